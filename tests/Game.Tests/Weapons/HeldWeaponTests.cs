/*
 * Exercises weapons that work for as long as a finger stays down: the swinging bat, the rocket
 * launcher and the rocket it fires. Each test builds its own Range, hangs the behaviour below the
 * room transform, fills the behaviour's underscore fields by hand and runs one frame before it
 * touches the pointer or the rocket. After that the headless host is stepped and the test reads
 * angles, positions or rocket counts. Launcher holds the setup for the cooldown test; the others
 * build their objects inline.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Tavrel.Scripts.Punishment;
using Xunit;

namespace Glimward.Game.Tests.Weapons;

[Collection("Game")]
public sealed class HeldWeaponTests
{
    /// <summary>
    /// Folds an angle of 0 to 360 into -180 to 180, so a swing past zero reads as negative: 330
    /// becomes -30, while 30 and 180 stay as they are.
    /// </summary>
    private static float Z(Transform t)
    {
        float z = t.EulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }

    [Fact]
    public void The_bat_swings_to_30_then_between_minus_30_and_30_while_any_finger_is_down_and_eases_back_after()
    {
        using var range = new Range();
        var bat = new GameObject("Bat", range.RoomTransform).AddComponent<BatParentMotionBehaviour>();
        bat._punishmentController = range;
        range.Frames(1);
        // no background rule for the bat: a finger on a control swings it too
        range.Host.Pointer.Down(Range.ButtonPoint);
        range.Frames(1);
        float first = 0f;
        int framesToTop = 0;
        // Climbs until the angle drops by more than 0.01, leaving the peak in first; the cap of 40
        // frames stops a bat that never turns back. The frame run right after the press is not
        // counted but the frame that shows the drop is, so framesToTop equals the frames from
        // press to peak.
        while (Z(bat.Transform) >= first - 0.01f && framesToTop < 40) { first = Z(bat.Transform); range.Frames(1); framesToTop++; }
        Assert.InRange(first, 29f, 30.01f);
        Assert.InRange(framesToTop / 60f, BatParentMotionBehaviour.SwingSeconds - 0.02f, BatParentMotionBehaviour.SwingSeconds + 0.05f);
        float min = 0f, max = 0f;
        for (int i = 0; i < 60; i++) { range.Frames(1); min = MathF.Min(min, Z(bat.Transform)); max = MathF.Max(max, Z(bat.Transform)); }
        Assert.InRange(min, -30.01f, -28f);
        Assert.InRange(max, 28f, 30.01f);

        range.Host.Pointer.Up();
        range.Frames(1);
        Assert.False(bat.IsSwinging);
        range.Host.RunFor(1f);
        Assert.InRange(MathF.Abs(Z(bat.Transform)), 0f, 0.5f);
    }

    /// <summary>
    /// The callback given to the Template adds each new rocket to the list, so the caller's list
    /// keeps growing after this method returns. The local made is needed because a lambda cannot
    /// capture an out parameter.
    /// </summary>
    private static RpgBehaviour Launcher(Range range, float cooldown, out List<GameObject> rockets)
    {
        var made = new List<GameObject>();
        rockets = made;
        var go = new GameObject("Launcher", range.RoomTransform);
        go.Transform.Position = new Vector3(-3f, -2f, 0f);
        var rpg = go.AddComponent<RpgBehaviour>();
        rpg._punishmentController = range;
        rpg._shootCooldown = cooldown;
        rpg._projectileOutTransform = go.Transform;
        rpg._projectilePrefab = new Template("Rocket", r => made.Add(r));
        range.Frames(1);
        return rpg;
    }

    [Fact]
    public void The_launcher_fires_once_per_cooldown_while_held_and_tapping_faster_does_not_fire_faster()
    {
        using var range = new Range();
        var rpg = Launcher(range, 0.5f, out var rockets);
        range.Host.Pointer.Down(Range.BgPoint);
        range.Frames(1);
        // taken in hand means cooling down: the first rocket leaves only after one cooldown
        range.Host.RunFor(0.4f);
        Assert.Empty(rockets);
        // Together with the 0.4 s above, about 2.05 s have been held: shots at 0.5, 1.0, 1.5 and
        // 2.0 s make four, and the next is due only at 2.5 s.
        range.Host.RunFor(1.65f);
        Assert.Equal(4, rockets.Count);
        range.Host.Pointer.Up();
        range.Frames(1);

        rpg.SetupInitial();
        // Counts from here, so the four rockets above stay out of it. One second at a 0.5 s
        // cooldown leaves room for one or two shots, however many taps arrive.
        int before = rockets.Count;
        for (int i = 0; i < 30; i++) range.Host.Pointer.Tap(Range.BgPoint); // one second of taps
        Assert.InRange(rockets.Count - before, 1, 2);
    }

    [Fact]
    public void A_rocket_flies_along_its_negative_x_then_stops_hides_and_goes_after_it_explodes()
    {
        using var range = new Range();
        var go = new GameObject("Rocket", range.RoomTransform);
        var rocket = go.AddComponent<RPGProjectileBehaviour>();
        rocket._projectileSpeed = 6f;
        rocket._collider2D = go.AddComponent<Glimward.Engine.Physics.CircleCollider2D>();
        rocket._rpgImage = go.AddComponent<Glimward.Engine.Rendering.SpriteRenderer>();
        var removal = go.AddComponent<RoomObjectRemoval>();
        go.Transform.Rotation = EulerMath.FromZ(90f); // −x now points down
        range.Frames(1);
        range.Host.RunFor(0.5f);
        // 6 units a second for 0.5 s is 3 units, and the frame run before adds about 0.1, which
        // gives roughly -3.1.
        Assert.InRange(go.Transform.Position.Y, -3.2f, -2.9f);
        Assert.InRange(MathF.Abs(go.Transform.Position.X), 0f, 0.01f);

        rocket.ExplodeProjectile();
        // Read before another frame runs, so the exact comparison a second later catches even one
        // frame of further flight.
        var at = go.Transform.Position;
        range.Host.RunFor(1f);
        Assert.Equal(at, go.Transform.Position);
        Assert.False(rocket._rpgImage.Enabled);
        Assert.False(rocket._collider2D.Enabled);
        range.Host.RunFor(removal.AfterDoneSeconds + 0.1f);
        Assert.False(EngineObject.Exists(go));
    }

    [Fact]
    public void A_long_visit_keeps_a_bounded_number_of_rockets_and_projectiles()
    {
        using var range = new Range();
        range.HasPrisoner = false; // nothing to hit: every rocket flies out of the room
        var go = new GameObject("Launcher", range.RoomTransform);
        var rpg = go.AddComponent<RpgBehaviour>();
        rpg._punishmentController = range;
        rpg._shootCooldown = 0.05f;
        rpg._projectileOutTransform = go.Transform;
        rpg._projectilePrefab = Tavrel.Content.Weapons.RocketLauncherWeapon.Rocket;
        range.Frames(1);
        range.Host.Pointer.Down(Range.BgPoint);
        int peak = 0;
        for (int second = 0; second < 30; second++)
        {
            range.Host.RunFor(1f);
            // Sampled once a second. The child count includes the launcher and the dummy prisoner,
            // so two of the 40 allowed below are not rockets.
            peak = Math.Max(peak, range.RoomTransform.ChildCount);
        }
        // A 0.05 s cooldown is three frames, so 30 s allow about 600 shots; 400 proves steady fire
        // without fixing the exact cadence.
        Assert.True(rpg.RocketsFired > 400);
        // about a second of flight to leave the room at this cadence
        Assert.InRange(peak, 1, 40);
    }
}
