/*
 * Covers weapons that act on a single tap: thrown bricks and knives, and bombs dropped from above.
 * Thrower and Drop build the parent behaviour with its finger relay inside a Range and run one
 * frame so that it is ready for a tap; Live then finds what the tap created among the room's
 * children. Tests of aiming and hitting skip the tap: they instantiate the catalogue's template,
 * call Throw with the dummy's parts and, where needed, call PlayHitEffect themselves instead of
 * waiting for a collision. Timing is checked against the constants of the weapon classes.
 */
using System.Numerics;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Tavrel.Content.Weapons;
using Tavrel.Scripts.Punishment;
using Xunit;

namespace Glimward.Game.Tests.Weapons;

[Collection("Game")]
public sealed class TappedWeaponTests
{
    /// <summary>
    /// The relay sits on the same object and is assigned by hand. The clip is silent but still
    /// passes through RequestGunSound, so every throw can be counted in range.Sounds.
    /// </summary>
    private static ThrowableParentBehaviour Thrower(Range range, Template thrown)
    {
        var go = new GameObject("Thrower", range.RoomTransform);
        var relay = go.AddComponent<FingerPositionRelay>();
        var thrower = go.AddComponent<ThrowableParentBehaviour>();
        thrower._punishmentController = range;
        thrower._throwableBehaviourPrefab = thrown;
        thrower._fingerPositionRelay = relay;
        thrower._audioClip = AudioClip.Silence("throw", 0.05f);
        range.Frames(1);
        return thrower;
    }

    /// <summary>
    /// Looks at direct children of the room only, so an object that has attached itself to a body
    /// part is not found. Each call builds a new list, a snapshot of that moment.
    /// </summary>
    private static List<T> Live<T>(Range range) where T : class
    {
        var list = new List<T>();
        foreach (var child in range.RoomTransform.Children)
            if (child.GameObject.GetComponent<T>() is { } c) list.Add(c);
        return list;
    }

    [Fact]
    public void A_tap_on_the_background_throws_exactly_one_object_from_the_tapped_point_with_one_sound()
    {
        using var range = new Range();
        var thrower = Thrower(range, BrickWeapon.Thrown);
        range.Host.Pointer.Down(Range.BgPoint);
        // One frame with the finger still down is enough: the throw happens on the press, not on
        // the release.
        range.Frames(1);
        var bricks = Live<BrickBehaviour>(range);
        var brick = Assert.Single(bricks);
        var world = range.Host.World.Input.ScreenToWorld(Range.BgPoint);
        // Depth is left out of the distance, and half a unit of slack allows for the flight of the
        // frame just run.
        Assert.InRange(Vector2.Distance(new Vector2(world.X, world.Y), new Vector2(brick.Transform.Position.X, brick.Transform.Position.Y)), 0f, 0.5f);
        Assert.Single(range.Sounds);
        range.Host.Pointer.Up();
        range.Frames(1);

        // Neither a tap on the button nor a tap on the background while the thrower is inactive
        // may throw; the count and the sounds must both still be one.
        range.Host.Pointer.Tap(Range.ButtonPoint);
        thrower.GameObject.SetActive(false);
        range.Host.Pointer.Tap(Range.BgPoint);
        Assert.Equal(1, thrower.ThrowCount);
        Assert.Single(range.Sounds);
    }

