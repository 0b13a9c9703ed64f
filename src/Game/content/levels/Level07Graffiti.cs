using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 7: a painter admires the wall he has just painted and goes to sit on the bench for a break; a teenager
/// sneaks up with a spray can and covers the fresh paint with a big tag. The painter turns round and weeps.
/// Pulled out, the tagger takes his can with him, the bucket is cleared away and the painter cheers.
/// </summary>
public static class Level07Graffiti
{
    private const float Floor = -5.3f;
    private const float WallX = -1.0f, WallY = -4.4f;
    private const float BenchX = 3.7f, TaggerAt = -3.1f;
    private static readonly (float X, float Y)[] TagAt = { (-2.3f, -1.5f), (-0.5f, -1.3f), (1.3f, -1.6f) };

    public static readonly CharacterLook Tagger = CharacterLooks.Punk with
    {
        Age = AgeGroup.Adult, Top = TopStyle.Hoodie, TopColor = Glimward.Engine.Core.Color.Hex("#4CC35B"),
        Accessories = Accessory.Cap, AccentColor = Glimward.Engine.Core.Color.Hex("#2D2D2D"), Hair = HairStyle.Spiky,
    };

    private static readonly CharacterLook Painter = CharacterLooks.Worker with
    {
        TopColor = Glimward.Engine.Core.Color.Hex("#F4F4F0"), Bottom = BottomStyle.Trousers,
        BottomColor = Glimward.Engine.Core.Color.Hex("#FFFFFF"), AccentColor = Glimward.Engine.Core.Color.Hex("#9FE3D2"),
    };

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Street);
        s.Prop("wall", Level07GraffitiProps.Wall, x: WallX, y: WallY, scale: 0.9f);
        for (int i = 0; i < 3; i++)
            s.Prop("tag" + i, Level07GraffitiProps.Tag(i), x: TagAt[i].X, y: TagAt[i].Y, scale: 0.9f);
        s.Prop("drips", Level07GraffitiProps.Drips, x: -0.5f, y: -2.6f, scale: 0.9f);
        s.Prop("bench", ArtKit.Props.Bench, x: BenchX, y: Floor + 0.3f, scale: 0.8f, shadow: true);
        s.Prop("bucket", Level07GraffitiProps.Bucket, x: 1.8f, y: Floor - 0.3f, scale: 0.9f, side: true);
        s.Actor("painter", Painter, x: 0.2f, y: Floor, faceLeft: true, face: Expression.Happy);
        s.Culprit("tagger", Tagger, x: -6.8f, y: Floor + 0.3f, face: Expression.Smug);
        s.Prop("can", Level07GraffitiProps.SprayCan, x: -6.4f, y: -3.4f, scale: 0.9f);
        s.Prop("mist", Level07GraffitiProps.Mist, x: TagAt[0].X, y: TagAt[0].Y, scale: 1.4f, side: true);

        s.Scene(6.6f, t =>
        {
            t.Hold("can", 0f, "tagger").Show("mist", 0f, false).Show("drips", 0f, false);
            for (int i = 0; i < 3; i++) t.Show("tag" + i, 0f, false);

            // the painter steps back, pleased with his wall, and goes for a break on the bench
            t.Play("painter", 0.1f, Celebrate).Play("painter", 0.9f, Idle, Expression.Happy)
                .Walk("painter", 1.1f, 2.3f, BenchX + 0.2f, Floor)
                .Play("painter", 2.35f, Sit, Expression.Happy);

            // the tagger sneaks in, shakes his can with a hop, and sprays
            t.Walk("tagger", 1.2f, 2.6f, TaggerAt, Floor + 0.3f, then: Smug)
                .Hop("tagger", 2.7f, 0.35f, 0.4f).Sound(2.75f, SoundBank.Boing)
                .Play("tagger", 3.15f, Laugh);
            for (int i = 0; i < 3; i++) Spray(t, 3.2f + 0.55f * i, i);
            t.Show("mist", 4.95f, false).Show("drips", 4.9f, true)
                .Move("drips", 4.9f, 5.4f, -0.5f, -2.9f, Ease.OutQuad)
                .Play("tagger", 5.0f, Smug);

            // the painter looks round: his fresh wall is ruined
            t.Turn("painter", 5.0f, left: true).Play("painter", 5.1f, Caught, Expression.Surprised)
                .Sound(5.1f, SoundBank.Refusal).Play("painter", 5.8f, Cry);
        });

        s.Waiting(2f, t => t
            .Play("tagger", 0f, Smug)
            .Play("painter", 0f, Cry));

        s.Reaction(3f, t => t
            .Play("painter", 0f, Caught, Expression.Surprised)
            .Play("painter", 0.8f, Celebrate).Sound(0.8f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.StreetAmbience);
    }

    /// <summary>One piece of the tag: a puff of mist at the spot, the hiss, and the paint appears.</summary>
    private static void Spray(LevelTimeline t, float at, int piece)
    {
        var (x, y) = TagAt[piece];
        t.Move("mist", at, at + 0.05f, x, y, Ease.OutQuad).Show("mist", at, true)
            .Sound(at, SoundBank.FuseHiss)
            .Show("tag" + piece, at + 0.2f, true);
    }
}
