using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 21: at the market a man swaggers up to the fruit stall and kicks the leg out from under the table; it
/// crashes down at one end and the apple pyramid rolls away across the cobbles. He laughs while the seller weeps.
/// Pulled out, the table rights itself, the apples hop back onto it and the seller cheers.
/// </summary>
public static class Level21FruitStand
{
    private const float Floor = -4.8f;
    private const float TableFoot = -3.1f, TableY = -3.9f, TableTop = TableY + 2.0f, PileX = -1.0f;
    private const float LegX = TableFoot + 3.27f;
    private const float KickerX = 1.9f;

    // the pyramid on the table, and where each apple ends up on the cobbles
    private static readonly (float X, float Y)[] Pyramid =
    {
        (PileX - 0.55f, TableTop + 0.3f), (PileX, TableTop + 0.3f), (PileX + 0.55f, TableTop + 0.3f),
        (PileX - 0.27f, TableTop + 0.8f), (PileX + 0.27f, TableTop + 0.8f), (PileX, TableTop + 1.3f),
    };
    private static readonly (float X, float Y)[] Rolled =
    {
        (0.3f, -4.75f), (3.0f, -4.6f), (1.0f, -5.0f), (2.6f, -4.95f), (3.7f, -4.75f), (-0.5f, -4.95f),
    };

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Market);
        s.Prop("canopy", ArtKit.Props.StallCanopy, x: TableFoot + 1.8f, y: TableY + 0.15f);
        s.Actor("seller", CharacterLooks.FruitSeller, x: PileX - 0.4f, y: TableY + 0.3f, face: Expression.Happy);
        s.Prop("table", ArtKit.Props.FruitTable, x: TableFoot, y: TableY, shadow: true);
        s.Prop("leg", ArtKit.Props.TableLeg, x: LegX, y: TableY);
        for (int i = 0; i < Pyramid.Length; i++)
            s.Prop("apple" + i, ArtKit.Props.Apple, x: Pyramid[i].X, y: Pyramid[i].Y, scale: 0.9f);
        s.Culprit("kicker", CharacterLooks.FruitKicker, x: 6.5f, y: Floor, faceLeft: true, face: Expression.Smug);
        s.FigurePlace = new(KickerX + 0.3f, Floor);

        s.Scene(5.6f, t =>
        {
            // the seller shows off her fruit; in swaggers the man
            t.Play("seller", 0.1f, Celebrate).Play("seller", 1.0f, Idle, Expression.Happy)
                .Walk("kicker", 0.2f, 2.0f, KickerX, Floor, then: Smug).Face("kicker", 0.2f, Expression.Smug);

            // the kick knocks the table's leg away: it crashes down at his end
            t.Play("kicker", 2.1f, Kick).Sound(2.35f, SoundBank.Whoosh).Sound(2.45f, SoundBank.Thud)
                .Rotate("table", 2.45f, 2.8f, -19f, Ease.OutBounce)
                .Move("leg", 2.42f, 3.1f, LegX - 0.9f, TableY - 0.75f, Ease.OutQuad).Rotate("leg", 2.42f, 3.1f, 100f, Ease.OutQuad)
                .Rotate("canopy", 2.45f, 2.65f, -5f, Ease.OutQuad).Rotate("canopy", 2.65f, 3.1f, 0f, Ease.OutElastic)
                .Play("seller", 2.5f, Caught, Expression.Surprised);

            // the apples tumble off and roll away over the cobbles
            for (int i = 0; i < Pyramid.Length; i++)
            {
                string apple = "apple" + i;
                float at = 2.5f + 0.07f * i;
                var (x, y) = Rolled[i];
                t.Move(apple, at, at + 0.45f, (Pyramid[i].X + x) / 2f + 0.4f, y + 0.05f, Ease.InQuad)
                    .Move(apple, at + 0.45f, at + 1.6f, x, y, Ease.OutCubic)
                    .Rotate(apple, at, at + 1.6f, -540f - 90f * i, Ease.OutCubic);
            }
            t.Sound(2.95f, SoundBank.Drop).Sound(3.2f, SoundBank.Drop);

            // he doubles up laughing; she weeps
            t.Play("kicker", 3.0f, Laugh).Play("seller", 3.5f, Cry).Sound(3.5f, SoundBank.Refusal);
        });

        s.Waiting(2f, t =>
        {
            t.Play("kicker", 0f, Laugh).Play("seller", 0f, Cry);
            for (int i = 0; i < Pyramid.Length; i += 2)
                t.Rotate("apple" + i, 0.2f * i, 0.2f * i + 0.5f, -540f - 90f * i - 15f, Ease.InOutSine)
                    .Rotate("apple" + i, 0.2f * i + 0.5f, 0.2f * i + 1f, -540f - 90f * i, Ease.InOutSine);
        });

        s.Reaction(3f, t =>
        {
            t.Move("leg", 0f, 0.35f, LegX, TableY, Ease.OutBack).Rotate("leg", 0f, 0.35f, 0f, Ease.OutQuad)
                .Rotate("table", 0.15f, 0.5f, 0f, Ease.OutBack).Sound(0.1f, SoundBank.Whoosh)
                .Rotate("canopy", 0.3f, 0.5f, 3f, Ease.OutQuad).Rotate("canopy", 0.5f, 0.9f, 0f, Ease.OutElastic);
            for (int i = 0; i < Pyramid.Length; i++)
            {
                string apple = "apple" + i;
                float at = 0.35f + 0.08f * i;
                var (x, y) = Pyramid[i];
                t.Move(apple, at, at + 0.45f, x, y, Ease.OutBack).Rotate(apple, at, at + 0.45f, 0f, Ease.OutQuad)
                    .Sound(at + 0.45f, SoundBank.Pop);
            }
            t.Play("seller", 0.2f, Caught, Expression.Surprised)
                .Play("seller", 1.1f, Celebrate).Sound(1.1f, SoundBank.KarmaSparkle);
        });

        s.Music(SoundBank.StreetAmbience);
    }
}
