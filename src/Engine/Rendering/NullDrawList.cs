/*
 * Answers each sprite, text and clip call by raising a counter and ignoring the arguments. The
 * totals run on until Reset, so call that before a stretch whose calls are to be counted on their
 * own.
 */
using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Rendering;

/// <summary>The headless host's draw list: counts what would be drawn, draws nothing.</summary>
public sealed class NullDrawList : IDrawList
{
    public long Sprites { get; private set; }
    public long Texts { get; private set; }
    public long Clips { get; private set; }
    public int ClipDepth { get; private set; }

    public long Calls => Sprites + Texts;

    public void Reset()
    {
        Sprites = Texts = Clips = 0;
        ClipDepth = 0;
    }

    public void DrawSprite(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint) => Sprites++;

    public void DrawSpriteSliced(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, float borderScale = 1f) => Sprites++;

    public void DrawSpriteFilled(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, FillMethod method,
        int origin, float amount, bool clockwise) => Sprites++;

    public void DrawText(string text, in Matrix4x4 world, RectF localRect, in TextStyle style) => Texts++;

    public void PushClip(in Matrix4x4 world, RectF localRect)
    {
        Clips++;
        ClipDepth++;
    }

    public void PopClip()
    {
        // A pop with no open clip leaves the depth at 0 instead of taking it negative. Push, push,
        // pop gives Clips 2 and ClipDepth 1.
        if (ClipDepth > 0) ClipDepth--;
    }
}
