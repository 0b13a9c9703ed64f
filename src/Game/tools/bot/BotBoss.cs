using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.UI;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>
/// How the bot plays a boss level: it taps each step button as soon as a finger can press it, and once the villain's
/// figure is out it drags him like any culprit, onto punishment when that is the only target the boss takes.
/// </summary>
public static class BotBoss
{
    /// <summary>The step button to tap now, or null with what the bot waits for; null as well once the figure is out.</summary>
    public static Button? NextStep(World world, BossLevelBase level, List<Graphic> scratch, out string why)
    {
        why = "the boss's figure to step out";
        if (level.IsFigureOffered) return null;
        var button = FirstWheel(world, level, scratch) ?? BotSight.TappableButton(world, level.GameObject, scratch);
        why = button is null ? "the boss's next step button" : "the boss's step to play";
        return button;
    }

    /// <summary>
    /// With both of the chase's wheels open the bot shoots the left one first on even level indices and the right one
    /// on odd ones, so replays see both orders; null otherwise.
    /// </summary>
    private static Button? FirstWheel(World world, BossLevelBase level, List<Graphic> scratch)
    {
        if (level is not GrinmawBossLevel { _wheelButtons.Count: >= 2 } chase) return null;
        if (!chase._wheelButtons[0].Enabled || !chase._wheelButtons[1].Enabled) return null;
        var wheel = chase._wheelButtons[PlayerData.CurrentLevelId % 2 == 0 ? 0 : 1];
        return BotSight.Reaches(world, wheel, scratch, out _) ? wheel : null;
    }

    /// <summary>The only target a punishment-only boss takes, or null to let the bot choose as usual.</summary>
    public static Collider2D? OnlyZone(World world, LevelBase level) =>
        level is BossLevelBase { TakesKarma: false } ? BotSight.Zone(world, Constants_Tavrel.TAG_PUNISHMENT) : null;
}
