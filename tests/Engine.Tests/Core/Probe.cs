/*
 * Writes lifecycle calls as "Id.Call" strings, so tests can compare whole sequences. Several
 * probes given the same Journal list show their relative order, and the OnAwake and OnUpdate hooks
 * let a test act from inside those calls.
 */
using Glimward.Engine.Core;

namespace Glimward.Engine.Tests.Core;

/// <summary>A behaviour that records every lifecycle call into a shared journal.</summary>
internal sealed class Probe : Behaviour
{
    /// <summary>
    /// Without an assigned list a probe writes to its own, keeping it out of the test's journal.
    /// </summary>
    public List<string> Journal { get; set; } = new();
    public string Id { get; set; } = "p";
    public Action<Probe>? OnUpdate { get; set; }
    public Action<Probe>? OnAwake { get; set; }

    private void Note(string what) => Journal.Add($"{Id}.{what}");

    /// <summary>
    /// Notes first, then runs the hook, so the entry exists even if the hook throws.
    /// </summary>
    protected override void Awake() { Note("Awake"); OnAwake?.Invoke(this); }
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void Update() { Note("Update"); OnUpdate?.Invoke(this); }
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
    /// <summary>
    /// The bool is formatted as True or False with a capital, as in "p.Pause(True)".
    /// </summary>
    protected internal override void OnApplicationPause(bool pausing) => Note($"Pause({pausing})");
    protected internal override void OnApplicationQuit() => Note("Quit");
}
