/*
 * Stages the piano ending as a script run on each instantiation, with three beats: a sway that
 * loops from the start, the first tap that stops it, and the second that drops the piano. The
 * whole and the broken piano are separate props, swapped at the moment of impact. Piano, culprit
 * and landing effects share x = 0.6, so they have to be moved together.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Karma;

/// <summary>
/// Two taps: movers hoist a piano above the street; the first tap frays the rope (the piano lurches), the second
/// snaps it and the piano lands on the culprit with a crash of notes.
/// </summary>
public static class PianoKarma
{
    public const string Name = "Karma_Piano";

    public static Template Template { get; } = KarmaStage.Template(Name, s =>
    {
        s.Background(ArtKit.Backgrounds.Street);
        s.Prop("Pulley", KarmaProps.PulleySprite, 0.6f, 6.6f, KarmaStage.PropBackOrder);
        var piano = s.Prop("Piano", KarmaProps.PianoSprite, 0.6f, 0.6f, KarmaStage.PropFrontOrder);
        // As a child of the piano, the rope sways, lurches and tilts with it; its position is
        // relative to the piano.
        var rope = s.Prop("Rope", KarmaProps.RopeSprite, 0f, 3.3f, KarmaStage.PropFrontOrder, parent: piano.Transform);
        rope.Transform.LocalPosition = new Vector3(0f, 3.3f, 0f);
        var broken = s.Prop("PianoBroken", KarmaProps.PianoBroken, 0.6f, -4.8f, KarmaStage.PropFrontOrder + 1);
        broken.GameObject.SetActive(false);

        s.Culprit(0.6f, -4.4f, startAnimation: Smug, endAnimation: Caught);
        // Counted from the second tap, since a sequence with a tap 2 ends there.
        s.EndAfter(3.4f);

        // The piano sways on its rope.
        s.OnStart()
            .At(0f, () => piano.Transform.TweenLocalRotateZ(3f, 1.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));

        // The endless sway is killed first, otherwise it would keep writing the rotation that
        // Rotate and Wobble change next. The piano then drops 0.4 units and tilts.
        s.Tap(1, 0.6f, 4.3f)
            .At(0f, () => Glimward.Engine.Tweening.Tweens.Kill(piano.Transform))
            .Sound(SoundBank.BoneCrack, volume: 0.6f)
            .Move(piano, 0.6f, 0.2f, 0.12f, Ease.OutQuad)
            .Rotate(piano, -7f, 0.15f)
            .Wobble(piano, 5f, 0.6f, at: 0.15f)
            .Shake(0.05f, 0.2f)
            .CulpritFace(Expression.Surprised, at: 0.2f)
            .CulpritFace(Expression.Smug, at: 1.2f);

        // The rope is hidden at once, or it would fall with its parent. The piano is level again
        // by 0.3 s and lands at 0.5 s, when the swap, squash, thud and shake all start; a
        // different fall time means shifting those cues too.
        s.Tap(2, 0.6f, 2.6f)
            .Hide(rope)
            .Sound(SoundBank.Whoosh)
            .Rotate(piano, 0f, 0.3f)
            .Move(piano, 0.6f, -4.5f, 0.5f, Ease.InQuad)
            .Hide(piano, at: 0.5f)
            .Show(broken, at: 0.5f)
            .Culprit(Lie, at: 0.5f)
            .CulpritSquash(1.25f, 0.45f, 0.15f, at: 0.5f)
            .Sound(SoundBank.Thud, at: 0.5f)
            .Sound(SoundBank.Boing, at: 0.55f)
            .Effect(KarmaEffects.Dust, 0.6f, -4.7f, at: 0.5f)
            .Effect(KarmaEffects.Notes, 0.6f, -3.6f, at: 0.55f)
            .Effect(KarmaEffects.Stars, 0.6f, -3.2f, at: 0.6f)
            .Shake(0.3f, 0.45f, at: 0.5f)
            .Effect(KarmaEffects.Sparkle, 0.6f, -3.4f, at: 2.0f)
            .Sound(SoundBank.KarmaSparkle, at: 2.0f);
    });
}
