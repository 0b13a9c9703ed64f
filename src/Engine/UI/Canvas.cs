using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.UI;

/// <summary>
/// The root of a UI tree: a 1080 × 1920 rectangle in UI units, scaled 0.01 so one UI unit is 0.01 world units.
/// Every graphic under it draws and hit-tests with the canvas's sorting layer and order, in hierarchy order.
/// A canvas nested under another starts its own place in that order.
/// </summary>
public sealed class Canvas : Behaviour
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    /// <summary>World units per UI unit.</summary>
    public const float UnitScale = 0.01f;

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public string SortingLayerName
    {
        get => SortingLayers.NameOf(SortingLayer);
        set => SortingLayer = SortingLayers.IdOf(value);
    }

    /// <summary>(layer rank, order) shared by every graphic under this canvas.</summary>
    public (int Layer, int Order) SortKey => (SortingLayers.RankOf(SortingLayer), SortingOrder);

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>
    /// Creates the standard canvas: a 1080 × 1920 rect at scale 0.01 centred on <paramref name="parent"/>
    /// (the camera's transform in the game, the world origin without one).
    /// </summary>
    public static Canvas Create(string name = "Canvas", Transform? parent = null, string sortingLayer = "Default",
        int sortingOrder = 0)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = (RectTransform)go.Transform;
        rt.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ReferenceWidth, ReferenceHeight));
        rt.LocalScale = new Vector3(UnitScale, UnitScale, 1f);
        rt.LocalPosition = new Vector3(0f, 0f, 0f);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingLayerName = sortingLayer;
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A reference-screen point in this canvas's local UI units (through the current projection).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var local = Transform.InverseTransformPoint(World.Input.ScreenToWorld(screen));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>A point in this canvas's UI units on the reference screen.</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint) =>
        World.Input.WorldToScreen(Transform.TransformPoint(new Vector3(canvasPoint, 0f)));

    protected override void OnEnable() => World.Input.Raycaster.Register(this);
    protected override void OnDisable() => World.Input.Raycaster.Unregister(this);

    /// <summary>The nearest enabled canvas at or above a transform, or null.</summary>
    public static Canvas? Of(Transform t)
    {
        for (Transform? p = t; p is not null; p = p.Parent)
        {
            var comps = p.GameObject._components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Canvas { Enabled: true } c && !c._destroyed) return c;
        }
        return null;
    }
}
