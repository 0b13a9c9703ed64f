/*
 * Tests the judgement screen: the karma and punishment cards, the tutorial that introduces them,
 * and the check mark. The Game fixture loads the scene, writes the two tutorial flags and steps
 * once; tests then call the panels directly instead of playing a level. ShowDecisions slides the
 * cards in, opens the drop zones according to the flags and starts a tutorial if one is due. Some
 * tests call the UI manager's state handler themselves to reset or switch the panels.
 */
using Glimward.Engine.Physics;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests.Judgement;

[Collection("Game")]
public class DecisionPanelTests
{
    private sealed class Game : IDisposable
    {
        public readonly GameRun Run = new();
        public readonly GameManager Gm;
        public UIManager Ui => Gm.UiManager!;
        public DecisionPanel Decision => Ui.DecisionPanel!;
        public TutorailPanel Tutorial => Ui.TutorailPanel!;

        /// <summary>
        /// Zero marks a tutorial as not done, so the defaults give a first-time player.
        /// </summary>
        public Game(int karmaDone = 0, int punishDone = 0)
        {
            Gm = Run.LoadGame();
            PlayerData.IsKarmaTutorialDone = karmaDone;
            PlayerData.IsPunishTutorialDone = punishDone;
            Run.Host.Step();
        }

        public void Dispose() => Run.Dispose();
    }

    [Fact]
    public void The_targets_carry_tagged_trigger_boxes_and_wait_below_the_screen_until_the_judgement()
    {
        using var g = new Game();
        var d = g.Decision;
        Assert.Equal(Constants_Tavrel.TAG_KARMA, d.karmaTransform!.GameObject.Tag);
        Assert.Equal(Constants_Tavrel.TAG_PUNISHMENT, d.punishmentTransform!.GameObject.Tag);
        Assert.True(d.KarmaZone!.IsTrigger && d.KarmaZone.FollowsRect);
        Assert.True(d.PunishmentZone!.IsTrigger && d.PunishmentZone.FollowsRect);
        // At rest each card sits at its stored position, which is also where the reset further
        // down must return it.
        Assert.Equal(d.karmaPosition, d.karmaTransform.AnchoredPosition);
        Assert.Equal(d.punishmentPosition, d.punishmentTransform.AnchoredPosition);
        Assert.Equal(0f, d.karmaSkeletonAnimation!.TimeScale);
        Assert.Equal(0f, d.punishmentSkeletonAnimation!.TimeScale);

        d.ShowDecisions();
        // Allows enough time for the slide to bring both cards above 200.
        g.Run.Host.RunFor(1.5f);
        Assert.True(d.karmaTransform.AnchoredPosition.Y > 200f, "karma card on screen");
        Assert.True(d.punishmentTransform.AnchoredPosition.Y > 200f, "punishment card on screen");
        Assert.Equal(1f, d.karmaSkeletonAnimation.TimeScale);
        // Showing the card also changes its figure to the second animation in its skeleton data.
        Assert.Same(d.punishmentSkeletonAnimation.SkeletonData!.Animations[1], d.punishmentSkeletonAnimation.AnimationState.GetCurrent(0)!.Animation);

        // a card on screen is found under a release point, as the level looks for it
        var hits = Physics2D.OverlapCircleAll(Xy(d.karmaTransform.Position), 1f);
        // The trigger box follows the card's rectangle, so the query must find it at the new place
        // and not at the rest position.
        Assert.Contains(d.KarmaZone, hits);

        // the next level starts with the cards back below the screen and the figures frozen
        g.Ui.OnGameStateChanged(GameState.Playing, GameState.MainMenu);
        Assert.Equal(d.karmaPosition, d.karmaTransform.AnchoredPosition);
        Assert.Equal(0f, d.karmaSkeletonAnimation.TimeScale);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    [Theory]
    [InlineData(0, 0, true, false, "karma")]
    [InlineData(0, 1, true, false, "karma")]
    [InlineData(1, 0, false, true, "punishment")]
    [InlineData(1, 1, true, true, "")]
    public void First_plays_open_one_zone_and_point_the_tutorial_at_it(int karmaDone, int punishDone, bool karmaOpen,
        bool punishOpen, string mask)
    {
        // The karma tutorial comes first: while its flag is 0 the karma zone alone is open, even
        // if punishment is done. With karma done and punishment not, the punishment zone alone is
        // open. With both done, both are open and no mask shows.
        using var g = new Game(karmaDone, punishDone);
        g.Decision.ShowDecisions();
        g.Run.Host.Step();

        Assert.Equal(karmaOpen, g.Decision.KarmaZone!.Enabled);
        Assert.Equal(punishOpen, g.Decision.PunishmentZone!.Enabled);
        var t = g.Tutorial;
        Assert.Equal(mask != "", t._main!.ActiveSelf);
        Assert.Equal(mask == "karma", t._karmaTutorialMask!.ActiveSelf);
        Assert.Equal(mask == "punishment", t._punishmentTutorialMask!.ActiveSelf);
        if (mask == "karma")
        {
            Assert.Equal("You just watched a criminal in action! Now, drag her into KARMA.", t._balloonText!.Value);
            // The hand's destination must be the card itself, the same one whose zone is open.
            Assert.Same(g.Decision.karmaTransform, t._hand!.To);
        }
        if (mask == "punishment")
        {
            Assert.Equal("You could also use the Punishment Room!", t._balloonText!.Value);
            Assert.Same(g.Decision.punishmentTransform, t._hand!.To);
        }
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void Showing_the_tutorial_panel_again_hides_its_root()
    {
        using var g = new Game();
        g.Decision.ShowDecisions();
        // No frame is stepped in between, so ShowDecisions must activate the root within the call.
        Assert.True(g.Tutorial._main!.ActiveSelf);
        // Calling the handler directly resets the UI without changing the game manager's state or
        // running its other subscribers.
        g.Ui.OnGameStateChanged(GameState.Playing, GameState.MainMenu);
        Assert.False(g.Tutorial._main.ActiveSelf);
    }

    [Fact]
    public void The_check_mark_pops_in_and_goes_after_two_seconds_even_with_the_panel_hidden()
    {
        using var g = new Game();
        var panel = g.Ui.GameplayPanel!;
        var mark = panel._checkMarkImage!;
        Assert.False(mark.ActiveSelf);
        // Switches the UI from Playing to Punishment first, so the mark must be visible although
        // its gameplay panel has given way.
        g.Ui.OnGameStateChanged(GameState.Punishment, GameState.Playing);

        panel.ActivateCheckMark();
        Assert.True(mark.ActiveInHierarchy);
        g.Run.Host.RunFor(0.8f);
        Assert.True(mark.Transform.LocalScale.X > 0.9f, "popped to full size");
        // Together with the 0.8 s above this makes 2.2 s, just past the two seconds the mark
        // stays.
        g.Run.Host.RunFor(1.4f);
        Assert.False(mark.ActiveSelf);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    /// <summary>
    /// Drops Z, because the 2D physics query takes a point in the XY plane.
    /// </summary>
    private static System.Numerics.Vector2 Xy(System.Numerics.Vector3 v) => new(v.X, v.Y);
}
