using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 29: a little girl cheers over the sandcastle she has just finished. A teenager saunters up the beach, kicks
/// it flat in a burst of sand and points and laughs while she cries. Pulled out, the castle stands again and she cheers.
/// </summary>
public static class Level29Sandcastle
{
    private const float Sand = -4.4f;
    private const float CastleX = -0.6f, CastleY = -3.9f;

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Beach);
        s.Prop("castle", ArtKit.Props.Sandcastle, x: CastleX, y: CastleY, scale: 1.1f);
        s.Prop("ruin", ArtKit.Props.SandcastleRuin, x: CastleX, y: CastleY, scale: 1.1f, side: true);
        s.Prop("bucket", ArtKit.Props.Bucket, x: -4.3f, y: -3.6f, scale: 0.85f);
        s.Actor("girl", CharacterLooks.BeachKid, x: -2.9f, y: Sand, animation: Celebrate);
        s.Prop("burst", ArtKit.Props.SandBurst, x: CastleX + 0.3f, y: CastleY + 0.2f, side: true);
        s.Culprit("teen", CharacterLooks.SandKicker, x: 6.6f, y: Sand - 0.1f, faceLeft: true);

        s.Scene(5.4f, t => t
            .Show("ruin", 0f, false).Show("burst", 0f, false).Scale("burst", 0f, 0.05f, 0.3f, Ease.OutQuad)

            // he saunters up, eyeing the castle
            .Walk("teen", 0.2f, 2.0f, CastleX + 2.0f, Sand - 0.1f)
            .Face("teen", 0.2f, Expression.Smug)
            .Play("girl", 1.6f, Idle, Expression.Surprised)

            // and kicks it flat
            .Play("teen", 2.2f, Kick).Sound(2.55f, SoundBank.Thud)
            .Show("castle", 2.55f, false).Show("ruin", 2.55f, true)
            .Show("burst", 2.55f, true).Scale("burst", 2.55f, 2.85f, 1.1f, Ease.OutBack)
            .Move("burst", 2.55f, 3.2f, CastleX + 0.3f, CastleY + 0.9f, Ease.OutQuad)
            .Show("burst", 3.25f, false)
            .Play("girl", 2.65f, Caught)

            // she cries; he points and laughs
            .Play("girl", 3.3f, Cry).Sound(3.4f, SoundBank.Refusal)
            .Play("teen", 3.2f, Laugh));

        s.Waiting(2.4f, t => t
            .Play("teen", 0f, Laugh)
            .Play("girl", 0f, Cry));

        s.Reaction(3f, t => t
            .Show("castle", 0f, true).Hop("castle", 0f, 0.5f, 0.45f).Sound(0.1f, SoundBank.Pop)
            .Play("girl", 0.2f, Caught, Expression.Surprised)
            .Play("girl", 0.8f, Celebrate).Sound(0.8f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.ParkAmbience);
    }
}
