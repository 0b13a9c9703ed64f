using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Tavrel.Content.Karma;

/// <summary>
/// Where the culprit's body parts are right now, in a sequence's own units, and props that ride on them: culprits
/// differ in height (a child's head is much lower than a grown-up's), so props aimed at a head ask for it.
/// </summary>
public static class KarmaCulpritParts
{
    public const string Head = "head";
    public const string Torso = "torso";

    /// <summary>A bone of the culprit in the stage's units; the culprit's feet when the bone or figure is missing.</summary>
    public static Vector3 BoneAt(KarmaStage s, string bone)
    {
        var figure = s.Figure;
        if (figure is not { IsAlive: true }) return s.CulpritPlace?.LocalPosition ?? Vector3.Zero;
        var b = figure.Skeleton.FindBone(bone);
        var world = b is null
            ? figure.Transform.Position
            : Vector3.Transform(new Vector3(b.WorldX, b.WorldY, 0f), figure.Player.SkeletonToWorld);
        var local = s.Root.Transform.InverseTransformPoint(world);
        return new Vector3(local.X, local.Y, 0f);
    }

    /// <summary>The culprit's height factor (1 for a grown-up at its own size), for sizing props that sit on it.</summary>
    public static float SizeOf(KarmaStage s) => s.Figure is { IsAlive: true } f ? MathF.Abs(f.Transform.LossyScale.Y) : 1f;

    /// <summary>Turns the culprit to face left or right (a run back across the screen).</summary>
    public static void Face(KarmaStage s, bool left)
    {
        if (s.Figure is not { IsAlive: true } figure) return;
        var root = figure.Transform.Parent ?? figure.Transform;
        root.LocalRotation = left ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) : Quaternion.Identity;
    }

    /// <summary>
    /// Pins a picture onto a bone of the culprit so it rides along with every animation; <paramref name="offset"/> is
    /// in a grown-up's units from the bone (turned and scaled with it).
    /// </summary>
    public static void Pin(KarmaStage s, SpriteRenderer prop, string bone, Vector2 offset = default, float scale = 1f, bool followRotation = true)
    {
        if (s.Figure is not { IsAlive: true } figure) return;
        float size = SizeOf(s) * scale;
        var holder = new GameObject(prop.GameObject.Name + "Pin", s.Root.Transform);
        var follower = holder.AddComponent<BoneFollower>();
        follower.FollowRotation = followRotation;
        follower.Attach(figure, bone);
        prop.Transform.SetParent(holder.Transform, worldPositionStays: false);
        prop.Transform.LocalPosition = new Vector3(offset.X * size, offset.Y * size, 0f);
        prop.Transform.LocalScale = new Vector3(size, size, 1f);
        prop.GameObject.SetActive(true);
    }
}
