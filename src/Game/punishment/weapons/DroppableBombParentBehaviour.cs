using System.Numerics;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Input;

namespace Tavrel.Scripts.Punishment;

/// <summary>The bomb dropper: a tap on the background drops one bomb above the tapped x.</summary>
public sealed class DroppableBombParentBehaviour : Behaviour, IGunBehaviour
{
    public Transform? _bombDropTransform;
    public Template? _bombPrefab;
    public FingerPositionRelay? _fingerPositionRelay;
    public Transform? _explosionTransform;
    public IWeaponRoom? _punishmentController;

    private FingerPositionRelay? _subscribed;

    public int DropCount { get; private set; }

    protected override void Start()
    {
        _subscribed = _fingerPositionRelay;
        if (_subscribed is not null) _subscribed.OnFingerPositionSent += FingerPositionSent;
    }

    protected override void OnDestroy()
    {
        if (_subscribed is not null) _subscribed.OnFingerPositionSent -= FingerPositionSent;
    }

    public void SetupInitial() { }

    public void RequestSound(AudioClip audioClip) => _punishmentController?.RequestGunSound(audioClip);

    /// <summary>Input phase: a tap that began on "Bg" while this weapon is in hand.</summary>
    public void FingerPositionSent(Vector2 position, Finger finger)
    {
        if (!GameObject.ActiveInHierarchy || !RoomInput.IsOnBackground(finger)) return;
        if (_bombPrefab is null || _punishmentController is null || _bombDropTransform is null || _explosionTransform is null) return;
        var bomb = _bombPrefab.Instantiate(_punishmentController.RoomTransform,
            new Vector3(position.X, _bombDropTransform.Position.Y, 0f), Quaternion.Identity);
        DropCount++;
        bomb.GetComponent<BombBehaviour>()?.PlaySkeletonAnimation(_punishmentController, _explosionTransform);
    }
}
