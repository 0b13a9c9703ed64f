/*
 * Pins down what the 2D physics queries return: exact shape tests, result order, filtering,
 * raycasts and colliders that follow a UI rectangle. The tests place colliders in a PhysicsScene
 * and mostly query straight away without stepping, so they also require new or moved colliders to
 * be visible to queries at once. Expected hits come from distances worked out by hand, with
 * touching counted as a hit.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;

namespace Glimward.Engine.Tests.Physics;

public class QueryTests
{
    // A query circle at the origin against one shape: (kind, centre x, radius, expected hit).
    [Theory]
    [InlineData("circle", 2.0f, 1.5f, true)]    // exactly touching: centre 2, shape radius 0.5
    [InlineData("circle", 2.0f, 1.49f, false)]
    [InlineData("box", 1.5f, 1.0f, true)]       // box face at x = 1
    [InlineData("box", 1.5f, 0.99f, false)]
    [InlineData("rotated", 1.6f, 0.95f, false)] // AABB reaches the circle, the 45° diamond does not
    [InlineData("rotated", 1.6f, 0.9f + 0.2f, true)]
    [InlineData("capsule", 0f, 0f, true)]       // centre inside
    [InlineData("capsule", 1.5f, 1.25f, true)]  // capsule radius 0.25 → nearest x 1.25
    [InlineData("capsule", 1.5f, 1.2f, false)]
    [InlineData("polygon", 0f, 0.2f, false)] // inside the notch of the L, within its bounds
    [InlineData("polygon", 0f, 0.3f, true)]
    public void Overlap_circle_is_exact_for_every_shape(string kind, float x, float radius, bool hit)
    {
        using var s = new PhysicsScene();
        var go = new GameObject(kind);
        // The polygon case replaces this position further down, so its x from the data has no
        // effect.
        go.Transform.Position = new Vector3(x, 0, 0);
        switch (kind)
        {
            case "circle": go.AddComponent<CircleCollider2D>().Radius = 0.5f; break;
            case "box": go.AddComponent<BoxCollider2D>().Size = Vector2.One; break;
            case "rotated":
                go.Transform.EulerAngles = new Vector3(0, 0, 45);
                // The side is about 0.849, which makes half the diagonal 0.6. Turned by 45° at x =
                // 1.6, the box points a corner at the origin that ends at x = 1.0, so radius 0.95
                // misses and 1.1 hits.
                go.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f / MathF.Sqrt(2f) * 2f, 0.6f / MathF.Sqrt(2f) * 2f);
                break;
            case "capsule":
                var cap = go.AddComponent<CapsuleCollider2D>();
                cap.Size = new Vector2(0.5f, 2f);
                break;
            case "polygon":
                // An L: the notch is the upper-left quarter, x in [−0.5, 0], y in [0, 0.5] around the object.
                go.AddComponent<PolygonCollider2D>().Points = new[]
                {
                    new Vector2(-0.5f, -0.5f), new Vector2(0.5f, -0.5f), new Vector2(0.5f, 0.5f),
                    new Vector2(0f, 0.5f), new Vector2(0f, 0f), new Vector2(-0.5f, 0f),
                };
                go.Transform.Position = new Vector3(0.25f, -0.25f, 0); // notch centred on the query point, walls 0.25 away
                break;
        }
        var found = Physics2D.OverlapCircleAll(Vector2.Zero, radius);
        // The scene holds a single collider, so a length of 1 means a hit and 0 means a miss.
        Assert.Equal(hit, found.Length == 1);
    }

    [Fact]
    public void Overlap_circle_orders_by_closest_point_then_creation_and_skips_disabled_and_masked()
    {
        using var s = new PhysicsScene();
        var far = s.Ball("far", new Vector2(2.5f, 0), 0.5f, null);       // closest point 2
        var tieA = s.Box("tieA", new Vector2(0, 1.5f), Vector2.One);      // closest point 1
        var tieB = s.Ball("tieB", new Vector2(-1.5f, 0), 0.5f, null);     // closest point 1, newer
        // The box spans y from -0.1 to 0.1 and x from -1.3 to 1.7, so it holds the origin and also
        // has (0.1, 0.1) on its edge, which the later point query uses.
        var inside = s.Box("inside", new Vector2(0.2f, 0), new Vector2(3, 0.2f)); // contains the centre
        var trigger = s.Ball("trigger", new Vector2(0, -1.25f), 0.5f, null);
        trigger.GetComponent<Collider2D>()!.IsTrigger = true;              // closest point 0.75
        var off = s.Ball("off", new Vector2(0.1f, 0.1f), 0.5f, null);
        off.GetComponent<Collider2D>()!.Enabled = false;
        var hidden = s.Ball("hidden", new Vector2(0.1f, 0.1f), 0.5f, null);
        // This ball covers the origin and would rank at distance 0, so its absence from the
        // default query shows that layer 2 is masked out there.
        hidden.Layer = 2;
        // The query radius is 2 and the closest point of "far" is exactly 2 away, so touching must
        // count. The two ties at distance 1 fall back to creation order.
        Assert.Equal(new[] { "inside", "trigger", "tieA", "tieB", "far" },
            Physics2D.OverlapCircleAll(Vector2.Zero, 2f).Select(c => c.Name));
        var buffer = new Collider2D[2];
        // Five colliders match but the buffer holds two. The return value is the number written,
        // and the nearest ones are kept.
        Assert.Equal(2, Physics2D.OverlapCircleNonAlloc(Vector2.Zero, 2f, buffer));
        Assert.Equal("trigger", buffer[1].Name);
        Assert.Equal("inside", Physics2D.OverlapPoint(new Vector2(0.1f, 0.1f), Physics2D.AllLayers)?.Name); // both at 0: older first
        // Shift binds tighter than or, so the mask is 5: layers 0 and 2. That admits "inside" and
        // "hidden", while "off" stays out because it is disabled.
        Assert.Equal(2, Physics2D.OverlapCircleAll(new Vector2(0.1f, 0.1f), 0f, 1 << 2 | 1).Length);
    }

    [Fact]
    public void Raycast_and_box_overlap()
    {
        using var s = new PhysicsScene();
        s.Box("floor", new Vector2(0, -1), new Vector2(10, 1));
        s.Ball("ball", new Vector2(3, 0), 0.5f, null);
        var hit = Physics2D.Raycast(new Vector2(0, 2), new Vector2(0, -1));
        Assert.True(hit);
        Assert.Equal("floor", hit.Collider!.Name);
        // The floor is centred at y = -1 and is 1 high, so its top is at -0.5, which is 2.5 below
        // the ray's start at y = 2.
        Assert.Equal(2.5f, hit.Distance, 3);
        Assert.Equal(1f, hit.Normal.Y, 3);
        Assert.False(Physics2D.Raycast(new Vector2(0, 2), new Vector2(0, 1)));
        // The query box's centre lies inside the ball and 0.7 above the floor. The ball comes
        // first although it was created second, so distance outranks age here too.
        Assert.Equal(new[] { "ball", "floor" }, Physics2D.OverlapBoxAll(new Vector2(3, 0.2f), new Vector2(0.5f, 2f), 0f).Select(c => c.Name));
    }

    [Fact]
    public void A_box_on_a_rect_transform_follows_its_rectangle_under_the_scaled_canvas()
    {
        using var s = new PhysicsScene();
        var canvas = GameObject.CreateUI("Canvas");
        var canvasRect = (RectTransform)canvas.Transform;
        canvasRect.SizeDelta = new Vector2(1080, 1920);
        canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        var zone = GameObject.CreateUI("Zone", canvas.Transform);
        var rect = (RectTransform)zone.Transform;
        // Under the 0.01 canvas scale the zone is centred at (2, 0) and measures 1 by 0.5 world
        // units, so x runs from 1.5 to 2.5. The collider is given no size and has to take it from
        // the rectangle.
        rect.Place(new Vector2(0.5f, 0.5f), new Vector2(200, 0), new Vector2(100, 50));
        var box = zone.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(2.4f, 0.2f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(2.6f, 0f)));
        // The zone now spans x from -4 to -2 and y from 0.5 to 1.5. No step runs before the next
        // queries, so the collider must pick up the change by itself.
        rect.AnchoredPosition = new Vector2(-300, 100);
        rect.SizeDelta = new Vector2(200, 100);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(2f, 0f)));
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(-3.9f, 1.45f)));
        var b = box.Bounds;
        Assert.Equal(-4f, b.X, 3);
        Assert.Equal(2f, b.Width, 3);
        Assert.Equal(1f, b.Height, 3);
        s.Steps(1);
        // Moves the parent after a physics step, which checks that a change higher in the
        // hierarchy still reaches a collider that has already been simulated.
        canvas.Transform.Position = new Vector3(1, 0, 0);
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(-2.9f, 1.45f)));
    }
}
