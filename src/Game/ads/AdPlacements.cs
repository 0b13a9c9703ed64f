using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.Ads;

/// <summary>
/// Where the game shows ads: a banner while the main menu is up (banner switch on), and with the interstitial switch
/// on at most one interstitial, right after a claim, every <see cref="ClaimsPerInterstitial"/> claims. Without the
/// start-up's ad manager (a direct boot) it does nothing.
/// </summary>
public sealed class AdPlacements : Behaviour
{
    public const int ClaimsPerInterstitial = 3;

    /// <summary>Seconds between new banner requests while the menu shows none (the network may have been away).</summary>
    public const float BannerRetrySeconds = 2f;

    private int _claims;
    private float _retryAt;

    protected override void OnEnable() => GameManager.GameStateChanged += OnStateChanged;
    protected override void OnDisable() => GameManager.GameStateChanged -= OnStateChanged;

    private static AdManager? Ads => AdManager.IsCreated ? AdManager.Instance : null;

    private void OnStateChanged(GameState now, GameState was)
    {
        if (Ads is not { } ads) return;
        if (was == GameState.MainMenu && now != GameState.MainMenu) ads.HideBanner();
        switch (now)
        {
            case GameState.MainMenu:
                if (AppSettings.BannerAdEnabled) ads.LoadBanner();
                if (was == GameState.Claim || was == GameState.LuckyWheel) AfterClaim(ads);
                break;
            case GameState.Playing:
                if (AppSettings.InterstitialAdEnabled) ads.LoadInterstitial();
                break;
        }
    }

    protected override void Update()
    {
        if (Ads is not { } ads || !AppSettings.BannerAdEnabled) return;
        if (GameManager.Instance is not { State: GameState.MainMenu } || ads.IsReady(AdType.Banner)) return;
        float now = Time.UnscaledNow;
        if (now < _retryAt) return;
        _retryAt = now + BannerRetrySeconds;
        ads.LoadBanner();
    }

    private void AfterClaim(AdManager ads)
    {
        if (++_claims % ClaimsPerInterstitial != 0) return;
        if (!AppSettings.InterstitialAdEnabled || !ads.IsReady(AdType.Interstitial)) return;
        ads.ShowInterstitial(null);
    }
}
