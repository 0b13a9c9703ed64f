/*
 * Checks how UI graphics are placed, and what they hand to the renderer. Images and texts are
 * rendered into a RecordingDrawList, whose entries are then compared with the expected kind,
 * rectangle, colour and text style. The list keeps adding entries across Render calls, so a test
 * that renders again for a new check clears it first. Sizes are in UI units on a 1080 by 1920
 * canvas, and a graphic's final alpha also depends on the canvas groups above it.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;

namespace Glimward.Engine.Tests.UI;

public class GraphicTests
{
    [Fact]
    public void One_ui_unit_is_a_hundredth_of_a_world_unit()
    {
        using var ui = new UIFixture();
        var box = UIFixture.Box("Box", ui.Canvas.Transform, 100, 0, 50, 50);
        Assert.Equal(1f, box.Transform.Position.X, 5);
        Assert.Equal(0f, box.Transform.Position.Y, 5);

        // Anchored to the upper right corner, which is (540, 960) from the centre. Adding (-40,
        // -60) gives (500, 900), or 5 and 9 world units.
        var corner = GameObject.CreateUI("Corner", ui.Canvas.Transform);
        ((RectTransform)corner.Transform).Place(new Vector2(1f, 1f), new Vector2(-40, -60), new Vector2(10, 10));
        Assert.Equal(5.0f, corner.Transform.Position.X, 4);
        Assert.Equal(9.0f, corner.Transform.Position.Y, 4);

        // Both conversions are checked against the fixture's own mapping, with a small tolerance
        // for float rounding.
        Assert.True(Vector2.Distance(new Vector2(100, -200), ui.Canvas.ScreenToCanvas(UIFixture.Screen(100, -200))) < 0.01f);
        Assert.True(Vector2.Distance(UIFixture.Screen(100, -200), ui.Canvas.CanvasToScreen(new Vector2(100, -200))) < 0.01f);
    }

    /// <summary>
    /// Values outside 0 to 1 go to the nearer end, and NaN, which has no nearer end, becomes 0.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_is_clamped(float set, float expected)
    {
        using var ui = new UIFixture();
        var image = UIFixture.Box("Fill", ui.Canvas.Transform, 0, 0, 100, 100);
        image.FillAmount = set;
        Assert.Equal(expected, image.FillAmount);
    }

    [Fact]
    public void Images_draw_their_sprite_by_type_and_nothing_without_one()
    {
        using var ui = new UIFixture();
        var image = UIFixture.Box("Image", ui.Canvas.Transform, 0, 0, 200, 100);
        var draw = new RecordingDrawList();
        image.Render(draw);
        // An image without a sprite adds no entry, so the list is still empty for the renders
        // below.
        Assert.Empty(draw.Entries);

        image.Sprite = UIFixture.Sprite(50, 50);
        image.Render(draw);
        image.Type = ImageType.Sliced;
        image.Render(draw);
        image.Type = ImageType.Filled;
        image.FillAmount = 0.3f;
        image.PreserveAspect = true;
        image.Render(draw);
        // A fill of 0 leaves nothing to show and must add no entry, hence three kinds from the
        // four renders with a sprite.
        image.FillAmount = 0f;
        image.Render(draw);

        Assert.Equal(new[] { "sprite", "sliced", "filled" }, draw.Entries.Select(e => e.Kind));
        // Rectangles are relative to the centred pivot, so 200 by 100 starts at (-100, -50). With
        // the aspect kept, the square sprite is limited by the height of 100 and shrinks to 100 by
        // 100.
        Assert.Equal(new RectF(-100, -50, 200, 100), draw.Entries[0].Rect);
        Assert.Equal(new RectF(-50, -50, 100, 100), draw.Entries[2].Rect); // square sprite kept square
        Assert.Equal(0.3f, draw.Entries[2].Amount);

        image.SetNativeSize();
        Assert.Equal(new Vector2(50, 50), image.RectTransform!.Size);
    }

    [Fact]
    public void Canvas_groups_multiply_alpha_down_the_tree()
    {
        using var ui = new UIFixture();
        var panel = UIFixture.Box("Panel", ui.Canvas.Transform, 0, 0, 400, 400);
        var image = UIFixture.Box("Image", panel.Transform, 0, 0, 100, 100);
        image.Sprite = UIFixture.Sprite();
        image.Color = new Color(1, 1, 1, 0.8f);
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        image.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;

        var draw = new RecordingDrawList();
        image.Render(draw);
        // The image's own alpha times both groups: 0.8 * 0.5 * 0.5 = 0.2.
        Assert.Equal(0.2f, draw.Entries[0].Color.A, 5);

        // A zero anywhere up the tree makes the product zero, and the image then skips drawing
        // altogether.
        panel.GetComponent<CanvasGroup>()!.Alpha = 0f;
        draw.Entries.Clear();
        image.Render(draw);
        Assert.Empty(draw.Entries);
    }

    [Fact]
    public void Text_draws_with_its_shadow_and_outline()
    {
        using var ui = new UIFixture();
        var go = GameObject.CreateUI("Title", ui.Canvas.Transform);
        ((RectTransform)go.Transform).Size = new Vector2(300, 80);
        var text = go.AddComponent<Text>();
        text.Value = "Level 12";
        text.FontSize = 60;
        text.Alignment = TextAlignment.UpperLeft;
        var shadow = go.AddComponent<Shadow>();
        shadow.EffectDistance = new Vector2(4, -4);
        go.AddComponent<Outline>().EffectDistance = 5;
        go.AddComponent<CanvasGroup>().Alpha = 0.5f;

        var draw = new RecordingDrawList();
        text.Render(draw);
        // Shadow and outline travel in the style of a single text entry; they are not drawn as
        // entries of their own.
        var e = Assert.Single(draw.Entries);
        Assert.Equal("Level 12", e.Text);
        Assert.Equal(60f, e.Style.Size);
        Assert.Equal(TextAlignment.UpperLeft, e.Style.Alignment);
        Assert.Equal(new Vector2(4, -4), e.Style.ShadowOffset);
        Assert.Equal(0.25f, e.Style.Shadow!.Value.A, 5);
        Assert.Equal(5f, e.Style.OutlineWidth);
        Assert.Equal(0.5f, e.Color.A, 5);

        // A disabled shadow component stays on the object but must no longer reach the style.
        shadow.Enabled = false;
        // Best fit lowers the font size until the text fits, but not below MinFontSize; 80 wide
        // letters cannot fit in 300 units, so the result is that lower limit.
        text.BestFit = true;
        text.Value = new string('W', 80); // far wider than 300 at size 60
        draw.Entries.Clear();
        text.Render(draw);
        Assert.Null(draw.Entries[0].Style.Shadow);
        Assert.Equal(text.MinFontSize, draw.Entries[0].Style.Size);
    }

    [Fact]
    public void Graphics_sort_with_their_canvas()
    {
        using var ui = new UIFixture("GraphicTests.Hud", 7);
        var image = UIFixture.Box("Image", ui.Canvas.Transform, 0, 0, 10, 10);
        // The key puts the layer's rank first and the canvas order second. It uses the rank and
        // not the id, since the rank is what gives a layer its place in the drawing order.
        Assert.Equal((SortingLayers.RankOf(SortingLayers.IdOf("GraphicTests.Hud")), 7), image.SortKey);
        Assert.Same(ui.Canvas, image.Canvas);
    }
}
