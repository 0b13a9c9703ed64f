/*
 * Stands in for a real draw list so that tests can inspect what a graphic drew. Each draw call
 * appends one Entry holding its arguments and the clip on top of the stack, or null when none is
 * open. Clearing Entries leaves the push count and the open clips as they are.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Tests.UI;

/// <summary>Records what graphics draw, with the clip in force at each call.</summary>
internal sealed class RecordingDrawList : IDrawList
{
    public readonly record struct Entry(string Kind, Matrix4x4 World, RectF Rect, Color Color, RectF? Clip,
        TextStyle Style = default, string? Text = null, float Amount = 0f);

    private readonly Stack<RectF> _clips = new();
    public List<Entry> Entries { get; } = new();
    public int Pushes { get; private set; }
    public int OpenClips => _clips.Count;

    private RectF? Clip => _clips.Count > 0 ? _clips.Peek() : null;

    public void DrawSprite(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint) =>
        Entries.Add(new("sprite", world, localRect, tint, Clip));

    public void DrawSpriteSliced(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, float borderScale = 1) =>
        Entries.Add(new("sliced", world, localRect, tint, Clip));

    public void DrawSpriteFilled(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, FillMethod method,
        int origin, float amount, bool clockwise) =>
        Entries.Add(new("filled", world, localRect, tint, Clip, Amount: amount));

    public void DrawText(string text, in Matrix4x4 world, RectF localRect, in TextStyle style) =>
        Entries.Add(new("text", world, localRect, style.Color, Clip, style, text));

    /// <summary>
    /// Stores the clip in world space from two transformed corners, which gives the true box only
    /// while the matrix keeps the axes aligned and unflipped. Clips are not intersected, so an
    /// entry carries just the innermost one.
    /// </summary>
    public void PushClip(in Matrix4x4 world, RectF localRect)
    {
        Pushes++;
        var min = Vector2.Transform(localRect.Min, world);
        var max = Vector2.Transform(localRect.Max, world);
        _clips.Push(new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y));
    }

    public void PopClip() => _clips.Pop();
}
