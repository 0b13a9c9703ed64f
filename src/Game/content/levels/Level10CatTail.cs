using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 10: a ginger cat naps on the porch steps while its owner rocks in her chair. A boy with a football strolls
/// up, drops the ball, grabs the cat by the tail and yanks; the cat yowls and claws at the boards, the owner jumps up
/// and the boy laughs. Pulled out, the boy lets go: the cat sits up purring and the owner cheers.
/// </summary>
public static class Level10CatTail
{
    // world units of the porch picture: deck, bottom step and the path
    private const float Deck = -2.3f, Step = -3.95f, Ground = -4.5f;
    private const float CatX = -0.3f, BoyX = 1.85f;
    private const float ChairX = -3.3f;

    private static readonly CharacterLook Owner = CharacterLooks.Granny with
    {
        TopColor = Glimward.Engine.Core.Color.Hex("#FFD97D"), BottomColor = Glimward.Engine.Core.Color.Hex("#3FA9F5"),
    };

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Porch);
        s.Prop("chair", ArtKit.Props.RockingChair, x: ChairX, y: Deck, scale: 0.9f);
        s.Actor("owner", Owner, x: ChairX - 0.05f, y: Deck + 0.05f, animation: Sit, face: Expression.Happy);
        s.Prop("cat", ArtKit.Props.CatAsleep, x: CatX, y: Step, scale: 1.1f);
        s.Prop("catYanked", ArtKit.Props.CatYanked, x: CatX, y: Step, scale: 1.1f);
        s.Prop("catSits", ArtKit.Props.Cat, x: CatX, y: Step, scale: 1f);
        s.Prop("zzz", ArtKit.Props.Snooze, x: CatX - 0.6f, y: Step + 0.9f, scale: 0.8f);
        s.Culprit("boy", CharacterLooks.CatTeaser, x: 6.6f, y: Ground, face: Expression.Smug);
        s.Prop("ball", ArtKit.Props.Football, x: 6.3f, y: -3.4f, scale: 0.8f, side: true);
        s.FigurePlace = new(2.6f, Ground - 0.3f);

        s.Scene(6.2f, t =>
        {
            t.Show("catYanked", 0f, false).Show("catSits", 0f, false).Hold("ball", 0f, "boy", frontHand: false);
            Rock(t, "owner", 0f, 3f);
            Snooze(t, 0f, 2.6f);

            // the boy strolls in with his ball and spots the sleeping cat
            t.Walk("boy", 0.3f, 2.2f, BoyX, Ground, then: Smug).Face("boy", 2.2f, Expression.Smug);

            // the ball is dropped; he reaches for the tail and yanks it
            t.Release("ball", 2.6f).Move("ball", 2.6f, 2.95f, BoyX + 0.7f, Ground + 0.36f, Ease.OutBounce).Sound(2.9f, SoundBank.Thud)
                .Play("boy", 2.6f, Grab);
            t.Show("zzz", 2.9f, false).Show("cat", 2.95f, false).Show("catYanked", 2.95f, true)
                .Move("catYanked", 2.95f, 3.15f, CatX + 0.2f, Step, Ease.OutQuad)
                .Rotate("boy", 2.95f, 3.2f, -7f, Ease.OutBack)
                .Sound(2.95f, SoundBank.CatYowl);
            Tremble(t, 3.15f, 6.2f);

            // the owner jumps out of her chair; the boy laughs at the cat
            t.Rotate("owner", 3.0f, 3.1f, 0f).Rotate("chair", 3.0f, 3.3f, 0f)
                .Play("owner", 3.2f, Caught, Expression.Surprised).Sound(3.3f, SoundBank.Refusal)
                .Face("boy", 3.4f, Expression.Laughing).Play("owner", 4.2f, Idle, Expression.Angry);
        });

        s.Waiting(2f, t =>
        {
            t.Face("boy", 0f, Expression.Laughing).Face("owner", 0f, Expression.Angry);
            Tremble(t, 0f, 2f);
        });

        s.Reaction(3f, t =>
        {
            t.Rotate("boy", 0f, 0.1f, 0f).Show("catYanked", 0f, false).Show("catSits", 0f, true).Hop("catSits", 0.1f, 0.4f, 0.45f)
                .Sound(0.1f, SoundBank.Boing)
                .Play("owner", 0f, Caught, Expression.Surprised)
                .Play("owner", 0.7f, Celebrate).Sound(0.7f, SoundBank.KarmaSparkle);
        });

        s.Music(SoundBank.ParkAmbience);
    }

    /// <summary>The owner rocks her chair back and forth, the chair and she as one.</summary>
    private static void Rock(LevelTimeline t, string who, float from, float to)
    {
        for (float at = from; at + 1f <= to; at += 1f)
        {
            t.Rotate("chair", at, at + 0.5f, 4f, Ease.InOutSine).Rotate(who, at, at + 0.5f, 4f, Ease.InOutSine)
                .Rotate("chair", at + 0.5f, at + 1f, -3f, Ease.InOutSine).Rotate(who, at + 0.5f, at + 1f, -3f, Ease.InOutSine);
        }
    }

    /// <summary>The "z"s of the nap drift up and fade back in.</summary>
    private static void Snooze(LevelTimeline t, float from, float to)
    {
        for (float at = from; at + 1.2f <= to; at += 1.2f)
            t.Move("zzz", at, at + 0.01f, CatX - 0.6f, Step + 0.9f, Ease.Linear).Scale("zzz", at, at + 0.3f, 0.8f, Ease.OutBack)
                .Move("zzz", at + 0.01f, at + 1.2f, CatX - 0.75f, Step + 1.4f, Ease.OutSine).Scale("zzz", at + 0.9f, at + 1.2f, 0.3f, Ease.InQuad);
    }

    /// <summary>The yanked cat strains against the pull: a quick tremble.</summary>
    private static void Tremble(LevelTimeline t, float from, float to)
    {
        int i = 0;
        for (float at = from; at + 0.1f <= to; at += 0.1f, i++)
            t.Rotate("catYanked", at, at + 0.1f, i % 2 == 0 ? 3f : -2f, Ease.InOutSine);
        t.Rotate("catYanked", to - 0.05f, to, 0f, Ease.Linear);
    }
}
