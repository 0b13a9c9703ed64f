using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Animation;

/// <summary>
/// A skeleton in the world: posed once a frame in the animation phase by the world's skeleton system (only while
/// enabled on an active object), drawn in the render phase in slot draw order with its object's world matrix
/// (mirroring included) and sorted like any renderer by sorting layer and <see cref="Renderer.SortingOrder"/>.
/// Set <see cref="Loop"/> and <see cref="AnimationName"/> to start an animation on track 0.
/// </summary>
public sealed class SkeletonAnimation : Renderer, ISkeletonComponent
{
    public SkeletonAnimation() => Player = new SkeletonPlayer(this);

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

    /// <summary>The material this renderer draws with (shared: by default the data's, common to every skeleton of that data).</summary>
    public SkeletonMaterial SharedMaterial { get => Player.SharedMaterial; set => Player.Material = value; }

    /// <inheritdoc cref="SkeletonPlayer.UpdateLocal"/>
    public event Action<ISkeletonComponent>? UpdateLocal
    {
        add => Player.UpdateLocal += value;
        remove => Player.UpdateLocal -= value;
    }

    /// <inheritdoc cref="SkeletonPlayer.UpdateWorld"/>
    public event Action<ISkeletonComponent>? UpdateWorld
    {
        add => Player.UpdateWorld += value;
        remove => Player.UpdateWorld -= value;
    }

    protected override void OnEnable() => SkeletonAnimationSystem.For(World).Register(this);
    protected override void OnDisable() => SkeletonAnimationSystem.For(World).Unregister(this);

    public override void Render(IDrawList draw)
    {
        if (!Player.IsValid) return;
        SkeletonDrawer.Draw(draw, Player.Skeleton, Player.SkeletonToWorld, Color.White, Player.SharedMaterial.IsGrayscale);
    }
}
