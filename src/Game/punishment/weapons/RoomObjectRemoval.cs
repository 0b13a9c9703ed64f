using Glimward.Engine.Core;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// Keeps a long visit bounded: removes a rocket, projectile, thrown object or bomb once it has left the room, once
/// it has lived <see cref="MaxSeconds"/>, or <see cref="AfterDoneSeconds"/> after <see cref="MarkDone"/>; and all
/// of them at once when the room closes (<see cref="RemoveAll"/>), so none waits under the closed room for the next visit.
/// </summary>
public sealed class RoomObjectRemoval : Behaviour
{
    /// <summary>Half extents of the room around the origin (world units); a little larger than the camera view.</summary>
    public const float HalfWidth = 7.5f;
    public const float HalfHeight = 11.5f;

    public float MaxSeconds = 8f;
    public float AfterDoneSeconds = 2f;

    private float _age;
    private bool _done;
    private float _doneLeft;

    /// <summary>Live room objects with this component, in every world (for the bench and the cleanup tests).</summary>
    [ThreadStatic] private static int _live;
    public static int Live => _live;

    public bool IsDone => _done;

    /// <summary>The object has done its work (exploded, hit); it goes after <see cref="AfterDoneSeconds"/>.</summary>
    public void MarkDone()
    {
        if (_done) return;
        _done = true;
        _doneLeft = AfterDoneSeconds;
    }

    /// <summary>Destroys every object under <paramref name="room"/> that carries this component, active or not.</summary>
    public static void RemoveAll(Transform room)
    {
        foreach (var r in room.GameObject.GetComponentsInChildren<RoomObjectRemoval>(true))
            if (EngineObject.Exists(r)) Destroy(r.GameObject);
    }

    protected override void Awake() => _live++;

    protected override void OnDestroy() => _live--;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        _age += dt;
        if (_done) _doneLeft -= dt;
        var p = Transform.Position;
        bool outside = MathF.Abs(p.X) > HalfWidth || MathF.Abs(p.Y) > HalfHeight;
        if (outside || _age > MaxSeconds || (_done && _doneLeft < 0f)) Destroy(GameObject);
    }
}
