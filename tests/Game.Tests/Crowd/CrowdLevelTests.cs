/*
 * Plays crowd levels headless and checks the stream of walkers, what a drop does, and how the
 * level ends and pays out. CrowdRun boots the game with a fixed random seed, finds walkers of a
 * wanted kind and drives their drag events; the tests then advance the clock and look at the
 * walkers, the counter, the game state and the coins. Time has to be stepped by hand, so the
 * lengths of the runs are part of what is being checked.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Crowd;

[Collection("Game")]
public class CrowdLevelTests
{
    [Fact]
    public void The_stream_alternates_far_and_near_rows_with_one_wait_between_them_and_two_between_rounds()
    {
        using var c = new CrowdRun();
        var level = c.Level;
        Assert.Equal("0/8", level.counterText!.Value);
        var times = new List<float>();
        float t0 = c.Run.World.Clock.Time;
        int seen = 0;
        // Runs 540 frames, nine seconds at 60 frames a second.
        for (int frame = 0; frame < 60 * 9; frame++)
        {
            c.Run.Host.Step();
            // The index catches up with the list after each frame, so walkers created in the same
            // frame would each get a time.
            for (; seen < level._createdMJCharacters.Count; seen++) times.Add(c.Run.World.Clock.Time);
        }
        Assert.InRange(times.Count, 5, 9);
        Assert.InRange(times[0] - t0, 0.65f, 1.15f);
        for (int i = 1; i < times.Count; i++)
        {
            // Two waits are allowed about twice the range of one: 1.38 to 2.23 against 0.68 to
            // 1.13. The first walker, at index 0, comes one wait after the start.
            float gap = times[i] - times[i - 1];
            // far to near: one wait; near to the next round's far walker: two waits
            if (i % 2 == 1) Assert.InRange(gap, 0.68f, 1.13f);
            else Assert.InRange(gap, 1.38f, 2.23f);
        }
        var created = level._createdMJCharacters;
        for (int i = 0; i < 6; i++)
        {
            var w = created[i];
            // Creation order fixes the row: even indexes are far walkers and odd ones near.
            bool far = i % 2 == 0;
            Assert.Equal(far, w._isPerspective);
            var row = far ? level.leftUpPoint! : level.leftDownPoint!;
            Assert.Equal(row.Position.Y, w.Transform.Position.Y, 3);
            // A walker that has already left has no visual worth measuring, so only its row and
            // perspective are checked.
            if (!EngineObject.Exists(w)) continue;
            Assert.Equal(far ? MJLevelBase.FarRowScale * 100f : 100f, w.Visual!.LocalScale.X, 2);
        }
        // with this seed both directions occur, and a walker going left is turned round
        Assert.Contains(created, w => w.start!.Position.X > 0f);
        // A start on the right means walking left, so both signs must occur for the turning check
        // below to test anything.
        Assert.Contains(created, w => w.start!.Position.X < 0f);
        Assert.All(created.Where(w => EngineObject.Exists(w) && w.start!.Position.X > 0f),
            w => Assert.Equal(180f, w.Visual!.LocalEulerAngles.Y, 1));
    }

    [Fact]
    public void Only_criminals_dropped_on_the_grinder_count_and_every_drop_there_kills()
    {
        using var c = new CrowdRun();
        var innocent = c.Next(criminal: false);
        c.DropAt(innocent, CrowdRun.MachineAt);
        // One frame lets the destruction caused by the drop take effect before Exists is asked.
        c.Run.Host.Step();
        Assert.False(EngineObject.Exists(innocent));
        Assert.Equal("0/8", c.Level.counterText!.Value);

        var criminal = c.Next(criminal: true);
        c.DropAt(criminal, CrowdRun.MachineAt);
        c.Run.Host.Step();
        Assert.False(EngineObject.Exists(criminal));
        Assert.Equal(1, c.Level.badCharacterCount);
        Assert.Equal("1/8", c.Level.counterText!.Value);
    }

    [Fact]
    public void A_walker_dropped_elsewhere_goes_back_to_where_it_was_picked_up_and_walks_on_to_its_end()
    {
        using var c = new CrowdRun();
        var walker = c.Next(criminal: true);
        // No frame runs between finding the walker and picking it up, so this is exactly where the
        // drag starts.
        var picked = walker.Transform.Position;
        c.DropAt(walker, new Vector2(0f, -7.5f));
        // Long enough for the way back but short enough that little walking follows. X is
        // therefore compared to one decimal only, while Y, which walking leaves alone, gets two.
        c.Run.Host.RunFor(0.27f);
        Assert.True(EngineObject.Exists(walker));
        Assert.Equal(picked.X, walker.Transform.Position.X, 1);
        Assert.Equal(picked.Y, walker.Transform.Position.Y, 2);
        // Multiplying by this sign makes the check work in either direction: a walker going left
        // from 1 to 0.7 gives -0.3 times -1, which is 0.3 and passes.
        float towards = MathF.Sign(walker.end!.Position.X - picked.X);
        c.Run.Host.RunFor(0.5f);
        Assert.True((walker.Transform.Position.X - picked.X) * towards > 0.2f);
        Assert.Equal(0, c.Level.badCharacterCount);

        // at the end of the walk the walker leaves the game; its object stays where it stopped
        var go = walker.GameObject;
        c.Run.Host.RunFor(12f);
        Assert.False(EngineObject.Exists(walker));
        Assert.True(EngineObject.Exists(go));
        Assert.Equal(walker.end!.Position.X, go.Transform.Position.X, 2);
    }

    [Fact]
    public void The_eighth_criminal_ends_the_level_once_two_seconds_later_on_the_lucky_wheel()
    {
        using var c = new CrowdRun();
        MJCharacter? held = null;
        for (int k = 0; k < 8; k++)
        {
            // Before the last criminal an innocent is picked up and not let go, so the level ends
            // while a walker is still being held.
            if (k == 7)
            {
                held = c.Next(criminal: false);
                held.OnDragStart();
            }
            var criminal = c.Next(criminal: true);
            c.DropAt(criminal, CrowdRun.MachineAt);
            c.Run.Host.Step();
        }
        var level = c.Level;
        Assert.True(level.IsFinished);
        Assert.Equal("8/8", level.counterText!.Value);
        Assert.True(c.Gm.UiManager!.GameplayPanel!._checkMarkImage!.ActiveSelf);
        Assert.All(c.Walkers, w => Assert.False(w.Drag!.Enabled));
        // the walker in the finger when the count was reached walks on rather than hang in the air
        Assert.True(Tweens.IsTweening(held!.Transform));

        // a walker that comes by after the end cannot be picked up
        var late = level.CreateNewCharacter(level.leftDownPoint!, level.rightDownPoint!, false)!;
        Assert.False(late.Drag!.Enabled);

        // Brackets the two second delay: still playing after 1.8 seconds, on the wheel after 2.2.
        c.Run.Host.RunFor(1.8f);
        Assert.Equal(GameState.Playing, c.Gm.State);
        c.Run.Host.RunFor(0.4f);
        Assert.Equal(GameState.LuckyWheel, c.Gm.State);
        Assert.Single(c.Changes, ch => ch.New == GameState.LuckyWheel);
        Assert.Equal(CrowdRun.GrinderIndex + 1, PlayerData.CurrentLevelId);
        // Further time passes to show that the change to the wheel is not made a second time.
        c.Run.Host.RunFor(3f);
        Assert.Single(c.Changes, ch => ch.New == GameState.LuckyWheel);
        Assert.Equal(0, c.Run.World.Log.ExceptionCount);
    }

    /// <summary>
    /// The stored index has moved past unbuilt entries (here round to the start) by the time the wheel turns: the
    /// prize still follows the level that was played.
    /// </summary>
    [Theory]
    [InlineData(CrowdRun.GrinderIndex, 150)]
    [InlineData(12, 250)]
    public void A_crowd_level_played_to_its_end_pays_its_own_prize_on_the_wheel(int index, int coins)
    {
        using var c = new CrowdRun(index: index);
        for (int k = 0; k < 8; k++)
        {
            // Lands 0.3 above the machine's centre, which still has to count as a hit.
            c.DropAt(c.Next(criminal: true), CrowdRun.MachineAt + new Vector2(0f, 0.3f));
            c.Run.Host.Step();
        }
        c.Run.Host.RunFor(2.2f);
        Assert.Equal(GameState.LuckyWheel, c.Gm.State);
        // Read just before the spin, so the difference afterwards is the prize alone.
        int before = PlayerData.PlayerMoney;
        var wheel = c.Gm.UiManager!.LuckyWheelPanel!;
        wheel.spinBtn!.Click();
        // Lets the wheel finish turning before the coins and the message are read.
        c.Run.Host.RunFor(7.3f);
        Assert.Equal(before + coins, PlayerData.PlayerMoney);
        Assert.Equal(coins + " COINS!", wheel._congratsPanel!._earningMoneyText!.Value);
        wheel._congratsPanel.ClickNextOnCongratsPanel();
        Assert.Equal(GameState.MainMenu, c.Gm.State);
    }
}
