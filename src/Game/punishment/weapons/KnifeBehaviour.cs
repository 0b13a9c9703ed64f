using System.Collections;
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.Routines;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// A thrown knife: accelerates towards its target part, point first, and sticks in the body where it hits,
/// moving with that part until it is removed.
/// </summary>
public sealed class KnifeBehaviour : ThrowableBehaviour
{
    public float _knifeSpeed = 2f;
    public Collider2D? _collider2D;
    public Glimward.Engine.Rendering.Particles.ParticleSystem? _hitParticle;

    private Transform? _targetTransform;
    private bool _isDisabled;

    public bool IsDisabled => _isDisabled;
    public Transform? TargetTransform => _targetTransform;

    public override void Throw(IReadOnlyList<Rigidbody2D> bodies)
    {
        _targetTransform = NearestPart(bodies);
        StartRoutine(RemoveCo());
    }

    private IEnumerator RemoveCo()
    {
        yield return new WaitForSeconds(RemovalSeconds);
        _isDisabled = true;
        Destroy(GameObject);
    }

    protected override void Update()
    {
        if (_isDisabled) return;
        if (!Exists(_targetTransform))
        {
            Destroy(GameObject);
            _isDisabled = true;
            return;
        }
        var target = _targetTransform!.Position;
        var p = Transform.Position;
        var to = new Vector2(target.X - p.X, target.Y - p.Y);
        float max = Time.DeltaTime * _knifeSpeed * 5f;
        float len = to.Length();
        var move = len <= max || len < 1e-6f ? to : to * (max / len);
        Transform.Position = new Vector3(p.X + move.X, p.Y + move.Y, 0f);
        _knifeSpeed += Time.DeltaTime;
        // point at the target within the picture plane: a full 3D look-at would turn the flat knife edge-on
        var left = new Vector2(target.X - Transform.Position.X, target.Y - Transform.Position.Y);
        if (left.LengthSquared() > 1e-8f)
            Transform.Rotation = EulerMath.FromZ(MathF.Atan2(left.Y, left.X) * (180f / MathF.PI));
    }

    public override void PlayHitEffect()
    {
        _isDisabled = true;
        if (_collider2D is not null) _collider2D.Enabled = false;
        if (Exists(_targetTransform)) Transform.SetParent(_targetTransform, true);
        _hitParticle?.Play();
        WeaponFeedback.Shake(WeaponFeedback.HitShake * 0.6f, 0.15f);
    }
}
