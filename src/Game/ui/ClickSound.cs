using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Data;

namespace Tavrel.Scripts.UI;

/// <summary>
/// The interface's own short sounds (clicks, coins), on one audio source of the current world's scene; silent
/// while the player has sound effects off.
/// </summary>
public static class ClickSound
{
    public const string ObjectName = "UiSounds";

    [ThreadStatic] private static AudioSource? _source;

    /// <summary>Plays <paramref name="name"/> (a sound bank name; the click by default) once over anything playing.</summary>
    public static void Play(string name = SoundBank.UiClick)
    {
        if (PlayerData.IsSFXOnOrOff != 1) return;
        if (!EngineObject.Exists(_source)) _source = new GameObject(ObjectName).AddComponent<AudioSource>();
        _source!.PlayOneShot(SoundBank.Get(name));
    }
}
