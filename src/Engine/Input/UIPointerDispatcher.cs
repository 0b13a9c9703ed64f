/*
 * Turns finger state into handler calls on UI objects. Down picks a press object and a drag object
 * by walking up from the finger's first hit and stores both in that finger's PointerEventData;
 * Move and Up work from this stored record, so a press has to pass through Down first. BeginDrag
 * is reached from Down or Move, while DropDrag abandons a drag silently. FindHandler and
 * HasHandler decide who can receive an event, and Execute makes the calls and logs what they
 * throw.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;

namespace Glimward.Engine.Input;

/// <summary>
/// Delivers pointer events to the UI, per finger: down to the nearest down handler up the hierarchy from the
/// topmost target, up to that same object, click when the finger also rises over it, and begin/drag/end to the
/// nearest drag handler. A drag that starts on another object than the press cancels the click.
/// Handlers are enabled behaviours (or plain components) on active objects.
/// </summary>
internal sealed class UIPointerDispatcher
{
    private readonly InputSystem _input;
    private readonly World _world;
    /// <summary>
    /// Indexed by Finger.Index. Handlers receive this very instance, and its press, drag and hit
    /// references persist between calls.
    /// </summary>
    private readonly PointerEventData[] _data = new PointerEventData[InputSystem.MaxFingers];
    /// <summary>
    /// Shared by Up and Scroll, which both take entry 0 out of it before any handler runs.
    /// </summary>
    private readonly List<Graphic> _scratch = new(16);

    public UIPointerDispatcher(InputSystem input, World world)
    {
        _input = input;
        _world = world;
        for (int i = 0; i < _data.Length; i++) _data[i] = new PointerEventData(input.GetFinger(i));
    }

    /// <summary>
    /// Resets the whole record first, because it still carries the finger's previous gesture.
    /// </summary>
    public void Down(Finger f)
    {
        var d = _data[f.Index];
        d.ScreenPosition = f.ScreenPosition;
        d.PressScreenPosition = f.ScreenPosition;
        d.WorldPosition = f.WorldPosition;
        d.Delta = Vector2.Zero;
        d.ScrollDelta = 0f;
        d.PressedObject = null;
        d.DragObject = null;
        d.Dragging = false;
        d.EligibleForClick = true;
        d.HitGraphic = f._uiHits.Count > 0 ? f._uiHits[0] : null;
        if (d.HitGraphic is null) return;

        var start = d.HitGraphic.GameObject;
        var downObject = FindHandler<IPointerDownHandler>(start);
        // With no down handler above the hit, the nearest click handler takes the press, so a
        // click-only object still works. A down handler wins even when the click handler sits
        // elsewhere: down on a child and click on its parent makes the child the press object, and
        // Up then finds a mismatch and sends no click.
        d.PressedObject = downObject ?? FindHandler<IPointerClickHandler>(start);
        d.DragObject = FindHandler<IDragHandler>(start);
        if (downObject is not null) Execute<IPointerDownHandler>(downObject, d, static (h, e) => h.OnPointerDown(e));

        // Checked again because OnPointerDown has just run and may have disabled or destroyed the
        // drag handler.
        if (d.DragObject is { } drag && HasHandler<IDragHandler>(drag))
        {
            Execute<IInitializePotentialDragHandler>(drag, d, static (h, e) => h.OnInitializePotentialDrag(e));
            if (HasHandler<IDragOnPressHandler>(drag)) BeginDrag(d);
        }
    }

    /// <summary>Brings the event data up to the finger's position and advances a pending or running drag.</summary>
    public void Move(Finger f)
    {
        var d = _data[f.Index];
        // Must be taken before ScreenPosition is overwritten, since that still holds the previous
        // event's position.
        var delta = f.ScreenPosition - d.ScreenPosition;
        d.ScreenPosition = f.ScreenPosition;
        d.WorldPosition = f.WorldPosition;
        d.Delta = delta;
        if (d.DragObject is not { } drag) return;
        if (!d.Dragging)
        {
            // Measured from the press point, not the last event, so slow movement adds up: with a
            // threshold of 10, moves of 4, 4 and 4 in one direction start the drag on the third,
            // at 12. That same call goes on to send the first OnDrag.
            if (Vector2.Distance(f.ScreenPosition, d.PressScreenPosition) < _input.DragThreshold) return;
            BeginDrag(d);
            if (!d.Dragging) return;
        }
        else if (delta == Vector2.Zero) return;
        // The handler may have gone away since the last move, or during the begin event just sent.
        if (!HasHandler<IDragHandler>(drag)) { DropDrag(d); return; }
        Execute<IDragHandler>(drag, d, static (h, e) => h.OnDrag(e));
    }

    public void Up(Finger f)
    {
        var d = _data[f.Index];
        _input.Raycaster.RaycastAll(f.ScreenPosition, _scratch);
        d.HitGraphic = _scratch.Count > 0 ? _scratch[0] : null;
        var clickObject = d.HitGraphic is null ? null : FindHandler<IPointerClickHandler>(d.HitGraphic.GameObject);
        var press = d.PressedObject;
        // The release may land on another graphic, as long as the nearest click handler above it
        // is the pressed object. Set before OnPointerUp so that handler can read it.
        d.EligibleForClick = d.EligibleForClick && press is not null && press == clickObject;
        if (press is not null && press.IsAlive)
        {
            Execute<IPointerUpHandler>(press, d, static (h, e) => h.OnPointerUp(e));
            if (d.EligibleForClick) Execute<IPointerClickHandler>(press, d, static (h, e) => h.OnPointerClick(e));
        }
        if (d.Dragging && d.DragObject is { } drag && HasHandler<IEndDragHandler>(drag))
            Execute<IEndDragHandler>(drag, d, static (h, e) => h.OnEndDrag(e));
        // Cleared only after the handlers have run, so they still see the drag and press objects.
        d.Dragging = false;
        d.DragObject = null;
        d.PressedObject = null;
        d.EligibleForClick = false;
        _scratch.Clear();
    }

    public void Scroll(Finger pointer, Vector2 screen, float notches)
    {
        _input.Raycaster.RaycastAll(screen, _scratch);
        var hit = _scratch.Count > 0 ? _scratch[0] : null;
        _scratch.Clear();
        if (hit is null) return;
        var target = FindHandler<IScrollHandler>(hit.GameObject);
        if (target is null) return;
        var d = _data[pointer.Index];
        // A held finger may be using the same record, so its position and hit are saved and put
        // back after the scroll event; otherwise its next Delta would start from the scroll
        // position.
        var keep = (d.ScreenPosition, d.WorldPosition, d.HitGraphic);
        d.ScreenPosition = screen;
        d.WorldPosition = _input.ScreenToWorld(screen);
        d.HitGraphic = hit;
        d.ScrollDelta = notches;
        Execute<IScrollHandler>(target, d, static (h, e) => h.OnScroll(e));
        d.ScrollDelta = 0f;
        if (pointer.IsDown) (d.ScreenPosition, d.WorldPosition, d.HitGraphic) = keep;
    }

    /// <summary>End of frame: drops references to destroyed objects so a held finger cannot reach them.</summary>
    public void ForgetDestroyed()
    {
        for (int i = 0; i < _data.Length; i++)
        {
            var d = _data[i];
            if (d.PressedObject is { IsAlive: false }) d.PressedObject = null;
            // DropDrag also clears Dragging, keeping the rule that a running drag has a
            // DragObject.
            if (d.DragObject is { IsAlive: false }) DropDrag(d);
            if (d.HitGraphic is { IsAlive: false }) d.HitGraphic = null;
        }
    }

    private void BeginDrag(PointerEventData d)
    {
        var drag = d.DragObject!;
        if (!HasHandler<IDragHandler>(drag)) { DropDrag(d); return; }
        d.Dragging = true;
        // A press on another object gets its up event now, and forgetting it keeps Up from sending
        // a second one or a click. When press and drag object are the same, the press stays, so
        // releasing over it still clicks.
        if (d.PressedObject is { } press && press != drag)
        {
            if (press.IsAlive) Execute<IPointerUpHandler>(press, d, static (h, e) => h.OnPointerUp(e));
            d.PressedObject = null;
            d.EligibleForClick = false;
        }
        Execute<IBeginDragHandler>(drag, d, static (h, e) => h.OnBeginDrag(e));
    }

    // A drag whose handler went away (disabled, deactivated, destroyed) ends without an end event.
    private static void DropDrag(PointerEventData d)
    {
        d.Dragging = false;
        d.DragObject = null;
    }

    /// <summary>The nearest object from <paramref name="start"/> up to the root with a live handler of type T.</summary>
    internal static GameObject? FindHandler<T>(GameObject start) where T : class
    {
        for (Transform? t = start.Transform; t is not null; t = t.Parent)
            if (HasHandler<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    internal static bool HasHandler<T>(GameObject go) where T : class
    {
        if (!go.IsAlive || !go.ActiveInHierarchy) return false;
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T && IsLive(comps[i])) return true;
        return false;
    }

    /// <summary>
    /// Plain components have no Enabled flag, so for them only destruction counts.
    /// </summary>
    private static bool IsLive(Component c) => !c._destroyed && (c is not Behaviour b || b.Enabled);

    private void Execute<T>(GameObject go, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (!go.IsAlive || !go.ActiveInHierarchy) return;
        var comps = go._components;
        // Count is read on every pass because a handler may add or remove components.
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not T handler || !IsLive(comps[i])) continue;
            // An exception is logged per handler, so the remaining handlers on the object still
            // get the event.
            try { call(handler, data); }
            catch (Exception e) { _world.Log.Exception(e); }
            if (!go.IsAlive || !go.ActiveInHierarchy) return;
        }
    }
}
