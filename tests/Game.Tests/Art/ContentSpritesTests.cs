/*
 * Checks that the list of sprites drawn ahead covers the art kit, karma, menu, weapon, level and
 * judge art, with no sprite in it twice.
 */
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using Tavrel.Content.Karma;
using Tavrel.Content.Panels;
using Tavrel.Content.Weapons;

namespace Glimward.Game.Tests.Art;

[Collection("Game")]
public class ContentSpritesTests
{
    [Fact]
    public void The_list_drawn_ahead_holds_the_art_of_every_part_of_the_game_once()
    {
        var all = ContentSprites.All();
        // Compares by reference, so equal counts mean that no instance is listed twice, whatever
        // equality Sprite itself may define.
        var set = new HashSet<Sprite>(all, ReferenceEqualityComparer.Instance);

        Assert.Equal(all.Count, set.Count);
        Assert.All(ArtKit.All, s => Assert.Contains(s, set));
        Assert.All(GoatKarma.Sprites, s => Assert.Contains(s, set));
        Assert.Contains(MenuArt.Logo, set);
        Assert.Contains(WeaponsMenuArt.Card, set);
        Assert.Contains(WeaponParts.FlashStar, set);
        Assert.Contains(all, s => s.Name.StartsWith("level05/", StringComparison.Ordinal));
        Assert.Contains(all, s => s.Name.StartsWith("judge/", StringComparison.Ordinal));
    }
}
