using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>One weapon as content: its stable key, name, price, tab, menu icon and how its object is built.</summary>
public sealed record WeaponEntry(string Key, string Name, int Price, WeaponTier Tier, Func<Sprite> Icon,
    Func<Transform, IWeaponRoom, GameObject> Create);
