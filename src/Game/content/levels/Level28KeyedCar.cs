using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 28: a brand-new car, bow still on its roof, stands outside a house. A woman walks by, glares at it, presses
/// her key to the door and drags it the whole length of the car, then laughs; the owner comes back and sees the gouge.
/// Pulled out, the scratch is gone and the owner cheers.
/// </summary>
public static class Level28KeyedCar
{
    private const float Walkway = -4.4f;
    private const float ScratchX = -2.3f, ScratchY = -2.75f, ScratchEndX = 2.6f;

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.ResidentialStreet);
        s.Prop("car", ArtKit.Props.Coupe, x: 0.2f, y: -3.5f, scale: 1.35f);
        s.Prop("scratch", ArtKit.Props.CarScratch, x: ScratchX, y: ScratchY, scale: 1.29f, side: true);
        s.Actor("owner", CharacterLooks.CarOwner, x: 6.8f, y: Walkway - 0.3f, faceLeft: true);
        s.Culprit("woman", CharacterLooks.CarScratcher, x: -6.6f, y: Walkway);
        s.Prop("key", ArtKit.Props.Key, x: -6.6f, y: Walkway + 1.2f, scale: 0.8f, side: true);

        s.Scene(6.4f, t => t
            .Hold("key", 0f, "woman")
            .Scale("scratch", 0f, 0.02f, 0.02f, Ease.Linear)

            // she strolls up, sees the shiny new car and turns sour
            .Walk("woman", 0.2f, 1.6f, ScratchX - 0.9f, Walkway)
            .Face("woman", 1.7f, Expression.Angry)

            // key to the paint, and all the way along the door
            .Play("woman", 2.0f, Push).Face("woman", 2.2f, Expression.Smug)
            .Sound(2.3f, SoundBank.KeyScratch)
            .Move("woman", 2.3f, 4.1f, ScratchEndX - 0.9f, Walkway, Ease.InOutSine)
            .Scale("scratch", 2.3f, 4.1f, 1f, Ease.InOutSine)

            // pleased with herself, she looks back at her work
            .Turn("woman", 4.3f, left: true).Play("woman", 4.3f, Laugh)

            // the owner comes back and finds it
            .Walk("owner", 4.2f, 5.2f, 4.4f, Walkway - 0.3f)
            .Play("owner", 5.25f, Caught, Expression.Surprised).Sound(5.3f, SoundBank.Refusal)
            .Play("owner", 5.9f, Cry));

        s.Waiting(2.4f, t => t
            .Play("woman", 0f, Smug)
            .Play("owner", 0f, Cry));

        s.Reaction(3f, t => t
            .Play("owner", 0f, Caught, Expression.Surprised)
            .Play("owner", 0.7f, Celebrate).Sound(0.7f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.StreetAmbience);
    }
}
