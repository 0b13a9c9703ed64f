using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Ads;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;

namespace Tavrel.Scripts.UI;

/// <summary>
/// The claim screen's optional offer: "watch a video: double the reward", shown once a rewarded video is ready and
/// the rewarded switch is on. The reward is paid only from the video's grant callback, once per offer: the facade
/// keeps a show's callbacks and may call them again later, so answers for an earlier offer are ignored.
/// </summary>
public sealed class ClaimVideoOffer : Behaviour
{
    public const string RewardedTag = "claim_double";

    public GameObject? OfferButton;
    /// <summary>Coins the video adds: the claim's reward once more.</summary>
    public int Reward = 100;
    public CoinPanel? CoinPanel;

    private int _offer;
    private bool _used;
    private bool _granted;
    private float _retryAt;

    /// <summary>Raised when the video's grant credited the coins.</summary>
    public event Action<int>? Rewarded;
    /// <summary>Raised when the offer went on screen.</summary>
    public event Action? Offered;

    /// <summary>True while the offer can be taken.</summary>
    public bool IsOffered => OfferButton is not null && OfferButton.ActiveSelf;

    /// <summary>A fresh offer for a newly opened claim screen; asks the network for a video.</summary>
    public void Open()
    {
        _offer++;
        _used = false;
        _granted = false;
        OfferButton?.SetActive(false);
        if (Ads is { } ads && AppSettings.RewardedAdEnabled) ads.LoadRewardedVideo();
    }

    /// <summary>The offer goes away with the screen; its video can no longer pay.</summary>
    public void Close()
    {
        _offer++;
        _used = true;
        OfferButton?.SetActive(false);
    }

    protected override void Update()
    {
        if (_used || OfferButton is null || OfferButton.ActiveSelf) return;
        if (Ads is not { } ads || !AppSettings.RewardedAdEnabled) return;
        if (!ads.IsReady(AdType.Rewarded))
        {
            // Asked again now and then: a request made offline, or one that did not fill, is gone.
            if (Time.UnscaledNow >= _retryAt) { _retryAt = Time.UnscaledNow + 2f; ads.LoadRewardedVideo(); }
            return;
        }
        OfferButton.SetActive(true);
        Offered?.Invoke();
    }

    /// <summary>The offer's button: plays the video; its grant pays, its close ends the offer.</summary>
    public void Watch()
    {
        if (_used || Ads is not { } ads) return;
        _used = true;
        OfferButton?.SetActive(false);
        int offer = _offer;
        ads.ShowRewardedVideo(granted => OnGranted(offer, granted), _ => { }, RewardedTag);
    }

    private void OnGranted(int offer, bool granted)
    {
        if (!granted || offer != _offer || _granted) return;
        _granted = true;
        CoinBalance.Credit(Reward);
        (CoinPanel ?? GameManager.Instance?.UiManager?.CoinPanel)?.PopulateView();
        Rewarded?.Invoke(Reward);
    }

    private static AdManager? Ads => AdManager.IsCreated ? AdManager.Instance : null;
}
