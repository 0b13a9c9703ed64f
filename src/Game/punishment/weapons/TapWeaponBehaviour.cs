using System.Numerics;
using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Glimward.Engine.Input;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// A weapon used by tapping the room's background: it listens to its finger relay from its start to its
/// destruction and acts on taps that began on "Bg" while it is in hand.
/// </summary>
public abstract class TapWeaponBehaviour : Behaviour, IGunBehaviour
{
    public IWeaponRoom? _punishmentController;
    public FingerPositionRelay? _fingerPositionRelay;

    private FingerPositionRelay? _subscribed;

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
        if (!GameObject.ActiveInHierarchy || !RoomInput.IsOnBackground(finger) || _punishmentController is null) return;
        OnBackgroundTap(position, _punishmentController);
    }

    /// <summary>What the weapon does where the background was tapped.</summary>
    protected abstract void OnBackgroundTap(Vector2 position, IWeaponRoom room);
}
