using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>The whoosh of each bat swing: played whenever the swing turns round.</summary>
public sealed class BatSwingSound : Behaviour
{
    private AudioSource? _source;
    private float _lastAngle;
    private float _lastDelta;

    protected override void Start() => _source = GetComponent<AudioSource>();

    protected override void Update()
    {
        float angle = Transform.EulerAngles.Z;
        if (angle > 180f) angle -= 360f;
        float delta = angle - _lastAngle;
        bool turned = MathF.Abs(delta) > 0.5f && MathF.Sign(delta) != MathF.Sign(_lastDelta);
        if (turned && GetComponent<BatParentMotionBehaviour>() is { IsSwinging: true } && _source?.Clip is { } clip)
            _source.PlayOneShot(clip, 0.7f);
        if (MathF.Abs(delta) > 0.01f) _lastDelta = delta;
        _lastAngle = angle;
    }
}
