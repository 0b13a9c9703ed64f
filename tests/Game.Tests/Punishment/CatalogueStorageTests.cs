/*
 * Checks how the weapon catalogue is written to and read from the player's data. The first opening
 * of the room stores the designer catalogue as JSON, later openings use the list already in
 * memory, and a purchase writes the whole list again. Text that holds no entries is replaced by
 * the designer catalogue. Tests that need their own stored text set it before the first Open.
 */
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Punishment;

namespace Glimward.Game.Tests.Punishment;

[Collection("Game")]
public class CatalogueStorageTests
{
    [Fact]
    public void A_first_run_stores_the_designer_catalogue_verbatim_and_later_runs_keep_the_stored_text()
    {
        using var room = new Room();
        room.Open();
        string stored = PlayerData.PlayerWeaponData;
        // Pins the exact field order and the sprite stored by name, since texts in this form have
        // to remain readable.
        Assert.StartsWith(
            "{\"PunishmentWeaponDatas\":[{\"IsSelected\":true,\"IsPurchased\":true,\"Id\":0,\"Name\":\"Brick\",\"Price\":0,\"WeaponSprite\":{\"name\":\"test_icon/brick\"}},",
            stored);
        Assert.Contains("\"Name\":\"Bat \\\"Slugger\\\"\",\"Price\":300,\"WeaponSprite\":null}]}", stored);
        Assert.Equal(PlayerWeaponData.Serialize(Room.Catalogue()), stored);

        // A changed designer catalogue does not reach a player who has a stored one; the icons come back by name.
        var list = PlayerWeaponData.Parse(stored, out _)!.PunishmentWeaponDatas;
        Assert.Equal(3, list.Count);
        // The icon must be the same object and not a copy, which shows that the stored name was
        // looked up again.
        Assert.Same(Room.Catalogue().PunishmentWeaponDatas[0].WeaponSprite, list[0].WeaponSprite);
        Assert.Equal(new[] { 0, 2, 1 }, list.Select(d => d.Id));
        Assert.Equal(new[] { 0, 150, 300 }, list.Select(d => d.Price));
        Assert.Equal("Bat \"Slugger\"", list[2].Name);
    }

    /// <summary>
    /// Only text that is not JSON is logged; valid JSON of the wrong shape, or with an empty list,
    /// is replaced silently.
    /// </summary>
    [Theory]
    [InlineData("{not json", true)]
    [InlineData("[1,2,3]", false)]
    [InlineData("{\"Other\":1}", false)]
    [InlineData("{\"PunishmentWeaponDatas\":[]}", false)]
    public void Stored_text_without_a_catalogue_is_replaced_by_the_designer_one(string text, bool logged)
    {
        using var room = new Room();
        PlayerData.PlayerWeaponData = text;
        room.Open();
        Assert.Equal(PlayerWeaponData.Serialize(Room.Catalogue()), PlayerData.PlayerWeaponData);
        Assert.Equal(3, room.Controller.GetPunishmentWeaponDataList().Count);
        Assert.Equal(logged, room.Run.Lines.Any(l => l.Contains(PunishmentController.ReplacedStoredTextMessage)));
    }

    [Fact]
    public void The_stored_catalogue_is_loaded_once_per_run_and_every_change_is_stored_at_once()
    {
        using var room = new Room();
        room.Open();
        // Exactly the price of the second entry, so the purchase succeeds and leaves 0.
        PlayerData.PlayerMoney = 150;
        var knife = room.Controller.GetPunishmentWeaponDataList()[1];
        room.Controller.MenuItemPurchaseButtonClick(knife);
        Assert.Equal(0, PlayerData.PlayerMoney);
        // Buying also puts the weapon in hand, and both flags are in the stored text without the
        // room being closed.
        Assert.Contains("\"IsSelected\":true,\"IsPurchased\":true,\"Id\":2", PlayerData.PlayerWeaponData);

        // A second opening in the same run keeps the live list even if the stored text changed underneath.
        room.Close();
        PlayerData.PlayerWeaponData = "";
        room.Open();
        // The same object as before closing, so the list was not parsed again.
        Assert.Same(knife, room.Controller.GetPunishmentWeaponDataList()[1]);
        Assert.True(knife.IsPurchased);
    }
}
