using System.Numerics;
using Glimward.Engine.Core;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>
/// Carries the bat in hand to the prisoner, wherever it stands or lies: the handle glides to one side of the body
/// so the swing's middle passes through it, and the bat changes sides (mirrored) when the body is too near the
/// wall to stand beside. A bat left where it was taken in hand would lose a prisoner knocked out of its arc.
/// </summary>
public sealed class BatReach : Behaviour
{
    /// <summary>Pivot positions keep the handle inside the cell's walls and the lowest swing just above the floor.</summary>
    public const float MinPivotX = -5.1f, MaxPivotX = 5.1f, MinPivotY = -6.5f, MaxPivotY = 5f;
    /// <summary>How far the swing's middle reaches past the body's centre.</summary>
    public const float Overlap = 0.35f;
    public const float FollowSpeed = 10f;

    public IWeaponRoom? Room;
    /// <summary>The bat's picture, drawn with its barrel along +x; turned about y to mirror it.</summary>
    public Transform? Arm;
    /// <summary>The "BaseballBat" collider, a direct child of the bat (the prisoner finds the bat as its parent).</summary>
    public Transform? Hit;
    /// <summary>Distance from the handle to the collider's centre.</summary>
    public float Reach = 3f;
    public float Tilt;

    private bool _fromRight;

    /// <summary>True while the bat stands right of the body and swings to the left.</summary>
    public bool FromRight => _fromRight;

    protected override void Start() => Face(false);

    protected override void Update()
    {
        var prisoner = Room?.Prisoner;
        if (prisoner is null || !TryCentre(prisoner, out var centre)) return;
        float reach = Reach - Overlap;
        if (!_fromRight && centre.X - reach < MinPivotX) Face(true);
        else if (_fromRight && centre.X + reach > MaxPivotX) Face(false);
        float x = centre.X + (_fromRight ? reach : -reach);
        float y = Math.Clamp(centre.Y, MinPivotY, MaxPivotY);
        var p = Transform.Position;
        var to = new Vector3(Math.Clamp(x, MinPivotX, MaxPivotX), y, p.Z);
        var d = to - p;
        float step = FollowSpeed * Time.DeltaTime;
        Transform.Position = d.Length() <= step ? to : p + Vector3.Normalize(d) * step;
    }

    /// <summary>The mean position of the body parts: the middle of the body, standing or lying.</summary>
    private static bool TryCentre(IWeaponTarget prisoner, out Vector2 centre)
    {
        var parts = prisoner.Rigidbodys;
        float sx = 0f, sy = 0f;
        int n = 0;
        for (int i = 0; i < parts.Count; i++)
        {
            if (!EngineObject.Exists(parts[i])) continue;
            var p = parts[i].Transform.Position;
            sx += p.X;
            sy += p.Y;
            n++;
        }
        if (n == 0)
        {
            var bone = prisoner.Bone1Transform;
            centre = bone is null || !EngineObject.Exists(bone) ? default : new Vector2(bone.Position.X, bone.Position.Y);
            return bone is not null && EngineObject.Exists(bone);
        }
        centre = new Vector2(sx / n, sy / n);
        return true;
    }

    private void Face(bool fromRight)
    {
        _fromRight = fromRight;
        float rad = Tilt * MathF.PI / 180f;
        if (Arm is not null) Arm.LocalEulerAngles = new Vector3(0f, fromRight ? 180f : 0f, Tilt);
        if (Hit is not null) Hit.LocalPosition = new Vector3((fromRight ? -1f : 1f) * MathF.Cos(rad), MathF.Sin(rad), 0f) * Reach;
    }
}
