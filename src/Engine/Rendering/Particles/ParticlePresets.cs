/*
 * Configures a ParticleSystem by writing its properties; nothing is emitted here. Each preset
 * first calls Base for a common one-shot setup, then adds its own shape, motion and colour. Five
 * of them queue a single burst at time 0, which fires inside Play, while Twinkle emits at a steady
 * rate. Properties that neither Base nor the preset writes keep their earlier values, so a system
 * that already had another preset can carry over its Gravity or Palette.
 */
using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Rendering.Particles;

/// <summary>
/// Ready-made looks, applied to a system (returned for chaining; tweak afterwards). None loops or plays on
/// awake unless said: callers place the system and call Play.
/// </summary>
public static class ParticlePresets
{
    private static ParticleSystem Base(ParticleSystem ps, int max, float duration, Sprite sprite)
    {
        // A changed pool size discards live particles, so apply a preset before playing.
        ps.MaxParticles = max;
        ps.Duration = duration;
        ps.Looping = false;
        // ParticleSystem reads this in Start, so it only holds back autoplay if set before then.
        ps.PlayOnAwake = false;
        ps.Sprite = sprite;
        ps.Bursts.Clear();
        ps.EmissionRate = 0f;
        return ps;
    }

    /// <summary>A round pop of soft dots flying out every way and shrinking.</summary>
    public static ParticleSystem Burst(ParticleSystem ps, Color color, int count = 24, float speed = 4f, float size = 0.25f)
    {
        Base(ps, count, 0.6f, ParticleSprites.SoftDot);
        // The pool holds exactly count particles, so a replay while some are still alive emits
        // only as many as have died.
        ps.Bursts.Add(new ParticleBurst(0f, count));
        ps.Shape = EmitterShape.Circle;
        ps.ShapeRadius = 0.1f;
        // Outward flight needs a shape with an offset from the centre; with Point, particles would
        // follow Direction instead.
        ps.EmitOutward = true;
        ps.Spread = 20f;
        ps.StartSpeed = new FloatRange(speed * 0.5f, speed);
        ps.StartLifetime = new FloatRange(0.35f, 0.6f);
        ps.StartSize = new FloatRange(size * 0.6f, size);
        ps.Drag = 3f;
        ps.StartColor = color;
        ps.SizeOverLife = ParticleCurve.Linear(1f, 0f);
        ps.ColorOverLife = ParticleGradient.FadeOut(0.3f);
        return ps;
    }

    /// <summary>Bright streaks thrown in a cone, pulled down, stretched by their speed.</summary>
    public static ParticleSystem Sparks(ParticleSystem ps, Color color, int count = 16, float direction = 90f, float spread = 70f)
    {
        Base(ps, count, 0.4f, ParticleSprites.Spark);
        ps.Bursts.Add(new ParticleBurst(0f, count));
        ps.Direction = direction;
        ps.Spread = spread;
        ps.StartSpeed = new FloatRange(4f, 9f);
        ps.StartLifetime = new FloatRange(0.2f, 0.45f);
        ps.StartSize = new FloatRange(0.12f, 0.22f);
        ps.Gravity = new Vector2(0f, -14f);
        ps.Drag = 1.5f;
        ps.AlignToVelocity = true;
        // Width is multiplied by 1 + 0.12 * speed, so a spark moving at 5 units per second is
        // drawn 1.6 times as long.
        ps.StretchBySpeed = 0.12f;
        ps.StartColor = color;
        ps.StartColorAlt = Color.White;
        ps.ColorOverLife = ParticleGradient.FadeOut(0.5f);
        return ps;
    }

    /// <summary>Slow puffs that rise, grow and fade.</summary>
    public static ParticleSystem Smoke(ParticleSystem ps, Color color, int count = 10, float size = 0.8f)
    {
        Base(ps, count, 0.8f, ParticleSprites.Smoke);
        ps.Bursts.Add(new ParticleBurst(0f, count));
        ps.Shape = EmitterShape.Circle;
        ps.ShapeRadius = 0.3f;
        ps.Spread = 60f;
        ps.StartSpeed = new FloatRange(0.4f, 1.2f);
        ps.StartLifetime = new FloatRange(0.8f, 1.4f);
        ps.StartSize = new FloatRange(size * 0.6f, size);
        ps.StartRotation = new FloatRange(0f, 360f);
        ps.AngularSpeed = new FloatRange(10f, 40f);
        // Positive Y pulls upward, so the puffs keep rising as drag eats their starting speed.
        ps.Gravity = new Vector2(0f, 0.6f);
        ps.Drag = 1f;
        ps.StartColor = color;
        ps.SizeOverLife = ParticleCurve.Linear(0.6f, 1.6f);
        // Full opacity lasts from 0.1 to 0.4 of life, then fades until death.
        ps.ColorOverLife = ParticleGradient.FadeInOut(0.1f, 0.6f);
        return ps;
    }

