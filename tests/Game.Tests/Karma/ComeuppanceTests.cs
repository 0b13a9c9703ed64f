/*
 * Plays four karma sequences from first input to payout, with taps and drags sent through the
 * pointer. KarmaGame sets up the run, and EnterKarma opens a sequence by index with the culprit of
 * the level given as justPlayed. The last correct input sets IsClosing; after the sequence's own
 * end delay the game moves to Claim and 100 coins are added. The tests check both sides of that
 * delay, missed drags, and whether props stay on screen with differently built culprits.
 */
using System.Numerics;
using Glimward.Engine.Input;
using Tavrel.Content.Karma;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Karma;

/// <summary>The sprinkler, goat, beehive and paint bucket sequences, played as a player would.</summary>
[Collection("Game")]
public class ComeuppanceTests
{
    /// <summary>
    /// Looks the index up by name, so reordering the sequences does not break the tests; an unknown
    /// name throws.
    /// </summary>
    private static int IndexOf(string name) =>
        KarmaSequences.All.Select((t, i) => (t, i)).First(p => p.t.Name == name).i;

    /// <summary>
    /// Takes the first catalogue row with this culprit, since several levels may share one.
    /// </summary>
    private static int CulpritRow(string culprit) =>
        LevelCatalogue.All.Select((e, i) => (e, i)).First(p => p.e.Culprit == culprit).i;

