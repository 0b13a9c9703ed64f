using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.UI;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Punishment;
using Tavrel.Scripts.UI;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>
/// The bot's eyes and plan in the punishment room. Like a player it looks at the room first, then shops once per
/// visit through the weapons menu's own buttons (opening the tab a weapon sits on): it buys the best locked weapon
/// it can afford and plays with that, or else picks the best weapon it owns. Then it attacks until the prisoner
/// dies: guns, the launcher and the bat are held on the background near the prisoner in bursts, throwables and
/// bombs are tapped there. "Best" is the dearest, and among equals the later one in the menu. When no hit has
/// landed for <see cref="MissSeconds"/> of attacking, it goes back to the menu and takes the best other weapon it
/// owns, as a player would whose weapon stopped working. After the death it waits for the room to pay and open the
/// claim screen.
/// </summary>
public sealed class BotPunisher : IDisposable
{
    /// <summary>Seconds a player looks at the room before touching it.</summary>
    public const float LookSeconds = 1f;
    public const float BurstSeconds = 1.5f;
    public const float BurstRest = 0.25f;
    public const float ThrowRest = 0.35f;
    public const float BombRest = 0.6f;
    public const float MenuRest = 0.5f;
    /// <summary>Menu taps per visit before the bot gives up shopping and attacks with what it holds.</summary>
    public const int MenuTapLimit = 6;
    /// <summary>Seconds of attacking without a hit that landed before the bot changes weapon.</summary>
    public const float MissSeconds = 8f;
    private const int DeathStage = 5;

    private static readonly Vector2[] HoldSpots = [new(0f, 0f), new(1f, 0f), new(-1f, 0f), new(0f, -1.5f), new(0f, 1.5f)];
    private static readonly Vector2[] ThrowSpots = [new(2.2f, 1f), new(-2.2f, 1f), new(2.2f, -1f), new(-2.2f, -1f), new(0f, 2.5f)];
    private static readonly Vector2[] BombSpots = [new(0f, 0f), new(0.8f, 0f), new(-0.8f, 0f), new(0f, -2f), new(0f, 2f)];

    private int _visit = -1;
    private float _readyAt;
    private bool _shopped;
    private PunishmentWeaponData? _buying;
    private bool _bought;
    private int _menuTaps;
    private int _attacks;
    private int _stage;
    private bool _roomShot;
    private float _diedAt = -1f;
    private bool _deadShot;
    private PunishmentPanel? _watched;
    private float _lastHealth;
    private float _landedAt;
    private bool _switching;
    private readonly HashSet<int> _missed = new();

    /// <summary>Raised with a picture name at a moment worth seeing: the room, a weapon in use, a damage stage, the death.</summary>
    public event Action<string>? ShotWanted;

    /// <summary>What to do next in visit number <paramref name="visit"/> of the room at game time <paramref name="now"/>.</summary>
    public PunishMove Next(World world, PunishmentPanel? panel, int visit, float now, List<Graphic> scratch)
    {
        var room = panel?.PunishmentController;
        if (room is null || !room.GameObject.ActiveInHierarchy) return PunishMove.Wait("the punishment room to open");
        if (visit != _visit) BeginVisit(panel!, visit, now);

        if (room.IsPrisonerDead)
        {
            if (_diedAt < 0f) _diedAt = now;
            if (!_deadShot && now - _diedAt >= 1f) { _deadShot = true; Shot("dead"); }
            return PunishMove.Wait("the room to pay and close (the prisoner is dead)");
        }
        if (now < _readyAt) return PunishMove.Wait("the room to answer the last touch");
        if (!_roomShot) { _roomShot = true; Shot("room"); }

        var list = room.GetPunishmentWeaponDataList();
        var menu = room._punishmentWeaponsMenu;
        if (!_shopped && menu is not null)
        {
            var shop = Shop(world, room, menu, list, now, scratch);
            if (shop is { } move) { _landedAt = now; return move; }
        }

        // Time spent shopping, or while there is nothing to hit, does not count as missing.
        var weapon = room.WeaponInHand;
        if (weapon is null) { _landedAt = now; return PunishMove.Wait("a weapon in hand"); }
        if (room.IsReplacing) { _landedAt = now; return PunishMove.Wait("the fresh prisoner to stand up"); }
        if (room.CurrentPrisonerHealth < _lastHealth) _landedAt = now;
        _lastHealth = room.CurrentPrisonerHealth;
        if (now - _landedAt > MissSeconds && SwitchFrom(room, weapon, now))
            return PunishMove.Wait($"the menu: no hit of the {weapon.Name} landed for {MissSeconds:0} s");
        var bone = room.PrisonerBehaviour?.Bone1Transform;
        if (bone is null || !EngineObject.Exists(bone)) return PunishMove.Wait("the prisoner to stand in the room");

        bool held = IsHeld(weapon);
        bool bomb = weapon.GetComponent<DroppableBombParentBehaviour>() is not null;
        var spot = BackgroundNear(world, new Vector2(bone.Position.X, bone.Position.Y), held ? HoldSpots : bomb ? BombSpots : ThrowSpots, scratch);
        if (spot is not { } at) return PunishMove.Wait("a free spot of the background near the prisoner");

        if (++_attacks == 3) Shot(ShotName(weapon.Name));
        string then = $"the prisoner to die ({room.CurrentPrisonerHealth:0} health left, {weapon.Name} in hand)";
        if (held)
        {
            _readyAt = now + BurstSeconds + BurstRest;
            return PunishMove.HoldAt(at, BurstSeconds, () => !EngineObject.Exists(room) || room.IsPrisonerDead, then);
        }
        float rest = bomb ? BombRest : ThrowRest;
        _readyAt = now + rest;
        return PunishMove.TapAt(at, rest, then);
    }

