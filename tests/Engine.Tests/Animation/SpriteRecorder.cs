/*
 * Records what a component draws, in place of a real draw list, so that tests can check order,
 * tint and geometry. Render calls DrawSprite, which appends to Draws, so an index there is the
 * drawing order. The list grows until a test clears it, which is needed between two renders.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Tests.Animation;

/// <summary>Keeps every sprite draw with its matrix and tint.</summary>
internal sealed class SpriteRecorder : IDrawList
{
    public readonly record struct Draw(Sprite Sprite, Matrix4x4 World, RectF Rect, Color Tint)
    {
        /// <summary>World position of a point of the drawn rectangle (0..1 across it).</summary>
        public Vector2 At(float u, float v) =>
            Vector2.Transform(new Vector2(Rect.X + Rect.Width * u, Rect.Y + Rect.Height * v), World);
    }

    public List<Draw> Draws { get; } = new();

    /// <summary>
    /// The matrix comes in by reference but is stored by value, so a later change by the caller
    /// leaves the record as it was.
    /// </summary>
    public void DrawSprite(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint) =>
        Draws.Add(new Draw(sprite, world, localRect, tint));

    /// <summary>
    /// This and the calls below leave no record, so Draws.Count covers plain sprites only.
    /// </summary>
    public void DrawSpriteSliced(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, float borderScale = 1) { }
    public void DrawSpriteFilled(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, FillMethod method, int origin, float amount, bool clockwise) { }
    public void DrawText(string text, in Matrix4x4 world, RectF localRect, in TextStyle style) { }
    public void PushClip(in Matrix4x4 world, RectF localRect) { }
    public void PopClip() { }
}
