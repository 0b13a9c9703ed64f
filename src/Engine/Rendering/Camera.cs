using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Rendering;

/// <summary>
/// The orthographic view: 2 × <see cref="OrthographicSize"/> world units tall at a fixed 9:16 aspect, centred on
/// its transform (z rotation turns the view). The host sets <see cref="PixelRect"/> to the letterboxed viewport
/// each frame; screen points are window pixels, origin top-left, y down.
/// </summary>
public sealed class Camera : Behaviour
{
    public const float DefaultOrthographicSize = 9.6f;
    public const float DefaultAspect = 9f / 16f;

    // Per world and weakly held, so a world that is dropped without tearing down its objects takes its cameras along.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<World, List<Camera>> EnabledByWorld = new();

    public float OrthographicSize { get; set; } = DefaultOrthographicSize;
    public float Aspect { get; set; } = DefaultAspect;
    public Color BackgroundColor { get; set; } = Color.Hex("#2B2F6B");

    /// <summary>Where the view lands in the window, in pixels (origin top-left); the reference screen until a host says otherwise.</summary>
    public RectF PixelRect { get; set; } = new(0, 0, Letterbox.ReferenceWidth, Letterbox.ReferenceHeight);

    public float HalfHeight => OrthographicSize;
    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>The first enabled camera of the current world, or null; read at any time.</summary>
    public static Camera? Main
    {
        get
        {
            var world = World.CurrentOrNull;
            if (world is null) return null;
            if (!EnabledByWorld.TryGetValue(world, out var list)) return null;
            lock (list) return list.Count > 0 ? list[0] : null;
        }
    }

    protected override void OnEnable()
    {
        var list = EnabledByWorld.GetOrCreateValue(World);
        lock (list) if (!list.Contains(this)) list.Add(this);
    }

    protected override void OnDisable() => Forget();

    protected override void OnDestroy() => Forget();

    private void Forget()
    {
        if (!EnabledByWorld.TryGetValue(World, out var list)) return;
        lock (list) list.Remove(this);
    }

    /// <summary>World (x, y) → window pixels, for this camera's pose and pixel rectangle.</summary>
    public Matrix3x2 WorldToScreenMatrix => ViewMatrix(Transform, HalfWidth, HalfHeight, PixelRect);

    public Matrix3x2 ScreenToWorldMatrix =>
        Matrix3x2.Invert(WorldToScreenMatrix, out var inv) ? inv : Matrix3x2.Identity;

    /// <summary>World point → window pixel (origin top-left, y down).</summary>
    public Vector2 WorldToScreenPoint(Vector3 world) => Vector2.Transform(new Vector2(world.X, world.Y), WorldToScreenMatrix);

    /// <summary>Window pixel (origin top-left, y down) → world point on the z = 0 plane.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var p = Vector2.Transform(screen, ScreenToWorldMatrix);
        return new Vector3(p.X, p.Y, 0f);
    }

    /// <summary>World point → viewport fraction, (0, 0) bottom-left, (1, 1) top-right.</summary>
    public Vector2 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        var r = PixelRect;
        return new Vector2((s.X - r.X) / r.Width, 1f - (s.Y - r.Y) / r.Height);
    }

    public Vector3 ViewportToWorldPoint(Vector2 viewport)
    {
        var r = PixelRect;
        return ScreenToWorldPoint(new Vector2(r.X + viewport.X * r.Width, r.Y + (1f - viewport.Y) * r.Height));
    }

    /// <summary>The visible world rectangle when the camera is not rotated.</summary>
    public RectF WorldRect
    {
        get
        {
            var p = Transform.Position;
            return new RectF(p.X - HalfWidth, p.Y - HalfHeight, HalfWidth * 2f, HalfHeight * 2f);
        }
    }

    /// <summary>
    /// World → pixels for a view centred on <paramref name="pose"/> (null: the origin): undo the camera's
    /// position and z turn, then map [-halfW, halfW] × [-halfH, halfH] onto the rectangle with y flipped.
    /// </summary>
    public static Matrix3x2 ViewMatrix(Transform? pose, float halfWidth, float halfHeight, RectF pixels)
    {
        var view = Matrix3x2.Identity;
        if (pose is not null)
        {
            var p = pose.Position;
            var e = pose.EulerAngles;
            view = Matrix3x2.CreateTranslation(-p.X, -p.Y) * Matrix3x2.CreateRotation(-e.Z * MathF.PI / 180f);
        }
        float sx = pixels.Width / (2f * halfWidth);
        float sy = pixels.Height / (2f * halfHeight);
        var toPixels = new Matrix3x2(sx, 0, 0, -sy, pixels.X + pixels.Width * 0.5f, pixels.Y + pixels.Height * 0.5f);
        return view * toPixels;
    }
}
