using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Levels;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 33, the night of the ray gun, played tap by tap. Morvath has the queen in his grip on the night street and
/// cackles; a tap on the queen and she stamps on his foot and gets away. Then a tap on his ray gun: he takes aim at
/// her, the gun backfires in his face, and he stands sooty and dazed with the smoking gun. Either target takes him,
/// but only a drop right on it.
/// </summary>
public static class Level33MorvathBoss
{
    private const float Floor = -4.3f;
    private const float BossX = -1.8f, Scale = 1.25f;
    private const float QueenX = 0.2f, SafeX = 3.6f;
    private const float CrownRise = 3.55f;

    public static void Script(LevelStage s)
    {
        s.Boss<MorvathBossLevelBase>();
        s.Background(ArtKit.Backgrounds.StreetNight);
        s.Actor("queen", CharacterLooks.Queen, x: QueenX, y: Floor - 0.1f, faceLeft: true, face: Expression.Scared, animation: Panic);
        s.Prop("crown", ArtKit.Props.Crown, x: QueenX + 0.05f, y: Floor - 0.1f + CrownRise, scale: 0.55f);
        s.Culprit("morvath", CharacterLooks.Morvath, x: BossX, y: Floor, face: Expression.Laughing, animation: Laugh, scale: Scale);
        s.Prop("gun", ArtKit.Props.RayGun, x: BossX + 1.0f, y: Floor + 2.0f, scale: 0.8f, side: true);
        s.Prop("smoke", ArtKit.Props.Smoke, x: BossX + 0.6f, y: Floor + 3.7f, scale: 1.1f);

        // 0: he holds the queen and cackles, gun in hand
        s.Step(2.4f, t => t
            .Show("smoke", 0f, false).Hold("gun", 0f, "morvath")
            .Play("morvath", 0f, Laugh, Expression.Laughing)
            .Play("queen", 0f, Panic, Expression.Scared));

        // 1: the queen stamps on his foot and gets away
        s.Step(2.8f, t => t
            .Play("queen", 0f, Kick, Expression.Angry).Sound(0.3f, SoundBank.Thud)
            .Play("morvath", 0.35f, Hit, Expression.Hurt).Hop("morvath", 0.35f, 0.4f, 0.4f).Sound(0.4f, SoundBank.Ow)
            .Run("queen", 0.8f, 2.0f, SafeX, Floor - 0.1f, then: Idle)
            .Move("crown", 0.8f, 2.0f, SafeX + 0.05f, Floor - 0.1f + CrownRise, Ease.InOutSine)
            .Turn("queen", 2.1f, left: true).Face("queen", 2.1f, Expression.Happy)
            .Play("morvath", 1.6f, Idle, Expression.Angry));

        // 2: he takes aim at her and the ray gun blows up in his face
        s.Step(2.6f, t => t
            .Play("morvath", 0f, Push, Expression.Angry).Sound(0.6f, SoundBank.Reload)
            .Play("queen", 0.3f, Surrender, Expression.Scared)
            .Sound(1.1f, SoundBank.Explosion).Show("smoke", 1.1f, true).Scale("smoke", 1.1f, 1.5f, 1.4f)
            .Hop("morvath", 1.1f, 0.3f, 0.3f).Face("morvath", 1.1f, Expression.Wasted)
            .Play("morvath", 1.4f, Caught, Expression.Wasted)
            .Play("queen", 1.6f, Laugh, Expression.Laughing));

        // 3: sooty and dazed with the smoking gun, while the queen laughs
        s.Step(2.0f, t => t
            .Play("morvath", 0f, Cry, Expression.Hurt)
            .Show("smoke", 0.6f, false)
            .Play("queen", 0f, Laugh, Expression.Laughing));

        s.StepButton("queen", ArtKit.Props.TapMarker, QueenX, Floor + 1.3f, round: 0, plays: (int)MorvathAnimations.QueenEscape,
            b => ((MorvathBossLevelBase)b).PlayQueenEscape());
        s.StepButton("weapon", ArtKit.Props.TapMarker, BossX + 1.0f, Floor + 2.0f, round: 1, plays: (int)MorvathAnimations.WeaponTarget,
            b => ((MorvathBossLevelBase)b).PlayWeaponTarget(), bind: (b, image) => ((MorvathBossLevelBase)b).weaponTargetButton = image);
    }
}
