using System.Collections;
using System.Numerics;
using Glimward.Engine.Animation.Ik;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.Rendering;
using Glimward.Engine.Rendering.Particles;
using Glimward.Engine.Routines;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// The prisoner: stands animated until a hit turns it into a ragdoll that flies from the point of impact, loses
/// health and asks the room for a standing replacement 2.5 s after the last hit. Every hit is ignored for 0.1 s
/// after an accepted one, while the prisoner is being replaced, and once it is dead.
/// </summary>
public sealed partial class PrisonerBehaviour : Behaviour, ITriggerHandler2D
{
    public const string BaseballBatTag = "BaseballBat", ThrowableTag = "Throwable", RpgTag = "RPG";
    public const float BatDamage = 20f, ThrowableDamage = 20f, RocketDamage = 40f, BombDamage = 40f, WalkingBombDamage = 80f, GunDamage = 10f;
    public const float StandUpDelay = 2.5f, InvulnerableSeconds = 0.1f;

    // Set by the template.
    public Transform? _prisonerParentTransform;
    public Transform? _bodyTransform;
    public Rigidbody2D? _bodyRigidbody2D;
    public SimpleAnimator? _animator;
    public List<SpriteRenderer> _headRenderers = new();
    public List<Collider2D> _colliders = new();
    public List<HingeJoint2D> _hingeJoints = new();
    public List<Rigidbody2D> _rigidbodys = new();
    public List<LimbSolver2D> _limbSolvers = new();
    public List<SpriteRenderer> _spriteRenderers = new();
    public Transform? _bone1Transform;
    public IkManager2D? _iKManager2D;
    public CharacterDamageBehaviour? _characterDamageBehaviour;
    public List<Balance> _balances = new();
    public List<Transform> _hitEffectTransforms = new();
    /// <summary>The prisoner's own trigger; kept on the reference bone so weapons reach it standing or flying.</summary>
    public Rigidbody2D? _ownRigidbody2D;

    private List<Rigidbody2D>? _standTargetRigidbodies;
    private bool _isStanding;
    private PunishmentController? _punishmentController;
    private float _standTimeAmount;
    private float _prisonerHealth;
    private Routine? _standingRoutine;
    private Routine? _invulnerableRoutine;

    public bool IsInvulnerable { get; set; }
    public Transform? BodyTransform => _bodyTransform;
    public Transform? PrisonerParentTransform => _prisonerParentTransform;
    public Transform? Bone1Transform => _bone1Transform;
    public float PrisonerHealth => _prisonerHealth;
    public List<Rigidbody2D> Rigidbodys => _rigidbodys;
    public CharacterDamageBehaviour? CharacterDamageBehaviour => _characterDamageBehaviour;
    public SimpleAnimator? Animator => _animator;
    /// <summary>True while the body is a ragdoll (its parts simulate).</summary>
    public bool IsRagdoll { get; private set; }
    /// <summary>True while the stand-up blend pulls this body onto its replacement.</summary>
    public bool IsStanding => _isStanding;
    /// <summary>Raised after every accepted hit with the damage it dealt (content uses it for effects and faces).</summary>
    public event Action<PrisonerBehaviour, float>? HitTaken;

    private bool Ignores => IsInvulnerable || (_punishmentController is not null && _punishmentController.IsPrisonerDead);

    public void Initialize(PunishmentController punishmentController, float health, int headIndex, GenderType genderType)
    {
        ToggleRagdoll(false, false);
        ToggleAnimator(true);
        _prisonerHealth = health;
        _punishmentController = punishmentController;
        punishmentController.SetHealth(health);
        if (headIndex >= 0 && headIndex < _headRenderers.Count) GenericTools.SetActive(_headRenderers[headIndex], true);
        if (genderType == GenderType.Woman) _characterDamageBehaviour?.UseWomanBody();
        else _characterDamageBehaviour?.UseManBody();
        _characterDamageBehaviour?.ActivateEyebrow(headIndex);
    }