    public void Dispose() => Watch(null);

    /// <summary>Guns, the launcher and the bat act while a finger is held; throwers and droppers act on taps.</summary>
    public static bool IsHeld(GameObject weapon) =>
        weapon.GetComponent<GunParentMotionBehaviour>() is not null || weapon.GetComponent<RpgBehaviour>() is not null
        || weapon.GetComponent<BatParentMotionBehaviour>() is not null;

    /// <summary>The best entry among those that pass <paramref name="include"/>, or null.</summary>
    public static PunishmentWeaponData? Best(List<PunishmentWeaponData> list, Func<PunishmentWeaponData, bool> include)
    {
        PunishmentWeaponData? best = null;
        foreach (var d in list)
            if (include(d) && (best is null || d.Price >= best.Price)) best = d;
        return best;
    }

    private void BeginVisit(PunishmentPanel panel, int visit, float now)
    {
        _visit = visit;
        _readyAt = now + LookSeconds;
        _shopped = false;
        _buying = null;
        _bought = false;
        _menuTaps = 0;
        _attacks = 0;
        _stage = CharacterDamageBehaviour.StageOf(panel.PunishmentController?.CurrentPrisonerHealth ?? PunishmentController.StartHealth);
        _roomShot = false;
        _diedAt = -1f;
        _deadShot = false;
        _lastHealth = panel.PunishmentController?.CurrentPrisonerHealth ?? PunishmentController.StartHealth;
        _landedAt = now;
        _switching = false;
        _missed.Clear();
        Watch(panel);
    }

    /// <summary>Marks the weapon in hand as missing and shops again for another owned one; false when there is no other.</summary>
    private bool SwitchFrom(PunishmentController room, GameObject weapon, float now)
    {
        _landedAt = now;
        int id = room._gunObjects.IndexOf(weapon);
        if (id >= 0) _missed.Add(id);
        var list = room.GetPunishmentWeaponDataList();
        if (Best(list, d => d.IsPurchased && !_missed.Contains(d.Id)) is null)
        {
            // every owned weapon has missed: start the round of them again with the one in hand
            _missed.Clear();
            return false;
        }
        _switching = true;
        _shopped = false;
        _menuTaps = 0;
        return true;
    }

    /// <summary>One menu tap towards buying (or else selecting) the weapon to play with; null when the weapon is in hand.</summary>
    private PunishMove? Shop(World world, PunishmentController room, PunishmentWeaponsMenu menu, List<PunishmentWeaponData> list,
        float now, List<Graphic> scratch)
    {
        if (_buying is { IsPurchased: true }) _bought = true;
        if (!_bought && !_switching)
        {
            int money = PlayerData.PlayerMoney;
            _buying ??= Best(list, d => !d.IsPurchased && d.Price <= money);
            if (_buying is not null && _buying.Price <= money && _menuTaps < MenuTapLimit)
                return MenuTap(world, menu, list, _buying, buy: true, now, scratch);
        }
        var want = _switching ? Best(list, d => d.IsPurchased && !_missed.Contains(d.Id))
            : _bought ? _buying! : Best(list, d => d.IsPurchased);
        if (want is null || want.Id < 0 || want.Id >= room._gunObjects.Count) { _shopped = true; return null; }
        if (want.IsSelected && ReferenceEquals(room.WeaponInHand, room._gunObjects[want.Id])) { _shopped = true; return null; }
        if (_menuTaps >= MenuTapLimit) { _shopped = true; return null; }
        return MenuTap(world, menu, list, want, buy: false, now, scratch);
    }

