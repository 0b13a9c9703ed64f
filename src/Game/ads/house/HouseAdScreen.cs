/*
 * Mirrors a HouseAdClient onto scene objects. Start records the coins' resting positions and
 * subscribes Refresh to the client's ScreenChanged; Refresh switches the ad roots and then runs
 * LateUpdate, which moves countdowns, buttons and the clip along. Timing and state are read from
 * the client (ShowingSeconds, CanClose, RewardEarned), so no second clock can drift from it.
 * Client and ClipCoins have to be filled before Start runs.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;

namespace Quorvix.Ads.House;

/// <summary>
/// The drawn side of the house network: shows the banner strip and the full-screen ads as the client opens and
/// closes them, counts the interstitial's wait and the clip's time down, and animates the clip on unscaled time.
/// Texts change only when their whole second does, so a running ad allocates nothing per frame.
/// </summary>
public sealed class HouseAdScreen : Behaviour
{
    public HouseAdClient? Client;
    public GameObject? Banner, Interstitial, Rewarded;
    public Text? BannerTitle, BannerLevel;
    public Image? BannerIcon;
    public GameObject? InterstitialClose, InterstitialWait;
    public Text? InterstitialWaitText;
    public GameObject? RewardedSkip, RewardedClose, RewardedEarned, RewardedHint;
    public Text? RewardedCountdown;
    public Image? RewardedProgress;
    public Transform? ClipStar;
    public readonly List<Transform> ClipCoins = new();
    /// <summary>Fills the banner's picture and texts for a creative number.</summary>
    public Action<HouseAdScreen, int>? DressBanner;

    /// <summary>
    /// The second last written to a countdown text, shared by both full-screen ads; -1 makes the
    /// next pass write again.
    /// </summary>
    private int _shownSecond = -1;
    private Vector3[] _coinHomes = Array.Empty<Vector3>();

    protected override void Start()
    {
        _coinHomes = new Vector3[ClipCoins.Count];
        for (int i = 0; i < ClipCoins.Count; i++) _coinHomes[i] = ClipCoins[i].LocalPosition;
        if (Client is not null) Client.ScreenChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        // Unsubscribes so that the client does not keep calling into a destroyed screen.
        if (Client is not null) Client.ScreenChanged -= Refresh;
    }

    /// <summary>Puts on screen what the client shows.</summary>
    public void Refresh()
    {
        if (Client is null) return;
        // Dresses the strip only while it is inactive, just before it is switched on, so a banner
        // already on screen keeps its picture through later refreshes.
        if (Client.BannerVisible && Banner is not null && !Banner.ActiveSelf) DressBanner?.Invoke(this, Client.BannerCreative);
        // A full-screen ad hides the strip; the refresh after it closes brings the strip back.
        Banner?.SetActive(Client.BannerVisible && Client.Showing == HouseAdKind.None);
        Interstitial?.SetActive(Client.Showing == HouseAdKind.Interstitial);
        Rewarded?.SetActive(Client.Showing == HouseAdKind.Rewarded);
        // Without this reset, an ad starting on the same second as the last one shown would keep
        // the old text.
        _shownSecond = -1;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (Client is null || Client.Showing == HouseAdKind.None) return;
        var c = Client;
        if (c.Showing == HouseAdKind.Interstitial)
        {
            bool open = c.CanClose;
            InterstitialClose?.SetActive(open);
            InterstitialWait?.SetActive(!open);
            // Rounds up, so with a 3 second wait 0.4 s in shows 3 and 2.5 s in shows 1.
            int left = (int)MathF.Ceiling((float)c.Config.InterstitialCloseSeconds - c.ShowingSeconds);
            if (!open && left != _shownSecond && InterstitialWaitText is not null)
            {
                _shownSecond = left;
                InterstitialWaitText.Value = Digits(left);
            }
            return;
        }
        RewardedSkip?.SetActive(!c.RewardEarned);
        RewardedClose?.SetActive(c.RewardEarned);
        RewardedEarned?.SetActive(c.RewardEarned);
        RewardedHint?.SetActive(!c.RewardEarned);
        if (RewardedProgress is not null) RewardedProgress.FillAmount = Math.Clamp(c.ShowingSeconds / (float)c.Config.RewardedSeconds, 0f, 1f);
        int secs = (int)MathF.Ceiling(c.RewardedSecondsLeft);
        if (secs != _shownSecond && RewardedCountdown is not null)
        {
            _shownSecond = secs;
            RewardedCountdown.Value = secs > 0 ? RewardIn(secs) : "REWARD EARNED!";
        }
        float t = c.ShowingSeconds;
        // A coin added after Start has no recorded home and is left where it is.
        for (int i = 0; i < ClipCoins.Count && i < _coinHomes.Length; i++)
        {
            // Coins hop in turn, landing with a little squash.
            float phase = (t * 1.6f + i * 0.23f) % 1f;
            // The half sine runs 0, 1, 0 over one hop, so a coin is 120 units up at phase 0.5 and
            // back home at the end.
            float hop = MathF.Sin(phase * MathF.PI);
            var home = _coinHomes[i];
            ClipCoins[i].LocalPosition = new Vector3(home.X, home.Y + hop * 120f, home.Z);
            // For the last tenth of a hop the coin is 0.85 high and about 1.18 wide.
            float squash = phase > 0.9f ? 0.85f : 1f;
            ClipCoins[i].LocalScale = new Vector3(1f / squash, squash, 1f);
        }
        if (ClipStar is not null) ClipStar.LocalEulerAngles = new Vector3(0f, 0f, t * 40f);
    }

    /// <summary>
    /// Built once for 0 to 120, the longest clip HouseAdConfig.Parse allows; larger numbers show as
    /// 120.
    /// </summary>
    private static readonly string[] DigitTexts = Enumerable.Range(0, 121).Select(i => i.ToString()).ToArray();
    private static readonly string[] RewardTexts = Enumerable.Range(0, 121).Select(i => $"REWARD IN {i}").ToArray();

    private static string Digits(int n) => DigitTexts[Math.Clamp(n, 0, DigitTexts.Length - 1)];
    private static string RewardIn(int n) => RewardTexts[Math.Clamp(n, 0, RewardTexts.Length - 1)];
}
