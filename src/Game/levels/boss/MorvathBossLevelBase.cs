using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Tools;
using Tavrel.Scripts.UI;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// The queen's escape and the weapon: once the queen has got away the weapon's button becomes touchable; the weapon
/// step leads by itself to the weapon's idle loop and the figure. Both targets take him, but only a drop right on
/// one (a small circle): a near miss brings him back.
/// </summary>
public class MorvathBossLevelBase : NamedBossLevel
{
    public const float NarrowDropRadius = 0.1f;

    // Designer-set
    /// <summary>The weapon's step button; untouchable until the queen has escaped.</summary>
    public Image? weaponTargetButton;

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

    public void PlayFirstSpineAnimation() => Switch(MorvathAnimations.FirstIdleLoop, true);

    public void PlayQueenEscape()
    {
        Switch(MorvathAnimations.QueenEscape, false);
        if (levelMainAnimation is null) return;
        GenericTools.Delay(() => { if (Exists(weaponTargetButton)) weaponTargetButton!.RaycastTarget = true; },
            SpineTools.Duration(levelMainAnimation, (int)MorvathAnimations.QueenEscape));
    }

    public void PlayWeaponTarget()
    {
        Switch(MorvathAnimations.WeaponTarget, false);
        if (levelMainAnimation is null) return;
        GenericTools.Delay(() => { if (Exists(this)) PlayWeaponIdleLoop(); },
            SpineTools.Duration(levelMainAnimation, (int)MorvathAnimations.WeaponTarget));
    }

    public void PlayWeaponIdleLoop() => Offer((int)MorvathAnimations.WeaponIdleLoop, true);

    protected override void ComeBack()
    {
        if (characterIdleAnimation is not null) characterIdleAnimation.SortingOrder = RestingOrder;
        base.ComeBack();
    }

    private void Switch(MorvathAnimations animation, bool loop)
    {
        if (levelMainAnimation is { IsValid: true }) SpineTools.Switch(levelMainAnimation, (int)animation, loop);
    }
}