    /// <summary>Taps the entry's buy button or select control, first opening the tab it sits on.</summary>
    private PunishMove MenuTap(World world, PunishmentWeaponsMenu menu, List<PunishmentWeaponData> list, PunishmentWeaponData entry,
        bool buy, float now, List<Graphic> scratch)
    {
        int index = list.IndexOf(entry);
        if (index < 0 || index >= menu._punishmentWeaponMenuItem.Count) { _shopped = true; return PunishMove.Wait("the weapons menu to list " + entry.Name); }
        var item = menu._punishmentWeaponMenuItem[index];
        Button? button;
        string what;
        if (!item.GameObject.ActiveInHierarchy)
        {
            button = TabOf(menu, item);
            what = $"the tab of the {entry.Name}";
        }
        else
        {
            button = buy ? item._purchaseButton : item.GetComponent<Button>();
            what = buy ? $"the buy button of the {entry.Name} ({entry.Price} coins)" : $"the {entry.Name} in the weapons menu";
        }
        if (button is null || !button.GameObject.ActiveInHierarchy) return PunishMove.Wait(what + " to show");
        if (!BotSight.Reaches(world, button, scratch, out var cover)) return PunishMove.Wait($"{what}, covered by '{cover}'");
        _menuTaps++;
        _readyAt = now + MenuRest;
        return PunishMove.TapAt(BotSight.ScreenCentre(world, button.Transform), MenuRest, "the room to answer the tap on " + what);
    }

    /// <summary>The tab control of the group an entry sits in: the button above that group's tab pictures.</summary>
    private static Button? TabOf(PunishmentWeaponsMenu menu, PunishmentWeaponMenuItem item)
    {
        List<Image>? pictures = null;
        for (var t = item.Transform.Parent; t is not null && pictures is null; t = t.Parent)
        {
            if (ReferenceEquals(t, menu._commonMenuTransform)) pictures = menu._commonImages;
            else if (ReferenceEquals(t, menu._rareMenuTransform)) pictures = menu._rareImages;
            else if (ReferenceEquals(t, menu._legendaryMenuTransform)) pictures = menu._legendaryImages;
        }
        return pictures is { Count: > 0 } ? pictures[0].GetComponentInParent<Button>() : null;
    }

    /// <summary>The first on-screen point near <paramref name="centre"/> (world) where a touch lands on the room's background.</summary>
    private static Vector2? BackgroundNear(World world, Vector2 centre, Vector2[] offsets, List<Graphic> scratch)
    {
        foreach (var offset in offsets)
        {
            var at = BotSight.ScreenPoint(world, centre + offset);
            if (at.X < 0f || at.Y < 0f || at.X > ReferenceScreenProjection.ReferenceWidth || at.Y > ReferenceScreenProjection.ReferenceHeight) continue;
            world.Input.RaycastUI(at, scratch);
            if (scratch.Count > 0 && scratch[0].GameObject.Name == RoomInput.BackgroundName) return at;
        }
        return null;
    }

    private void Watch(PunishmentPanel? panel)
    {
        if (ReferenceEquals(panel, _watched)) return;
        if (_watched is not null) _watched.HealthChanged -= OnHealth;
        _watched = panel;
        if (panel is not null) panel.HealthChanged += OnHealth;
    }

    private void OnHealth(float health)
    {
        // 0 or below is the death, the same test as the room's.
        int stage = health <= 0f ? DeathStage : CharacterDamageBehaviour.StageOf(health);
        if (stage == _stage) return;
        // Health only falls within a visit; a rise is the next visit's full bar, not a stage worth a picture.
        bool worse = stage > _stage;
        _stage = stage;
        if (!worse) return;
        Shot(stage == DeathStage ? "death" : $"stage{stage}");
    }

    private void Shot(string what) => ShotWanted?.Invoke($"punish{_visit}-{what}");

    private static string ShotName(string weapon) => weapon.ToLowerInvariant().Replace(' ', '-');
}
