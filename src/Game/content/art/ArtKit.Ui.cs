/*
 * Supplies the sprites for buttons, panels, bars, tabs and other widgets, each created on the
 * first read of its property and shared afterwards. Stretchable pieces are made through Sliced,
 * with a single border width, or Bordered, with four separate ones; fixed pieces go through Make.
 * Button sits on top of Sliced, so all the button colours share one size and border. The UiArt
 * painters mostly receive their size as arguments, which must agree with the canvas size given
 * beside them.
 */
using System.Numerics;
using Glimward.Engine.Rendering;
using SkiaSharp;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    /// <summary>Buttons, panels and widgets; the stretchable ones carry a nine-slice Border.</summary>
    public static class Ui
    {
        /// <summary>
        /// Borders of 48 px at both ends leave 420 - 96 = 324 px across and 140 - 96 = 44 px down
        /// to stretch. A button height of 96 or less would leave no middle.
        /// </summary>
        public const int ButtonWidth = 420, ButtonHeight = 140, ButtonBorder = 48;

        /// <summary>
        /// Each colour has a normal and a pressed sprite differing only in the flag given to the
        /// painter, so swapping them on a press keeps size and border.
        /// </summary>
        private static readonly Lazy<Sprite> _green = Button("ui/button_green", Palette.ButtonGreen, false);
        private static readonly Lazy<Sprite> _greenPressed = Button("ui/button_green_pressed", Palette.ButtonGreen, true);
        private static readonly Lazy<Sprite> _orange = Button("ui/button_orange", Palette.ButtonOrange, false);
        private static readonly Lazy<Sprite> _orangePressed = Button("ui/button_orange_pressed", Palette.ButtonOrange, true);
        private static readonly Lazy<Sprite> _blue = Button("ui/button_blue", Palette.ButtonBlue, false);
        private static readonly Lazy<Sprite> _bluePressed = Button("ui/button_blue_pressed", Palette.ButtonBlue, true);
        private static readonly Lazy<Sprite> _red = Button("ui/button_red", Palette.ButtonRed, false);
        private static readonly Lazy<Sprite> _redPressed = Button("ui/button_red_pressed", Palette.ButtonRed, true);
        /// <summary>
        /// The 480s appear twice, once for the canvas and once for the painter. Change them
        /// together, or the panel will no longer fit its canvas.
        /// </summary>
        private static readonly Lazy<Sprite> _panelLight = Sliced("ui/panel_light", 480, 480, 72, c => UiArt.Panel(c, 480, 480, Palette.PanelLight));
        private static readonly Lazy<Sprite> _panelDark = Sliced("ui/panel_dark", 480, 480, 72, c => UiArt.Panel(c, 480, 480, Palette.PanelDark));
        /// <summary>
        /// The 130 px borders must be the left and right ones, since two of them exceed the 150 px
        /// height. They keep the ribbon's ends unstretched and leave 640 - 260 = 380 px to stretch.
        /// </summary>
        private static readonly Lazy<Sprite> _ribbon = Bordered("ui/ribbon", 640, 150, new Vector4(130, 40, 130, 40), c => UiArt.Ribbon(c, 640, 150, Palette.ButtonRed));
        private static readonly Lazy<Sprite> _barFrame = Bordered("ui/bar_frame", 520, 64, new Vector4(32, 20, 32, 20), c => UiArt.BarFrame(c, 520, 64));
        /// <summary>
        /// Size and border equal those of _barFrame, so a fill and its frame stretch alike when
        /// given the same rectangle.
        /// </summary>
        private static readonly Lazy<Sprite> _barFill = Bordered("ui/bar_fill", 520, 64, new Vector4(32, 20, 32, 20), c => UiArt.BarFill(c, 520, 64, Palette.ButtonGreen));
        private static readonly Lazy<Sprite> _barFillRed = Bordered("ui/bar_fill_red", 520, 64, new Vector4(32, 20, 32, 20), c => UiArt.BarFill(c, 520, 64, Palette.ButtonRed));
        private static readonly Lazy<Sprite> _badge = Make("ui/badge", 72, 72, c => UiArt.Badge(c, 72, Palette.ButtonRed));
        private static readonly Lazy<Sprite> _toggleOn = Make("ui/toggle_on", 160, 88, c => UiArt.Toggle(c, 160, 88, true));
        private static readonly Lazy<Sprite> _toggleOff = Make("ui/toggle_off", 160, 88, c => UiArt.Toggle(c, 160, 88, false));
        private static readonly Lazy<Sprite> _tab = Bordered("ui/tab", 240, 110, new Vector4(40, 8, 40, 40), c => UiArt.Tab(c, 240, 110, true));
        /// <summary>
        /// The last border is 50 px where the active tab has 40. The canvas is the same size, but
        /// the border has to change along with the picture.
        /// </summary>
        private static readonly Lazy<Sprite> _tabInactive = Bordered("ui/tab_inactive", 240, 110, new Vector4(40, 8, 40, 50), c => UiArt.Tab(c, 240, 110, false));
        /// <summary>
        /// The four borders are uneven because the shape is; if the drawing changes, they must be
        /// measured again so that no detail falls in a stretched zone.
        /// </summary>
        private static readonly Lazy<Sprite> _speech = Bordered("ui/speech_balloon", 360, 260, new Vector4(110, 100, 60, 60), c => UiArt.SpeechBalloon(c, 360, 260));
        /// <summary>
        /// Sets both pivot coordinates, so it is built directly: 75 px from the left and 0.98 * 200
        /// = 196 px up, 4 px below the top edge.
        /// </summary>
        private static readonly Lazy<Sprite> _hand = new(() => new Sprite("ui/tutorial_hand", 176, 200, UiArt.Hand) { Pivot = new Vector2(75f / 176f, 0.98f) });
        private static readonly Lazy<Sprite> _lock = Make("ui/lock", 128, 128, UiArt.Lock);

        public static Sprite ButtonGreen => _green.Value;
        public static Sprite ButtonGreenPressed => _greenPressed.Value;
        public static Sprite ButtonOrange => _orange.Value;
        public static Sprite ButtonOrangePressed => _orangePressed.Value;
        public static Sprite ButtonBlue => _blue.Value;
        public static Sprite ButtonBluePressed => _bluePressed.Value;
        public static Sprite ButtonRed => _red.Value;
        public static Sprite ButtonRedPressed => _redPressed.Value;
        public static Sprite PanelLight => _panelLight.Value;
        public static Sprite PanelDark => _panelDark.Value;
        public static Sprite Ribbon => _ribbon.Value;
        public static Sprite BarFrame => _barFrame.Value;
        public static Sprite BarFill => _barFill.Value;
        public static Sprite BarFillRed => _barFillRed.Value;
        public static Sprite Badge => _badge.Value;
        public static Sprite ToggleOn => _toggleOn.Value;
        public static Sprite ToggleOff => _toggleOff.Value;
        public static Sprite Tab => _tab.Value;
        public static Sprite TabInactive => _tabInactive.Value;
        public static Sprite SpeechBalloon => _speech.Value;
        /// <summary>Pivot at the fingertip (top centre) so it can point straight at a target.</summary>
        public static Sprite TutorialHand => _hand.Value;
        public static Sprite Lock => _lock.Value;

        /// <summary>
        /// Builds a new list on each read and creates all the sprites in it. A new widget has to be
        /// added by hand.
        /// </summary>
        public static IReadOnlyList<Sprite> All =>
        [
            ButtonGreen, ButtonGreenPressed, ButtonOrange, ButtonOrangePressed, ButtonBlue, ButtonBluePressed, ButtonRed,
            ButtonRedPressed, PanelLight, PanelDark, Ribbon, BarFrame, BarFill, BarFillRed, Badge, ToggleOn, ToggleOff, Tab,
            TabInactive, SpeechBalloon, TutorialHand, Lock,
        ];

        /// <summary>
        /// The lambda keeps the colour and flag until the sprite is painted, and passes the painter
        /// the same constants that size the canvas, so the two cannot drift apart.
        /// </summary>
        private static Lazy<Sprite> Button(string name, SKColor color, bool pressed) =>
            Sliced(name, ButtonWidth, ButtonHeight, ButtonBorder, c => UiArt.Button(c, ButtonWidth, ButtonHeight, color, pressed));

        /// <summary>
        /// For pieces whose sides need different border widths. Nothing checks that opposite
        /// borders fit within w and h, so the caller must leave a middle to stretch.
        /// </summary>
        private static Lazy<Sprite> Bordered(string name, int w, int h, Vector4 border, Action<SKCanvas> draw) =>
            new(() => new Sprite(name, w, h, draw) { Border = border });
    }
}
