/*
 * Turns sprite, text and clip requests into batched quads for one frame. Begin has to run first:
 * it stores the atlas and view that later calls read, and resets the clip state. A sprite call
 * looks up its atlas region, brings the scissor up to date, joins the world matrix with the view
 * and emits through RaylibQuads or RadialFill. Pushing or popping a clip only records what is
 * wanted; the next draw applies it. End flushes the batch and turns the scissor off.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Raylib_cs;
using Color = Glimward.Engine.Core.Color;

namespace Glimward.Engine.Backend;

/// <summary>
/// The window's draw list: atlas sprites (plain, nine-sliced, filled) and text as batched textured quads,
/// mapped world → window pixels by the frame's view. Used between <see cref="Begin"/> and <see cref="End"/>
/// inside a raylib frame; steady-state drawing allocates nothing.
/// </summary>
public sealed class RaylibDrawList : IDrawList
{
    private readonly RaylibAtlasTextures _textures;
    private readonly RaylibTextDrawer _text;
    private readonly List<RectF> _clips = new();
    private Matrix3x2 _view = Matrix3x2.Identity;
    private RectF _viewport;
    private SpriteAtlas? _atlas;
    // The clip asked for, and the scissor last given to raylib. A scissor change flushes the whole batch (and under
    // software GL waits for it to be drawn), so it is made only when something is drawn under another clip.
    private RectF _wantedClip;
    private (int X, int Y, int W, int H) _scissor;

    /// <summary>Quads emitted since <see cref="Begin"/>.</summary>
    public int QuadCount => RaylibQuads.Count;

    internal RaylibDrawList(RaylibAtlasTextures textures, RaylibFont font, Raylib_cs.Shader? textShader)
    {
        _textures = textures;
        _text = new RaylibTextDrawer(font, textShader);
    }

    /// <summary>Starts a frame's drawing with this view (world → window pixels), clipped to the viewport.</summary>
    internal void Begin(SpriteAtlas atlas, in Matrix3x2 worldToScreen, RectF viewport)
    {
        _atlas = atlas;
        // Regions refer to this atlas's pages by index, so the textures must switch to it before
        // anything is drawn. With an unchanged atlas this does nothing.
        _textures.Use(atlas);
        _text.BeginFrame();
        _view = worldToScreen;
        _viewport = viewport;
        _clips.Clear();
        RaylibQuads.Count = 0;
        _wantedClip = viewport;
        // ApplyClip never computes a negative width, so this matches nothing and the call below
        // sets the scissor afresh.
        _scissor = (-1, -1, -1, -1);
        ApplyClip();
    }

    internal void End()
    {
        RaylibQuads.Finish();
        // Drawn while the scissor is still set, so the last quads are cut by their clip.
        Rlgl.DrawRenderBatchActive();
        _clips.Clear();
        Raylib.EndScissorMode();
    }

    public void DrawSprite(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint)
    {
        var region = Region(sprite);
        // Leaving before ApplyClip spares an invisible sprite the scissor change and its flush.
        if (region is null || tint.A <= 0f) return;
        ApplyClip();
        var m = RaylibQuads.Compose(world, _view);
        RaylibQuads.Quad(_textures.TextureId(region.Page), m, localRect.X, localRect.Y, localRect.XMax, localRect.YMax,
            region.U0, region.V0, region.U1, region.V1, RaylibQuads.Premultiply(tint));
    }

    public void DrawSpriteSliced(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, float borderScale = 1f)
    {
        var region = Region(sprite);
        if (region is null || tint.A <= 0f) return;
        var b = sprite.Border;
        if (b == Vector4.Zero) { DrawSprite(sprite, world, localRect, tint); return; }
        // Borders are sprite pixels; a pixel is one local unit at 100 pixels per unit (a UI unit).
        float k = borderScale * 100f / sprite.PixelsPerUnit;
        // X, Y, Z, W are left, bottom, right, top. At 200 pixels per unit and scale 1, a 12 pixel
        // border becomes 6 local units.
        float left = b.X * k, bottom = b.Y * k, right = b.Z * k, top = b.W * k;
        // Opposite borders too big for the rectangle shrink together, each axis on its own: 30 +
        // 30 in a width of 40 gives a factor of 2/3, so 20 each and a middle column of zero width.
        // Without this the columns would overlap.
        float fitX = left + right > localRect.Width && left + right > 0 ? localRect.Width / (left + right) : 1f;
        float fitY = bottom + top > localRect.Height && bottom + top > 0 ? localRect.Height / (bottom + top) : 1f;
        left *= fitX; right *= fitX; bottom *= fitY; top *= fitY;

        ApplyClip();
        float du = region.U1 - region.U0, dv = region.V1 - region.V0;
        Span<float> xs = stackalloc float[] { localRect.X, localRect.X + left, localRect.XMax - right, localRect.XMax };
        Span<float> ys = stackalloc float[] { localRect.Y, localRect.Y + bottom, localRect.YMax - top, localRect.YMax };
        Span<float> us = stackalloc float[]
        {
            region.U0, region.U0 + du * b.X / sprite.Width, region.U1 - du * b.Z / sprite.Width, region.U1,
        };
        // V1 is the bottom edge and V0 the top, so V falls as local y rises. The insets use the
        // unscaled border, so a squeezed border still shows its whole artwork: 8 pixels of 32 take
        // a quarter of the region.
        Span<float> vs = stackalloc float[]
        {
            region.V1, region.V1 - dv * b.Y / sprite.Height, region.V0 + dv * b.W / sprite.Height, region.V0,
        };
        var m = RaylibQuads.Compose(world, _view);
        uint texture = _textures.TextureId(region.Page);
        var c = RaylibQuads.Premultiply(tint);
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
                RaylibQuads.Quad(texture, m, xs[i], ys[j], xs[i + 1], ys[j + 1], us[i], vs[j + 1], us[i + 1], vs[j], c);
    }

    public void DrawSpriteFilled(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, FillMethod method,
        int origin, float amount, bool clockwise)
    {
        var region = Region(sprite);
        // The negated test also drops a NaN amount.
        if (region is null || tint.A <= 0f || !(amount > 0f)) return;
        if (amount >= 1f) { DrawSprite(sprite, world, localRect, tint); return; }
        ApplyClip();
        var m = RaylibQuads.Compose(world, _view);
        uint texture = _textures.TextureId(region.Page);
        var c = RaylibQuads.Premultiply(tint);
        float x0 = localRect.X, y0 = localRect.Y, x1 = localRect.XMax, y1 = localRect.YMax;
        float u0 = region.U0, v0 = region.V0, u1 = region.U1, v1 = region.V1;
        switch (method)
        {
            // Position and texture are cut by the same fraction, so the sprite is cropped, not
            // squashed: 0.25 of a width of 200 keeps the right 50 units and the last quarter of U.
            case FillMethod.Horizontal when origin == 1:
                x0 = x1 - localRect.Width * amount; u0 = u1 - (u1 - u0) * amount;
                break;
            case FillMethod.Horizontal:
                x1 = x0 + localRect.Width * amount; u1 = u0 + (u1 - u0) * amount;
                break;
            // Keeps the top part: y0 rises towards y1 while v1 moves towards V0, the top of the
            // region.
            case FillMethod.Vertical when origin == 1:
                y0 = y1 - localRect.Height * amount; v1 = v0 + (v1 - v0) * amount;
                break;
            case FillMethod.Vertical:
                y1 = y0 + localRect.Height * amount; v0 = v1 - (v1 - v0) * amount;
                break;
            default:
                RadialFill.Draw(texture, m, localRect, region, origin, amount, clockwise, c);
                return;
        }
        RaylibQuads.Quad(texture, m, x0, y0, x1, y1, u0, v0, u1, v1, c);
    }

    public void DrawText(string text, in Matrix4x4 world, RectF localRect, in TextStyle style)
    {
        if (string.IsNullOrEmpty(text)) return;
        ApplyClip();
        var m = RaylibQuads.Compose(world, _view);
        _text.Draw(text, m, localRect, style);
    }

    public void PushClip(in Matrix4x4 world, RectF localRect)
    {
        // A scissor is axis-aligned, so the clip is the bounding box of all four corners: a 100 by
        // 100 pixel square turned by 45° clips to about 141 by 141.
        var m = RaylibQuads.Compose(world, _view);
        var a = Vector2.Transform(localRect.Min, m);
        var b = Vector2.Transform(localRect.Max, m);
        var c = Vector2.Transform(new Vector2(localRect.X, localRect.YMax), m);
        var d = Vector2.Transform(new Vector2(localRect.XMax, localRect.Y), m);
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        // Intersecting with the enclosing clip lets a nested one only narrow it. Ranges that miss
        // each other, such as 0 to 100 and 150 to 200, give size 0 rather than -50.
        var outer = _clips.Count > 0 ? _clips[^1] : _viewport;
        minX = MathF.Max(minX, outer.X); minY = MathF.Max(minY, outer.Y);
        maxX = MathF.Min(maxX, outer.XMax); maxY = MathF.Min(maxY, outer.YMax);
        var clip = new RectF(minX, minY, MathF.Max(0f, maxX - minX), MathF.Max(0f, maxY - minY));
        _clips.Add(clip);
        _wantedClip = clip;
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.RemoveAt(_clips.Count - 1);
        _wantedClip = _clips.Count > 0 ? _clips[^1] : _viewport;
    }

    private AtlasRegion? Region(Sprite? sprite) => sprite is null || _atlas is null ? null : _atlas.Region(sprite);

    /// <summary>
    /// Rounds outward so partly covered pixels stay visible: 10.4 to 20.2 becomes x 10, width 11.
    /// Comparing whole pixels also avoids a flush when the clip moves by less than a pixel.
    /// </summary>
    private void ApplyClip()
    {
        var r = _wantedClip;
        int x = (int)MathF.Floor(r.X), y = (int)MathF.Floor(r.Y);
        int w = Math.Max(0, (int)MathF.Ceiling(r.XMax) - x), h = Math.Max(0, (int)MathF.Ceiling(r.YMax) - y);
        if (_scissor == (x, y, w, h)) return;
        RaylibQuads.Close();
        Raylib.BeginScissorMode(x, y, w, h);
        _scissor = (x, y, w, h);
    }
}