    [Fact]
    public void A_thrown_object_aims_at_the_nearest_part_and_on_a_tie_the_earlier_one()
    {
        using var range = new Range();
        var parts = range.Dummy.Parts;
        // parts 0 and 2 equally far from the throw point, part 1 further
        parts[0].Transform.Position = new Vector3(-1f, 0f, 0f);
        // From the throw point (0, 2), parts 0 and 2 are both about 2.24 away and part 1 about
        // 5.83, so the tie goes to the lower index.
        parts[1].Transform.Position = new Vector3(5f, 5f, 0f);
        parts[2].Transform.Position = new Vector3(1f, 0f, 0f);
        var brick = BrickWeapon.Thrown.Instantiate(range.RoomTransform, new Vector3(0f, 2f, 0f), Quaternion.Identity).GetComponent<BrickBehaviour>()!;
        brick.Throw(parts);
        Assert.Same(parts[0].Transform, brick.TargetTransform);
        // Part 2 is now about 2.06 away and beats part 0 at 2.24, which shows that distance counts
        // before list order.
        parts[2].Transform.Position = new Vector3(0.5f, 0f, 0f);
        var knife = KnifeWeapon.Thrown.Instantiate(range.RoomTransform, new Vector3(0f, 2f, 0f), Quaternion.Identity).GetComponent<KnifeBehaviour>()!;
        knife.Throw(parts);
        Assert.Same(parts[2].Transform, knife.TargetTransform);
    }

    [Fact]
    public void A_brick_that_hits_breaks_in_place_and_every_throw_is_gone_two_seconds_later()
    {
        using var range = new Range();
        var brick = BrickWeapon.Thrown.Instantiate(range.RoomTransform, new Vector3(3f, 3f, 0f), Quaternion.Identity).GetComponent<BrickBehaviour>()!;
        brick.Throw(range.Dummy.Parts);
        range.Host.RunFor(0.1f);
        // Called directly after a short flight, so the test does not depend on the brick really
        // touching a part.
        brick.PlayHitEffect();
        var at = brick.Transform.Position;
        var turn = brick.Transform.Rotation;
        range.Host.RunFor(0.5f);
        Assert.True(brick.IsDisabled);
        Assert.Equal(at, brick.Transform.Position);
        Assert.Equal(turn, brick.Transform.Rotation);
        Assert.Equal("break", brick._skeletonAnimation!.AnimationState.GetCurrent(0)!.Animation.Name);
        Assert.False(brick._collider2D!.Enabled);
        // Half a second of the wait has already run, so this ends RemovalSeconds after the hit and
        // 0.1 s more after the throw.
        range.Host.RunFor(ThrowableBehaviour.RemovalSeconds - 0.5f);
        Assert.False(EngineObject.Exists(brick));
    }

    [Fact]
    public void A_knife_sticks_in_the_part_it_hits_and_one_whose_target_is_gone_disappears()
    {
        using var range = new Range();
        var parts = range.Dummy.Parts;
        var knife = KnifeWeapon.Thrown.Instantiate(range.RoomTransform, new Vector3(3f, 0f, 0f), Quaternion.Identity).GetComponent<KnifeBehaviour>()!;
        knife.Throw(parts);
        range.Host.RunFor(0.1f);
        knife.PlayHitEffect();
        // Becoming a child of the part makes the knife move along with it.
        Assert.Same(knife.TargetTransform, knife.Transform.Parent);

        var second = KnifeWeapon.Thrown.Instantiate(range.RoomTransform, new Vector3(3f, 0f, 0f), Quaternion.Identity).GetComponent<KnifeBehaviour>()!;
        second.Throw(parts);
        // Lets the knife fly for a frame with a living target, so that the target is lost in
        // mid-flight.
        range.Frames(1);
        EngineObject.Destroy(second.TargetTransform!.GameObject); // the prisoner was replaced
        range.Frames(2);
        Assert.False(EngineObject.Exists(second));
    }

