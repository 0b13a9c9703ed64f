/*
 * Advances voices by bookkeeping alone: no samples are read, and time moves only when Update is
 * called with a delta. A voice is an index into _voices, handed out by CreateVoice and usable
 * until ReleaseVoice clears the slot; calls with another index do nothing or return false, null or
 * 0. A voice tracks its main clip by Position and its one-shots by a separate clock and end time,
 * so the two can overlap. Tests read the outcome from the play counters and the voice queries.
 */
namespace Glimward.Engine.Audio;

/// <summary>
/// Silent audio for the headless host and machines without a sound card. It keeps each voice's state and
/// position by time, so what would be heard can be asserted: which clip a voice plays, whether it still plays.
/// </summary>
public sealed class NullAudioDevice : IAudioDevice
{
    private struct VoiceState
    {
        public bool InUse, Playing, Paused, Loop;
        public AudioClip? Clip;
        public float Position, Pitch, Volume;
        public float OneShotEnd; // voice-local seconds until the last one-shot ends
        /// <summary>
        /// Time base for OneShotEnd; it runs only while a one-shot is pending, and Stop sets both
        /// back to 0.
        /// </summary>
        public float OneShotClock;
    }

    private VoiceState[] _voices = new VoiceState[8];
    private int _voiceCount;

    public string Name => "null";
    public float MasterVolume { get; set; } = 1f;
    public bool Paused { get; set; }

    /// <summary>Clips started with Play, in order (one-shots included), for tests.</summary>
    public int PlayCount { get; private set; }
    public AudioClip? LastPlayed { get; private set; }

    public int CreateVoice()
    {
        // Reuses the lowest released slot first, with a fresh state, so an old index can come to
        // mean a new voice.
        for (int i = 0; i < _voiceCount; i++)
            if (!_voices[i].InUse) { _voices[i] = new VoiceState { InUse = true, Pitch = 1f, Volume = 1f }; return i; }
        if (_voiceCount == _voices.Length) Array.Resize(ref _voices, _voices.Length * 2);
        _voices[_voiceCount] = new VoiceState { InUse = true, Pitch = 1f, Volume = 1f };
        return _voiceCount++;
    }

    public void ReleaseVoice(int voice)
    {
        if (Valid(voice)) _voices[voice] = default;
    }

    public void Play(int voice, AudioClip clip, bool loop, float fromSeconds)
    {
        if (!Valid(voice)) return;
        // A ref is needed because VoiceState is a struct; writes to a copy would not reach the
        // array.
        ref var v = ref _voices[voice];
        v.Clip = clip;
        v.Loop = loop;
        v.Position = Math.Clamp(fromSeconds, 0f, clip.Length);
        v.Playing = true;
        v.Paused = false;
        PlayCount++;
        LastPlayed = clip;
    }

    public void Stop(int voice)
    {
        if (!Valid(voice)) return;
        ref var v = ref _voices[voice];
        v.Playing = false;
        v.Paused = false;
        v.Position = 0f;
        v.OneShotEnd = v.OneShotClock = 0f;
    }

    public void SetPaused(int voice, bool paused) { if (Valid(voice)) _voices[voice].Paused = paused; }
    public void SetVolume(int voice, float volume) { if (Valid(voice)) _voices[voice].Volume = volume; }
    public void SetPitch(int voice, float pitch) { if (Valid(voice)) _voices[voice].Pitch = pitch; }
    public void SetLoop(int voice, bool loop) { if (Valid(voice)) _voices[voice].Loop = loop; }
    public void Seek(int voice, float seconds) { if (Valid(voice)) _voices[voice].Position = Math.Max(0f, seconds); }

    public void PlayOneShot(int voice, AudioClip clip, float volume, float pitch)
    {
        if (!Valid(voice)) return;
        ref var v = ref _voices[voice];
        // Pitch shortens the sound once, here: a 2 s clip at pitch 2 ends 1 s from now. The 0.01
        // floor avoids dividing by zero.
        float end = v.OneShotClock + clip.Length / MathF.Max(pitch, 0.01f);
        // Overlapping one-shots share one end time, so only the latest end is kept.
        if (end > v.OneShotEnd) v.OneShotEnd = end;
        PlayCount++;
        LastPlayed = clip;
    }

    public void Preload(AudioClip clip) { }

    public void Update(float unscaledDelta)
    {
        if (Paused) return;
        for (int i = 0; i < _voiceCount; i++)
        {
            ref var v = ref _voices[i];
            if (!v.InUse || v.Paused) continue;
            // Not scaled by Pitch, since PlayOneShot has already divided by the one-shot's own.
            if (v.OneShotEnd > v.OneShotClock) v.OneShotClock += unscaledDelta;
            if (!v.Playing || v.Clip is null) continue;
            v.Position += unscaledDelta * v.Pitch;
            float len = v.Clip.Length;
            if (v.Position < len) continue;
            // The remainder keeps the overshoot: a 2 s loop reaching 2.3 s goes on at 0.3 s. A
            // zero-length clip stops instead, as a remainder by zero would give NaN.
            if (v.Loop && len > 0f) v.Position %= len;
            else { v.Playing = false; v.Position = 0f; }
        }
    }

    /// <summary>Whether the voice's main clip or one of its one-shots would still be heard.</summary>
    public bool IsVoicePlaying(int voice) =>
        Valid(voice) && ((_voices[voice].Playing && !_voices[voice].Paused) || _voices[voice].OneShotEnd > _voices[voice].OneShotClock);

    public AudioClip? VoiceClip(int voice) => Valid(voice) ? _voices[voice].Clip : null;
    public float VoiceVolume(int voice) => Valid(voice) ? _voices[voice].Volume : 0f;

    private bool Valid(int voice) => voice >= 0 && voice < _voiceCount && _voices[voice].InUse;

    public void Dispose() { }
}
