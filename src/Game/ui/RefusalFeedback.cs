using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.UI.Audio;

namespace Tavrel.Scripts.UI;

/// <summary>What every refused tap gives back: the thing refused shakes and a low blip sounds.</summary>
public static class RefusalFeedback
{
    /// <summary>Shakes <paramref name="thing"/> (UI units unless <paramref name="amplitude"/> says otherwise) and blips.</summary>
    public static void Refuse(Transform? thing, float amplitude = 22f)
    {
        if (thing is { IsAlive: true })
        {
            var shake = thing.GameObject.GetComponent<RefusalShake>() ?? thing.GameObject.AddComponent<RefusalShake>();
            shake.Amplitude = amplitude;
            shake.Begin();
        }
        GameManager.Instance?.AudioManager?.Play(GameSound.Refused);
    }
}
