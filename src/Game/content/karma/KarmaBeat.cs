using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.Rendering.Particles;
using Glimward.Engine.Tweening;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Tools;

namespace Tavrel.Content.Karma;

/// <summary>
/// One beat of a karma sequence (its start, a tap): a list of things that happen at given seconds after the beat
/// begins. Every call returns the beat, so a beat reads as a timeline. Times of 0 happen at once.
/// </summary>
public sealed class KarmaBeat
{
    private readonly KarmaStage _stage;
    private readonly SkeletonAnimationModel _step;

    internal KarmaBeat(KarmaStage stage, SkeletonAnimationModel step)
    {
        _stage = stage;
        _step = step;
    }

    /// <summary>Runs <paramref name="action"/> <paramref name="at"/> seconds into the beat.</summary>
    public KarmaBeat At(float at, Action action)
    {
        if (at <= 0f) _step.EventsAfterComplete.Add(new EventList(action));
        else _step.EventsAfterCompleteWithDelay.Add(new DelayedEvent(at, action));
        return this;
    }

    /// <summary>Plays animation <paramref name="index"/> of a prop's own skeleton as this beat's step.</summary>
    public KarmaBeat Animate(SkeletonAnimation skeleton, int index, bool loop = false)
    {
        _step.AnimationToPlay = skeleton;
        _step.AnimationSlotIndex = index;
        _step.IsLooping = loop;
        return this;
    }

    public KarmaBeat Move(Component thing, float x, float y, float seconds, Ease ease = Ease.OutQuad, float at = 0f) =>
        At(at, () => thing.Transform.TweenLocalMove(new Vector3(x, y, thing.Transform.LocalPosition.Z), seconds).SetEase(ease));

    public KarmaBeat Rotate(Component thing, float degrees, float seconds, Ease ease = Ease.OutQuad, float at = 0f) =>
        At(at, () => thing.Transform.TweenLocalRotateZ(degrees, seconds, RotateMode.FastBeyond360).SetEase(ease));

    public KarmaBeat Scale(Component thing, float x, float y, float seconds, Ease ease = Ease.OutQuad, float at = 0f) =>
        At(at, () => thing.Transform.TweenScale(new Vector3(x, y, 1f), seconds).SetEase(ease));

    /// <summary>A quick back-and-forth rocking of a prop about its pivot.</summary>
    public KarmaBeat Wobble(Component thing, float degrees, float seconds, float at = 0f) =>
        At(at, () =>
        {
            var t = thing.Transform;
            float rest = t.LocalEulerAngles.Z;
            float q = seconds / 4f;
            Tween.Sequence()
                .Append(t.TweenLocalRotateZ(rest + degrees, q, RotateMode.FastBeyond360))
                .Append(t.TweenLocalRotateZ(rest - degrees, q * 2f, RotateMode.FastBeyond360))
                .Append(t.TweenLocalRotateZ(rest, q, RotateMode.FastBeyond360));
        });

    public KarmaBeat Show(Component thing, float at = 0f) => At(at, () => thing.GameObject.SetActive(true));

    public KarmaBeat Hide(Component thing, float at = 0f) => At(at, () => thing.GameObject.SetActive(false));

    /// <summary>Fades a picture's alpha to <paramref name="alpha"/>.</summary>
    public KarmaBeat Fade(SpriteRenderer sprite, float alpha, float seconds, float at = 0f) =>
        At(at, () =>
        {
            var c = sprite.Color;
            Tween.To(() => sprite.Color.A, a => sprite.Color = new Color(c.R, c.G, c.B, a), alpha, seconds);
        });

    /// <summary>A sound effect of the <see cref="SoundBank"/>, through the audio manager (only with sound effects on).</summary>
    public KarmaBeat Sound(string name, float at = 0f, float volume = 1f) =>
        At(at, () => Tavrel.Scripts.Controllers.GameManager.Instance?.AudioManager?.PlayEffect(SoundBank.Get(name), volume));

    /// <summary>Spawns an effect template (content/effects) at (x, y), drawn above the scene; it is removed with the sequence.</summary>
    public KarmaBeat Effect(Template effect, float x, float y, float at = 0f, int order = KarmaStage.EffectOrder) =>
        At(at, () =>
        {
            var go = effect.Instantiate(_stage.Root.Transform);
            go.Transform.LocalPosition = new Vector3(x, y, 0f);
            foreach (var ps in go.GetComponentsInChildren<ParticleSystem>()) ps.SortingOrder = order;
        });

    /// <summary>Shakes the camera (strength in world units), then puts it back.</summary>
    public KarmaBeat Shake(float strength, float seconds = 0.35f, float at = 0f) =>
        At(at, () => KarmaCamera.Shake(strength, seconds));

    /// <summary>The culprit plays standard animation <paramref name="animation"/> (HumanoidAnimations), optionally with a face.</summary>
    public KarmaBeat Culprit(int animation, float at = 0f, Expression? face = null) =>
        At(at, () =>
        {
            var figure = _stage.Figure;
            if (figure is not { IsAlive: true }) return;
            SpineTools.Switch(figure, animation, HumanoidAnimations.Loops(animation));
            if (face is { } f) HumanoidRig.SetExpression(figure.Skeleton, f);
        });

    /// <summary>Shows a face on the culprit (animations that key the face take it back while they play).</summary>
    public KarmaBeat CulpritFace(Expression face, float at = 0f) =>
        At(at, () =>
        {
            if (_stage.Figure is { IsAlive: true } figure) HumanoidRig.SetExpression(figure.Skeleton, face);
        });

    /// <summary>Moves the culprit's feet to (x, y) in the sequence's units.</summary>
    public KarmaBeat CulpritMove(float x, float y, float seconds, Ease ease = Ease.InOutSine, float at = 0f) =>
        At(at, () =>
        {
            var root = CulpritRoot();
            if (root is null) return;
            var world = _stage.Root.Transform.TransformPoint(new Vector3(x, y, 0f));
            root.TweenMove(new Vector3(world.X, world.Y, root.Position.Z), seconds).SetEase(ease);
        });

    /// <summary>Squashes (or stretches) the culprit about its feet: 1 is its own size.</summary>
    public KarmaBeat CulpritSquash(float x, float y, float seconds, Ease ease = Ease.OutBack, float at = 0f) =>
        At(at, () =>
        {
            if (_stage.Figure is not { IsAlive: true } figure) return;
            var s = figure.Transform.LocalScale;
            float baseX = MathF.Abs(s.X) < 1e-5f ? 1f : s.X, baseY = s.Y;
            figure.Transform.TweenScale(new Vector3(baseX * x, baseY * y, s.Z), seconds).SetEase(ease);
        });

    /// <summary>Tints the culprit (e.g. soot black after lightning); 1,1,1 is its own colours.</summary>
    public KarmaBeat CulpritTint(Color color, float at = 0f) =>
        At(at, () =>
        {
            if (_stage.Figure is { IsAlive: true } figure) figure.Skeleton.Color = color;
        });

    public KarmaBeat HideCulprit(float at = 0f) => At(at, () => _stage.Sequence.DeactivateCurrentIdleCharacter());

    private Transform? CulpritRoot()
    {
        var figure = _stage.Figure;
        if (figure is not { IsAlive: true }) return null;
        return figure.Transform.Parent ?? figure.Transform;
    }
}
