using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>
/// Carries the bat in hand to the prisoner, wherever it stands or lies, so that the bottom of the swing lands on
/// the top of the body; the bat changes sides (mirrored) when the body is too near a wall to stand beside. At rest
/// it hovers at the height it has over a standing prisoner, so a prisoner standing up under it is not hit unswung.
/// A bat left where it was taken in hand would lose a prisoner knocked out of its arc for good.
/// </summary>
public sealed class BatReach : Behaviour
{
    /// <summary>The handle stays inside the cell's walls, and the lowest swing just above the floor.</summary>
    public const float MinPivotX = -5.1f, MaxPivotX = 5.1f, MinPivotY = -6.5f, MaxPivotY = 5f;
    /// <summary>Handle height while no finger is down: the bat clears the head of a standing prisoner.</summary>
    public const float RestPivotY = -2.6f;
    /// <summary>How far below the top of the body the bottom of the swing reaches.</summary>
    public const float Bite = 0.6f;
    public const float FollowSpeed = 10f;

    public IWeaponRoom? Room;
    public BatParentMotionBehaviour? Bat;
    /// <summary>The bat's picture, drawn with its barrel along +x; turned about y to mirror it.</summary>
    public Transform? Arm;
    /// <summary>The "BaseballBat" collider, a direct child of the bat (the prisoner finds the bat as its parent).</summary>
    public Transform? Hit;
    /// <summary>Distance from the handle to the collider's centre.</summary>
    public float Reach = 3f;
    public float Tilt;

    private bool _fromRight;
    private Transform? _prisonerObject;
    private Collider2D? _prisonerTrigger;

    /// <summary>True while the bat stands right of the body and swings to the left.</summary>
    public bool FromRight => _fromRight;

    protected override void Start() => Face(false);

    protected override void Update()
    {
        var prisoner = Room?.Prisoner;
        if (prisoner is null || !TryTop(prisoner, out float centreX, out float top)) return;
        // where the barrel's collider is at the bottom of the swing, from the handle
        float low = (Tilt - BatParentMotionBehaviour.SwingAngle) * MathF.PI / 180f;
        float dx = Reach * MathF.Cos(low), dy = Reach * MathF.Sin(low);
        if (!_fromRight && centreX - dx < MinPivotX) Face(true);
        else if (_fromRight && centreX + dx > MaxPivotX) Face(false);
        float x = centreX + (_fromRight ? dx : -dx);
        float y = top - Bite - dy;
        if (Bat is null || !Bat.IsSwinging) y = MathF.Max(y, RestPivotY);
        var p = Transform.Position;
        var to = new Vector3(Math.Clamp(x, MinPivotX, MaxPivotX), Math.Clamp(y, MinPivotY, MaxPivotY), p.Z);
        var d = to - p;
        float step = FollowSpeed * Time.DeltaTime;
        Transform.Position = d.Length() <= step ? to : p + Vector3.Normalize(d) * step;
    }

    /// <summary>The middle and the top of what the bat must touch: the prisoner's own trigger, or else its body parts.</summary>
    private bool TryTop(IWeaponTarget prisoner, out float centreX, out float top)
    {
        if (!ReferenceEquals(prisoner.Transform, _prisonerObject))
        {
            _prisonerObject = prisoner.Transform;
            _prisonerTrigger = prisoner.Transform.GameObject.GetComponent<Collider2D>();
        }
        if (_prisonerTrigger is { } trigger && EngineObject.Exists(trigger) && trigger.Enabled && trigger.Bounds.Width > 0f)
        {
            var b = trigger.Bounds;
            centreX = b.X + b.Width * 0.5f;
            top = b.Y + b.Height;
            return true;
        }
        var parts = prisoner.Rigidbodys;
        float sx = 0f;
        int n = 0;
        top = float.MinValue;
        for (int i = 0; i < parts.Count; i++)
        {
            if (!EngineObject.Exists(parts[i])) continue;
            var at = parts[i].Transform.Position;
            sx += at.X;
            top = MathF.Max(top, at.Y);
            n++;
        }
        centreX = n > 0 ? sx / n : 0f;
        return n > 0;
    }

    private void Face(bool fromRight)
    {
        _fromRight = fromRight;
        float rad = Tilt * MathF.PI / 180f;
        if (Arm is not null) Arm.LocalEulerAngles = new Vector3(0f, fromRight ? 180f : 0f, Tilt);
        if (Hit is not null) Hit.LocalPosition = new Vector3((fromRight ? -1f : 1f) * MathF.Cos(rad), MathF.Sin(rad), 0f) * Reach;
    }
}
