/*
 * Stages of one ad slot, from empty to on screen.
 */
namespace Quorvix.Ads.House;

public enum HouseAdSlotState
{
    Empty = 0,
    Loading = 1,
    Loaded = 2,
    Showing = 3,
}
