using Glimward.Engine.Core;
using Glimward.Engine.Tweening;

namespace Tavrel.Scripts.Levels;

/// <summary>A manhole cover that content slides aside to its target in one second.</summary>
public class ManholeBehaviour : Behaviour
{
    public Transform? _manholeTargetTransform;

    public void MoveManhole()
    {
        if (_manholeTargetTransform is null) return;
        Transform.TweenMove(_manholeTargetTransform.Position, 1f).SetTarget(Transform);
    }
}
