using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Rendering.Particles;

/// <summary>
/// Emits, moves and draws sprite particles. Simulated in Update on game time (time scale 0 freezes it; set
/// <see cref="UseUnscaledTime"/> for effects over a paused game) and drawn in the render phase. Particles live
/// in a pool of <see cref="MaxParticles"/> made up front: a running system allocates nothing per frame, and
/// emission beyond the cap is dropped. Play, Stop and Clear act on child systems too unless told otherwise.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private Particle[] _pool = new Particle[100];
    private int _count;
    private int[] _burstsFired = new int[4];
    private float _time, _emitCarry;
    private bool _playing, _emitting, _playRequested;
    private uint _rng;

    // --- what a cycle does
    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; }
    public bool PlayOnAwake { get; set; } = true;
    public float EmissionRate { get; set; }
    public List<ParticleBurst> Bursts { get; } = new();

    // --- each particle as it is born
    public FloatRange StartLifetime { get; set; } = new(1f, 1f);
    /// <summary>World units per second along the emission direction.</summary>
    public FloatRange StartSpeed { get; set; } = new(2f, 2f);
    /// <summary>Size in world units: the drawn width (height follows the sprite's proportions).</summary>
    public FloatRange StartSize { get; set; } = new(0.2f, 0.2f);
    /// <summary>Degrees.</summary>
    public FloatRange StartRotation { get; set; }
    /// <summary>Degrees per second.</summary>
    public FloatRange AngularSpeed { get; set; }
    public Color StartColor { get; set; } = Color.White;
    /// <summary>When set, each particle's tint is a random blend between <see cref="StartColor"/> and this.</summary>
    public Color? StartColorAlt { get; set; }
    /// <summary>When set, each particle takes one of these colours at random (confetti).</summary>
    public Color[]? Palette { get; set; }

    // --- where and which way
    public EmitterShape Shape { get; set; } = EmitterShape.Point;
    public float ShapeRadius { get; set; } = 0.5f;
    public Vector2 ShapeSize { get; set; } = new(1f, 1f);
    /// <summary>Emission direction in degrees (0 = +x, 90 = up), relative to the system's rotation.</summary>
    public float Direction { get; set; } = 90f;
    /// <summary>Full cone angle in degrees around <see cref="Direction"/>; 360 emits every way.</summary>
    public float Spread { get; set; } = 30f;
    /// <summary>Circle and box shapes: particles fly away from the centre instead of along the direction.</summary>
    public bool EmitOutward { get; set; }

    // --- over life
    /// <summary>Acceleration in world units per second² (world axes).</summary>
    public Vector2 Gravity { get; set; }
    /// <summary>Fraction of speed lost per second (0 none).</summary>
    public float Drag { get; set; }
    public ParticleCurve? SizeOverLife { get; set; }
    public ParticleGradient? ColorOverLife { get; set; }
    public ParticleSpace SimulationSpace { get; set; } = ParticleSpace.World;
    public bool UseUnscaledTime { get; set; }

    // --- drawing
    public Sprite? Sprite { get; set; }

    public override void CollectSprites(ICollection<Sprite> into)
    {
        if (Sprite is { } sprite) into.Add(sprite);
    }
    /// <summary>Turns each particle to face its velocity (sparks, drops).</summary>
    public bool AlignToVelocity { get; set; }
    /// <summary>Lengthens aligned particles by this many sizes per world unit per second of speed.</summary>
    public float StretchBySpeed { get; set; }

    /// <summary>Pool size; changing it clears the particles (do it while building, not per frame).</summary>
    public int MaxParticles
    {
        get => _pool.Length;
        set
        {
            int n = Math.Max(1, value);
            if (n == _pool.Length) return;
            _pool = new Particle[n];
            _count = 0;
        }
    }

    /// <summary>Seeds the system's own random numbers (particles do not draw from the game's random source).</summary>
    public int Seed { set => _rng = (uint)value * 2654435761u | 1u; }

    public int ParticleCount => _count;
    public ReadOnlySpan<Particle> Particles => _pool.AsSpan(0, _count);

    /// <summary>Playing from Play until stopped, or until a non-looping cycle has ended and its particles died.</summary>
    public bool IsPlaying => _playing;
    public bool IsEmitting => _emitting;

    /// <summary>Seconds into the current cycle; stays at <see cref="Duration"/> once a non-looping cycle ended.</summary>
    public float Time => _time;

    protected override void Awake()
    {
        if (_rng == 0) Seed = World.Random.Range(1, int.MaxValue);
    }

    protected override void Start()
    {
        if (PlayOnAwake && !_playRequested) Play(withChildren: false);
    }

    protected internal override void Update()
    {
        var clock = World.Clock;
        Simulate(UseUnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
    }

    /// <summary>Starts a cycle from time 0 unless one is emitting (then nothing changes); live particles stay.</summary>
    public void Play(bool withChildren = true)
    {
        _playRequested = true;
        if (!_emitting)
        {
            _playing = true;
            _emitting = true;
            _time = 0f;
            _emitCarry = 0f;
            if (_burstsFired.Length < Bursts.Count) _burstsFired = new int[Bursts.Count];
            Array.Clear(_burstsFired);
            FireBursts(0f);
        }
        if (withChildren) ForChildren(static (p, _) => p.Play(false));
    }

    /// <summary>Clears and plays again from time 0.</summary>
    public void Restart(bool withChildren = true)
    {
        Stop(clear: true, withChildren);
        Play(withChildren);
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/> (which also rewinds).</summary>
    public void Stop(bool clear = false, bool withChildren = true)
    {
        _emitting = false;
        _playRequested = true;
        if (clear)
        {
            _count = 0;
            _time = 0f;
            _playing = false;
        }
        else if (_count == 0) _playing = false;
        if (withChildren) ForChildren((p, c) => p.Stop(c, false), clear);
    }

    /// <summary>Removes every live particle; emission goes on if playing.</summary>
    public void Clear(bool withChildren = true)
    {
        _count = 0;
        if (withChildren) ForChildren(static (p, _) => p.Clear(false));
    }

    /// <summary>Emits <paramref name="count"/> particles now (as many as the pool has room for).</summary>
    public void Emit(int count)
    {
        if (count <= 0) return;
        var m = Transform.LocalToWorldMatrix;
        for (int i = 0; i < count && _count < _pool.Length; i++) Spawn(in m);
    }

    /// <summary>Advances the system by <paramref name="dt"/> seconds: ages, moves and emits particles.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        Integrate(dt);
        if (!_playing) return;

        if (_emitting)
        {
            _time += dt;
            if (EmissionRate > 0f)
            {
                _emitCarry += EmissionRate * dt;
                int n = (int)_emitCarry;
                _emitCarry -= n;
                Emit(n);
            }
            float duration = MathF.Max(Duration, 1e-3f);
            if (_time >= duration)
            {
                FireBursts(duration);
                if (Looping)
                {
                    while (_time >= duration) _time -= duration;
                    Array.Clear(_burstsFired);
                    FireBursts(_time);
                }
                else
                {
                    _time = duration;
                    _emitting = false;
                }
            }
            else FireBursts(_time);
        }
        if (!_emitting && _count == 0) _playing = false;
    }

    // Each burst's repeats fire in order, each once per cycle, as soon as the cycle's time reaches them.
    private void FireBursts(float upTo)
    {
        if (_burstsFired.Length < Bursts.Count) Array.Resize(ref _burstsFired, Bursts.Count);
        for (int b = 0; b < Bursts.Count; b++)
        {
            var burst = Bursts[b];
            while (_burstsFired[b] < Math.Max(1, burst.Cycles))
            {
                float at = burst.Time + _burstsFired[b] * burst.Interval;
                if (at > upTo) break;
                _burstsFired[b]++;
                Emit(burst.Count);
            }
        }
    }

    private void Integrate(float dt)
    {
        var pool = _pool;
        var g = Gravity * dt;
        float damp = Drag > 0f ? MathF.Max(0f, 1f - Drag * dt) : 1f;
        for (int i = 0; i < _count;)
        {
            ref var p = ref pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                pool[i] = pool[--_count];
                continue;
            }
            p.Velocity = (p.Velocity + g) * damp;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularSpeed * dt;
            i++;
        }
    }

    private void Spawn(in Matrix4x4 m)
    {
        ref var p = ref _pool[_count++];
        Vector2 offset = Shape switch
        {
            EmitterShape.Circle => InsideCircle() * ShapeRadius,
            EmitterShape.Box => new Vector2((Next() - 0.5f) * ShapeSize.X, (Next() - 0.5f) * ShapeSize.Y),
            _ => Vector2.Zero,
        };
        float angle;
        if (EmitOutward && offset.LengthSquared() > 1e-8f) angle = MathF.Atan2(offset.Y, offset.X) * Mathf.Rad2Deg;
        else angle = Direction;
        angle += (Next() - 0.5f) * Spread;
        float rad = angle * Mathf.Deg2Rad;
        var dir = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        float speed = StartSpeed.Lerp(Next());

        if (SimulationSpace == ParticleSpace.World)
        {
            var world = Vector3.Transform(new Vector3(offset, 0f), m);
            var wdir = Vector3.TransformNormal(new Vector3(dir, 0f), m);
            var d2 = new Vector2(wdir.X, wdir.Y);
            float len = d2.Length();
            p.Position = new Vector2(world.X, world.Y);
            p.Velocity = len > 1e-6f ? d2 / len * speed : dir * speed;
        }
        else
        {
            p.Position = offset;
            p.Velocity = dir * speed;
        }
        p.Lifetime = MathF.Max(1e-3f, StartLifetime.Lerp(Next()));
        p.Age = 0f;
        p.Size = StartSize.Lerp(Next());
        p.Rotation = StartRotation.Lerp(Next());
        p.AngularSpeed = AngularSpeed.Lerp(Next()) * (Next() < 0.5f ? -1f : 1f);
        if (Palette is { Length: > 0 } pal) p.Tint = pal[(int)(Next() * pal.Length) % pal.Length];
        else p.Tint = StartColorAlt is { } alt ? Color.Lerp(StartColor, alt, Next()) : StartColor;
    }

    private Vector2 InsideCircle()
    {
        float a = Next() * MathF.Tau;
        float r = MathF.Sqrt(Next());
        return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
    }

    private float Next()
    {
        uint x = _rng;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _rng = x;
        return (x >> 8) / 16777216f;
    }

    public override void Render(IDrawList draw)
    {
        var sprite = Sprite;
        if (sprite is null || _count == 0) return;
        float aspect = sprite.Height / (float)sprite.Width; // size is the sprite's width
        bool local = SimulationSpace == ParticleSpace.Local;
        var parent = local ? Transform.LocalToWorldMatrix : Matrix4x4.Identity;
        var pool = _pool;
        for (int i = 0; i < _count; i++)
        {
            ref readonly var p = ref pool[i];
            float life = p.Life01;
            float size = p.Size * (SizeOverLife?.Evaluate(life) ?? 1f);
            if (size <= 0f) continue;
            var tint = ColorOverLife is { } grad ? p.Tint * grad.Evaluate(life) : p.Tint;
            if (tint.A <= 0.002f) continue;
            float w = size, h = size * aspect;
            float rot = p.Rotation * Mathf.Deg2Rad;
            if (AlignToVelocity && p.Velocity.LengthSquared() > 1e-8f)
            {
                rot = MathF.Atan2(p.Velocity.Y, p.Velocity.X);
                w *= 1f + StretchBySpeed * p.Velocity.Length();
            }
            var m = Matrix4x4.CreateRotationZ(rot);
            m.M41 = p.Position.X;
            m.M42 = p.Position.Y;
            if (local) m *= parent;
            draw.DrawSprite(sprite, in m, new RectF(-w * 0.5f, -h * 0.5f, w, h), tint);
        }
    }

    private void ForChildren<T>(Action<ParticleSystem, T> act, T arg)
    {
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], act, arg);
    }

    private void ForChildren(Action<ParticleSystem, bool> act) => ForChildren(act, false);

    private static void Visit<T>(Transform t, Action<ParticleSystem, T> act, T arg)
    {
        var ps = t.GameObject.GetComponent<ParticleSystem>();
        if (ps is not null) act(ps, arg);
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], act, arg);
    }
}
