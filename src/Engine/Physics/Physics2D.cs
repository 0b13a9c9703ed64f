using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Physics;

/// <summary>
/// The current world's 2D physics: settings, collision filtering and queries. Queries first bring colliders without
/// bodies, static bodies and moved dynamic bodies up to their transforms; kinematic bodies are seen where the last
/// step left them.
/// </summary>
public static class Physics2D
{
    public const int AllLayers = -1;
    /// <summary>Every layer but 2 ("Ignore Raycast"): what queries see unless told otherwise.</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);

    [ThreadStatic] private static World? _cachedWorld;
    [ThreadStatic] private static PhysicsWorld2D? _cachedPhysics;

    /// <summary>The physics of a world, created and registered at <see cref="FramePhase.FixedStep"/> on first use.</summary>
    public static PhysicsWorld2D For(World world)
    {
        if (_cachedWorld == world && _cachedPhysics is not null) return _cachedPhysics;
        var physics = world.GetSystem<PhysicsWorld2D>();
        if (physics is null)
        {
            physics = new PhysicsWorld2D(world);
            world.AddSystem(FramePhase.FixedStep, physics);
        }
        _cachedWorld = world;
        _cachedPhysics = physics;
        return physics;
    }

    private static PhysicsWorld2D Current => For(World.Current);

    public static Vector2 Gravity { get => Current.Gravity; set => Current.Gravity = value; }

    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => Current.IgnoreLayerCollision(layerA, layerB, ignore);
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => Current.GetIgnoreLayerCollision(layerA, layerB);
    public static void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true) => Current.IgnoreCollision(a, b, ignore);

    /// <summary>
    /// Every enabled collider (triggers included) on a layer in <paramref name="layerMask"/> whose shape touches or
    /// overlaps the circle, exactly for every shape. Order: by the distance from <paramref name="point"/> to the
    /// collider's closest point (0 when the centre is inside it), nearest first; equal distances by creation order
    /// of the colliders, older first. A zero or negative radius tests the point alone.
    /// </summary>
    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers) =>
        Current.OverlapCircleAll(point, radius, layerMask);

    /// <summary>As <see cref="OverlapCircleAll"/>, into <paramref name="results"/>; returns how many were written.</summary>
    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = DefaultRaycastLayers) =>
        Current.OverlapCircleNonAlloc(point, radius, results, layerMask);

    /// <summary>The first collider of <see cref="OverlapCircleAll"/>, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers) =>
        Current.OverlapCircle(point, radius, layerMask);

    /// <summary>The oldest collider containing the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers) => Current.OverlapPoint(point, layerMask);

    /// <summary>Colliders overlapping a turned box, in the order of <see cref="OverlapCircleAll"/> measured from its centre.</summary>
    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers) =>
        Current.OverlapBoxAll(point, size, angle, layerMask);

    public static int OverlapBoxNonAlloc(Vector2 point, Vector2 size, float angle, Collider2D[] results, int layerMask = DefaultRaycastLayers) =>
        Current.OverlapBoxNonAlloc(point, size, angle, results, layerMask);

    /// <summary>The first collider hit along a ray (point, normal, distance); false when none.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Current.Raycast(origin, direction, distance, layerMask);
}
