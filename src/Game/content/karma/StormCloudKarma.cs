/*
 * Stages the lightning punishment: one lambda handed to KarmaStage.Template places the cloud, a
 * hidden bolt and a see-through flash, then lists the cues for the single tap. The bolt and the
 * flash exist from the start, and the cues only show, fade and hide them. The prop art comes from
 * KarmaProps, so the class holds just placement and timing.
 */
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Karma;

/// <summary>One tap: a grumpy storm cloud hangs over the culprit in the park; tap it and lightning strikes.</summary>
public static class StormCloudKarma
{
    public const string Name = "Karma_StormCloud";

    public static Template Template { get; } = KarmaStage.Template(Name, s =>
    {
        s.Background(ArtKit.Backgrounds.Park);
        var cloud = s.Prop("StormCloud", KarmaProps.StormCloudSprite, -0.2f, 3.2f, KarmaStage.PropFrontOrder);
        var bolt = s.Prop("Lightning", KarmaProps.Lightning, -0.1f, 2.4f, KarmaStage.PropFrontOrder - 1);
        bolt.GameObject.SetActive(false);
        // Scaled by 40 to cover the view and ordered above the effects, but with zero alpha until
        // the tap fades it in.
        var flash = s.Prop("Flash", KarmaProps.Flash, 0f, 0f, KarmaStage.EffectOrder + 10, 40f);
        flash.Color = new Color(1f, 1f, 1f, 0f);

        s.Culprit(-0.2f, -4.6f, faceLeft: true, startAnimation: Laugh, endAnimation: Caught);
        s.EndAfter(3.4f);

        // The cloud drifts in place and keeps an eye on the culprit.
        s.OnStart()
            .At(0f, () => cloud.Transform.TweenLocalMoveY(3.45f, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));

        // The endless bobbing is stopped first, or the cloud would go on moving through the
        // strike. The bolt flickers twice, from 0.35 to 0.55 s and from 0.65 to 0.8 s, while the
        // flash peaks at 0.4 s and has faded out by 0.8 s, together with the bolt.
        s.Tap(1, -0.2f, 3.2f, 2f)
            .At(0f, () => Tweens.Kill(cloud.Transform))
            .Scale(cloud, 1.15f, 0.9f, 0.15f)
            .Scale(cloud, 1f, 1f, 0.25f, Ease.OutBack, at: 0.15f)
            .Sound(SoundBank.Thunder)
            .Effect(KarmaEffects.Rain, -0.2f, 2.4f, at: 0.1f, order: KarmaStage.PropFrontOrder - 2)
            .Show(bolt, at: 0.35f)
            .Fade(flash, 0.85f, 0.05f, at: 0.35f)
            .Fade(flash, 0f, 0.35f, at: 0.45f)
            .Hide(bolt, at: 0.55f)
            .Show(bolt, at: 0.65f)
            .Hide(bolt, at: 0.8f)
            .Effect(KarmaEffects.Zap, -0.2f, -2.0f, at: 0.35f)
            .Shake(0.18f, at: 0.35f)
            .Culprit(Hit, at: 0.35f)
            .CulpritTint(Color.Hex("#5A5560"), at: 0.4f)
            .Effect(KarmaEffects.Soot, -0.2f, -1.6f, at: 0.5f)
            .Culprit(Cry, at: 1.4f)
            .Effect(KarmaEffects.Sparkle, 0.6f, -3.6f, at: 2.2f)
            .Sound(SoundBank.KarmaSparkle, at: 2.2f);
    });
}
