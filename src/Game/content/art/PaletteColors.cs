/*
 * Converts chosen Palette entries from SkiaSharp colours to the engine's Color type once, when the
 * class initialises, so code that runs later needs no conversion. Reading Palette's fields here
 * makes that class initialise first.
 */
using Glimward.Engine.Core;

namespace Tavrel.Content.Art;

/// <summary>The palette's main roles as engine colours, for tints, text and particles drawn at run time.</summary>
public static class PaletteColors
{
    public static readonly Color SkyTop = Palette.ToColor(Palette.SkyTop);
    public static readonly Color SkyBottom = Palette.ToColor(Palette.SkyBottom);
    public static readonly Color Grass = Palette.ToColor(Palette.Grass);
    public static readonly Color Karma = Palette.ToColor(Palette.Karma);
    public static readonly Color Gold = Palette.ToColor(Palette.Gold);
    public static readonly Color Punish = Palette.ToColor(Palette.Punish);
    public static readonly Color Steel = Palette.ToColor(Palette.Steel);
    public static readonly Color Warning = Palette.ToColor(Palette.Warning);
    public static readonly Color ButtonGreen = Palette.ToColor(Palette.ButtonGreen);
    public static readonly Color ButtonOrange = Palette.ToColor(Palette.ButtonOrange);
    public static readonly Color ButtonBlue = Palette.ToColor(Palette.ButtonBlue);
    public static readonly Color ButtonRed = Palette.ToColor(Palette.ButtonRed);
    public static readonly Color TextDark = Palette.ToColor(Palette.TextDark);
    /// <summary>
    /// Takes its value from Palette.White, which has no entry here under its own name.
    /// </summary>
    public static readonly Color TextLight = Palette.ToColor(Palette.White);
    /// <summary>
    /// Parsed from its own literal, which equals Palette.NightTop; changing that entry does not
    /// change this one.
    /// </summary>
    public static readonly Color TextOutline = Palette.ToColor(Palette.Hex("#2B2F6B"));
    public static readonly Color PanelLight = Palette.ToColor(Palette.PanelLight);
    public static readonly Color PanelDark = Palette.ToColor(Palette.PanelDark);
    public static readonly Color Coin = Palette.ToColor(Palette.Coin);
    /// <summary>
    /// A new role needs its Palette field first and then a line like this one.
    /// </summary>
    public static readonly Color CoinRim = Palette.ToColor(Palette.CoinRim);
    public static readonly Color Check = Palette.ToColor(Palette.Check);
}
