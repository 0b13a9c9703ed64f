/*
 * Checks which graphics a canvas point hits and in what order, front first. Each test builds boxes
 * on a fresh UIFixture, asks ui.Hits for a point and compares the joined names with one string, so
 * a wrong order fails as well as a wrong member. Positions are in canvas units from the centre,
 * with the canvas reaching x ±540 and y ±960. The tests step no frame between building, changing
 * and hitting, so the raycaster has to see each change at once.
 */
using Glimward.Engine.Core;
using Glimward.Engine.UI;

namespace Glimward.Engine.Tests.UI;

public class RaycastTests
{
    private static string Names(List<Graphic> hits) => string.Join(",", hits.Select(h => h.GameObject.Name));

    [Fact]
    public void Later_siblings_and_children_come_first()
    {
        using var ui = new UIFixture();
        var root = ui.Canvas.Transform;
        var back = UIFixture.Box("Bg", root, 0, 0, 1080, 1920);
        var panel = UIFixture.Box("Panel", root, 0, 0, 400, 400);
        UIFixture.Box("Child", panel.Transform, 0, 0, 100, 100);
        // Front spans x 50..250 and Panel -200..200, so x 150 lies in both, while Child at -50..50
        // is missed.
        UIFixture.Box("Front", root, 150, 0, 200, 200);

        Assert.Equal("Child,Panel,Bg", Names(ui.Hits(0, 0)));
        Assert.Equal("Front,Panel,Bg", Names(ui.Hits(150, 0)));
        Assert.Equal("Bg", Names(ui.Hits(500, 900)));
        Assert.Empty(ui.Hits(600, 0)); // off the canvas

        // Only the sibling order changes here, so the swap of Panel and Front at the same point
        // comes from that alone.
        panel.Transform.SetAsLastSibling();
        Assert.Equal("Panel,Front,Bg", Names(ui.Hits(150, 0)));
    }

    [Fact]
    public void Canvases_order_by_sorting_layer_then_order_then_hierarchy()
    {
        using var ui = new UIFixture();
        UIFixture.Box("Low", ui.Canvas.Transform, 0, 0, 200, 200);
        var high = Canvas.Create("High", null, "Default", 5);
        UIFixture.Box("HighBox", high.Transform, 0, 0, 200, 200);
        var late = Canvas.Create("Late", null, "Default", 0); // same key as the fixture's canvas, later in the hierarchy
        UIFixture.Box("LateBox", late.Transform, 0, 0, 200, 200);

        Assert.Equal("HighBox,LateBox,Low", Names(ui.Hits(0, 0)));

        // Order -1 drops High below the two canvases at 0, whose own tie still goes to the later
        // one.
        high.SortingOrder = -1;
        Assert.Equal("LateBox,Low,HighBox", Names(ui.Hits(0, 0)));

        // The order is still -1, so High can return to the front only if the layer is compared
        // before the order.
        high.SortingLayerName = "RaycastTests.Top"; // registered after Default, so drawn above it
        Assert.Equal("HighBox,LateBox,Low", Names(ui.Hits(0, 0)));
    }

    [Fact]
    public void A_nested_canvas_takes_its_own_place_in_the_order()
    {
        using var ui = new UIFixture();
        var popup = GameObject.CreateUI("Popup", ui.Canvas.Transform);
        ((RectTransform)popup.Transform).Stretch();
        // Later is the later sibling and would win by hierarchy; order 10 lifts Popup's subtree
        // above it.
        popup.AddComponent<Canvas>().SortingOrder = 10;
        UIFixture.Box("PopupBox", popup.Transform, 0, 0, 100, 100);
        UIFixture.Box("Later", ui.Canvas.Transform, 0, 0, 100, 100);

        Assert.Equal("PopupBox,Later", Names(ui.Hits(0, 0)));
    }

    [Fact]
    public void Non_targets_inactive_and_disabled_graphics_are_not_hit()
    {
        using var ui = new UIFixture();
        var root = ui.Canvas.Transform;
        UIFixture.Box("Bg", root, 0, 0, 1080, 1920);
        UIFixture.Box("Deco", root, 0, 0, 100, 100, raycast: false);
        var hidden = UIFixture.Box("Hidden", root, 0, 0, 100, 100);
        hidden.GameObject.SetActive(false);
        var off = UIFixture.Box("Off", root, 0, 0, 100, 100);
        off.Enabled = false;
        // No one sets RaycastTarget on this label, so the check below pins the default for Text.
        var label = GameObject.CreateUI("Label", root).AddComponent<Text>();

        Assert.False(label.RaycastTarget);
        Assert.Equal("Bg", Names(ui.Hits(0, 0)));
        Assert.True(ui.Host.World.Input.Raycaster.IsTopmostNamed(UIFixture.Screen(0, 0), "Bg", new List<Graphic>()));
    }

    [Fact]
    public void A_group_that_does_not_block_raycasts_hides_its_subtree()
    {
        using var ui = new UIFixture();
        var root = ui.Canvas.Transform;
        UIFixture.Box("Bg", root, 0, 0, 1080, 1920);
        var panel = UIFixture.Box("Panel", root, 0, 0, 400, 400);
        UIFixture.Box("Button", panel.Transform, 0, 0, 100, 100);
        var inner = GameObject.CreateUI("Inner", panel.Transform);
        ((RectTransform)inner.Transform).Stretch();
        var nested = inner.AddComponent<Canvas>();
        // Spans x 125..175, clear of Button at -50..50, so x 150 tests the nested canvas and x 0
        // the plain child.
        UIFixture.Box("InNestedCanvas", inner.Transform, 150, 0, 50, 50);
        var group = panel.GameObject.AddComponent<CanvasGroup>();

        Assert.Equal("Button,Panel,Bg", Names(ui.Hits(0, 0)));
        group.BlocksRaycasts = false;
        Assert.Equal("Bg", Names(ui.Hits(0, 0)));
        Assert.Equal("Bg", Names(ui.Hits(150, 0)));
        // BlocksRaycasts stays false, so the hits return only because a disabled group is ignored.
        group.Enabled = false;
        Assert.Equal("InNestedCanvas,Panel,Bg", Names(ui.Hits(150, 0)));
    }

    [Fact]
    public void A_rect_mask_hides_the_parts_of_its_children_outside_it()
    {
        using var ui = new UIFixture();
        var viewport = UIFixture.Box("Viewport", ui.Canvas.Transform, 0, 0, 200, 200);
        viewport.GameObject.AddComponent<RectMask>();
        UIFixture.Box("Item", viewport.Transform, 0, 150, 200, 200); // spans y 50..250

        // The viewport spans y -100..100: y 80 lies in both boxes, while y 200 lies in Item alone
        // and must be cut off by the mask.
        Assert.Equal("Item,Viewport", Names(ui.Hits(0, 80)));
        Assert.Empty(ui.Hits(0, 200));
    }
}
