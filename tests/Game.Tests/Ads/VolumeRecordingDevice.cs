/*
 * Implements the audio device contract without sound, so that a test can read back the volume of
 * each voice. Creating a voice adds an entry and releasing it removes the entry, so the number of
 * entries tells how many voices are held.
 */
using Glimward.Engine.Audio;

namespace Glimward.Game.Tests.Ads;

/// <summary>An audio device that plays nothing and remembers the last volume each voice was given.</summary>
internal sealed class VolumeRecordingDevice : IAudioDevice
{
    public readonly Dictionary<int, float> Volumes = new();
    private int _next;

    public string Name => "recording";
    public float MasterVolume { get; set; } = 1f;
    public bool Paused { get; set; }
    /// <summary>
    /// Numbers run upwards from 0 and are not reused after a release.
    /// </summary>
    public int CreateVoice() { Volumes[_next] = 1f; return _next++; }
    public void ReleaseVoice(int voice) => Volumes.Remove(voice);
    public void Play(int voice, AudioClip clip, bool loop, float fromSeconds) { }
    public void Stop(int voice) { }
    public void SetPaused(int voice, bool paused) { }
    /// <summary>
    /// Stores the volume as given; MasterVolume is not multiplied in.
    /// </summary>
    public void SetVolume(int voice, float volume) => Volumes[voice] = volume;
    public void SetPitch(int voice, float pitch) { }
    public void SetLoop(int voice, bool loop) { }
    public void Seek(int voice, float seconds) { }
    public void PlayOneShot(int voice, AudioClip clip, float volume, float pitch) { }
    public void Preload(AudioClip clip) { }
    public void Update(float unscaledDelta) { }
    public void Dispose() { }
}
