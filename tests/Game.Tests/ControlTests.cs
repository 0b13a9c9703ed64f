/*
 * Checks the behaviour of the game's own buttons, toggles, click listener, cached component
 * accessors and small UI helpers. Control places a widget in the middle of a fresh canvas, and the
 * tests either tap it through the headless pointer or call its click method directly. The
 * difference matters: a tap passes through raycasting and carries pointer data, while a direct
 * call skips the raycast and can pass null.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Tools;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests;

[Collection("Game")]
public class ControlTests
{
    /// <summary>
    /// The screen point at which a control made by Control lies, so a tap here hits it.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);

    /// <summary>
    /// The image and the label are added before the component itself, so they are already in place
    /// when it is created.
    /// </summary>
    private static T Control<T>(string name) where T : Component, new()
    {
        var canvas = Canvas.Create();
        var go = GameObject.CreateUI(name, canvas.Transform);
        ((RectTransform)go.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 120));
        go.AddComponent<Image>();
        var label = GameObject.CreateUI("Label", go.Transform).AddComponent<Text>();
        label.Value = name;
        return go.AddComponent<T>();
    }

    [Fact]
    public void A_custom_button_answers_taps_only_through_its_installed_handler_while_enabled()
    {
        using var run = new GameRun();
        var button = Control<CustomButton>("Play");
        int early = 0, handled = 0, toolkit = 0;
        // Three listeners watch the same tap: one added before Initialize, one added through the
        // base Button type, and the installed handler. The expected (0, 1, 0) means that only the
        // last is called.
        button.OnClick += () => early++;
        ((Button)button).OnClick += () => toolkit++;
        button.Initialize(null, () => handled++);

        run.Host.Pointer.Tap(Centre);
        Assert.Equal((0, 1, 0), (early, handled, toolkit));

        // The flag must hold back the handler even on a direct call, where no raycast could have
        // stopped the click.
        button.isEnabled = false;
        button.OnPointerClick(null!);
        Assert.Equal(1, handled);

        button.Disable();
        Assert.False(button.Image!.RaycastTarget);
        // The enabled flag is still false from the step above, so the tap reaching 2 shows that
        // Enable restores the flag as well as the raycast target.
        button.Enable();
        Assert.True(button.Image.RaycastTarget);
        run.Host.Pointer.Tap(Centre);
        Assert.Equal(2, handled);
        Assert.Equal("Play", button.Text!.Value);
    }

    [Fact]
    public void A_custom_button_initialised_inactive_starts_hidden_but_enabled()
    {
        using var run = new GameRun();
        var button = Control<CustomButton>("Hidden");
        // Set to false first, so the final assertion proves that Initialize itself turns it on.
        button.isEnabled = false;
        button.Initialize(null, () => { }, isActive: false);
        Assert.False(button.GameObject.ActiveSelf);
        Assert.True(button.isEnabled);
    }

    [Fact]
    public void A_custom_toggle_flips_and_reports_data_on_a_tap_and_calls_the_plain_handler_last()
    {
        using var run = new GameRun();
        var toggle = Control<CustomToggle>("Music");
        var calls = new List<string>();
        toggle.Initialize(null, () => calls.Add("select"));
        // The two overloads install separate handlers and the second does not replace the first.
        // The data handler runs before the plain one although installed later, and it already sees
        // the flipped value.
        toggle.Initialize(null, d => calls.Add($"data {toggle.IsOn} {d.PointerId}"));

        run.Host.Pointer.Tap(Centre);
        Assert.True(toggle.IsOn);
        Assert.Equal(new[] { "data True 0", "select" }, calls);

        calls.Clear();
        // Without pointer data the toggle neither flips nor reports data; only the plain handler
        // runs.
        toggle.OnPointerClick(null);
        Assert.True(toggle.IsOn);
        Assert.Equal(new[] { "select" }, calls);

        calls.Clear();
        // With interaction off, both the tap and the direct call must do nothing, so the value
        // keeps its earlier state.
        toggle.SetInteraction(false);
        run.Host.Pointer.Tap(Centre);
        toggle.OnPointerClick(null);
        Assert.Empty(calls);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void OnClick_raises_its_actions_in_the_frame_the_pointer_goes_down_anywhere()
    {
        using var run = new GameRun();
        var onClick = new GameObject("Anywhere").AddComponent<OnClick>();
        int raised = 0;
        onClick.OnClickAction += () => raised++;
        // One frame passes before the press, so the new component is already running when the
        // pointer goes down.
        run.Host.Step();
        run.Host.Pointer.Down(new Vector2(10, 10));
        run.Host.Step();
        Assert.Equal(1, raised);
        // Holding for three more frames and then releasing must not raise the action again.
        run.Host.Step(3);
        run.Host.Pointer.Up();
        run.Host.Step();
        Assert.Equal(1, raised);
    }

    [Fact]
    public void A_cached_accessor_that_finds_nothing_looks_again_next_time()
    {
        using var run = new GameRun();
        var b = GameObject.CreateUI("Plain").AddComponent<CustomBehaviour>();
        // These lookups fail on purpose before the components exist; if the miss were cached, the
        // later checks would still get null.
        Assert.Null(b.Image);
        Assert.Null(b.ChildText);
        var image = b.GameObject.AddComponent<Image>();
        var text = GameObject.CreateUI("Child", b.Transform).AddComponent<Text>();
        Assert.Same(image, b.Image);
        Assert.Same(text, b.ChildText);
        Assert.Same(b.Transform, b.RectTransform);
        EngineObject.Destroy(image);
        // Destruction is complete only after a frame, and then the accessor must give null instead
        // of the destroyed image.
        run.Host.Step();
        Assert.Null(b.Image);
    }

    [Fact]
    public void Template_utilities_switch_groups_and_compare_lists_as_sets()
    {
        using var run = new GameRun();
        var group = new GameObject("G").AddComponent<CanvasGroup>();
        TemplateUtilities.Close(group);
        Assert.Equal((0f, false, false), (group.Alpha, group.BlocksRaycasts, group.Interactable));
        TemplateUtilities.Open(group);
        Assert.Equal((1f, true, true), (group.Alpha, group.BlocksRaycasts, group.Interactable));

        var image = GameObject.CreateUI("I").AddComponent<Image>();
        image.Color = new Color(0.2f, 0.4f, 0.6f);
        TemplateUtilities.SetTransparecy(image, 0.5f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), image.Color);
        // A null image has to be accepted without an exception.
        TemplateUtilities.SetTransparecy(null, 0.5f);

        Assert.True(TemplateUtilities.SameWith<int>(null, null));
        Assert.False(TemplateUtilities.SameWith(null, new List<int>()));
        Assert.False(TemplateUtilities.SameWith(new List<int> { 1 }, new List<int> { 1, 2 }));
        // Repeats do not matter: 1, 1, 2 and 2, 1, 2 hold the same values. Two nulls count as
        // equal, but null and an empty list do not.
        Assert.True(TemplateUtilities.SameWith(new List<int> { 1, 1, 2 }, new List<int> { 2, 1, 2 }));
        Assert.False(TemplateUtilities.SameWith(new List<int> { 1, 3 }, new List<int> { 1, 2 }));
    }
}
