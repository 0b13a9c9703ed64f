using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Levels.Stairway;

/// <summary>
/// A person on the stairway to heaven. Picked up (<see cref="OnDragBegin"/>) it stops and panics; let go
/// (<see cref="FallDown"/>) it drops to hell's line in 1 s and is removed there, counting if it was guilty.
/// The template binds both to its drag component.
/// </summary>
public class STHeavenCharacter : Behaviour
{
    public const float FallSeconds = 1f;

    public Transform? hell;
    public SkeletonAnimation? characterAnimation;
    public int characterPanicAnimationIndex = 5;
    /// <summary>Not used on the stairway to heaven.</summary>
    public int balloonExplosionIndex = 1;
    public STHeavenLevelBase? stHeavenLevelBase;
    public bool isCriminal;

    /// <summary>True from the release until the person is removed.</summary>
    public bool IsFalling { get; private set; }
    public bool IsHeld { get; private set; }

    public void OnDragBegin()
    {
        Tweens.Kill(Transform);
        IsHeld = true;
        if (characterAnimation is not null) SpineTools.Switch(characterAnimation, characterPanicAnimationIndex, true);
    }

    public void FallDown()
    {
        Tweens.Kill(Transform);
        IsHeld = false;
        IsFalling = true;
        float y = hell?.Position.Y ?? Transform.Position.Y - 20f;
        Transform.TweenMoveY(y, FallSeconds).SetEase(Ease.Linear).OnComplete(DestroyObject);
        if (characterAnimation is null) return;
        SpineTools.Switch(characterAnimation, characterPanicAnimationIndex, false);
        characterAnimation.SortingOrder = StairwayLevel.FallingOrder;
    }

    public void DestroyObject()
    {
        if (isCriminal && Exists(stHeavenLevelBase)) stHeavenLevelBase!.CheckIfLevelCompleted(this);
        Destroy(GameObject);
    }

    protected override void OnDestroy() => Tweens.Kill(Transform);
}
