/*
 * Stages the paint ending as a script that KarmaStage runs on each instantiation: it places the
 * props, makes the bucket draggable and lays out one beat timed from the drop. Pour, goo and hat
 * start inactive and join in during the beat. Its callbacks read the head bone when they fire, so
 * they follow the pose of that moment, while the particle effects use fixed offsets from the
 * culprit's feet.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.Rendering.Particles;
using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using SkiaSharp;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Karma;

/// <summary>
/// Drag: a painter has left a full bucket of purple paint by the ladder; drag it above the culprit's head and it
/// tips over them: paint from head to toe, the empty bucket landing on top for a hat.
/// </summary>
public static class PaintBucketKarma
{
    public const string Name = "Karma_PaintBucket";

    private const float BucketX = -1.5f, BucketY = -3.95f;
    /// <summary>
    /// The feet. TargetX repeats CulpritX so that the drop spot hangs straight above them, 5.5
    /// units up; move the two together.
    /// </summary>
    private const float CulpritX = 1.4f, CulpritY = -4.5f;
    private const float TargetX = 1.4f, TargetY = 1.0f;

    private static readonly SKColor PaintColor = Palette.Hex("#8E6BFF");
    private static readonly Color PaintTint = Color.Hex("#B8A6FF");

    private static readonly Lazy<Sprite> _bucket = Make("karma/paint_bucket", 150, 150, c => DrawBucket(c, true), 0.5f, 0.5f);
    /// <summary>
    /// Mirroring about y = 75 moves the rim from y 44 to y 106. The pivot, 0.3 × 150 = 45 pixels
    /// from the bottom, therefore lies on the rim, so the hat is placed by its opening.
    /// </summary>
    private static readonly Lazy<Sprite> _hat = Make("karma/paint_bucket_hat", 150, 150, c => { c.Scale(1, -1, 75, 75); DrawBucket(c, false); }, 0.5f, 0.3f);
    /// <summary>
    /// With the pivot on the top edge, scaling Y makes the stream grow down from the bucket and
    /// later shrink back up to it.
    /// </summary>
    private static readonly Lazy<Sprite> _pour = Make("karma/paint_pour", 120, 260, DrawPour, 0.5f, 1f);
    private static readonly Lazy<Sprite> _goo = Make("karma/paint_goo", 170, 150, DrawGoo, 0.5f, 0.5f);
    private static readonly Lazy<Sprite> _pool = Make("karma/paint_pool", 320, 90, DrawPool, 0.5f, 0.5f);

    public static Sprite BucketSprite => _bucket.Value;
    public static IReadOnlyList<Sprite> Sprites => [BucketSprite, _hat.Value, _pour.Value, _goo.Value, _pool.Value];

    /// <summary>Blobs of paint flying off a splattered figure.</summary>
    public static Template Splat { get; } = new("KarmaPaintSplat", root =>
    {
        var ps = ParticlePresets.Splash(root.AddComponent<ParticleSystem>(), Palette.ToColor(PaintColor), 28);
        ps.StartColorAlt = Color.Hex("#B49CFF");
        ps.Sprite = ParticleSprites.SoftDot;
        ps.StartSpeed = new FloatRange(3.5f, 7f);
        ps.StartSize = new FloatRange(0.22f, 0.42f);
    });

    public static Template Template { get; } = KarmaStage.Template(Name, s =>
    {
        s.Background(ArtKit.Backgrounds.Street);
        s.Prop("Ladder", ArtKit.Props.Ladder, -2.95f, -4.75f, KarmaStage.PropBackOrder, 0.62f);
        var pool = s.Prop("PaintPool", _pool.Value, CulpritX, CulpritY - 0.05f, KarmaStage.PropBackOrder + 1, 0.05f);
        var pour = s.Prop("PaintPour", _pour.Value, TargetX, TargetY, KarmaStage.PropFrontOrder);
        pour.GameObject.SetActive(false);
        // Goo draws over the figure, and the hat one order above the goo. Their (0, 0) is not
        // where they end up: Pin puts them on the head during the beat.
        var goo = s.Prop("PaintGoo", _goo.Value, 0f, 0f, KarmaStage.CulpritOrder + 5);
        goo.GameObject.SetActive(false);
        var hat = s.Prop("BucketHat", _hat.Value, 0f, 0f, KarmaStage.CulpritOrder + 6);
        hat.GameObject.SetActive(false);
        var target = s.Spot("BucketTarget", TargetX, TargetY);
        // The target spot has to exist first, because Draggable adds the trigger circle to it and
        // ends the hint there.
        var bucket = s.Draggable("PaintBucket", BucketSprite, BucketX, BucketY, 1.3f, 1.3f, target, 1.2f);

        s.Culprit(CulpritX, CulpritY, faceLeft: true, startAnimation: Smug, endAnimation: Caught);
        // The last cue starts 2.4 s after the drop, which leaves the sparkle 1.4 s before the
        // coins.
        s.EndAfter(3.8f);

        s.OnDrop()
            .At(0f, () =>
            {
                // Whatever the culprit's height, the bucket tips from just above their head.
                var head = KarmaCulpritParts.BoneAt(s, KarmaCulpritParts.Head);
                // The clearance grows with the figure: 2.1 units above the head bone at size 1,
                // 1.68 at size 0.8.
                float above = head.Y + 2.1f * KarmaCulpritParts.SizeOf(s);
                // Ends at 0.15 s, just as the tipping starts. The bucket stops to the right of the
                // head because the 135° turn brings its mouth down to the left.
                bucket.Transform.TweenLocalMove(new Vector3(head.X + 0.35f, above, 0f), 0.15f).SetEase(Ease.OutQuad);
                pour.Transform.LocalPosition = new Vector3(head.X, above - 0.25f, 0f);
                pour.Transform.LocalScale = new Vector3(1f, 0.05f, 1f);
            })
            .Rotate(bucket, 135f, 0.25f, Ease.InBack, at: 0.15f)
            .Sound(SoundBank.Whoosh, at: 0.2f)
            .Show(pour, at: 0.35f)
            .At(0.35f, () =>
            {
                var head = KarmaCulpritParts.BoneAt(s, KarmaCulpritParts.Head);
                // The scale at which the stream just reaches the head, the 260-pixel sprite being
                // 2.6 units tall. At size 1 with a still head the gap is 2.1 − 0.25 = 1.85, giving
                // about 0.71.
                float length = (pour.Transform.LocalPosition.Y - head.Y) / 2.6f;
                // The floor of 0.2 keeps the stream from vanishing or flipping over if the head
                // has risen to its top or beyond, where length is zero or negative.
                pour.Transform.TweenScale(new Vector3(1f, MathF.Max(0.2f, length), 1f), 0.12f).SetEase(Ease.InQuad);
            })
            .Sound(SoundBank.Splash, at: 0.45f)
            .Culprit(Hit, at: 0.45f, face: Expression.Hurt)
            .At(0.45f, () => KarmaCulpritParts.Pin(s, goo, KarmaCulpritParts.Head, new Vector2(0f, 0.9f)))
            .CulpritTint(PaintTint, at: 0.47f)
            .Effect(Splat, CulpritX, CulpritY + 3f, at: 0.45f)
            .Shake(0.1f, 0.25f, at: 0.45f)
            .Scale(pool, 1f, 1f, 0.8f, Ease.OutQuad, at: 0.5f)
            .At(0.75f, () => pour.Transform.TweenScale(new Vector3(0.6f, 0.05f, 1f), 0.2f))
            .Hide(pour, at: 0.95f)
            // The empty bucket drops on their head.
            .At(0.95f, () =>
            {
                var head = KarmaCulpritParts.BoneAt(s, KarmaCulpritParts.Head);
                // Lands at 1.2 s, when the bucket is hidden and the hat takes over at nearly the
                // same height (1.4 against 1.45). The turn to 180° matches the hat's upside-down
                // drawing, so change these times together.
                bucket.Transform.TweenLocalMove(new Vector3(head.X, head.Y + 1.4f, 0f), 0.25f).SetEase(Ease.InQuad);
                bucket.Transform.TweenLocalRotateZ(180f, 0.25f);
            })
            .Hide(bucket, at: 1.2f)
            .At(1.2f, () => KarmaCulpritParts.Pin(s, hat, KarmaCulpritParts.Head, new Vector2(0.05f, 1.45f), 0.8f))
            .Sound(SoundBank.Thud, at: 1.2f)
            .Sound(SoundBank.Boing, at: 1.22f, volume: 0.7f)
            .Effect(KarmaEffects.Stars, CulpritX, CulpritY + 3.6f, at: 1.25f)
            .Culprit(Cry, at: 1.6f)
            .Effect(KarmaEffects.Sparkle, CulpritX - 0.3f, CulpritY + 1.6f, at: 2.4f)
            .Sound(SoundBank.KarmaSparkle, at: 2.4f);
    });

    /// <summary>
    /// Lazy creates the Sprite on the first read of Value and returns that same one afterwards.
    /// </summary>
    private static Lazy<Sprite> Make(string name, int w, int h, Action<SKCanvas> draw, float pivotX, float pivotY) =>
        new(() => new Sprite(name, w, h, draw) { Pivot = new Vector2(pivotX, pivotY) });

    private static void DrawBucket(SKCanvas c, bool full)
    {
        var tin = Palette.Metal;
        var outline = Palette.Outline(tin);
        using (var handle = ArtPen.Stroke(Palette.Hex("#5B6B7A"), 7))
        {
            using var arc = new SKPath();
            arc.MoveTo(22, 48); arc.CubicTo(22, 0, 128, 0, 128, 48);
            c.DrawPath(arc, handle);
        }
        using (var body = ArtShapes.RoundedPolygon(8, new SKPoint(18, 44), new SKPoint(132, 44), new SKPoint(120, 140), new SKPoint(30, 140)))
            ArtPen.Shape(c, body, tin, 0.2f, true, 5f, outline);
        using (var label = ArtShapes.RoundRect(34, 72, 82, 38, 10)) ArtPen.Shape(c, label, PaintColor, 0.15f, false, 4f);
        using (var drop = ArtShapes.Heart(75, 91, 22)) ArtPen.Shape(c, drop, SKColors.White, 0f, false, 0f);
        using (var rim = ArtShapes.Ellipse(75, 44, 58, 14)) ArtPen.Shape(c, rim, Palette.MetalLight, 0f, false, 5f, outline);
        // The hat stops here, so its rim stays bare, without paint or drip.
        if (!full) return;
        using (var paint = ArtShapes.Ellipse(75, 45, 50, 10)) ArtPen.Shape(c, paint, PaintColor, 0f, false, 0f);
        using (var drip = ArtShapes.RoundRect(104, 44, 16, 44, 8)) ArtPen.Shape(c, drip, PaintColor, 0.2f, true, 4f);
        ArtPen.Glint(c, 58, 42, 14, 4, 0.7f, 0);
    }

    private static void DrawPour(SKCanvas c)
    {
        // A thick ribbon of paint falling from the top, widening to a splat at the bottom.
        using var stream = new SKPath();
        // The control point at y 262 lies below the 260-pixel canvas, but the curve itself only
        // reaches 251.
        stream.MoveTo(40, 0); stream.CubicTo(46, 90, 30, 170, 20, 240);
        stream.QuadTo(60, 262, 100, 240);
        stream.CubicTo(90, 170, 76, 90, 82, 0);
        stream.Close();
        ArtPen.Shape(c, stream, PaintColor, 0.25f, true, 5f);
    }

    private static void DrawGoo(SKCanvas c)
    {
        // Paint sitting on the head like a cap and running down in drips.
        using var cap = new SKPath();
        // Runs over the top, then right to left through four drips. A quadratic curve goes halfway
        // to its control point, so the drip from 84 towards 146 ends at 115 and the one towards
        // 112 at 98.
        cap.MoveTo(10, 70);
        cap.CubicTo(10, 10, 160, 10, 160, 70);
        cap.LineTo(160, 96); cap.QuadTo(150, 132, 140, 96);
        cap.LineTo(124, 84); cap.QuadTo(114, 146, 104, 84);
        cap.LineTo(70, 86); cap.QuadTo(58, 124, 48, 86);
        cap.LineTo(28, 84); cap.QuadTo(18, 112, 10, 84);
        cap.Close();
        ArtPen.Shape(c, cap, PaintColor, 0.2f, true, 5f);
        ArtPen.Glint(c, 60, 36, 22, 7, 0.7f);
    }

    private static void DrawPool(SKCanvas c)
    {
        // Centred on the canvas like the pivot, so scaling spreads the pool outwards from the
        // feet.
        using var pool = ArtShapes.Blob(160, 45, 148, 32, 8, 10, 0.14f);
        ArtPen.Shape(c, pool, PaintColor, 0.2f, false, 5f);
        ArtPen.Glint(c, 110, 36, 34, 6, 0.6f, 0);
    }
}
