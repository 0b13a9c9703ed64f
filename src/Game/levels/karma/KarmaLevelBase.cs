using System.Collections;
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Routines;
using Glimward.Engine.Tweening;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// A karma sequence: a staged comeuppance authored as lists of steps. The karma panel places the culprit figure,
/// sets the game manager and calls <see cref="OnLevelStart"/> once; taps (<see cref="OnClick"/>) or a successful drag
/// play the next steps; after the last interaction the sequence waits <see cref="_levelEndDelayAmount"/>, pays
/// <see cref="Reward"/> coins, removes itself (the level index stays) and sets <see cref="GameState.Claim"/>.
/// </summary>
public class KarmaLevelBase : LevelBase
{
    public const int Reward = 100;

    public Transform? _idleCharacterSkeletonAnimationParentTransform;
    public Transform? _idleCharacterSkeletonAnimationLocalTransform;
    public int _spesificSkeletonSortNumber;
    public Vector3 _spesificCharacterScale;
    public float _idleCharacterScaleFactor = 1f;
    public float _levelEndDelayAmount;
    public List<SkeletonAnimationModel> _startSkeletonAnimationModels = new();
    /// <summary>Entry 0: the figure at the start; entry 1: the figure after the last interaction.</summary>
    public List<SkeletonAnimationModel> _idleCharacterSkeletonAnimationModels = new();
    public List<SkeletonAnimationModel> _afterFirstTouchSkeletonAnimationModels = new();
    public List<SkeletonAnimationModel> _afterSecondTouchSkeletonAnimationModels = new();
    public List<SkeletonAnimationModel> _afterFirstDragCompleteAnimationModels = new();
    public DraggableKarmaObjectBehaviour? _draggableKarmaObjectBehaviour;
    public bool _isDragLevel;
    public bool _isIdleParentedToParentTransform;
    public Transform? _firstHintTransform;
    public Transform? _secondHintTransform;

    public GameManager? _gameManager;
    /// <summary>The culprit figure, set by the karma panel before <see cref="OnLevelStart"/>.</summary>
    public SkeletonAnimation? _currentIdleCharacterSkeletonAnimation;
    public int touchCount;

    private bool _paid;

    /// <summary>The frame of the last tap its tap spots delivered (one per finger going down).</summary>
    public long LastTapFrame { get; set; } = -1;

    public KarmaLevelBase() => levelType = LevelType.Karma;

    public bool IsDragLevel => _isDragLevel;
    public Transform? FirstHintTransform => _firstHintTransform;
    public Transform? SecondHintTransform => _secondHintTransform;
    public SkeletonAnimation? Figure => _currentIdleCharacterSkeletonAnimation;

    /// <summary>True from the moment the closing routine starts.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>True once the reward has been paid (it is paid once per sequence).</summary>
    public bool HasPaid => _paid;

    /// <summary>The karma panel's preparation in one call: figure (time scale 1), game manager, then the start.</summary>
    public void InitializeLevelBase(GameManager gameManager, SkeletonAnimation idleCharacterSkeletonAnimation)
    {
        _currentIdleCharacterSkeletonAnimation = idleCharacterSkeletonAnimation;
        idleCharacterSkeletonAnimation.TimeScale = 1f;
        _gameManager = gameManager;
        OnLevelStart();
    }

    public override void OnLevelStart()
    {
        base.OnLevelStart();
        if (_gameManager is not null) InitializeBase(_gameManager);
        _gameManager?.HintController?.ResetHintController();
        var hintPanel = _gameManager?.UiManager?.HintPanel;
        if (Exists(hintPanel))
        {
            hintPanel!.InitializeHintPanel();
            hintPanel.GameObject.SetActive(true);
        }

        var figure = _currentIdleCharacterSkeletonAnimation!;
        var root = figure.Transform.Parent ?? figure.Transform;
        var place = _idleCharacterSkeletonAnimationParentTransform!;
        // The culprit template is authored in the sequence's own units, so its local scale is kept.
        root.SetParent(place.Parent, worldPositionStays: false);
        root.Position = place.Position;
        root.Rotation = place.Rotation;
        if (_spesificCharacterScale != Vector3.Zero) figure.Transform.LocalScale *= _idleCharacterScaleFactor;
        if (_isIdleParentedToParentTransform) root.SetParent(place, worldPositionStays: true);

        _idleCharacterSkeletonAnimationModels[0].AnimationToPlay = figure;
        _idleCharacterSkeletonAnimationModels[1].AnimationToPlay = figure;
        if (_spesificSkeletonSortNumber != 0) figure.SortingOrder = _spesificSkeletonSortNumber;

        PlayIdle(0);
        PlaySteps(_startSkeletonAnimationModels);

        if (_isDragLevel)
        {
            _draggableKarmaObjectBehaviour!.Initialize();
            _draggableKarmaObjectBehaviour.OnDraggableSuccess += DraggableSuccess;
        }
    }

