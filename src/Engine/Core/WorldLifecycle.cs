/*
 * Moves components through their life: OnComponentAdded wakes them or queues them, Wake runs
 * Awake, Enliven and Deaden switch frame calls on and off, and DestroyComponent ends them.
 * SetHierarchyActive and DestroyTree apply these steps down a tree, parents before children. The
 * live list and start queue filled here are consumed by the frame loop. Exceptions from the
 * guarded callbacks are logged, so one failing component does not stop the rest.
 */
namespace Glimward.Engine.Core;

/// <summary>Waking, enabling, activation and destruction of objects and components.</summary>
public sealed partial class World
{
    /// <summary>While suspended (building a template or a scene) new components wait to wake.</summary>
    internal void SuspendWake() => _wakeSuspended++;

    internal void ResumeWake()
    {
        // Suspensions nest, and only the outermost resume drains the queue.
        if (--_wakeSuspended > 0) return;
        for (int i = 0; i < _wakeQueue.Count; i++)
        {
            var c = _wakeQueue[i];
            // An entry may have been woken already, by a nested resume or a duplicate entry, hence
            // the check. Components on inactive objects are dropped here; SetHierarchyActive wakes
            // them on first activation.
            if (!c._awoken && !c._destroyed && c.GameObject.ActiveInHierarchy) Wake(c);
        }
        _wakeQueue.Clear();
    }

    internal void OnComponentAdded(Component c)
    {
        if (_wakeSuspended > 0) { _wakeQueue.Add(c); return; }
        if (c.GameObject.ActiveInHierarchy) Wake(c);
    }

    private void Wake(Component c)
    {
        // Set before any callback, so code that toggles the object during Awake cannot wake the
        // component twice.
        c._awoken = true;
        try { c.InternalAwake(); }
        catch (Exception e) { Log.Exception(e); }
        if (c is not Behaviour b) { c.InternalActivated(); return; }
        try { b.CallAwake(); }
        catch (Exception e) { Log.Exception(e); }
        // Checked after Awake, which may itself have disabled, destroyed or deactivated the
        // behaviour.
        if (b.Enabled && !b._destroyed && b.GameObject.ActiveInHierarchy) Enliven(b);
    }

    /// <summary>Starts frame calls for a behaviour: OnEnable, and Start before its first Update.</summary>
    internal void Enliven(Behaviour b)
    {
        if (b._live) return;
        b._live = true;
        // The slot remembers the list index so that Deaden needs no search. Dispatch fixes its
        // count up front, so a behaviour added during a pass waits for the next one.
        b._updateSlot = _live.Count;
        _live.Add(b);
        b.InternalActivated();
        // Start runs once in a lifetime; enabling again does not queue it.
        if (!b._started && !b._startQueued)
        {
            b._startQueued = true;
            _startQueue.Add(b);
        }
        try { b.CallOnEnable(); }
        catch (Exception e) { Log.Exception(e); }
    }

    internal void Deaden(Behaviour b)
    {
        if (!b._live) return;
        b._live = false;
        if (b._updateSlot >= 0 && b._updateSlot < _live.Count && _live[b._updateSlot] == b)
        {
            // Leaves a hole instead of removing, because Dispatch may be looping and other slots
            // must stay valid. Deadening B in [A, B, C] gives [A, null, C]; CompactLive later
            // makes it [A, C] and moves C to slot 1.
            _live[b._updateSlot] = null;
            _liveHoles++;
        }
        b._updateSlot = -1;
        b.InternalDeactivated();
        try { b.CallOnDisable(); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>Applies a change of effective activity to an object and its descendants.</summary>
    internal void SetHierarchyActive(GameObject go, bool active)
    {
        // Stopping here also skips the descendants, whose effective state only changes when this
        // one does.
        if (go._activeInHierarchy == active) return;
        go._activeInHierarchy = active;
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c._destroyed) continue;
            if (active)
            {
                if (!c._awoken)
                {
                    if (_wakeSuspended > 0) _wakeQueue.Add(c);
                    else Wake(c);
                }
                else if (c is Behaviour b) { if (b.Enabled) Enliven(b); }
                else c.InternalActivated();
            }
            else if (c._awoken)
            {
                if (c is Behaviour b)
                {
                    Deaden(b);
                    // Deaden does not stop routines, so deactivation does it explicitly.
                    b.StopAllRoutines();
                }
                else c.InternalDeactivated();
            }
        }
        var children = go.Transform._children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            // A child switched off by itself stays inactive when its parent comes back.
            SetHierarchyActive(child, active && child.ActiveSelf);
        }
    }


    internal void QueueDestroy(EngineObject obj) => _destroyQueue.Add(obj);

    /// <summary>Destroys now what Destroy asked for this frame: OnDisable, then OnDestroy, for each part of the tree.</summary>
    internal void ProcessDestroyQueue()
    {
        // Count is read again each round, so objects queued by a destroy callback go in the same
        // pass; duplicates stop at the destroyed check.
        for (int i = 0; i < _destroyQueue.Count; i++) DestroyImmediate(_destroyQueue[i]);
        _destroyQueue.Clear();
    }

    /// <summary>Destroys at once (scene unloads use this; game code uses Destroy).</summary>
    internal void DestroyImmediate(EngineObject obj)
    {
        if (obj._destroyed) return;
        if (obj is GameObject go)
        {
            DestroyTree(go);
            var t = go.Transform;
            // Only the top of the tree is unlinked, after its callbacks have run; descendants stay
            // attached to their destroyed parents.
            if (t._parent is not null) t._parent._children.Remove(t);
            else Scenes.RemoveRoot(go);
        }
        else if (obj is Component c)
        {
            // An object cannot exist without its transform, so destroying that destroys the whole
            // object.
            if (c is Transform) { DestroyImmediate(c.GameObject); return; }
            DestroyComponent(c);
            c.GameObject._components.Remove(c);
        }
    }

    private void DestroyTree(GameObject go)
    {
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++) DestroyComponent(comps[i]);
        go._destroyed = true;
        go._activeInHierarchy = false;
        var children = go.Transform._children;
        for (int i = 0; i < children.Count; i++) DestroyTree(children[i].GameObject);
    }

    private void DestroyComponent(Component c)
    {
        if (c._destroyed) return;
        if (c is Behaviour b)
        {
            Deaden(b);
            b.StopAllRoutines();
            // A behaviour that never woke gets no OnDestroy, though InternalDestroy below still
            // runs.
            if (b._awoken)
            {
                try { b.CallOnDestroy(); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        else if (c._awoken) c.InternalDeactivated();
        try { c.InternalDestroy(); }
        catch (Exception e) { Log.Exception(e); }
        c._destroyed = true;
    }
}
