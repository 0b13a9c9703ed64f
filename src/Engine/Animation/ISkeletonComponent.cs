using Glimward.Engine.Core;

namespace Glimward.Engine.Animation;

/// <summary>A component that owns a skeleton player: the world form (<see cref="SkeletonAnimation"/>) or the UI form (<see cref="SkeletonGraphic"/>).</summary>
public interface ISkeletonComponent
{
    SkeletonPlayer Player { get; }
    Transform Transform { get; }
    bool IsActiveAndEnabled { get; }
}
