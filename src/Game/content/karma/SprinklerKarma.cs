/*
 * Builds the sprinkler punishment as a stage template: the lambda given to KarmaStage.Template
 * places the props and the culprit, starts an idle wobble and lists timed cues for the single tap.
 * The pictures come from the Draw methods through Make, which creates a sprite on first use and
 * then shares it. Spray and Drips are particle templates that the tap cues spawn on him.
 * AimAtTorso turns and stretches the jet only once it is shown, and the later cue that thins the
 * jet relies on the width set there.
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
/// One tap: the culprit gloats on the park lawn beside a garden sprinkler; tap it and it pops up and blasts them
/// with a jet of water until they stand soaked and sobbing in a puddle.
/// </summary>
public static class SprinklerKarma
{
    public const string Name = "Karma_Sprinkler";

    private const float NozzleX = -2.55f;
    /// <summary>
    /// Where he stands until the water hits. The hit pushes him 0.7 to the right, to x = 1.9, so
    /// effects placed on him afterwards need that offset, as Drips has.
    /// </summary>
    private const float CulpritX = 1.2f, CulpritY = -4.7f;

    private static readonly Lazy<Sprite> _sprinkler = Make("karma/sprinkler", 220, 190, DrawSprinkler, 0.08f, 0.5f);
    private static readonly Lazy<Sprite> _hose = Make("karma/hose", 340, 90, DrawHose, 0.5f, 0.5f);
    private static readonly Lazy<Sprite> _jet = Make("karma/water_jet", 420, 230, DrawJet, 0.12f, 0.04f);
    private static readonly Lazy<Sprite> _puddle = Make("karma/soak_puddle", 360, 100, DrawPuddle, 0.5f, 0.5f);

    public static Sprite SprinklerSprite => _sprinkler.Value;
    /// <summary>A stream of water shooting from its left end up to the right (pivot at the nozzle).</summary>
    public static Sprite JetSprite => _jet.Value;
    public static IReadOnlyList<Sprite> Sprites => [SprinklerSprite, _hose.Value, JetSprite, _puddle.Value];

    /// <summary>Water spraying off a body in a jet.</summary>
    public static Template Spray { get; } = new("KarmaSpray", root =>
    {
        var ps = root.AddComponent<ParticleSystem>();
        ps.Sprite = ParticleSprites.Drop;
        ps.Looping = true;
        ps.Duration = 1.6f;
        ps.EmissionRate = 60f;
        ps.Shape = EmitterShape.Circle;
        ps.ShapeRadius = 0.4f;
        // Angles run anticlockwise from the right, as the −90 of the falling drips shows, so 160
        // throws the water left and slightly up, back toward the sprinkler.
        ps.Direction = 160f;
        ps.Spread = 70f;
        ps.StartSpeed = new FloatRange(3f, 6f);
        ps.StartLifetime = new FloatRange(0.35f, 0.6f);
        ps.StartSize = new FloatRange(0.16f, 0.26f);
        ps.StartColor = Color.Hex("#9FD3F5");
        ps.StartColorAlt = Color.Hex("#E6F6FF");
        ps.Gravity = new Vector2(0f, -12f);
        ps.AlignToVelocity = true;
        ps.ColorOverLife = ParticleGradient.FadeOut(0.3f);
    });

    /// <summary>Drops dripping off a soaked figure for a while.</summary>
    public static Template Drips { get; } = new("KarmaDrips", root =>
    {
        var ps = root.AddComponent<ParticleSystem>();
        ps.Sprite = ParticleSprites.Drop;
        ps.Looping = true;
        ps.EmissionRate = 14f;
        ps.Shape = EmitterShape.Box;
        ps.ShapeSize = new Vector2(1.1f, 2.4f);
        ps.Direction = -90f;
        ps.Spread = 6f;
        ps.StartSpeed = new FloatRange(0.5f, 1.2f);
        ps.StartLifetime = new FloatRange(0.4f, 0.7f);
        ps.StartSize = new FloatRange(0.12f, 0.18f);
        ps.StartColor = Color.Hex("#8FC3F0");
        ps.Gravity = new Vector2(0f, -9f);
        ps.AlignToVelocity = true;
        ps.ColorOverLife = ParticleGradient.FadeOut(0.3f);
    });

    public static Template Template { get; } = KarmaStage.Template(Name, s =>
    {
        s.Background(ArtKit.Backgrounds.Park);
        s.Prop("Hose", _hose.Value, -4.3f, -4.95f, KarmaStage.PropBackOrder);
        // Starts at a twentieth of its size, too small to notice, and grows to full size between
        // 0.6 and 1.8 s after the tap.
        var puddle = s.Prop("Puddle", _puddle.Value, CulpritX + 0.1f, CulpritY - 0.05f, KarmaStage.PropBackOrder + 1, 0.05f);
        var sprinkler = s.Prop("Sprinkler", SprinklerSprite, NozzleX, -5.0f, KarmaStage.PropBackOrder + 2, 1.3f);
        var jet = s.Prop("Jet", JetSprite, NozzleX + 1.18f, -3.2f, KarmaStage.PropFrontOrder);
        jet.Transform.LocalScale = new Vector3(0.05f, 0.6f, 1f);
        jet.GameObject.SetActive(false);

        s.Culprit(CulpritX, CulpritY, faceLeft: true, startAnimation: Laugh, endAnimation: Caught);
        s.EndAfter(3.6f);

        // The sprinkler head ticks from side to side, as if about to go off.
        s.OnStart()
            .At(0f, () => sprinkler.Transform.TweenLocalRotateZ(6f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));

        // The wobble never ends by itself, so the first cue stops it and clears the tilt it left.
        // The jet appears at 0.2 s and takes 0.22 s to stretch out, so the hit, spray, shake and
        // push wait until 0.4 s; retime one and the others must follow. At 2.0 s the jet thins
        // over 0.25 s and is hidden just as that ends. That step reads the X scale when it runs,
        // because AimAtTorso has not yet set it while the cues are being listed.
        s.Tap(1, NozzleX, -4.4f, 1.6f)
            .At(0f, () => { Tweens.Kill(sprinkler.Transform); sprinkler.Transform.LocalEulerAngles = Vector3.Zero; })
            .Sound(SoundBank.Pop)
            .Scale(sprinkler, 1.55f, 1f, 0.08f)
            .Scale(sprinkler, 1.3f, 1.3f, 0.3f, Ease.OutBack, at: 0.08f)
            .Sound(SoundBank.Whoosh, at: 0.18f)
            .Show(jet, at: 0.2f)
            .At(0.2f, () => AimAtTorso(s, jet))
            .Sound(SoundBank.Splash, at: 0.4f)
            .Effect(Spray, CulpritX - 0.3f, CulpritY + 2.2f, at: 0.4f)
            .Culprit(Hit, at: 0.4f, face: Expression.Hurt)
            .CulpritMove(CulpritX + 0.7f, CulpritY, 0.5f, Ease.OutQuad, at: 0.4f)
            .Shake(0.08f, 0.3f, at: 0.4f)
            .CulpritTint(Color.Hex("#DCEBFA"), at: 0.7f)
            .Scale(puddle, 1f, 1f, 1.2f, Ease.OutQuad, at: 0.6f)
            .Sound(SoundBank.Splash, at: 1.2f, volume: 0.7f)
            .At(2.0f, () => jet.Transform.TweenScale(new Vector3(jet.Transform.LocalScale.X, 0.1f, 1f), 0.25f).SetEase(Ease.InQuad))
            .Hide(jet, at: 2.25f)
            .Effect(Drips, CulpritX + 0.7f, CulpritY + 1.8f, at: 2.0f)
            .Culprit(Cry, at: 2.1f)
            .Effect(KarmaEffects.Sparkle, CulpritX + 0.4f, CulpritY + 1.4f, at: 2.5f)
            .Sound(SoundBank.KarmaSparkle, at: 2.5f);
    });

    // The jet bends from the nozzle to the culprit's chest, whatever their height.
    private static void AimAtTorso(KarmaStage s, SpriteRenderer jet)
    {
        // Measured when the cue runs, so it follows his current pose; at 0.2 s he has not been
        // pushed yet. The 0.35 aims above the torso bone.
        var chest = KarmaCulpritParts.BoneAt(s, KarmaCulpritParts.Torso) + new Vector3(0f, 0.35f, 0f);
        var from = jet.Transform.LocalPosition;
        var d = chest - from;
        // The drawn stream runs from pixel (50, 221) to (395, 86): 345 across and 135 up, at 100
        // pixels to the unit. Redrawing it means changing these too.
        const float jetLength = 3.45f, jetRise = 1.35f;
        // The picture already climbs by atan(1.35 / 3.45), about 21 degrees, so that is taken off:
        // a chest at 45 degrees needs a turn of only about 24.
        float angle = MathF.Atan2(d.Y, d.X) - MathF.Atan2(jetRise, jetLength);
        jet.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle * 180f / MathF.PI);
        // The drawn stream is about 3.7 units long, so a chest 5.55 away gives a stretch of about
        // 1.5.
        float stretch = d.Length() / MathF.Sqrt(jetLength * jetLength + jetRise * jetRise);
        jet.Transform.TweenScale(new Vector3(stretch, 1.5f, 1f), 0.22f).SetEase(Ease.OutQuad);
    }

    /// <summary>
    /// The pivot is a fraction of the picture's size, with Y counted from the bottom: the jet's
    /// 0.12 and 0.04 fall at about pixel (50, 221) of its 420 × 230. Lazy runs the factory once and
    /// keeps the sprite.
    /// </summary>
    private static Lazy<Sprite> Make(string name, int w, int h, Action<SKCanvas> draw, float pivotX, float pivotY) =>
        new(() => new Sprite(name, w, h, draw) { Pivot = new Vector2(pivotX, pivotY) });

    private static void DrawSprinkler(SKCanvas c)
    {
        var brass = Palette.Hex("#E8B04A");
        var green = Palette.Hex("#3FA34D");
        ArtPen.GroundShadow(c, 110, 172, 90, 12);
        using (var foot = ArtShapes.RoundRect(30, 140, 160, 34, 16)) ArtPen.Shape(c, foot, green, 0.2f, true);
        using (var stem = ArtShapes.RoundRect(96, 70, 28, 76, 10)) ArtPen.Shape(c, stem, brass, 0.22f, true);
        using (var arm = ArtShapes.RoundedPolygon(8, new SKPoint(104, 82), new SKPoint(196, 28), new SKPoint(210, 48), new SKPoint(122, 100)))
            ArtPen.Shape(c, arm, brass, 0.2f, true);
        using (var nozzle = ArtShapes.RoundRect(186, 20, 30, 30, 10)) ArtPen.Shape(c, nozzle, Palette.Lighten(brass, 0.12f), 0.2f);
        using (var counter = ArtShapes.RoundRect(40, 52, 70, 20, 9)) ArtPen.Shape(c, counter, Palette.Hex("#5B6B7A"), 0.2f);
        using (var hub = ArtShapes.Circle(110, 76, 18)) ArtPen.Shape(c, hub, Palette.Hex("#C7CFD8"), 0.2f, true);
    }

    private static void DrawHose(SKCanvas c)
    {
        var green = Palette.Hex("#3FA34D");
        using var path = new SKPath();
        path.MoveTo(0, 30); path.CubicTo(90, 10, 120, 80, 200, 62); path.CubicTo(260, 48, 280, 30, 330, 44);
        // One path is stroked three times: 16 over 26 leaves a 5 pixel outline on both sides, and
        // the 4 pixel highlight, moved up by 4, stays inside the green.
        using (var o = ArtPen.Stroke(Palette.Outline(green), 26)) c.DrawPath(path, o);
        using (var f = ArtPen.Stroke(green, 16)) c.DrawPath(path, f);
        using (var hl = ArtPen.Stroke(Palette.Lighten(green, 0.3f), 4)) { c.Save(); c.Translate(0, -4); c.DrawPath(path, hl); c.Restore(); }
    }

    private static void DrawJet(SKCanvas c)
    {
        // A fat stream rising from the nozzle (50, 221) to (395, 86), fanning out where it hits.
        var water = Palette.Hex("#7CC4F2");
        // The near corners, (40, 214) and (60, 228), have their midpoint at (50, 221), on the
        // sprite's pivot; move them and the jet no longer turns about its source.
        using var stream = new SKPath();
        stream.MoveTo(40, 214);
        stream.QuadTo(180, 60, 390, 58);
        stream.LineTo(410, 120);
        stream.QuadTo(200, 110, 60, 228);
        stream.Close();
        ArtPen.GradientShape(c, stream, Palette.Hex("#CDEBFF"), water, 0.1f, 4f, Palette.Hex("#3F7FB0"));
        using (var core = ArtPen.Stroke(Palette.WithAlpha(SKColors.White, 0.85f), 7))
        {
            using var line = new SKPath();
            line.MoveTo(70, 200); line.QuadTo(190, 88, 360, 80);
            c.DrawPath(line, core);
        }
        using var drop = ArtPen.Fill(Palette.Hex("#BFE3FA"));
        foreach (var (x, y, r) in new[] { (300f, 40f, 9f), (350f, 30f, 7f), (380f, 140f, 10f), (250f, 130f, 7f), (330f, 150f, 6f) })
            c.DrawCircle(x, y, r, drop);
    }

    private static void DrawPuddle(SKCanvas c)
    {
        // Centred in the picture, where the pivot also is, so the puddle spreads evenly to all
        // sides as it scales up.
        using var water = ArtShapes.Blob(180, 50, 165, 38, 5, 11, 0.1f);
        ArtPen.GradientShape(c, water, Palette.Hex("#B7DDF6"), Palette.Hex("#6FA9D6"), 0.1f, 5f, Palette.Hex("#3F6F96"));
        ArtPen.Glint(c, 120, 40, 40, 7, 0.8f, 0);
        ArtPen.Glint(c, 240, 62, 20, 4, 0.6f, 0);
    }
}
