/*
 * Feeds stored weapon texts to the punishment room and checks the catalogue that comes out. Ids,
 * names, prices and order come from the menu's content, while ownership and the weapon in hand
 * come from the stored text as far as it can be used. Room runs the cases against a three-weapon
 * menu, and the last test runs the full game with its own menu. In each case the text has to be
 * stored before the room opens, because it is loaded only once per run.
 */
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Punishment;

namespace Glimward.Game.Tests.Punishment;

/// <summary>Stored weapon catalogues from other builds, or damaged, against the room's three-weapon content (Ids 0, 2, 1).</summary>
[Collection("Game")]
public class CatalogueReconcileTests
{
    /// <summary>
    /// The price is passed as text so that a case can hold a number too large for an int. The name
    /// goes in unescaped, so it must not contain quotes.
    /// </summary>
    private static string Entry(int id, bool owned, bool selected, string price = "0", string name = "W") =>
        $"{{\"IsSelected\":{(selected ? "true" : "false")},\"IsPurchased\":{(owned ? "true" : "false")},\"Id\":{id},\"Name\":\"{name}\",\"Price\":{price},\"WeaponSprite\":null}}";

    private static string Stored(params string[] entries) => "{\"PunishmentWeaponDatas\":[" + string.Join(",", entries) + "]}";

    /// <summary>
    /// Id 0 ends up owned in each case, even when it is missing or stored as not owned. It is also
    /// the fallback for the hand: with Id 7 held, which the menu lacks, or Id 2 held but not owned,
    /// the hand goes to 0. With three in hand, the first in menu order stays.
    /// </summary>
    public static TheoryData<string, string, int[], int> Cases => new()
    {
        // name, stored text, owned Ids in menu order, weapon object in hand
        { "fewer entries than the menu", Stored(Entry(0, true, true)), [0], 0 },
        { "an unknown Id was in hand", Stored(Entry(0, true, false), Entry(7, true, true), Entry(2, true, false)), [0, 2], 0 },
        { "an Id too large for 32 bits", Stored(Entry(0, true, true), Entry(0, true, false).Replace("\"Id\":0", "\"Id\":99999999999")), [0], 0 },
        { "prices that overflow", Stored(Entry(0, true, false), Entry(2, true, true, "99999999999"), Entry(1, false, false, "-5")), [0, 2], 2 },
        { "nothing owned", Stored(Entry(0, false, false), Entry(2, false, true), Entry(1, false, false)), [0], 0 },
        { "owned and held are kept", Stored(Entry(1, true, true), Entry(2, true, false)), [0, 2, 1], 1 },
        { "two in hand", Stored(Entry(0, true, true), Entry(2, true, true), Entry(1, true, true)), [0, 2, 1], 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stored_catalogue_is_reconciled_with_the_menu(string _, string stored, int[] owned, int inHand)
    {
        using var room = new Room();
        PlayerData.PlayerWeaponData = stored;
        room.Open();
        var list = room.Controller.GetPunishmentWeaponDataList();
        var content = Room.Catalogue().PunishmentWeaponDatas;
        // The stored entries are named W and some have broken prices, so equality here means that
        // name and price were taken from the content.
        Assert.Equal(content.Select(c => (c.Id, c.Name, c.Price)), list.Select(d => (d.Id, d.Name, d.Price)));
        Assert.Equal(owned, list.Where(d => d.IsPurchased).Select(d => d.Id));
        // Comparing the whole sequence also proves that exactly one entry is selected.
        Assert.Equal(new[] { inHand }, list.Where(d => d.IsSelected).Select(d => d.Id));
        Assert.Same(room.Weapons[inHand], room.Controller.WeaponInHand);
        // The repaired list is written back at once, so the next run reads a catalogue that
        // already matches.
        Assert.Equal(PlayerWeaponData.Serialize(new PunishmentWeaponDataContainer { PunishmentWeaponDatas = list }), PlayerData.PlayerWeaponData);
        Assert.Single(room.Run.Lines, l => l.Contains(PunishmentWeaponDataReconciler.ReconciledMessage));
        Assert.Equal(0, room.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void A_stored_catalogue_that_matches_the_menu_is_kept_without_a_word()
    {
        using var room = new Room();
        PlayerData.PlayerWeaponData = PlayerWeaponData.Serialize(Room.Catalogue());
        room.Open();
        Assert.Equal(PlayerWeaponData.Serialize(Room.Catalogue()), PlayerData.PlayerWeaponData);
        // With the unchanged text above, this shows that the repair message is tied to a real
        // difference.
        Assert.DoesNotContain(room.Run.Lines, l => l.Contains(PunishmentWeaponDataReconciler.ReconciledMessage));
    }

    [Fact]
    public void A_returning_player_from_a_build_with_fewer_weapons_opens_the_room_with_the_weapon_in_hand()
    {
        // Uses the full game instead of Room, so the stored two entries meet the menu that the
        // game really loads.
        using var run = new GameRun();
        var gm = run.LoadGame();
        // the player owns the first two weapons of the current menu and holds the second
        PlayerData.PlayerWeaponData = Stored(Entry(0, true, false, name: "Brick"), Entry(1, true, true, name: "Knife"));
        run.Host.Step();
        gm.State = GameState.Punishment;
        run.Host.Step();
        var controller = gm.UiManager!.PunishmentPanel!.PunishmentController!;
        var list = controller.GetPunishmentWeaponDataList();
        // One entry for each weapon object: those missing from the stored text were added, and the
        // check below shows they are not owned.
        Assert.Equal(controller._gunObjects.Count, list.Count);
        Assert.Equal(new[] { 0, 1 }, list.Where(d => d.IsPurchased).Select(d => d.Id));
        Assert.Same(controller._gunObjects[1], controller.WeaponInHand);
        Assert.Equal(0, run.World.Log.ExceptionCount);
    }
}
