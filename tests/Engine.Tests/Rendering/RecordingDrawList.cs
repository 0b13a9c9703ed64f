/*
 * Turns each draw call into one string appended to Calls, so a test can compare a whole frame with
 * an expected list. Plain sprites are stored by bare name and the other calls as a word or a
 * prefixed name. Matrices, rectangles and colours are dropped, so Calls shows order and kind but
 * not placement.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Tests.Rendering;

/// <summary>Remembers what was drawn, in order, by sprite name or text.</summary>
public sealed class RecordingDrawList : IDrawList
{
    public List<string> Calls { get; } = new();

    public void DrawSprite(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint) => Calls.Add(sprite.Name);

    public void DrawSpriteSliced(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, float borderScale = 1f) =>
        Calls.Add("sliced:" + sprite.Name);

    public void DrawSpriteFilled(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, FillMethod method,
        int origin, float amount, bool clockwise) => Calls.Add("filled:" + sprite.Name);

    public void DrawText(string text, in Matrix4x4 world, RectF localRect, in TextStyle style) => Calls.Add("text:" + text);

    public void PushClip(in Matrix4x4 world, RectF localRect) => Calls.Add("push");

    public void PopClip() => Calls.Add("pop");
}
