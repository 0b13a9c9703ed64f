using Glimward.Engine.Core;
using Glimward.Engine.UI;

namespace Tavrel.Scripts.UI;

/// <summary>A ticking "0:SS" display counting down to 0:01 and holding there, blinking faster in its last seconds, until stopped.</summary>
public sealed class CountdownText : Behaviour
{
    private static readonly string[] Shown = Enumerable.Range(0, 100).Select(s => "0:" + s.ToString("00")).ToArray();

    public Text? text;
    public float Seconds = 45f;
    /// <summary>Raised each time the shown second changes.</summary>
    public event Action? Ticked;

    private float _left = -1f;
    private int _shown = -1;
    private bool _stopped;

    public void Stop()
    {
        _stopped = true;
        if (text is not null) text.Enabled = false;
    }

    protected override void Update()
    {
        if (_stopped || text is null) return;
        if (_left < 0f) _left = Seconds;
        _left = MathF.Max(1f, _left - Time.DeltaTime);
        int second = Math.Clamp((int)MathF.Ceiling(_left), 1, Shown.Length - 1);
        if (second != _shown)
        {
            _shown = second;
            text.Value = Shown[second];
            Ticked?.Invoke();
        }
        float rate = second <= 5 ? 4f : 1f;
        text.Enabled = ((int)(Time.Now * rate * 2f) & 1) == 0 || second > 10;
    }
}
