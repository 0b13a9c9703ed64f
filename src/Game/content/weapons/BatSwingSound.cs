using Glimward.Engine.Core;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>The whoosh of each bat swing, on the weapon channel like every weapon sound: played whenever the swing turns round.</summary>
public sealed class BatSwingSound : Behaviour
{
    private float _lastAngle;
    private float _lastDelta;

    protected override void Update()
    {
        float angle = Transform.EulerAngles.Z;
        if (angle > 180f) angle -= 360f;
        float delta = angle - _lastAngle;
        bool turned = MathF.Abs(delta) > 0.5f && MathF.Sign(delta) != MathF.Sign(_lastDelta);
        if (turned && GetComponent<BatParentMotionBehaviour>() is { IsSwinging: true })
            GameManager.Instance?.AudioManager?.RequestGunSound(SoundBank.Get(SoundBank.BatSwing));
        if (MathF.Abs(delta) > 0.01f) _lastDelta = delta;
        _lastAngle = angle;
    }
}
