using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Levels.Stairway;

/// <summary>
/// A person carried across above hell by a balloon. A tap on the balloon (<see cref="FallDown"/>, bound by the
/// template) bursts it; the person drops to hell's line in 0.5 s and is removed there, counting if it was guilty.
/// </summary>
public class STHellCharacter : Behaviour
{
    public const float FallSeconds = 0.5f;

    public Transform? hell;
    public SkeletonAnimation? balloonAnimation;
    public SkeletonAnimation? characterAnimation;
    public int characterPanicAnimationIndex = 5;
    public int balloonExplosionIndex = 1;
    public STHellLevelBase? stHellLevelBase;
    public bool isCriminal;
    public Tween? _moveTween;

    public bool IsFalling { get; private set; }

    public void FallDown()
    {
        if (IsFalling) return;
        IsFalling = true;
        Tweens.Kill(Transform);
        if (balloonAnimation is not null) SpineTools.Switch(balloonAnimation, balloonExplosionIndex, false);
        float y = hell?.Position.Y ?? Transform.Position.Y - 20f;
        _moveTween = Transform.TweenMoveY(y, FallSeconds).SetEase(Ease.Linear).OnComplete(DestroyObject);
        if (characterAnimation is null) return;
        SpineTools.Switch(characterAnimation, characterPanicAnimationIndex, false);
        characterAnimation.SortingOrder = StairwayLevel.FallingOrder;
    }

    public void DestroyObject()
    {
        if (isCriminal && Exists(stHellLevelBase)) stHellLevelBase!.CheckIfLevelCompleted(this);
        StopMoves();
        Destroy(GameObject);
    }

    protected override void OnDestroy() => StopMoves();

    private void StopMoves()
    {
        _moveTween?.Kill();
        _moveTween = null;
        if (Exists(GameObject)) Tweens.Kill(Transform);
    }
}