    /// <summary>Paper squares of many colours that burst up, tumble and fall.</summary>
    public static ParticleSystem Confetti(ParticleSystem ps, Color[] palette, int count = 60)
    {
        Base(ps, count, 1f, ParticleSprites.Square);
        ps.Bursts.Add(new ParticleBurst(0f, count));
        ps.Shape = EmitterShape.Box;
        ps.ShapeSize = new Vector2(1f, 0.2f);
        ps.Direction = 90f;
        ps.Spread = 70f;
        ps.StartSpeed = new FloatRange(5f, 10f);
        ps.StartLifetime = new FloatRange(1.6f, 2.6f);
        ps.StartSize = new FloatRange(0.14f, 0.22f);
        ps.StartRotation = new FloatRange(0f, 360f);
        // Spawn flips the sign at random, so pieces tumble both ways.
        ps.AngularSpeed = new FloatRange(180f, 720f);
        ps.Gravity = new Vector2(0f, -9f);
        ps.Drag = 1.8f;
        // Takes precedence over StartColor, which is used only when the palette is null or empty.
        ps.Palette = palette;
        ps.ColorOverLife = ParticleGradient.FadeOut(0.2f);
        return ps;
    }

    /// <summary>Drops thrown up in a fan that fall back, pointing along their flight.</summary>
    public static ParticleSystem Splash(ParticleSystem ps, Color color, int count = 20)
    {
        Base(ps, count, 0.5f, ParticleSprites.Drop);
        ps.Bursts.Add(new ParticleBurst(0f, count));
        ps.Direction = 90f;
        // Half to each side of 90, so drops leave between 40 and 140 degrees.
        ps.Spread = 100f;
        ps.StartSpeed = new FloatRange(3f, 7f);
        ps.StartLifetime = new FloatRange(0.4f, 0.8f);
        ps.StartSize = new FloatRange(0.1f, 0.22f);
        ps.Gravity = new Vector2(0f, -16f);
        ps.AlignToVelocity = true;
        ps.StretchBySpeed = 0.05f;
        ps.StartColor = color;
        ps.ColorOverLife = ParticleGradient.FadeOut(0.3f);
        return ps;
    }

    /// <summary>A steady looping stream of twinkling stars (a magic glow).</summary>
    public static ParticleSystem Twinkle(ParticleSystem ps, Color color, float rate = 20f, float radius = 1f)
    {
        // Lifetimes reach 1.1 s, so a rate of 20 keeps about 22 alive at most, within a pool of
        // 34. Raise the 1.5 factor if lifetimes grow past it, or emission gets dropped.
        Base(ps, (int)(rate * 1.5f) + 4, 1f, ParticleSprites.Star);
        // Must follow Base, which turns looping off. The system then plays until stopped, so
        // DestroyWhenFinished won't remove it before that.
        ps.Looping = true;
        ps.EmissionRate = rate;
        ps.Shape = EmitterShape.Circle;
        ps.ShapeRadius = radius;
        ps.Spread = 40f;
        ps.StartSpeed = new FloatRange(0.2f, 0.8f);
        ps.StartLifetime = new FloatRange(0.6f, 1.1f);
        ps.StartSize = new FloatRange(0.1f, 0.25f);
        ps.AngularSpeed = new FloatRange(30f, 120f);
        ps.StartColor = color;
        ps.StartColorAlt = Color.White;
        // Size climbs from 0 to full at 0.3 of life and shrinks back to 0, passing half size at
        // 0.15 and 0.65.
        ps.SizeOverLife = ParticleCurve.Pop(0f, 0f, 0.3f);
        return ps;
    }
}
