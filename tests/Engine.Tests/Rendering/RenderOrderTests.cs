/*
 * Checks which renderers are drawn and in what order, by running RenderList over a headless world
 * and reading back the recorded names. Each test makes its HeadlessHost before its objects,
 * because a GameObject is given no world here and Draw later looks for it in host.World. Add
 * builds the sprite renderers and Draw returns the names in call order.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Tests.Rendering;

public class RenderOrderTests
{
    /// <summary>
    /// Static initialisers run from top to bottom, so Back is registered before Front. The ordering
    /// test expects both after layer 0, with Back drawn first.
    /// </summary>
    private static readonly int Back = SortingLayers.Register("TestBack");
    private static readonly int Front = SortingLayers.Register("TestFront");

    private static SpriteRenderer Add(string name, Transform? parent = null, int layer = 0, int order = 0)
    {
        var go = new GameObject(name, parent);
        var r = go.AddComponent<SpriteRenderer>();
        // The sprite carries the object's name, which is what the recording list stores. Its
        // drawing does nothing, as only the call matters.
        r.Sprite = new Sprite(name, 4, 4, _ => { });
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return r;
    }

    private static List<string> Draw(HeadlessHost host)
    {
        var list = new RenderList();
        var rec = new RecordingDrawList();
        list.Draw(host.World, rec);
        return rec.Calls;
    }

    [Fact]
    public void OrdersByLayerThenOrderThenHierarchy()
    {
        using var host = new HeadlessHost();
        var root = Add("root", order: 5);
        Add("child-a", root.Transform, order: 5);
        // Child 0 of root is child-a, so this one sits two levels down.
        Add("grandchild", root.GameObject.Transform.GetChild(0), order: 5);
        Add("child-b", root.Transform, order: 5);
        Add("front-low", layer: Front, order: -100);
        Add("back-high", layer: Back, order: 850);
        Add("default-199", order: 199);
        Add("default-neg", order: -1);
        Add("second-root", order: 5);

        // Layer outranks order: front-low comes last despite its order of -100. Within layer 0 the
        // orders run -1, 5, 199, and the five renderers at 5 follow the hierarchy depth first, so
        // grandchild comes before child-b.
        Assert.Equal(new[]
        {
            "default-neg", "root", "child-a", "grandchild", "child-b", "second-root", "default-199",
            "back-high", "front-low",
        }, Draw(host));
    }

    [Fact]
    public void SkipsDisabledRenderersAndInactiveSubtrees()
    {
        using var host = new HeadlessHost();
        var parent = Add("parent");
        Add("hidden-child", parent.Transform);
        var off = Add("disabled");
        var shown = Add("shown");
        off.Enabled = false;
        // Switching the parent off must hide its child too. Switching it on again brings both
        // back, while the renderer disabled on its own stays out.
        parent.GameObject.SetActive(false);

        Assert.Equal(new[] { "shown" }, Draw(host));

        parent.GameObject.SetActive(true);
        Assert.Equal(new[] { "parent", "hidden-child", "shown" }, Draw(host));
        Assert.NotNull(shown);
    }

    [Fact]
    public void SiblingReorderChangesDrawOrderAtEqualKeys()
    {
        using var host = new HeadlessHost();
        var a = Add("a");
        Add("b");
        a.Transform.SetAsLastSibling();
        Assert.Equal(new[] { "b", "a" }, Draw(host));
    }

    [Fact]
    public void ThrowingRendererIsLoggedAndOthersStillDraw()
    {
        using var host = new HeadlessHost();
        Add("before", order: -1);
        new GameObject("bad").AddComponent<ThrowingRenderer>();
        Add("after", order: 1);

        // The exception has to be caught per renderer: if it ended the pass, "after" would be
        // missing from the list.
        Assert.Equal(new[] { "before", "after" }, Draw(host));
        Assert.Equal(1, host.World.Log.ExceptionCount);
    }

    [Fact]
    public void HeadlessHostRendersEveryFrameIntoItsCountingList()
    {
        using var host = new HeadlessHost();
        Add("one");
        Add("two");
        host.Step(3);
        // Two sprites in each of three frames; the count adds up across frames.
        Assert.Equal(6, host.DrawList.Sprites);
    }

    private sealed class ThrowingRenderer : Renderer
    {
        public override void Render(IDrawList draw) => throw new InvalidOperationException("broken renderer");
    }

    [Fact]
    public void The_pictures_under_an_object_include_inactive_parts_ui_images_and_particles_and_skip_empty_renderers()
    {
        using var host = new HeadlessHost();
        var root = Add("root");
        var hidden = Add("hidden", root.Transform);
        hidden.GameObject.SetActive(false);
        var image = new GameObject("image", hidden.Transform).AddComponent<Glimward.Engine.UI.Image>();
        image.Sprite = new Sprite("image", 4, 4, _ => { });
        var sparks = new GameObject("sparks", root.Transform).AddComponent<Glimward.Engine.Rendering.Particles.ParticleSystem>();
        sparks.Sprite = new Sprite("spark", 4, 4, _ => { });
        // Has no sprite, so it must add nothing to the result.
        new GameObject("blank", root.Transform).AddComponent<SpriteRenderer>();

        // Sorted by name, so the check does not depend on the order in which the tree is walked.
        var names = Renderer.SpritesUnder(root.GameObject).Select(s => s.Name).Order().ToArray();
        Assert.Equal(new[] { "hidden", "image", "root", "spark" }, names);
    }
}
