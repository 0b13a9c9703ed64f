using System.Numerics;
using Glimward.Engine.Core;

namespace Tavrel.Scripts.UI;

/// <summary>
/// The tutorial's pointing hand: over and over it presses on the culprit, drags to the allowed target and lets
/// go there. The ends are read every round, so it follows targets that are still sliding in.
/// </summary>
public sealed class TutorialHandGuide : Behaviour
{
    public const float PressSeconds = 0.35f, MoveSeconds = 1.1f, ReleaseSeconds = 0.45f, RestSeconds = 0.3f;
    public const float Cycle = PressSeconds + MoveSeconds + ReleaseSeconds + RestSeconds;

    /// <summary>Where the drag starts (the culprit); none: the middle of the screen.</summary>
    public Transform? From;
    /// <summary>Where the drag ends (the allowed target).</summary>
    public Transform? To;
    /// <summary>The hand's picture, faded in and out at the ends of a round.</summary>
    public Glimward.Engine.UI.Graphic? Picture;

    private float _time;

    protected override void OnEnable() => _time = 0f;

    protected override void Update()
    {
        _time = (_time + Time.DeltaTime) % Cycle;
        var start = Exists(From) ? From!.Position : Vector3.Zero;
        var end = Exists(To) ? To!.Position : start;
        float t = _time, alpha = 1f, scale = 1f;
        Vector3 at;
        if (t < PressSeconds)
        {
            float k = t / PressSeconds;
            at = start;
            alpha = MathF.Min(1f, k * 2f);
            scale = 1.15f - 0.2f * Smooth(k);
        }
        else if ((t -= PressSeconds) < MoveSeconds)
        {
            float k = Smooth(t / MoveSeconds);
            at = Vector3.Lerp(start, end, k);
            // a little arc, as a thumb would draw it
            at.Y += MathF.Sin(k * MathF.PI) * 0.6f;
            scale = 0.95f;
        }
        else if ((t -= MoveSeconds) < ReleaseSeconds)
        {
            float k = t / ReleaseSeconds;
            at = end;
            scale = 0.95f + 0.2f * Smooth(k);
            alpha = 1f - k;
        }
        else
        {
            at = start;
            alpha = 0f;
        }
        Transform.Position = at;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (Picture is not null) Picture.Alpha = alpha;
    }

    private static float Smooth(float k) => k * k * (3f - 2f * k);
}
