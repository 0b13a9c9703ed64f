using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.Rendering.Particles;

namespace Tavrel.Scripts.Punishment;

/// <summary>What the weapons need of the prisoner they aim at.</summary>
public interface IWeaponTarget
{
    /// <summary>The prisoner's own object; walking bombs walk towards its x.</summary>
    Transform Transform { get; }

    /// <summary>The reference bone that guns and launchers aim at.</summary>
    Transform? Bone1Transform { get; }

    /// <summary>The body parts; thrown objects fly to the nearest one.</summary>
    IReadOnlyList<Rigidbody2D> Rigidbodys { get; }

    /// <summary>One gun shot from <paramref name="gunTransform"/>; ignored while invulnerable or dead.</summary>
    void GunHit(Transform gunTransform, ParticleSystem? particleSystem, float damage);

    /// <summary>An explosion at a world point; ignored while invulnerable or dead.</summary>
    void BombExplode(Vector3 position, float damage);
}