    /// <summary>The tap handler, bound in content to the sequence's tap areas; from the third tap on nothing happens.</summary>
    public void OnClick()
    {
        if (touchCount == 0)
        {
            touchCount = 1;
            FirstTouch();
        }
        else if (touchCount == 1)
        {
            touchCount = 2;
            SecondTouch();
        }
    }

    private void FirstTouch()
    {
        if (_afterFirstTouchSkeletonAnimationModels.Count == 0) return;
        PlaySteps(_afterFirstTouchSkeletonAnimationModels);
        if (_afterSecondTouchSkeletonAnimationModels.Count > 0) return;
        PlayIdle(1);
        StartRoutine(LevelEndCo(_levelEndDelayAmount));
    }

    private void SecondTouch()
    {
        if (_afterSecondTouchSkeletonAnimationModels.Count == 0) return;
        PlaySteps(_afterSecondTouchSkeletonAnimationModels);
        PlayIdle(1);
        StartRoutine(LevelEndCo(_levelEndDelayAmount));
    }

    /// <summary>The draggable reached its target: play the drag steps, then close.</summary>
    public void DraggableSuccess()
    {
        foreach (var step in _afterFirstDragCompleteAnimationModels)
        {
            StartAnimation(step);
            PlayIdle(1);
            InvokeEvents(step);
        }
        StartRoutine(LevelEndCo(_levelEndDelayAmount));
    }

    /// <summary>Hides the culprit figure; wired into step events by content.</summary>
    public void DeactivateCurrentIdleCharacter()
    {
        if (Exists(_currentIdleCharacterSkeletonAnimation)) _currentIdleCharacterSkeletonAnimation!.GameObject.SetActive(false);
    }

    /// <summary>Ends the sequence now: the closing routine without a wait.</summary>
    public void SkipKarma() => StartRoutine(LevelEndCo(0f));

    /// <summary>
    /// The closing routine: hint off, wait <paramref name="time"/> seconds of game time, pay, remove this sequence
    /// and go to Claim. It stops with the sequence; a second one still waiting when the first has paid ends quietly.
    /// </summary>
    public IEnumerator LevelEndCo(float time)
    {
        IsClosing = true;
        var hintPanel = _gameManager?.UiManager?.HintPanel;
        if (Exists(hintPanel))
        {
            if (hintPanel!.HintButton is { } button) button.Interactable = false;
            hintPanel.GameObject.SetActive(false);
        }
        _gameManager?.HintController?.ResetHintController();
        var levels = _gameManager?.LevelManager;
        if (levels is not null) levels.CurrentLevel = this;

        yield return new WaitForSeconds(time);

        // Two closings can resume in one frame (a skip right after the last tap): pay once.
        if (_paid) yield break;
        _paid = true;
        CoinBalance.Credit(Reward);
        _gameManager?.UiManager?.CoinPanel?.PopulateView();
        levels?.DestroyCurrentLevel();
        if (_gameManager is not null) _gameManager.State = GameState.Claim;
    }

    /// <summary>
    /// The game left karma with this sequence still here (the home button, a start before its closing wait ended):
    /// nothing more plays, waits or changes the state. A sequence already closing has been earned and pays its
    /// reward now; one that has paid pays nothing more.
    /// </summary>
    public void EndOnLeavingKarma()
    {
        StopAllRoutines();
        Tweens.Kill(Transform);
        if (IsClosing && !_paid)
        {
            _paid = true;
            PlayerData.PlayerMoney += Reward;
            _gameManager?.UiManager?.CoinPanel?.PopulateView();
        }
        _gameManager?.HintController?.ResetHintController();
        Destroy(GameObject);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_isDragLevel && _draggableKarmaObjectBehaviour is not null)
            _draggableKarmaObjectBehaviour.OnDraggableSuccess -= DraggableSuccess;
    }

    private void PlayIdle(int entry)
    {
        var idle = _idleCharacterSkeletonAnimationModels[entry];
        if (Exists(idle.AnimationToPlay)) SpineTools.Switch(idle.AnimationToPlay!, idle.AnimationSlotIndex, idle.IsLooping);
    }

    private void PlaySteps(List<SkeletonAnimationModel> steps)
    {
        foreach (var step in steps)
        {
            StartAnimation(step);
            InvokeEvents(step);
        }
    }

    // A step without a skeleton is only events (tolerated in every list, not just the start and first tap).
    private static void StartAnimation(SkeletonAnimationModel step)
    {
        if (Exists(step.AnimationToPlay)) SpineTools.Switch(step.AnimationToPlay!, step.AnimationSlotIndex, step.IsLooping);
    }

    private void InvokeEvents(SkeletonAnimationModel step)
    {
        foreach (var e in step.EventsAfterComplete) e.Invoke();
        foreach (var delayed in step.EventsAfterCompleteWithDelay)
        {
            var ev = delayed.Event;
            // Holding the sequence where it is measures the delay on this object; a removed sequence fires nothing.
            Transform.TweenMove(Transform.Position, delayed.DelayAmount).OnComplete(() =>
            {
                if (IsAlive) ev.Invoke();
            });
        }
    }
}
