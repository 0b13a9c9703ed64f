using Glimward.Engine.Core;

namespace Glimward.Engine.Audio;

/// <summary>
/// An audio channel on an object: one clip at a time (looping or not) plus overlapping one-shots.
/// Play/Stop/Pause act at once; the playback clock advances in the render phase by unscaled time, so
/// <see cref="IsPlaying"/> and <see cref="Time"/> are right with or without a sound card. A disabled source
/// plays nothing: Play does nothing, and disabling stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private AudioClip? _clip;
    private bool _loop, _mute, _playing, _paused, _playedSinceEnable;
    private float _volume = 1f, _pitch = 1f, _time, _oneShotLeft;
    private AudioSystem? _system;
    private IAudioDevice? _device;
    private int _voice = -1;

    /// <summary>Starts the clip when the source is enabled (or started, when the clip was set after waking).</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>The clip Play starts; changing it stops the current one.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            Stop();
            _clip = value;
        }
    }

    /// <summary>Whether the clip starts over at its end; may change while it plays.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_device is not null) _device.SetLoop(_voice, value);
        }
    }

    /// <summary>Volume in [0, 1].</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            PushVolume();
        }
    }

    /// <summary>Playback rate; 2 is an octave up and twice as fast. Kept in [0.05, 4].</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Clamp(value, 0.05f, 4f);
            if (_device is not null) _device.SetPitch(_voice, _pitch);
        }
    }

    /// <summary>Silences the source without stopping it (its clock runs on).</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            PushVolume();
        }
    }

    /// <summary>True while the clip or a one-shot is heard; false when paused, stopped or finished.</summary>
    public bool IsPlaying => (_playing && !_paused) || _oneShotLeft > 0f;

    public bool IsPaused => _paused;

    /// <summary>Position in the clip in seconds; setting it seeks.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = _clip is null ? 0f : Math.Clamp(value, 0f, _clip.Length);
            if (_device is not null && (_playing || _paused)) _device.Seek(_voice, _time);
        }
    }

    /// <summary>Starts the clip from the beginning (restarting it if it plays). Does nothing when disabled or without a clip.</summary>
    public void Play()
    {
        if (_clip is null || !IsActiveAndEnabled || _system is null) return;
        _playedSinceEnable = true;
        _playing = true;
        _paused = false;
        _time = 0f;
        Voice().Play(_voice, _clip, _loop, 0f);
    }

    /// <summary>Stops the clip and every one-shot; the position goes back to 0.</summary>
    public void Stop()
    {
        StopMain();
        _oneShotLeft = 0f;
    }

    /// <summary>Holds the clip where it is; <see cref="UnPause"/> or <see cref="Play"/> continue.</summary>
    public void Pause()
    {
        if (!_playing || _paused) return;
        _paused = true;
        _device?.SetPaused(_voice, true);
    }

    public void UnPause()
    {
        if (!_paused) return;
        _paused = false;
        _device?.SetPaused(_voice, false);
    }

    /// <summary>Fires a clip that overlaps the current one, at <paramref name="volumeScale"/> × the source volume.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled || _system is null) return;
        float v = _mute ? 0f : _volume * Math.Clamp(volumeScale, 0f, 1f);
        Voice().PlayOneShot(_voice, clip, v, _pitch);
        _oneShotLeft = MathF.Max(_oneShotLeft, clip.Length / _pitch);
    }

    protected override void OnEnable()
    {
        _system = AudioSystem.Of(World);
        _system.Register(this);
        _playedSinceEnable = false;
        if (PlayOnAwake && _clip is not null) Play();
    }

    protected override void Start()
    {
        if (PlayOnAwake && !_playedSinceEnable && _clip is not null) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        _system?.Unregister(this);
    }

    protected override void OnDestroy()
    {
        if (_device is not null && _voice >= 0) _device.ReleaseVoice(_voice);
        _device = null;
        _voice = -1;
    }

    internal void Advance(float dt)
    {
        if (_paused) return;
        if (_oneShotLeft > 0f) _oneShotLeft -= dt;
        if (!_playing || _clip is null) return;
        _time += dt * _pitch;
        float len = _clip.Length;
        if (_time < len) return;
        if (_loop && len > 0f) _time %= len;
        else
        {
            _playing = false;
            _time = 0f;
        }
    }

    internal void MoveToDevice()
    {
        _device = null;
        _voice = -1;
        if (_playing && _clip is not null)
        {
            Voice().Play(_voice, _clip, _loop, _time);
            if (_paused) _device!.SetPaused(_voice, true);
        }
    }

    private IAudioDevice Voice()
    {
        var device = _system!.Device;
        if (!ReferenceEquals(device, _device))
        {
            _device = device;
            _voice = device.CreateVoice();
            device.SetVolume(_voice, _mute ? 0f : _volume);
            device.SetPitch(_voice, _pitch);
        }
        return device;
    }

    private void StopMain()
    {
        bool wasOn = _playing || _paused;
        _playing = false;
        _paused = false;
        _time = 0f;
        if (wasOn || _oneShotLeft > 0f) _device?.Stop(_voice);
    }

    private void PushVolume()
    {
        if (_device is not null) _device.SetVolume(_voice, _mute ? 0f : _volume);
    }
}
