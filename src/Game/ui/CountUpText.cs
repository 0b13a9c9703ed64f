/*
 * Restarts a count from 0 on every enable, then each frame eases the shown number towards the
 * clamped target, idling once it is reached.
 */
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Data;

namespace Tavrel.Scripts.UI;

/// <summary>Each time its object is shown, its text counts from 0 up to <see cref="Target"/>, ticking coin sounds.</summary>
public sealed class CountUpText : Behaviour
{
    public int Target = 100;
    public string Prefix = "+";
    public float Delay = 0.5f;
    public float Seconds = 1.2f;

    private Text? _text;
    private float _time;
    private int _shown = -1;

    protected override void OnEnable()
    {
        _text ??= GetComponent<Text>();
        // Starting below zero makes the clamp in Update hold the count at 0 until Delay has
        // passed.
        _time = -Delay;
        _shown = -1;
        Show(0);
    }

    protected override void Update()
    {
        int target = CoinBalance.Clamp(Target);
        if (_shown >= target) return;
        _time += Time.DeltaTime;
        float k = Math.Clamp(_time / Seconds, 0f, 1f);
        // Eases out: with a target of 100, half of Seconds already gives 75.
        int value = Math.Min(target, (int)Math.Round(target * (1.0 - (1.0 - k) * (1.0 - k))));
        if (value == _shown) return;
        // Ticks on crossing a multiple of ten: 9 to 12 sounds, 12 to 15 does not.
        if (value / 10 != _shown / 10 && value > 0) PanelFeedback.Play(Tavrel.Content.Sound.SoundBank.Coin, 0.5f);
        Show(value);
    }

    private void Show(int value)
    {
        _shown = value;
        if (_text is not null) _text.Value = Prefix + value;
    }
}
