using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// Owns the hint hand: hidden from the start, shown at a karma sequence's hint spot (pointing there) or gliding
/// from one spot to another, and hidden again when the sequence starts or closes.
/// </summary>
public class HintController : CustomBehaviour
{
    public const float GlideSeconds = 1f;

    /// <summary>The pointing animation on the hand object (content-set).</summary>
    public Behaviour? _handAnimator;

    private GameObject? Hand => Exists(_handAnimator) ? _handAnimator!.GameObject : null;

    public bool IsShowing => Hand?.ActiveSelf ?? false;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Hand?.SetActive(false);
    }

    public void ResetHintController()
    {
        var hand = Hand;
        if (hand is null) return;
        Tweens.Kill(hand.Transform);
        hand.SetActive(false);
    }

    /// <summary>
    /// One spot: the hand points there, animating. Two spots: it appears on the first and glides to the second in
    /// <see cref="GlideSeconds"/> without its pointing animation (shows a drag).
    /// </summary>
    public void SetHintForLevel(Transform firstHintTransform, Transform? secondHintTransform = null)
    {
        var hand = Hand;
        if (hand is null) return;
        Tweens.Kill(hand.Transform);
        if (secondHintTransform is { IsAlive: true } second)
        {
            _handAnimator!.Enabled = false;
            hand.Transform.Position = firstHintTransform.Position;
            hand.SetActive(true);
            hand.Transform.TweenMove(second.Position, GlideSeconds);
            return;
        }

        hand.Transform.Position = firstHintTransform.Position;
        _handAnimator!.Enabled = true;
        hand.SetActive(true);
    }
}
