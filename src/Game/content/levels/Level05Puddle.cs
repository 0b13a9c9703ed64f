using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 5: a man in his best suit waits at the kerb; a driver in an open-top car spots him and the puddle in front
/// of him, revs, speeds through it on purpose and brakes to laugh at the drenched man. Pulled out, the car goes too
/// and the man cheers.
/// </summary>
public static class Level05Puddle
{
    // The driver sits (later stands) in the open car just behind the windscreen; both always move with the same keys.
    private const float Seat = -0.4f;
    private const float Road = -7.0f, Kerb = -5.6f;
    // the car floor: the body hides the driver's legs from here down
    private const float Floor = Road + 0.34f;
    private const float ManX = -1.4f, PuddleX = -1.2f;
    private const float CarStart = -10f, CarSpots = -4.2f, CarRevs = -4.5f, CarStops = 3.4f;

    public static readonly CharacterLook Driver = CharacterLooks.Punk with
    {
        Hair = HairStyle.SidePart, HairColor = CharacterPalette.HairBlonde, Top = TopStyle.Jacket,
        TopColor = Color("#E5484D"), Accessories = Accessory.Sunglasses,
    };

    private static readonly CharacterLook SuitMan = CharacterLooks.Businessman with
    {
        TopColor = Color("#F4F4F0"), BottomColor = Color("#F4F4F0"), Accessories = Accessory.Tie, AccentColor = Color("#E5484D"),
    };

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Street);
        s.Prop("bin", ArtKit.Props.TrashBin, x: -4.3f, y: -5.0f, scale: 1.1f, shadow: true);
        s.Actor("man", SuitMan, x: ManX, y: Kerb, face: Expression.Happy);
        s.Prop("soak", Level05PuddleProps.Soak, x: ManX, y: Kerb, scale: 1f);
        s.Prop("puddle", Level05PuddleProps.Puddle, x: PuddleX, y: Road + 0.1f, scale: 1.2f);
        s.Culprit("driver", Driver, x: CarStart + Seat, y: Floor, animation: Sit, face: Expression.Smug);
        s.Prop("car", Level05PuddleProps.Convertible, x: CarStart, y: Road, scale: 1.3f, side: true);
        s.Prop("splash", Level05PuddleProps.Splash, x: PuddleX, y: Road + 0.1f, scale: 1.25f, side: true);
        for (int i = 0; i < 3; i++)
            s.Prop("drop" + i, Level05PuddleProps.Drop, x: ManX - 0.5f + 0.5f * i, y: -2.4f, scale: 0.9f, side: true);
        s.FigurePlace = new(2.8f, Kerb + 0.7f); // on the pavement, clear of the cards

        s.Scene(4.6f, t =>
        {
            t.Show("soak", 0f, false).Show("splash", 0f, false).Scale("splash", 0f, 0.05f, 0.2f, Ease.OutQuad);
            for (int i = 0; i < 3; i++) t.Show("drop" + i, 0f, false);

            // cruising in, slowing down as he spots the man by the puddle
            Car(t, 0.1f, 1.5f, CarSpots, Ease.OutCubic);
            t.Play("driver", 0f, Sit, Expression.Smug).Face("man", 1.2f, Expression.Surprised);

            // the rev: the car rocks back on its springs, nose up
            Car(t, 1.6f, 1.95f, CarRevs, Ease.OutQuad);
            t.Rotate("car", 1.6f, 1.95f, 5f, Ease.OutQuad).Rotate("driver", 1.6f, 1.95f, -6f, Ease.OutQuad)
                .Sound(1.9f, SoundBank.Whoosh);

            // the dash through the puddle, then a hard stop with the nose dipping
            Car(t, 1.95f, 2.6f, CarStops, Ease.InOutCubic);
            t.Rotate("car", 1.95f, 2.15f, 0f, Ease.InQuad).Rotate("driver", 1.95f, 2.2f, 8f, Ease.InQuad)
                .Rotate("car", 2.55f, 2.68f, -4f, Ease.OutQuad).Rotate("car", 2.68f, 3.0f, 0f, Ease.OutBack)
                .Rotate("driver", 2.55f, 2.9f, 0f, Ease.OutBack);

            // the splash: a wall of water over the man
            t.Sound(2.25f, SoundBank.Splash).Show("splash", 2.25f, true)
                .Scale("splash", 2.25f, 2.45f, 1.25f, Ease.OutBack)
                .Play("man", 2.3f, Hit, Expression.Surprised).Sound(2.4f, SoundBank.Ow).Show("soak", 2.5f, true)
                .Scale("splash", 2.8f, 3.1f, 0.3f, Ease.InQuad).Show("splash", 3.1f, false);
            Dripping(t, 3.0f);

            // the driver turns round to laugh at him; he starts to cry
            t.Turn("driver", 2.8f, left: true).Play("driver", 2.9f, Laugh)
                .Play("man", 3.3f, Cry).Sound(3.3f, SoundBank.Refusal);
        });

        s.Waiting(2.2f, t =>
        {
            t.Play("driver", 0f, Laugh).Play("man", 0f, Cry);
            Dripping(t, 0.2f);
        });

        s.Reaction(3f, t =>
        {
            for (int i = 0; i < 3; i++) t.Show("drop" + i, 0f, false);
            t.Play("man", 0f, Caught, Expression.Surprised)
                .Play("man", 0.8f, Celebrate).Sound(0.8f, SoundBank.KarmaSparkle);
        });

        s.Music(SoundBank.StreetAmbience);
    }

    /// <summary>Car and driver move as one.</summary>
    private static void Car(LevelTimeline t, float from, float to, float x, Ease ease)
    {
        t.Move("car", from, to, x, Road, ease);
        t.Move("driver", from, to, x + Seat, Floor, ease);
    }

    /// <summary>Water runs off the man: each drop falls from his head to his shoes, one after the other.</summary>
    private static void Dripping(LevelTimeline t, float at)
    {
        for (int i = 0; i < 3; i++)
        {
            string drop = "drop" + i;
            float start = at + 0.45f * i, x = ManX - 0.5f + 0.5f * i;
            t.Move(drop, start, start + 0.01f, x, -2.2f - 0.3f * i, Ease.Linear).Show(drop, start, true)
                .Move(drop, start + 0.01f, start + 0.7f, x + 0.1f, Kerb + 0.2f, Ease.InQuad).Show(drop, start + 0.7f, false);
        }
    }

    private static Glimward.Engine.Core.Color Color(string hex) => Glimward.Engine.Core.Color.Hex(hex);
}
