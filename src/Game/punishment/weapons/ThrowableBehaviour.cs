using Glimward.Engine.Core;
using Glimward.Engine.Physics;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// Something thrown at the prisoner (a brick, a knife). Its template carries, on a child, the trigger collider
/// tagged "Throwable" by which the prisoner finds it.
/// </summary>
public abstract class ThrowableBehaviour : Behaviour
{
    public const string HitTag = "Throwable";
    public const float RemovalSeconds = 2f;

    /// <summary>What happens when it reaches the prisoner; called by the prisoner in the physics step.</summary>
    public abstract void PlayHitEffect();

    /// <summary>Starts the flight towards the nearest of the given body parts.</summary>
    public virtual void Throw(IReadOnlyList<Rigidbody2D> bodies) { }

    /// <summary>The body part nearest to this object (2D); on a tie the earlier part in the list.</summary>
    protected Transform? NearestPart(IReadOnlyList<Rigidbody2D> bodies)
    {
        if (bodies.Count == 0) return null;
        var p = new System.Numerics.Vector2(Transform.Position.X, Transform.Position.Y);
        var best = bodies[0];
        float bestDistance = Distance(best, p);
        for (int i = 1; i < bodies.Count; i++)
        {
            float d = Distance(bodies[i], p);
            if (d < bestDistance) { best = bodies[i]; bestDistance = d; }
        }
        return best.Transform;
    }

    private static float Distance(Rigidbody2D body, System.Numerics.Vector2 p)
    {
        var q = body.Transform.Position;
        return System.Numerics.Vector2.Distance(new System.Numerics.Vector2(q.X, q.Y), p);
    }
}
