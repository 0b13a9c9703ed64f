using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Levels.Stairway;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>
/// How the bot sorts the souls of a stairway level, as a player would: on the stairway to heaven it drags a
/// sinner off the steps and lets go; over hell it taps a sinner's balloon; on the heaven hose and the hell ladder
/// it taps a good soul. It picks the soul nearest the end of its way that a finger can reach on screen, and
/// enqueues the finger's steps (one per frame) on the player's queue.
/// </summary>
public sealed class BotStairway
{
    private const float DragSeconds = 0.25f;
    private const float DragAside = 280f;
    private const float Margin = 60f;

    private readonly IBotPointer _pointer;
    private readonly Queue<Action> _steps;

    public BotStairway(IBotPointer pointer, Queue<Action> steps)
    {
        _pointer = pointer;
        _steps = steps;
    }

    /// <summary>Starts the next gesture on a stairway level; returns what the bot waits for and how long to idle after.</summary>
    public string Plan(World world, StairwayLevel level, List<Graphic> scratch, out float idle)
    {
        idle = 0f;
        if (level.IsCountComplete) return "the stairway level to end on the wheel";
        switch (level)
        {
            case STHeavenLevelBase:
            {
                var soul = Best<STHeavenCharacter>(world, level, scratch, p => p.isCriminal && !p.IsFalling && !p.IsHeld, p => p);
                if (soul is null) return "a sinner on the stairs to heaven";
                var from = BotSight.ScreenCentre(world, soul.Transform);
                Drag(from, from + new Vector2(from.X < 540f ? DragAside : -DragAside, 0f));
                idle = DragSeconds + 0.3f;
                return "the sinner to fall into hell";
            }
            case STHellLevelBase:
            {
                var balloon = Best<STHellCharacter, Button>(world, level, scratch, p => p.isCriminal && !p.IsFalling,
                    p => p.GetComponentInChildren<Button>());
                if (balloon is null) return "a sinner's balloon over hell";
                Tap(BotSight.ScreenCentre(world, balloon.Transform));
                idle = 0.3f;
                return "the sinner to drop into the fire";
            }
            case STHeavenHoseLevel hose:
            {
                if (hose.IsHosing || hose.IsLevelEnded) return "the hose to finish its blast";
                var soul = Best<STHeavenHoseCharacter>(world, level, scratch, p => !p.IsCriminal && !p.IsTapped, p => p);
                if (soul is null) return "a good soul on the path of the hose";
                Tap(BotSight.ScreenCentre(world, soul.Transform));
                idle = 0.5f;
                return "the hose to blast the good soul up";
            }
            case STHellLadderLevel:
            {
                var soul = Best<STHellLadderCharacter>(world, level, scratch, p => !p.IsCriminal && !p.IsTapped, p => p);
                if (soul is null) return "a good soul on the hell ladder";
                Tap(BotSight.ScreenCentre(world, soul.Transform));
                idle = 0.3f;
                return "the good soul to fly out of hell";
            }
            default:
                return "a stairway level the bot knows";
        }
    }

    /// <summary>The wanted soul nearest the end of its way (the one that has walked longest) whose target a finger reaches.</summary>
    private static T? Best<TPerson, T>(World world, StairwayLevel level, List<Graphic> scratch, Func<TPerson, bool> wanted,
        Func<TPerson, T?> target) where TPerson : Component where T : Component
    {
        // the people list is in order of creation: the first reachable is the oldest
        foreach (var go in level.People)
        {
            if (!EngineObject.Exists(go) || go.GetComponent<TPerson>() is not { } person || !wanted(person)) continue;
            if (target(person) is not { } thing) continue;
            var at = BotSight.ScreenCentre(world, thing.Transform);
            if (at.X < Margin || at.X > Canvas.ReferenceWidth - Margin || at.Y < Margin * 3f || at.Y > Canvas.ReferenceHeight - Margin) continue;
            if (BotSight.Reaches(world, thing, scratch, out _)) return thing;
        }
        return null;
    }

    private static TPerson? Best<TPerson>(World world, StairwayLevel level, List<Graphic> scratch, Func<TPerson, bool> wanted,
        Func<TPerson, TPerson> target) where TPerson : Component =>
        Best<TPerson, TPerson>(world, level, scratch, wanted, target);

    private void Tap(Vector2 at)
    {
        _pointer.Down(at);
        _steps.Enqueue(_pointer.Up);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        int frames = Math.Max(2, (int)MathF.Ceiling(DragSeconds * 60f));
        _pointer.Down(from);
        for (int i = 1; i <= frames; i++)
        {
            float k = (float)i / frames;
            _steps.Enqueue(() => _pointer.Move(Vector2.Lerp(from, to, k)));
        }
        _steps.Enqueue(_pointer.Up);
    }
}
