using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Tools;
using Tavrel.Scripts.UI;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// The arm, police and book boss who may go either way: either arm step leads by itself to the police step, whose
/// start makes the book touchable 4.2 s later; the book leads to the final pose and the figure, which the karma and
/// the punishment targets both take.
/// </summary>
public class VesperineBossLevelBase : NamedBossLevel
{
    public const float BookAfterPoliceSeconds = 4.2f;

    // Designer-set
    /// <summary>The book's step button; untouchable until the police step has run 4.2 s.</summary>
    public Image? bookButton;
    /// <summary>An animation of the scene, switched on by the arm steps.</summary>
    public Behaviour? _animator;

    // Taken when the level starts
    public RectTransform? _karmaTransform;

    private bool _policeCalled;

    public override bool TakesKarma => true;
    protected override RectTransform? KarmaTarget => _karmaTransform;

    protected override void CopyTargets(DecisionPanel? decisions)
    {
        base.CopyTargets(decisions);
        _karmaTransform = decisions?.karmaTransform ?? DropZones.Find(decisions, Constants_Tavrel.TAG_KARMA);
    }

    public override void PlayRightArmClick() => Arm(VesperineAnimations.RightArm);

    public override void PlayLeftArmClick() => Arm(VesperineAnimations.LeftArm);

    public override void PlayPoliceIdleSecondRoom()
    {
        // both arms may be tapped, but the police come once
        if (_policeCalled) return;
        _policeCalled = true;
        base.PlayPoliceIdleSecondRoom();
        GenericTools.Delay(() => { if (Exists(bookButton)) bookButton!.RaycastTarget = true; }, BookAfterPoliceSeconds);
    }

    protected override void ComeBack()
    {
        base.ComeBack();
        if (characterIdleAnimation is null) return;
        characterIdleAnimation.SortingOrder = RestingOrder;
        SpineTools.Switch(characterIdleAnimation, 0, true);
    }

    private void Arm(VesperineAnimations arm)
    {
        Play(arm, false);
        if (_animator is not null) _animator.Enabled = true;
        if (levelMainAnimation is null) return;
        GenericTools.Delay(() => { if (Exists(this)) PlayPoliceIdleSecondRoom(); }, SpineTools.Duration(levelMainAnimation, (int)arm));
    }
}
