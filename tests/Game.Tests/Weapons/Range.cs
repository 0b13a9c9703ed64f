/*
 * Gives weapon behaviours a small IWeaponRoom to work in, on a headless host that it owns and
 * disposes. The constructor builds the scene; a test then assigns the Range as the weapon's
 * controller, and the weapon finds the prisoner, the room transform and the sound request through
 * it. Nothing is played or hurt: sounds collect in Sounds and hits in the lists of Target, where
 * tests read them. Time moves only when a test steps the host, through Frames or Host itself.
 */
using System.Numerics;
using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Physics;
using Glimward.Engine.Rendering;
using Glimward.Engine.Rendering.Particles;
using Glimward.Engine.UI;
using Tavrel.Scripts.Punishment;

namespace Glimward.Game.Tests.Weapons;

/// <summary>
/// A bare shooting range for one weapon: a camera, a canvas with the full-screen "Bg" and one button on top of
/// it, and a stand-in prisoner that records every hit. Time is counted in frames of the headless host.
/// </summary>
internal sealed class Range : IWeaponRoom, IDisposable
{
    public static readonly Vector2 BgPoint = new(700f, 700f);
    /// <summary>
    /// Repeats the height of 1700 at which the constructor places the button, so the two must
    /// change together. BgPoint lies 1000 away from that height and meets only the background.
    /// </summary>
    public static readonly Vector2 ButtonPoint = new(540f, 1700f);

    /// <summary>
    /// Property initialisers run before the constructor body, so the host already exists when the
    /// first GameObject is created there.
    /// </summary>
    public HeadlessHost Host { get; } = new();
    public GameObject RoomObject { get; }
    public Target Dummy { get; }
    public List<AudioClip> Sounds { get; } = new();
    public bool HasPrisoner { get; set; } = true;

    public Range()
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        var canvas = Canvas.Create("Canvas");
        var bg = GameObject.CreateUI("Bg", canvas.Transform);
        ((RectTransform)bg.Transform).Stretch();
        bg.AddComponent<Image>();
        var button = GameObject.CreateUI("Button", canvas.Transform);
        ((RectTransform)button.Transform).Place(new Vector2(0.5f, 0f), new Vector2(0f, 1700f), new Vector2(400f, 200f));
        button.AddComponent<Image>();
        button.AddComponent<Button>();
        RoomObject = new GameObject("Room");
        Dummy = new GameObject("Prisoner", RoomObject.Transform).AddComponent<Target>();
    }

    /// <summary>
    /// Evaluated on every read, so a test can take the prisoner away mid-run by clearing
    /// HasPrisoner or destroying the dummy; weapons then get null.
    /// </summary>
    public IWeaponTarget? Prisoner => HasPrisoner && EngineObject.Exists(Dummy) ? Dummy : null;
    public Transform RoomTransform => RoomObject.Transform;
    public void RequestGunSound(AudioClip clip) => Sounds.Add(clip);

    public float Now => Host.Now;
    public void Frames(int n) => Host.Step(n);

    public void Dispose() => Host.Dispose();

    /// <summary>The stand-in prisoner: three body parts, hits recorded with their time; can ignore hits like an invulnerable one.</summary>
    internal sealed class Target : Behaviour, IWeaponTarget
    {
        public readonly List<(float Time, float Damage)> GunHits = new();
        public readonly List<(float Time, Vector3 Point, float Damage)> Blasts = new();
        public bool Ignores;
        private readonly List<Rigidbody2D> _parts = new();
        private Transform? _bone;

        protected override void Awake()
        {
            // With the room at the origin, the bone ends up at height -3 and the parts at -2.5, -4
            // and -5.5. Tests that aim or measure distances rely on this layout unless they move
            // the parts themselves.
            Transform.Position = new Vector3(0f, -4f, 0f);
            _bone = new GameObject("Bone1", Transform).Transform;
            _bone.LocalPosition = new Vector3(0f, 1f, 0f);
            foreach (var y in new[] { 1.5f, 0f, -1.5f })
            {
                var part = new GameObject("Part", Transform);
                part.Transform.LocalPosition = new Vector3(0f, y, 0f);
                var rb = part.AddComponent<Rigidbody2D>();
                // Kinematic bodies are not pulled by gravity, so parts stay where a test puts
                // them.
                rb.BodyType = RigidbodyType2D.Kinematic;
                _parts.Add(rb);
            }
        }

        public Transform? Bone1Transform => _bone;
        public IReadOnlyList<Rigidbody2D> Rigidbodys => _parts;
        /// <summary>
        /// The same list as Rigidbodys, so moving a part through it changes what a weapon sees.
        /// </summary>
        public List<Rigidbody2D> Parts => _parts;

        public void GunHit(Transform gunTransform, ParticleSystem? particleSystem, float damage)
        {
            // Keeps only the clock time and the damage; an ignored hit leaves no trace, so a test
            // with Ignores set has to look for other signs of the shot.
            if (!Ignores) GunHits.Add((World.Clock.Time, damage));
        }

        public void BombExplode(Vector3 position, float damage)
        {
            if (!Ignores) Blasts.Add((World.Clock.Time, position, damage));
        }
    }
}
