namespace Glimward.Engine.Core;

/// <summary>
/// A list of actions set in content and invoked in order. <see cref="Invoke"/> runs them synchronously on the
/// caller's thread and frame phase; actions added while it runs wait for the next call.
/// </summary>
public sealed class EventList
{
    private readonly List<Action> _actions = new();

    public int Count => _actions.Count;

    public EventList() { }

    public EventList(params Action[] actions) => _actions.AddRange(actions);

    public EventList Add(Action action)
    {
        _actions.Add(action);
        return this;
    }

    public bool Remove(Action action) => _actions.Remove(action);

    public void Clear() => _actions.Clear();

    /// <summary>Runs every action once, in the order they were added.</summary>
    public void Invoke()
    {
        int count = _actions.Count;
        for (int i = 0; i < count && i < _actions.Count; i++) _actions[i]();
    }
}
