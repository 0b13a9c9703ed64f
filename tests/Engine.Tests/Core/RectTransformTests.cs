/*
 * Checks how UI rectangles get their position and size from their parent. Tests build a canvas and
 * place children by anchor, offset and size, then compare the results with hand-worked
 * coordinates. Local positions are measured in canvas units from the parent's centre, while the
 * canvas scale turns them into world units.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;

namespace Glimward.Engine.Tests.Core;

public class RectTransformTests
{
    /// <summary>
    /// The canvas spans ±540 by ±960 units around its centre, and 100 units make one world unit.
    /// </summary>
    private static RectTransform Canvas()
    {
        var canvas = (RectTransform)GameObject.CreateUI("canvas").Transform;
        canvas.SizeDelta = new Vector2(1080, 1920);
        canvas.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        return canvas;
    }

    [Fact]
    public void OneUiUnitIsAHundredthOfAWorldUnit()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas();
        var item = (RectTransform)GameObject.CreateUI("item", canvas).Transform;
        item.AnchoredPosition = new Vector2(100, 0);
        Assert.Equal(1f, item.Position.X, 4);
        Assert.Equal(0f, item.Position.Y, 4);
    }

    [Fact]
    public void AnchorsAreFractionsOfTheParentAndTheAnchoredPositionOffsetsThePivot()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas();
        var topRight = (RectTransform)GameObject.CreateUI("corner", canvas).Transform;
        // The arguments are anchor, offset and size. Anchor (1, 1) is the top right corner at
        // (540, 960), and the offset pulls the item 50 inwards on both axes.
        topRight.Place(new Vector2(1, 1), new Vector2(-50, -50), new Vector2(100, 100));
        Assert.Equal(new Vector3(540 - 50, 960 - 50, 0), topRight.LocalPosition);

        var stretched = (RectTransform)GameObject.CreateUI("bar", canvas).Transform;
        // The margins leave 1080 - 10 - 30 = 1040 by 1920 - 20 - 40 = 1860. Uneven margins shift
        // the centre by (10 - 30) / 2 = -10 across and (20 - 40) / 2 = -10 upwards.
        stretched.Stretch(left: 10, bottom: 20, right: 30, top: 40);
        Assert.Equal(new Vector2(1040, 1860), stretched.Size);
        Assert.Equal(new RectF(-520, -930, 1040, 1860), stretched.Rect);
        Assert.Equal(new Vector3(-10, -10, 0), stretched.LocalPosition);
    }

    [Fact]
    public void ChildrenFollowWhenTheParentRectangleChangesSize()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas();
        var panel = (RectTransform)GameObject.CreateUI("panel", canvas).Transform;
        panel.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400));
        var child = (RectTransform)GameObject.CreateUI("child", panel).Transform;
        child.Place(new Vector2(1, 0), Vector2.Zero, new Vector2(10, 10));
        Assert.Equal(new Vector3(200, -200, 0), child.LocalPosition);
        // Only the panel is touched. The child sits at its bottom right corner, which moves from
        // (200, -200) to (300, -100).
        panel.SizeDelta = new Vector2(600, 200);
        Assert.Equal(new Vector3(300, -100, 0), child.LocalPosition);
    }

    [Fact]
    public void SettingTheLocalPositionMovesTheAnchoredPosition()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas();
        var item = (RectTransform)GameObject.CreateUI("item", canvas).Transform;
        item.Place(new Vector2(0, 0), Vector2.Zero, new Vector2(10, 10));
        // The anchor is the canvas corner (-540, -960), so the offset becomes -500 + 540 = 40 and
        // -900 + 960 = 60.
        item.LocalPosition = new Vector3(-500, -900, 0);
        Assert.Equal(new Vector2(40, 60), item.AnchoredPosition);
        // The item's centre lies at (-5, -9) in the world, and its 10 units reach only 0.05 to
        // either side, so a point one world unit away is outside.
        Assert.True(item.ContainsWorldPoint(new Vector3(-5.0f, -9.0f, 0)));
        Assert.False(item.ContainsWorldPoint(new Vector3(-4.0f, -9.0f, 0)));
    }
}
