using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Physics;
using Glimward.Engine.UI;
using Tavrel.Scripts.Levels;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>
/// The bot's eye on a crowd level: the next criminal walking in full view that a finger can pick up, and the
/// killing machine to carry it to.
/// </summary>
public static class BotCrowd
{
    /// <summary>How far inside the view's edge a walker must be to be picked (world units of x).</summary>
    public const float InView = 4.2f;

    /// <summary>True for the level kinds judged by the stream of passers-by.</summary>
    public static bool Plays(LevelBase? level) => level is MJLevelBase or MJPrisonLevel or MJMetroLevel;

    /// <summary>The next walker to carry and where to, for any crowd level; null with what the bot waits for.</summary>
    public static UIDrag? Next(World world, LevelBase level, List<Graphic> scratch, out Vector2 target, out string why) => level switch
    {
        MJLevelBase crowd => NextCriminal(world, crowd, scratch, out target, out why),
        MJPrisonLevel prison => NextPrisoner(world, prison, scratch, out target, out why),
        MJMetroLevel metro => NextPassenger(world, metro, scratch, out target, out why),
        _ => Nothing(out target, out why),
    };

    private static UIDrag? Nothing(out Vector2 target, out string why)
    {
        target = default;
        why = "a crowd level";
        return null;
    }

    public static UIDrag? NextCriminal(World world, MJLevelBase level, List<Graphic> scratch, out Vector2 machine, out string why)
    {
        machine = default;
        if (level.IsFinished) { why = "the crowd level to end"; return null; }
        var killer = Machine(level);
        if (killer is null) { why = "a killing machine in the level"; return null; }
        machine = killer.Bounds.Center;
        why = "a criminal to walk into view";
        foreach (var walker in level._createdMJCharacters)
        {
            if (!EngineObject.Exists(walker) || !walker.isCriminal || walker.Drag is not { Enabled: true } drag) continue;
            if (MathF.Abs(walker.Transform.Position.X) > InView) continue;
            if (BotSight.Reaches(world, drag, scratch, out _)) return drag;
        }
        return null;
    }

    /// <summary>The next escaped prisoner in view a finger can pick up, and the centre of a gate still open.</summary>
    public static UIDrag? NextPrisoner(World world, MJPrisonLevel level, List<Graphic> scratch, out Vector2 gate, out string why)
    {
        gate = default;
        if (level.IsLevelEnded) { why = "the prison level to end"; return null; }
        Collider2D? open = null;
        foreach (var g in level.GameObject.GetComponentsInChildren<PrisonGateBehaviour>())
            if (g._prisonGateCollider is { Enabled: true } c) { open = c; break; }
        if (open is null) { why = "an open prison gate"; return null; }
        gate = open.Bounds.Center;
        why = "a prisoner to walk into view";
        foreach (var walker in level._createdCharacters)
        {
            if (!EngineObject.Exists(walker) || !walker.isPrisoner || walker._isCaptured || walker.Drag is not { Enabled: true } drag) continue;
            if (MathF.Abs(walker.Transform.Position.X) > InView) continue;
            if (BotSight.Reaches(world, drag, scratch, out _)) return drag;
        }
        return null;
    }

    /// <summary>The next innocent passenger in view, and the door of the train that stands ready.</summary>
    public static UIDrag? NextPassenger(World world, MJMetroLevel level, List<Graphic> scratch, out Vector2 door, out string why)
    {
        door = default;
        if (level.IsFinished) { why = "the train to leave and the bomb to go off"; return null; }
        var open = level._firstGateCollider is { Enabled: true } first ? first : level._secondGateCollider;
        if (!level.CanEvacuate || open is not { Enabled: true }) { why = "a train to stand ready at the platform"; return null; }
        door = open.Bounds.Center;
        why = "an innocent passenger to walk into view";
        foreach (var walker in level._createdCharacters)
        {
            if (!EngineObject.Exists(walker) || !walker.isInnocent || walker.IsAboard || walker.Drag is not { Enabled: true } drag) continue;
            if (MathF.Abs(walker.Transform.Position.X) > InView) continue;
            if (BotSight.Reaches(world, drag, scratch, out _)) return drag;
        }
        return null;
    }

    private static Collider2D? Machine(MJLevelBase level)
    {
        foreach (var collider in level.GameObject.GetComponentsInChildren<Collider2D>())
            if (collider.Enabled && Array.IndexOf(MJCharacter.KillerNames, collider.GameObject.Name) >= 0) return collider;
        return null;
    }
}
