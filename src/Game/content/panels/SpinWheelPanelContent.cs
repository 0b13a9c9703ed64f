/*
 * Builds the lucky wheel's object tree under the given root and hands the panel the pieces it
 * works with: wheel transform, slices, stop angles, needle saw, spin button and win card. Build
 * runs from back to front, calling Slices to fill the wheel, BottomSlots for the prize strip and,
 * last, Congrats for the card, which is returned inactive. Sounds and particle bursts are attached
 * as event handlers along the way. Label, colour, slice type and stop angle are joined by index
 * alone, so the tables here and in WheelArt must keep one slice order.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Content.Effects;
using Tavrel.Content.Sound;
using Tavrel.Scripts.UI;
using static Tavrel.Content.Panels.PanelKit;

namespace Tavrel.Content.Panels;

/// <summary>
/// The lucky wheel: a starry backdrop with turning rays, the wheel of eight coloured slices on its stand with
/// rim bulbs and the red needle at the top, the prize strip, and the orange SPIN button that bobs; the
/// congratulation card (the coins won and NEXT) pops over it at the stop.
/// </summary>
public static class SpinWheelPanelContent
{
    public const float WheelY = 140f;
    public const float WheelSize = WheelArt.WheelSize;

    /// <summary>Slice labels clockwise from the top; slices 0–4 show the multipliers of the same index.</summary>
    public static readonly int[] SliceMultipliers = { 1, 10, 2, 5, 3, 2, 5, 3 };

    /// <summary>Stop angle of each multiplier index: slice k sits k·45° clockwise from the top, so the wheel stops turned back by that much.</summary>
    public static readonly int[] StopAngles = { 0, 315, 270, 225, 180 };

    public static void Build(SpinWheelPanel panel, GameObject subMain)
    {
        var root = subMain.Transform;
        FullPicture(root, "Backdrop", WheelArt.Backdrop);
        var rays = Picture(root, "Rays", JudgeArt.LightRays, Centre, new Vector2(0f, WheelY), new Vector2(1500f, 1500f));
        rays.Color = new Color(1f, 1f, 1f, 0.35f);
        // At 12° a second the rays take 30 seconds for a full turn.
        rays.GameObject.AddComponent<ConstantRotation>().DegreesPerSecond = 12f;

        var ribbon = Picture(root, "Header", ArtKit.Ui.Ribbon, Top, new Vector2(0f, -170f), new Vector2(900f, 190f), ImageType.Sliced);
        Label(ribbon.Transform, "Title", "LUCKY WHEEL", 74f, Centre, new Vector2(0f, 18f), new Vector2(640f, 100f),
            Color.White, Color.Hex("#7A1E22"), 6f);
        ribbon.GameObject.AddComponent<PopIn>().Duration = 0.5f;

        // With the wheel spanning y −290 to 570, the stand's centre lands at −350 and its top edge
        // at −200, so its upper 90 units overlap the wheel. Creating it before the wheel keeps
        // that part behind the face.
        Picture(root, "Stand", WheelArt.Stand, Centre, new Vector2(0f, WheelY - WheelSize / 2f - 60f), new Vector2(520f, 300f));
        var wheel = Picture(root, "Wheel", WheelArt.Wheel, Centre, new Vector2(0f, WheelY), new Vector2(WheelSize, WheelSize));
        panel.luckyWheel = wheel.Transform;
        panel.slices = Slices(wheel.Transform);
        // The static array itself is assigned, so a write through the panel's field would change
        // the table for later builds too.
        panel._angles = StopAngles;
        panel._desiredAngle = StopAngles[0];

        var lights = wheel.GameObject.AddComponent<WheelLights>();
        lights.on = WheelArt.BulbOn;
        lights.off = WheelArt.BulbOff;
        lights.panel = panel;
        for (int k = 0; k < WheelArt.Slices * 2; k++)
        {
            // Steps are 22.5°, so even k fall on slice centres and odd k on the borders, where
            // DrawWheel already paints gold pegs at nearly the same radius (398 against 399 here).
            // Skipping odd k leaves eight bulbs, named Bulb0, Bulb2 up to Bulb14.
            if (k % 2 == 1) continue;
            float a = k * MathF.PI / WheelArt.Slices;
            // Sine for x and cosine for y measure the angle clockwise from the top with y pointing
            // up: k = 4 gives 90° and the point (399, 0) on the right. The bulbs are children of
            // the wheel and turn with it.
            var at = new Vector2(MathF.Sin(a), MathF.Cos(a)) * (WheelSize / 2f - 31f);
            lights.bulbs.Add(Picture(wheel.Transform, "Bulb" + k, WheelArt.BulbOn, Centre, at, new Vector2(56f, 56f)));
        }

        // The pivot repeats the one in WheelArt.Needle, so the needle swings about its painted
        // pin. The pin lies at y 600, 30 above the wheel's edge, and the tip 140 lower at 460,
        // which is 320 from the wheel's centre and so inside the ring of pegs at 398. Change the
        // two pivots together.
        var needleRt = Rect(root, "Needle", Centre, new Vector2(0f, WheelY + WheelSize / 2f + 30f), new Vector2(150f, 210f),
            new Vector2(0.5f, 150f / 210f));
        var needleImage = needleRt.GameObject.AddComponent<Image>();
        needleImage.Sprite = WheelArt.Needle;
        needleImage.RaycastTarget = false;
        var saw = needleRt.GameObject.AddComponent<Saw>();
        saw.Ticked += () => PanelFeedback.Play(SoundBank.WheelTick, 0.7f);
        panel.saw = saw;

        BottomSlots(root);

        var spin = Picture(root, "SpinButton", ArtKit.Ui.ButtonOrange, Bottom, new Vector2(0f, 170f), new Vector2(560f, 180f), ImageType.Sliced);
        // The Button added below relies on this picture taking touches.
        spin.RaycastTarget = true;
        Label(spin.Transform, "Text", "SPIN!", 84f, Centre, new Vector2(0f, 10f), new Vector2(440f, 120f), Color.White, Color.Hex("#8A4B00"), 6f);
        panel.spinBtn = spin.GameObject.AddComponent<Button>();
        panel.spinBtn.OnClick += () => ClickSound.Play();
        panel.Spun += () => PanelFeedback.Play(SoundBank.Whoosh);

        panel._congratsPanel = Congrats(root, panel);
    }

    /// <summary>
    /// Creates one container per slice at the wheel's centre and rotates it, so label and coin need
    /// only a fixed distance up the local y axis. For k = 2 the turn is −90°, which carries the
    /// label from 262 above the centre to 262 right of it. SliceMultipliers and SliceColours need
    /// at least WheelArt.Slices entries, or the indexing throws.
    /// </summary>
    private static Slice[] Slices(Transform wheel)
    {
        var slices = new Slice[WheelArt.Slices];
        for (int k = 0; k < slices.Length; k++)
        {
            float degrees = k * 360f / WheelArt.Slices;
            var rt = Rect(wheel, "Slice" + k, Centre, Vector2.Zero, new Vector2(200f, 320f));
            rt.LocalEulerAngles = new Vector3(0f, 0f, -degrees);
            var slice = rt.GameObject.AddComponent<Slice>();
            // The cast is unchecked, so the order of the SliceType values has to follow the slices
            // clockwise from the top.
            slice.sliceType = (SliceType)k;
            var label = Label(rt, "Label", "x" + SliceMultipliers[k], 78f, Centre, new Vector2(0f, 262f), new Vector2(190f, 100f),
                Color.White, Palette.ToColor(Palette.Darken(WheelArt.SliceColours[k], 0.55f)), 6f);
            slice.tm = label;
            Picture(rt, "Coin", ArtKit.Icons.Coin, Centre, new Vector2(0f, 160f), new Vector2(86f, 86f));
            slices[k] = slice;
        }
        return slices;
    }

    /// <summary>
    /// Fills greens and tms in step, so one index means the same slot in both lists. Slots rise by
    /// prize and do not follow the slice index: x10 is slot 3 here but index 1 in SliceMultipliers,
    /// and x1 has no slot.
    /// </summary>
    private static void BottomSlots(Transform root)
    {
        var strip = Picture(root, "Prizes", ArtKit.Ui.PanelDark, Bottom, new Vector2(0f, 380f), new Vector2(940f, 150f), ImageType.Sliced);
        var slots = strip.GameObject.AddComponent<BottomSlots>();
        int[] shown = { 2, 3, 5, 10 };
        for (int k = 0; k < shown.Length; k++)
        {
            // Four slots 220 apart give centres at −330, −110, 110 and 330, symmetric about the
            // strip's middle.
            var at = new Vector2(-330f + k * 220f, 0f);
            var green = Picture(strip.Transform, "Green" + k, ArtKit.Ui.ButtonGreen, Centre, at, new Vector2(200f, 110f), ImageType.Sliced);
            green.GameObject.SetActive(false);
            slots.greens.Add(green);
            Picture(strip.Transform, "Coin" + k, ArtKit.Icons.Coin, Centre, at + new Vector2(-58f, 0f), new Vector2(64f, 64f));
            // Amounts are the multiplier times 50: 100, 150, 250 and 500. The 50 is written out
            // here, so a different base prize must be changed here as well.
            slots.tms.Add(Label(strip.Transform, "Amount" + k, (shown[k] * 50).ToString(), 50f, Centre, at + new Vector2(30f, 0f),
                new Vector2(120f, 70f), Color.Hex("#FFD54A"), Color.Hex("#2B1F5C"), 4f));
        }
    }

    private static LuckyWheelCongratsPanel Congrats(Transform root, SpinWheelPanel panel)
    {
        var layer = Stretch(root, "CongratsPanel");
        var dim = layer.GameObject.AddComponent<Image>();
        dim.Sprite = WheelArt.Backdrop;
        dim.Color = new Color(0.2f, 0.15f, 0.35f, 0.7f);
        var congrats = layer.GameObject.AddComponent<LuckyWheelCongratsPanel>();

        var card = Picture(layer, "Card", ArtKit.Ui.PanelLight, Centre, new Vector2(0f, 40f), new Vector2(880f, 900f), ImageType.Sliced);
        card.GameObject.AddComponent<PopIn>().Duration = 0.45f;
        var ribbon = Picture(card.Transform, "Header", ArtKit.Ui.Ribbon, Top, new Vector2(0f, 10f), new Vector2(820f, 180f), ImageType.Sliced);
        Label(ribbon.Transform, "Title", "YOU WON!", 72f, Centre, new Vector2(0f, 18f), new Vector2(560f, 100f),
            Color.White, Color.Hex("#7A1E22"), 6f);

        var glow = Picture(card.Transform, "Rays", JudgeArt.LightRays, Centre, new Vector2(0f, 90f), new Vector2(620f, 620f));
        glow.GameObject.AddComponent<ConstantRotation>().DegreesPerSecond = 40f;
        var coin = Picture(card.Transform, "Coin", ArtKit.Icons.Coin, Centre, new Vector2(0f, 90f), new Vector2(260f, 260f));
        coin.GameObject.AddComponent<IdleBob>().Amplitude = 10f;
        Picture(card.Transform, "CoinLeft", ArtKit.Icons.Coin, Centre, new Vector2(-170f, 20f), new Vector2(130f, 130f));
        Picture(card.Transform, "CoinRight", ArtKit.Icons.Coin, Centre, new Vector2(170f, 30f), new Vector2(150f, 150f));

        congrats._earningMoneyText = Label(card.Transform, "Amount", "0 COINS!", 96f, Centre, new Vector2(0f, -150f),
            new Vector2(780f, 130f), Color.Hex("#FFD54A"), Color.Hex("#6B4A00"), 7f);

        var next = Picture(card.Transform, "NextButton", ArtKit.Ui.ButtonGreen, Bottom, new Vector2(0f, 60f), new Vector2(520f, 170f), ImageType.Sliced);
        next.RaycastTarget = true;
        Label(next.Transform, "Text", "NEXT", 80f, Centre, new Vector2(0f, 10f), new Vector2(420f, 120f), Color.White, Color.Hex("#1E6B2A"), 6f);
        var button = next.GameObject.AddComponent<Button>();
        button.OnClick += () => ClickSound.Play();
        // Handlers run in the order they were added, so the click sound starts before the panel
        // reacts to the press.
        button.OnClick += congrats.ClickNextOnCongratsPanel;

        // The amount is ignored; only the moment matters. Both positions are read when the event
        // fires, so the coin burst starts from wherever the bobbing coin is then.
        congrats.AmountShown += _ =>
        {
            PanelFeedback.Play(SoundBank.WheelWin);
            PanelFeedback.Burst(ConfettiEffect.Template, card.Transform.Position);
            PanelFeedback.Burst(CoinBurstEffect.Template, coin.Transform.Position);
        };
        // Hiding the layer hides the dimmer and the whole card together, since all of it hangs
        // below.
        layer.GameObject.SetActive(false);
        return congrats;
    }
}
