/*
 * Plays the prison level through simulated time in a CrowdRun and checks how gates take prisoners,
 * refuse visitors and end the level. The tests fetch the gates from the running level, wait with
 * Next until a suitable walker is near the middle, and release it with Drop, which calls the drag
 * handlers directly instead of moving a pointer. Next may advance the clock while it searches, so
 * positions and timings are read only after it returns. What a drop caused is then checked at once
 * or after a measured wait.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Crowd;

[Collection("Game")]
public class PrisonLevelTests
{
    /// <summary>
    /// Counted from zero: index 30 is the level 31 named in the last test.
    /// </summary>
    private const int PrisonIndex = 30;

    private static MJPrisonLevel Level(CrowdRun c) => Assert.IsType<MJPrisonLevel>(c.Gm.LevelManager!.CurrentLevel);

    private static List<PrisonGateBehaviour> Gates(CrowdRun c) => Level(c).GameObject.GetComponentsInChildren<PrisonGateBehaviour>();

    /// <summary>
    /// Returns at once if a fitting walker is already there, otherwise runs the game in 0.1 s steps
    /// for up to 20 s. It throws instead of returning null, so callers can use the result directly.
    /// </summary>
    private static MJPrisonCharacter Next(CrowdRun c, bool prisoner)
    {
        for (float t = 0f; t < 20f; t += 0.1f)
        {
            // Existence is tested first because the list can still hold destroyed characters,
            // whose other members should not be touched.
            var w = Level(c)._createdCharacters.FirstOrDefault(x => EngineObject.Exists(x) && x.isPrisoner == prisoner && !x._isCaptured
                && x.Drag!.Enabled && MathF.Abs(x.Transform.Position.X) < 4.5f);
            if (w is not null) return w;
            c.Run.Host.RunFor(0.1f);
        }
        throw new Xunit.Sdk.XunitException("nobody came by");
    }

    private static Vector2 Centre(PrisonGateBehaviour gate) => gate._prisonGateCollider!.Bounds.Center;

    /// <summary>
    /// The move has to come between the two handlers: the pick-up happens at the old place, to
    /// which a refused walker returns, and the release at the new one.
    /// </summary>
    private static void Drop(MJPrisonCharacter walker, Vector2 at)
    {
        walker.OnDragStart();
        walker.Transform.Position = new Vector3(at, 0f);
        walker.OnDragEnd();
    }

    [Fact]
    public void Prisoners_fill_a_gates_slots_in_order_and_the_full_gate_slides_shut_swaps_its_lamps_and_takes_no_more()
    {
        using var c = new CrowdRun(index: PrisonIndex);
        var gate = Gates(c)[0];
        Assert.Equal("0/8", Level(c).counterText!.Value);
        float x0 = gate.Transform.LocalPosition.X;
        var slots = gate._transforms;
        Assert.Equal(4, slots.Count);
        for (int k = 0; k < slots.Count; k++)
        {
            var prisoner = Next(c, prisoner: true);
            Drop(prisoner, Centre(gate));
            Assert.True(prisoner._isCaptured);
            Assert.False(prisoner.Drag!.Enabled);
            Assert.Equal((k + 1) + "/8", Level(c).counterText!.Value);
            // Time for the walker to move and scale into slot k; position and scale are then
            // compared to two decimals.
            c.Run.Host.RunFor(1.05f);
            Assert.Equal(slots[k].Position.X, prisoner.Transform.Position.X, 2);
            Assert.Equal(slots[k].LocalScale.X, prisoner.Transform.LocalScale.X, 2);
            // a captured prisoner cannot be picked up again
            prisoner.OnDragStart();
            Assert.False(prisoner.IsHeld);
        }
        Assert.False(gate._prisonGateCollider!.Enabled);
        Assert.Equal(x0 + PrisonGateBehaviour.ShutDistance, gate.Transform.LocalPosition.X, 1);
        Assert.False(gate._lightTransforms[0].GameObject.ActiveSelf);
        Assert.True(gate._lightTransforms[1].GameObject.ActiveSelf);

        var late = Next(c, prisoner: true);
        var picked = late.Transform.Position;
        // Aims at the first slot, since the shut gate has moved and its collider is off.
        Drop(late, new Vector2(gate._transforms[0].Position.X, gate._transforms[0].Position.Y));
        Assert.False(late._isCaptured);
        c.Run.Host.RunFor(0.27f);
        Assert.Equal(picked.X, late.Transform.Position.X, 1);
    }

    [Fact]
    public void A_visitor_dropped_on_a_gate_goes_back_and_walks_on()
    {
        using var c = new CrowdRun(index: PrisonIndex);
        var gate = Gates(c)[1];
        var visitor = Next(c, prisoner: false);
        var picked = visitor.Transform.Position;
        Drop(visitor, Centre(gate));
        Assert.False(visitor._isCaptured);
        c.Run.Host.RunFor(0.27f);
        Assert.Equal(picked.X, visitor.Transform.Position.X, 1);
        // Back where it was picked up and already tweening again, so the visitor is walking on.
        Assert.True(Tweens.IsTweening(visitor.Transform));
        Assert.Equal("0/8", Level(c).counterText!.Value);
        Assert.Equal(0, gate._prisonerCount);
    }

    [Fact]
    public void The_eighth_capture_ends_the_level_once_on_the_lucky_wheel_which_pays_250_after_level_31()
    {
        using var c = new CrowdRun(index: PrisonIndex);
        var gates = Gates(c);
        for (int k = 0; k < 8; k++)
        {
            // Picks a gate afresh for each capture: the first takes four prisoners and locks, so
            // the fifth goes to the next.
            var gate = gates.First(g => !g.IsLocked);
            Drop(Next(c, prisoner: true), Centre(gate));
            c.Run.Host.Step();
        }
        Assert.True(Level(c).IsLevelEnded);
        Assert.All(gates, g => Assert.True(g.IsLocked));
        Assert.True(c.Gm.UiManager!.GameplayPanel!._checkMarkImage!.ActiveSelf);
        // The waits of 1.9 s and 0.3 s bracket the change to the wheel, which must come roughly
        // two seconds after the last capture.
        c.Run.Host.RunFor(1.9f);
        Assert.Equal(GameState.Playing, c.Gm.State);
        c.Run.Host.RunFor(0.3f);
        Assert.Equal(GameState.LuckyWheel, c.Gm.State);
        Assert.Single(c.Changes, ch => ch.New == GameState.LuckyWheel);

        int before = PlayerData.PlayerMoney;
        c.Gm.UiManager.LuckyWheelPanel!.spinBtn!.Click();
        c.Run.Host.RunFor(7.3f);
        Assert.Equal(before + 250, PlayerData.PlayerMoney);
        Assert.Equal(0, c.Run.World.Log.ExceptionCount);
    }
}
