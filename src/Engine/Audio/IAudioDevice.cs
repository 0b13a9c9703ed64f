namespace Glimward.Engine.Audio;

/// <summary>
/// Where sounds are heard. One per process, chosen by the host; the world's <see cref="AudioSystem"/> drives it
/// from the main thread. A voice is one source's channel: one main clip plus any one-shots it fired.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>"null" or the backend's name, for the log.</summary>
    string Name { get; }

    /// <summary>Master volume in [0, 1] over every voice.</summary>
    float MasterVolume { get; set; }

    /// <summary>Holds every voice where it is (the ad pause); false resumes them.</summary>
    bool Paused { get; set; }

    int CreateVoice();
    void ReleaseVoice(int voice);

    /// <summary>Starts <paramref name="clip"/> on the voice from <paramref name="fromSeconds"/>, replacing what it played.</summary>
    void Play(int voice, AudioClip clip, bool loop, float fromSeconds);
    void Stop(int voice);
    void SetPaused(int voice, bool paused);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
    void SetLoop(int voice, bool loop);
    void Seek(int voice, float seconds);

    /// <summary>Fires a clip on the voice that overlaps anything else it plays; stopped with the voice.</summary>
    void PlayOneShot(int voice, AudioClip clip, float volume, float pitch);

    /// <summary>Converts a clip up front so its first play has no delay.</summary>
    void Preload(AudioClip clip);

    /// <summary>Once per frame: feeds streams and recycles finished one-shots.</summary>
    void Update(float unscaledDelta);
}
