/*
 * Sets up a street scene with a single tap timeline on a KarmaStage. The pot wobbles, falls and is
 * swapped for shards as it strikes the culprit, who then reacts and lies down. Pot, culprit and
 * tap spot share x 1.1, so the drop needs no sideways aim; move them together.
 */
using Glimward.Engine.Content;
using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Karma;

/// <summary>One tap: the culprit struts under a balcony; tap the flowerpot and it drops right on their head.</summary>
public static class FlowerpotKarma
{
    public const string Name = "Karma_Flowerpot";

    public static Template Template { get; } = KarmaStage.Template(Name, s =>
    {
        s.Background(ArtKit.Backgrounds.Street);
        s.Prop("Balcony", KarmaProps.BalconySprite, 1.1f, 3.1f, KarmaStage.PropBackOrder);
        var pot = s.Prop("Flowerpot", KarmaProps.FlowerpotSprite, 1.1f, 3.3f, KarmaStage.PropBackOrder + 1);
        var shards = s.Prop("Shards", KarmaProps.PotShards, 1.6f, -4.6f, KarmaStage.PropFrontOrder);
        // Hidden from the start, since the shards already lie at their final place and only need
        // showing on impact.
        shards.GameObject.SetActive(false);

        s.Culprit(1.1f, -4.4f, startAnimation: Smug, endAnimation: Caught);
        s.EndAfter(3.2f);

        // The wobble takes 0.3 seconds and the fall 0.45, so impact comes at 0.75. The swap, thud,
        // shake and hit all use that figure; change either length and they must shift with it.
        s.Tap(1, 1.1f, 4.0f)
            .Wobble(pot, 14f, 0.3f)
            .Sound(SoundBank.Whoosh, at: 0.3f)
            .Move(pot, 1.1f, -1.2f, 0.45f, Ease.InQuad, at: 0.3f)
            .Rotate(pot, 200f, 0.45f, Ease.InQuad, at: 0.3f)
            .Hide(pot, at: 0.75f)
            .Show(shards, at: 0.75f)
            .Sound(SoundBank.Thud, at: 0.75f)
            .Sound(SoundBank.GlassBreak, at: 0.78f, volume: 0.6f)
            .Effect(KarmaEffects.Crumbs, 1.1f, -1.3f, at: 0.75f)
            .Effect(KarmaEffects.Stars, 1.1f, -1.0f, at: 0.8f)
            .Shake(0.22f, at: 0.75f)
            .Culprit(Hit, at: 0.75f)
            .Culprit(Lie, at: 1.6f)
            .Effect(KarmaEffects.Sparkle, 0.6f, -3.6f, at: 2.2f)
            .Sound(SoundBank.KarmaSparkle, at: 2.2f);
    });
}