    public void ToggleRagdoll(bool toggle, bool isRefreshingStand = false)
    {
        foreach (var c in _colliders)
        {
            if (!EngineObject.Exists(c)) return;
            c.Enabled = toggle;
        }
        foreach (var j in _hingeJoints) if (EngineObject.Exists(j)) j.Enabled = toggle;
        foreach (var rb in _rigidbodys) if (EngineObject.Exists(rb)) rb.Simulated = toggle;
        foreach (var s in _limbSolvers) if (EngineObject.Exists(s)) s.Weight = toggle ? 0f : 1f;
        IsRagdoll = toggle;
        if (isRefreshingStand)
        {
            StopRoutine(_standingRoutine);
            _standingRoutine = StartRoutine(StandingCo());
        }
    }

    public void ToggleAnimator(bool toggle)
    {
        if (_animator is null) return;
        _animator.Enabled = toggle;
        if (_iKManager2D is not null) _iKManager2D.Enabled = toggle;
    }

    /// <summary>One gun shot from <paramref name="gunTransform"/>; needs no aim. The effect moves to the nearest hit point.</summary>
    public void GunHit(Transform gunTransform, ParticleSystem? particleSystem = null, float damage = GunDamage)
    {
        if (Ignores) return;
        Haptics.Pulse(HapticImpact.Medium);
        ToggleAnimator(false);
        ToggleRagdoll(true, true);
        _prisonerHealth -= damage;
        HitBody(gunTransform.Position, Rand.Range(12000f, 16000f));
        _punishmentController?.SetHealth(_prisonerHealth);
        var point = HitPointNearest(gunTransform.Position);
        if (particleSystem is not null && EngineObject.Exists(particleSystem))
        {
            particleSystem.Transform.Position = point.Position;
            if (particleSystem.Time > 0.3f) particleSystem.Play();
        }
        HitTaken?.Invoke(this, damage);
    }

    /// <summary>The first hit-effect point, or a later one strictly nearer to <paramref name="from"/>; this transform when there is none.</summary>
    public Transform HitPointNearest(Vector3 from)
    {
        Transform best = Transform;
        bool first = true;
        float bestDistance = float.MaxValue;
        foreach (var t in _hitEffectTransforms)
        {
            if (!EngineObject.Exists(t)) continue;
            float d = Vector3.Distance(t.Position, from);
            if (first || d < bestDistance) { best = t; bestDistance = d; first = false; }
        }
        return best;
    }

    /// <summary>An explosion at a world point: pushes the body away from it, wherever it is.</summary>
    public void BombExplode(Vector3 position, float damage = BombDamage)
    {
        if (Ignores) return;
        Haptics.Pulse(HapticImpact.Heavy);
        ToggleAnimator(false);
        ToggleRagdoll(true, true);
        HitBody(position, Rand.Range(50000f, 75000f));
        _prisonerHealth -= damage;
        _punishmentController?.SetHealth(_prisonerHealth);
        HitTaken?.Invoke(this, damage);
    }

    /// <summary>Pushes the torso away from the world point <paramref name="forceVector"/> (scaled by the frame time) and spins it.</summary>
    public void HitBody(Vector3 forceVector, float force, ForceMode2D forceMode2D = ForceMode2D.Impulse)
    {
        var d = Transform.Position - forceVector;
        var direction = d.LengthSquared() > 0f ? Vector3.Normalize(d) : Vector3.Zero;
        float dt = Time.DeltaTime;
        if (_bodyRigidbody2D is not null)
        {
            _bodyRigidbody2D.AddForce(new Vector2(direction.X * force * dt, direction.Y * force * dt), forceMode2D);
            _bodyRigidbody2D.AddTorque(force / 20f, ForceMode2D.Force);
        }
        IsInvulnerable = true;
        StopRoutine(_invulnerableRoutine);
        _invulnerableRoutine = StartRoutine(InvulnereBodyCo(InvulnerableSeconds));
    }

    public void DisableAllBalancers()
    {
        foreach (var b in _balances) if (EngineObject.Exists(b)) b.Enabled = false;
    }

    public IEnumerator StandingCo()
    {
        yield return new WaitForSeconds(StandUpDelay);
        _standingRoutine = null;
        _punishmentController?.RefreshCharacterStand();
    }

    public IEnumerator InvulnereBodyCo(float timeAmount)
    {
        yield return new WaitForSeconds(timeAmount);
        IsInvulnerable = false;
        _invulnerableRoutine = null;
    }

