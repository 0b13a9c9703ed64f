using Glimward.Engine.Core;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// The invisible aiming object of a gun or launcher: faces the prisoner's reference bone with its forward axis,
/// then sits on the weapon. The weapon calls <see cref="Aim"/> first thing in its own Update.
/// </summary>
public sealed class ImaginaryGunParentMotionBehaviour : Behaviour
{
    public Transform? _gunParentTransform;
    public IWeaponRoom? _punishmentController;

    /// <summary>Per frame, from the weapon's Update: turns to the bone and moves to the weapon; false with no prisoner.</summary>
    public bool Aim()
    {
        var prisoner = _punishmentController?.Prisoner;
        if (prisoner?.Bone1Transform is null || _gunParentTransform is null) return false;
        Transform.LookAt(prisoner.Bone1Transform.Position);
        Transform.Position = _gunParentTransform.Position;
        return true;
    }

    /// <summary>
    /// The world rotation a weapon takes from its aiming object: Euler (0, Y, Z) with Y = 0 when the weapon is right
    /// of the bone, else 179, and Z = the pitch (X angle) of the aiming object, in [0, 360).
    /// </summary>
    public static System.Numerics.Vector3 WeaponEuler(float weaponX, float boneX, Transform aim)
    {
        // the pitch of the forward axis, read from the axis itself so no Euler decomposition can flip it
        var forward = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitZ, aim.LocalRotation);
        float pitch = -MathF.Asin(Math.Clamp(forward.Y, -1f, 1f)) * (180f / MathF.PI);
        return new(0f, weaponX > boneX ? 0f : 179f, EulerMath.Wrap(pitch));
    }
}
