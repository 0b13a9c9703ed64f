/*
 * Gives each UI test its own host and root canvas, plus helpers that place controls and cast rays.
 * The host is created by a property initialiser, so it exists before the constructor body creates
 * the canvas. Callers must dispose the fixture, which disposes the host.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;

namespace Glimward.Engine.Tests.UI;

/// <summary>A headless host with one standard canvas at the origin; canvas point (x, y) is screen (540 + x, 960 + y).</summary>
internal sealed class UIFixture : IDisposable
{
    public HeadlessHost Host { get; } = new();
    public Canvas Canvas { get; }

    public UIFixture(string sortingLayer = "Default", int order = 0)
    {
        Canvas = Canvas.Create("Canvas", null, sortingLayer, order);
    }

    public static Vector2 Screen(float x, float y) => new(540f + x, 960f + y);

    /// <summary>
    /// Anchors the box to its parent's centre, so x and y are the offset of the box's own centre: y
    /// 150 with height 200 spans 50..250.
    /// </summary>
    public static Image Box(string name, Transform parent, float x, float y, float w, float h, bool raycast = true)
    {
        var go = GameObject.CreateUI(name, parent);
        ((RectTransform)go.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(w, h));
        var image = go.AddComponent<Image>();
        image.RaycastTarget = raycast;
        return image;
    }

    public static T Control<T>(string name, Transform parent, float x, float y, float w, float h) where T : Component, new()
    {
        var image = Box(name, parent, x, y, w, h);
        return image.GameObject.AddComponent<T>();
    }

    public static Sprite Sprite(int w = 64, int h = 64) => new("test", w, h, _ => { });

    /// <summary>
    /// Returns a new list for each call, in the raycaster's own order, which the tests rely on.
    /// </summary>
    public List<Graphic> Hits(float x, float y)
    {
        var list = new List<Graphic>();
        Host.World.Input.Raycaster.RaycastAll(Screen(x, y), list);
        return list;
    }

    public void Dispose() => Host.Dispose();
}
