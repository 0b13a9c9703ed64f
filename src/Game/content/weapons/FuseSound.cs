using Glimward.Engine.Core;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Content.Weapons;

/// <summary>A lit bomb's hiss as it lands, through the audio manager (so it follows the sound setting).</summary>
public sealed class FuseSound : Behaviour
{
    protected override void Start() => GameManager.Instance?.AudioManager?.PlayEffect(SoundBank.Get(SoundBank.FuseHiss), 0.5f);
}
