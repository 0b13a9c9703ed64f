namespace Glimward.Engine.Core;

/// <summary>A scene load in progress; completes on a later frame.</summary>
public sealed class SceneLoadOperation
{
    public string SceneName { get; }
    public bool IsDone { get; internal set; }
    internal int FramesLeft;

    /// <summary>Raised once, right after the new scene's objects have woken.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal SceneLoadOperation(string name, int frames)
    {
        SceneName = name;
        FramesLeft = frames;
    }

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}
