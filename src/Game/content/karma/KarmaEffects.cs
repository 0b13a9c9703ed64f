using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering.Particles;

namespace Tavrel.Content.Karma;

/// <summary>Particle effects of the karma sequences (spawned through <see cref="KarmaBeat.Effect"/>).</summary>
public static class KarmaEffects
{
    /// <summary>Gold stars bursting round a head that has been hit.</summary>
    public static Template Stars { get; } = new("KarmaStars", root =>
    {
        var ps = ParticlePresets.Burst(root.AddComponent<ParticleSystem>(), Color.Hex("#FFD54A"), 12, 3.2f, 0.45f);
        ps.Sprite = ParticleSprites.Star;
        ps.Gravity = new Vector2(0f, -3f);
        ps.AngularSpeed = new FloatRange(-240f, 240f);
        ps.StartLifetime = new FloatRange(0.6f, 1f);
    });

    /// <summary>The karma sparkle: purple and gold twinkles rising for a moment once justice is done.</summary>
    public static Template Sparkle { get; } = new("KarmaSparkle", root =>
    {
        var ps = ParticlePresets.Burst(root.AddComponent<ParticleSystem>(), Color.Hex("#7B5CFF"), 26, 2.4f, 0.35f);
        ps.Sprite = ParticleSprites.Star;
        ps.StartColorAlt = Color.Hex("#FFD54A");
        ps.Gravity = new Vector2(0f, 1.2f);
        ps.Shape = EmitterShape.Circle;
        ps.ShapeRadius = 1.2f;
        ps.StartLifetime = new FloatRange(0.8f, 1.4f);
    });

    /// <summary>Terracotta crumbs and soil flying from a broken pot.</summary>
    public static Template Crumbs { get; } = new("KarmaCrumbs", root =>
    {
        var ps = ParticlePresets.Sparks(root.AddComponent<ParticleSystem>(), Color.Hex("#C8643C"), 18, 90f, 150f);
        ps.Sprite = ParticleSprites.Square;
        ps.StartColorAlt = Color.Hex("#6B4A2E");
        ps.Gravity = new Vector2(0f, -14f);
        ps.StartSpeed = new FloatRange(3f, 6f);
        ps.StartSize = new FloatRange(0.12f, 0.28f);
        ps.AngularSpeed = new FloatRange(-400f, 400f);
        ps.AlignToVelocity = false;
    });

    /// <summary>A puff of dust on a heavy landing.</summary>
    public static Template Dust { get; } = new("KarmaDust", root =>
    {
        var ps = ParticlePresets.Smoke(root.AddComponent<ParticleSystem>(), Color.Hex("#D9CBB0"), 14, 1.1f);
        ps.Shape = EmitterShape.Box;
        ps.ShapeSize = new Vector2(2.6f, 0.2f);
        ps.Spread = 160f;
        ps.StartSpeed = new FloatRange(1f, 2.6f);
        ps.StartLifetime = new FloatRange(0.5f, 0.9f);
    });

    /// <summary>Dark smoke rising from something struck by lightning.</summary>
    public static Template Soot { get; } = new("KarmaSoot", root =>
    {
        var ps = ParticlePresets.Smoke(root.AddComponent<ParticleSystem>(), Color.Hex("#4A4A52"), 12, 0.9f);
        ps.StartSpeed = new FloatRange(0.8f, 1.6f);
        ps.StartLifetime = new FloatRange(0.9f, 1.5f);
    });

    /// <summary>Electric sparks where the lightning lands.</summary>
    public static Template Zap { get; } = new("KarmaZap", root =>
    {
        var ps = ParticlePresets.Sparks(root.AddComponent<ParticleSystem>(), Color.Hex("#FFF27A"), 22, 90f, 180f);
        ps.StartSpeed = new FloatRange(4f, 8f);
    });

    /// <summary>Muddy water thrown up by a fall into a puddle.</summary>
    public static Template Splash { get; } = new("KarmaSplash", root =>
    {
        var ps = ParticlePresets.Splash(root.AddComponent<ParticleSystem>(), Color.Hex("#7FB2D9"), 30);
        ps.StartColorAlt = Color.Hex("#9C8A6A");
        ps.StartSpeed = new FloatRange(4f, 8f);
        ps.StartSize = new FloatRange(0.2f, 0.4f);
    });

    /// <summary>Steady rain from a cloud about 3 units wide (loops until the sequence ends).</summary>
    public static Template Rain { get; } = new("KarmaRain", root =>
    {
        var ps = root.AddComponent<ParticleSystem>();
        ps.Sprite = ParticleSprites.Drop;
        ps.Looping = true;
        ps.EmissionRate = 40f;
        ps.Shape = EmitterShape.Box;
        ps.ShapeSize = new Vector2(3f, 0.1f);
        ps.Direction = -90f;
        ps.Spread = 4f;
        ps.StartSpeed = new FloatRange(9f, 11f);
        ps.StartLifetime = new FloatRange(0.5f, 0.6f);
        ps.StartSize = new FloatRange(0.18f, 0.24f);
        ps.StartColor = Color.Hex("#8FC3F0");
        ps.AlignToVelocity = true;
        ps.ColorOverLife = ParticleGradient.FadeOut(0.2f);
    });

    /// <summary>Musical notes tumbling out of a smashed piano.</summary>
    public static Template Notes { get; } = new("KarmaNotes", root =>
    {
        var ps = ParticlePresets.Burst(root.AddComponent<ParticleSystem>(), Color.Hex("#2D2D2D"), 10, 2.6f, 0.5f);
        ps.Sprite = KarmaProps.Note;
        ps.Gravity = new Vector2(0f, 1.5f);
        ps.AngularSpeed = new FloatRange(-90f, 90f);
        ps.StartLifetime = new FloatRange(1f, 1.5f);
    });
}
