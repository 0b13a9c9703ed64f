using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Levels;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 17, the museum job, played tap by tap. Vesperine gets the guard out of the way with either arm: a blown
/// kiss sends him off swooning, a puff of smoke sends him off coughing. She lifts the crown jewel while a cop
/// browses the reading room with his back to her; a tap on the guest book knocks it off the lectern, the cop turns
/// round and has her. Karma or punishment: both take her.
/// </summary>
public static class Level17VesperineBoss
{
    private const float Floor = -4.3f;
    private const float StartX = -2.8f, Scale = 1.2f;
    private const float CaseX = -0.4f, SneakX = 1.3f;
    private const float BookX = 3.9f, BookY = 0.9f, CopX = 3.2f;
    private const float GoneX = -6.9f;

    public static void Script(LevelStage s)
    {
        s.Boss<VesperineBossLevelBase>();
        s.Background(ArtKit.Backgrounds.Museum);
        s.Prop("book", ArtKit.Props.GuestBook, x: BookX, y: BookY, scale: 0.8f);
        s.Prop("case", ArtKit.Props.JewelCase, x: CaseX, y: -3.2f, scale: 1.3f, shadow: true);
        s.Prop("jewel", ArtKit.Props.CrownJewel, x: CaseX, y: -0.05f, scale: 0.7f, side: true);
        s.Actor("cop", CharacterLooks.Cop, x: 6.9f, y: Floor + 0.3f);
        s.Actor("guard", CharacterLooks.MuseumGuard, x: 1.7f, y: Floor - 0.2f, faceLeft: true);
        s.Prop("heart", ArtKit.Props.Heart, x: StartX + 0.8f, y: Floor + 2.4f, scale: 0.5f);
        s.Prop("smoke", ArtKit.Props.Smoke, x: 1.7f, y: Floor + 2.2f, scale: 1.2f);
        s.Culprit("vesperine", CharacterLooks.Vesperine, x: StartX, y: Floor, face: Expression.Smug, animation: Smug, scale: Scale);

        // 0: she eyes the jewel, the guard stands in her way
        s.Step(2.4f, t => t
            .Show("heart", 0f, false).Show("smoke", 0f, false)
            .Play("vesperine", 0f, Smug, Expression.Smug)
            .Play("guard", 0f, Idle, Expression.Neutral));

        // 1: right arm: a blown kiss; the guard swoons and wanders off
        s.Step(2.4f, t => t
            .Play("vesperine", 0f, Throw, Expression.Happy).Sound(0.3f, SoundBank.KarmaSparkle)
            .Show("heart", 0.3f, true).Move("heart", 0.3f, 1.0f, 1.5f, Floor + 3.2f, Ease.OutQuad).Show("heart", 1.05f, false)
            .Play("guard", 1.0f, Laugh, Expression.Laughing)
            .Walk("guard", 1.3f, 2.35f, GoneX, Floor - 0.2f)
            .Play("vesperine", 1.2f, Laugh, Expression.Laughing));

        // 2: left arm: a puff of smoke; the guard staggers off coughing
        s.Step(2.4f, t => t
            .Play("vesperine", 0f, Throw, Expression.Smug).Sound(0.35f, SoundBank.Whoosh)
            .Show("smoke", 0.4f, true).Scale("smoke", 0.4f, 0.8f, 1.3f).Sound(0.5f, SoundBank.Splash)
            .Play("guard", 0.6f, Panic, Expression.Hurt)
            .Run("guard", 1.1f, 2.35f, GoneX, Floor - 0.2f)
            .Show("smoke", 1.6f, false)
            .Play("vesperine", 1.2f, Laugh, Expression.Laughing), after: 0);

        // 3: she lifts the jewel; a cop browses the reading room with his back to her
        s.Step(4.8f, t => t
            .Walk("vesperine", 0f, 1.0f, CaseX - 1.0f, Floor)
            .Play("vesperine", 1.1f, Grab, Expression.Smug).Sound(1.3f, SoundBank.GlassBreak)
            .Hold("jewel", 1.4f, "vesperine")
            .Play("vesperine", 1.8f, Laugh, Expression.Laughing)
            .Walk("cop", 0.4f, 2.4f, CopX, Floor + 0.3f)
            .Turn("cop", 2.5f, left: false).Face("cop", 2.5f, Expression.Neutral)
            .Walk("vesperine", 3.0f, 4.3f, SneakX, Floor)
            .Face("vesperine", 4.3f, Expression.Smug), after: 1);

        // 4: the guest book tumbles off the lectern, the cop turns round and has her
        s.Step(2.6f, t => t
            .Rotate("book", 0f, 0.3f, -40f).Move("book", 0.1f, 0.6f, BookX + 0.6f, Floor + 0.3f, Ease.InQuad)
            .Sound(0.6f, SoundBank.Thud).Hop("book", 0.6f, 0.2f, 0.25f)
            .Turn("cop", 0.7f, left: true).Face("cop", 0.7f, Expression.Surprised)
            .Face("vesperine", 0.7f, Expression.Surprised)
            .Walk("cop", 1.0f, 1.8f, SneakX + 1.3f, Floor + 0.3f)
            .Play("cop", 1.8f, Grab, Expression.Angry)
            .Play("vesperine", 1.9f, Caught, Expression.Scared)
            .Release("jewel", 1.9f).Move("jewel", 1.9f, 2.3f, SneakX - 0.9f, Floor + 0.3f, Ease.OutBounce).Sound(2.2f, SoundBank.Coin));

        // 5: caught: she sulks, the cop stands firm
        s.Step(2.2f, t => t
            .Play("vesperine", 0f, Cry, Expression.Crying)
            .Play("cop", 0.2f, Idle, Expression.Angry));

        const int right = (int)VesperineAnimations.RightArm, left = (int)VesperineAnimations.LeftArm;
        s.StepButton("right_arm", ArtKit.Props.TapMarker, StartX + 1.0f, Floor + 2.0f, round: 0, plays: right, b => b.PlayRightArmClick());
        s.StepButton("left_arm", ArtKit.Props.TapMarker, StartX - 1.0f, Floor + 2.0f, round: 0, plays: left, b => b.PlayLeftArmClick());
        s.StepButton("book", ArtKit.Props.TapMarker, BookX, BookY, round: 1, plays: (int)VesperineAnimations.BookClicked,
            b => b.PlayBookCLicked(), bind: (b, image) => ((VesperineBossLevelBase)b).bookButton = image);
    }
}
