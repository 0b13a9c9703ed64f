using Glimward.Engine.Storage;

namespace Tavrel.Scripts.Data;

/// <summary>
/// The player's progress and settings, each a typed value in the preference store under its own name. Every read
/// and write goes straight to the store; yes/no values are ints, 1 for yes.
/// </summary>
public static class PlayerData
{
    /// <summary>Raised after <see cref="IsSFXOnOrOff"/> is stored, with true exactly when the new value is 1.</summary>
    public static event Action<bool>? OnSoundToggled;

    /// <summary>Raised after <see cref="IsMusicOnOrOff"/> is stored, with true exactly when the new value is 1.</summary>
    public static event Action<bool>? OnMusicToggled;

    /// <summary>
    /// Preference key that marks <see cref="CurrentLevelId"/> as an index into the whole catalogue. Saves without it
    /// come from builds that counted only the levels built so far; the level manager moves them over once.
    /// </summary>
    public const string LevelIndexSchemeKey = "LevelIndexScheme";
    public const int CatalogueIndexScheme = 1;

    /// <summary>Index into the whole level catalogue of the level to play next (every writer marks the save as such).</summary>
    public static int CurrentLevelId
    {
        get => Prefs.GetInt(nameof(CurrentLevelId), 0);
        set
        {
            Prefs.SetInt(nameof(CurrentLevelId), value);
            Prefs.SetInt(LevelIndexSchemeKey, CatalogueIndexScheme);
        }
    }

    public static int CurrentPlayedLevelId
    {
        get => Prefs.GetInt(nameof(CurrentPlayedLevelId), 0);
        set => Prefs.SetInt(nameof(CurrentPlayedLevelId), value);
    }

    public static int CurrentKarmaCharacterId
    {
        get => Prefs.GetInt(nameof(CurrentKarmaCharacterId), 0);
        set => Prefs.SetInt(nameof(CurrentKarmaCharacterId), value);
    }

    /// <summary>The coins, always within <see cref="CoinBalance"/>'s range: a damaged stored value reads as the nearest end.</summary>
    public static int PlayerMoney
    {
        get => CoinBalance.Clamp(Prefs.GetInt(nameof(PlayerMoney), 50));
        set => Prefs.SetInt(nameof(PlayerMoney), CoinBalance.Clamp(value));
    }

    public static int KarmaLevelBaseIndex
    {
        get => Prefs.GetInt(nameof(KarmaLevelBaseIndex), 0);
        set => Prefs.SetInt(nameof(KarmaLevelBaseIndex), value);
    }

    public static string PlayerWeaponData
    {
        get => Prefs.GetString(nameof(PlayerWeaponData), "");
        set => Prefs.SetString(nameof(PlayerWeaponData), value);
    }

    public static int IsSFXOnOrOff
    {
        get => Prefs.GetInt(nameof(IsSFXOnOrOff), 1);
        set
        {
            Prefs.SetInt(nameof(IsSFXOnOrOff), value);
            OnSoundToggled?.Invoke(value == 1);
        }
    }

    public static int IsMusicOnOrOff
    {
        get => Prefs.GetInt(nameof(IsMusicOnOrOff), 1);
        set
        {
            Prefs.SetInt(nameof(IsMusicOnOrOff), value);
            OnMusicToggled?.Invoke(value == 1);
        }
    }

    public static int IsHapticsOnOrOff
    {
        get => Prefs.GetInt(nameof(IsHapticsOnOrOff), 1);
        set => Prefs.SetInt(nameof(IsHapticsOnOrOff), value);
    }

    public static int IsKarmaTutorialDone
    {
        get => Prefs.GetInt(nameof(IsKarmaTutorialDone), 0);
        set => Prefs.SetInt(nameof(IsKarmaTutorialDone), value);
    }

    public static int IsPunishTutorialDone
    {
        get => Prefs.GetInt(nameof(IsPunishTutorialDone), 0);
        set => Prefs.SetInt(nameof(IsPunishTutorialDone), value);
    }

    /// <summary>1 once the first karma visit has shown the hint hand for free.</summary>
    public static int IsKarmaHintShown
    {
        get => Prefs.GetInt(nameof(IsKarmaHintShown), 0);
        set => Prefs.SetInt(nameof(IsKarmaHintShown), value);
    }

    /// <summary>Drops every subscriber; a host calls this when it boots a fresh game.</summary>
    internal static void ResetSubscribers()
    {
        OnSoundToggled = null;
        OnMusicToggled = null;
    }
}
