/*
 * Feeds random stored weapon data through the parser and the reconciler and checks what must hold
 * for any input. One property starts from JSON text of arbitrary shape, the other from lists of
 * entries, and both reconcile against a freshly built four-weapon menu. The result has to follow
 * the menu's entries, with one owned weapon selected and prices within the coin range.
 */
using CsCheck;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Punishment;

namespace Glimward.Game.Tests.Punishment;

public class ReconcilePropertyTests
{
    /// <summary>
    /// Builds new objects on every call, so one sample cannot change the menu for the next. The ids
    /// are out of list order, and the Gun's int.MaxValue price tests the upper price limit.
    /// </summary>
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

    /// <summary>
    /// Ids from -2 to 6 reach past both ends of the menu's 0 to 3, and lists of up to eight entries
    /// often repeat an id. Prices may be negative or huge.
    /// </summary>
    private static readonly Gen<PunishmentWeaponData> StoredEntry =
        Gen.Select(Gen.Int[-2, 6], Gen.Bool, Gen.Bool, Gen.Int, (id, owned, selected, price) =>
            new PunishmentWeaponData { Id = id, IsPurchased = owned, IsSelected = selected, Price = price, Name = "x" });

    private static readonly string[] Members =
        ["PunishmentWeaponDatas", "IsSelected", "IsPurchased", "Id", "Name", "Price", "WeaponSprite", "name", "x"];

    /// <summary>JSON of any shape, biased towards the stored catalogue's own member names.</summary>
    private static Gen<string> Json(int depth)
    {
        // "1e999" is valid JSON but too large for a finite double, and most random longs do not
        // fit an int.
        var leaf = Gen.OneOf(Gen.Const("null"), Gen.Const("true"), Gen.Const("false"), Gen.Const("1e999"), Gen.Const("-0.5"),
            Gen.Long.Select(l => l.ToString()), Gen.Const("\"\""), Gen.Const("\"Brick\""));
        // Depth 0 yields only plain values, which ends the recursion.
        if (depth == 0) return leaf;
        var inner = Json(depth - 1);
        var array = inner.Array[0, 4].Select(items => "[" + string.Join(",", items) + "]");
        var member = Gen.Select(Gen.Int[0, Members.Length - 1], inner, (n, v) => "\"" + Members[n] + "\":" + v);
        // Names are drawn independently, so one object may hold the same member twice.
        var obj = member.Array[0, 6].Select(members => "{" + string.Join(",", members) + "}");
        // The weights add up to 8, so five in eight values are objects and can resemble real saved
        // data.
        return Gen.Frequency((1, leaf), (2, array), (5, obj));
    }

    [Fact]
    public void Any_stored_text_parses_without_throwing_and_reconciles_to_the_menu()
    {
        Json(4).Sample(text =>
        {
            var parsed = PlayerWeaponData.Parse(text, out _);
            // Null is an accepted answer for unusable text; what fails the property is an
            // exception.
            if (parsed is null) return;
            Assert.All(parsed.PunishmentWeaponDatas, d => Assert.InRange(d.Price, 0, CoinBalance.Max));
            var live = PunishmentWeaponDataReconciler.Reconcile(parsed.PunishmentWeaponDatas, Content(), out _);
            Assert.Equal(Content().PunishmentWeaponDatas.Count, live.Count);
            Assert.Single(live, d => d.IsSelected && d.IsPurchased);
        }, iter: 2000);
    }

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
            // With repeated ids the first stored entry decides. If Id 2 is stored first as not
            // owned and then as owned, nothing is demanded of it here.
            foreach (var d in live)
                if (stored.FirstOrDefault(s => s.Id == d.Id) is { IsPurchased: true }) Assert.True(d.IsPurchased);
            // The live list must hold its own entries, or buying a weapon would alter the shared
            // menu content.
            Assert.False(ReferenceEquals(live[0], content.PunishmentWeaponDatas[0]));
            // reconciling the result again changes nothing
            PunishmentWeaponDataReconciler.Reconcile(live, Content(), out var again);
            Assert.Null(again);
        }, iter: 2000);
    }
}
