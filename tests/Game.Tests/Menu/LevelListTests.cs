/*
 * Plays the main menu's level list headless: where it scrolls for a stored level, which marks its
 * cards carry, and what a tap on a locked or current card does. The stored level is set before the
 * menu opens, because opening it is what places the list. CurrentLevelId and the card indices
 * count from 0, while the level number in the start event counts from 1.
 */
using Glimward.Engine.UI;
using Glimward.Game.Tests.Audio;
using Tavrel.Content.Sound;
using Tavrel.Scripts.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Menu;

[Collection("Game")]
public class LevelListTests
{
    [Fact]
    public void The_list_has_one_card_per_catalogue_level_and_stays_at_the_top_on_the_first_level()
    {
        using var menu = new MenuRun();
        menu.OpenMenu(1.5f);

        var view = List(menu);
        Assert.Equal(LevelCatalogue.All.Count, view.ItemCount);
        Assert.Equal(0f, view.Offset);
        Assert.NotNull(view.GetView(0));
    }

    [Fact]
    public void It_jumps_to_the_last_finished_level_and_glides_to_the_current_one()
    {
        using var menu = new MenuRun();
        PlayerData.CurrentLevelId = 5;
        menu.Game.State = GameState.MainMenu;
        var view = List(menu);

        // One frame after showing, the list already stands at card 4, the last finished level, and
        // has begun to glide. After another 1.1 s it rests on card 5, the current one.
        menu.Run.Host.Step();
        Assert.Equal(view.OffsetOfIndex(4), view.Offset, 1f);
        Assert.True(view.IsScrollingSmoothly);
        Assert.True(view.GetView(4)!.Find("DoneIcon")!.GameObject.ActiveSelf);

        menu.Run.Host.RunFor(1.1f);
        Assert.Equal(view.OffsetOfIndex(5), view.Offset, 0.5f);
        var current = view.GetView(5)!;
        Assert.True(current.Find("CurrentMark")!.GameObject.ActiveSelf);
        Assert.True(view.GetView(6)!.Find("LockIcon")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void After_the_round_wraps_the_list_is_back_at_the_first_level()
    {
        using var menu = new MenuRun();
        PlayerData.CurrentLevelId = LevelCatalogue.All.Count - 1;
        menu.OpenMenu(1.5f);
        var view = List(menu);
        Assert.Equal(view.MaxOffset, view.Offset, 0.5f);

        // Leaves the menu so that OpenMenu enters it again with level 0 stored, as after the last
        // level. The offset must be exactly 0 after 0.1 s, which leaves no time for a long glide
        // back from the end.
        menu.Game.State = GameState.Playing;
        PlayerData.CurrentLevelId = 0;
        menu.OpenMenu(0.1f);

        Assert.Equal(0f, view.Offset);
        Assert.True(view.GetView(0)!.Find("CurrentMark")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_locked_entry_shakes_with_a_low_blip_and_the_play_badge_of_the_current_one_starts_as_play_does()
    {
        using var menu = new MenuRun();
        PlayerData.CurrentLevelId = 2;
        menu.OpenMenu(1.5f);
        var view = List(menu);

        // With level 2 stored, card 3 is the first locked one.
        var locked = view.GetView(3)!;
        // Taken before the tap, since the shake moves the card. The later comparison has no
        // tolerance, so the shake must put back the exact position and leave no small drift.
        float restX = locked.LocalPosition.X;
        Tap(menu, locked.Find("TitleText")!);
        Assert.Equal(GameState.MainMenu, menu.Game.State);
        Assert.Equal(SoundBank.Refusal, Heard.Last(menu.Run.World));
        var shake = Assert.IsType<RefusalShake>(locked.GameObject.GetComponent<RefusalShake>());
        // A moment inside the shake, where the offset must not be zero. Running a further
        // RefusalShake.Seconds takes it past its end.
        menu.Run.Host.RunFor(0.06f);
        Assert.NotEqual(0f, shake.Offset);
        menu.Run.Host.RunFor(RefusalShake.Seconds);
        Assert.Equal(restX, locked.LocalPosition.X);

        Tap(menu, view.GetView(2)!.Find("CurrentMark/PlayBadge")!);
        Assert.Equal(GameState.Playing, menu.Game.State);
        Assert.Contains(menu.Run.Lines, l => l.Contains("EventName: level3_start", StringComparison.Ordinal));
    }

    /// <summary>
    /// Converts the world position to screen coordinates for the pointer, then steps one frame so
    /// that the tap has been handled when the caller checks.
    /// </summary>
    private static void Tap(MenuRun menu, Glimward.Engine.Core.Transform t)
    {
        menu.Run.Host.Pointer.Tap(menu.Run.World.Input.WorldToScreen(t.Position));
        menu.Run.Host.Step();
    }

    private static ScrollView List(MenuRun menu) => menu.Ui.ScrollPanel!.basicListAdapter!.ScrollView;
}
