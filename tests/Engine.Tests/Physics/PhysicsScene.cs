/*
 * Supplies the shared physics test fixture: a headless world with object builders, and a behaviour
 * that logs contacts. A test creates the scene first, places bodies, calls Steps to advance time,
 * then reads transforms, queries or a probe's log. Disposing the scene disposes its host.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Physics;

namespace Glimward.Engine.Tests.Physics;

/// <summary>A headless world with helpers to place bodies and colliders.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public HeadlessHost Host { get; } = new();
    public PhysicsWorld2D Physics => Physics2D.For(Host.World);

    /// <summary>
    /// With no body type given, no Rigidbody2D is added and the box is a bare collider. Ball
    /// differs: it defaults to a dynamic body, so a bare ball needs an explicit null.
    /// </summary>
    public GameObject Box(string name, Vector2 at, Vector2 size, RigidbodyType2D? body = null, float angle = 0f)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(at, 0f);
        go.Transform.EulerAngles = new Vector3(0, 0, angle);
        if (body is not null) go.AddComponent<Rigidbody2D>().BodyType = body.Value;
        go.AddComponent<BoxCollider2D>().Size = size;
        return go;
    }

    public GameObject Ball(string name, Vector2 at, float radius, RigidbodyType2D? body = RigidbodyType2D.Dynamic)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(at, 0f);
        if (body is not null) go.AddComponent<Rigidbody2D>().BodyType = body.Value;
        go.AddComponent<CircleCollider2D>().Radius = radius;
        return go;
    }

    /// <summary>Runs frames until this many physics steps have passed.</summary>
    public void Steps(int steps)
    {
        // Counts physics steps, not frames, because a frame of about 0.017 s is shorter than a
        // 0.02 s step and may run none. Zero steps runs no frame.
        int end = Physics.StepCount + steps;
        while (Physics.StepCount < end) Host.Step();
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>Records trigger and collision callbacks.</summary>
internal sealed class ContactProbe : Behaviour, ITriggerHandler2D, ICollisionHandler2D
{
    public List<string> Log { get; } = new();
    public List<Collision2D> Collisions { get; } = new();
    public Action<Collider2D>? OnEnter { get; set; }

    /// <summary>
    /// The entry is logged before OnEnter runs, so a callback that reads Log already sees it.
    /// </summary>
    public void OnTriggerEnter2D(Collider2D other) { Log.Add("enter " + other.Name); OnEnter?.Invoke(other); }
    public void OnTriggerExit2D(Collider2D other) => Log.Add("exit " + other.Name);
    public void OnCollisionEnter2D(Collision2D c) { Log.Add("hit " + c.Collider.Name); Collisions.Add(c); }
    public void OnCollisionExit2D(Collision2D c) => Log.Add("part " + c.Collider.Name);
}
