/*
 * Tests the hint hand in karma sequences: the paid hint, the free one on the first visit, and the
 * hand's own movement. KarmaGame.Start sets the coins and whether this is a first visit, and
 * EnterKarma opens a sequence. The hint button charges 50 coins and has the hint controller place
 * the hand; other tests call the controller directly with one or two points. Leaving a sequence
 * hides the hand and makes a new hint available in the next.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Karma;

[Collection("Game")]
public class HintTests
{
    [Theory]
    [InlineData(49, 49, false)]
    [InlineData(50, 0, true)]
    public void A_hint_costs_50_once_per_sequence_and_points_the_hand_at_the_first_spot(int coins, int after, bool shown)
    {
        using var g = KarmaGame.Start(coins);
        g.EnterKarma(1);
        var hand = g.Gm.HintController!;
        Assert.False(hand.IsShowing);

        // Two clicks in a row must cost no more than one: 50 coins end at 0, while 49 are too few
        // and stay untouched.
        g.Hints.OnHintButtonClicked();
        g.Hints.OnHintButtonClicked();
        Assert.Equal(after, PlayerData.PlayerMoney);
        Assert.Equal(shown, hand.IsShowing);
        // The event name counts from one, so sequence index 1 is logged as hint_karma_2.
        Assert.Equal(shown, g.Run.Lines.Any(l => l.StartsWith("EventName: hint_karma_2", StringComparison.Ordinal)));
        if (!shown) return;

        Assert.True(hand._handAnimator!.Enabled);
        var at = hand._handAnimator.Transform.Position;
        var spot = g.Sequence.FirstHintTransform!.Position;
        // Depth is left out, as the hand and the spot need to match in X and Y alone.
        Assert.True(Vector2.Distance(new(at.X, at.Y), new(spot.X, spot.Y)) < 1e-3f);

        // Closing hides the hand; the next sequence sells a hint again.
        g.Panel.SkipKarma();
        g.Run.Host.Step();
        Assert.False(hand.IsShowing);
        g.Gm.State = GameState.MainMenu;
        // Overwrites whatever the skipped sequence left in the purse, so that 60 - 50 = 10 proves
        // a single new charge.
        PlayerData.PlayerMoney = 60;
        g.Gm.State = GameState.Karma;
        g.Run.Host.Step();
        Assert.False(hand.IsShowing);
        g.Hints.OnHintButtonClicked();
        Assert.Equal(10, PlayerData.PlayerMoney);
    }

    [Fact]
    public void A_two_point_hint_glides_from_the_first_spot_to_the_second_in_one_second_without_pointing()
    {
        using var g = KarmaGame.Start();
        g.EnterKarma(0);
        var hand = g.Gm.HintController!;
        var a = new GameObject("A").Transform;
        var b = new GameObject("B").Transform;
        a.Position = new Vector3(-2f, 1f, 0f);
        b.Position = new Vector3(3f, -4f, 0f);

        hand.SetHintForLevel(a, b);
        Assert.True(hand.IsShowing);
        // The animator plays the pointing motion, which is off while the hand glides between two
        // points.
        Assert.False(hand._handAnimator!.Enabled);
        Assert.Equal(a.Position, hand._handAnimator.Transform.Position);
        g.Run.Host.RunFor(0.5f);
        var mid = hand._handAnimator.Transform.Position;
        // Checks just that the hand is between the ends at half time, so any easing passes.
        Assert.True(mid.X > a.Position.X && mid.X < b.Position.X);
        // Brings the total to 1.05 s, slightly past the one-second glide, so the hand must be at
        // b.
        g.Run.Host.RunFor(0.55f);
        Assert.True(Vector3.Distance(b.Position, hand._handAnimator.Transform.Position) < 1e-3f);

        // With a single point the hand jumps back to a and points. The second that follows shows
        // that the earlier glide no longer moves it.
        hand.SetHintForLevel(a);
        Assert.True(hand._handAnimator.Enabled);
        Assert.Equal(a.Position, hand._handAnimator.Transform.Position);
        g.Run.Host.RunFor(1f);
        Assert.Equal(a.Position, hand._handAnimator.Transform.Position);
        hand.ResetHintController();
        Assert.False(hand.IsShowing);
    }

    [Fact]
    public void The_first_karma_visit_points_the_hand_for_free_once_and_the_paid_hint_is_still_on_sale()
    {
        using var g = KarmaGame.Start(coins: 50, firstVisit: true);
        g.EnterKarma(1);
        var hand = g.Gm.HintController!;
        Assert.True(hand.IsShowing);
        Assert.True(hand._handAnimator!.Enabled);
        var at = hand._handAnimator.Transform.Position;
        var spot = g.Sequence.FirstHintTransform!.Position;
        Assert.True(Vector2.Distance(new(at.X, at.Y), new(spot.X, spot.Y)) < 1e-3f);
        Assert.Equal(50, PlayerData.PlayerMoney);
        // The flag is stored as soon as the free hint is shown, which is why the later visit opens
        // without the hand.
        Assert.Equal(1, PlayerData.IsKarmaHintShown);
        Assert.True(g.Hints.HintButton!.Interactable);
        // The free hint does not count as a purchase, so the button stays usable.
        Assert.False(g.Hints._isHintButtonClicked);

        g.Panel.SkipKarma();
        g.Run.Host.Step();
        Assert.False(hand.IsShowing);
        g.Gm.State = GameState.MainMenu;
        g.Gm.State = GameState.Karma;
        g.Run.Host.Step();
        // On the second visit the hand stays hidden until a hint is paid for.
        Assert.False(hand.IsShowing);
        g.Hints.OnHintButtonClicked();
        Assert.True(hand.IsShowing);
        Assert.Equal(100, PlayerData.PlayerMoney); // 50 + 100 for the first sequence − 50 for the hint
    }
}
