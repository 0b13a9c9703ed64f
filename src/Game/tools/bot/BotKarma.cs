using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.UI;
using Tavrel.Scripts.Levels;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>
/// The bot's eyes on a running karma sequence: when the next tap or drag makes sense and where it lands. Like a
/// player, it looks at the scene before the first tap, lets each tap's beat play out before the next one, taps a
/// spot only where nothing of the UI covers it, and picks the draggable up only when a touch would reach it.
/// </summary>
public sealed class BotKarma
{
    /// <summary>Seconds a player looks at a new sequence before touching it.</summary>
    public const float LookSeconds = 1f;
    /// <summary>The longest the bot waits for a beat to play out before it moves again.</summary>
    public const float LongestBeat = 4f;

    private KarmaLevelBase? _sequence;
    private int _touches;
    private float _readyAt;

    /// <summary>What to do next in <paramref name="sequence"/> at game time <paramref name="now"/>.</summary>
    public KarmaMove Next(World world, KarmaLevelBase? sequence, float now, List<Graphic> scratch)
    {
        if (!EngineObject.Exists(sequence)) return KarmaMove.Wait("the karma sequence to start");
        if (!ReferenceEquals(sequence, _sequence))
        {
            _sequence = sequence;
            _touches = 0;
            _readyAt = now + MathF.Max(LookSeconds, BeatSeconds(sequence!._startSkeletonAnimationModels));
        }
        var s = sequence!;
        if (s.IsClosing) return KarmaMove.Wait("the karma sequence to play out and pay");
        if (s.touchCount != _touches)
        {
            // A tap was answered: its beat plays before the next move.
            _touches = s.touchCount;
            var beat = _touches == 1 ? s._afterFirstTouchSkeletonAnimationModels : s._afterSecondTouchSkeletonAnimationModels;
            _readyAt = now + MathF.Max(0.5f, BeatSeconds(beat));
        }
        if (now < _readyAt) return KarmaMove.Wait("the karma sequence's beat to play out");
        return s.IsDragLevel ? NextDrag(world, s, scratch) : NextTap(world, s, scratch);
    }

    /// <summary>Called after the bot moved: the sequence gets a moment to answer before the next look.</summary>
    public void Moved(float now, float seconds) => _readyAt = MathF.Max(_readyAt, now + seconds);

    private static KarmaMove NextTap(World world, KarmaLevelBase s, List<Graphic> scratch)
    {
        var spot = s.touchCount == 0 ? s.FirstHintTransform : s.touchCount == 1 ? s.SecondHintTransform : null;
        if (spot is null) return KarmaMove.Wait("the karma sequence to close (no spot left to tap)");
        string which = s.touchCount == 0 ? "first" : "second";
        if (!spot.GameObject.ActiveInHierarchy) return KarmaMove.Wait($"the {which} tap spot to show");
        if (spot.GameObject.GetComponent<KarmaTapArea>() is { } area && (!area.Enabled || area.ForTouch >= 0 && area.ForTouch != s.touchCount))
            return KarmaMove.Wait($"the {which} tap spot to answer");
        // A world-space spot: the finger lands on its world position, unless the UI covers that point.
        var at = BotSight.ScreenPoint(world, new Vector2(spot.Position.X, spot.Position.Y));
        if (!OnScreen(at)) return KarmaMove.Wait($"the {which} tap spot to come on screen");
        world.Input.RaycastUI(at, scratch);
        if (scratch.Count > 0) return KarmaMove.Wait($"the {which} tap spot, covered by '{scratch[0].GameObject.Name}'");
        return KarmaMove.TapAt(at, $"the {which} tap spot to answer");
    }

    private static KarmaMove NextDrag(World world, KarmaLevelBase s, List<Graphic> scratch)
    {
        var draggable = s._draggableKarmaObjectBehaviour;
        var drag = draggable?.GetComponent<UIDrag>();
        var target = draggable?._targetCollider;
        if (drag is null || !EngineObject.Exists(target)) return KarmaMove.Wait("the draggable and its target");
        if (!drag.Enabled || !drag.GameObject.ActiveInHierarchy) return KarmaMove.Wait("the draggable to come back");
        if (!BotSight.Reaches(world, drag, scratch, out var cover)) return KarmaMove.Wait($"the draggable, covered by '{cover}'");
        return KarmaMove.DragOnto(drag, target!.Bounds.Center, "the draggable to land on its target");
    }

    /// <summary>How long a beat's timeline runs: its last delayed event.</summary>
    private static float BeatSeconds(List<SkeletonAnimationModel> steps)
    {
        float longest = 0f;
        foreach (var step in steps)
            foreach (var e in step.EventsAfterCompleteWithDelay) longest = MathF.Max(longest, e.DelayAmount);
        return MathF.Min(longest, LongestBeat);
    }

    private static bool OnScreen(Vector2 p) =>
        p.X >= 0f && p.Y >= 0f && p.X <= ReferenceScreenProjection.ReferenceWidth && p.Y <= ReferenceScreenProjection.ReferenceHeight;
}
