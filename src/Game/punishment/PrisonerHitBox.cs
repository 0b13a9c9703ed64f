using Glimward.Engine.Core;
using Glimward.Engine.Physics;

namespace Tavrel.Scripts.Punishment;

/// <summary>A hit box that reports bat contacts; nothing in the room listens to it.</summary>
public sealed class PrisonerHitBox : Behaviour, ITriggerHandler2D
{
    public event Action<Collider2D>? OnPrisonerGunHitOccurred;
    public event Action? OnPrisonerHitBottom;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag == PrisonerBehaviour.BaseballBatTag) OnPrisonerGunHitOccurred?.Invoke(other);
    }

    public void OnTriggerExit2D(Collider2D other) { }

    internal void RaiseHitBottom() => OnPrisonerHitBottom?.Invoke();
}
