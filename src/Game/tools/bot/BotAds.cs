using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Quorvix.Ads.House;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>
/// The bot's side of the ads: it takes the claim screen's video offer and declines the next one, in turn, watches an
/// accepted video to its end and closes it, and closes an interstitial once its close button shows. It counts what
/// it met for the summary's "ads".
/// </summary>
public sealed class BotAds
{
    private readonly BotSummary _summary;
    private readonly List<Graphic> _scratch = new();
    private HouseAdClient? _client;
    private bool _acceptNext = true;
    private bool _decided;
    private bool _accepting;
    private HouseAdKind _counted;

    public BotAds(BotSummary summary) => _summary = summary;

    /// <summary>
    /// True when ads decide the next move: then <paramref name="tap"/> is the button to press (null: wait) and
    /// <paramref name="waitingFor"/> says what for.
    /// </summary>
    public bool Plan(World world, GameManager gm, out Button? tap, out string waitingFor)
    {
        tap = null;
        waitingFor = "";
        if (!EngineObject.Exists(_client)) _client = EngineObject.FindObjectOfType<HouseAdClient>();
        var screen = _client is null ? null : _client.GameObject.GetComponent<HouseAdScreen>();
        if (_client is { } client && client.Showing != HouseAdKind.None)
        {
            if (_counted != client.Showing)
            {
                _counted = client.Showing;
                if (client.Showing == HouseAdKind.Interstitial) _summary.AdInterstitials++;
            }
            if (client.Showing == HouseAdKind.Interstitial)
            {
                waitingFor = "the interstitial's close button";
                if (client.CanClose) tap = Reachable(world, screen?.InterstitialClose);
                return true;
            }
            waitingFor = "the rewarded video to end";
            if (client.RewardEarned) tap = Reachable(world, screen?.RewardedClose);
            return true;
        }
        _counted = HouseAdKind.None;
        if (gm.State != GameState.Claim) { _decided = false; return false; }
        var panel = gm.UiManager?.ClaimPanel;
        var offer = panel?.VideoOffer;
        if (offer is null || (!offer.IsOffered && !_decided)) return false;
        if (!_decided)
        {
            _decided = true;
            _accepting = _acceptNext;
            _acceptNext = !_acceptNext;
            _summary.AdOffers++;
            if (_accepting) _summary.AdWatched++;
            else _summary.AdDeclined++;
        }
        if (_accepting)
        {
            if (!offer.IsOffered) return false;
            waitingFor = "the video offer";
            tap = Reachable(world, offer.OfferButton);
            return true;
        }
        waitingFor = "the claim button (video declined)";
        tap = Reachable(world, panel?._claimButton?.GameObject);
        return true;
    }

    private Button? Reachable(World world, GameObject? go) =>
        go is null || !go.ActiveInHierarchy ? null : BotSight.TappableButton(world, go, _scratch);
}
