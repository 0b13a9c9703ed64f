using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Physics;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Glimward.Engine.UI.Transitions;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// The basic judgement: the main animation tells a misdeed once, then loops its waiting animation (1) while the
/// culprit waits as a separate figure, <see cref="characterIdle"/>, that the player drags onto the karma or the
/// punishment target of the decision panel. Dropped on a target the figure spins and shrinks into it, the level
/// is removed and the game moves to that state; dropped anywhere else it comes back to its place.
/// </summary>
public class NormalLevelBase : LevelBase
{
    /// <summary>Where things leave the view to: far above the camera.</summary>
    public static readonly Vector3 OutOfView = new(0f, 20f, 0f);

    public const int WaitingAnimation = 1;
    public const int ReactionAnimation = 3;
    public const int FigureIdleAnimation = 0;
    public const int FigureDraggedAnimation = 5;
    public const int RestingOrder = 700;
    public const int DraggedOrder = 801;
    public const float DropRadius = 1f;
    public const float FlightSeconds = 0.5f;
    public const float ShrinkSeconds = 1f;
    public const float AfterFlightSeconds = 0.5f;

    // Designer-set
    /// <summary>The culprit as a separate figure; hidden until dragging begins.</summary>
    public SkeletonAnimation? characterIdleAnimation;
    /// <summary>The culprit's bone inside the main animation.</summary>
    public BoneFollower? characterUtilityBone;
    /// <summary>Brings the figure back to its place after a release outside both targets.</summary>
    public UITransitionSet? comeBackAnimation;
    /// <summary>The drag handle: carries an image, a drag component and a rotator.</summary>
    public RectTransform? characterIdle;
    /// <summary>Props of the scene that leave the view when dragging begins.</summary>
    public List<BoneFollower> _listOfSideObjectsUtilityBones = new();
    /// <summary>The level's music.</summary>
    public AudioClip? _normalLevelAudioClip;

    // Taken when the level starts
    public Image? characterIdleImage;
    public UIDrag? characterIdleDrag;
    public Rotator? characterIdleRotator;
    public SkeletonAnimation? idleMeshRenderer;
    public RectTransform? punishmentTransform;
    public RectTransform? _karmaTransform;

    private bool _judged;

    static NormalLevelBase() => GameStatics.OnReset(ResetStatics);

    /// <summary>
    /// Raised as dragging begins, just before the side props leave: content that lent a side prop to an actor (a
    /// bag in a hand) gives it back to its own bone here, so the prop leaves rather than the hand.
    /// </summary>
    public event Action? SideObjectsLeaving;

    /// <summary>Raised each time the figure's draw order changes (the tutorial keeps the figure above its mask).</summary>
    public static event Action? OnSortOrderUpdated;

    public SkeletonAnimation? CharacterIdleAnimation => characterIdleAnimation;
    public SkeletonAnimation? IdleMeshRenderer => idleMeshRenderer;

    /// <summary>Clears the static event between games in one process.</summary>
    public static void ResetStatics() => OnSortOrderUpdated = null;

    protected override void Start() => OnLevelStart();

    public override void OnLevelStart()
    {
        base.OnLevelStart();
        OnFirstMainAnimationCompleted += ActivateCharacterIdle;
        if (characterIdleAnimation is not null) characterIdleAnimation.GameObject.SetActive(false);

        characterIdleImage = characterIdle?.GameObject.GetComponent<Image>();
        characterIdleDrag = characterIdle?.GameObject.GetComponent<UIDrag>();
        characterIdleRotator = characterIdle?.GameObject.GetComponent<Rotator>();
        idleMeshRenderer = characterIdleAnimation;
        if (characterIdleRotator is not null) characterIdleRotator.Enabled = false;

        if (characterIdleDrag is not null)
        {
            characterIdleDrag.OnBeginDrag += OnDragBegan;
            characterIdleDrag.OnEndDrag += OnDragEnded;
        }

        var decisions = MyGameManager?.UiManager?.DecisionPanel ?? GameManager.Instance?.UiManager?.DecisionPanel;
        punishmentTransform = DropZones.Find(decisions, Constants_Tavrel.TAG_PUNISHMENT);
        _karmaTransform = DropZones.Find(decisions, Constants_Tavrel.TAG_KARMA);

        PlayLevelMusic();
        PlayMainAnimation();
    }

    /// <summary>Plays the content's scene once at normal speed.</summary>
    public void PlayMainAnimation()
    {
        if (levelMainAnimation is null) return;
        levelMainAnimation.Loop = false;
        levelMainAnimation.TimeScale = 1f;
    }

    /// <summary>After the scene has played once: the waiting loop, a draggable figure, the culprit's bone held.</summary>
    public void ActivateCharacterIdle()
    {
        mainAnimationState?.SetAnimation(0, WaitingAnimation, true);
        if (characterIdleImage is not null) characterIdleImage.RaycastTarget = true;
        characterUtilityBone?.SetOverrideMode();
    }

