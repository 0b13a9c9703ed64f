/*
 * Counts drag begins and ends per level object and, after each count, raises a static event that
 * all instances share.
 */
using Glimward.Engine.Animation;
using Glimward.Engine.Core;

namespace Tavrel.Scripts.Levels;

// Local stand-in until the normal level lands; not committed.
public class NormalLevelBase : LevelBase
{
    public RectTransform? characterIdle;
    public SkeletonAnimation? characterIdleAnimation;
    public SkeletonAnimation? idleMeshRenderer;
    public static event Action? OnSortOrderUpdated;
    public SkeletonAnimation? IdleMeshRenderer => idleMeshRenderer;
    public int DragBegins, DragEnds;
    /// <summary>
    /// An override that skips the base call loses both the count and the event.
    /// </summary>
    public virtual void OnCharacterIdleDragBegin() { DragBegins++; OnSortOrderUpdated?.Invoke(); }
    public virtual void OnCharacterIdleDragEnd() { DragEnds++; OnSortOrderUpdated?.Invoke(); }
    /// <summary>
    /// Static subscribers outlive their level, so this drops them all at once.
    /// </summary>
    internal static void ResetStatics() => OnSortOrderUpdated = null;
}
