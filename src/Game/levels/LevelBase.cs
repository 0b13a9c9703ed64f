using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// The level contract. A level kind sets <see cref="levelType"/> in content, calls <see cref="OnLevelStart"/> from
/// its own start hook, and may clean up in <see cref="Dispose"/>, which the level manager calls just before it
/// destroys the level. A <see cref="LevelType.Normal"/> level with a main animation announces the end of that
/// animation's first entry, once, through <see cref="OnFirstMainAnimationCompleted"/>.
/// </summary>
public partial class LevelBase : CustomBehaviour
{
    public LevelType levelType;
    /// <summary>The level's main animated scene; may be empty.</summary>
    public SkeletonAnimation? levelMainAnimation;
    /// <summary>Taken from <see cref="levelMainAnimation"/> when the level wakes.</summary>
    public AnimationState? mainAnimationState;

    protected bool _isFirstMainAnimationCompleted;

    /// <summary>Raised once, when the main animation of a normal level first completes an entry.</summary>
    public event Action? OnFirstMainAnimationCompleted;

    /// <summary>Set-up of the level kind; the base does nothing and overrides call it first.</summary>
    public virtual void OnLevelStart() { }

    /// <summary>Called by a collision listener of the level when another collider enters its trigger.</summary>
    public virtual void NextStepWithInteraction(Collider2D collider) { }

    /// <summary>Called by the level manager just before it destroys the level object.</summary>
    public virtual void Dispose() { }

    protected override void Awake()
    {
        if (!Exists(levelMainAnimation)) return;
        mainAnimationState = levelMainAnimation!.AnimationState;
        if (levelType == LevelType.Normal) mainAnimationState.Complete += OnMainAnimationEntryCompleted;
    }

    /// <summary>A level kind with a destruction step of its own runs that step instead of this one.</summary>
    protected override void OnDestroy()
    {
        if (levelType == LevelType.Normal && mainAnimationState is not null)
            mainAnimationState.Complete -= OnMainAnimationEntryCompleted;
    }

    /// <summary>Any entry of the main animation's state completed (every loop of a looping one counts).</summary>
    protected void OnMainAnimationEntryCompleted(TrackEntry entry)
    {
        if (_isFirstMainAnimationCompleted) return;
        _isFirstMainAnimationCompleted = true;
        OnFirstMainAnimationCompleted?.Invoke();
    }
}
