using System.Numerics;
using Glimward.Engine.Core;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// The hint hand's pointing loop: taps its picture towards the spot and back, with a little squash on each
/// touch. The hand object itself stays where the hint controller puts it; disabled, the picture rests.
/// </summary>
public sealed class HintHandPointer : Behaviour
{
    public const float Period = 0.9f;

    /// <summary>The picture that moves (a child of the hand object).</summary>
    public Transform? Visual;
    public Vector3 RestOffset = new(0.35f, -0.45f, 0f);
    public float Lift = 0.35f;

    private float _time;

    protected override void OnEnable() => _time = 0f;

    protected override void OnDisable()
    {
        if (Visual is { IsAlive: true } v)
        {
            v.LocalPosition = RestOffset;
            v.LocalScale = Vector3.One;
        }
    }

    protected override void Update()
    {
        if (Visual is null) return;
        _time = (_time + Time.DeltaTime) % Period;
        float phase = _time / Period;
        // Away, a quick press onto the spot, back again.
        float press = phase < 0.35f ? phase / 0.35f : phase < 0.55f ? 1f : 1f - (phase - 0.55f) / 0.45f;
        press = press * press * (3f - 2f * press);
        Visual.LocalPosition = RestOffset + new Vector3(Lift * 0.6f, -Lift, 0f) * (1f - press);
        float squash = phase is > 0.35f and < 0.55f ? 0.92f : 1f;
        Visual.LocalScale = new Vector3(2f - squash, squash, 1f);
    }
}
