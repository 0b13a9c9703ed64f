/*
 * Shows a burst picture on a child object by watching the particle system on its parent. Awake
 * finds both and hides the picture; Update then compares the effect's time with the last frame's
 * to notice a start, and drives scale and alpha from _age. A negative _age means idle. Without a
 * parent effect or a picture, Update does nothing.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.Rendering.Particles;

namespace Tavrel.Content.Weapons;

/// <summary>The cartoon "boom" of a blast: a burst picture that pops out and fades whenever its effect starts playing.</summary>
public sealed class BoomFlash : Behaviour
{
    public const float PopSeconds = 0.12f, LifeSeconds = 0.4f;
    public float Size = 2.4f;

    private ParticleSystem? _effect;
    private SpriteRenderer? _picture;
    private float _age = -1f;
    private float _lastTime;

    protected override void Awake()
    {
        _effect = Transform.Parent?.GameObject.GetComponent<ParticleSystem>();
        _picture = GetComponent<SpriteRenderer>();
        if (_picture is not null) _picture.Enabled = false;
    }

    protected override void Update()
    {
        if (_effect is null || _picture is null) return;
        float t = _effect.Time;
        // A start is seen in two ways: the effect's time ran backwards, as from 0.5 to 0.02 on a
        // replay, or the flash is idle and the time lies inside the first 0.1 s.
        if (_effect.IsPlaying && (t < _lastTime || (_age < 0f && t > 0f && t < 0.1f))) _age = 0f;
        _lastTime = t;
        if (_age < 0f) return;
        _age += Time.DeltaTime;
        if (_age > LifeSeconds) { _picture.Enabled = false; _age = -1f; _lastTime = float.MaxValue; return; }
        _picture.Enabled = true;
        float pop = MathF.Min(1f, _age / PopSeconds);
        // Ease-out growth from 0.35 to 1.1 times Size. Halfway through the pop the factor is 0.35
        // + 0.75 × 0.75 = 0.91, so a Size of 2.4 gives about 2.2.
        float s = Size * (0.35f + 0.75f * (1f - (1f - pop) * (1f - pop)));
        Transform.LocalScale = new Vector3(s, s, 1f);
        // Full alpha during the pop, then a straight fade over the remaining 0.28 s; at an age of
        // 0.26 s it is 0.5.
        float fade = _age < PopSeconds ? 1f : 1f - (_age - PopSeconds) / (LifeSeconds - PopSeconds);
        _picture.Color = new Color(1f, 1f, 1f, Math.Clamp(fade, 0f, 1f));
    }
}