    [Theory]
    [InlineData(SprinklerKarma.Name, 1)]
    [InlineData(GoatKarma.Name, 2)]
    public void A_tap_sequence_ends_on_its_last_tap_and_pays_100(string name, int taps)
    {
        using var g = KarmaGame.Start(coins: 20);
        g.EnterKarma(IndexOf(name), justPlayed: 3);
        var seq = g.Sequence;
        Assert.False(seq.IsDragLevel);
        // The second hint spot is where the second tap goes, so a one-tap sequence has none.
        Assert.Equal(taps == 2, seq.SecondHintTransform is not null);

        g.TapSpot(seq.FirstHintTransform);
        Assert.Equal(taps == 1, seq.IsClosing);
        if (taps == 2)
        {
            // Waits longer than the end delay to show that the first of two taps has not started
            // the ending.
            g.Run.Host.RunFor(seq._levelEndDelayAmount + 0.5f);
            Assert.Equal(GameState.Karma, g.Gm.State);
            g.TapSpot(seq.SecondHintTransform);
            Assert.True(seq.IsClosing);
        }
        Assert.Equal("caught", g.FigureAnimation);
        // Stops 0.1 s short of the payout, where the balance must still be 20. The next 0.2 s
        // crosses it, giving 20 + 100 = 120.
        g.Run.Host.RunFor(seq._levelEndDelayAmount - 0.1f);
        Assert.Equal(20, PlayerData.PlayerMoney);
        g.Run.Host.RunFor(0.2f);
        Assert.Equal(GameState.Claim, g.Gm.State);
        Assert.Equal(120, PlayerData.PlayerMoney);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    [Theory]
    [InlineData(BeehiveKarma.Name)]
    [InlineData(PaintBucketKarma.Name)]
    public void A_drag_that_misses_glides_back_in_0_3_s_and_one_onto_the_target_pays_100(string name)
    {
        using var g = KarmaGame.Start(coins: 0);
        g.EnterKarma(IndexOf(name), justPlayed: 5);
        var seq = g.Sequence;
        Assert.True(seq.IsDragLevel);
        var thing = seq._draggableKarmaObjectBehaviour!;
        var drag = thing.GetComponent<UIDrag>()!;
        // Read before any dragging, as this is the place a missed drag must return to.
        var start = thing.Transform.Position;
        var target = seq.SecondHintTransform!.Position;
        // Taps do nothing in a drag sequence.
        g.TapSpot(seq.FirstHintTransform);
        Assert.False(seq.IsClosing);
        g.Run.Host.RunFor(0.4f);

        // Dropped on the culprit's feet, well below the head: a miss.
        g.Run.Host.Pointer.DragWorld(start, new Vector3(target.X, -4.6f, 0f), 0.3f);
        g.Run.Host.Step();
        // Dragging is switched off during the glide back, so the object cannot be grabbed halfway,
        // and is on again once it has arrived.
        Assert.False(drag.Enabled);
        Assert.False(seq.IsClosing);
        g.Run.Host.RunFor(0.3f);
        Assert.True(Vector3.Distance(start, thing.Transform.Position) < 1e-3f);
        Assert.True(drag.Enabled);

        // Starts from the original position, which works because the object is back there within
        // 0.001.
        g.Run.Host.Pointer.DragWorld(start, target, 0.4f);
        Assert.True(seq.IsClosing);
        g.Run.Host.RunFor(seq._levelEndDelayAmount + 0.1f);
        Assert.Equal(GameState.Claim, g.Gm.State);
        Assert.Equal(100, PlayerData.PlayerMoney);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    // Props aimed at the head (the jet, the hive, the paint and the bucket hat) must find a child's head and a
    // stooping old woman's as well as a grown man's, and stay on screen.
    [Theory]
    [InlineData("CatTeaser")]
    [InlineData("FlowerPicker")]
    [InlineData("Morvath")]
    [InlineData("Tagger")]
    public void Every_new_sequence_plays_out_on_screen_with_small_and_old_culprits(string culprit)
    {
        using var g = KarmaGame.Start(coins: 0);
        string[] names = [SprinklerKarma.Name, GoatKarma.Name, BeehiveKarma.Name, PaintBucketKarma.Name];
        foreach (var name in names)
        {
            // Each round uses the same culprit with the next sequence, so body size is tested
            // against every prop.
            g.EnterKarma(IndexOf(name), justPlayed: CulpritRow(culprit));
            var seq = g.Sequence;
            Assert.Equal(culprit, seq.Figure!.GameObject.Name);
            if (seq.IsDragLevel)
                g.Run.Host.Pointer.DragWorld(seq.FirstHintTransform!.Position, seq.SecondHintTransform!.Position, 0.4f);
            else
            {
                g.TapSpot(seq.FirstHintTransform);
                // The 1.2 s pause lets the effect of the first tap play before the second spot is
                // tapped.
                if (seq.SecondHintTransform is not null) { g.Run.Host.RunFor(1.2f); g.TapSpot(seq.SecondHintTransform); }
            }
            Assert.True(seq.IsClosing, name);
            // The closing pose, just before the claim screen.
            g.Run.Host.RunFor(seq._levelEndDelayAmount - 0.2f);
            var feet = seq.Figure!.Transform.Position;
            Assert.InRange(feet.X, -4.8f, 4.8f);
            foreach (var part in seq.GameObject.GetComponentsInChildren<Glimward.Engine.Rendering.SpriteRenderer>())
            {
                // Props fastened to a figure are recognised by a parent whose name ends in Pin;
                // other sprites, such as scenery, are not checked.
                bool pinned = part.Transform.Parent?.GameObject.Name.EndsWith("Pin", StringComparison.Ordinal) == true;
                if (!pinned || !part.GameObject.ActiveInHierarchy) continue;
                var p = part.Transform.Position;
                Assert.InRange(p.X, -5.4f, 5.4f);
                // Height is measured from the culprit's feet, so the limit holds wherever the
                // figure stands.
                Assert.InRange(p.Y, feet.Y, feet.Y + 4.5f);
            }
            // About 0.2 s of the delay is left, so 2 s is ample; the message names the failing
            // pair.
            Assert.True(g.Run.Host.RunUntil(() => g.Gm.State == GameState.Claim, 2f), name + " + " + culprit);
            // Leaves the claim screen and returns to Playing before the next sequence is entered.
            g.Gm.State = GameState.MainMenu;
            g.Gm.State = GameState.Playing;
            g.Run.Host.Step();
        }
        // Four sequences at 100 each from 0 coins; a missing or doubled payout would change the
        // sum.
        Assert.Equal(400, PlayerData.PlayerMoney);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }
}
