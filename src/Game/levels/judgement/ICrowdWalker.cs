using Glimward.Engine.Core;

namespace Tavrel.Scripts.Levels;

/// <summary>A passer-by of a crowd level, as the level's spawning sees it: a row to walk, a draw order, a visual root.</summary>
public interface ICrowdWalker
{
    Transform Transform { get; }

    /// <summary>The visual root: the first child, scaled on the far row and turned for the way back.</summary>
    Transform? Visual { get; }

    void SetOrder(int order);

    /// <summary>The row it walks, from <paramref name="start"/> to <paramref name="end"/>, and whether it is the far one.</summary>
    void SetRow(Transform start, Transform end, bool isPerspective);

    void WalkTo(Transform to, float seconds);
}
