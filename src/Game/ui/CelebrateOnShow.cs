using Glimward.Engine.Core;
using Tavrel.Content.Effects;

namespace Tavrel.Scripts.UI;

/// <summary>Each time its object is shown: a chime and a shower of confetti from where it stands.</summary>
public sealed class CelebrateOnShow : Behaviour
{
    public string Sound = Tavrel.Content.Sound.SoundBank.LevelComplete;
    public bool Confetti = true;

    protected override void OnEnable()
    {
        PanelFeedback.Play(Sound);
        if (Confetti) PanelFeedback.Burst(ConfettiEffect.Template, Transform.Position);
    }
}
