/*
 * Exercises ScrollView through a provider that counts the views it creates and remembers which
 * item each one shows. Tests move the list by offset, index, drag or wheel, then read the item
 * under a canvas point by real hit testing. The viewport spans -300..300 on both axes and items
 * are 100 long, so in a vertical list the item at height y is (Offset + 300 - y) / 100, rounded
 * down. Setting Offset rearranges the items at once, while drags, coasting and smooth scrolling
 * need the host to run.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;

namespace Glimward.Engine.Tests.UI;

public class ScrollViewTests
{
    /// <summary>A 600 × 600 list of 20 items 100 tall, centred on the canvas; each view is a button.</summary>
    private sealed class List : IScrollItemProvider
    {
        public readonly ScrollView View;
        /// <summary>
        /// Maps each view to the item it shows now. Views are reused, so entries are overwritten
        /// rather than added once all views exist.
        /// </summary>
        public readonly Dictionary<RectTransform, int> Bound = new();
        public int Created, Binds, Clicked = -1;
        public int Count = 20;

        public List(UIFixture ui, ScrollAxis axis = ScrollAxis.Vertical)
        {
            var go = GameObject.CreateUI("List", ui.Canvas.Transform);
            ((RectTransform)go.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 600));
            View = go.AddComponent<ScrollView>();
            View.Axis = axis;
            View.ItemSize = 100f;
            // Assigned last, after the axis and item size. An object initialiser such as { Count =
            // 3 } runs later still, which is why that test calls Refresh.
            View.Provider = this;
        }

        public int ItemCount => Count;

        public RectTransform CreateView(RectTransform content)
        {
            Created++;
            var go = GameObject.CreateUI("Item", content);
            ((RectTransform)go.Transform).Size = new Vector2(100, 100);
            go.AddComponent<Image>();
            var button = go.AddComponent<Button>();
            var rt = (RectTransform)go.Transform;
            // Looks the index up at click time, not at creation, so a reused view reports the item
            // it currently shows.
            button.OnClick += () => Clicked = Bound[rt];
            return rt;
        }

        public void BindView(RectTransform view, int index)
        {
            Binds++;
            Bound[view] = index;
        }

        /// <summary>The item index drawn at a canvas point, through hit testing.</summary>
        public int ItemAt(UIFixture ui, float x, float y)
        {
            // Takes the frontmost graphic named Item and passes over others; -1 means no item lies
            // at the point.
            var hit = ui.Hits(x, y).FirstOrDefault(h => h.GameObject.Name == "Item");
            return hit is null ? -1 : Bound[(RectTransform)hit.Transform];
        }
    }

    [Fact]
    public void Only_the_visible_items_plus_one_get_views_and_they_are_rebound_while_scrolling()
    {
        using var ui = new UIFixture();
        var list = new List(ui);
        ui.Host.Step();
        // Six items fill the 600 viewport, and one more covers the case where both ends are cut:
        // 600 / 100 + 1 = 7.
        Assert.Equal(7, list.Created);
        Assert.Equal(0, list.ItemAt(ui, 0, 250));
        Assert.Equal(5, list.ItemAt(ui, 0, -250));

        list.View.Offset = 1250f; // item 12 half out at the top
        Assert.Equal(12, list.View.FirstShownIndex);
        // Height 290 is 10 below the top edge, so the content position is 1250 + 10 = 1260, inside
        // item 12. Likewise -295 gives 1845, item 18.
        Assert.Equal(12, list.ItemAt(ui, 0, 290));
        Assert.Equal(13, list.ItemAt(ui, 0, 200));
        Assert.Equal(18, list.ItemAt(ui, 0, -295));
        for (int i = 12; i < 19; i++) Assert.Equal(i, list.Bound[list.View.GetView(i)!]);

        list.View.Offset = 10_000f; // clamped to the end
        // The limit is content less viewport: 20 × 100 - 600 = 1400.
        Assert.Equal(1400f, list.View.Offset);
        Assert.Equal(19, list.ItemAt(ui, 0, -250));
        ui.Host.Step(3);
        // Still seven after jumping to both places, which shows that views are rebound and not
        // created again.
        Assert.Equal(7, list.Created);
        Assert.Equal(7, list.View.CreatedViewCount);
    }

    [Fact]
    public void Fewer_items_than_fit_make_only_that_many_views_and_a_count_change_rebinds()
    {
        using var ui = new UIFixture();
        var list = new List(ui) { Count = 3 };
        list.View.Refresh();
        ui.Host.Step();
        Assert.Equal(3, list.View.ShownCount);
        // Three items take 300 of the 600, and the limit stops at zero instead of going to -300.
        Assert.Equal(0f, list.View.MaxOffset);

        // The provider sends no notice of the change; the next step has to find the new count by
        // itself. The limit becomes 40 × 100 - 600 = 3400.
        list.Count = 40;
        ui.Host.Step();
        Assert.Equal(7, list.View.ShownCount);
        Assert.Equal(3400f, list.View.MaxOffset);
    }

    [Fact]
    public void Scroll_to_index_at_once_or_smoothly()
    {
        using var ui = new UIFixture();
        var list = new List(ui);
        ui.Host.Step();

        list.View.ScrollToIndex(8, smooth: false);
        Assert.Equal(800f, list.View.Offset);
        Assert.Equal(8, list.ItemAt(ui, 0, 250));

        list.View.ScrollToIndex(2, smooth: true, seconds: 0.5f);
        ui.Host.RunFor(0.25f);
        // Half of the 0.5 seconds has passed, so the offset must be strictly between 800 and 200,
        // whatever the easing curve.
        Assert.InRange(list.View.Offset, 201f, 799f);
        ui.Host.RunFor(0.3f);
        Assert.False(list.View.IsScrollingSmoothly);
        Assert.Equal(200f, list.View.Offset);
        Assert.Equal(2, list.ItemAt(ui, 0, 250));

        list.View.ScrollToIndex(19, smooth: false); // the last item cannot reach the top
        // Item 19 would need offset 1900, which is clamped to 1400.
        Assert.Equal(1400f, list.View.Offset);
    }

    [Fact]
    public void Dragging_scrolls_coasts_and_springs_back_from_the_edge_and_does_not_click()
    {
        using var ui = new UIFixture();
        var list = new List(ui);
        ui.Host.Step();

        // The finger moves up 300 within the list, and the offset may fall short of that by at
        // most 20.
        ui.Host.Pointer.Drag(UIFixture.Screen(0, -200), UIFixture.Screen(0, 100), 0.25f);
        float released = list.View.Offset;
        Assert.InRange(released, 280f, 300f);
        Assert.Equal(-1, list.Clicked);
        Assert.True(list.View.Velocity > 0f);
        ui.Host.RunFor(1f);
        Assert.True(list.View.Offset > released + 50f);
        ui.Host.RunFor(3f);
        // Coasting has to end at exactly zero, not merely become slow.
        Assert.Equal(0f, list.View.Velocity);

        list.View.Offset = 0f;
        // The pointer stays down, because a drag may hold the offset below zero only until
        // release; Up then lets it spring back.
        ui.Host.Pointer.Drag(UIFixture.Screen(0, 0), UIFixture.Screen(0, -300), 0.5f, release: false);
        Assert.InRange(list.View.Offset, -299f, -1f); // rubber band: less than the finger moved
        ui.Host.Pointer.Up();
        ui.Host.RunFor(1f);
        Assert.Equal(0f, list.View.Offset);

        ui.Host.Pointer.Tap(UIFixture.Screen(0, 150));
        // Height 150 at offset 0 is content position 150, the middle of item 1. This also shows
        // that a tap clicks where a drag did not.
        Assert.Equal(1, list.Clicked);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer()
    {
        using var ui = new UIFixture();
        var list = new List(ui);
        ui.Host.Step();
        ui.Host.Pointer.Move(UIFixture.Screen(0, 0));
        ui.Host.Pointer.Wheel(-2f);
        ui.Host.Step();
        // A negative wheel value moves towards later items, one WheelStep per unit.
        Assert.Equal(2 * list.View.WheelStep, list.View.Offset);

        ui.Host.Pointer.Move(UIFixture.Screen(400, 0)); // beside the list
        ui.Host.Pointer.Wheel(-2f);
        ui.Host.Step();
        Assert.Equal(2 * list.View.WheelStep, list.View.Offset);
    }

    [Fact]
    public void A_horizontal_list_lays_items_left_to_right()
    {
        using var ui = new UIFixture();
        var list = new List(ui, ScrollAxis.Horizontal);
        ui.Host.Step();
        Assert.Equal(0, list.ItemAt(ui, -250, 0));
        Assert.Equal(5, list.ItemAt(ui, 250, 0));
        // Moving the finger left by 300 advances the list, as moving it up does in the vertical
        // one.
        ui.Host.Pointer.Drag(UIFixture.Screen(200, 0), UIFixture.Screen(-100, 0), 0.25f);
        Assert.InRange(list.View.Offset, 280f, 300f);
    }

    [Fact]
    public void Items_are_clipped_to_the_viewport()
    {
        using var ui = new UIFixture();
        var list = new List(ui);
        list.View.Offset = 50f;
        ui.Host.Step();
        var draw = new RecordingDrawList();
        foreach (var rt in list.Bound.Keys)
        {
            var image = rt.GameObject.GetComponent<Image>()!;
            image.Sprite = UIFixture.Sprite();
            image.Render(draw);
        }
        Assert.Equal(7, draw.Entries.Count); // items 0..6 all overlap the viewport at offset 50
        // The expected clip is in world units: the viewport's 600 canvas units come out as 6,
        // centred on the origin.
        Assert.All(draw.Entries, e => Assert.Equal(new RectF(-3f, -3f, 6f, 6f), e.Clip!.Value));
        Assert.Equal(0, draw.OpenClips);

        list.View.Offset = 0f;
        draw.Entries.Clear();
        foreach (var rt in list.Bound.Keys) rt.GameObject.GetComponent<Image>()!.Render(draw);
        // Item 6 now spans y -400..-300 and only touches the viewport's lower edge, which does not
        // count as overlap.
        Assert.Equal(6, draw.Entries.Count); // item 6 lies wholly below the viewport: not drawn
    }
}
