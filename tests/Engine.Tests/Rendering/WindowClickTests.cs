/*
 * Sends real X11 button events to a hidden window and checks that the engine's input reports each
 * press and release. The handlers are attached before the events go out, and two frames are
 * stepped afterwards, since one polls the events and the next replays them.
 */
using Glimward.Engine.Backend;
using Glimward.Engine.Hosting;
using Xunit.Abstractions;

namespace Glimward.Engine.Tests.Rendering;

/// <summary>The real window keeps a press and release that arrive between two frames (raylib alone only sees the state at the end).</summary>
[Collection(WindowCollection.Name)]
public sealed unsafe class WindowClickTests
{
    private readonly DisplayFixture _display;
    private readonly ITestOutputHelper _output;

    public WindowClickTests(DisplayFixture display, ITestOutputHelper output)
    {
        _display = display;
        _output = output;
    }

    [Fact]
    public void APressAndReleaseBetweenTwoFramesReachTheInputSystemInOrder()
    {
        // Without a display the test returns early and counts as passed, with the reason in its
        // output, unless a display is required.
        if (_display.Problem is not null)
        {
            Assert.False(DisplayFixture.Required, _display.Problem);
            _output.WriteLine($"window test not run: {_display.Problem}");
            return;
        }
        using var host = new WindowHost(new WindowOptions { Width = 270, Height = 480, Hidden = true, FixedFrameSeconds = 1f / 60f, CacheFolder = null });
        Assert.True(PointerEdges.Hooked, "the mouse-button hook could not be installed");
        // The X11 window id is fetched through a native function pointer, because the events are
        // addressed to that window.
        var getWindow = (delegate* unmanaged<IntPtr, ulong>)NativeSymbols.Find(NativeSymbols.GetX11Window);
        ulong window = getWindow((IntPtr)Raylib_cs.Raylib.GetWindowHandle());
        var seen = new List<string>();
        host.World.Input.FingerDown += f => seen.Add("down");
        host.World.Input.FingerUp += f => seen.Add("up");
        host.Step();

        using var x = new XEvents();
        // The point is the middle of the 270 by 480 window.
        x.Button(window, press: true, 135, 240);
        x.Button(window, press: false, 135, 240);
        x.Button(window, press: true, 135, 240);
        x.Button(window, press: false, 135, 240);
        x.Sync();
        // The frame that ends now polls the events; the next one replays them.
        host.Step();
        host.Step();
        // The button ends up released, so comparing its state between frames would show no click
        // at all, let alone two.
        Assert.Equal(new[] { "down", "up", "down", "up" }, seen);
    }
}
