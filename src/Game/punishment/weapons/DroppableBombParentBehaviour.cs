/*
 * Drops a bomb high above a tapped point and starts its fuse; the tap supplies only the x, while
 * the height comes from _bombDropTransform.
 */
using System.Numerics;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Input;

namespace Tavrel.Scripts.Punishment;

/// <summary>The bomb dropper: a tap on the background drops one bomb above the tapped x.</summary>
public sealed class DroppableBombParentBehaviour : TapWeaponBehaviour
{
    public Transform? _bombDropTransform;
    public Template? _bombPrefab;
    public Transform? _explosionTransform;

    public int DropCount { get; private set; }

    protected override void OnBackgroundTap(Vector2 position, IWeaponRoom room)
    {
        // All three references are needed before anything is created, since the bomb later reads
        // the explosion transform's height when it blows up.
        if (_bombPrefab is null || _bombDropTransform is null || _explosionTransform is null) return;
        var bomb = _bombPrefab.Instantiate(room.RoomTransform, new Vector3(position.X, _bombDropTransform.Position.Y, 0f), Quaternion.Identity);
        DropCount++;
        bomb.GetComponent<BombBehaviour>()?.PlaySkeletonAnimation(room, _explosionTransform);
    }
}
