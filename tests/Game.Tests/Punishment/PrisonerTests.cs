/*
 * Checks the prisoner's health, its visible damage, its replacement and its ragdoll physics in an
 * opened room. Hits lower the health and start a countdown, after which the controller brings in a
 * replacement that carries the health on. The damage behaviour turns a health value into one stage
 * of body parts and animator flags. Most checks depend on exact run times or health limits, so the
 * numbers in the tests follow from one another.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering.Particles;
using Tavrel.Scripts.Punishment;

namespace Glimward.Game.Tests.Punishment;

[Collection("Game")]
public class PrisonerTests
{
    [Fact]
    public void Hits_within_a_tenth_of_a_second_count_once_and_every_hit_restarts_the_stand_up_countdown()
    {
        using var room = new Room();
        room.Open();
        var gun = new GameObject("Gun").Transform;
        gun.Position = new Vector3(-4f, -5f, 0f);
        // This hit takes 10 from 500. The two that follow 0.05 s later fall inside the tenth of a
        // second and take nothing, hence 490.
        room.Prisoner.GunHit(gun);
        room.Run.Host.RunFor(0.05f);
        room.Prisoner.GunHit(gun);
        room.Prisoner.BombExplode(Vector3.Zero);
        Assert.Equal(490f, room.Prisoner.PrisonerHealth);
        Assert.True(room.Prisoner.IsRagdoll);
        // Now 0.12 s after the counted hit, so the explosion counts and its default damage of 40
        // gives 450.
        room.Run.Host.RunFor(0.07f);
        room.Prisoner.BombExplode(Vector3.Zero);
        Assert.Equal(450f, room.Prisoner.PrisonerHealth);
        // This makes 2.52 s since the first hit, so a countdown that had not been restarted would
        // be over; the extra 0.15 s brings it to 2.55 s since the last.
        room.Run.Host.RunFor(2.4f);
        Assert.False(room.Controller.IsReplacing); // 2.5 s after the last hit, not the first
        room.Run.Host.RunFor(0.15f);
        Assert.True(room.Controller.IsReplacing);
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 400, 250, 120 and 0 already belong to the worse
    /// stage, and health below 0 stays in the last one.
    /// </summary>
    [Theory]
    [InlineData(500f, 0)]
    [InlineData(401f, 0)]
    [InlineData(400f, 1)]
    [InlineData(251f, 1)]
    [InlineData(250f, 2)]
    [InlineData(121f, 2)]
    [InlineData(120f, 3)]
    [InlineData(0.5f, 3)]
    [InlineData(0f, 4)]
    [InlineData(-20f, 4)]
    public void Health_shows_its_damage_stage(float health, int stage)
    {
        using var room = new Room();
        room.Open();
        var damage = room.Prisoner.CharacterDamageBehaviour!;
        var animator = room.Prisoner.Animator!;
        damage.UpdateDamage(130f); // the third row's moods, to see that the last row leaves them
        damage.UpdateDamage(health);
        // Gives -1 when nothing in the list is active, which is what stage - 1 expects of plasters
        // and scratches at stage 0.
        int Active(List<Transform> list) => list.FindIndex(t => t.GameObject.ActiveSelf);
        Assert.Equal(stage, Active(damage._damageTransforms));
        Assert.Equal(stage, Active(damage._mouthTransforms));
        Assert.Equal(stage - 1, Active(damage._plasterTransforms));
        Assert.Equal(stage - 1, Active(damage._scratchTransforms));
        // FindIndex stops at the first active entry, so a second one left on would go unnoticed
        // without this count.
        Assert.Equal(1, damage._damageTransforms.Count(t => t.GameObject.ActiveSelf));
        Assert.Equal(stage >= 2, damage._bloodyEyeTransforms!.GameObject.ActiveSelf);
        // Stage 4 expects the flags of stage 2, because the call with 130 set them and the last
        // stage does not touch them.
        bool[] moods = stage switch { 0 or 1 => new[] { true, false, false }, 2 or 4 => new[] { false, true, false }, _ => new[] { false, false, true } };
        Assert.Equal(moods, new[] { animator.GetBool("damage1"), animator.GetBool("damage2"), animator.GetBool("damage3") });
    }

    [Fact]
    public void A_replacement_at_130_keeps_130_and_shows_the_third_stage_at_once()
    {
        using var room = new Room();
        room.Open();
        var first = room.Prisoner;
        // 500 - 370 = 130, which lies between the limits 250 and 120 and so belongs to the third
        // stage, index 2.
        first.BombExplode(new Vector3(-2f, -8f, 0f), 370f);
        Assert.Equal(130f, first.PrisonerHealth);
        room.Run.Host.RunUntil(() => room.Controller.IsReplacing, 3f);
        // The replacement is the last in the list; it must show the damage without being hit
        // itself.
        var fresh = room.Controller.AllPrisonerBehaviours[^1];
        Assert.Equal(130f, fresh.PrisonerHealth);
        Assert.True(fresh.CharacterDamageBehaviour!._damageTransforms[2].GameObject.ActiveSelf);
    }

    [Fact]
    public void The_hit_effect_goes_to_the_nearest_point_or_the_prisoner_itself_without_points()
    {
        using var room = new Room();
        room.Open();
        var prisoner = room.Prisoner;
        var gun = new GameObject("Gun").Transform;
        // Placed beside the first point, so that this one is the nearest.
        gun.Position = prisoner._hitEffectTransforms[0].Position + new Vector3(-3f, 0.2f, 0f);
        Assert.Same(prisoner._hitEffectTransforms[0], prisoner.HitPointNearest(gun.Position));
        // With no points left, GunHit has to fall back to the prisoner's own position for the
        // effect.
        prisoner._hitEffectTransforms.Clear();
        var effect = new GameObject("Effect").AddComponent<ParticleSystem>();
        prisoner.GunHit(gun, effect);
        Assert.Equal(prisoner.Transform.Position, effect.Transform.Position);
    }

    [Fact]
    public void A_blown_up_body_stays_in_one_piece_above_the_floor()
    {
        using var room = new Room();
        room.Open();
        var prisoner = room.Prisoner;
        // Zero damage, so the test is about the push alone; the blast comes from below and
        // slightly to the side.
        prisoner.BombExplode(prisoner.Transform.Position + new Vector3(0.5f, -2f, 0f), 0f);
        float lowest = float.MaxValue, widest = 0f;
        // Looks at every body after each step, because a part could pass through the floor or fly
        // off and be back by the end.
        for (int f = 0; f < 140; f++)
        {
            room.Run.Host.Step();
            var torso = prisoner.Bone1Transform!.Position;
            foreach (var rb in prisoner.Rigidbodys)
            {
                var p = rb.Transform.Position;
                // Stops at the step where a position becomes NaN or infinite, before it can spoil
                // the running extremes.
                Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y));
                lowest = MathF.Min(lowest, p.Y);
                widest = MathF.Max(widest, Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(torso.X, torso.Y)));
            }
        }
        // Parts may dip up to 0.3 below the replacement height, which serves as the floor level
        // here.
        Assert.True(lowest > PunishmentController.ReplacementHeight - 0.3f, $"lowest part at {lowest}");
        Assert.True(widest < 4f, $"a part came {widest} away from the torso");
    }
}
