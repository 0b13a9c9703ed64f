using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.Tweening;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// A prison gate ("PrisonGate"): hands out its cell slots in order, and when the last one is taken stops taking
/// prisoners, slides shut (its local x +255 in 1 s) and swaps its lights.
/// </summary>
public class PrisonGateBehaviour : Behaviour
{
    public const string GateName = "PrisonGate";
    public const float ShutDistance = 255f;
    public const float ShutSeconds = 1f;

    public List<Transform> _transforms = new();
    public Collider2D? _prisonGateCollider;
    public List<Transform> _lightTransforms = new();
    public int _prisonerCount;

    /// <summary>Raised as the gate starts to slide shut.</summary>
    public event Action? Locking;

    public bool IsLocked => _prisonGateCollider is { Enabled: false };

    /// <summary>The next free slot; taking the last one locks the gate. A full gate keeps returning its last slot.</summary>
    public Transform GetPrisonerTransform()
    {
        var slot = _transforms[Math.Min(_prisonerCount, _transforms.Count - 1)];
        _prisonerCount += 1;
        if (_prisonerCount == _transforms.Count) LockPrisonGate();
        return slot;
    }

    public void LockPrisonGate()
    {
        if (_prisonGateCollider is not null) _prisonGateCollider.Enabled = false;
        Locking?.Invoke();
        Transform.TweenLocalMoveX(Transform.LocalPosition.X + ShutDistance, ShutSeconds).SetTarget(Transform).OnComplete(() =>
        {
            if (_lightTransforms.Count < 2) return;
            GenericTools.SetActive(_lightTransforms[0], false);
            GenericTools.SetActive(_lightTransforms[1], true);
        });
    }
}
