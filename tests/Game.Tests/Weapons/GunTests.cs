/*
 * Holds a simulated finger on a range and checks when a gun fires, reloads, animates and aims.
 * Each test builds a Range, which supplies the pointer, the clock and a dummy that records hits,
 * and adds a weapon with the Gun helper. It then drives the pointer or moves the gun, and advances
 * frames before looking at the results. Frames last 1/60 s, so the time limits leave room for a
 * shot or a reload landing a frame or two late.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Audio;
using Tavrel.Scripts.Punishment;
using Xunit;

namespace Glimward.Game.Tests.Weapons;

[Collection("Game")]
public sealed class GunTests
{
    private static GunParentMotionBehaviour Gun(Range range, float rate = 0.25f, bool reloadable = false, float fireTime = 1f,
        Template? projectile = null)
    {
        var go = new GameObject("Gun", range.RoomTransform);
        go.Transform.Position = new Vector3(-3f, -2f, 0f);
        var gun = go.AddComponent<GunParentMotionBehaviour>();
        gun._punishmentController = range;
        gun._shootRate = rate;
        gun._isReloadable = reloadable;
        gun._shootTimeBeforeReload = fireTime;
        gun._gunAudioClip = AudioClip.Silence("shot", 0.05f);
        gun._projectilePrefab = projectile;
        // The projectile mode follows from the template, so a caller gets a direct-hit gun by
        // leaving it out.
        gun._isShootingProjectiles = projectile is not null;
        var exit = new GameObject("Out", go.Transform);
        gun._projectileOutTransform = exit.Transform;
        // Runs a frame only once all fields are set, so the gun's first frame already sees its
        // full settings.
        range.Frames(1);
        return gun;
    }

    [Fact]
    public void Held_on_the_background_fires_one_frame_later_then_every_interval_until_any_finger_lifts()
    {
        using var range = new Range();
        var gun = Gun(range, rate: 0.25f);
        range.Host.Pointer.Down(Range.BgPoint);
        range.Frames(1);
        // Taken after the frame that registers the press; the first shot is due exactly one frame
        // later, which the last assertion measures.
        float down = range.Now;
        Assert.Empty(range.Dummy.GunHits);
        range.Frames(1);
        Assert.Single(range.Dummy.GunHits);
        range.Host.RunFor(1.05f);
        // The first shot plus four gaps of 0.25 s fit into 1.05 s, giving 5. If every gap
        // stretched to the allowed 0.284 s, four would need about 1.14 s, giving 4.
        var times = range.Dummy.GunHits.Select(h => h.Time).ToArray();
        // a shot fires once the interval left is below 0, checked once per frame
        Assert.InRange(times.Length, 4, 5);
        for (int i = 1; i < times.Length; i++) Assert.InRange(times[i] - times[i - 1], 0.25f - 0.001f, 0.25f + 2f / 60f + 0.001f);
        Assert.All(range.Dummy.GunHits, h => Assert.Equal(10f, h.Damage));

        range.Host.Pointer.Up();
        range.Frames(1);
        // Counted after the frame that sees the lift, so the full second that follows must add
        // nothing.
        int count = range.Dummy.GunHits.Count;
        range.Host.RunFor(1f);
        Assert.Equal(count, range.Dummy.GunHits.Count);
        Assert.False(gun.IsShooting);
        Assert.Equal(1f / 60f, range.Dummy.GunHits[0].Time - down, 3);
    }

    [Fact]
    public void A_touch_that_starts_on_a_control_never_fires()
    {
        using var range = new Range();
        var gun = Gun(range);
        range.Host.Pointer.Down(Range.ButtonPoint);
        range.Frames(1);
        // The finger now rests on the background for a full second, but what counts is where the
        // touch began.
        range.Host.Pointer.Move(Range.BgPoint);
        range.Host.RunFor(1f);
        Assert.Empty(range.Dummy.GunHits);
        Assert.False(gun.IsShooting);
    }

    [Fact]
    public void A_projectile_gun_held_through_its_reload_stays_drawn_and_only_its_animation_stops()
    {
        using var range = new Range();
        var projectile = new Template("Pellet", root => root.AddComponent<GunProjectileBehaviour>());
        var gun = Gun(range, rate: 0.1f, reloadable: true, fireTime: 0.3f, projectile: projectile);
        var b = new Glimward.Engine.Animation.SkeletonBuilder("gun");
        b.Bone("barrel");
        b.Animation("idle", a => a.Rotate("barrel", (0f, 0f), (1f, 5f)));
        b.Animation("fire", a => a.Rotate("barrel", (0f, 0f), (0.2f, -8f)));
        var skeleton = gun.GameObject.AddComponent<Glimward.Engine.Animation.SkeletonAnimation>();
        skeleton.SkeletonData = b.Build();
        gun._skeletonAnimation = skeleton;
        // The skeleton was attached after the helper's own frame, so another one runs before the
        // finger goes down.
        range.Frames(1);

        range.Host.Pointer.Down(Range.BgPoint);
        range.Frames(1);
        // RunUntil gives false when its limit passes, so a gun that never reloads fails the test
        // instead of hanging it. The 0.3 s of firing ends well within 1 s.
        Assert.True(range.Host.RunUntil(() => gun.IsReloading, 1f));
        range.Host.Pointer.Up();
        range.Frames(1);
        // Pressing again during the reload is the case at stake: the finger is down, yet the
        // animation must stand still with the skeleton left enabled.
        range.Host.Pointer.Down(Range.BgPoint);
        range.Frames(2);
        Assert.True(skeleton.Enabled, "the gun is still drawn while it reloads");
        Assert.Equal(0f, skeleton.TimeScale);
        Assert.True(range.Host.RunUntil(() => !gun.IsReloading, 2.5f));
        range.Frames(1);
        // The finger is still down, so the animation must run again without a new press.
        Assert.Equal(1f, skeleton.TimeScale);
    }

    [Fact]
    public void Reloadable_gun_fires_for_its_firing_time_in_total_reloads_two_seconds_and_resumes_while_held()
    {
        using var range = new Range();
        var gun = Gun(range, rate: 0.1f, reloadable: true, fireTime: 1f);
        // 0.6 s, a pause, then more: the firing time is not refilled by the pause
        range.Host.Pointer.Down(Range.BgPoint);
        range.Frames(1);
        range.Host.RunFor(0.6f);
        range.Host.Pointer.Up();
        range.Frames(1);
        range.Host.RunFor(0.5f);
        Assert.False(gun.IsReloading);
        range.Host.Pointer.Down(Range.BgPoint);
        range.Frames(1);
        Assert.True(range.Host.RunUntil(() => gun.IsReloading, 1f));
        float reloadStart = range.Now;
        int shots = range.Dummy.GunHits.Count;
        // The 0.6 s before the pause and about 0.4 s after it make 1 s, or roughly 10 shots at 0.1
        // s each. Had the pause refilled the firing time, there would be about 16.
        Assert.InRange(shots, 9, 11);
        // Stops just short of the reload time, so no shot may have come yet. The finger stays
        // down, and the next shot must follow within the 0.3 s allowed below.
        range.Host.RunFor(1.9f);
        Assert.Equal(shots, range.Dummy.GunHits.Count);
        Assert.True(range.Host.RunUntil(() => range.Dummy.GunHits.Count > shots, 0.3f));
        Assert.InRange(range.Now - reloadStart, GunParentMotionBehaviour.ReloadSeconds, GunParentMotionBehaviour.ReloadSeconds + 0.1f);
    }

    [Fact]
    public void An_ignoring_prisoner_still_hears_every_shot_and_sees_every_projectile()
    {
        using var range = new Range();
        range.Dummy.Ignores = true;
        int made = 0;
        // The template's callback runs for each projectile made, so it serves as a counter.
        var projectile = new Template("Pellet", _ => made++);
        var gun = Gun(range, rate: 0.2f, projectile: projectile);
        range.Host.Pointer.Hold(Range.BgPoint, 1f);
        Assert.Empty(range.Dummy.GunHits);
        // At 0.2 s apart, one second holds the first shot and up to five more; asking for 5 allows
        // for frames lost between shots. Sounds and projectiles must then match the shot count
        // exactly, though no hit was recorded.
        Assert.True(gun.ShotCount >= 5);
        Assert.Equal(gun.ShotCount, range.Sounds.Count);
        Assert.Equal(gun.ShotCount, made);
    }

    [Fact]
    public void Taken_in_hand_again_mid_reload_it_starts_idle_with_a_full_firing_time()
    {
        using var range = new Range();
        var gun = Gun(range, rate: 0.1f, reloadable: true, fireTime: 0.3f);
        range.Host.Pointer.Down(Range.BgPoint);
        range.Frames(1);
        Assert.True(range.Host.RunUntil(() => gun.IsReloading, 1f));
        range.Host.Pointer.Up();
        range.Frames(1);
        // Switching the object off and on and calling SetupInitial stands for putting the gun away
        // and taking it up again, which must drop the reload at once.
        gun.GameObject.SetActive(false);
        gun.GameObject.SetActive(true);
        gun.SetupInitial();
        Assert.False(gun.IsReloading);
        int before = range.Dummy.GunHits.Count;
        range.Host.Pointer.Down(Range.BgPoint);
        range.Frames(1);
        // Together with the frame before it this is about 0.27 s, just under the 0.3 s firing
        // time. A gun that kept any noticeable part of its used-up time would be reloading by the
        // end.
        range.Host.RunFor(0.25f);
        Assert.True(range.Dummy.GunHits.Count > before);
        Assert.False(gun.IsReloading);
    }

    /// <summary>
    /// The boundary case belongs to the mirrored side, and the mirrored angle is 179, not 180.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f)]    // right of the bone: not mirrored
    [InlineData(-2f, 179f)] // left of it: mirrored
    [InlineData(0f, 179f)]  // exactly at its x
    public void Aiming_mirrors_by_side_and_tilts_towards_the_bone(float x, float expectedY)
    {
        using var range = new Range();
        var gun = Gun(range);
        gun.Transform.Position = new Vector3(x, 1f, 0f);
        var aim = new GameObject("Aim", range.RoomTransform).AddComponent<ImaginaryGunParentMotionBehaviour>();
        aim._gunParentTransform = gun.Transform;
        aim._punishmentController = range;
        gun._imaginaryParentTransform = aim;
        range.Frames(2); // the aiming object turns from where it stood last frame
        var bone = range.Dummy.Bone1Transform!.Position;
        var d = bone - gun.Transform.Position;
        // The tilt is the arcsine of the height difference over the distance, negated and turned
        // into degrees. A bone 1 higher at distance 2 gives 30 degrees, so -30.
        float expectedZ = EulerMath.Wrap(-MathF.Asin(d.Y / d.Length()) * 180f / MathF.PI);
        var euler = ImaginaryGunParentMotionBehaviour.WeaponEuler(gun.Transform.Position.X, bone.X, aim.Transform);
        Assert.Equal(expectedY, euler.Y);
        // Both angles are brought into 0 to 360 first, so that -30 and 330 compare as equal.
        Assert.Equal((expectedZ + 360f) % 360f, (euler.Z + 360f) % 360f, 1);
    }
}
