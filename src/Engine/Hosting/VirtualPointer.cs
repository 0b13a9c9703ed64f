using System.Numerics;
using Glimward.Engine.Input;

namespace Glimward.Engine.Hosting;

/// <summary>
/// A scripted mouse (finger 0) for the headless host. Points are reference-screen UI points (1080 × 1920,
/// origin bottom-left) or, in the *World methods, world points mapped through the input system's projection.
/// Down/Move/Up only feed the next frame; Tap, Hold and Drag also run the frames they take.
/// </summary>
public sealed class VirtualPointer
{
    private readonly HeadlessHost _host;

    public VirtualPointer(HeadlessHost host) => _host = host;

    public Vector2 Position { get; private set; } = new(540f, 960f);
    public bool IsDown { get; private set; }

    private InputSystem Input => _host.World.Input;

    /// <summary>Feeds a press at a point for the next frame.</summary>
    public void Down(Vector2 uiPoint)
    {
        Position = uiPoint;
        IsDown = true;
        Input.FeedPointer(uiPoint, true);
    }

    /// <summary>Feeds a move (pressed or hovering) for the next frame.</summary>
    public void Move(Vector2 uiPoint)
    {
        Position = uiPoint;
        Input.FeedPointer(uiPoint, IsDown);
    }

    /// <summary>Feeds a release at the current point for the next frame.</summary>
    public void Up()
    {
        IsDown = false;
        Input.FeedPointer(Position, false);
    }

    /// <summary>Feeds wheel notches for the next frame.</summary>
    public void Wheel(float notches) => Input.FeedWheel(notches);

    /// <summary>Presses and releases at a point: one frame down, one frame up.</summary>
    public void Tap(Vector2 uiPoint)
    {
        Down(uiPoint);
        _host.Step();
        Up();
        _host.Step();
    }

    /// <summary>Presses at a point, keeps it down for <paramref name="seconds"/>, then releases (one more frame).</summary>
    public void Hold(Vector2 uiPoint, float seconds)
    {
        Down(uiPoint);
        _host.Step();
        _host.RunFor(seconds);
        Up();
        _host.Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves in a straight line to <paramref name="to"/> over the given seconds, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds, bool release = true)
    {
        Down(from);
        _host.Step();
        int frames = Math.Max(1, (int)MathF.Ceiling(seconds / HeadlessHost.FrameSeconds - 1e-4f));
        for (int i = 1; i <= frames; i++)
        {
            Move(Vector2.Lerp(from, to, (float)i / frames));
            _host.Step();
        }
        if (!release) return;
        Up();
        _host.Step();
    }

    public void DownWorld(Vector3 world) => Down(Input.WorldToScreen(world));
    public void MoveWorld(Vector3 world) => Move(Input.WorldToScreen(world));
    public void TapWorld(Vector3 world) => Tap(Input.WorldToScreen(world));
    public void HoldWorld(Vector3 world, float seconds) => Hold(Input.WorldToScreen(world), seconds);

    public void DragWorld(Vector3 from, Vector3 to, float seconds, bool release = true) =>
        Drag(Input.WorldToScreen(from), Input.WorldToScreen(to), seconds, release);
}
