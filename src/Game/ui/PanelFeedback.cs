using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering.Particles;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.UI;

/// <summary>Sounds and particle bursts of the panels; sounds follow the player's sound-effects setting.</summary>
public static class PanelFeedback
{
    /// <summary>Plays a sound of the bank through the audio manager's effects.</summary>
    public static void Play(string sound, float volume = 1f) =>
        GameManager.Instance?.AudioManager?.PlayEffect(SoundBank.Get(sound), volume);

    /// <summary>
    /// Starts a particle effect at a world point, at the scene's root so it outlives the panel that asked; it removes
    /// itself when its particles are gone.
    /// </summary>
    public static GameObject Burst(Template effect, Vector3 worldPosition)
    {
        var go = effect.Instantiate(null, worldPosition with { Z = 0f }, Quaternion.Identity);
        go.AddComponent<DestroyWhenFinished>();
        return go;
    }
}
