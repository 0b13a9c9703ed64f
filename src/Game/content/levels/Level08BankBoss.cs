using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Levels;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 8, the bank heist, played tap by tap. The mob boss struts up to the counter: his right arm points the
/// teller's hands up, his left arm sweeps the cash into his sack. The teller slaps the alarm bell, a cop marches in
/// and the boss ducks into the manager's room; he yanks the red book to open the secret door, but the books rain
/// on his head and the cop has him. Only punishment takes him.
/// </summary>
public static class Level08BankBoss
{
    private const float Floor = -4.3f;
    private const float BossX = -2.4f, BossScale = 1.25f;
    private const float CounterX = 0.4f, HideX = 3.0f;

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Bank);
        s.Prop("bell", ArtKit.Props.AlarmBell, x: 2.1f, y: 0.9f, scale: 0.8f);
        s.Prop("book", ArtKit.Props.RedBook, x: 4.45f, y: -1.1f, scale: 0.9f);
        s.Actor("teller", CharacterLooks.BankTeller, x: CounterX, y: -2.3f, faceLeft: true, face: Expression.Happy);
        s.Prop("cash", ArtKit.Props.CashStack, x: CounterX - 0.6f, y: -0.3f, scale: 0.7f);
        s.Prop("counter", ArtKit.Props.BankCounter, x: CounterX, y: -2.9f, scale: 1f);
        s.Prop("sack", ArtKit.Props.MoneySack, x: BossX + 0.9f, y: Floor + 1.2f, scale: 0.8f, side: true);
        s.Actor("cop", CharacterLooks.Cop, x: -6.8f, y: Floor - 0.4f);
        s.Culprit("boss", CharacterLooks.MobBoss, x: BossX, y: Floor, face: Expression.Smug, animation: Smug, scale: BossScale);

        // 0: the boss at the counter, pleased with himself; the teller has not noticed yet
        s.Step(2.4f, t => t
            .Show("sack", 0f, false)
            .Play("boss", 0f, Smug, Expression.Smug)
            .Play("teller", 0f, Idle, Expression.Happy));

        // 1: right arm: he points at the teller, her hands go up
        s.Step(2.2f, t => t
            .Play("boss", 0f, Push, Expression.Angry).Sound(0.2f, SoundBank.Whoosh)
            .Play("teller", 0.45f, Surrender, Expression.Scared).Sound(0.5f, SoundBank.Refusal)
            .Play("boss", 1.3f, Laugh, Expression.Laughing));

        // 2: left arm: out comes the sack and the cash goes in
        s.Step(2.4f, t => t
            .Show("sack", 0f, true).Hop("sack", 0f, 0.5f, 0.35f).Sound(0f, SoundBank.Pop)
            .Play("boss", 0.3f, Grab, Expression.Smug)
            .Move("cash", 0.5f, 1.1f, BossX + 0.9f, Floor + 1.6f, Ease.InQuad).Scale("cash", 0.9f, 1.1f, 0.2f).Show("cash", 1.1f, false)
            .Sound(1.05f, SoundBank.Coin)
            .Hold("sack", 1.2f, "boss", frontHand: false)
            .Play("boss", 1.4f, Laugh, Expression.Laughing)
            .Play("teller", 1.0f, Cry, Expression.Crying));

        // 3: the alarm: a cop marches in, the boss bolts into the back room and hides
        s.Step(3.2f, t => t
            .Scale("bell", 0f, 0.15f, 1.2f).Scale("bell", 0.15f, 0.4f, 1f).Sound(0f, SoundBank.BikeBell).Sound(0.5f, SoundBank.BikeBell)
            .Play("teller", 0.1f, Celebrate, Expression.Happy)
            .Face("boss", 0.1f, Expression.Surprised)
            .Run("boss", 0.5f, 1.7f, HideX, Floor + 0.2f, then: Idle)
            .Turn("boss", 1.8f, left: true).Face("boss", 1.8f, Expression.Scared)
            .Walk("cop", 0.8f, 2.6f, -2.6f, Floor - 0.4f, then: Idle)
            .Face("cop", 2.6f, Expression.Angry)
            .Turn("cop", 2.8f, left: true).Turn("cop", 3.05f, left: false));

        // 4: the book: he yanks it for the secret door, the books rain on his head, the cop has him
        s.Step(2.6f, t => t
            .Turn("boss", 0f, left: false).Face("boss", 0f, Expression.Smug)
            .Play("boss", 0.1f, Grab)
            .Rotate("book", 0.35f, 0.6f, -35f).Sound(0.4f, SoundBank.Thud)
            .Move("book", 0.6f, 1.0f, HideX + 0.2f, Floor + 4.3f, Ease.InQuad)
            .Sound(1.0f, SoundBank.BrickHit).Hop("boss", 1.0f, 0.25f, 0.3f)
            .Face("boss", 1.0f, Expression.Hurt)
            .Move("book", 1.0f, 1.4f, HideX + 0.9f, Floor + 0.2f, Ease.OutQuad)
            .Walk("cop", 0.6f, 2.0f, HideX - 1.4f, Floor - 0.4f, then: Idle)
            .Play("cop", 2.0f, Grab, Expression.Angry)
            .Play("boss", 2.1f, Caught, Expression.Scared)
            .Release("sack", 2.1f).Move("sack", 2.1f, 2.5f, HideX + 1.3f, Floor + 0.1f, Ease.OutBounce).Sound(2.4f, SoundBank.Drop));

        // 5: caught: the boss begs, the cop stands firm, the teller cheers
        s.Step(2.2f, t => t
            .Play("boss", 0f, Cry, Expression.Scared)
            .Play("cop", 0.2f, Idle, Expression.Smug)
            .Play("teller", 0.2f, Celebrate, Expression.Laughing));

        const int right = (int)VesperineAnimations.RightArm, left = (int)VesperineAnimations.LeftArm;
        const int police = (int)VesperineAnimations.PoliceIdleSecondRoom, book = (int)VesperineAnimations.BookClicked;
        s.StepButton("right_arm", ArtKit.Props.TapMarker, BossX + 0.75f, Floor + 2.0f, round: 0, plays: right, b => b.PlayRightArmClick());
        s.StepButton("left_arm", ArtKit.Props.TapMarker, BossX - 0.7f, Floor + 2.0f, round: 1, plays: left, b => b.PlayLeftArmClick());
        s.StepButton("alarm", ArtKit.Props.TapMarker, 2.1f, 0.9f, round: 2, plays: police, b => b.PlayPoliceIdleSecondRoom());
        s.StepButton("book", ArtKit.Props.TapMarker, 4.45f, -1.1f, round: 3, plays: book, b => b.PlayBookCLicked());
    }
}
