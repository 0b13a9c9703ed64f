/*
 * Checks how a BoneFollower takes its size from a bone, by comparing where the object and the bone
 * send the same point. Rig builds a skeleton posed by constant keys and a follower under a
 * separately scaled parent; the host then runs a few frames so that the pose and the follower are
 * updated before anything is read.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;

namespace Glimward.Engine.Tests.Animation;

public class BoneFollowerScaleTests
{
    /// <summary>
    /// Each row varies the scales that must combine in the follower. With a parent scale of 4 and a
    /// bone x scale of 1.2, for instance, the local x scale has to come out as 0.3.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float> Cases => new()
    {
        // bone scale x, y, bone rotation, skeleton object scale, follower's parent scale, skeleton x scale
        { 1.5f, 0.5f, 0f, 1f, 1f, 1f },    // squash keys reach the object
        { 2f, 2f, 0f, 0.5f, 1f, 1f },      // the skeleton object's own size counts
        { 1.2f, 0.8f, 0f, 1f, 4f, 1f },    // the follower's parent scale is divided out
        { -1f, 1f, 0f, 1f, 1f, 1f },       // a mirror key mirrors the object
        { 1.3f, 0.7f, 30f, 2f, 0.5f, 1f }, // scale under rotation
        { 1f, 1f, 0f, 1f, 1f, -1f },       // a skeleton flipped by its own scale
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void With_follow_scale_the_object_maps_points_as_the_bone_does(float sx, float sy, float rotation,
        float skeletonScale, float parentScale, float skeletonFlip)
    {
        using var host = new HeadlessHost();
        var (sa, follower) = Rig(sx, sy, rotation, skeletonScale, parentScale);
        sa.Skeleton.ScaleX = skeletonFlip;
        follower.FollowScale = true;
        host.RunFor(0.2f);

        var bone = follower.Bone!;
        // A point off both axes, with unequal parts, shows swapped, mirrored or rotated axes that
        // a symmetric one could hide.
        var q = new Vector2(0.3f, 0.7f);
        // Only the bone's 2×2 part is used, so its position drops out, just as the follower's
        // position is subtracted below. In the first row the point becomes (0.3 × 1.5, 0.7 × 0.5)
        // = (0.45, 0.35).
        var expected = new Vector2(bone.A * q.X + bone.B * q.Y, bone.C * q.X + bone.D * q.Y) * skeletonScale;
        var p = follower.Transform.TransformPoint(new Vector3(q, 0f)) - follower.Transform.Position;
        Assert.Equal(expected.X, p.X, 3);
        Assert.Equal(expected.Y, p.Y, 3);
    }

    [Fact]
    public void Without_follow_scale_the_object_keeps_its_own_size()
    {
        using var host = new HeadlessHost();
        var (_, follower) = Rig(1.5f, 0.5f, 0f, 1f, 1f);
        // The bone is squashed to (1.5, 0.5), so a follower that took its scale would lose this
        // size.
        follower.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        host.RunFor(0.2f);
        Assert.Equal(new Vector3(3f, 3f, 1f), follower.Transform.LocalScale);
        Assert.False(new BoneFollower().FollowScale);
    }

    private static (SkeletonAnimation Skeleton, BoneFollower Follower) Rig(float sx, float sy, float rotation,
        float skeletonScale, float parentScale)
    {
        // One key at time 0 holds the pose however long the host runs, so the frame count does not
        // affect the result.
        var data = TestRig.Data(b => b.Animation("pose", a => a.Scale("body", (0f, sx, sy)).Rotate("body", (0f, rotation))));
        var go = new GameObject("figure") { Transform = { LocalScale = new Vector3(skeletonScale, skeletonScale, 1f) } };
        var sa = go.AddComponent<SkeletonAnimation>();
        sa.AnimationName = "pose";
        sa.SkeletonData = data;
        // The holder is not a child of the skeleton object, so its scale reaches the follower
        // without touching the skeleton.
        var holder = new GameObject("holder") { Transform = { LocalScale = new Vector3(parentScale, parentScale, 1f) } };
        var follower = new GameObject("follower", holder.Transform).AddComponent<BoneFollower>().Attach(sa, "body");
        return (sa, follower);
    }
}
