/*
 * Plays the metro level headless, where innocents must be put on a train and boarding is possible
 * only while its doors allow it. The helpers find a walker, wait for the doors, locate the gate in
 * use and perform a drop; CrowdRun supplies the booted game and records state changes. The long
 * test follows one whole level in order, with the gate changing after the fourth innocent and the
 * train leaving after the eighth, so its steps cannot be rearranged.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Crowd;

[Collection("Game")]
public class MetroLevelTests
{
    private const int MetroIndex = 21;

    /// <summary>
    /// IsType accepts only the exact class, so a wrong level index fails here with a clear message.
    /// </summary>
    private static MJMetroLevel Level(CrowdRun c) => Assert.IsType<MJMetroLevel>(c.Gm.LevelManager!.CurrentLevel);

    private static MJMetroCharacter Next(CrowdRun c, bool innocent)
    {
        // Waits up to 30 seconds of game time in steps of a tenth. Riders already aboard stay in
        // the list and are filtered out, as are walkers that cannot be dragged or are too far to
        // the side.
        for (float t = 0f; t < 30f; t += 0.1f)
        {
            var w = Level(c)._createdCharacters.FirstOrDefault(x => EngineObject.Exists(x) && x.isInnocent == innocent && !x.IsAboard
                && x.Drag!.Enabled && MathF.Abs(x.Transform.Position.X) < 4.5f);
            if (w is not null) return w;
            c.Run.Host.RunFor(0.1f);
        }
        throw new Xunit.Sdk.XunitException("nobody came by");
    }

    private static Vector2 Door(CrowdRun c)
    {
        var level = Level(c);
        // The level switches from the first gate to the second during play, so the target is
        // looked up anew for each drop.
        var open = level._firstGateCollider!.Enabled ? level._firstGateCollider : level._secondGateCollider!;
        return open.Bounds.Center;
    }

    private static void Drop(MJMetroCharacter walker, Vector2 at)
    {
        walker.OnDragStart();
        walker.Transform.Position = new Vector3(at, 0f);
        walker.OnDragEnd();
    }

    private static void WaitForDoors(CrowdRun c)
    {
        // Gives up after 600 frames, and the assertion then reports doors that never opened
        // instead of letting later drops fail oddly.
        for (int f = 0; f < 600 && !Level(c).CanEvacuate; f++) c.Run.Host.Step();
        Assert.True(Level(c).CanEvacuate);
    }

    [Fact]
    public void Nobody_boards_before_the_first_train_has_pulled_in()
    {
        using var c = new CrowdRun(index: MetroIndex);
        Assert.Equal("0/8", Level(c).counterText!.Value);
        var early = Next(c, innocent: true);
        Assert.False(Level(c).CanEvacuate);
        // Taken before the drop, because a refused passenger is expected to be back here about a
        // quarter of a second later.
        var picked = early.Transform.Position;
        Drop(early, Door(c));
        Assert.False(early.IsAboard);
        c.Run.Host.RunFor(0.27f);
        Assert.Equal(picked.X, early.Transform.Position.X, 1);
    }

    [Fact]
    public void Innocents_count_criminals_ride_free_the_fourth_brings_the_second_car_and_the_eighth_sends_the_train_off_before_the_bomb()
    {
        using var c = new CrowdRun(index: MetroIndex);
        var level = Level(c);
        WaitForDoors(c);
        // Kept from the start because the level's entry moves to the other gate, while this one
        // later shows how far the train has gone.
        var firstDoor = level._firstGateCollider!.Transform;

        // A criminal is let aboard like anyone else, but the counter has to stay at 0/8.
        var crook = Next(c, innocent: false);
        Drop(crook, Door(c));
        Assert.True(crook.IsAboard);
        Assert.Equal("0/8", level.counterText!.Value);

        var slides = new List<float>();
        for (int k = 1; k <= 8; k++)
        {
            // The fourth innocent sets the train moving, so the fifth can board only after the
            // doors are ready again.
            if (k == 5) WaitForDoors(c);
            var passenger = Next(c, innocent: true);
            // Read before the drop, since the fourth one changes the entry to the second gate and
            // would spoil the measured distance.
            var door = level.TrainEntryTransform!.Position.X;
            Drop(passenger, Door(c));
            Assert.True(passenger.IsAboard);
            // Gives the rider time to slide to its place inside and the counter time to change.
            c.Run.Host.RunFor(0.35f);
            if (k <= 4) slides.Add(passenger.Transform.Position.X - door);
            Assert.Equal(k + "/8", level.counterText!.Value);
            if (k == 4)
            {
                // the second operation: no boarding while the train moves on to its second car
                Assert.False(level.CanEvacuate);
                Assert.False(level._firstGateCollider.Enabled);
                Assert.True(level._secondGateCollider!.Enabled);
                Assert.Same(level._secondGateCollider.Transform, level.TrainEntryTransform);
                var waiting = Next(c, innocent: true);
                Drop(waiting, Door(c));
                Assert.False(waiting.IsAboard);
            }
        }
        // (count mod 4) + 2 to the right of the door; the fourth rider's car has just begun to move on
        float[] expected = { 3f, 4f, 5f, 2f };
        for (int k = 0; k < 4; k++) Assert.InRange(slides[k], expected[k] - 0.15f, expected[k] + 0.05f);
        Assert.True(level.IsFinished);
        // the riders go with the train; the check mark waits for the bomb
        Assert.False(c.Gm.UiManager!.GameplayPanel!._checkMarkImage!.ActiveSelf);
        // The check mark is still hidden just after the eighth boarding and must show after this
        // wait, by which time the first gate has passed -15.
        c.Run.Host.RunFor(2.8f);
        Assert.True(c.Gm.UiManager.GameplayPanel._checkMarkImage.ActiveSelf);
        Assert.True(firstDoor.Position.X < -15f);
        c.Run.Host.RunFor(2.1f);
        Assert.Equal(GameState.LuckyWheel, c.Gm.State);
        Assert.Single(c.Changes, ch => ch.New == GameState.LuckyWheel);

        // Taken before the spin, so that exactly the 100 coins of this level's prize are measured.
        int before = PlayerData.PlayerMoney;
        c.Gm.UiManager.LuckyWheelPanel!.spinBtn!.Click();
        c.Run.Host.RunFor(7.3f);
        Assert.Equal(before + 100, PlayerData.PlayerMoney);
        Assert.Equal(0, c.Run.World.Log.ExceptionCount);
    }
}
