using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.UI;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// A round tap spot of a karma sequence: a finger going down within <see cref="Radius"/> world units of this object,
/// and not on a UI control, invokes <see cref="OnTap"/> (input phase). With <see cref="ForTouch"/> set, the spot
/// answers only while its sequence has had exactly that many taps, so each beat has its own spot.
/// </summary>
public sealed class KarmaTapArea : Behaviour
{
    public float Radius = 1.5f;
    public KarmaLevelBase? Sequence;
    /// <summary>−1: every tap; otherwise the number of earlier taps this spot answers to.</summary>
    public int ForTouch = -1;
    public EventList OnTap = new();

    private readonly List<Graphic> _hits = new();

    protected override void OnEnable() => World.Input.FingerDown += HandleDown;

    protected override void OnDisable() => World.Input.FingerDown -= HandleDown;

    private void HandleDown(Finger finger)
    {
        var p = Transform.Position;
        var d = new Vector2(finger.WorldPosition.X - p.X, finger.WorldPosition.Y - p.Y);
        if (d.LengthSquared() > Radius * Radius) return;
        if (ForTouch >= 0 && (Sequence is null || Sequence.touchCount != ForTouch)) return;
        World.Input.RaycastUI(finger.ScreenPosition, _hits);
        if (_hits.Count > 0) return;
        // Overlapping spots hear the same finger: one finger going down is one tap of the sequence.
        if (Sequence is not null)
        {
            if (Sequence.LastTapFrame == World.Clock.FrameCount) return;
            Sequence.LastTapFrame = World.Clock.FrameCount;
        }
        OnTap.Invoke();
    }
}
