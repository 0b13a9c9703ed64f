using Glimward.Engine.Core;

namespace Glimward.Engine.Storage;

/// <summary>
/// Runs in <see cref="FramePhase.Render"/>: writes the world's preference store at the end of a frame in which it
/// is dirty, at most once per <see cref="MinInterval"/> of real time so a value changed every frame costs little.
/// </summary>
public sealed class PreferenceFlushSystem : IFrameSystem
{
    private float _lastWrite = float.NegativeInfinity;

    /// <summary>Least real time between two writes, in seconds.</summary>
    public float MinInterval { get; set; } = 0.5f;

    public void Tick(World world)
    {
        var store = world.Preferences;
        if (!store.IsDirty) return;
        float now = world.Clock.UnscaledTime;
        if (now - _lastWrite < MinInterval) return;
        _lastWrite = now;
        store.Flush();
    }
}
