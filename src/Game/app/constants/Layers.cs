/*
 * Pairs layer indexes with the single-bit masks derived from them.
 */
namespace Tavrel.Scripts.ProjectConstants;

public static class Layers
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int Ignore_Raycast = 2;
    public const int Water = 4;
    public const int UI = 5;

    /// <summary>
    /// Each mask shifts 1 by its index, so UI (5) gives 32; combine masks with |, as UIMask |
    /// WaterMask gives 48.
    /// </summary>
    public const int DefaultMask = 1 << Default;
    public const int TransparentFXMask = 1 << TransparentFX;
    public const int Ignore_RaycastMask = 1 << Ignore_Raycast;
    public const int WaterMask = 1 << Water;
    public const int UIMask = 1 << UI;
}
