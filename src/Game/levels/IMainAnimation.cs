namespace Tavrel.Scripts.Levels;

/// <summary>A level's main animated scene, as the level base sees it: something with an animation state.</summary>
public interface IMainAnimation
{
    IMainAnimationState AnimationState { get; }
}
