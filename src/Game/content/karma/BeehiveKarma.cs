/*
 * Runs a drag scene in which a dropped hive releases a swarm that chases the culprit. The Template
 * builder creates every prop up front, with the fallen hive, swarm and sting bumps inactive, and
 * the drop timeline reveals them at set times. The timeline's callbacks share those props through
 * closures, so a cue often depends on an earlier one having placed its object. Sprites are drawn
 * in code by the Draw methods and created on first use through Make.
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
/// Drag: a beehive sits on a tree stump; drag it over the culprit's head and it drops on them, the bees pour out
/// and chase the culprit, crying, off one side of the screen and back across it until they collapse.
/// </summary>
public static class BeehiveKarma
{
    public const string Name = "Karma_Beehive";

    private const float HiveX = -3.3f, HiveY = -2.75f;
    private const float CulpritX = 1.3f, CulpritY = -4.7f;
    /// <summary>
    /// Same x as the culprit and 5.1 units above CulpritY, so a hive released here only has to drop
    /// straight down.
    /// </summary>
    private const float TargetX = 1.3f, TargetY = 0.4f;

    /// <summary>
    /// Static initialisers run in textual order, so these four stay above the templates that read
    /// them. Nothing is drawn until a Value is first asked for.
    /// </summary>
    private static readonly Lazy<Sprite> _hive = Make("karma/beehive", 150, 170, DrawHive, 0.5f, 0.5f);
    private static readonly Lazy<Sprite> _stump = Make("karma/stump", 220, 150, DrawStump, 0.5f, 0.1f);
    private static readonly Lazy<Sprite> _bee = Make("karma/bee", 70, 56, DrawBee, 0.5f, 0.5f);
    private static readonly Lazy<Sprite> _sting = Make("karma/sting_bump", 40, 40, DrawBump, 0.5f, 0.5f);

    public static Sprite HiveSprite => _hive.Value;
    public static Sprite BeeSprite => _bee.Value;
    /// <summary>
    /// Reading this forces all four sprites into being and builds a new list each time, though the
    /// sprites in it are the shared ones.
    /// </summary>
    public static IReadOnlyList<Sprite> Sprites => [HiveSprite, _stump.Value, BeeSprite, _sting.Value];

    /// <summary>Bees bursting out of a broken hive.</summary>
    public static Template BeeBurst { get; } = new("KarmaBeeBurst", root =>
    {
        // White leaves the bee sprite's own colours untinted.
        var ps = ParticlePresets.Burst(root.AddComponent<ParticleSystem>(), Color.White, 14, 3.4f, 0.42f);
        ps.Sprite = BeeSprite;
        ps.StartSize = new FloatRange(0.34f, 0.46f);
        ps.StartLifetime = new FloatRange(0.5f, 0.8f);
        ps.AngularSpeed = new FloatRange(-120f, 120f);
        ps.ColorOverLife = ParticleGradient.FadeOut(0.3f);
    });

    public static Template Template { get; } = KarmaStage.Template(Name, s =>
    {
        s.Background(ArtKit.Backgrounds.Park);
        s.Prop("Stump", _stump.Value, HiveX, -4.95f, KarmaStage.PropBackOrder);
        var target = s.Spot("HiveTarget", TargetX, TargetY);
        var hive = s.Draggable("Beehive", HiveSprite, HiveX, HiveY, 1.5f, 1.7f, target, 1.2f);

        // A second hive that replaces the dragged one once it lands, giving the resting hive its
        // own draw order. The scale works out as 1.5 * 100 / 150 = 1.
        var fallen = s.Prop("FallenHive", HiveSprite, 0f, 0f, KarmaStage.PropBackOrder + 2, 1.5f * 100f / 150f);
        fallen.GameObject.SetActive(false);
        // The swarm is the parent of its bees, so moving, showing or hiding this one object
        // handles them all.
        var swarm = new GameObject("Swarm", s.Root.Transform).AddComponent<KarmaSwarm>();
        swarm.Stage = s;
        swarm.Transform.LocalPosition = new Vector3(HiveX, HiveY + 0.2f, 0f);
        for (int i = 0; i < 8; i++) s.Prop("Bee" + i, BeeSprite, 0f, 0f, KarmaStage.EffectOrder - 5, 1f, swarm.Transform);
        swarm.GameObject.SetActive(false);
        // PinBumps indexes exactly two entries, so change the length and that method together.
        var bumps = new SpriteRenderer[2];
        for (int i = 0; i < bumps.Length; i++)
        {
            bumps[i] = s.Prop("Sting" + i, _sting.Value, 0f, 0f, KarmaStage.CulpritOrder + 5);
            bumps[i].GameObject.SetActive(false);
        }

        s.Culprit(CulpritX, CulpritY, faceLeft: true, startAnimation: Laugh, endAnimation: Caught);
        // Leaves 0.9 seconds after the last cue at 3.5. The run takes the culprit to x 6.8 by 1.6,
        // waits, then covers 8 units back from 1.9 to 3.1, the moment the fall begins.
        s.EndAfter(4.4f);

        // A few bees idle round the hive so it reads as a live one.
        s.OnStart()
            .At(0f, () => hive.Transform.TweenLocalRotateZ(4f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));

        // The hive hits the head at 0.28, bounces off at 0.3 and comes to rest at 0.65; the bees
        // appear at 0.32. Sounds, faces and effects are tied to these moments by number, so
        // retiming a tween means shifting its cues too.
        s.OnDrop()
            .At(0f, () =>
            {
                // The idle rocking loops forever, so it has to be killed before the hive is turned
                // upright and later rolled, or it would keep writing to the same rotation.
                Tweens.Kill(hive.Transform);
                // Looked up at drop time instead of build time, because the animation moves the
                // head.
                var head = KarmaCulpritParts.BoneAt(s, KarmaCulpritParts.Head);
                hive.Transform.LocalEulerAngles = Vector3.Zero;
                hive.Transform.TweenLocalMove(new Vector3(head.X, head.Y + 0.7f, 0f), 0.28f).SetEase(Ease.InQuad);
            })
            .Sound(SoundBank.Whoosh)
            .Sound(SoundBank.Thud, at: 0.28f)
            .Sound(SoundBank.Boing, at: 0.3f, volume: 0.7f)
            .Culprit(Hit, at: 0.28f, face: Expression.Hurt)
            .Effect(KarmaEffects.Stars, CulpritX, CulpritY + 3.4f, at: 0.3f)
            .At(0.3f, () =>
            {
                // Looked up again, since the hit animation started at 0.28 and the head may have
                // moved.
                var head = KarmaCulpritParts.BoneAt(s, KarmaCulpritParts.Head);
                // Starts after the 0.28 second drop has finished, so the two moves don't fight
                // over the position. It ends at 0.65, when the fallen hive takes over.
                hive.Transform.TweenLocalMove(new Vector3(head.X - 0.9f, CulpritY + 0.7f, 0f), 0.35f).SetEase(Ease.InQuad);
                hive.Transform.TweenLocalRotateZ(70f, 0.35f);
                // Placed while still hidden; at 0.32 the swarm shows over the head and not at the
                // stump where it was set up.
                swarm.Transform.LocalPosition = head + new Vector3(0f, 0.8f, 0f);
            })
            .Effect(BeeBurst, CulpritX, CulpritY + 3.2f, at: 0.32f)
            .Show(swarm, at: 0.32f)
            .At(0.32f, () => swarm.Chasing = true)
            .Sound(SoundBank.FuseHiss, at: 0.32f, volume: 0.5f)
            // The hive rolls to rest behind the culprit's feet.
            .At(0.65f, () =>
            {
                // Takes the pose in which the dragged hive ends, including its 70 degree roll, so
                // the swap in the next two cues isn't noticeable.
                fallen.Transform.LocalPosition = hive.Transform.LocalPosition;
                fallen.Transform.LocalEulerAngles = new Vector3(0f, 0f, 70f);
            })
            .Show(fallen, at: 0.65f)
            .Hide(hive, at: 0.65f)
            .Effect(KarmaEffects.Crumbs, CulpritX - 0.9f, CulpritY + 0.8f, at: 0.65f)
            .At(0.75f, () => { foreach (var b in bumps) b.GameObject.SetActive(true); PinBumps(s, bumps); })
            // Off to the right screaming, the bees right behind...
            .At(0.8f, () => KarmaCulpritParts.Face(s, left: false))
            .Culprit(Run, at: 0.8f, face: Expression.Scared)
            .CulpritMove(6.8f, CulpritY, 0.8f, Ease.InQuad, at: 0.8f)
            // ...and back across the whole park the other way...
            .At(1.9f, () => KarmaCulpritParts.Face(s, left: true))
            .CulpritMove(-1.2f, CulpritY, 1.2f, Ease.Linear, at: 1.9f)
            .CulpritFace(Expression.Crying, at: 2.2f)
            .Sound(SoundBank.Ow, at: 2.4f)
            // ...until they trip and lie there, the swarm circling overhead.
            .Culprit(Fall, at: 3.1f)
            .CulpritMove(-1.7f, CulpritY, 0.4f, Ease.OutQuad, at: 3.1f)
            .Sound(SoundBank.Thud, at: 3.3f)
            .Effect(KarmaEffects.Dust, -1.7f, CulpritY, at: 3.3f)
            .Shake(0.12f, 0.25f, at: 3.3f)
            .Effect(KarmaEffects.Sparkle, -1.6f, CulpritY + 1.2f, at: 3.5f)
            .Sound(SoundBank.KarmaSparkle, at: 3.5f);
    });

    // Red sting bumps on the culprit's head and cheek, riding along with every move.
    private static void PinBumps(KarmaStage s, SpriteRenderer[] bumps)
    {
        // Offsets start from the head bone: the first bump sits 0.55 above it, the second 0.3 to
        // the side and only 0.1 up.
        KarmaCulpritParts.Pin(s, bumps[0], KarmaCulpritParts.Head, offset: new Vector2(0.05f, 0.55f));
        KarmaCulpritParts.Pin(s, bumps[1], KarmaCulpritParts.Head, offset: new Vector2(-0.3f, 0.1f));
    }

    /// <summary>
    /// Wraps the sprite in a Lazy so that draw is handed over only on first use, and later reads
    /// share one sprite. The pivot is a fraction of the size, with 0.5 and 0.5 being the centre.
    /// </summary>
    private static Lazy<Sprite> Make(string name, int w, int h, Action<SKCanvas> draw, float pivotX, float pivotY) =>
        new(() => new Sprite(name, w, h, draw) { Pivot = new Vector2(pivotX, pivotY) });

    private static void DrawHive(SKCanvas c)
    {
        var honey = Palette.Hex("#F2B43C");
        var outline = Palette.Outline(honey);
        // stacked rings, widest in the middle
        var rings = new[] { (75f, 30f, 34f), (75f, 58f, 52f), (75f, 88f, 62f), (75f, 118f, 58f), (75f, 145f, 44f) };
        // Goes from the bottom ring up, so each ring overlaps the one below it. Ring 1 reaches
        // down to y 78, for instance, and covers the top of ring 2, which starts at 68.
        for (int i = rings.Length - 1; i >= 0; i--)
        {
            var (cx, cy, r) = rings[i];
            using var ring = ArtShapes.Ellipse(cx, cy, r, 20);
            ArtPen.Shape(c, ring, i % 2 == 0 ? honey : Palette.Darken(honey, 0.06f), 0.22f, i == 1, 5f, outline);
        }
        // Comes after the rings because it straddles two of them, covering y 90 to 118.
        using (var hole = ArtShapes.Ellipse(75, 104, 17, 14)) ArtPen.Shape(c, hole, Palette.Hex("#4A2E14"), 0f, false, 4f, outline);
        using (var drip = ArtShapes.RoundRect(104, 120, 12, 30, 6)) ArtPen.Shape(c, drip, Palette.Hex("#FFD54A"), 0f, true, 3f, outline);
        using (var top = ArtShapes.RoundRect(68, 2, 14, 16, 6)) ArtPen.Shape(c, top, Palette.Trunk, 0f, false, 4f);
    }

    private static void DrawStump(SKCanvas c)
    {
        var bark = Palette.Trunk;
        ArtPen.GroundShadow(c, 110, 134, 100, 12);
        using (var body = ArtShapes.RoundedPolygon(12, new SKPoint(30, 40), new SKPoint(190, 40), new SKPoint(204, 136), new SKPoint(16, 136)))
            ArtPen.Shape(c, body, bark, 0.2f, false);
        // Centred on the body's top edge at y 40 and slightly wider than it, 28 to 192 against 30
        // to 190, so it hides that edge completely.
        using (var top = ArtShapes.Ellipse(110, 40, 82, 22)) ArtPen.Shape(c, top, Palette.Hex("#E7C08A"), 0.1f, false);
        using var ring = ArtPen.Stroke(Palette.Hex("#C9975E"), 4);
        c.DrawOval(110, 40, 52, 13, ring);
        c.DrawOval(110, 40, 24, 6, ring);
        ArtPen.Line2(c, 60, 70, 64, 120, Palette.Darken(bark, 0.2f), 4);
        ArtPen.Line2(c, 150, 66, 146, 126, Palette.Darken(bark, 0.2f), 4);
    }

    private static void DrawBee(SKCanvas c)
    {
        var yellow = Palette.Hex("#FFD23F");
        var ink = Palette.Hex("#2D2D2D");
        // Both wings go down before the body, which then covers their lower ends.
        using (var wing = ArtShapes.Ellipse(30, 14, 14, 11)) ArtPen.Shape(c, wing, Palette.WithAlpha(SKColors.White, 0.9f), 0f, false, 3f, Palette.Hex("#7A9AB0"));
        using (var wing = ArtShapes.Ellipse(44, 12, 12, 10)) ArtPen.Shape(c, wing, Palette.WithAlpha(SKColors.White, 0.9f), 0f, false, 3f, Palette.Hex("#7A9AB0"));
        using var body = ArtShapes.Ellipse(34, 34, 24, 16);
        ArtPen.Shape(c, body, yellow, 0.15f, true, 4f, ink);
        // The stripes are plain rectangles from y 14 to 54, taller than the body's 18 to 50, so
        // the clip trims them to its curve. Restore must come before the sting, which lies outside
        // the body and would otherwise be cut away.
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var stripe = ArtPen.Fill(ink)) { c.DrawRect(30, 14, 7, 40, stripe); c.DrawRect(44, 14, 7, 40, stripe); }
        c.Restore();
        using (var sting = ArtShapes.Polygon(new SKPoint(58, 30), new SKPoint(68, 34), new SKPoint(58, 38))) ArtPen.Shape(c, sting, ink, 0f, false, 0f);
        // The eye is at the left and the sting at the right, so the bee faces left as drawn.
        using (var eye = ArtPen.Fill(SKColors.White)) c.DrawCircle(18, 30, 5, eye);
        using (var pupil = ArtPen.Fill(ink)) c.DrawCircle(17, 31, 2.5f, pupil);
        ArtPen.Line2(c, 13, 22, 22, 25, ink, 3); // an angry brow
    }

    private static void DrawBump(SKCanvas c)
    {
        using var bump = ArtShapes.Circle(20, 20, 15);
        ArtPen.Shape(c, bump, Palette.Hex("#FF6B6B"), 0.2f, true, 3.5f);
    }
}
