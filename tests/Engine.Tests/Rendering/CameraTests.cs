/*
 * Tests the camera's mapping between world, viewport and window pixels, the choice of the main
 * camera and the letterbox size. The visible area is 10.8 by 19.2 world units whatever the
 * viewport's pixel size. World and viewport y run upwards and window y downwards, so conversions
 * flip it. A host must exist before NewCamera is called, because the camera joins the current
 * world.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Tests.Rendering;

public class CameraTests
{
    private static Camera NewCamera(Vector3 position, RectF pixels)
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.Transform.Position = position;
        cam.PixelRect = pixels;
        return cam;
    }

    public static TheoryData<float, float, float, float> Points => new()
    {
        // world x, y → window pixel x, y for a 540 × 960 viewport at (100, 20), camera at (1, 2)
        { 1f, 2f, 100f + 270f, 20f + 480f },
        { 1f - 5.4f, 2f + 9.6f, 100f, 20f },
        { 1f + 5.4f, 2f - 9.6f, 100f + 540f, 20f + 960f },
        { 1f + 2.7f, 2f, 100f + 405f, 20f + 480f },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void MapsWorldToLetterboxedWindowPixelsAndBack(float wx, float wy, float sx, float sy)
    {
        using var host = new HeadlessHost();
        var cam = NewCamera(new Vector3(1, 2, -10), new RectF(100, 20, 540, 960));

        var screen = cam.WorldToScreenPoint(new Vector3(wx, wy, 0));
        Assert.Equal(sx, screen.X, 3);
        Assert.Equal(sy, screen.Y, 3);

        var back = cam.ScreenToWorldPoint(new Vector2(sx, sy));
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
        Assert.Equal(0f, back.Z);
    }

    [Fact]
    public void ViewportPointsRunFromBottomLeft()
    {
        using var host = new HeadlessHost();
        var cam = NewCamera(Vector3.Zero, new RectF(0, 0, 1080, 1920));
        Assert.Equal(new Vector2(0, 0), cam.WorldToViewportPoint(new Vector3(-5.4f, -9.6f, 0)));
        var top = cam.ViewportToWorldPoint(new Vector2(1, 1));
        Assert.Equal(5.4f, top.X, 3);
        Assert.Equal(9.6f, top.Y, 3);
        // The rectangle's X and Y are its lower-left corner in world units, followed by width and
        // height.
        Assert.Equal(new RectF(-5.4f, -9.6f, 10.8f, 19.2f), cam.WorldRect);
    }

    [Fact]
    public void TurnedCameraTurnsTheViewTheOtherWay()
    {
        using var host = new HeadlessHost();
        var cam = NewCamera(Vector3.Zero, new RectF(0, 0, 1080, 1920));
        cam.Transform.EulerAngles = new Vector3(0, 0, 90);
        // A point on the camera's right (its rotated x axis) appears to the right of centre.
        var screen = cam.WorldToScreenPoint(new Vector3(0, 1, 0));
        // At 1920 pixels for 19.2 units the scale is 100 per unit. A quarter turn makes world up
        // the camera's right, so the point lands 100 pixels right of centre.
        Assert.Equal(540f + 100f, screen.X, 2);
        Assert.Equal(960f, screen.Y, 2);
    }

    [Fact]
    public void MainIsTheFirstEnabledCameraOfTheCurrentWorld()
    {
        using var host = new HeadlessHost();
        Assert.Null(Camera.Main);
        var first = NewCamera(Vector3.Zero, default);
        var second = NewCamera(Vector3.Zero, default);
        Assert.Same(first, Camera.Main);
        first.Enabled = false;
        Assert.Same(second, Camera.Main);

        // Creating a host makes its empty world current, so Main becomes null although the first
        // world still has an enabled camera.
        using var other = new HeadlessHost();
        Assert.Null(Camera.Main);
        host.World.MakeCurrent();
        Assert.Same(second, Camera.Main);
    }

    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1280, 1024, 352, 0, 576, 1024)]
    [InlineData(1080, 2400, 0, 240, 1080, 1920)]
    public void LetterboxFitsNineBySixteenCentred(int w, int h, float x, float y, float vw, float vh)
    {
        // The tighter side sets the size and the rest is split evenly. For 1280 by 1024 the width
        // is 1024 × 9 / 16 = 576, leaving 352 on the left.
        Assert.Equal(new RectF(x, y, vw, vh), Letterbox.Fit(w, h));
    }

    [Fact]
    public void UiCanvasUnitsAreAHundredthOfAWorldUnit()
    {
        using var host = new HeadlessHost();
        var cam = NewCamera(Vector3.Zero, new RectF(0, 0, 1080, 1920));
        var canvas = new GameObject("Canvas", cam.Transform);
        canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        // The canvas corner (540, 960) scales to (5.4, 9.6), the top right of the view, hence
        // pixel x = 1080 and y = 0.
        var corner = canvas.Transform.TransformPoint(new Vector3(540, 960, 0));
        var screen = cam.WorldToScreenPoint(corner);
        Assert.Equal(1080f, screen.X, 2);
        Assert.Equal(0f, screen.Y, 2);
    }
}
