using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 14: on a crowded bus a man reads his phone, a fat wallet sticking out of his back pocket. The bus lurches;
/// the man behind him looks left and right, steps up, lifts the wallet and admires his catch behind his newspaper.
/// The man reads on, none the wiser; only the old lady on the seat sees it. Pulled out, the thief drops the wallet: its
/// owner finds it and cheers.
/// </summary>
public static class Level14BusPickpocket
{
    private const float Aisle = -4.7f, SeatFeet = -3.7f, Big = 1.15f;
    private const float OwnerX = 1.0f, ThiefX = -1.2f;
    // the back pocket of the owner, who faces right
    private const float PocketX = OwnerX - 0.36f * Big, PocketY = Aisle + 1.2f * Big;

    private static readonly CharacterLook Owner = CharacterLooks.Businessman with
    {
        Top = TopStyle.Sweater, TopColor = Color("#FFB020"), BottomColor = Color("#4A5A8C"), Accessories = Accessory.Glasses,
        Hair = HairStyle.Short, HairColor = CharacterPalette.HairBrown,
    };

    private static readonly CharacterLook Reader = CharacterLooks.Student with { Accessories = Accessory.None, TopColor = Color("#C38D9E") };

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Bus);
        s.Actor("granny", CharacterLooks.OldLady, x: -3.85f, y: SeatFeet, animation: Sit, face: Expression.Happy);
        s.Actor("student", Reader, x: 3.65f, y: SeatFeet, animation: Sit, face: Expression.Neutral);
        // he reads his phone held up in front of him (the writing pose, a screen in the hand)
        s.Actor("owner", Owner, x: OwnerX, y: Aisle, animation: Write, face: Expression.Happy, scale: Big);
        s.Prop("phone", ArtKit.Props.Phone, x: OwnerX + 0.5f, y: Aisle + 1.6f, scale: 0.55f);
        s.Culprit("thief", CharacterLooks.Pickpocket, x: ThiefX, y: Aisle, face: Expression.Smug, scale: Big);
        s.Prop("paper", ArtKit.Props.Newspaper, x: ThiefX + 0.5f, y: Aisle + 1.6f, scale: 0.65f, side: true);
        // after both men, so it shows in the pocket and then in the thief's hand
        s.Prop("wallet", ArtKit.Props.PocketWallet, x: PocketX, y: PocketY, scale: 1.1f);

        s.Scene(6.4f, t =>
        {
            t.Hold("phone", 0f, "owner").Hold("paper", 0f, "thief", frontHand: false).Rotate("wallet", 0f, 0.01f, -20f);

            // the bus brakes: everyone lurches forward and back
            Lurch(t, 0.5f);
            t.Sound(0.55f, SoundBank.Thud);

            // the thief looks about him, steps up behind the reader and lifts the wallet
            t.Turn("thief", 1.3f, left: true).Face("thief", 1.3f, Expression.Neutral).Turn("thief", 1.8f, left: false)
                .Face("thief", 2.0f, Expression.Smug)
                .Move("thief", 2.1f, 2.5f, ThiefX + 0.55f, Aisle).Play("thief", 2.5f, Grab)
                .Hold("wallet", 2.72f, "thief").Sound(2.72f, SoundBank.Pop)
                .Move("thief", 3.0f, 3.5f, ThiefX, Aisle).Play("thief", 3.6f, Write, Expression.Smug)
                .Face("thief", 4.4f, Expression.Laughing).Face("thief", 5.2f, Expression.Smug);

            // the reader reads on; the old lady on the seat saw it all
            t.Face("granny", 2.8f, Expression.Surprised).Sound(2.9f, SoundBank.Refusal).Face("granny", 3.8f, Expression.Angry)
                .Face("owner", 4.4f, Expression.Happy);
        });

        s.Waiting(2.4f, t =>
        {
            t.Face("granny", 0f, Expression.Angry).Face("thief", 0f, Expression.Smug);
            Sway(t, 0f, 2.4f);
        });

        // the thief is gone and the wallet drops to the floor; its owner turns, finds it and cheers
        s.Reaction(3.4f, t => t
            .Move("wallet", 0f, 0.01f, ThiefX + 0.6f, Aisle + 1.1f, Ease.Linear).Release("wallet", 0.02f)
            .Move("wallet", 0.05f, 0.45f, ThiefX + 0.7f, Aisle + 0.2f, Ease.OutBounce).Rotate("wallet", 0.05f, 0.45f, 0f).Sound(0.4f, SoundBank.Thud)
            .Turn("owner", 0.5f, left: true).Play("owner", 0.5f, Caught, Expression.Surprised)
            .Play("owner", 1.2f, Grab).Hold("wallet", 1.4f, "owner").Sound(1.4f, SoundBank.Coin)
            .Face("granny", 0.5f, Expression.Happy)
            .Release("phone", 1.2f).Show("phone", 1.2f, false).Play("owner", 1.9f, Celebrate).Sound(1.9f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.StreetAmbience);
    }

    private static readonly string[] Riders = { "granny", "student", "owner", "thief" };

    private static void Lurch(LevelTimeline t, float at)
    {
        foreach (var who in Riders)
            t.Rotate(who, at, at + 0.15f, -7f, Ease.OutQuad).Rotate(who, at + 0.15f, at + 0.6f, 0f, Ease.OutBack);
    }

    /// <summary>The bus rocks gently on the road.</summary>
    private static void Sway(LevelTimeline t, float from, float to)
    {
        float half = (to - from) / 2f;
        foreach (var who in Riders)
            t.Rotate(who, from, from + half, 2f, Ease.InOutSine).Rotate(who, from + half, to, 0f, Ease.InOutSine);
    }

    private static Glimward.Engine.Core.Color Color(string hex) => Glimward.Engine.Core.Color.Hex(hex);
}
