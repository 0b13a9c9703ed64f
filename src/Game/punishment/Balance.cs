using Glimward.Engine.Core;
using Glimward.Engine.Physics;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// Keeps one body part of the ragdoll upright each physics step: towards the part it depends on (blended by
/// <see cref="force"/> × step time), or straight to its resting angle. Acts only while the part simulates.
/// </summary>
public sealed class Balance : Behaviour
{
    public bool _isBody;
    public float restingAngle;
    public float force = 750f;
    public Balance? _dependentBalance;
    public Rigidbody2D? rb;

    public float RbRotation => rb is null ? 0f : rb.Rotation;

    protected override void Start() => rb = GetComponent<Rigidbody2D>();

    protected override void FixedUpdate()
    {
        rb ??= GetComponent<Rigidbody2D>();
        if (rb is null || !rb.Simulated || rb.IsKinematic) return;
        if (_dependentBalance is not null && EngineObject.Exists(_dependentBalance))
        {
            float t = Math.Clamp(force * Time.FixedDeltaTime, 0f, 1f);
            rb.MoveRotation(Mathf.LerpAngle(rb.Rotation, _dependentBalance.RbRotation, t));
        }
        else
        {
            rb.MoveRotation(restingAngle);
        }
    }
}
