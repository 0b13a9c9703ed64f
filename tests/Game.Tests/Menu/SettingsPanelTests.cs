/*
 * Checks the settings sheet: the on and off button of each setting, the stored number behind them,
 * the sheet's exchange with the level list, and the sound event. Opened brings the menu and the
 * sheet up and waits until taps can land; Pair finds the two buttons that belong to a key. The
 * visible button names what a tap will do, so the off button shows while a setting is on.
 */
using Glimward.Engine.Storage;
using Glimward.Engine.UI;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests.Menu;

[Collection("Game")]
public class SettingsPanelTests
{
    /// <summary>
    /// Each string is both the storage key and the selector for Pair, so the two must stay in step.
    /// </summary>
    public static TheoryData<string> Settings() => new() { "IsSFXOnOrOff", "IsMusicOnOrOff", "IsHapticsOnOrOff" };

    [Theory]
    [MemberData(nameof(Settings))]
    public void Each_tap_flips_the_stored_value_and_the_visible_button(string key)
    {
        using var menu = Opened();
        var (on, off) = Pair(menu.Ui.SettingsButtonPanel!, key);
        Assert.True(off.GameObject.ActiveSelf);
        Assert.False(on.GameObject.ActiveSelf);

        TapAt(menu, off);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, Prefs.GetInt(key, -1));
        Assert.True(on.GameObject.ActiveSelf);
        Assert.False(off.GameObject.ActiveSelf);

        TapAt(menu, on);
        Assert.Equal(1, Prefs.GetInt(key, -1));
        Assert.True(off.GameObject.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Settings))]
    public void A_stored_2_shows_the_on_button_and_becomes_1_on_the_next_tap(string key)
    {
        using var menu = new MenuRun();
        // Stored before the menu opens, so the panel meets it when it first shows. A 2 is
        // displayed like 0, with the on button visible, and the tap writes 1 rather than stepping
        // the number.
        Prefs.SetInt(key, 2);
        menu.OpenMenu();
        var panel = menu.Ui.SettingsButtonPanel!;
        panel.OpenSettingsPanel();
        var (on, off) = Pair(panel, key);
        Assert.True(on.GameObject.ActiveSelf);
        Assert.False(off.GameObject.ActiveSelf);

        TapAt(menu, on);
        Assert.Equal(1, Prefs.GetInt(key, -1));
    }

    [Fact]
    public void The_sheet_takes_the_level_lists_place_until_it_is_closed()
    {
        using var menu = new MenuRun();
        menu.OpenMenu();
        var panel = menu.Ui.SettingsButtonPanel!;
        Assert.False(panel._settingPanelParent!.ActiveSelf);

        TapAt(menu, panel.settingsButton!);
        Assert.True(panel._settingPanelParent.ActiveSelf);
        Assert.False(panel._scrollPanelList!.ActiveSelf);

        var close = panel._settingPanelParent.Transform.Find("Card/OkButton")!.GameObject.GetComponent<Button>()!;
        // Gives the sheet half a second to open before the position of its button is used for a
        // tap.
        menu.Run.Host.RunFor(0.5f);
        TapAt(menu, close);
        Assert.False(panel._settingPanelParent.ActiveSelf);
        Assert.True(panel._scrollPanelList.ActiveSelf);
    }

    [Fact]
    public void Switching_sound_effects_raises_the_sound_event()
    {
        using var menu = Opened();
        var heard = new List<bool>();
        // The event is static and outlives this run, so the handler is removed even when a call
        // throws. The second heard.Add makes a new delegate, but it equals the first by target and
        // method, so the removal works.
        PlayerData.OnSoundToggled += heard.Add;
        try
        {
            menu.Ui.SettingsButtonPanel!.OnSFXToggleTriggered();
            menu.Ui.SettingsButtonPanel.OnSFXToggleTriggered();
        }
        finally { PlayerData.OnSoundToggled -= heard.Add; }
        // The setting starts on, so the first toggle reports false and the second true.
        Assert.Equal(new[] { false, true }, heard);
    }

    private static MenuRun Opened()
    {
        var menu = new MenuRun();
        menu.OpenMenu();
        menu.Ui.SettingsButtonPanel!.OpenSettingsPanel();
        menu.Run.Host.RunFor(0.5f);
        return menu;
    }

    private static void TapAt(MenuRun menu, Button button) => menu.Run.Host.Pointer.TapWorld(button.Transform.Position);

    /// <summary>
    /// The last arm serves the haptics key and any unknown one, so a new setting needs an arm of
    /// its own.
    /// </summary>
    private static (Button On, Button Off) Pair(SettingsPanel panel, string key) => key switch
    {
        "IsSFXOnOrOff" => (panel._sfxOnButton!, panel._sfxOffButton!),
        "IsMusicOnOrOff" => (panel._musicOnButton!, panel._musicOffButton!),
        _ => (panel._hapticsOnButton!, panel._hapticsOffButton!),
    };
}
