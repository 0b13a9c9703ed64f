using Tavrel.Scripts.Data;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// Brings a stored weapon catalogue in line with the content's: the content decides which weapons exist, in which
/// order, with which name, price and icon; the stored one only says which of them the player owns and holds.
/// New weapons come in as the content has them, unknown or repeated Ids go, and an owned weapon is always in hand.
/// </summary>
public static class PunishmentWeaponDataReconciler
{
    public const string ReconciledMessage = "Stored weapon catalogue reconciled with the menu";

    /// <summary>
    /// The live list for <paramref name="stored"/> against <paramref name="content"/> (entries are copies, the
    /// content is never used live). <paramref name="change"/> names what changed, or is null when nothing did.
    /// With an empty content catalogue there is nothing to go by and the stored list is kept.
    /// </summary>
    public static List<PunishmentWeaponData> Reconcile(List<PunishmentWeaponData> stored, PunishmentWeaponDataContainer content,
        out string? change)
    {
        change = null;
        var designed = content.PunishmentWeaponDatas;
        if (designed.Count == 0) return stored;

        var byId = new Dictionary<int, PunishmentWeaponData>();
        int dropped = 0;
        foreach (var s in stored)
        {
            if (s is null || !designed.Exists(c => c.Id == s.Id) || !byId.TryAdd(s.Id, s)) dropped++;
        }

        var live = new List<PunishmentWeaponData>(designed.Count);
        int added = 0, updated = 0;
        foreach (var c in designed)
        {
            var entry = c.Clone();
            entry.Price = CoinBalance.Clamp(c.Price);
            if (byId.TryGetValue(c.Id, out var s))
            {
                entry.IsPurchased = s.IsPurchased || c.IsPurchased;
                entry.IsSelected = s.IsSelected && entry.IsPurchased;
                if (s.Price != entry.Price || s.Name != entry.Name || s.WeaponSprite?.Name != entry.WeaponSprite?.Name) updated++;
            }
            else
            {
                entry.IsSelected = false;
                added++;
            }
            live.Add(entry);
        }

        bool selectionMended = MendSelection(live, designed);
        if (dropped == 0 && added == 0 && updated == 0 && !selectionMended) return live;
        var parts = new List<string>(4);
        if (added > 0) parts.Add(added + " added");
        if (dropped > 0) parts.Add(dropped + " dropped");
        if (updated > 0) parts.Add(updated + " updated");
        if (selectionMended) parts.Add("weapon in hand restored");
        change = string.Join(", ", parts);
        return live;
    }

    // Exactly one owned weapon in hand: the first one still marked, else the content's own choice, else the first owned.
    private static bool MendSelection(List<PunishmentWeaponData> live, List<PunishmentWeaponData> designed)
    {
        int selected = live.FindIndex(d => d.IsSelected);
        bool mended = false;
        for (int i = selected + 1; i < live.Count && selected >= 0; i++)
            if (live[i].IsSelected) { live[i].IsSelected = false; mended = true; }
        if (selected >= 0) return mended;

        int pick = designed.FindIndex(c => c.IsSelected);
        if (pick < 0 || !live[pick].IsPurchased) pick = live.FindIndex(d => d.IsPurchased);
        if (pick < 0) return false;
        live[pick].IsSelected = true;
        return true;
    }
}
