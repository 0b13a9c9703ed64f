using System.Numerics;
using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Levels;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 35, the harbour chase, played tap by tap. Grinmaw, the pirate captain, races his skull-flag lorry along the
/// harbour road with the fish market's takings. The player shoots out one wheel, then the other (either first): the
/// lorry sags, grinds to a halt and the road slows to rest. He jumps off and runs for the water depot, firing back;
/// a tap on the tank bursts it over him, and dripping wet he gives himself up. Either target takes him.
/// </summary>
public static class Level35GrinmawBoss
{
    private const float Floor = -4.3f;
    private const float LorryX = -1.2f, LorryScale = 1.1f;
    private const float WheelDx = 1.3f * LorryScale, WheelDy = 0.5f * LorryScale;
    private const float BedDx = -0.7f * LorryScale, BedY = Floor + 1.9f * LorryScale;
    private const float BossScale = 1.2f;
    private const float DepotX = 3.4f, StandX = 1.5f;
    private const float Sag = 6f;

    public static void Script(LevelStage s)
    {
        s.Boss<GrinmawBossLevel>();
        s.Background(ArtKit.Backgrounds.Sky);
        s.Chase(Floor, ArtKit.Backgrounds.HarbourQuay, ArtKit.Backgrounds.HarbourYard);
        s.Factory(ArtKit.Props.WaterDepot, new Vector2(9.5f, Floor), new Vector2(DepotX, Floor));
        s.Prop("lorry", ArtKit.Props.PirateLorry, x: LorryX, y: Floor, scale: LorryScale);
        s.Culprit("grinmaw", CharacterLooks.Grinmaw, x: LorryX + BedDx, y: BedY, face: Expression.Laughing, animation: Laugh, scale: BossScale);
        s.Prop("splash", ArtKit.Props.DepotSplash, x: StandX + 0.6f, y: Floor + 2.4f, scale: 1.2f);
        s.FigurePlace = new Vector2(StandX, Floor);

        // 0: the lorry roars in along the harbour road, the captain laughing on its bed
        s.Step(2.2f, t => t
            .Show("splash", 0f, false)
            .Move("lorry", 0f, 0f, -9f, Floor).Move("grinmaw", 0f, 0f, -9f + BedDx, BedY)
            .Move("lorry", 0.05f, 1.6f, LorryX, Floor, Ease.OutCubic).Move("grinmaw", 0.05f, 1.6f, LorryX + BedDx, BedY, Ease.OutCubic)
            .Sound(0.1f, SoundBank.Whoosh)
            .Play("grinmaw", 0f, Laugh, Expression.Laughing));

        // 1: the chase: the lorry bounces along, he jeers back
        s.Step(0.8f, t => Bounce(t).Play("grinmaw", 0f, Laugh, Expression.Laughing));

        // 2 and 3: the first wheel bursts (left, then the other way round) and the lorry sags to that side
        s.Step(1.0f, t => Burst(t, Sag), after: 1);
        s.Step(1.0f, t => Burst(t, -Sag), after: 1);

        // 4 and 5: limping on with one flat, the captain furious
        s.Step(0.8f, t => Bounce(t).Play("grinmaw", 0f, Push, Expression.Angry), after: 2);
        s.Step(0.8f, t => Bounce(t).Play("grinmaw", 0f, Push, Expression.Angry), after: 3);

        // 6 and 7: the second wheel: the lorry drops on its rims and grinds to a halt
        s.Step(1.6f, t => Halt(t), after: 5);
        s.Step(1.6f, t => Halt(t), after: 4);

        // 8: he jumps down and runs for the water depot sliding into view
        s.Step(3.4f, t => t
            .Play("grinmaw", 0f, Celebrate, Expression.Angry).Sound(0.1f, SoundBank.Boing)
            .Move("grinmaw", 0.1f, 0.6f, LorryX + 1.6f, Floor, Ease.OutQuad)
            .Run("grinmaw", 0.7f, 2.9f, StandX, Floor, then: Idle)
            .Turn("grinmaw", 3.0f, left: true).Face("grinmaw", 3.0f, Expression.Angry), after: 6);

        // 9: from beside the depot he fires back at the player
        s.Step(1.2f, t => t
            .Play("grinmaw", 0f, Push, Expression.Angry).Sound(0.35f, SoundBank.Pistol)
            .Hop("grinmaw", 0.35f, 0.12f, 0.2f));

        // 10: the tank bursts and the water knocks him flat
        s.Step(2.0f, t => t
            .Sound(0f, SoundBank.Explosion).Sound(0.15f, SoundBank.Splash)
            .Show("splash", 0.05f, true).Scale("splash", 0.05f, 0.5f, 1.4f)
            .Play("grinmaw", 0.2f, Slip, Expression.Surprised).Face("grinmaw", 0.9f, Expression.Wasted)
            .Show("splash", 1.4f, false));

        // 11: soaked, he gets up with his hands in the air
        s.Step(1.6f, t => t
            .Play("grinmaw", 0f, Surrender, Expression.Scared)
            .Hop("grinmaw", 0.1f, 0.15f, 0.3f), after: 10);

        s.CodeButton("left_wheel", ArtKit.Props.TapMarker, LorryX - WheelDx, Floor + WheelDy, b => ((GrinmawBossLevel)b).LeftWheelBroken(),
            (b, button) => ((GrinmawBossLevel)b)._wheelButtons.Add(button), size: 1.3f);
        s.CodeButton("right_wheel", ArtKit.Props.TapMarker, LorryX + WheelDx, Floor + WheelDy, b => ((GrinmawBossLevel)b).RightWheelBroken(),
            (b, button) => ((GrinmawBossLevel)b)._wheelButtons.Add(button), size: 1.3f);
        s.CodeButton("water_depot", ArtKit.Props.TapMarker, DepotX, Floor + 3.7f, b => ((GrinmawBossLevel)b).WaterDepotBlownUp(),
            (b, button) => ((GrinmawBossLevel)b)._waterDepotButton = button, touchable: false, size: 1.8f);
    }

    private static LevelTimeline Bounce(LevelTimeline t) => t
        .Hop("lorry", 0f, 0.08f, 0.4f).Hop("grinmaw", 0.02f, 0.1f, 0.4f)
        .Hop("lorry", 0.4f, 0.06f, 0.4f).Hop("grinmaw", 0.42f, 0.08f, 0.38f);

    private static LevelTimeline Burst(LevelTimeline t, float degrees) => t
        .Sound(0f, SoundBank.Pistol).Sound(0.1f, SoundBank.Pop)
        .Hop("lorry", 0.1f, 0.25f, 0.3f).Rotate("lorry", 0.1f, 0.4f, degrees)
        .Play("grinmaw", 0.1f, Hit, Expression.Surprised).Hop("grinmaw", 0.1f, 0.45f, 0.4f)
        .Play("grinmaw", 0.6f, Push, Expression.Angry);

    private static LevelTimeline Halt(LevelTimeline t) => t
        .Sound(0f, SoundBank.Pistol).Sound(0.1f, SoundBank.Pop).Sound(0.3f, SoundBank.Thud)
        .Rotate("lorry", 0.1f, 0.4f, 0f).Move("lorry", 0.1f, 0.4f, LorryX, Floor - 0.25f, Ease.OutBounce)
        .Play("grinmaw", 0.1f, Hit, Expression.Hurt).Move("grinmaw", 0.1f, 0.4f, LorryX + BedDx, BedY - 0.25f, Ease.OutBounce)
        .Play("grinmaw", 0.8f, Idle, Expression.Surprised);
}
