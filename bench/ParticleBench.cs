/*
 * Times the sound bank's synthesis once, then measures particle systems in a headless world. The
 * systems are created, run until they hold a steady population, and collected into one list that
 * both measurements share. Frame steps the whole host and renders each system into a stub;
 * SimulateOnly then advances the same systems directly, which leaves out the host and the draw
 * calls.
 */
using System.Diagnostics;
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Rendering;
using Glimward.Engine.Rendering.Particles;
using Tavrel.Content.Sound;

namespace Glimward.Bench;

/// <summary>
/// 20 looping systems of 200 particles simulated and drawn every frame (µs and bytes per frame; 0 bytes
/// expected), and the time to synthesise the whole sound bank from cold.
/// </summary>
public static class ParticleBench
{
    /// <summary>
    /// Stands in for a real renderer, so the timing covers the work systems do to issue draw calls,
    /// not the drawing itself.
    /// </summary>
    private sealed class NullDrawList : IDrawList
    {
        public int Count;
        public void DrawSprite(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint) => Count++;
        public void DrawSpriteSliced(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, float borderScale = 1f) { }
        public void DrawSpriteFilled(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, FillMethod method, int origin, float amount, bool clockwise) { }
        public void DrawText(string text, in Matrix4x4 world, RectF localRect, in TextStyle style) { }
        public void PushClip(in Matrix4x4 world, RectF localRect) { }
        public void PopClip() { }
    }

    public static void Run()
    {
        var sw = Stopwatch.StartNew();
        SoundBank.LoadAll();
        double seconds = SoundBank.Names.Sum(n => SoundBank.Get(n).Length);
        Console.WriteLine($"sound bank: {SoundBank.Names.Count} clips ({seconds:F1} s of audio) synthesised in {sw.Elapsed.TotalMilliseconds:F0} ms");

        using var host = new HeadlessHost(seed: 1);
        var systems = new List<ParticleSystem>();
        for (int i = 0; i < 20; i++)
        {
            var ps = new GameObject("fx" + i).AddComponent<ParticleSystem>();
            ParticlePresets.Confetti(ps, new[] { Color.Red, Color.Blue, Color.Green }, 200);
            ps.Looping = true;
            // Without bursts, particles come only from the steady rate below, about 92 a second
            // per system, which keeps the load even from frame to frame.
            ps.Bursts.Clear();
            ps.EmissionRate = 200f / 2.6f * 1.2f; // keeps the pool close to full
            ps.SizeOverLife = ParticleCurve.Pop();
            ps.Transform.Position = new Vector3(i * 0.5f - 5f, 0f, 0f);
            ps.Play();
        }
        var draw = new NullDrawList();
        // Four seconds at 60 steps a second let the systems fill up before the live count is
        // taken.
        for (int i = 0; i < 240; i++) host.Step();
        // Gathered from the world rather than in the loop above, so a particle system from
        // elsewhere in this world would be measured too.
        host.World.ForEachObject(go => { if (go.GetComponent<ParticleSystem>() is { } p) systems.Add(p); });
        int live = systems.Sum(p => p.ParticleCount);

        void Frame()
        {
            host.Step();
            for (int i = 0; i < systems.Count; i++) systems[i].Render(draw);
        }
        FrameStats.Print($"particles, 20 systems, {live} live (update + draw calls)", FrameStats.Measure(Frame));

        // Passes the time step itself, as no host step supplies one here.
        void SimulateOnly()
        {
            for (int i = 0; i < systems.Count; i++) systems[i].Simulate(1f / 60f);
        }
        FrameStats.Print("particles, 20 systems, simulate only", FrameStats.Measure(SimulateOnly));
    }
}
