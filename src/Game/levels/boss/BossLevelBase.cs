using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Physics;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Glimward.Engine.UI.Transitions;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Tools;
using Tavrel.Scripts.UI;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// The generic boss: a longer scene the player advances with step buttons (right arm, left arm, police, book),
/// each bound by content to one operation here. After the book the villain waits as a draggable figure, and the
/// only target that takes him is punishment: a drop anywhere else, karma included, brings him back.
/// </summary>
public class BossLevelBase : LevelBase
{
    /// <summary>The villain's bone is carried here, far above the camera, while his figure is dragged.</summary>
    public static readonly Vector3 OutOfView = new(0f, 15f, 0f);

    public const float DropRadius = 1f;
    public const float FlightSeconds = 0.5f;
    public const float ShrinkSeconds = 1f;
    public const float AfterShrinkSeconds = 0.5f;

    // Designer-set
    /// <summary>The figure's own skeleton; hidden until a drag begins.</summary>
    public SkeletonAnimation? characterIdleAnimation;
    /// <summary>The villain's bone in the main skeleton.</summary>
    public BoneFollower? characterUtilityBone;
    /// <summary>Brings the figure back after a drop outside the targets.</summary>
    public UITransitionSet? comeBackAnimation;
    /// <summary>The draggable figure: an image, a drag component and a rotator; hidden until the last step.</summary>
    public RectTransform? characterIdle;

    // Taken when the level starts
    public Image? characterIdleImage;
    public UIDrag? characterIdleDrag;
    public Rotator? characterIdleRotator;
    public RectTransform? punishmentTransform;

    private bool _offered;
    private bool _judged;

    /// <summary>True once the figure has been offered to the targets.</summary>
    public bool IsFigureOffered => _offered;

    protected override void Start() => OnLevelStart();

    public override void OnLevelStart()
    {
        base.OnLevelStart();
        if (characterIdleAnimation is not null) characterIdleAnimation.GameObject.SetActive(false);

        characterIdleImage = characterIdle?.GameObject.GetComponent<Image>();
        characterIdleDrag = characterIdle?.GameObject.GetComponent<UIDrag>();
        characterIdleRotator = characterIdle?.GameObject.GetComponent<Rotator>();
        if (characterIdleRotator is not null) characterIdleRotator.Enabled = false;

        if (characterIdleDrag is not null)
        {
            characterIdleDrag.OnBeginDrag += OnDragBegan;
            characterIdleDrag.OnEndDrag += OnDragEnded;
        }

        CopyTargets(DecisionPanelOf());
        OpeningPose();
    }

    /// <summary>The main skeleton's pose at level start: the opening loop, unless the boss keeps the content's own.</summary>
    protected virtual void OpeningPose() => PlayFirstIdleAnimation();

    // ---- the sequence: the content binds these to its buttons ----

    public void PlayFirstIdleAnimation() => Play(VesperineAnimations.FirstIdleLoop, true);

    public virtual void PlayRightArmClick() => Play(VesperineAnimations.RightArm, false);

    public virtual void PlayLeftArmClick() => Play(VesperineAnimations.LeftArm, false);

    public virtual void PlayPoliceIdleSecondRoom() => Play(VesperineAnimations.PoliceIdleSecondRoom, false);

    public void PlayBookCLicked()
    {
        Play(VesperineAnimations.BookClicked, false);
        if (levelMainAnimation is not null)
            GenericTools.Delay(PlayFinalIdleLoopIfAlive, SpineTools.Duration(levelMainAnimation, (int)VesperineAnimations.BookClicked));
    }

    /// <summary>The last step: the villain's final pose and his figure offered to the targets (once).</summary>
    public void PlayFinalIdleLoop() => Offer((int)VesperineAnimations.FinalIdleLoop, false);

    /// <summary>Shows the figure, makes it touchable, holds the villain's bone, brings the targets, plays the last pose.</summary>
    protected void Offer(int animation, bool loop, bool holdBone = true)
    {
        if (_offered) return;
        _offered = true;
        if (characterIdle is not null) characterIdle.GameObject.SetActive(true);
        if (characterIdleImage is not null) characterIdleImage.RaycastTarget = true;
        if (holdBone) characterUtilityBone?.SetOverrideMode();
        var decisions = DecisionPanelOf();
        decisions?.ShowDecisions();
        // a karma tutorial still to do opens only the karma target, which this boss never takes: keep his way open
        if (!TakesKarma && decisions?.PunishmentZone is { Enabled: false } zone) zone.Enabled = true;
        if (levelMainAnimation is { IsValid: true }) SpineTools.Switch(levelMainAnimation, animation, loop);
    }

