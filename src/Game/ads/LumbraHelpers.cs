using Glimward.Engine.Storage;
using Tavrel.Scripts.Controllers;

namespace Quorvix.Ads;

/// <summary>The player's advertising consent flags, kept as 1 or 0 in the preference store and cached.</summary>
public static class LumbraHelpers
{
    public const string GdprKey = "LumbraIsGDPRApplicable";
    public const string ConsentKey = "LumbraAdConsent";

    private static bool s_gdpr;
    private static bool s_consent = true;

    static LumbraHelpers() => GameStatics.OnReset(() => { s_gdpr = false; s_consent = true; });

    /// <summary>Whether GDPR applies to the player; false until the network says so.</summary>
    public static bool IsGDPRApplicable
    {
        get => s_gdpr = Read(GdprKey, false);
        set { s_gdpr = value; Prefs.SetInt(GdprKey, value ? 1 : 0); }
    }

    /// <summary>Whether the player consents to personalised ads; true unless stored otherwise.</summary>
    public static bool AdConsent
    {
        get => s_consent = Read(ConsentKey, true);
        set { s_consent = value; Prefs.SetInt(ConsentKey, value ? 1 : 0); }
    }

    private static bool Read(string key, bool absent) => Prefs.HasKey(key) ? Prefs.GetInt(key) != 0 : absent;
}
