using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Levels;

/// <summary>Hands the trigger contacts of its object to its level (physics phase); a disabled listener ignores them.</summary>
public sealed class CollisionEnterListener : Behaviour, ITriggerHandler2D
{
    public LevelBase? levelBase;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!Enabled) return;
        this.Print(GameObject.Name + " touched by " + other.GameObject.Name);
        levelBase?.NextStepWithInteraction(other);
    }
}
