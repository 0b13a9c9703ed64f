using Glimward.Engine.Core;

namespace Tavrel.Scripts.UI;

/// <summary>
/// A short sideways shake that dies away, on the object's local x only, so a list or layout that places the
/// object along y keeps doing so. Shaking again restarts it around the same rest position. Unscaled time.
/// </summary>
public sealed class RefusalShake : Behaviour
{
    public const float Seconds = 0.32f;
    public const float Cycles = 3.5f;

    /// <summary>Widest swing, in the object's local units (UI units on panels).</summary>
    public float Amplitude { get; set; } = 22f;

    private float _restX;
    private float _time = -1f;

    public bool IsShaking => _time >= 0f;

    /// <summary>How far the object is off its rest position now.</summary>
    public float Offset => IsShaking ? Transform.LocalPosition.X - _restX : 0f;

    public void Begin()
    {
        if (!IsShaking) _restX = Transform.LocalPosition.X;
        _time = 0f;
    }

    protected override void Update()
    {
        if (_time < 0f) return;
        _time += Time.UnscaledDeltaTime;
        if (_time >= Seconds)
        {
            Rest();
            return;
        }
        float fade = 1f - _time / Seconds;
        float x = _restX + Amplitude * fade * MathF.Sin(_time / Seconds * Cycles * MathF.Tau);
        Transform.LocalPosition = Transform.LocalPosition with { X = x };
    }

    protected override void OnDisable()
    {
        if (IsShaking) Rest();
    }

    private void Rest()
    {
        Transform.LocalPosition = Transform.LocalPosition with { X = _restX };
        _time = -1f;
    }
}
