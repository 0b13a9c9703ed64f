using Glimward.Engine.Audio;
using Glimward.Engine.Core;

namespace Glimward.Engine.Backend.Audio;

/// <summary>Chooses the process's one audio device: the sound card when raylib can open it, else null audio.</summary>
public static class AudioDevices
{
    private static readonly object Gate = new();
    private static IAudioDevice? _chosen;

    /// <summary>
    /// Called once by the window host at boot (later calls return the same device). Writes one log line saying
    /// which device was chosen. <paramref name="allowSoundCard"/> false (headless, muted runs) skips the card.
    /// </summary>
    public static IAudioDevice CreateBest(EngineLog log, bool allowSoundCard = true)
    {
        lock (Gate)
        {
            if (_chosen is not null) return _chosen;
            IAudioDevice? device = null;
            if (allowSoundCard)
            {
                try { device = RaylibAudioDevice.TryOpen(); }
                catch (DllNotFoundException e) { log.Warning("audio: raylib could not be loaded (" + e.Message + ")"); }
            }
            if (device is not null) log.Info("audio: sound device ready (raylib)");
            else log.Info(allowSoundCard ? "audio: no sound device, using null audio" : "audio: null audio");
            return _chosen = device ?? new NullAudioDevice();
        }
    }

    /// <summary>Closes the chosen device (the window host calls this at shutdown).</summary>
    public static void Shutdown()
    {
        lock (Gate)
        {
            _chosen?.Dispose();
            _chosen = null;
        }
    }
}
