using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 19: at the fair a little girl shows off her new red balloon; a boy tiptoes up behind a grin, a pin in his
/// hand, and pops it. She is left holding the string and cries; he laughs. Pulled out, the balloon seller sends
/// her a fresh one from his cart and she cheers.
/// </summary>
public static class Level19BalloonPop
{
    private const float Floor = -4.7f;
    private const float GirlX = -0.3f, CartX = -3.9f;
    private const float PopX = 0.6f, PopY = -1.7f, BoyX = 1.7f;

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Fair);
        s.Prop("cart", ArtKit.Props.BalloonCart, x: CartX, y: -3.3f, scale: 0.95f);
        s.Actor("seller", CharacterLooks.BalloonSeller, x: GirlX - 1.9f, y: -3.5f, face: Expression.Happy);
        s.Prop("gift", ArtKit.Props.Balloon, x: CartX, y: -0.6f, scale: 1.15f);
        s.Prop("scraps", ArtKit.Props.BalloonScraps, x: GirlX + 0.7f, y: Floor - 0.25f, scale: 1.2f);
        s.Actor("girl", CharacterLooks.Girl, x: GirlX, y: Floor, face: Expression.Happy, scale: 1.15f);
        s.Prop("balloon", ArtKit.Props.Balloon, x: GirlX, y: -3.6f, scale: 1.15f);
        s.Prop("limp", ArtKit.Props.LimpString, x: GirlX, y: -3.6f, scale: 1.15f);
        s.Culprit("boy", CharacterLooks.BalloonPopper, x: 6.4f, y: Floor - 0.2f, faceLeft: true, face: Expression.Smug, scale: 1.15f);
        s.Prop("pin", ArtKit.Props.Pin, x: 6.0f, y: -3.6f, scale: 1.3f, side: true);
        s.Prop("burst", ArtKit.Props.BalloonBurst, x: PopX, y: PopY, side: true);
        s.FigurePlace = new(BoyX, Floor - 0.2f);

        s.Scene(5.2f, t => t
            .Hold("balloon", 0f, "girl", frontHand: false).Hold("pin", 0f, "boy").Show("limp", 0f, false).Show("scraps", 0f, false).Show("gift", 0f, false)
            .Show("burst", 0f, false).Scale("burst", 0f, 0.05f, 0.2f, Ease.OutQuad)

            // she shows off her balloon, the boy creeps in grinning
            .Play("girl", 0.2f, Celebrate).Play("girl", 1.2f, Idle, Expression.Happy)
            .Walk("boy", 0.3f, 2.3f, BoyX, Floor - 0.2f, then: Smug).Face("boy", 0.3f, Expression.Smug)

            // the jab: a quick lunge with the pin and the balloon bangs
            .Play("boy", 2.6f, Push, Expression.Smug).Sound(2.65f, SoundBank.Whoosh)
            .Show("balloon", 2.85f, false).Show("burst", 2.85f, true).Sound(2.85f, SoundBank.Pop)
            .Scale("burst", 2.85f, 3.05f, 1.1f, Ease.OutBack).Rotate("burst", 2.85f, 3.4f, 25f, Ease.OutQuad)
            .Scale("burst", 3.3f, 3.5f, 0.2f, Ease.InQuad).Show("burst", 3.5f, false)
            .Show("limp", 2.85f, true).Show("scraps", 3.3f, true).Hold("limp", 2.85f, "girl", frontHand: false)
            .Play("girl", 2.9f, Caught, Expression.Surprised).Play("seller", 2.9f, Caught, Expression.Surprised)

            // he doubles up laughing, she bursts into tears
            .Play("boy", 3.4f, Laugh).Play("girl", 3.7f, Cry).Sound(3.7f, SoundBank.Refusal)
            .Play("seller", 3.9f, Idle, Expression.Angry));

        s.Waiting(2.2f, t => t
            .Play("boy", 0f, Laugh)
            .Play("girl", 0f, Cry)
            .Play("seller", 0f, Idle, Expression.Angry));

        s.Reaction(3f, t => t
            .Play("seller", 0f, Idle, Expression.Happy)
            .Show("gift", 0f, true).Hop("gift", 0f, 0.5f, 0.4f).Sound(0.1f, SoundBank.Pop)
            .Move("gift", 0.4f, 1.2f, GirlX, -3.6f, Ease.InOutSine)
            .Show("limp", 1.2f, false).Show("scraps", 1.2f, false).Hold("gift", 1.2f, "girl", frontHand: false)
            .Play("girl", 1.2f, Celebrate).Sound(1.2f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.ParkAmbience);
    }
}
