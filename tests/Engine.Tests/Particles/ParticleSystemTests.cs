/*
 * Checks particle emission, motion, drawing and lifetime. The System helper builds a component
 * that does not start by itself, so a test sets it up, calls Play, and then moves it on either
 * with Simulate for exact times or through the host's frames when the clock matters.
 * CountingDrawList stands in for a renderer and notes what was drawn and where. Lifetimes are
 * chosen long or short on purpose, so that the particle count shows either emission alone or
 * deaths as well.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Rendering;
using Glimward.Engine.Rendering.Particles;

namespace Glimward.Engine.Tests.Particles;

public class ParticleSystemTests
{
    /// <summary>
    /// Handles DrawSprite and ignores the rest. It stores plain values and allocates nothing, which
    /// the allocation test relies on.
    /// </summary>
    private sealed class CountingDrawList : IDrawList
    {
        public int Sprites;
        public Vector2 LastCentre;
        public void DrawSprite(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint)
        {
            Sprites++;
            // The world matrix has to be applied, or a particle's place in the world would not
            // show in the recorded centre.
            var c = Vector2.Transform(localRect.Center, world);
            LastCentre = c;
        }
        public void DrawSpriteSliced(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, float borderScale = 1f) { }
        public void DrawSpriteFilled(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, FillMethod method, int origin, float amount, bool clockwise) { }
        public void DrawText(string text, in Matrix4x4 world, RectF localRect, in TextStyle style) { }
        public void PushClip(in Matrix4x4 world, RectF localRect) { }
        public void PopClip() { }
    }

    /// <summary>
    /// Turns off the automatic start so that time begins at the test's own Play call, and fixes the
    /// seed so that random values repeat. The setup runs last and can override these defaults.
    /// </summary>
    private static ParticleSystem System(Action<ParticleSystem> setup)
    {
        var ps = new GameObject("fx").AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Sprite = ParticleSprites.SoftDot;
        ps.Seed = 5;
        setup(ps);
        return ps;
    }

    [Fact]
    public void BurstsEmitTheirCountAtTheirTimeAndRepeatEachLoop()
    {
        using var host = new HeadlessHost();
        var ps = System(p =>
        {
            p.Duration = 1f;
            p.Looping = true;
            // Longer than the time simulated, so no particle dies and the count is the sum of the
            // bursts.
            p.StartLifetime = 5f;
            p.MaxParticles = 100;
            p.Bursts.Add(new ParticleBurst(0f, 10));
            p.Bursts.Add(new ParticleBurst(0.5f, 3, Cycles: 2, Interval: 0.1f));
        });
        ps.Play();
        // The burst at time 0 is emitted within Play, before any time passes.
        Assert.Equal(10, ps.ParticleCount);
        ps.Simulate(0.45f);
        Assert.Equal(10, ps.ParticleCount);
        ps.Simulate(0.1f);
        // Time is now 0.55, past the first round of the second burst at 0.5; the next check, at
        // 0.65, has also passed its repeat at 0.6.
        Assert.Equal(13, ps.ParticleCount);
        ps.Simulate(0.1f);
        Assert.Equal(16, ps.ParticleCount);
        ps.Simulate(0.4f); // the next cycle starts with its time-0 burst
        Assert.Equal(26, ps.ParticleCount);
        // 0.45 + 0.1 + 0.1 + 0.4 is 1.05, which wraps to 0.05 in the second loop; the range allows
        // for float error.
        Assert.InRange(ps.Time, 0.04f, 0.06f);
    }

    [Fact]
    public void AStreamEmitsItsRateAndParticlesDieAtTheirLifetime()
    {
        using var host = new HeadlessHost();
        var ps = System(p =>
        {
            p.Duration = 5f;
            p.EmissionRate = 30f;
            p.StartLifetime = 0.5f;
            p.MaxParticles = 100;
        });
        ps.Play();
        for (int i = 0; i < 15; i++) ps.Simulate(1f / 60f); // 0.25 s
        // 30 per second for 0.25 s is 7.5, so the count may land on either side.
        Assert.InRange(ps.ParticleCount, 7, 8);
        // Ends emission but leaves the live particles, which run out their 0.5 s in the step
        // below.
        ps.Stop();
        Assert.True(ps.IsPlaying, "live particles keep a stopped system playing");
        ps.Simulate(0.51f);
        Assert.Equal(0, ps.ParticleCount);
        // One more short step is run before the playing flag is checked, after the count has
        // reached zero.
        ps.Simulate(0.01f);
        Assert.False(ps.IsPlaying);
    }

    [Fact]
    public void APoolNeverGrowsPastMaxParticles()
    {
        using var host = new HeadlessHost();
        var ps = System(p =>
        {
            p.MaxParticles = 20;
            // No particle dies during the test, so no slot is freed and whatever exceeds 20 must
            // be dropped: the burst of 50 and about 500 more from the stream.
            p.StartLifetime = 10f;
            p.Bursts.Add(new ParticleBurst(0f, 50));
            p.EmissionRate = 1000f;
        });
        ps.Play();
        ps.Simulate(0.5f);
        Assert.Equal(20, ps.ParticleCount);
    }

    [Fact]
    public void ANonLoopingSystemEndsAtItsDurationAndKeepsThatTimeUntilPlayedAgain()
    {
        using var host = new HeadlessHost();
        var ps = System(p =>
        {
            p.Duration = 0.2f;
            p.StartLifetime = 0.1f;
            p.Bursts.Add(new ParticleBurst(0f, 5));
        });
        ps.Play();
        // Long enough for the 0.2 s duration plus the 0.1 s lifetime of the last particles.
        host.RunFor(0.5f);
        Assert.False(ps.IsPlaying);
        // Exact equality is meant: the time is held at Duration, not at the frame time that passed
        // it.
        Assert.Equal(0.2f, ps.Time);
        ps.Play();
        // Playing again rewinds to 0 and emits the time-0 burst at once.
        Assert.Equal(0f, ps.Time);
        Assert.Equal(5, ps.ParticleCount);
    }

    [Fact]
    public void TimeScaleZeroFreezesAndUnscaledSystemsRunOn()
    {
        using var host = new HeadlessHost();
        var scaled = System(p => { p.StartLifetime = 1f; p.Bursts.Add(new ParticleBurst(0f, 5)); });
        var unscaled = System(p => { p.StartLifetime = 1f; p.UseUnscaledTime = true; p.Bursts.Add(new ParticleBurst(0f, 5)); });
        scaled.Play();
        unscaled.Play();
        // Lets the particles move for a frame first, so the position saved next is that of a
        // system already in flight.
        host.Step();
        var before = scaled.Particles[0].Position;
        host.World.Clock.TimeScale = 0f;
        host.RunFor(2f);
        Assert.Equal(5, scaled.ParticleCount);
        Assert.Equal(before, scaled.Particles[0].Position);
        // The unscaled particles lived through 2 s of real frame time with a lifetime of 1 s,
        // while the scaled ones did not age.
        Assert.Equal(0, unscaled.ParticleCount);
    }

    [Fact]
    public void WorldSpaceParticlesStayBehindAndLocalOnesFollowTheSystem()
    {
        using var host = new HeadlessHost();
        ParticleSystem Make(ParticleSpace space) => System(p =>
        {
            p.SimulationSpace = space;
            // Without speed a particle stays where it was emitted, so any shift in its drawn place
            // comes from moving the system.
            p.StartSpeed = 0f;
            p.StartLifetime = 5f;
            p.Bursts.Add(new ParticleBurst(0f, 1));
        });
        var world = Make(ParticleSpace.World);
        var local = Make(ParticleSpace.Local);
        world.Play();
        local.Play();
        // Moved after Play, when both particles have already been emitted at the origin.
        world.Transform.Position = new Vector3(3f, 0f, 0f);
        local.Transform.Position = new Vector3(3f, 0f, 0f);
        var draw = new CountingDrawList();
        world.Render(draw);
        // Checked before the local system is drawn, because that overwrites LastCentre.
        Assert.Equal(Vector2.Zero, draw.LastCentre);
        local.Render(draw);
        Assert.Equal(new Vector2(3f, 0f), draw.LastCentre);
        Assert.Equal(2, draw.Sprites);
    }

    [Fact]
    public void GravityAndDragShapeTheFlight()
    {
        using var host = new HeadlessHost();
        var ps = System(p =>
        {
            p.StartSpeed = 5f;
            p.Spread = 0f;
            p.Direction = 0f;
            p.Gravity = new Vector2(0f, -10f);
            p.Drag = 0.5f;
            p.StartLifetime = 5f;
            p.Bursts.Add(new ParticleBurst(0f, 1));
        });
        ps.Play();
        for (int i = 0; i < 60; i++) ps.Simulate(1f / 60f);
        var p0 = ps.Particles[0];
        // Drag applied as a rate of 0.5 per second leaves about 5 * 0.61 = 3.0 after one second,
        // under the limit of 3.5. The vertical limit of -5 is loose because drag also slows the
        // fall, which would otherwise reach -10.
        Assert.True(p0.Velocity.X < 5f * 0.7f && p0.Velocity.X > 0f);
        Assert.True(p0.Velocity.Y < -5f);
    }

    [Fact]
    public void PlayAndStopReachChildSystems()
    {
        using var host = new HeadlessHost();
        var parent = System(p => { p.StartLifetime = 1f; p.Bursts.Add(new ParticleBurst(0f, 2)); });
        var child = new GameObject("child", parent.Transform).AddComponent<ParticleSystem>();
        child.PlayOnAwake = false;
        child.Bursts.Add(new ParticleBurst(0f, 3));
        parent.Play();
        // Play was called on the parent alone, so these three came from the call passed down.
        Assert.Equal(3, child.ParticleCount);
        // Clearing removes the live particles too, so the child stops at once instead of waiting
        // for them to die.
        parent.Stop(clear: true);
        Assert.Equal(0, child.ParticleCount);
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void UpdatingAndDrawingRunningSystemsAllocatesNothing()
    {
        using var host = new HeadlessHost();
        var systems = new List<ParticleSystem>();
        for (int i = 0; i < 5; i++)
            systems.Add(System(p =>
            {
                ParticlePresets.Confetti(p, new[] { Color.Red, Color.Blue }, 200);
                p.Looping = true;
                p.EmissionRate = 100f;
                p.SizeOverLife = ParticleCurve.Pop();
            }));
        foreach (var s in systems) s.Play();
        var draw = new CountingDrawList();
        // A warm-up with the same work as the measured loop, so that one-time costs such as
        // compiling methods and growing buffers are paid before counting.
        for (int i = 0; i < 60; i++) { host.Step(); foreach (var s in systems) s.Render(draw); }
        // Counts bytes allocated on the calling thread only.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) { host.Step(); foreach (var s in systems) s.Render(draw); }
        long after = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(0, after - before);
        // Guards against a hollow pass: the systems must still hold many particles, not sit idle.
        Assert.True(systems[0].ParticleCount > 50);
    }

    [Fact]
    public void CurvesAndGradientsInterpolateBetweenKeys()
    {
        var curve = new ParticleCurve((0f, 0f), (0.5f, 1f), (1f, 0f));
        // 0.25 is halfway between the keys at 0 and 0.5, so the value is halfway from 0 to 1.
        // Beyond the last key, as at 2, the curve keeps that key's value.
        Assert.Equal(0.5f, curve.Evaluate(0.25f), 4);
        Assert.Equal(0f, curve.Evaluate(2f));
        var fade = ParticleGradient.FadeOut(0.5f);
        Assert.Equal(1f, fade.Evaluate(0.3f).A);
        // Alpha stays 1 up to 0.5 and then falls to 0 at 1, so 0.75 gives one half.
        Assert.Equal(0.5f, fade.Evaluate(0.75f).A, 4);
    }

    [Fact]
    public void A_one_shot_effect_marked_to_go_is_destroyed_once_its_last_particle_dies_and_not_before()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("burst");
        // Built without the helper, because this test never calls Play and needs the automatic
        // start.
        var ps = go.AddComponent<ParticleSystem>();
        ps.Sprite = ParticleSprites.SoftDot;
        ps.Duration = 0.2f;
        ps.StartLifetime = new FloatRange(1f, 1f);
        ps.Bursts.Add(new ParticleBurst(0f, 5));
        go.AddComponent<DestroyWhenFinished>();
        // Emission ended at 0.2 s but the particles live until about 1 s, so the object must still
        // be there at 0.6 s and be gone by 1.2 s.
        host.RunFor(0.6f);
        Assert.True(go.IsAlive, "particles still fly");
        host.RunFor(0.6f);
        Assert.False(go.IsAlive);
    }
}
