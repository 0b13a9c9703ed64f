using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;

namespace Tavrel.Scripts.UI;

/// <summary>The wheel's bulbs: every other one lit, swapping a few times a second; all chase faster while the wheel turns.</summary>
public sealed class WheelLights : Behaviour
{
    public List<Image> bulbs = new();
    public Sprite? on, off;
    public float Period = 0.45f;
    public SpinWheelPanel? panel;

    private int _phase = -1;

    protected override void Update()
    {
        float period = panel is { IsSpinning: true } ? Period * 0.3f : Period;
        int phase = (int)(Time.UnscaledNow / period) & 1;
        if (phase == _phase) return;
        _phase = phase;
        for (int i = 0; i < bulbs.Count; i++) bulbs[i].Sprite = ((i + phase) & 1) == 0 ? on : off;
    }
}
