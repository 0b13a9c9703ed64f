using Glimward.Engine.Core;

namespace Glimward.Engine.Audio;

/// <summary>
/// A world's audio: the device it plays on, its enabled sources, the master volume and the global pause.
/// Ticks in the render phase: advances every source's playback clock by unscaled time (sound is not slowed
/// by the time scale), then lets the device feed its streams. Without an installed device it uses null audio.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    private readonly List<AudioSource> _sources = new();
    private float _masterVolume = 1f;
    private bool _paused;

    public IAudioDevice Device { get; private set; }

    /// <summary>Sources currently enabled on active objects.</summary>
    public IReadOnlyList<AudioSource> Sources => _sources;

    private AudioSystem(IAudioDevice device) => Device = device;

    /// <summary>The world's audio system, created over a <see cref="NullAudioDevice"/> the first time it is asked for.</summary>
    public static AudioSystem Of(World world) => world.GetSystem<AudioSystem>() ?? Install(world, new NullAudioDevice());

    /// <summary>
    /// Plays the world's audio on <paramref name="device"/> (the host calls this at boot with the process's device).
    /// Sources already playing move to the new device at their current position.
    /// </summary>
    public static AudioSystem Install(World world, IAudioDevice device)
    {
        var existing = world.GetSystem<AudioSystem>();
        if (existing is not null)
        {
            existing.UseDevice(device);
            return existing;
        }
        var system = new AudioSystem(device);
        device.MasterVolume = system._masterVolume;
        world.AddSystem(FramePhase.Render, system);
        return system;
    }

    /// <summary>Master volume in [0, 1], multiplied into every source.</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            _masterVolume = Math.Clamp(value, 0f, 1f);
            Device.MasterVolume = _masterVolume;
        }
    }

    /// <summary>While true every source holds its position and nothing is heard; false resumes them.</summary>
    public bool Paused
    {
        get => _paused;
        set
        {
            _paused = value;
            Device.Paused = value;
        }
    }

    private void UseDevice(IAudioDevice device)
    {
        if (ReferenceEquals(device, Device)) return;
        Device = device;
        device.MasterVolume = _masterVolume;
        device.Paused = _paused;
        for (int i = 0; i < _sources.Count; i++) _sources[i].MoveToDevice();
    }

    internal void Register(AudioSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    internal void Unregister(AudioSource source) => _sources.Remove(source);

    public void Tick(World world)
    {
        float dt = world.Clock.UnscaledDeltaTime;
        if (!_paused)
            for (int i = 0; i < _sources.Count; i++) _sources[i].Advance(dt);
        Device.Update(dt);
    }
}
