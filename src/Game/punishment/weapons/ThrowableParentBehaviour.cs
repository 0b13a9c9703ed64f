using System.Numerics;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Input;

namespace Tavrel.Scripts.Punishment;

/// <summary>The thrower: a tap on the background throws one copy of its template from the tapped point.</summary>
public sealed class ThrowableParentBehaviour : Behaviour, IGunBehaviour
{
    public IWeaponRoom? _punishmentController;
    public Template? _throwableBehaviourPrefab;
    public FingerPositionRelay? _fingerPositionRelay;
    public AudioClip? _audioClip;

    private FingerPositionRelay? _subscribed;

    public int ThrowCount { get; private set; }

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
        if (_throwableBehaviourPrefab is null || _punishmentController is null) return;
        var thrown = _throwableBehaviourPrefab.Instantiate(_punishmentController.RoomTransform,
            new Vector3(position.X, position.Y, 0f), Quaternion.Identity);
        ThrowCount++;
        var behaviour = thrown.GetComponent<ThrowableBehaviour>();
        if (_punishmentController.Prisoner is { } prisoner) behaviour?.Throw(prisoner.Rigidbodys);
        else if (behaviour is not null) behaviour.Throw(Array.Empty<Glimward.Engine.Physics.Rigidbody2D>());
        if (_audioClip is not null) RequestSound(_audioClip);
    }
}
