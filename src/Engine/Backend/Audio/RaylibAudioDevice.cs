/*
 * Plays clips through raylib for numbered voices. Play gives a voice its own music stream, while
 * PlayOneShot takes a short-lived alias of a sound shared by the clip; both get their audio from
 * Data, which converts a clip on first use and caches it. Update must run every frame, since it
 * refills the streams and notices what has ended. The device-wide pause and each voice's own pause
 * are separate, and a stream runs only when neither is set. Dispose frees the native memory that
 * the streams read from, so it releases the voices first.
 */
using System.Runtime.InteropServices;
using Glimward.Engine.Audio;
using Raylib_cs;

namespace Glimward.Engine.Backend.Audio;

/// <summary>
/// Sound through raylib's audio device. A voice's main clip plays as a music stream (so it can loop, seek and
/// change its loop flag while playing); one-shots play as sound aliases of the clip, several at once.
/// Everything runs on the main thread; <see cref="Update"/> feeds the streams once per frame.
/// </summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    private const int AliasesPerClip = 6;

    private sealed class ClipData
    {
        public Sound Base;
        /// <summary>
        /// False when raylib could not make a sound from the samples; one-shots of the clip are
        /// then dropped, while music still uses Wav.
        /// </summary>
        public bool HasBase;
        public readonly List<Sound> Aliases = new();
        public int NextAlias;
        /// <summary>
        /// Native memory owned by this entry and read by each stream of the clip; it may be freed
        /// only after those streams are unloaded.
        /// </summary>
        public byte* Wav;
        public int WavLength;
    }

    private struct ActiveShot
    {
        public Sound Sound;
        public int Voice;
    }

    private sealed class Voice
    {
        /// <summary>
        /// Playing stays true through a pause and falls when the voice is stopped or its stream
        /// ends.
        /// </summary>
        public bool InUse, Playing, Paused, Loop;
        /// <summary>
        /// Null until the first Play; Music holds a loaded stream only when this is set, so check
        /// it before passing Music to raylib.
        /// </summary>
        public AudioClip? MusicClip;
        public Music Music;
        public float Volume = 1f, Pitch = 1f;
    }

    /// <summary>
    /// Keyed by identity, so two clip objects with equal content get separate entries.
    /// </summary>
    private readonly Dictionary<AudioClip, ClipData> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly List<Voice> _voices = new();
    private readonly List<ActiveShot> _shots = new();
    private float _masterVolume = 1f;
    private bool _paused, _disposed;

    public string Name => "raylib";

    private RaylibAudioDevice() { }

    /// <summary>Opens the sound card; null when there is none (raylib then reports the device as not ready).</summary>
    public static RaylibAudioDevice? TryOpen()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return null;
        // Long stream buffers so a slow frame never starves a looping stream.
        Raylib.SetAudioStreamBufferSizeDefault(4096);
        return new RaylibAudioDevice();
    }

    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            _masterVolume = Math.Clamp(value, 0f, 1f);
            Raylib.SetMasterVolume(_masterVolume);
        }
    }

    public bool Paused
    {
        get => _paused;
        set
        {
            if (_paused == value) return;
            _paused = value;
            foreach (var v in _voices)
            {
                // Voices paused on their own are passed over, so lifting the device pause does not
                // start them.
                if (!v.InUse || !v.Playing || v.Paused || v.MusicClip is null) continue;
                if (value) Raylib.PauseMusicStream(v.Music);
                else Raylib.ResumeMusicStream(v.Music);
            }
            foreach (var s in _shots)
            {
                if (value) Raylib.PauseSound(s.Sound);
                else Raylib.ResumeSound(s.Sound);
            }
        }
    }

    public int CreateVoice()
    {
        // A voice number is an index into the list, so released slots are reused and the list
        // never shrinks, which keeps the other numbers valid.
        for (int i = 0; i < _voices.Count; i++)
            if (!_voices[i].InUse) { _voices[i] = new Voice { InUse = true }; return i; }
        _voices.Add(new Voice { InUse = true });
        return _voices.Count - 1;
    }

    public void ReleaseVoice(int voice)
    {
        if (!TryVoice(voice, out var v)) return;
        // Stop also drops the voice's one-shots, which must happen before the number can go to a
        // new owner.
        Stop(voice);
        if (v.MusicClip is not null) Raylib.UnloadMusicStream(v.Music);
        _voices[voice] = new Voice();
    }

    public void Play(int voice, AudioClip clip, bool loop, float fromSeconds)
    {
        if (!TryVoice(voice, out var v)) return;
        // Replaying the same clip keeps the loaded stream; another clip unloads the old one first.
        if (!ReferenceEquals(v.MusicClip, clip))
        {
            if (v.MusicClip is not null) Raylib.UnloadMusicStream(v.Music);
            var data = Data(clip);
            v.Music = Raylib.LoadMusicStreamFromMemory((sbyte*)Ext, data.Wav, data.WavLength);
            v.MusicClip = clip;
        }
        v.Loop = loop;
        v.Music.Looping = loop;
        // Stopping rewinds a reused stream, so playback starts from zero unless fromSeconds moves
        // it below.
        Raylib.StopMusicStream(v.Music);
        Raylib.SetMusicVolume(v.Music, v.Volume);
        Raylib.SetMusicPitch(v.Music, v.Pitch);
        Raylib.PlayMusicStream(v.Music);
        if (fromSeconds > 0f) Raylib.SeekMusicStream(v.Music, fromSeconds);
        // Started during a device pause, the stream is held at once; the Paused setter resumes it
        // because Playing is true and the voice's own pause is off.
        if (_paused) Raylib.PauseMusicStream(v.Music);
        v.Playing = true;
        v.Paused = false;
    }

    public void Stop(int voice)
    {
        if (!TryVoice(voice, out var v)) return;
        if (v.MusicClip is not null) Raylib.StopMusicStream(v.Music);
        v.Playing = v.Paused = false;
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = _shots.Count - 1; i >= 0; i--)
        {
            if (_shots[i].Voice != voice) continue;
            Raylib.StopSound(_shots[i].Sound);
            _shots.RemoveAt(i);
        }
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!TryVoice(voice, out var v) || !v.Playing || v.Paused == paused || v.MusicClip is null) return;
        // During a device pause only this flag changes when a voice is resumed; the Paused setter
        // starts the stream later.
        v.Paused = paused;
        if (paused) Raylib.PauseMusicStream(v.Music);
        else if (!_paused) Raylib.ResumeMusicStream(v.Music);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!TryVoice(voice, out var v)) return;
        // Kept even when no clip is loaded, because Play applies the stored volume and pitch to
        // the stream it starts.
        v.Volume = volume;
        if (v.MusicClip is not null) Raylib.SetMusicVolume(v.Music, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (!TryVoice(voice, out var v)) return;
        v.Pitch = pitch;
        if (v.MusicClip is not null) Raylib.SetMusicPitch(v.Music, pitch);
    }

    public void SetLoop(int voice, bool loop)
    {
        if (!TryVoice(voice, out var v)) return;
        v.Loop = loop;
        // The flag travels in the struct passed to raylib, so it takes effect at the next
        // UpdateMusicStream. Play overwrites it with its own loop argument.
        v.Music.Looping = loop;
    }

    public void Seek(int voice, float seconds)
    {
        if (TryVoice(voice, out var v) && v.MusicClip is not null && v.Playing) Raylib.SeekMusicStream(v.Music, seconds);
    }

    public void PlayOneShot(int voice, AudioClip clip, float volume, float pitch)
    {
        var data = Data(clip);
        if (!data.HasBase) return;
        // Aliases share the base sound's samples, so each costs little; one is added per call
        // until there are six.
        if (data.Aliases.Count < AliasesPerClip) data.Aliases.Add(Raylib.LoadSoundAlias(data.Base));
        // Round robin: when every alias is busy the oldest one is cut, which is what a player expects of rapid fire.
        var sound = data.Aliases[data.NextAlias];
        data.NextAlias = (data.NextAlias + 1) % AliasesPerClip;
        if (data.NextAlias >= data.Aliases.Count) data.NextAlias = 0;
        Raylib.StopSound(sound);
        Raylib.SetSoundVolume(sound, volume);
        Raylib.SetSoundPitch(sound, pitch);
        Raylib.PlaySound(sound);
        if (_paused) Raylib.PauseSound(sound);
        // Recorded so that Stop, the device pause and Update can find the shot while it sounds.
        _shots.Add(new ActiveShot { Sound = sound, Voice = voice });
    }

    public void Preload(AudioClip clip) => Data(clip);

    public void Update(float unscaledDelta)
    {
        for (int i = 0; i < _voices.Count; i++)
        {
            var v = _voices[i];
            if (!v.InUse || !v.Playing || v.MusicClip is null) continue;
            Raylib.UpdateMusicStream(v.Music);
            // raylib also reports a paused stream as not playing, so the end of a clip is only
            // looked for when no pause is in force.
            if (!v.Paused && !_paused && !Raylib.IsMusicStreamPlaying(v.Music)) v.Playing = false;
        }
        // For the same reason paused shots must stay listed, or they could not be resumed.
        if (_paused) return;
        for (int i = _shots.Count - 1; i >= 0; i--)
            if (!Raylib.IsSoundPlaying(_shots[i].Sound)) _shots.RemoveAt(i);
    }

    /// <summary>
    /// Converts a clip once and keeps the result until Dispose, so later changes to the clip's
    /// samples are not heard. Preload calls it early to move this cost out of the first play.
    /// </summary>
    private ClipData Data(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var data)) return data;
        data = new ClipData();
        // The stream decoder reads the WAV in place for as long as it plays, so it lives in native memory.
        var wav = WavFile.Encode(clip);
        data.Wav = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.AsSpan().CopyTo(new Span<byte>(data.Wav, wav.Length));
        data.WavLength = wav.Length;
        fixed (short* pcm = clip.ToPcm16())
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Frames,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = pcm,
            };
            data.Base = Raylib.LoadSoundFromWave(wave); // copies the samples
            data.HasBase = Raylib.IsSoundValid(data.Base);
        }
        _clips[clip] = data;
        return data;
    }

    private bool TryVoice(int voice, out Voice v)
    {
        // v is null when the number is out of range, so callers may use it only after a true
        // result.
        v = voice >= 0 && voice < _voices.Count ? _voices[voice] : null!;
        return v is { InUse: true };
    }

    private static readonly nint Ext = Marshal.StringToHGlobalAnsi(".wav");

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // Order matters: streams go before the WAV memory they read, aliases before the base whose
        // samples they share, and the device last.
        for (int i = 0; i < _voices.Count; i++) if (_voices[i].InUse) ReleaseVoice(i);
        _shots.Clear();
        foreach (var data in _clips.Values)
        {
            foreach (var a in data.Aliases) Raylib.UnloadSoundAlias(a);
            if (data.HasBase) Raylib.UnloadSound(data.Base);
            NativeMemory.Free(data.Wav);
        }
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
