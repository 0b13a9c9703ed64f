using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Physics;
using Glimward.Engine.Tweening;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// One passer-by of a crowd level: walks from <see cref="start"/> to <see cref="end"/>, panics while held, dies when
/// dropped onto a killing machine and otherwise goes back to where it was picked up and walks on. At the end of
/// its walk this component goes and the object stays where it stopped, out of the game.
/// </summary>
public class MJCharacter : Behaviour, ICrowdWalker
{
    public const float KillRadius = 1f;
    public const float BackSeconds = 0.25f;
    public const float WalkOnSeconds = 5f;
    public static readonly string[] KillerNames = { "Grinder", "Propeller" };

    public SkeletonAnimation? characterAnimation;
    public UIDrag? drag;
    public SkeletonAnimation? bloodAnimation;
    public SkeletonAnimation? meshRenderer;
    public int characterWalkAnimationIndex = 7;
    public int characterPanicAnimationIndex = 5;
    public MJLevelBase? mjLevelBase;
    public bool isCriminal;
    public Transform? start, end;
    public bool _isPerspective;
    public Vector3 beforeDragPosition;
    /// <summary>Loot in the hand, drawn just in front of the body.</summary>
    public Glimward.Engine.Rendering.Renderer? heldProp;

    private Action? _walkEnded;
    private Action? _walkOn;

    /// <summary>Picked up and not let go yet.</summary>
    public bool IsHeld { get; private set; }

    public SkeletonAnimation? CharacterSkeletonAnimation => characterAnimation;
    public UIDrag? Drag => drag;

    /// <summary>The visual root: the first child, scaled on the far row and turned for the way back.</summary>
    public Transform? Visual => Transform.ChildCount > 0 ? Transform.GetChild(0) : null;

    public void Initialize(bool isPerspective) => _isPerspective = isPerspective;

    protected override void Awake()
    {
        if (drag is null) return;
        drag.OnBeginDrag += _ => OnDragStart();
        drag.OnEndDrag += _ => OnDragEnd();
    }

    public void SetOrder(int order)
    {
        if (meshRenderer is not null) meshRenderer.SortingOrder = order;
        if (heldProp is not null) heldProp.SortingOrder = order;
    }

    /// <summary>A linear walk to <paramref name="to"/>; at its end this component is removed.</summary>
    public void SetRow(Transform start, Transform end, bool isPerspective)
    {
        this.start = start;
        this.end = end;
        _isPerspective = isPerspective;
    }

    public void WalkTo(Transform to, float seconds)
    {
        _walkEnded ??= EndWalk;
        Transform.TweenMove(to.Position, MathF.Max(0.01f, seconds)).SetEase(Ease.Linear).SetTarget(Transform).OnComplete(_walkEnded);
    }

    public void OnDragStart()
    {
        if (mjLevelBase is { IsFinished: true } && drag is not null) drag.Enabled = false;
        Tweens.Kill(Transform);
        beforeDragPosition = Transform.Position;
        IsHeld = true;
        if (characterAnimation is not null) SpineTools.Switch(characterAnimation, characterPanicAnimationIndex, true);
        SetOrder(MJLevelBase.HeldOrder);
        mjLevelBase?.RaisePicked(this);
    }

    public void OnDragEnd()
    {
        IsHeld = false;
        CheckKillerCollision();
        if (Exists(this)) SetOrder(_isPerspective ? MJLevelBase.FarRowOrder : MJLevelBase.NearRowOrder);
    }

    public void CheckKillerCollision()
    {
        var p = Transform.Position;
        foreach (var collider in Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), KillRadius))
        {
            if (Array.IndexOf(KillerNames, collider.GameObject.Name) < 0) continue;
            DestroyCharacter();
            return;
        }
        LetGo();
        mjLevelBase?.RaiseReleased(this);
    }

    /// <summary>Back to where the walker was picked up, then on to its end at walking pace.</summary>
    internal void LetGo()
    {
        IsHeld = false;
        Tweens.Kill(Transform);
        if (characterAnimation is not null) SpineTools.Switch(characterAnimation, characterWalkAnimationIndex, true);
        _walkOn ??= WalkOn;
        Transform.TweenMove(beforeDragPosition, BackSeconds).SetEase(Ease.Linear).SetTarget(Transform).OnComplete(_walkOn);
    }

    private void WalkOn()
    {
        if (end is null) return;
        float endX = end.Position.X, x = Transform.Position.X;
        float seconds = endX == 0f ? WalkOnSeconds : (endX - x) / endX * WalkOnSeconds;
        WalkTo(end, seconds);
    }

    public void DestroyCharacter()
    {
        var level = mjLevelBase;
        if (bloodAnimation is not null) bloodAnimation.TimeScale = 1f;
        level?.PlayDieSound();
        if (bloodAnimation is not null && level is not null) SpineTools.Switch(bloodAnimation, level._bloodAnimationIndex, false);
        level?.RaiseKilled(this);
        Tweens.Kill(Transform);
        if (isCriminal) level?.CheckIfLevelCompleted(this);
        Destroy(GameObject);
    }

    private void EndWalk()
    {
        if (!Exists(this)) return;
        // out of view at the end of the walk: nothing left to draw or to drag
        if (Visual is { } visual) visual.GameObject.SetActive(false);
        if (drag is not null) drag.Enabled = false;
        Destroy(this);
    }
}
