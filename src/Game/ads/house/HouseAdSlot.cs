namespace Quorvix.Ads.House;

/// <summary>Where one kind of ad is: nothing, a load under way (with the time left), loaded, or on screen.</summary>
public struct HouseAdSlot
{
    public HouseAdSlotState State;
    public float Left;
}
