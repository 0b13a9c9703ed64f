using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 30: a woman walking past a cottage checks that nobody is looking, reaches over the picket fence and picks the
/// tulip bed bare, two fistfuls at a time; the old gardener steps out of his door to find only stems. Pulled out,
/// his tulips stand again and he cheers.
/// </summary>
public static class Level30Tulips
{
    private const float Walkway = -4.5f;
    private const float BedX = -1.1f, BedY = -2.85f, PickX = -1.9f;

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.FrontGarden);
        s.Actor("gardener", CharacterLooks.Gardener, x: 0f, y: -0.95f, faceLeft: false, scale: 0.82f);
        s.Prop("bed", ArtKit.Props.TulipBed, x: BedX, y: BedY, scale: 1.1f);
        s.Prop("half", ArtKit.Props.TulipBedHalf, x: BedX, y: BedY, scale: 1.1f);
        s.Prop("picked", ArtKit.Props.TulipBedPicked, x: BedX, y: BedY, scale: 1.1f, side: true);
        s.Prop("fence", ArtKit.Props.PicketFence, x: 0f, y: -3.7f);
        s.Culprit("woman", CharacterLooks.FlowerPicker, x: -6.6f, y: Walkway);
        s.Prop("bunch", ArtKit.Props.TulipBunch, x: -6.6f, y: Walkway + 1.2f, scale: 0.7f, side: true);

        s.Scene(6.2f, t => t
            .Show("half", 0f, false).Show("picked", 0f, false).Show("bunch", 0f, false).Show("gardener", 0f, false)
            .Hold("bunch", 0f, "woman")

            // a stroll past the garden; the tulips catch her eye
            .Walk("woman", 0.2f, 1.8f, PickX, Walkway)
            .Face("woman", 0.2f, Expression.Happy)

            // a look over the shoulder: nobody about
            .Turn("woman", 1.9f, left: true).Face("woman", 1.9f, Expression.Surprised)
            .Turn("woman", 2.25f, left: false).Face("woman", 2.3f, Expression.Smug)

            // over the fence, one fistful then the rest
            .Play("woman", 2.4f, Grab).Sound(2.6f, SoundBank.Whoosh)
            .Show("bed", 2.65f, false).Show("half", 2.65f, true).Show("bunch", 2.65f, true)
            .Play("woman", 3.2f, Grab).Sound(3.4f, SoundBank.Whoosh)
            .Show("half", 3.45f, false).Show("picked", 3.45f, true)
            .Scale("bunch", 3.45f, 3.7f, 1.05f, Ease.OutBack)

            // off she goes with the bouquet, very pleased
            .Walk("woman", 3.9f, 4.7f, PickX - 1.1f, Walkway, then: Smug)
            .Turn("woman", 4.75f, left: false)

            // the gardener comes out to find his bed stripped
            .Show("gardener", 4.2f, true)
            .Walk("gardener", 4.2f, 5.1f, 1.7f, -2.2f)
            .Play("gardener", 5.15f, Caught, Expression.Surprised).Sound(5.2f, SoundBank.Refusal)
            .Play("gardener", 5.8f, Cry));

        s.Waiting(2.4f, t => t
            .Play("woman", 0f, Smug)
            .Play("gardener", 0f, Cry));

        s.Reaction(3f, t => t
            .Show("bed", 0f, true).Hop("bed", 0f, 0.4f, 0.4f).Sound(0.1f, SoundBank.Pop)
            .Play("gardener", 0.2f, Caught, Expression.Surprised)
            .Play("gardener", 0.8f, Celebrate).Sound(0.8f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.ParkAmbience);
    }
}
