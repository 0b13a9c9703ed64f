/*
 * Keeps an object's local pose and its place in the hierarchy, and derives the world pose from
 * them. Changes push down: a setter calls MarkDirty, which flags the subtree. Reads pull up:
 * LocalToWorldMatrix rebuilds a flagged matrix from its parent's and caches it, while Rotation and
 * LossyScale walk the parent chain on each read. SetParent guards against cycles, carries the
 * world pose over and updates activity, leaving the list changes to SetParentInternal. A transform
 * without a parent is ordered by its scene's root list, others by the parent's child list.
 */
using System.Numerics;

namespace Glimward.Engine.Core;

/// <summary>
/// Position, rotation and scale in a parent's space. World matrix = local × parent (row vectors, System.Numerics).
/// Drawing projects onto x-y, so a 180° turn about y mirrors.
/// </summary>
public class Transform : Component
{
    internal Vector3 _localPosition;
    internal Quaternion _localRotation = Quaternion.Identity;
    internal Vector3 _localScale = Vector3.One;
    internal Transform? _parent;
    internal readonly List<Transform> _children = new();
    private Matrix4x4 _world = Matrix4x4.Identity;
    private bool _worldDirty = true;

    /// <summary>Grows whenever this transform's world pose may have changed; lets caches notice cheaply.</summary>
    public int Version { get; private set; }

