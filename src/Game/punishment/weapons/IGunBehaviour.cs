using Glimward.Engine.Audio;

namespace Tavrel.Scripts.Punishment;

/// <summary>A weapon held in the punishment room: reset when taken in hand, and its sounds.</summary>
public interface IGunBehaviour
{
    /// <summary>Main thread, right after the room activates the weapon: back to its starting firing state.</summary>
    void SetupInitial();

    /// <summary>Plays a weapon sound through the room.</summary>
    void RequestSound(AudioClip audioClip);
}
