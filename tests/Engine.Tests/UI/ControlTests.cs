/*
 * Drives buttons and toggles with a simulated pointer and checks both their events and what they
 * draw. UIFixture supplies a canvas and a host; positions are given in canvas units from the
 * centre and turned into screen points by UIFixture.Screen. A touch goes to the topmost graphic
 * that accepts raycasts, and from there to the control that owns it, so the order in which boxes
 * are created matters. Press and punch effects exist only in the rendered output, which is why
 * they are read from a recording draw list.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.UI;

namespace Glimward.Engine.Tests.UI;

public class ControlTests
{
    /// <summary>
    /// Each row holds a label for the failure message, the press point, the release point and the
    /// expected clicks. The button is 200 by 100 around the centre, so it reaches 100 and 50 units
    /// out: (90, 40) is inside and (300, 0) is not.
    /// </summary>
    public static IEnumerable<object[]> Gestures() => new[]
    {
        new object[] { "tap on it", new Vector2(0, 0), new Vector2(0, 0), 1 },
        new object[] { "down on it, up just inside", new Vector2(0, 0), new Vector2(90, 40), 1 },
        new object[] { "down on it, up outside", new Vector2(0, 0), new Vector2(300, 0), 0 },
        new object[] { "down outside, up on it", new Vector2(300, 0), new Vector2(0, 0), 0 },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void A_button_clicks_only_when_the_finger_goes_down_and_up_on_it(string gesture, Vector2 from, Vector2 to, int clicks)
    {
        using var ui = new UIFixture();
        // The background gives touches beside the button something to land on.
        UIFixture.Box("Bg", ui.Canvas.Transform, 0, 0, 1080, 1920);
        var button = UIFixture.Control<Button>("Button", ui.Canvas.Transform, 0, 0, 200, 100);
        int count = 0;
        button.OnClick += () => count++;

        ui.Host.Pointer.Drag(UIFixture.Screen(from.X, from.Y), UIFixture.Screen(to.X, to.Y), 0.2f);
        Assert.True(clicks == count, gesture);
    }

    [Fact]
    public void Clicks_reach_the_button_through_its_label_and_not_through_a_cover()
    {
        using var ui = new UIFixture();
        var button = UIFixture.Control<Button>("Button", ui.Canvas.Transform, 0, 0, 200, 100);
        // The icon covers the tapped point and takes the raycast itself, so the click has to
        // travel up to its parent button.
        var icon = UIFixture.Box("Icon", button.Transform, 0, 0, 50, 50);
        int count = 0;
        button.OnClick += () => count++;
        ui.Host.Pointer.Tap(UIFixture.Screen(0, 0));
        Assert.Equal(1, count);

        // Added after the button, the cover lies on top and swallows the tap. It is not a child of
        // the button, so nothing is passed on until it stops being a raycast target.
        var cover = UIFixture.Box("Cover", ui.Canvas.Transform, 0, 0, 1080, 1920);
        ui.Host.Pointer.Tap(UIFixture.Screen(0, 0));
        Assert.Equal(1, count);
        cover.RaycastTarget = false;
        ui.Host.Pointer.Tap(UIFixture.Screen(0, 0));
        Assert.Equal(2, count);
    }

    [Fact]
    public void Not_interactable_buttons_ignore_clicks_but_still_take_the_touch()
    {
        using var ui = new UIFixture();
        var bgClicks = 0;
        // The background is itself a button, so a tap that fell through the disabled one would be
        // counted.
        var bg = UIFixture.Control<Button>("Bg", ui.Canvas.Transform, 0, 0, 1080, 1920);
        bg.OnClick += () => bgClicks++;
        var button = UIFixture.Control<Button>("Button", ui.Canvas.Transform, 0, 0, 200, 100);
        int count = 0;
        button.OnClick += () => count++;

        button.Interactable = false;
        ui.Host.Pointer.Tap(UIFixture.Screen(0, 0));
        // Switched back on so that in the second tap only the group can be what blocks the button.
        button.Interactable = true;
        var group = button.GameObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        ui.Host.Pointer.Tap(UIFixture.Screen(0, 0));
        Assert.Equal((0, 0), (count, bgClicks));

        group.Interactable = true;
        ui.Host.Pointer.Tap(UIFixture.Screen(0, 0));
        Assert.Equal(1, count);
    }

    /// <summary>
    /// Leaves out the base call, which is what raises OnClick, and keeps the event's data for the
    /// test to inspect.
    /// </summary>
    private sealed class RoutedButton : Button
    {
        public int Routed;
        public Vector2 At;
        public GameObject? Pressed;
        public override void OnPointerClick(PointerEventData eventData)
        {
            Routed++;
            At = eventData.ScreenPosition;
            Pressed = eventData.PressedObject;
        }
    }

    [Fact]
    public void A_subclass_can_route_clicks_without_raising_the_click_event()
    {
        using var ui = new UIFixture();
        var button = UIFixture.Control<RoutedButton>("Button", ui.Canvas.Transform, 0, 0, 200, 100);
        int events = 0;
        button.OnClick += () => events++;
        ui.Host.Pointer.Tap(UIFixture.Screen(10, 20));
        Assert.Equal((1, 0), (button.Routed, events));
        Assert.Equal(UIFixture.Screen(10, 20), button.At);
        // The pressed object is the button that was hit, so a handler can tell where the gesture
        // began.
        Assert.Same(button.GameObject, button.Pressed);
    }

    [Fact]
    public void A_pressed_button_draws_lower_and_darker_and_punches_on_click()
    {
        using var ui = new UIFixture();
        var button = UIFixture.Control<Button>("Button", ui.Canvas.Transform, 0, 0, 200, 100);
        var image = button.GetComponent<Image>()!;
        image.Sprite = UIFixture.Sprite();
        // The label is a separate graphic under the button; it shows that the press effect reaches
        // children and not just the button's own image.
        var label = GameObject.CreateUI("Label", button.Transform).AddComponent<Text>();
        label.Value = "Go";

        // Renders one graphic into a fresh list and reads the world matrix it was drawn with. This
        // differs from the transform's own position while a press effect is active.
        float DrawnY(Graphic g, out Color color)
        {
            var list = new RecordingDrawList();
            g.Render(list);
            color = list.Entries[0].Color;
            return list.Entries[0].World.Translation.Y;
        }
        // M11 is the X scale here because nothing is rotated; at rest it equals Canvas.UnitScale.
        float ScaleX(Graphic g)
        {
            var list = new RecordingDrawList();
            g.Render(list);
            return list.Entries[0].World.M11;
        }

        float restY = DrawnY(label, out var restColor);
        ui.Host.Pointer.Down(UIFixture.Screen(0, 0));
        ui.Host.Step();
        Assert.True(button.IsPressed);
        // PressOffset is in UI units and the drawn position in world units, hence the factor.
        Assert.Equal(restY - Selectable.PressOffset * Canvas.UnitScale, DrawnY(label, out var pressedColor), 4);
        Assert.True(pressedColor.R < restColor.R);
        Assert.Equal(0f, button.Transform.Position.Y, 5); // layout untouched

        ui.Host.Pointer.Up();
        // Four frames take the punch far enough to exceed the 5 % threshold while it is still
        // running.
        ui.Host.Step(4);
        Assert.True(button.IsPunching);
        Assert.True(ScaleX(image) > Canvas.UnitScale * 1.05f);
        // With the four frames already spent, this goes past the end of the punch, and the drawing
        // must be back at its resting scale and height.
        ui.Host.RunFor(Selectable.PunchSeconds);
        Assert.False(button.IsPunching);
        Assert.Equal(Canvas.UnitScale, ScaleX(image), 5);
        Assert.Equal(restY, DrawnY(label, out _), 5);
    }

    /// <summary>
    /// Records before calling the base, so clicks that the base then ignores are listed too. The
    /// argument may be null, for clicks made from code.
    /// </summary>
    private sealed class RecordingToggle : Toggle
    {
        public readonly List<PointerEventData?> Clicks = new();
        public override void OnPointerClick(PointerEventData? eventData)
        {
            Clicks.Add(eventData);
            base.OnPointerClick(eventData);
        }
    }

    [Fact]
    public void A_toggle_flips_on_click_unless_not_interactable()
    {
        using var ui = new UIFixture();
        var toggle = UIFixture.Control<RecordingToggle>("Toggle", ui.Canvas.Transform, 0, 0, 100, 100);
        var check = UIFixture.Box("Check", toggle.Transform, 0, 0, 50, 50, raycast: false);
        toggle.Checkmark = check;
        var changes = new List<bool>();
        toggle.OnValueChanged += changes.Add;
        // After one frame the checkmark matches the toggle's off state.
        ui.Host.Step();
        Assert.False(check.Enabled);

        ui.Host.Pointer.Tap(UIFixture.Screen(0, 0));
        Assert.True(toggle.IsOn);
        Assert.True(check.Enabled);
        Assert.NotNull(toggle.Clicks[0]);

        toggle.Interactable = false;
        ui.Host.Pointer.Tap(UIFixture.Screen(0, 0));
        Assert.True(toggle.IsOn);
        Assert.Equal(2, toggle.Clicks.Count); // the override still hears it and decides

        toggle.Interactable = true;
        // A click without event data flips the toggle as well. The change list has two entries for
        // three clicks because the ignored one raised no event.
        toggle.OnPointerClick(null);
        Assert.False(toggle.IsOn);
        Assert.Equal(new[] { true, false }, changes);
    }
}
