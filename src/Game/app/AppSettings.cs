namespace Tavrel.Scripts.Controllers;

/// <summary>The three advertising switches; all false until the application manager has loaded them.</summary>
public static class AppSettings
{
    static AppSettings() => GameStatics.OnReset(() => BannerAdEnabled = RewardedAdEnabled = InterstitialAdEnabled = false);

    public static bool BannerAdEnabled;
    public static bool RewardedAdEnabled;
    public static bool InterstitialAdEnabled;
}
