using CsCheck;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Punishment;

namespace Glimward.Game.Tests.Punishment;

public class ReconcilePropertyTests
{
    private static PunishmentWeaponDataContainer Content() => new()
    {
        PunishmentWeaponDatas =
        {
            new PunishmentWeaponData { Id = 0, Name = "Brick", Price = 0, IsPurchased = true, IsSelected = true },
            new PunishmentWeaponData { Id = 2, Name = "Knife", Price = 150 },
            new PunishmentWeaponData { Id = 1, Name = "Bat", Price = 300 },
            new PunishmentWeaponData { Id = 3, Name = "Gun", Price = int.MaxValue },
        },
    };

    private static readonly Gen<PunishmentWeaponData> StoredEntry =
        Gen.Select(Gen.Int[-2, 6], Gen.Bool, Gen.Bool, Gen.Int, (id, owned, selected, price) =>
            new PunishmentWeaponData { Id = id, IsPurchased = owned, IsSelected = selected, Price = price, Name = "x" });

    [Fact]
    public void Any_stored_list_gives_the_menu_with_one_owned_weapon_in_hand_and_keeps_what_was_owned()
    {
        StoredEntry.List[0, 8].Sample(stored =>
        {
            var content = Content();
            var live = PunishmentWeaponDataReconciler.Reconcile(stored, content, out _);
            Assert.Equal(content.PunishmentWeaponDatas.Select(c => (c.Id, c.Name)), live.Select(d => (d.Id, d.Name)));
            Assert.All(live, d => Assert.InRange(d.Price, 0, CoinBalance.Max));
            var held = Assert.Single(live, d => d.IsSelected);
            Assert.True(held.IsPurchased);
            foreach (var d in live)
                if (stored.FirstOrDefault(s => s.Id == d.Id) is { IsPurchased: true }) Assert.True(d.IsPurchased);
            Assert.False(ReferenceEquals(live[0], content.PunishmentWeaponDatas[0]));
            // reconciling the result again changes nothing
            PunishmentWeaponDataReconciler.Reconcile(live, Content(), out var again);
            Assert.Null(again);
        }, iter: 2000);
    }
}
