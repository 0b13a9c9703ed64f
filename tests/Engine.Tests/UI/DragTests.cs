/*
 * Checks that an image with UIDrag follows the finger and reports the beginning and end of the
 * drag. The Figure helper sets up the scene and logs both events as text, so a test can compare
 * their order and coordinates at once. Pointer calls only queue input or set its state; the host
 * step that follows lets the UI react. One canvas unit is 0.01 world units, and the canvas centre
 * is screen point (540, 960).
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.UI;

namespace Glimward.Engine.Tests.UI;

public class DragTests
{
    private sealed class Figure
    {
        public readonly UIDrag Drag;
        public readonly Image Image;
        public readonly List<string> Events = new();

        /// <summary>
        /// The background is created first so that it lies beneath the figure and catches touches
        /// the figure does not take.
        /// </summary>
        public Figure(UIFixture ui)
        {
            UIFixture.Box("Bg", ui.Canvas.Transform, 0, 0, 1080, 1920);
            Image = UIFixture.Box("Figure", ui.Canvas.Transform, 0, 0, 200, 200);
            Drag = Image.GameObject.AddComponent<UIDrag>();
            Drag.OnBeginDrag += e => Events.Add($"begin {e.ScreenPosition}");
            Drag.OnEndDrag += e => Events.Add($"end {e.ScreenPosition} world {e.WorldPosition.X:0.##},{e.WorldPosition.Y:0.##}");
        }

        public Vector3 Position => Drag.Transform.Position;
    }

    [Fact]
    public void The_drag_begins_at_the_press_follows_with_the_grab_offset_and_ends_at_release()
    {
        using var ui = new UIFixture();
        var fig = new Figure(ui);
        var p = ui.Host.Pointer;

        p.Down(UIFixture.Screen(50, -30)); // grabbed 0.5 right of and 0.3 below the centre
        ui.Host.Step();
        Assert.True(fig.Drag.IsDragging);
        Assert.Equal(new[] { "begin <590, 930>" }, fig.Events);
        // Picking the figure up off-centre must not make it jump to the finger.
        Assert.Equal(Vector3.Zero, fig.Position);

        p.Move(UIFixture.Screen(350, 270));
        ui.Host.Step();
        // The finger moved 300 units on both axes, which is 3 world units; the grab offset stays
        // constant.
        Assert.Equal(3f, fig.Position.X, 3);
        Assert.Equal(3f, fig.Position.Y, 3);

        // Move and release fall in the same frame, so the last move must still be applied before
        // the drag ends. The event reports the finger at (150, 470), while the figure ends at that
        // point minus the grab offset (50, -30), which is (100, 500).
        p.Move(UIFixture.Screen(150, 470));
        p.Up();
        ui.Host.Step();
        Assert.False(fig.Drag.IsDragging);
        Assert.Equal("end <690, 1430> world 1.5,4.7", fig.Events[^1]);
        Assert.Equal(new Vector2(100, 500), ((RectTransform)fig.Drag.Transform).AnchoredPosition, new Near());
    }

    [Fact]
    public void A_disabled_drag_or_an_untouchable_image_does_not_start()
    {
        using var ui = new UIFixture();
        var fig = new Figure(ui);
        fig.Image.RaycastTarget = false;
        ui.Host.Pointer.Drag(UIFixture.Screen(0, 0), UIFixture.Screen(300, 0), 0.2f);
        fig.Image.RaycastTarget = true;
        // The image is touchable again, so only the disabled component can prevent this second
        // drag.
        fig.Drag.Enabled = false;
        ui.Host.Pointer.Drag(UIFixture.Screen(0, 0), UIFixture.Screen(300, 0), 0.2f);

        Assert.Empty(fig.Events);
        Assert.Equal(Vector3.Zero, fig.Position);
    }

    [Fact]
    public void Disabling_mid_drag_stops_quietly()
    {
        using var ui = new UIFixture();
        var fig = new Figure(ui);
        // The finger stays down, so the component is disabled in the middle of a drag.
        ui.Host.Pointer.Drag(UIFixture.Screen(0, 0), UIFixture.Screen(100, 0), 0.1f, release: false);
        float x = fig.Position.X;
        fig.Drag.Enabled = false;
        ui.Host.Pointer.Move(UIFixture.Screen(400, 0));
        ui.Host.Step();
        ui.Host.Pointer.Up();
        ui.Host.Step();

        Assert.Equal(1f, x, 3);
        Assert.Equal(x, fig.Position.X);
        Assert.Equal(new[] { "begin <540, 960>" }, fig.Events);

        fig.Drag.Enabled = true; // and it can be picked up again
        ui.Host.Pointer.Tap(UIFixture.Screen(100, 0));
        // One begin from the interrupted drag, which got no end, plus a begin and an end from the
        // tap. The tap aims at (100, 0), where the figure was left.
        Assert.Equal(3, fig.Events.Count);
    }

    /// <summary>
    /// Absorbs float rounding in the screen conversions. The constant hash keeps the contract that
    /// vectors counted as equal have equal hashes.
    /// </summary>
    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.05f;
        public int GetHashCode(Vector2 v) => 0;
    }
}
