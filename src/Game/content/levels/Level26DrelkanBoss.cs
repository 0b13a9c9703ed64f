using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Levels;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 26, the eviction, played tap by tap. Drelkan, the crooked landlord, leaps up to an old tenant's flat and
/// points her out; down the stairs he goes with her bag and dumps it in the bin; back up he stomps, gloating, and
/// out of her door steps her son, a police officer. Drelkan is shocked. Either target takes him, but only a drop
/// right on it.
/// </summary>
public static class Level26DrelkanBoss
{
    private const float Ground = -4.3f, Upper = 1.0f;
    private const float StartX = 1.6f, Scale = 1.2f;
    private const float StairTopX = -1.0f, StairFootX = -4.4f, BinX = -2.4f;
    private const float TenantX = 3.9f;

    public static void Script(LevelStage s)
    {
        s.Boss<DrelkanBossLevelBase>();
        s.Background(ArtKit.Backgrounds.Apartment);
        s.Actor("granny", CharacterLooks.Granny, x: TenantX, y: Upper, faceLeft: true, face: Expression.Happy);
        s.Actor("cop", CharacterLooks.Cop, x: 4.6f, y: Upper);
        s.Prop("bag", ArtKit.Props.Holdall, x: TenantX - 0.9f, y: Upper + 0.35f, scale: 0.7f, side: true);
        s.Culprit("drelkan", CharacterLooks.Drelkan, x: StartX, y: Ground, face: Expression.Smug, animation: Smug, scale: Scale);
        s.Prop("bin", ArtKit.Props.TrashBin, x: BinX, y: Ground - 0.1f, scale: 0.9f, shadow: true);

        // 0: the landlord below, eyeing the flat
        s.Step(2.4f, t => t
            .Show("cop", 0f, false)
            .Play("drelkan", 0f, Smug, Expression.Smug)
            .Play("granny", 0f, Idle, Expression.Happy));

        // 1: he leaps up to her flat and points her out
        s.Step(2.2f, t => t
            .Play("drelkan", 0.1f, Celebrate, Expression.Angry).Sound(0.3f, SoundBank.Boing)
            .Move("drelkan", 0.3f, 0.9f, StartX + 0.4f, Upper, Ease.OutBack)
            .Play("drelkan", 1.0f, Push, Expression.Angry)
            .Play("granny", 1.1f, Cry, Expression.Crying).Sound(1.1f, SoundBank.Refusal));

        // 2: (a loop the sequence never plays)
        s.Step(1f, t => t.Play("drelkan", 0f, Push), after: 1);

        // 3: down the stairs with her bag, into the bin with it
        s.Step(3.6f, t => t
            .Walk("drelkan", 0f, 0.5f, TenantX - 1.4f, Upper).Play("drelkan", 0.5f, Grab, Expression.Smug)
            .Hold("bag", 0.7f, "drelkan")
            .Walk("drelkan", 0.9f, 1.7f, StairTopX, Upper)
            .Walk("drelkan", 1.7f, 2.7f, StairFootX, Ground)
            .Turn("drelkan", 2.75f, left: false).Play("drelkan", 2.8f, Throw, Expression.Laughing)
            .Release("bag", 2.95f).Move("bag", 2.95f, 3.3f, BinX, Ground + 1.4f, Ease.InQuad).Sound(3.3f, SoundBank.Thud)
            .Show("bag", 3.35f, false)
            .Play("drelkan", 3.35f, Laugh, Expression.Laughing), after: 1);

        // 4: back up he stomps, and out of her door steps her son, the officer
        s.Step(3.0f, t => t
            .Walk("drelkan", 0f, 1.0f, StairTopX, Upper)
            .Walk("drelkan", 1.0f, 1.9f, StartX + 0.2f, Upper, then: Smug).Face("drelkan", 1.9f, Expression.Smug)
            .Show("cop", 1.9f, true).Sound(1.9f, SoundBank.Thud)
            .Walk("cop", 2.0f, 2.8f, StartX + 1.6f, Upper)
            .Turn("cop", 2.0f, left: true).Face("cop", 2.0f, Expression.Angry)
            .Play("granny", 2.2f, Celebrate, Expression.Happy), after: 3);

        // 5 and 6: (two more the sequence never plays)
        s.Step(1f, t => t.Play("drelkan", 0f, Walk), after: 4);
        s.Step(1f, t => t.Play("drelkan", 0f, Walk), after: 4);

        // 7: shocked
        s.Step(2.0f, t => t
            .Play("drelkan", 0f, Panic, Expression.Surprised).Sound(0f, SoundBank.Refusal)
            .Face("drelkan", 0.8f, Expression.Scared)
            .Play("cop", 0.2f, Idle, Expression.Angry), after: 4);

        s.StepButton("jump", ArtKit.Props.TapMarker, StartX, Ground + 2.1f, round: 0, plays: (int)DrelkanAnimations.JumpToApartment,
            b => ((DrelkanBossLevelBase)b).PlayJumpToApartment());
        s.StepButton("down_stairs", ArtKit.Props.TapMarker, -2.9f, -1.5f, round: 1, plays: (int)DrelkanAnimations.DownStairs,
            b => ((DrelkanBossLevelBase)b).PlayDownStairs(), bind: (b, image) => ((DrelkanBossLevelBase)b).downStairsButton = image);
        s.StepButton("up_stairs", ArtKit.Props.TapMarker, -2.9f, -1.5f, round: 2, plays: (int)DrelkanAnimations.UpStairs,
            b => ((DrelkanBossLevelBase)b).PlayUpStairs(), bind: (b, image) => ((DrelkanBossLevelBase)b).upStairsButton = image);
    }
}
