/*
 * Spawns a throwable under the room at the tapped point and hands it the prisoner's body parts as
 * possible targets. TapWeaponBehaviour does the listening and filtering, so OnBackgroundTap runs
 * only for accepted taps and with a room present.
 */
using System.Numerics;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Input;

namespace Tavrel.Scripts.Punishment;

/// <summary>The thrower: a tap on the background throws one copy of its template from the tapped point.</summary>
public sealed class ThrowableParentBehaviour : TapWeaponBehaviour
{
    public Template? _throwableBehaviourPrefab;
    public AudioClip? _audioClip;

    public int ThrowCount { get; private set; }

    protected override void OnBackgroundTap(Vector2 position, IWeaponRoom room)
    {
        if (_throwableBehaviourPrefab is null) return;
        var thrown = _throwableBehaviourPrefab.Instantiate(room.RoomTransform, new Vector3(position.X, position.Y, 0f), Quaternion.Identity);
        ThrowCount++;
        var behaviour = thrown.GetComponent<ThrowableBehaviour>();
        // Without a prisoner, Throw still runs, with an empty list for which NearestPart returns
        // null.
        if (room.Prisoner is { } prisoner) behaviour?.Throw(prisoner.Rigidbodys);
        else if (behaviour is not null) behaviour.Throw(Array.Empty<Glimward.Engine.Physics.Rigidbody2D>());
        if (_audioClip is not null) RequestSound(_audioClip);
    }
}