    /// <summary>
    /// Taps above the world position x and returns the one bomb that results. The finger decides
    /// only where the bomb falls sideways: the height comes from _bombDropTransform, 5 units up,
    /// and the tap's own height of 700 just keeps it on the background, clear of the button.
    /// </summary>
    private static BombBehaviour Drop(Range range, Template bomb, float x)
    {
        var go = new GameObject("Dropper", range.RoomTransform);
        var relay = go.AddComponent<FingerPositionRelay>();
        var dropper = go.AddComponent<DroppableBombParentBehaviour>();
        dropper._punishmentController = range;
        dropper._fingerPositionRelay = relay;
        dropper._bombPrefab = bomb;
        dropper._bombDropTransform = new GameObject("Drop", range.RoomTransform).Transform;
        dropper._bombDropTransform.Position = new Vector3(0f, 5f, 0f);
        dropper._explosionTransform = new GameObject("Blast", range.RoomTransform).Transform;
        dropper._explosionTransform.Position = new Vector3(0f, BombParts.FloorY, 0f);
        range.Frames(1);
        var screen = range.Host.World.Input.WorldToScreen(new Vector3(x, 0f, 0f));
        range.Host.Pointer.Tap(new Vector2(screen.X, 700f));
        var made = Live<BombBehaviour>(range);
        Assert.Equal(1, dropper.DropCount);
        return Assert.Single(made);
    }

    [Theory]
    [InlineData(false, 40f)]
    [InlineData(true, 80f)]
    public void Bombs_blow_up_on_time_wherever_the_prisoner_is_and_are_removed_after(bool walking, float damage)
    {
        using var range = new Range();
        // The prisoner stands at 4 and the bomb falls at -3, so a walking bomb has 7 units ahead
        // of it and moves towards positive x, while a plain one has to explode far away from him.
        range.Dummy.Transform.Position = new Vector3(4f, -4f, 0f);
        var template = walking ? WalkingBombWeapon.Bomb : BombWeapon.Bomb;
        float blastAt = walking ? WalkingBombWeapon.ExplosionSeconds : BombWeapon.ExplosionSeconds;
        float goneAt = walking ? WalkingBombWeapon.RemovalSeconds : BombWeapon.RemovalSeconds;
        var bomb = Drop(range, template, -3f);
        // Drop ends with a tap that has already used up frames, so the start is set back by two of
        // them, about 0.033 s.
        float dropped = range.Now - 2f / 60f;
        Assert.Equal(5f, bomb.Transform.Position.Y, 3);
        float x0 = bomb.Transform.Position.X;

        Assert.True(range.Host.RunUntil(() => range.Dummy.Blasts.Count > 0, blastAt + 0.2f));
        var blast = range.Dummy.Blasts[0];
        Assert.Equal(damage, blast.Damage);
        Assert.InRange(blast.Time - dropped, blastAt - 0.05f, blastAt + 0.05f);
        Assert.Equal(BombParts.FloorY, blast.Point.Y, 3);
        if (walking)
        {
            // walked towards the prisoner at 2 units a second after its half-second fuse
            float walked = bomb.Transform.Position.X - x0;
            // At 2 units a second the lower margin of 0.15 equals 0.075 s of walking and the upper
            // one of 0.1 equals 0.05 s, which covers a few frames of start and stop.
            Assert.InRange(walked, (blastAt - BombBehaviour.FuseSeconds) * BombBehaviour.WalkSpeed - 0.15f,
                (blastAt - BombBehaviour.FuseSeconds) * BombBehaviour.WalkSpeed + 0.1f);
        }
        else Assert.Equal(x0, bomb.Transform.Position.X, 3);

        range.Host.RunFor(goneAt - blastAt + 0.1f);
        Assert.False(EngineObject.Exists(bomb));
        // Checked again after the removal, so a second explosion before the bomb goes would show.
        Assert.Single(range.Dummy.Blasts);
    }

    [Fact]
    public void A_bomb_the_prisoner_ignores_still_blasts_and_sounds()
    {
        using var range = new Range();
        range.Dummy.Ignores = true;
        var bomb = Drop(range, BombWeapon.Bomb, 0f);
        // Waits on the bomb's own flag, because the ignoring dummy records no blast to wait for.
        Assert.True(range.Host.RunUntil(() => bomb.HasExploded, BombWeapon.ExplosionSeconds + 0.2f));
        Assert.Empty(range.Dummy.Blasts);
        Assert.True(bomb._explosionParticle!.IsPlaying);
        Assert.Single(range.Sounds);
    }
}
