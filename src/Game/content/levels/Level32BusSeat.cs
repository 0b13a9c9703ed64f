using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 32: on the evening tram a big man has the double seat to himself. An old man with a cane totters up hoping
/// to sit; the man plonks his holdall on the free seat and smirks, and when the tram lurches the old man nearly
/// falls. Pulled out, the bag is gone and the old man sits down, delighted.
/// </summary>
public static class Level32BusSeat
{
    private const float SeatX = -1.0f, SeatY = -3.3f, Aisle = -4.5f;
    private const float HogX = SeatX - 1.05f, FreeX = SeatX + 1.05f;

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.EveningTram);
        s.Prop("seat", ArtKit.Props.TramSeat, x: SeatX, y: SeatY);
        s.Culprit("hog", CharacterLooks.SeatHog, x: HogX, y: SeatY, animation: Sit, face: Expression.Smug);
        s.Prop("bag", ArtKit.Props.Holdall, x: FreeX, y: SeatY + 0.82f, scale: 0.9f, side: true);
        s.Actor("oldman", CharacterLooks.Grandpa, x: 6.6f, y: Aisle, faceLeft: true);
        s.FigurePlace = new(HogX, Aisle + 0.2f);

        s.Scene(6f, t => t
            .Hold("bag", 0f, "hog", frontHand: false)

            // the old man totters up the aisle, hoping for the free seat
            .Walk("oldman", 0.3f, 2.2f, FreeX + 1.9f, Aisle)
            .Face("oldman", 2.2f, Expression.Happy)

            // the big man slaps his bag down on it and smirks
            .Release("bag", 2.5f).Hop("bag", 2.5f, 0.3f, 0.3f).Sound(2.6f, SoundBank.Thud)
            .Face("hog", 2.5f, Expression.Angry)
            .Face("hog", 3.0f, Expression.Smug)
            .Face("oldman", 2.7f, Expression.Surprised)

            // the tram lurches; the old man staggers and clings on
            .Sound(3.4f, SoundBank.Boing)
            .Rotate("oldman", 3.4f, 3.7f, -14f).Rotate("oldman", 3.7f, 4.1f, 8f).Rotate("oldman", 4.1f, 4.5f, 0f)
            .Play("oldman", 3.45f, Caught)
            .Face("hog", 3.8f, Expression.Laughing)
            .Play("oldman", 4.7f, Cry).Sound(4.8f, SoundBank.Refusal));

        s.Waiting(2.4f, t => t
            .Face("hog", 0f, Expression.Laughing).Face("hog", 1.2f, Expression.Smug)
            .Play("oldman", 0f, Cry));

        s.Reaction(3f, t => t
            .Play("oldman", 0f, Caught, Expression.Surprised)
            .Walk("oldman", 0.6f, 1.4f, FreeX, SeatY)
            .Turn("oldman", 1.45f, left: false)
            .Play("oldman", 1.5f, Sit, Expression.Happy).Sound(1.5f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.StreetAmbience);
    }
}
