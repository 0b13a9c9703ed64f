/*
 * Moves a thrown brick from its throw to its removal. Throw must run before the first Update,
 * because it chooses the target part and starts the removal timer. Update then steers towards that
 * part's current position until PlayHitEffect sets _isDisabled, which stops the flight but leaves
 * the object in place until the timer or the loss of its target destroys it.
 */
using System.Collections;
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.Routines;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Punishment;

/// <summary>A thrown brick: spins 30° a frame towards its target part at 25 units a second and breaks where it hits.</summary>
public sealed class BrickBehaviour : ThrowableBehaviour
{
    public const float Speed = 25f;
    public const float SpinPerFrame = 30f;

    public SkeletonAnimation? _skeletonAnimation;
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
        Destroy(GameObject);
    }

    protected override void Update()
    {
        // Checked ahead of _isDisabled so that a brick that has already broken is also removed
        // once its target part is gone.
        if (!Exists(_targetTransform))
        {
            Destroy(GameObject);
            _isDisabled = true;
            return;
        }
        if (_isDisabled) return;
        Transform.Rotate(new Vector3(0f, 0f, SpinPerFrame));
        var target = _targetTransform!.Position;
        var p = Transform.Position;
        var to = new Vector2(target.X - p.X, target.Y - p.Y);
        float max = Speed * Time.DeltaTime;
        float len = to.Length();
        // Caps the step without overshooting: at 0.02 s a frame max is 0.5, so a brick 2 units
        // away moves a quarter of the gap.
        var move = len <= max || len < 1e-6f ? to : to * (max / len);
        Transform.Position = new Vector3(p.X + move.X, p.Y + move.Y, 0f);
    }

    public override void PlayHitEffect()
    {
        if (_isDisabled) return;
        if (_collider2D is not null) _collider2D.Enabled = false;
        if (_skeletonAnimation?.SkeletonData is { Animations.Count: > 1 }) SpineTools.Switch(_skeletonAnimation, 1, false);
        _hitParticle?.Play();
        WeaponFeedback.Shake(WeaponFeedback.HitShake * 0.8f, 0.18f);
        _isDisabled = true;
    }
}
