using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 23: a show-off roars into the supermarket car park in his red roadster and stops it right across the blue
/// wheelchair bay and over its line; he hops out over the door, pleased with himself. A woman in a wheelchair rolls
/// up to the only bay she can use and finds it taken; she weeps while he laughs. Pulled out, his car goes with him,
/// and she rolls into her bay and cheers.
/// </summary>
public static class Level23DisabledSpot
{
    private const float CarX = 0.9f, CarY = -4.0f, CarStart = 11f, CarScale = 1.15f;
    private const float SeatDx = (CarParkProps.SeatX / 100f - 0.1f) * CarScale, SeatY = CarY + 0.35f;
    private const float DriverOut = 0.5f, Floor = -4.85f;
    private const float ChairY = -4.45f, ChairStop = -3.1f, BayX = -1.0f;

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.CarPark);
        s.Prop("car", ArtKit.Props.SportsCar, x: CarStart, y: CarY, scale: CarScale, side: true);
        s.Culprit("driver", CharacterLooks.SpotTaker, x: CarStart + SeatDx, y: SeatY, animation: Sit, face: Expression.Smug);
        s.Prop("door", ArtKit.Props.SportsCarDoor, x: CarStart, y: CarY, scale: CarScale, side: true);
        s.Prop("keys", ArtKit.Props.CarKeys, x: DriverOut, y: Floor + 1.2f, scale: 0.9f, side: true);
        s.Actor("user", CharacterLooks.WheelchairUser, x: -7.2f, y: ChairY, animation: Sit, face: Expression.Happy);
        s.Prop("chair", ArtKit.Props.Wheelchair, x: -7.2f, y: ChairY - 0.05f);
        s.FigurePlace = new(DriverOut, Floor);

        s.Scene(6.2f, t =>
        {
            t.Show("keys", 0f, false);

            // he roars in and brakes hard across the blue bay
            Car(t, 0.1f, 1.5f, CarX, Ease.OutCubic);
            t.Sound(0.2f, SoundBank.Whoosh).Play("driver", 0f, Sit, Expression.Smug)
                .Rotate("car", 1.4f, 1.6f, 3f, Ease.OutQuad).Rotate("car", 1.6f, 2.0f, -2f, Ease.OutBack)
                .Rotate("door", 1.4f, 1.6f, 3f, Ease.OutQuad).Rotate("door", 1.6f, 2.0f, -2f, Ease.OutBack);

            // and hops out over the door, keys in hand
            t.Play("driver", 2.1f, Idle).Sound(2.15f, SoundBank.Boing)
                .Move("driver", 2.1f, 2.4f, CarX + SeatDx - 0.4f, SeatY + 1.0f, Ease.OutQuad)
                .Show("door", 2.3f, false)
                .Move("driver", 2.4f, 2.75f, DriverOut, Floor, Ease.InQuad)
                .Show("keys", 2.75f, true).Hold("keys", 2.75f, "driver")
                .Play("driver", 2.8f, Smug);

            // she rolls up to the one bay she can use, and finds it taken
            Chair(t, 2.9f, 4.5f, ChairStop, Ease.OutQuad);
            t.Play("user", 2.9f, Sit, Expression.Happy).Face("user", 4.6f, Expression.Surprised)
                .Sound(4.6f, SoundBank.Refusal).Face("user", 5.3f, Expression.Crying)
                .Turn("driver", 4.7f, left: true).Play("driver", 4.9f, Laugh);
        });

        s.Waiting(2.2f, t => t
            .Play("driver", 0f, Laugh)
            .Face("user", 0f, Expression.Crying)
            .Rotate("user", 0f, 0.3f, 2f, Ease.InOutSine).Rotate("user", 0.3f, 0.6f, -2f, Ease.InOutSine)
            .Rotate("user", 0.6f, 0.9f, 0f, Ease.InOutSine));

        s.Reaction(3f, t =>
        {
            t.Face("user", 0f, Expression.Surprised).Face("user", 0.4f, Expression.Happy);
            Chair(t, 0.4f, 1.5f, BayX, Ease.InOutSine);
            t.Hop("user", 1.6f, 0.4f, 0.45f).Hop("chair", 1.6f, 0.4f, 0.45f)
                .Face("user", 1.6f, Expression.Laughing).Sound(1.6f, SoundBank.KarmaSparkle);
        });

        s.Music(SoundBank.StreetAmbience);
    }

    /// <summary>Car, its door and the seated driver move as one.</summary>
    private static void Car(LevelTimeline t, float from, float to, float x, Ease ease)
    {
        t.Move("car", from, to, x, CarY, ease).Move("door", from, to, x, CarY, ease)
            .Move("driver", from, to, x + SeatDx, SeatY, ease);
    }

    /// <summary>The wheelchair and its rider roll as one.</summary>
    private static void Chair(LevelTimeline t, float from, float to, float x, Ease ease)
    {
        t.Move("user", from, to, x, ChairY, ease).Move("chair", from, to, x, ChairY - 0.05f, ease);
    }
}
