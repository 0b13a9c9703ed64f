/*
 * Keeps a pool of item views and reuses them as a list scrolls. ScrollView's Layout calls Show
 * with the range in sight; Show grows the pool, hides spare views, then places and binds those
 * whose item changed. _views and _bound run in parallel: _bound[s] is the item in view s, or -1
 * for none, which forces a rebind.
 */
using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.UI;

/// <summary>
/// The item views of a scroll view: at most (visible items + 1) are ever created; item i lives in view
/// slot i mod count, so scrolling only rebinds the views whose item changed. Allocation-free once built.
/// </summary>
internal sealed class ScrollRecycler
{
    private readonly List<RectTransform> _views = new();
    private readonly List<int> _bound = new();
    private int _slots;

    public int CreatedCount => _views.Count;
    public int First { get; private set; }
    public int Shown { get; private set; }

    public RectTransform? ViewFor(int index)
    {
        if (_slots == 0 || index < First || index >= First + Shown) return null;
        int slot = index % _slots;
        return _bound[slot] == index ? _views[slot] : null;
    }

    public int IndexOf(RectTransform view)
    {
        int i = _views.IndexOf(view);
        return i < 0 ? -1 : _bound[i];
    }

    public void Invalidate()
    {
        for (int i = 0; i < _bound.Count; i++) _bound[i] = -1;
    }

    /// <summary>Shows items [first, first + shown) with <paramref name="slots"/> views, creating them on first need.</summary>
    public void Show(ScrollView view, IScrollItemProvider provider, RectTransform content, int first, int shown, int slots)
    {
        if (slots != _slots)
        {
            // A new slot count moves items between views, so old bindings no longer hold: item 7
            // goes from slot 2 of 5 to slot 1 of 6.
            _slots = slots;
            Invalidate();
        }
        // The pool only grows here; views past a smaller slot count stay and are hidden below.
        while (_views.Count < slots)
        {
            var v = provider.CreateView(content);
            if (v.Parent != content) v.SetParent(content, false);
            _views.Add(v);
            _bound.Add(-1);
        }
        First = first;
        Shown = shown;
        for (int s = 0; s < _views.Count; s++)
        {
            var v = _views[s];
            if (!v.IsAlive) continue;
            // The modulo gives how far past first the next item of slot s lies: with 5 slots and
            // first 7, slot 1 gives (1 - 2 + 5) % 5 = 4, item 11, so it is used when shown is
            // above 4.
            bool used = s < slots && ((s - first % slots + slots) % slots) < shown;
            if (!used && v.GameObject.ActiveSelf) { v.GameObject.SetActive(false); _bound[s] = -1; }
        }
        for (int i = first; i < first + shown; i++)
        {
            int slot = i % slots;
            var v = _views[slot];
            if (!v.IsAlive) continue;
            if (!v.GameObject.ActiveSelf) v.GameObject.SetActive(true);
            if (_bound[slot] == i) continue;
            view.PlaceView(v, i);
            // Recorded before the bind call, so the provider can already look up this view's index
            // while binding.
            _bound[slot] = i;
            provider.BindView(v, i);
        }
    }

    public void Clear()
    {
        foreach (var v in _views) if (v.IsAlive) EngineObject.Destroy(v.GameObject);
        _views.Clear();
        _bound.Clear();
        _slots = 0;
        First = 0;
        Shown = 0;
    }

    public static void SetIfChanged(RectTransform rt, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot)
    {
        if (rt.AnchorMin != anchorMin) rt.AnchorMin = anchorMin;
        if (rt.AnchorMax != anchorMax) rt.AnchorMax = anchorMax;
        if (rt.Pivot != pivot) rt.Pivot = pivot;
    }
}
