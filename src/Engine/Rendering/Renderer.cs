using Glimward.Engine.Core;

namespace Glimward.Engine.Rendering;

/// <summary>
/// Anything drawn. Each frame the render list draws enabled renderers of active objects ordered by sorting
/// layer, then order in layer, then hierarchy (depth first), calling <see cref="Render"/>.
/// </summary>
public abstract class Renderer : Behaviour
{
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public string SortingLayerName
    {
        get => SortingLayers.NameOf(SortingLayer);
        set => SortingLayer = SortingLayers.IdOf(value);
    }

    /// <summary>Adds the pictures this renderer draws now (for drawing them ahead); none by default.</summary>
    public virtual void CollectSprites(ICollection<Sprite> into) { }

    /// <summary>The pictures every renderer under <paramref name="root"/> draws, active or not.</summary>
    public static List<Sprite> SpritesUnder(GameObject root)
    {
        var found = new List<Sprite>();
        Collect(root, found);
        return found;

        static void Collect(GameObject go, List<Sprite> into)
        {
            foreach (var c in go._components)
                if (c is Renderer r) r.CollectSprites(into);
            foreach (var child in go.Transform._children) Collect(child.GameObject, into);
        }
    }

    /// <summary>The effective (layer, order) used for sorting; UI graphics take their canvas's.</summary>
    public virtual (int Layer, int Order) SortKey => (SortingLayers.RankOf(SortingLayer), SortingOrder);

    /// <summary>Draws this renderer; called during the render phase, in render order.</summary>
    public abstract void Render(IDrawList draw);
}
