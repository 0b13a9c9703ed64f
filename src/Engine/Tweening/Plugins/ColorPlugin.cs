/*
 * Blends and offsets colours channel by channel without clamping: a channel going from 0.2 to 0.6
 * at t = 1.5 is computed as 0.8, past its end.
 */
using Glimward.Engine.Core;

namespace Glimward.Engine.Tweening.Plugins;

/// <summary>Colours blend per channel, alpha included.</summary>
public sealed class ColorPlugin : TweenPlugin<Color>
{
    public static readonly ColorPlugin Instance = new();

    public override Color Evaluate(Color start, Color end, float t) => new(
        start.R + (end.R - start.R) * t, start.G + (end.G - start.G) * t,
        start.B + (end.B - start.B) * t, start.A + (end.A - start.A) * t);

    public override Color Add(Color start, Color offset) =>
        new(start.R + offset.R, start.G + offset.G, start.B + offset.B, start.A + offset.A);
}
