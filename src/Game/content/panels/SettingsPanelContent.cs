/*
 * Builds the gear button and the settings sheet, and stores in the panel the objects it later
 * shows, hides or switches. Each setting gets two complete switches in the same place, one for
 * either state, and both call the same toggle method of the panel. Closing works through one panel
 * method shared by the close and OK buttons. The sheet is left inactive at the end, and the level
 * list is looked up by path, so that list has to be built first.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Scripts.UI;
using static Tavrel.Content.Panels.MenuWidgets;

namespace Tavrel.Content.Panels;

/// <summary>
/// The round gear button at the top left and the settings sheet it opens: a dimmed screen, a card with a ribbon
/// header, a row each for sound, music and vibration with its switch, a close button and an OK button.
/// </summary>
public static class SettingsPanelContent
{
    public static void Build(SettingsPanel panel, GameObject subMain)
    {
        var root = subMain.Transform;
        panel.settingsButton = RoundIconButton<CustomButton>(root, "SettingsButton", "#3FA9F5", ArtKit.Icons.Settings, TopLeft,
            new Vector2(110f, -100f), 150f);

        var sheet = Stretched(root, "SettingsSheet");
        panel._settingPanelParent = sheet;
        // Covers the whole screen and takes taps, so while the sheet is open nothing behind it can
        // be pressed. It is created before the card and so lies under it.
        var dim = Stretched(sheet.Transform, "Dim").AddComponent<Image>();
        dim.Sprite = MenuArt.Solid;
        dim.Color = new Color(0.1f, 0.06f, 0.2f, 0.6f);
        dim.RaycastTarget = true;

        var card = Picture(sheet.Transform, "Card", ArtKit.Ui.PanelLight, Centre, new Vector2(0f, -40f), new Vector2(880f, 1000f), sliced: true, raycast: true);
        // Sits on the card, not on the sheet, so the dimming stays full size while the card pops
        // in. Activating the sheet enables it, which replays the effect at each opening.
        var pop = card.GameObject.AddComponent<PopIn>();
        pop.FromScale = 0.7f;
        pop.Duration = 0.3f;
        var header = Picture(card.Transform, "Header", ArtKit.Ui.Ribbon, Top, new Vector2(0f, 10f), new Vector2(720f, 160f), sliced: true);
        Label(header.Transform, "Title", "SETTINGS", 68f, Color.White, Color.Hex("#7A1E22"), Centre, new Vector2(0f, 14f), new Vector2(460f, 90f));

        var close = RoundIconButton<Button>(card.Transform, "CloseButton", "#E5484D", ArtKit.Icons.Close, TopRight, new Vector2(-30f, -30f), 130f);
        close.OnClick += panel.OnOkayOrExitButtonTriggered;

        (panel._sfxOnButton, panel._sfxOffButton) = Row(card.Transform, "Sound", "Sound", 250f, ArtKit.Icons.SoundOn, ArtKit.Icons.SoundOff,
            panel.OnSFXToggleTriggered);
        (panel._musicOnButton, panel._musicOffButton) = Row(card.Transform, "Music", "Music", 60f, ArtKit.Icons.MusicOn, ArtKit.Icons.MusicOff,
            panel.OnMusicToggleTriggered);
        (panel._hapticsOnButton, panel._hapticsOffButton) = Row(card.Transform, "Vibration", "Vibration", -130f, ArtKit.Icons.VibrationOn,
            ArtKit.Icons.VibrationOff, panel.OnHapticToggleTriggered);

        var ok = WideButton<Button>(card.Transform, "OkButton", ArtKit.Ui.ButtonGreen, "OK", Color.Hex("#1E6B2A"), Centre,
            new Vector2(0f, -360f), new Vector2(420f, 150f), 80f);
        ok.OnClick += panel.OnOkayOrExitButtonTriggered;

        // Climbs two levels from subMain to the parent the panels share, then goes down to the
        // list. If any step is missing the field is simply null, and the literal part of the path
        // must match the scroll panel's object names.
        panel._scrollPanelList = root.Parent?.Parent?.Find("ScrollPanel/subMain/" + ScrollPanelContent.ListName)?.GameObject;
        sheet.SetActive(false);
    }

    /// <summary>A setting's row; returns its on-button (shown while the setting is off) and off-button (shown while on).</summary>
    private static (Button On, Button Off) Row(Transform card, string name, string caption, float y, Sprite iconOn, Sprite iconOff, Action toggle)
    {
        // The rows are 160 high and their y values 190 apart, which leaves a gap of 30 between
        // cards.
        var row = Picture(card, name + "Row", MenuArt.Card, Centre, new Vector2(0f, y), new Vector2(740f, 160f), sliced: true);
        row.BorderScale = 0.8f;
        CardText(row.Transform, "Caption", caption, 54f, Left, new Vector2(205f, 0f), new Vector2(320f, 80f), new Vector2(0f, 0.5f));
        // The on-button is seen while the setting is off, so it carries the off track and the off
        // icon; the other is the reverse. Both are left active here, so the panel must hide one.
        var on = Switch(row.Transform, name + "OnButton", ArtKit.Ui.ToggleOff, iconOff, toggle);
        var off = Switch(row.Transform, name + "OffButton", ArtKit.Ui.ToggleOn, iconOn, toggle);
        return (on, off);
    }

    // The switch shows the setting as it is; its row icon goes with it.
    private static Button Switch(Transform row, string name, Sprite track, Sprite icon, Action toggle)
    {
        var image = Picture(row, name, track, Right, new Vector2(-130f, 0f), new Vector2(200f, 110f), raycast: true);
        // The ring is a child of the switch, so the icon changes with whichever switch is visible.
        // The offset of -525 carries it across the row to the left of the caption.
        var ring = Picture(image.Transform, "IconRing", MenuArt.IconRingSmall, Centre, new Vector2(-525f, 0f), new Vector2(120f, 120f));
        Picture(ring.Transform, "Icon", icon, Centre, Vector2.Zero, new Vector2(84f, 84f));
        var button = image.GameObject.AddComponent<Button>();
        // Only the track takes taps; the ring and its icon are not raycast targets.
        button.OnClick += toggle;
        return button;
    }
}