    public void OnCharacterIdleDragBegin()
    {
        SideObjectsLeaving?.Invoke();
        foreach (var side in _listOfSideObjectsUtilityBones)
        {
            // A prop still riding another skeleton (an actor's hand) lets go, so override never drags that bone away.
            if (levelMainAnimation is not null && !ReferenceEquals(side.Skeleton, levelMainAnimation)) side.Skeleton = null;
            side.SetOverrideMode();
            side.Transform.Position = OutOfView;
        }
        if (characterUtilityBone is not null) characterUtilityBone.Transform.Position = OutOfView;

        if (characterIdleAnimation is not null)
        {
            characterIdleAnimation.GameObject.SetActive(true);
            characterIdleAnimation.AnimationState.SetAnimation(0, FigureDraggedAnimation, true);
            characterIdleAnimation.TimeScale = 1f;
        }
        SetFigureOrder(DraggedOrder);

        if (levelMainAnimation is { IsValid: true } main && main.Skeleton.Data.Animations.Count >= 4)
            main.AnimationState.SetAnimation(0, ReactionAnimation, true);
    }

    public void OnCharacterIdleDragEnd()
    {
        if (characterIdle is null) return;
        var p = characterIdle.Position;
        bool punish = false;
        RectTransform? zone = null;
        foreach (var collider in Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), DropRadius))
        {
            // A zone added after the level started (or outside the decision panel) is its own collider's rectangle.
            if (collider.CompareTag(Constants_Tavrel.TAG_PUNISHMENT))
            {
                punish = true;
                zone = punishmentTransform ?? collider.Transform as RectTransform;
                break;
            }
            if (collider.CompareTag(Constants_Tavrel.TAG_KARMA))
            {
                zone = _karmaTransform ?? collider.Transform as RectTransform;
                break;
            }
        }

        if (zone is not null) FlyInto(zone, punish);
        else ComeBack();
    }

    /// <summary>Straight to the punishment: no event, no flight.</summary>
    public void FastTransitionPunishment()
    {
        PlayerData.IsPunishTutorialDone = 1;
        MyGameManager?.LevelManager?.DestroyCurrentLevel();
        if (GameManager.Instance is { } gm) gm.State = GameState.Punishment;
    }

    /// <summary>Straight to karma: no event, no flight.</summary>
    public void FastTransitionKarma()
    {
        PlayerData.IsKarmaTutorialDone = 1;
        MyGameManager?.LevelManager?.DestroyCurrentLevel();
        if (GameManager.Instance is { } gm) gm.State = GameState.Karma;
    }

    protected override void Update()
    {
        var input = World.Input;
        if (input.GetKeyDown(KeyCode.P)) FastTransitionPunishment();
        if (input.GetKeyDown(KeyCode.K)) FastTransitionKarma();
    }

    protected override void OnDestroy()
    {
        characterIdleDrag?.RemoveAllListeners();
        if (mainAnimationState is not null) mainAnimationState.Complete -= OnMainAnimationEntryCompleted;
    }

    /// <summary>The level's own clip on the audio manager's level channel, once (the play music goes on under it).</summary>
    protected virtual void PlayLevelMusic()
    {
        var audio = MyGameManager?.AudioManager ?? GameManager.Instance?.AudioManager;
        if (audio is null || _normalLevelAudioClip is null) return;
        audio.PlayMainAudio(_normalLevelAudioClip);
        audio.SetLoopStatus(false);
    }

    private void OnDragBegan(PointerEventData _)
    {
        LevelSounds.Play(this, Tavrel.Content.Sound.SoundBank.DragPickup);
        OnCharacterIdleDragBegin();
    }

    private void OnDragEnded(PointerEventData _) => OnCharacterIdleDragEnd();

    private void SetFigureOrder(int order)
    {
        if (idleMeshRenderer is not null) idleMeshRenderer.SortingOrder = order;
        OnSortOrderUpdated?.Invoke();
    }

    private void ComeBack()
    {
        LevelSounds.Play(this, Tavrel.Content.Sound.SoundBank.Drop);
        comeBackAnimation?.BeginTransitions();
        characterIdleAnimation?.AnimationState.SetAnimation(0, FigureIdleAnimation, true);
        SetFigureOrder(RestingOrder);
    }

    private void FlyInto(RectTransform zone, bool punish)
    {
        if (characterIdle is null || _judged) return;
        _judged = true;
        if (characterIdleImage is not null) characterIdleImage.RaycastTarget = false;
        if (characterIdleRotator is not null) characterIdleRotator.Enabled = true;
        // The zone's centre in the handle's own frame: the same as the zone's anchored position when both sit on
        // full-screen parents anchored at the centre, and still right when the targets are anchored elsewhere.
        var centre = characterIdle.Parent is { } parent ? parent.InverseTransformPoint(zone.Position) : zone.Position;
        var target = new Vector3(centre.X, centre.Y, 0f);
        LevelSounds.Play(this, Tavrel.Content.Sound.SoundBank.Whoosh);
        Tween.Sequence()
            .Append(characterIdle.TweenLocalMove(target, FlightSeconds).SetEase(UITransitions.SmoothEase))
            .Join(characterIdle.TweenScale(Vector3.Zero, ShrinkSeconds).SetEase(UITransitions.SmoothEase))
            .AppendInterval(AfterFlightSeconds)
            .AppendCallback(punish ? PunishmentOutcome : KarmaOutcome)
            .SetTarget(characterIdle);
    }

    private void PunishmentOutcome()
    {
        MyGameManager?.AnalyticsManager?.TrackAdjustEvent("punish_start_lvl_" + (PlayerData.CurrentLevelId + 1));
        FastTransitionPunishment();
    }

    private void KarmaOutcome()
    {
        MyGameManager?.AnalyticsManager?.TrackAdjustEvent("karma_start_lvl_" + (PlayerData.CurrentLevelId + 1));
        FastTransitionKarma();
    }
}
