using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.UI;

/// <summary>
/// A UI element drawn over its RectTransform's rectangle. It sorts with its nearest canvas and, inside it,
/// in hierarchy order. Its alpha is multiplied by every canvas group above it; pressed selectables above it
/// offset, scale and darken it; rect masks above it clip it. Render phase: <see cref="Render"/> draws it.
/// </summary>
public abstract class Graphic : Renderer
{
    private Canvas? _canvas;
    private int _canvasFrame = -1;

    /// <summary>Tint (and base alpha) of the element.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether hit tests see this element (buttons, drags and "Bg" checks rely on it).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform? RectTransform => Transform as RectTransform;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = Math.Clamp(value, 0f, 1f) };
    }

    /// <summary>The nearest canvas above (looked up at most once a frame).</summary>
    public Canvas? Canvas
    {
        get
        {
            int frame = World.Clock.FrameCount;
            if (frame != _canvasFrame || (_canvas is not null && !_canvas.IsAlive))
            {
                _canvas = Canvas.Of(Transform);
                _canvasFrame = frame;
            }
            return _canvas;
        }
    }

    public override (int Layer, int Order) SortKey => Canvas?.SortKey ?? base.SortKey;

    /// <summary>Hit test of a world point against the rectangle (layout pose, ignoring press visuals).</summary>
    public virtual bool IsRaycastHit(Vector3 worldPoint) => RectTransform is { } rt && rt.ContainsWorldPoint(worldPoint);

    public sealed override void Render(IDrawList draw)
    {
        var rt = RectTransform;
        if (rt is null) return;
        var ctx = GraphicContext.Gather(this, rt);
        if (ctx.Alpha <= 0f) return;
        var color = Color;
        if (ctx.Darken > 0f) color = color.Darken(ctx.Darken);
        color = color with { A = color.A * ctx.Alpha };
        if (color.A <= 0f) return;
        var rect = rt.Rect;
        if (ctx.Clipped)
        {
            if (!GraphicContext.Overlaps(ctx.Clip, ctx.World, rect)) return;
            draw.PushClip(Matrix4x4.Identity, ctx.Clip);
        }
        try { Draw(draw, ctx.World, rect, color, ctx.Alpha); }
        finally { if (ctx.Clipped) draw.PopClip(); }
    }

    /// <summary>Draws the element; <paramref name="color"/> already carries group alpha and press darkening.</summary>
    protected abstract void Draw(IDrawList draw, in Matrix4x4 world, RectF rect, Color color, float groupAlpha);
}
