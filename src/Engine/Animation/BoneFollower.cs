using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Animation;

/// <summary>
/// Ties this object to a bone of a skeleton component. In <see cref="BoneFollowerMode.Follow"/> the object takes
/// the bone's world position (and rotation, and with <see cref="FollowScale"/> its scale) each frame after the
/// skeleton is posed; in
/// <see cref="BoneFollowerMode.Override"/> the object's world position is written into the bone each frame after
/// the animation is applied, so moving the object carries the bone and the animation no longer moves it.
/// Runs inside the skeleton's advance in the animation phase.
/// </summary>
public sealed class BoneFollower : Behaviour
{
    private ISkeletonComponent? _skeleton;
    private string? _boneName;
    private Bone? _bone;
    private bool _registered;

    public ISkeletonComponent? Skeleton
    {
        get => _skeleton;
        set
        {
            if (ReferenceEquals(_skeleton, value)) return;
            Unhook();
            _skeleton = value;
            _bone = null;
            if (IsActiveAndEnabled) Hook();
        }
    }

    public string? BoneName
    {
        get => _boneName;
        set { _boneName = value; _bone = null; }
    }

    public BoneFollowerMode Mode { get; set; } = BoneFollowerMode.Follow;

    /// <summary>Follow mode: also take the bone's rotation.</summary>
    public bool FollowRotation { get; set; } = true;

    /// <summary>
    /// Follow mode: also take the bone's scale, so scale keys (squash and stretch, a mirror) reach the object: its
    /// world scale becomes the skeleton object's world scale times the bone's. Off by default, as an object that
    /// follows a bone usually keeps the size it was given.
    /// </summary>
    public bool FollowScale { get; set; }

    /// <summary>The bone, resolved by name on the skeleton's current data; null when either is missing.</summary>
    public Bone? Bone
    {
        get
        {
            if (_skeleton is null || _boneName is null || !_skeleton.Player.IsValid) return null;
            var skeleton = _skeleton.Player.Skeleton;
            if (_bone is null || !ReferenceEquals(_bone.Skeleton, skeleton)) _bone = skeleton.FindBone(_boneName);
            return _bone;
        }
    }

    /// <summary>Puts the follower in override mode (the bone now follows this object).</summary>
    public void SetOverrideMode() => Mode = BoneFollowerMode.Override;

    /// <summary>Sets skeleton and bone in one call; returns this follower.</summary>
    public BoneFollower Attach(ISkeletonComponent skeleton, string boneName, BoneFollowerMode mode = BoneFollowerMode.Follow)
    {
        BoneName = boneName;
        Mode = mode;
        Skeleton = skeleton;
        return this;
    }

    protected override void OnEnable() => Hook();
    protected override void OnDisable() => Unhook();
    protected override void OnDestroy() => Unhook();

    private void Hook()
    {
        if (_registered || _skeleton is null) return;
        _skeleton.Player.AddFollower(this);
        _registered = true;
    }

    private void Unhook()
    {
        if (!_registered || _skeleton is null) return;
        _skeleton.Player.RemoveFollower(this);
        _registered = false;
    }

    internal bool WriteBone(Skeleton skeleton, in Matrix4x4 skeletonToWorld)
    {
        var bone = Bone;
        if (bone is null || !Matrix4x4.Invert(skeletonToWorld, out var toSkeleton)) return false;
        var world = Transform.Position;
        var p3 = Vector3.Transform(world, toSkeleton);
        var p = new Vector2(p3.X, p3.Y);
        if (bone.Parent is { } parent)
        {
            var local = parent.WorldToLocal(p);
            bone.X = local.X;
            bone.Y = local.Y;
        }
        else
        {
            bone.X = skeleton.ScaleX == 0f ? 0f : (p.X - skeleton.X) / skeleton.ScaleX;
            bone.Y = skeleton.ScaleY == 0f ? 0f : (p.Y - skeleton.Y) / skeleton.ScaleY;
        }
        return true;
    }

    internal void FollowBone(Skeleton skeleton, in Matrix4x4 skeletonToWorld)
    {
        var bone = Bone;
        if (bone is null) return;
        var world = Vector3.Transform(new Vector3(bone.WorldX, bone.WorldY, 0f), skeletonToWorld);
        var pos = Transform.Position;
        Transform.Position = new Vector3(world.X, world.Y, pos.Z);
        if (_skeleton is null) return;
        if (FollowRotation)
        {
            float angle = bone.WorldRotationX * Mathf.Deg2Rad;
            Transform.Rotation = _skeleton.Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        }
        if (FollowScale) TakeScale(bone);
    }

    private void TakeScale(Bone bone)
    {
        // The world matrix as rotation × scale: a mirrored bone has a negative determinant, carried by its y.
        float sx = bone.WorldScaleX, sy = bone.WorldScaleY;
        if (bone.A * bone.D - bone.B * bone.C < 0f) sy = -sy;
        var wanted = _skeleton!.Transform.LossyScale * new Vector3(sx, sy, 1f);
        var parent = Transform.Parent?.LossyScale ?? Vector3.One;
        var local = Transform.LocalScale;
        Transform.LocalScale = new Vector3(
            parent.X == 0f ? local.X : wanted.X / parent.X,
            parent.Y == 0f ? local.Y : wanted.Y / parent.Y,
            local.Z);
    }
}
