/*
 * Names the ad formats a caller can ask the ad manager about.
 */
namespace Tavrel.Scripts.Ads;

public enum AdType
{
    Banner = 0,
    Rewarded = 1,
    Interstitial = 2,
}