    /// <summary>Stops simulating this body and starts pulling its parts onto <paramref name="newPrisonerBehaviour"/>'s pose.</summary>
    public void RagdollToStand(PrisonerBehaviour newPrisonerBehaviour)
    {
        foreach (var rb in _rigidbodys)
        {
            if (!EngineObject.Exists(rb)) continue;
            rb.IsKinematic = true;
            rb.Simulated = false;
        }
        _isStanding = true;
        _standTargetRigidbodies = newPrisonerBehaviour._rigidbodys;
    }

    public void Vanish() => SetAlpha(0f);

    public void Reveal() => SetAlpha(1f);

    private void SetAlpha(float alpha)
    {
        foreach (var r in _spriteRenderers)
        {
            if (!EngineObject.Exists(r)) continue;
            var c = r.Color;
            r.Color = new Color(c.R, c.G, c.B, alpha);
        }
    }

    protected override void Update()
    {
        if (!_isStanding || _standTargetRigidbodies is null) return;
        float dt = Time.DeltaTime;
        _standTimeAmount += dt;
        float speed = _standTimeAmount < 0.6f ? 6f : 600f;
        foreach (var t in _standTargetRigidbodies)
        {
            if (!EngineObject.Exists(t)) { _isStanding = false; return; }
        }
        int n = Math.Min(_rigidbodys.Count, _standTargetRigidbodies.Count);
        for (int i = 0; i < n; i++)
        {
            var part = _rigidbodys[i].Transform;
            var target = _standTargetRigidbodies[i].Transform;
            if (i == 0)
            {
                var p = part.Position;
                var to = target.Position;
                var step = Vector2MoveTowards(new Vector2(p.X, p.Y), new Vector2(to.X, to.Y), speed * dt);
                part.Position = new Vector3(step.X, step.Y, 0f);
            }
            else
            {
                part.Rotation = Quaternion.Slerp(part.Rotation, target.Rotation, Math.Clamp(speed * dt, 0f, 1f));
            }
        }
    }

    protected override void FixedUpdate()
    {
        // The prisoner's own trigger rides on the reference bone, standing or flying.
        if (_ownRigidbody2D is null || _bone1Transform is null) return;
        var p = _bone1Transform.Position;
        _ownRigidbody2D.MovePosition(new Vector2(p.X, p.Y));
        _ownRigidbody2D.MoveRotation(_bone1Transform.EulerAngles.Z);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (Ignores || !EngineObject.Exists(other)) return;
        var tag = other.GameObject.Tag;
        if (tag == BaseballBatTag)
        {
            ToggleAnimator(false);
            ToggleRagdoll(true, true);
            HitBody(other.Transform.Position, Rand.Range(36000f, 48000f));
            _prisonerHealth -= BatDamage;
            _punishmentController?.SetHealth(_prisonerHealth);
            HitTaken?.Invoke(this, BatDamage);
            PlayBatSound(other);
        }
        else if (tag == ThrowableTag)
        {
            ToggleAnimator(false);
            ToggleRagdoll(true, true);
            HitBody(other.Transform.Position, Rand.Range(16000f, 20000f));
            _prisonerHealth -= ThrowableDamage;
            _punishmentController?.SetHealth(_prisonerHealth);
            HitTaken?.Invoke(this, ThrowableDamage);
            PlayThrowableHitEffect(other);
        }
        else if (tag == RpgTag)
        {
            BombExplode(other.Transform.Position, RocketDamage);
            if (_punishmentController is not null) other.Transform.SetParent(_punishmentController.Transform, true);
            ExplodeRocket(other);
        }
    }

    public void OnTriggerExit2D(Collider2D other) { }

    /// <summary>The bat behind a "BaseballBat" collider plays its hit sound (wired once the weapons exist).</summary>
    partial void PlayBatSound(Collider2D batCollider);

    /// <summary>The thrown object behind a "Throwable" collider shows its hit (wired once the weapons exist).</summary>
    partial void PlayThrowableHitEffect(Collider2D throwableCollider);

    /// <summary>The rocket behind an "RPG" collider explodes and its sound plays (wired once the weapons exist).</summary>
    partial void ExplodeRocket(Collider2D rocketCollider);

    private static Vector2 Vector2MoveTowards(Vector2 from, Vector2 to, float maxDelta)
    {
        var d = to - from;
        float len = d.Length();
        return len <= maxDelta || len == 0f ? to : from + d / len * maxDelta;
    }
}
