/*
 * Tells apart the ad kinds; None means no ad showing.
 */
namespace Quorvix.Ads.House;

public enum HouseAdKind
{
    None = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 3,
}
