/*
 * Samples a slot's colour keys and blends the result into the slot's current colour, so what was
 * applied earlier shows through at partial alpha.
 */
using Glimward.Engine.Core;

namespace Glimward.Engine.Animation;

/// <summary>A slot's tint and alpha (absolute colours, not offsets).</summary>
public sealed class ColorTimeline : Timeline
{
    private readonly Color[] _colors;

    public int SlotIndex { get; }

    public ColorTimeline(int slotIndex, float[] times, Color[] colors, Curve[] curves)
        : base(Id(TimelineKind.Color, slotIndex), times, curves)
    {
        SlotIndex = slotIndex;
        _colors = colors;
    }

    public Color Sample(float time)
    {
        int k = KeyAt(time);
        if (k < 0) return _colors[0];
        // Returning at the last key keeps the k + 1 read below inside the array.
        if (k >= _colors.Length - 1) return _colors[^1];
        return Color.Lerp(_colors[k], _colors[k + 1], Blend(k, time));
    }

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        var slot = skeleton.Slots[SlotIndex];
        var c = Sample(time);
        // Full alpha replaces the colour outright; at alpha 0.25, a channel at 1 with a key of 0
        // becomes 0.75.
        slot.Color = alpha >= 1f ? c : Color.Lerp(slot.Color, c, alpha);
    }

    public override void MixToSetup(Skeleton skeleton, float alpha)
    {
        var slot = skeleton.Slots[SlotIndex];
        slot.Color = Color.Lerp(slot.Color, slot.Data.Color, alpha);
    }
}
