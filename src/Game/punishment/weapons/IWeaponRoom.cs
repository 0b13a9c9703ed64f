using Glimward.Engine.Audio;
using Glimward.Engine.Core;

namespace Tavrel.Scripts.Punishment;

/// <summary>The punishment room as its weapons see it: the current prisoner, the parent of everything they create, sound.</summary>
public interface IWeaponRoom
{
    /// <summary>The prisoner every weapon aims at, or null while there is none.</summary>
    IWeaponTarget? Prisoner { get; }

    /// <summary>Parent of rockets, projectiles, thrown objects and bombs.</summary>
    Transform RoomTransform { get; }

    /// <summary>Plays a weapon sound (the player's sound setting decides whether it is heard).</summary>
    void RequestGunSound(AudioClip clip);
}
