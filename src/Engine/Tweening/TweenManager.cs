using Glimward.Engine.Core;

namespace Glimward.Engine.Tweening;

/// <summary>Runs every live tween once per frame, after routines.</summary>
public sealed class TweenManager
{
    private readonly World _world;
    internal TweenManager(World world) => _world = world;

    internal void Update(float scaledDelta, float unscaledDelta) { }
}
