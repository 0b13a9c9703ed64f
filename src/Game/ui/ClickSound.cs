using Tavrel.Content.Sound;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.UI;

/// <summary>The interface's own short sounds (clicks, coins), through the audio manager's effects.</summary>
public static class ClickSound
{
    /// <summary>Plays <paramref name="name"/> (a sound bank name; the click by default) once over anything playing.</summary>
    public static void Play(string name = SoundBank.UiClick) =>
        GameManager.Instance?.AudioManager?.PlayEffect(SoundBank.Get(name));
}
