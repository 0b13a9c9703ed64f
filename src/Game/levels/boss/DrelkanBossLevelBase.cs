using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Tools;
using Tavrel.Scripts.UI;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// The jump to the apartment and the stairs: after the jump the down-stairs button becomes touchable, after the way
/// down the up-stairs one, and the way up leads by itself to the shock and the figure. Both targets take him, but
/// only a drop right on one.
/// </summary>
public class DrelkanBossLevelBase : NamedBossLevel
{
    public const float NarrowDropRadius = 0.1f;

    // Designer-set
    /// <summary>The level's scene transform (not used by the sequence).</summary>
    public Transform? mainSpineTransform;
    /// <summary>The ground picture (not used by the sequence).</summary>
    public RectTransform? groundBg;
    public Image? downStairsButton;
    public Image? upStairsButton;

    // Taken when the level starts
    public RectTransform? _karmaTransform;

    public override bool TakesKarma => true;
    protected override RectTransform? KarmaTarget => _karmaTransform;
    protected override float DropRadiusOf() => NarrowDropRadius;

    protected override void CopyTargets(DecisionPanel? decisions)
    {
        base.CopyTargets(decisions);
        _karmaTransform = decisions?.karmaTransform ?? DropZones.Find(decisions, Constants_Tavrel.TAG_KARMA);
    }

    public void PlayFirstSpineAnimation() => Switch(DrelkanAnimations.FirstIdleLoop, true);

    public void PlayJumpToApartment() => StepThenTouch(DrelkanAnimations.JumpToApartment, () => downStairsButton);

    public void PlayDownStairs() => StepThenTouch(DrelkanAnimations.DownStairs, () => upStairsButton);

    public void PlayUpStairs()
    {
        Switch(DrelkanAnimations.UpStairs, false);
        if (levelMainAnimation is null) return;
        GenericTools.Delay(() => { if (Exists(this)) PlayShocked(); },
            SpineTools.Duration(levelMainAnimation, (int)DrelkanAnimations.UpStairs));
    }

    public void PlayShocked() => Offer((int)DrelkanAnimations.Shocked, true);

    protected override void ComeBack()
    {
        if (characterIdleAnimation is not null) characterIdleAnimation.SortingOrder = RestingOrder;
        base.ComeBack();
    }

    private void StepThenTouch(DrelkanAnimations animation, Func<Image?> next)
    {
        Switch(animation, false);
        if (levelMainAnimation is null) return;
        GenericTools.Delay(() => { if (next() is { } image && Exists(image)) image.RaycastTarget = true; },
            SpineTools.Duration(levelMainAnimation, (int)animation));
    }

    private void Switch(DrelkanAnimations animation, bool loop)
    {
        if (levelMainAnimation is { IsValid: true }) SpineTools.Switch(levelMainAnimation, (int)animation, loop);
    }
}
