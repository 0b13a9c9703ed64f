using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 24: a parcel waits on a neighbour's doormat. A woman in a cap and dark glasses strolls by, spots it, checks
/// the street both ways, nips up the steps and walks off hugging it. The door opens on an empty mat; the neighbour
/// sees her go and weeps while she laughs. Pulled out, the parcel is back on the mat and he cheers.
/// </summary>
public static class Level24ParcelTheft
{
    private const float DoorX = (HouseFrontBackground.DoorX + HouseFrontBackground.DoorW / 2f) / 100f - 5.4f;
    private const float Threshold = 9.6f - HouseFrontBackground.Threshold / 100f;
    private const float StepY = Threshold - 0.64f, Floor = -4.8f;
    private const float SpotX = 0.3f, AwayX = 2.4f;

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.HouseFront);
        s.Prop("open", ArtKit.Props.OpenDoor, x: DoorX, y: Threshold);
        s.Actor("owner", CharacterLooks.ParcelOwner, x: DoorX, y: Threshold, face: Expression.Neutral, scale: 0.88f);
        s.Prop("back", ArtKit.Props.Parcel, x: DoorX, y: Threshold - 0.02f, scale: 0.95f);
        s.Culprit("woman", CharacterLooks.PorchPirate, x: 6.6f, y: Floor, faceLeft: true, face: Expression.Neutral);
        s.Prop("parcel", ArtKit.Props.Parcel, x: DoorX, y: Threshold - 0.02f, scale: 0.95f, side: true);
        s.FigurePlace = new(AwayX, Floor);

        s.Scene(6.4f, t => t
            .Show("open", 0f, false).Show("owner", 0f, false).Show("back", 0f, false)

            // strolling by, she spots the parcel on the mat
            .Walk("woman", 0.2f, 1.7f, SpotX, Floor).Face("woman", 1.75f, Expression.Surprised)
            .Turn("woman", 2.1f, left: false).Face("woman", 2.15f, Expression.Smug)
            .Turn("woman", 2.45f, left: true)

            // up the steps and off with it
            .Walk("woman", 2.7f, 3.3f, DoorX + 0.75f, StepY)
            .Play("woman", 3.3f, Grab, Expression.Smug).Sound(3.45f, SoundBank.Whoosh)
            .Hold("parcel", 3.5f, "woman", frontHand: false)
            .Walk("woman", 3.9f, 5.0f, AwayX, Floor, then: Smug)

            // the door opens on an empty mat
            .Show("open", 4.6f, true).Show("owner", 4.6f, true).Sound(4.6f, SoundBank.Pop)
            .Play("owner", 4.7f, Idle, Expression.Happy).Face("owner", 5.1f, Expression.Surprised)
            .Play("owner", 5.3f, Caught, Expression.Surprised).Sound(5.3f, SoundBank.Refusal)
            .Turn("woman", 5.3f, left: true).Play("woman", 5.5f, Laugh)
            .Play("owner", 5.9f, Cry));

        s.Waiting(2.2f, t => t
            .Play("woman", 0f, Laugh)
            .Play("owner", 0f, Cry));

        s.Reaction(3f, t => t
            .Show("back", 0f, true).Hop("back", 0f, 0.5f, 0.4f).Sound(0.1f, SoundBank.Pop)
            .Play("owner", 0.2f, Caught, Expression.Surprised)
            .Play("owner", 0.9f, Celebrate).Sound(0.9f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.ParkAmbience);
    }
}
