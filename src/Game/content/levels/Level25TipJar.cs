using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 25: in the café the barista turns to the hissing espresso machine; a customer picks up his coffee, spots
/// the tip jar on the counter, tips the coins into his hand and pockets them on his way out. She turns back with a
/// smile, finds the jar empty and weeps while he laughs from the door. Pulled out, the coins fly back into the jar
/// and she cheers.
/// </summary>
public static class Level25TipJar
{
    private const float CounterX = -2.0f, CounterY = -3.9f;
    private const float Top = CounterY + CafeProps.CounterTop / 100f;
    private const float JarX = 0.5f, CupX = -0.5f, Floor = -4.5f;
    private const float ReachX = 1.55f, DoorX = 3.5f, Pocket = Floor + 1.3f;
    private const float SteamX = CafeBackground.MachineX / 100f - 5.4f, SteamY = 9.6f - CafeBackground.SpoutY / 100f + 2.1f;

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Cafe);
        s.Prop("steam", ArtKit.Props.Steam, x: SteamX, y: SteamY, scale: 1.2f);
        s.Actor("barista", CharacterLooks.Barista, x: CounterX - 0.6f, y: CounterY + 0.75f, faceLeft: true, face: Expression.Happy);
        s.Prop("counter", ArtKit.Props.CafeCounter, x: CounterX, y: CounterY);
        s.Prop("empty", ArtKit.Props.TipJarEmpty, x: JarX, y: Top, scale: 1.35f);
        s.Prop("jar", ArtKit.Props.TipJarFull, x: JarX, y: Top, scale: 1.35f);
        s.Culprit("customer", CharacterLooks.TipThief, x: 2.2f, y: Floor, faceLeft: true, face: Expression.Neutral);
        s.Prop("cup", ArtKit.Props.CoffeeCup, x: CupX, y: Top + 0.45f, scale: 0.8f, side: true);
        s.Prop("handful", ArtKit.Props.Coin, x: ReachX, y: Pocket, scale: 0.45f, side: true);
        for (int i = 0; i < 3; i++)
            s.Prop("coin" + i, ArtKit.Props.Coin, x: JarX, y: Top + 0.8f, scale: 0.4f);
        s.FigurePlace = new(DoorX, Floor);

        s.Scene(6.0f, t =>
        {
            t.Show("empty", 0f, false).Scale("steam", 0f, 0.05f, 0.3f, Ease.OutQuad).Show("steam", 0f, false);
            for (int i = 0; i < 3; i++) t.Show("coin" + i, 0f, false);
            t.Show("handful", 0f, false);

            // the barista busy at the hissing machine, back to the counter
            t.Show("steam", 0.3f, true).Sound(0.3f, SoundBank.FuseHiss)
                .Scale("steam", 0.3f, 0.9f, 1.2f, Ease.OutBack).Move("steam", 0.3f, 2.8f, SteamX + 0.2f, SteamY + 0.4f, Ease.OutSine)
                .Scale("steam", 2.4f, 2.8f, 0.3f, Ease.InQuad).Show("steam", 2.8f, false);

            // the customer takes his coffee, and spots the jar
            t.Play("customer", 0.3f, Grab, Expression.Happy).Hold("cup", 0.5f, "customer")
                .Turn("customer", 1.0f, left: false).Face("customer", 1.1f, Expression.Neutral)
                .Turn("customer", 1.4f, left: true).Face("customer", 1.45f, Expression.Smug)
                .Walk("customer", 1.5f, 1.9f, ReachX, Floor, then: Idle);

            // the jar tipped out into his hand, the coins into his pocket
            t.Play("customer", 1.95f, Grab, Expression.Smug).Rotate("jar", 2.1f, 2.3f, -35f, Ease.OutQuad)
                .Show("empty", 2.45f, true).Show("jar", 2.45f, false).Rotate("jar", 2.45f, 2.5f, 0f, Ease.Linear);
            for (int i = 0; i < 3; i++)
            {
                string coin = "coin" + i;
                float at = 2.2f + 0.15f * i;
                t.Show(coin, at, true).Sound(at + 0.3f, SoundBank.Coin)
                    .Move(coin, at, at + 0.3f, ReachX - 0.5f, Pocket + 0.4f, Ease.OutQuad)
                    .Move(coin, at + 0.3f, at + 0.5f, ReachX, Pocket, Ease.InQuad).Show(coin, at + 0.5f, false);
            }
            // he keeps the last coin in his fist to flip and gloat over
            t.Show("handful", 2.75f, true).Hold("handful", 2.75f, "customer", frontHand: false);

            // off he strolls; she turns back with a smile and finds the jar empty
            t.Walk("customer", 2.9f, 4.0f, DoorX, Floor, then: Smug)
                .Turn("barista", 3.3f, left: false).Face("barista", 3.3f, Expression.Happy)
                .Play("barista", 3.8f, Caught, Expression.Surprised).Sound(3.8f, SoundBank.Refusal)
                .Turn("customer", 4.2f, left: true).Play("customer", 4.4f, Laugh)
                .Play("barista", 4.6f, Cry);
        });

        s.Waiting(2.4f, t => t
            .Play("customer", 0f, Laugh)
            .Play("barista", 0f, Cry));

        s.Reaction(3f, t =>
        {
            for (int i = 0; i < 3; i++)
            {
                string coin = "coin" + i;
                float at = 0.2f + 0.15f * i;
                t.Move(coin, 0f, 0.01f, DoorX, Pocket, Ease.Linear).Show(coin, at, true)
                    .Move(coin, at, at + 0.5f, JarX, Top + 1.0f, Ease.OutQuad)
                    .Move(coin, at + 0.5f, at + 0.65f, JarX, Top + 0.5f, Ease.InQuad)
                    .Show(coin, at + 0.65f, false).Sound(at + 0.65f, SoundBank.Coin);
            }
            t.Show("jar", 1.0f, true).Show("empty", 1.0f, false).Hop("jar", 1.0f, 0.25f, 0.3f)
                .Play("barista", 0.3f, Caught, Expression.Surprised)
                .Play("barista", 1.1f, Celebrate).Sound(1.1f, SoundBank.KarmaSparkle);
        });

        s.Music(SoundBank.ShopAmbience);
    }
}
