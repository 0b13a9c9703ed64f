/*
 * Builds the goat scene as a stage template and draws its pictures with Skia. The builder passed
 * to KarmaStage places the props and the culprit, then records the start beat and two tap beats,
 * whose closures run later, when their beat plays. The calm and the angry goat are two props on
 * one spot, swapped by hiding one and showing the other. Tap 2 calls Fly, which carries the
 * culprit's root along an arc while the figure spins inside that root. The flight's 0.85 seconds
 * must agree with the landing cues in the same beat.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using SkiaSharp;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Karma;

/// <summary>
/// Two taps: a goat grazes behind the gloating culprit. The first tap makes it look up, furious, and scrape its
/// hoof; the second sends it charging, and the culprit flies head over heels across the park.
/// </summary>
public static class GoatKarma
{
    public const string Name = "Karma_Goat";

    private const float GoatX = -3.2f, GoatY = -4.95f, GoatSize = 1.45f;
    private const float CulpritX = 1.0f, CulpritY = -4.7f;
    /// <summary>
    /// Read by Fly and by the dust and stars of tap 2, so a change here moves the landing and its
    /// effects together.
    /// </summary>
    private const float LandX = 3.9f, LandY = -5.4f;

    /// <summary>
    /// Pivot y 0.06 of 270 px lies about 16 px above the bottom edge, which is DrawGoat's ground
    /// line at y 254. Both goats share canvas, pivot and size, so the feet stay put when one
    /// replaces the other.
    /// </summary>
    private static readonly Lazy<Sprite> _calm = Make("karma/goat_calm", 320, 270, c => DrawGoat(c, false), 0.5f, 0.06f);
    private static readonly Lazy<Sprite> _angry = Make("karma/goat_angry", 320, 270, c => DrawGoat(c, true), 0.5f, 0.06f);
    private static readonly Lazy<Sprite> _anger = Make("karma/anger_mark", 110, 110, DrawAngerMark, 0.5f, 0.5f);

    public static Sprite GoatCalm => _calm.Value;
    public static Sprite GoatAngry => _angry.Value;
    /// <summary>
    /// Reading the list asks each Lazy for its value and so creates the sprites that do not exist
    /// yet.
    /// </summary>
    public static IReadOnlyList<Sprite> Sprites => [GoatCalm, GoatAngry, _anger.Value];

    /// <summary>
    /// Static initialisers run from top to bottom, so the Lazy fields above are already set
    /// whenever this builder runs.
    /// </summary>
    public static Template Template { get; } = KarmaStage.Template(Name, s =>
    {
        s.Background(ArtKit.Backgrounds.Park);
        var calm = s.Prop("Goat", GoatCalm, GoatX, GoatY, KarmaStage.PropBackOrder, GoatSize);
        var angry = s.Prop("GoatAngry", GoatAngry, GoatX, GoatY, KarmaStage.PropBackOrder, GoatSize);
        angry.GameObject.SetActive(false);
        // Starts at a hundredth of its size, so that tap 1 can pop it up to full size.
        var mark = s.Prop("AngerMark", _anger.Value, GoatX + 1.9f, GoatY + 3.5f, KarmaStage.PropFrontOrder, 0.01f);
        mark.GameObject.SetActive(false);

        s.Culprit(CulpritX, CulpritY, faceLeft: false, startAnimation: Smug, endAnimation: Caught);
        s.EndAfter(3.6f);

        // The goat munches away, bobbing its head.
        s.OnStart()
            .At(0f, () => calm.Transform.TweenScale(new Vector3(GoatSize, GoatSize * 1.03f, 1f), 0.35f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));

        // The grazing tween loops without end, so it is killed before its prop is hidden. Wobble
        // takes the angle it finds as its rest angle, so the two scrapes must not overlap: the
        // first runs from 0.4 to 0.7, the second starts at 0.9. The mark's endless pulse likewise
        // waits until its growth is over, 0.1 + 0.3 = 0.4.
        s.Tap(1, GoatX, GoatY + 1.7f)
            .At(0f, () => Tweens.Kill(calm.Transform))
            .Hide(calm)
            .Show(angry)
            .Scale(angry, GoatSize * 1.1f, GoatSize * 0.9f, 0.08f)
            .Scale(angry, GoatSize, GoatSize, 0.3f, Ease.OutBack, at: 0.08f)
            .Sound(SoundBank.Refusal)
            .Show(mark, at: 0.1f)
            .Scale(mark, 1f, 1f, 0.3f, Ease.OutBack, at: 0.1f)
            .At(0.45f, () => mark.Transform.TweenScale(new Vector3(1.15f, 1.15f, 1f), 0.25f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo))
            .Wobble(angry, 4f, 0.3f, at: 0.4f)
            .Effect(KarmaEffects.Dust, GoatX - 0.9f, GoatY + 0.1f, at: 0.45f)
            .Sound(SoundBank.Thud, at: 0.45f, volume: 0.4f)
            .Wobble(angry, 4f, 0.3f, at: 0.9f)
            .Effect(KarmaEffects.Dust, GoatX - 0.9f, GoatY + 0.1f, at: 0.95f)
            .Sound(SoundBank.Thud, at: 0.95f, volume: 0.4f)
            .CulpritFace(Expression.Surprised, at: 0.3f)
            .CulpritFace(Expression.Smug, at: 1.3f);

        // Kill stops whatever tween runs on the goat, so it stands ahead of the new Move. The goat
        // backs off to x -3.7 until 0.22, then charges for 0.28 seconds to x -1.2, which puts the
        // hit at 0.5. Fly starts there and lasts 0.85 seconds, so the fall, thud and dust sit at
        // 1.35. Change one of these times and the others have to follow.
        s.Tap(2, GoatX + 1.2f, GoatY + 2.1f)
            .At(0f, () => { Tweens.Kill(mark.Transform); Tweens.Kill(angry.Transform); })
            .Hide(mark)
            .Move(angry, GoatX - 0.5f, GoatY, 0.22f, Ease.OutQuad)
            .Sound(SoundBank.Whoosh, at: 0.22f)
            .Move(angry, CulpritX - 2.2f, GoatY, 0.28f, Ease.InQuad, at: 0.22f)
            .Effect(KarmaEffects.Dust, GoatX, GoatY + 0.1f, at: 0.25f)
            // Head-butt.
            .Sound(SoundBank.Punch, at: 0.5f)
            .Sound(SoundBank.Boing, at: 0.52f)
            .Shake(0.22f, 0.3f, at: 0.5f)
            .Effect(KarmaEffects.Stars, CulpritX - 0.3f, CulpritY + 1.2f, at: 0.5f)
            .Culprit(Panic, at: 0.5f, face: Expression.Scared)
            .Move(angry, CulpritX - 1.6f, GoatY, 0.3f, Ease.OutQuad, at: 0.5f)
            .At(0.5f, () => Fly(s))
            // Touch-down on the far side of the path.
            .Culprit(Fall, at: 1.35f)
            .Sound(SoundBank.Thud, at: 1.35f)
            .Effect(KarmaEffects.Dust, LandX, LandY + 0.1f, at: 1.35f)
            .Shake(0.18f, 0.3f, at: 1.35f)
            .Effect(KarmaEffects.Stars, LandX - 0.9f, LandY + 0.6f, at: 1.8f)
            .Culprit(Lie, at: 2.0f)
            .Scale(angry, GoatSize * 1.08f, GoatSize * 0.94f, 0.15f, at: 1.6f)
            .Scale(angry, GoatSize, GoatSize, 0.3f, Ease.OutBack, at: 1.75f)
            .Sound(SoundBank.Pop, at: 1.6f, volume: 0.6f)
            .Effect(KarmaEffects.Sparkle, LandX - 0.8f, LandY + 1.2f, at: 2.4f)
            .Sound(SoundBank.KarmaSparkle, at: 2.4f);
    });

    // A high arc with a full somersault, about the culprit's middle so it tumbles rather than pivots on its toes.
    private static void Fly(KarmaStage s)
    {
        // Without a living figure there is no flight, while the other cues of the beat still run.
        if (s.Figure is not { IsAlive: true } figure) return;
        // The arc moves the root and the spin turns the figure below it, so the two tweens do not
        // write to the same transform when the figure has a parent.
        var root = figure.Transform.Parent ?? figure.Transform;
        var start = root.LocalPosition;
        // Halfway between start and landing: from x 1.0 to 3.9 the top is at x 2.45. The height
        // 1.8 is absolute, not added to the start height.
        var top = new Vector3((start.X + LandX) * 0.5f, 1.8f, start.Z);
        var land = new Vector3(LandX, LandY, start.Z);
        // Slowing on the way up and speeding up on the way down looks like gravity. 0.42 + 0.43
        // gives 0.85 seconds, the same as the spin below.
        Tween.Sequence()
            .Append(root.TweenLocalMove(top, 0.42f).SetEase(Ease.OutQuad))
            .Append(root.TweenLocalMove(land, 0.43f).SetEase(Ease.InQuad));
        // Spin the figure about its waist: rotate, and shift its feet so the waist stays on the arc.
        var waistWorld = s.Root.Transform.TransformPoint(KarmaCulpritParts.BoneAt(s, KarmaCulpritParts.Torso));
        // BoneAt answers in stage units, so the point goes through world space into the root's
        // space, where the figure's local position is also measured. It is taken once, before the
        // spin, and stays fixed during it.
        var waist = root.InverseTransformPoint(waistWorld);
        var rest = figure.Transform.LocalPosition;
        float spin = 0f;
        // A full negative turn, clockwise with y up, so the culprit tumbles the way it flies. At
        // -360 the figure is upright again and back at its rest position, ready for the fall
        // animation.
        Tween.To(() => spin, a =>
        {
            spin = a;
            var q = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a * MathF.PI / 180f);
            figure.Transform.LocalRotation = q;
            // Adds the gap that the turn opens between the waist and its old place. With the waist
            // at (0, 1.5), a half turn takes it to (0, -1.5), so the feet are lifted by 3; at 0
            // and -360 degrees the shift is zero.
            figure.Transform.LocalPosition = rest + waist - Vector3.Transform(waist, q);
        }, -360f, 0.85f).SetEase(Ease.Linear);
    }

    private static Lazy<Sprite> Make(string name, int w, int h, Action<SKCanvas> draw, float pivotX, float pivotY) =>
        new(() => new Sprite(name, w, h, draw) { Pivot = new Vector2(pivotX, pivotY) });

    private static void DrawGoat(SKCanvas c, bool angry)
    {
        // The ground line in canvas pixels, where y grows downwards; heights are written as g
        // minus something.
        const float g = 254;
        var fur = Palette.Hex("#F4EEDF");
        var horn = Palette.Hex("#B89A74");
        var hoof = Palette.Hex("#5A4636");
        var outline = Palette.Outline(Palette.Hex("#B9AE98"));
        ArtPen.GroundShadow(c, 160, g, 130, 13);
        // legs (back pair darker), then body and tail
        foreach (var (x, back) in new[] { (92f, true), (212f, true), (110f, false), (232f, false) })
        {
            var leg = back ? Palette.Darken(fur, 0.12f) : fur;
            // x is the middle of the leg. The leg ends at g - 6 and the hoof starts at g - 16, so
            // the hoof hides the seam, and the body drawn later covers the leg's upper end.
            using var l = ArtShapes.RoundRect(x - 12, g - 90, 24, 84, 10);
            ArtPen.Shape(c, l, leg, 0.2f, false, 5f, outline);
            using var h = ArtShapes.RoundRect(x - 14, g - 16, 28, 18, 7);
            ArtPen.Shape(c, h, hoof, 0f);
        }
        using (var tail = ArtShapes.Ellipse(50, g - 150, 18, 24)) ArtPen.Shape(c, tail, fur, 0.2f, false, 5f, outline);
        using (var body = ArtShapes.Ellipse(160, g - 118, 110, 60)) ArtPen.Shape(c, body, fur, 0.18f, true, 5f, outline);
        using (var patch = ArtShapes.Blob(120, g - 132, 40, 26, 3)) ArtPen.Shape(c, patch, Palette.Hex("#C9A57A"), 0.1f, false, 0f);

        // head: grazing low to the right, or lowered with the horns forward when angry
        float hx = angry ? 262 : 262, hy = angry ? g - 118 : g - 64;
        c.Save();
        // Everything up to Restore is placed around (hx, hy) as if level and tilted as one piece,
        // so neck, horns, face and flower keep together. Positive degrees turn clockwise, which
        // dips the muzzle.
        c.RotateDegrees(angry ? 18 : 30, hx, hy);
        using (var neck = ArtShapes.RoundedPolygon(14, new SKPoint(214, g - 150), new SKPoint(hx - 6, hy - 30), new SKPoint(hx + 6, hy + 14), new SKPoint(212, g - 96)))
            ArtPen.Shape(c, neck, fur, 0.15f, false, 5f, outline);
        using (var ear = ArtShapes.Ellipse(hx - 30, hy - 14, 26, 11)) { ArtPen.Shape(c, ear, Palette.Darken(fur, 0.1f), 0.2f, false, 5f, outline); }
        // horns curl back from the crown; when angry they sweep forward
        using var hornPath = new SKPath();
        if (angry) { hornPath.MoveTo(hx - 8, hy - 30); hornPath.CubicTo(hx + 10, hy - 70, hx + 56, hy - 66, hx + 60, hy - 38); }
        else { hornPath.MoveTo(hx - 4, hy - 30); hornPath.CubicTo(hx - 14, hy - 66, hx - 50, hy - 70, hx - 58, hy - 44); }
        // The same path is stroked twice: 14 px over 24 px leaves a 5 px rim on each side,
        // matching the outlines of the other shapes.
        using (var ho = ArtPen.Stroke(Palette.Outline(horn), 24)) c.DrawPath(hornPath, ho);
        using (var hf = ArtPen.Stroke(horn, 14)) c.DrawPath(hornPath, hf);
        // Drawn after the neck, ear and horns so that it covers where they join.
        using (var head = ArtShapes.RoundedPolygon(22, new SKPoint(hx - 26, hy - 36), new SKPoint(hx + 26, hy - 34), new SKPoint(hx + 40, hy + 22),
                   new SKPoint(hx + 16, hy + 40), new SKPoint(hx - 10, hy + 30)))
            ArtPen.Shape(c, head, fur, 0.16f, true, 5f, outline);
        using (var nose = ArtShapes.Ellipse(hx + 22, hy + 26, 16, 11)) ArtPen.Shape(c, nose, Palette.Hex("#E8B7A8"), 0f, false, 4f, outline);
        using (var beard = ArtShapes.RoundedPolygon(6, new SKPoint(hx + 2, hy + 34), new SKPoint(hx + 18, hy + 38), new SKPoint(hx + 4, hy + 70)))
            ArtPen.Shape(c, beard, Palette.Darken(fur, 0.15f), 0f, false, 4f, outline);
        using (var white = ArtPen.Fill(SKColors.White)) c.DrawOval(hx + 8, hy - 8, 12, 11, white);
        using (var pupil = ArtPen.Fill(Palette.Hex("#2A2030")))
        {
            if (angry) c.DrawOval(hx + 12, hy - 6, 6, 7, pupil);
            else c.DrawRect(hx + 1, hy - 9, 14, 4, pupil); // sleepy, contented eye while munching
        }
        if (angry)
        {
            ArtPen.Line2(c, hx - 8, hy - 28, hx + 22, hy - 16, Palette.Hex("#2A2030"), 7);
            using var steam = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.9f));
            c.DrawCircle(hx + 46, hy + 16, 8, steam);
            c.DrawCircle(hx + 58, hy + 8, 6, steam);
        }
        else
        {
            // a flower stolen from the flower bed, still in its mouth
            using var stem = ArtShapes.RoundRect(hx + 24, hy + 30, 34, 5, 2);
            // The flower is drawn after the stem and hides its tip. Level, it would reach x 335 on
            // a 320 px canvas; the 30 degree tilt brings its centre to about (298, 248), inside
            // the picture.
            ArtPen.Shape(c, stem, Palette.Leaf, 0f, false, 3f);
            using var flower = ArtShapes.Star(hx + 60, hy + 32, 13, 8, 6, 0f);
            ArtPen.Shape(c, flower, Palette.Pink, 0.1f, false, 4f);
        }
        c.Restore();
    }

    private static void DrawAngerMark(SKCanvas c)
    {
        var red = Palette.Punish;
        foreach (var rot in new[] { 0f, 90f, 180f, 270f })
        {
            // Save and Restore make each angle count from the upright canvas; otherwise 90 and
            // then 180 would add up to 270.
            c.Save();
            c.RotateDegrees(rot, 55, 55);
            using var arc = new SKPath();
            // One curved corner, repeated round the centre (55, 55): a quarter turn takes its
            // start (36, 16) to (94, 36) and its end (16, 36) to (74, 16).
            arc.MoveTo(36, 16); arc.QuadTo(36, 36, 16, 36);
            using (var o = ArtPen.Stroke(Palette.Outline(red), 20)) c.DrawPath(arc, o);
            using (var f = ArtPen.Stroke(red, 11)) c.DrawPath(arc, f);
            c.Restore();
        }
    }
}
