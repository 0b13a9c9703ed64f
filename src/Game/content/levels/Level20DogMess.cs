using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 20: a woman walks her terrier along the pavement; it does its business right in the middle, beside the
/// dog-bin sign. She looks round, sees nobody, and strolls on without picking it up. A jogger runs straight into it,
/// slips and lands on his back, and she laughs. Pulled out, she takes her dog along, the mess is gone and the jogger
/// jumps up cheering.
/// </summary>
public static class Level20DogMess
{
    private const float Floor = -4.6f, PileX = 0.6f, PileY = -5.0f;
    private const float DogY = -4.85f, DogStop = 1.55f;

    /// <summary>The dog trots from x0 to x1 in little bounces, <paramref name="steps"/> of them.</summary>
    private static LevelTimeline Trot(LevelTimeline t, float from, float to, float x0, float x1, int steps)
    {
        float step = (to - from) / steps;
        for (int i = 0; i < steps; i++)
        {
            float at = from + step * i, x = x0 + (x1 - x0) * (i + 1f) / steps;
            t.Move("dog", at, at + step * 0.5f, x0 + (x1 - x0) * (i + 0.5f) / steps, DogY + 0.14f, Ease.OutQuad)
                .Move("dog", at + step * 0.5f, at + step, x, DogY, Ease.InQuad);
        }
        return t;
    }

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Street);
        s.Prop("sign", ArtKit.Props.DogBinSign, x: -2.6f, y: -3.3f, scale: 0.9f);
        s.Culprit("owner", CharacterLooks.DogOwner, x: -6.6f, y: Floor, face: Expression.Happy);
        s.Prop("dog", ArtKit.Props.DogTrotting, x: -5.2f, y: DogY, scale: 1.2f, side: true);
        s.Prop("squat", ArtKit.Props.DogSquatting, x: DogStop, y: DogY, scale: 1.2f, side: true);
        s.Prop("stink", ArtKit.Props.Stink, x: PileX, y: PileY + 0.9f, scale: 0.8f);
        s.Actor("jogger", CharacterLooks.Jogger, x: -7.0f, y: PileY + 0.1f, face: Expression.Happy);
        s.Prop("pile", ArtKit.Props.DogMess, x: PileX, y: PileY, scale: 0.9f);
        s.FigurePlace = new(2.3f, Floor);

        s.Scene(6.6f, t =>
        {
            Trot(t, 0.1f, 1.9f, -5.2f, DogStop, 8)
            .Show("squat", 0f, false).Show("pile", 0f, false).Show("stink", 0f, false)
            .Scale("pile", 0f, 0.05f, 0.3f, Ease.OutQuad)

            // out for a walk, the dog trotting ahead
            .Walk("owner", 0.1f, 2.0f, -1.0f, Floor).Face("owner", 0.1f, Expression.Happy)
            .Rotate("dog", 0.3f, 0.6f, 6f, Ease.InOutSine).Rotate("dog", 0.6f, 0.9f, -6f, Ease.InOutSine)
            .Rotate("dog", 0.9f, 1.2f, 6f, Ease.InOutSine).Rotate("dog", 1.2f, 1.5f, -6f, Ease.InOutSine)
            .Rotate("dog", 1.5f, 1.9f, 0f, Ease.InOutSine)

            // it squats in the middle of the pavement, and out it comes
            .Show("dog", 2.0f, false).Show("squat", 2.0f, true)
            .Scale("squat", 2.1f, 2.5f, 0.92f, Ease.InOutSine).Scale("squat", 2.5f, 2.9f, 1f, Ease.OutBack)
            .Show("pile", 2.8f, true).Scale("pile", 2.8f, 3.05f, 1f, Ease.OutBack).Sound(2.8f, SoundBank.Drop)
            .Show("stink", 3.0f, true).Scale("stink", 3.0f, 3.3f, 0.8f, Ease.OutBack)
            .Show("squat", 3.2f, false).Show("dog", 3.2f, true).Hop("dog", 3.2f, 0.3f, 0.35f)

            // she sees it, checks nobody saw, and strolls on
            .Face("owner", 2.9f, Expression.Surprised)
            .Turn("owner", 3.3f, left: true).Turn("owner", 3.6f, left: false).Face("owner", 3.7f, Expression.Smug)
            .Walk("owner", 3.8f, 5.2f, 2.3f, Floor, then: Smug);
            Trot(t, 3.8f, 5.2f, DogStop, 3.7f, 6)

            // a jogger runs straight into it
            .Run("jogger", 4.2f, 5.35f, PileX + 0.3f, PileY + 0.1f)
            .Play("jogger", 5.35f, Slip).Sound(5.4f, SoundBank.Splash).Sound(5.8f, SoundBank.Thud)
            .Turn("owner", 5.5f, left: true).Play("owner", 5.7f, Laugh);
        });

        s.Waiting(2.4f, t => t
            .Play("owner", 0f, Laugh)
            .Scale("stink", 0f, 0.6f, 0.9f, Ease.InOutSine).Scale("stink", 0.6f, 1.2f, 0.75f, Ease.InOutSine)
            .Scale("stink", 1.2f, 1.8f, 0.9f, Ease.InOutSine).Scale("stink", 1.8f, 2.4f, 0.8f, Ease.InOutSine)
            .Rotate("dog", 0f, 0.3f, 5f, Ease.InOutSine).Rotate("dog", 0.3f, 0.6f, -5f, Ease.InOutSine)
            .Rotate("dog", 0.6f, 0.9f, 0f, Ease.InOutSine));

        s.Reaction(3f, t => t
            .Scale("pile", 0f, 0.25f, 0.05f, Ease.InBack).Show("pile", 0.25f, false).Show("stink", 0f, false)
            .Sound(0.1f, SoundBank.Pop)
            .Play("jogger", 0.3f, Celebrate, Expression.Happy).Sound(0.5f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.StreetAmbience);
    }
}
