/*
 * Sets up a street scene and two tap timelines on a KarmaStage. The first tap brings the peel
 * down, and the second sends the culprit onto it and into the puddle. Both timelines animate the
 * same peel, so the second relies on where the first left it. Times given as "at" count in seconds
 * within their own tap.
 */
using Glimward.Engine.Content;
using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Karma;

/// <summary>
/// Two taps: tap the spot before the puddle and a banana peel lands there; tap the culprit and off they strut,
/// slip on the peel and land in the muddy puddle.
/// </summary>
public static class BananaPuddleKarma
{
    public const string Name = "Karma_BananaPuddle";

    public static Template Template { get; } = KarmaStage.Template(Name, s =>
    {
        s.Background(ArtKit.Backgrounds.Street);
        s.Prop("Puddle", KarmaProps.PuddleSprite, 2.4f, -4.7f, KarmaStage.PropBackOrder);
        var peel = s.Prop("BananaPeel", KarmaProps.BananaPeelSprite, 0.6f, 9f, KarmaStage.PropBackOrder + 1);

        s.Culprit(-2.6f, -4.4f, startAnimation: Smug, endAnimation: Walk);
        s.EndAfter(3.6f);

        // The fall takes 0.5 seconds, so the sound and squash wait until then. The squash lasts
        // 0.08, and the spring back starts at 0.58, once it is done.
        s.Tap(1, 0.6f, -4.2f)
            .Move(peel, 0.6f, -4.55f, 0.5f, Ease.InQuad)
            .Rotate(peel, 360f, 0.5f, Ease.Linear)
            .Sound(SoundBank.Boing, at: 0.5f)
            .Scale(peel, 1.25f, 0.75f, 0.08f, at: 0.5f)
            .Scale(peel, 1f, 1f, 0.25f, Ease.OutBack, at: 0.58f)
            .CulpritFace(Expression.Surprised, at: 0.55f)
            .CulpritFace(Expression.Smug, at: 1.2f);

        // The walk ends at x 0.4, just short of the peel at 0.6, as the slip starts at 1.1. The
        // slide into the puddle waits until 1.15 so the two moves never overlap.
        s.Tap(2, -2.6f, -3.0f, 2f)
            .CulpritMove(0.4f, -4.4f, 1.1f, Ease.Linear)
            .Culprit(Slip, at: 1.1f)
            .Sound(SoundBank.Whoosh, at: 1.1f)
            .Move(peel, 1.6f, -4.5f, 0.3f, Ease.OutQuad, at: 1.1f)
            .CulpritMove(2.2f, -4.9f, 0.5f, Ease.OutQuad, at: 1.15f)
            .Sound(SoundBank.Splash, at: 1.6f)
            .Effect(KarmaEffects.Splash, 2.4f, -4.7f, at: 1.6f)
            .Shake(0.12f, at: 1.6f)
            .Culprit(Cry, at: 2.3f)
            .Effect(KarmaEffects.Sparkle, 2.2f, -3.6f, at: 2.6f)
            .Sound(SoundBank.KarmaSparkle, at: 2.6f);
    });
}
