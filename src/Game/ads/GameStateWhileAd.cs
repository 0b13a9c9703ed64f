using Glimward.Engine.Audio;
using Glimward.Engine.Core;

namespace Quorvix.Ads;

/// <summary>Stops game time and silences every audio source while a full-screen ad is up; gives both back after.</summary>
public sealed class GameStateWhileAd : Behaviour
{
    public AudioSource[]? audioSources;
    public float[]? lastVolumes;

    public void PauseGame()
    {
        Time.TimeScale = 0f;
        var found = FindObjectsOfType<AudioSource>(includeInactive: true);
        if (found.Count == 0) return;
        // A second show before the dismiss keeps the volumes of the first pause.
        if (audioSources is not null) return;
        audioSources = found.ToArray();
        lastVolumes = new float[audioSources.Length];
        for (int i = 0; i < audioSources.Length; i++)
        {
            lastVolumes[i] = audioSources[i].Volume;
            audioSources[i].Volume = 0f;
        }
    }

    public void ResumeGame()
    {
        Time.TimeScale = 1f;
        if (audioSources is not null && lastVolumes is not null)
        {
            for (int i = 0; i < audioSources.Length; i++)
                if (Exists(audioSources[i])) audioSources[i].Volume = lastVolumes[i];
        }
        audioSources = null;
        lastVolumes = null;
    }
}
