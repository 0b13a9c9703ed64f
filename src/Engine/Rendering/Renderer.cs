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

    /// <summary>The effective (layer, order) used for sorting; UI graphics take their canvas's.</summary>
    public virtual (int Layer, int Order) SortKey => (SortingLayers.RankOf(SortingLayer), SortingOrder);

    /// <summary>Draws this renderer; called during the render phase, in render order.</summary>
    public abstract void Render(IDrawList draw);
}
