namespace Tavrel.Scripts.Levels;

/// <summary>The state of a main animation: raises <see cref="Complete"/> at the end of every entry (every loop of a looping one).</summary>
public interface IMainAnimationState
{
    event Action? Complete;
}