    // ---- the figure ----

    public virtual void OnCharacterIdleDragBegin()
    {
        if (characterUtilityBone is not null) characterUtilityBone.Transform.Position = OutOfView;
        if (characterIdleAnimation is not null) characterIdleAnimation.GameObject.SetActive(true);
    }

    public void OnCharacterIdleDragEnd()
    {
        if (characterIdle is null || _judged) return;
        var p = characterIdle.Position;
        foreach (var collider in Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), DropRadiusOf()))
        {
            if (collider.CompareTag(Constants_Tavrel.TAG_PUNISHMENT))
            {
                FlyInto(punishmentTransform ?? collider.Transform as RectTransform, punish: true);
                return;
            }
            if (TakesKarma && collider.CompareTag(Constants_Tavrel.TAG_KARMA))
            {
                FlyInto(KarmaTarget ?? collider.Transform as RectTransform, punish: false);
                return;
            }
        }
        ComeBack();
    }

    /// <summary>Whether a drop on the karma target is taken; the generic boss only goes to punishment.</summary>
    public virtual bool TakesKarma => false;

    /// <summary>The karma target copied at level start, for the bosses that take karma.</summary>
    protected virtual RectTransform? KarmaTarget => null;

    protected virtual float DropRadiusOf() => DropRadius;

    protected virtual void CopyTargets(DecisionPanel? decisions) =>
        punishmentTransform = decisions?.punishmentTransform ?? DropZones.Find(decisions, Constants_Tavrel.TAG_PUNISHMENT);

    /// <summary>A drop outside the targets: the figure goes back to its place and may be dragged again.</summary>
    protected virtual void ComeBack()
    {
        LevelSounds.Play(this, Tavrel.Content.Sound.SoundBank.Drop);
        comeBackAnimation?.BeginTransitions();
    }

    /// <summary>The judgement, 1.5 s after the drop: the punishment room, then the level goes.</summary>
    protected virtual void Finish(bool punish)
    {
        if (GameManager.Instance is { } gm) gm.State = GameState.Punishment;
        MyGameManager?.LevelManager?.DestroyCurrentLevel();
    }

    protected DecisionPanel? DecisionPanelOf() =>
        MyGameManager?.UiManager?.DecisionPanel ?? GameManager.Instance?.UiManager?.DecisionPanel;

    protected void Play(VesperineAnimations animation, bool loop)
    {
        if (levelMainAnimation is { IsValid: true }) SpineTools.Switch(levelMainAnimation, (int)animation, loop);
    }

    protected override void OnDestroy() => characterIdleDrag?.RemoveAllListeners();

    private void PlayFinalIdleLoopIfAlive()
    {
        if (Exists(this)) PlayFinalIdleLoop();
    }

    private void OnDragBegan(PointerEventData _)
    {
        LevelSounds.Play(this, Tavrel.Content.Sound.SoundBank.DragPickup);
        OnCharacterIdleDragBegin();
    }

    private void OnDragEnded(PointerEventData _) => OnCharacterIdleDragEnd();

    private void FlyInto(RectTransform? zone, bool punish)
    {
        if (characterIdle is null || zone is null) { ComeBack(); return; }
        _judged = true;
        if (characterIdleImage is not null) characterIdleImage.RaycastTarget = false;
        if (characterIdleRotator is not null) characterIdleRotator.Enabled = true;
        // the target's centre in the figure's own frame: its anchored position when both hang off full-screen parents
        var centre = characterIdle.Parent is { } parent ? parent.InverseTransformPoint(zone.Position) : zone.Position;
        LevelSounds.Play(this, Tavrel.Content.Sound.SoundBank.Whoosh);
        Tween.Sequence()
            .Append(characterIdle.TweenLocalMove(new Vector3(centre.X, centre.Y, 0f), FlightSeconds).SetEase(UITransitions.SmoothEase))
            .Join(characterIdle.TweenScale(Vector3.Zero, ShrinkSeconds).SetEase(UITransitions.SmoothEase))
            .AppendInterval(AfterShrinkSeconds)
            .AppendCallback(punish ? FinishPunishment : FinishKarma)
            .SetTarget(characterIdle);
    }

    private void FinishPunishment() => Finish(true);
    private void FinishKarma() => Finish(false);
}
