using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;

namespace Glimward.Engine.Animation;

/// <summary>
/// A skeleton inside the UI: the same runtime as <see cref="SkeletonAnimation"/> (posed in the animation phase),
/// drawn as a graphic of its canvas with the skeleton's origin at the rect transform's pivot. <see cref="Scale"/>
/// (default 100) turns skeleton units into UI units, so a rig authored in world units shows at its world size.
/// Tinted by <see cref="Graphic.Color"/> and canvas-group alpha; not a touch target unless asked.
/// </summary>
public sealed class SkeletonGraphic : Graphic, ISkeletonComponent
{
    public SkeletonGraphic()
    {
        Player = new SkeletonPlayer(this) { Scale = 100f };
        RaycastTarget = false;
    }

    public SkeletonPlayer Player { get; }

    public SkeletonData? SkeletonData { get => Player.Data; set => Player.Data = value; }
    public Skeleton Skeleton => Player.Skeleton;
    public AnimationState AnimationState => Player.State;
    public bool IsValid => Player.IsValid;

    /// <inheritdoc cref="SkeletonPlayer.TimeScale"/>
    public float TimeScale { get => Player.TimeScale; set => Player.TimeScale = value; }

    /// <inheritdoc cref="SkeletonPlayer.Loop"/>
    public bool Loop { get => Player.Loop; set => Player.Loop = value; }

    /// <inheritdoc cref="SkeletonPlayer.AnimationName"/>
    public string? AnimationName { get => Player.AnimationName; set => Player.AnimationName = value; }

    /// <inheritdoc cref="SkeletonPlayer.Scale"/>
    public float Scale { get => Player.Scale; set => Player.Scale = value; }

    public SkeletonMaterial SharedMaterial { get => Player.SharedMaterial; set => Player.Material = value; }

    public event Action<ISkeletonComponent>? UpdateLocal
    {
        add => Player.UpdateLocal += value;
        remove => Player.UpdateLocal -= value;
    }

    public event Action<ISkeletonComponent>? UpdateWorld
    {
        add => Player.UpdateWorld += value;
        remove => Player.UpdateWorld -= value;
    }

    protected override void OnEnable() => SkeletonAnimationSystem.For(World).Register(this);
    protected override void OnDisable() => SkeletonAnimationSystem.For(World).Unregister(this);

    protected override void Draw(IDrawList draw, in Matrix4x4 world, RectF rect, Color color, float groupAlpha)
    {
        if (!Player.IsValid) return;
        var toWorld = Matrix4x4.CreateScale(Player.Scale, Player.Scale, 1f) * world;
        SkeletonDrawer.Draw(draw, Player.Skeleton, toWorld, color, Player.SharedMaterial.IsGrayscale);
    }
}