    public Transform? Parent { get => _parent; set => SetParent(value, true); }
    public Transform Root { get { var t = this; while (t._parent is not null) t = t._parent; return t; } }
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public IReadOnlyList<Transform> Children => _children;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    /// <summary>Local Euler angles in degrees, read back in [0, 360); applied z, then x, then y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => EulerMath.ToEuler(_localRotation);
        set => LocalRotation = EulerMath.FromEuler(value);
    }

    /// <summary>
    /// Reads LocalPosition, not the field, so a subclass that overrides the property also moves the
    /// matrix. With row vectors the left factor applies first: scale 2 and translation (5, 0, 0)
    /// take the point (1, 0, 0) to (2, 0, 0), then to (7, 0, 0).
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
        Matrix4x4.CreateTranslation(LocalPosition);

    /// <summary>Local-to-world matrix, recomputed lazily after any change up the chain.</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                var local = LocalMatrix;
                // Reading the parent's matrix first cleans the parent too, so a clean node has
                // only clean ancestors. MarkDirty's early return depends on that.
                _world = _parent is null ? local : local * _parent.LocalToWorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    /// <summary>
    /// A matrix that cannot be inverted, for instance after a zero scale, yields identity, so
    /// points then pass through unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocalMatrix =>
        Matrix4x4.Invert(LocalToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        set
        {
            // Under a parent the world point is taken back into parent space: with a parent at
            // (10, 0, 0) and scale 2, setting (14, 0, 0) stores (2, 0, 0).
            if (_parent is null) LocalPosition = value;
            else LocalPosition = Vector3.Transform(value, _parent.WorldToLocalMatrix);
        }
    }

    public Quaternion Rotation
    {
        get => _parent is null ? _localRotation : _parent.Rotation * _localRotation;
        // Solves parent * local = value for local; the getter multiplies in the same order, so it
        // reads the value back.
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    /// <summary>World Euler angles in degrees, in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => EulerMath.ToEuler(Rotation);
        set => Rotation = EulerMath.FromEuler(value);
    }

    /// <summary>Approximate world scale (exact without rotated non-uniform parents).</summary>
    public Vector3 LossyScale => _parent is null ? _localScale : _parent.LossyScale * _localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);
    /// <summary>
    /// Uses the rotation only, so unlike TransformPoint it ignores position and scale and the
    /// vector keeps its length.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Turns the transform so its forward (z) axis points at the target, keeping <paramref name="up"/> up.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var forward = target - Position;
        // Closer than about 1e-6 units there is no usable direction to normalize, so the rotation
        // is left as it is.
        if (forward.LengthSquared() < 1e-12f) return;
        Rotation = EulerMath.LookRotation(Vector3.Normalize(forward), up ?? Vector3.UnitY);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    /// <summary>
    /// The new turn is the right factor and so applies first, which makes it a turn about the
    /// transform's own axes.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = _localRotation * EulerMath.FromEuler(eulerDegrees);

    /// <summary>Re-parents; by default the world pose is kept.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent) return;
        // Walks up from the new parent before anything is changed, so a refused call leaves the
        // hierarchy intact. A cycle would make Root and the other upward walks loop forever.
        for (var p = parent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException("a transform cannot be its own ancestor");
        Vector3 pos = default, scale = default;
        Quaternion rot = default;
        // The world pose and the activity depend on the current parent, so both must be read
        // before the links change.
        if (worldPositionStays) { pos = Position; rot = Rotation; scale = LossyScale; }
        bool wasActive = GameObject.ActiveInHierarchy;
        SetParentInternal(parent, true);
        if (worldPositionStays)
        {
            Position = pos;
            Rotation = rot;
            var ps = parent?.LossyScale ?? Vector3.One;
            // Divides the kept world scale by the new parent's: 6 under a parent of 2 becomes 3.
            // SafeDiv returns the world value itself when the parent's scale is almost zero,
            // avoiding infinities.
            LocalScale = new Vector3(SafeDiv(scale.X, ps.X), SafeDiv(scale.Y, ps.Y), SafeDiv(scale.Z, ps.Z));
        }
        // Activity is applied last, so enable and disable callbacks already see the new parent and
        // the final pose.
        bool nowActive = GameObject.ActiveSelf && (parent is null || parent.GameObject.ActiveInHierarchy);
        if (nowActive != wasActive) World.SetHierarchyActive(GameObject, nowActive);
    }

    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    /// <summary>
    /// Swaps the links without preserving the pose or updating activity; SetParent does both around
    /// it. With fromScene false the scene's root lists are left untouched.
    /// </summary>
    internal void SetParentInternal(Transform? parent, bool fromScene)
    {
        var world = GameObject.World;
        if (_parent is not null) _parent._children.Remove(this);
        else if (fromScene) world.Scenes.RemoveRoot(GameObject);
        var oldRootScene = _parent is null ? GameObject._scene : null;
        _parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
            GameObject._scene = null;
            parent.OnChildrenChanged();
        }
        else if (fromScene) world.Scenes.AddRoot(GameObject, oldRootScene);
        // Even with an unchanged local pose the world pose now hangs on another parent, so the
        // cache is dropped before OnParentChanged can read it.
        MarkDirty();
        OnParentChanged();
    }

    protected virtual void OnParentChanged() { }
    protected virtual void OnChildrenChanged() { }

    public int GetSiblingIndex() => _parent is null ? GameObject.World.Scenes.RootIndex(GameObject) : _parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null) { GameObject.World.Scenes.SetRootIndex(GameObject, index); return; }
        var list = _parent._children;
        list.Remove(this);
        // The index is clamped after the removal, against the shortened list: with three children,
        // int.MaxValue becomes 2, the last place.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // Takes the first direct child with exactly this name, active or not, and does not
            // backtrack: if two children are named A and only the second holds B, "A/B" returns
            // null.
            foreach (var c in t._children) if (c.GameObject.Name == part) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        // The walk starts at this transform, so it counts as a child of itself.
        for (var t = this; t is not null; t = t._parent) if (t == other) return true;
        return false;
    }

    /// <summary>Marks this transform and its descendants as moved. A dirty node's descendants are always dirty.</summary>
    protected internal void MarkDirty()
    {
        // Counted even when already dirty, but the early return below leaves descendants' versions
        // alone. A cache that watches Version must therefore read the world matrix when it
        // refreshes, or later moves of an ancestor may not show.
        Version++;
        if (_worldDirty) return;
        _worldDirty = true;
        var children = _children;
        for (int i = 0; i < children.Count; i++) children[i].MarkDirtyFromParent();
    }

    /// <summary>
    /// Separate from MarkDirty so that a subclass can tell a parent's move from its own change; an
    /// override must still mark the node dirty to keep the subtree rule.
    /// </summary>
    internal virtual void MarkDirtyFromParent() => MarkDirty();
}
