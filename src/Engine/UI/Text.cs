using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.UI;

/// <summary>
/// A run of text laid out in the rectangle; size in UI units. A <see cref="Shadow"/> or <see cref="Outline"/>
/// on the same object is drawn with it. Texts are not raycast targets unless asked, so labels never swallow taps.
/// </summary>
public sealed class Text : Graphic
{
    private string _value = "";

    public Text() => RaycastTarget = false;

    /// <summary>The string shown.</summary>
    public string Value
    {
        get => _value;
        set => _value = value ?? "";
    }

    public float FontSize { get; set; } = 40f;
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;
    public bool Wrap { get; set; }

    /// <summary>Shrinks a single line that is wider than the rectangle, down to <see cref="MinFontSize"/>.</summary>
    public bool BestFit { get; set; }
    public float MinFontSize { get; set; } = 10f;

    /// <summary>Width of the text on one line at the current size.</summary>
    public float PreferredWidth => TextMeasure.Width(_value, FontSize);

    /// <summary>The font size actually drawn (after best fit).</summary>
    public float EffectiveFontSize
    {
        get
        {
            if (!BestFit || Wrap || RectTransform is not { } rt || _value.Length == 0) return FontSize;
            float w = PreferredWidth, avail = rt.Width;
            if (w <= avail || w <= 0f) return FontSize;
            return MathF.Max(MinFontSize, FontSize * avail / w);
        }
    }

    protected override void Draw(IDrawList draw, in Matrix4x4 world, RectF rect, Color color, float groupAlpha)
    {
        if (_value.Length == 0) return;
        Color? shadow = null, outline = null;
        Vector2 shadowOffset = default;
        float outlineWidth = 0f;
        var comps = GameObject._components;
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Shadow { Enabled: true } s:
                    shadow = s.EffectColor with { A = s.EffectColor.A * groupAlpha };
                    shadowOffset = s.EffectDistance;
                    break;
                case Outline { Enabled: true } o:
                    outline = o.EffectColor with { A = o.EffectColor.A * groupAlpha };
                    outlineWidth = o.EffectDistance;
                    break;
            }
        }
        var style = new TextStyle(EffectiveFontSize, color, Alignment, shadow, shadowOffset, outline, outlineWidth, Wrap);
        draw.DrawText(_value, world, rect, style);
    }
}
