using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.UI;

/// <summary>
/// The gear button and the settings sheet. Each setting has an on-button, shown while it is off, and an
/// off-button, shown while it is on; a tap flips the stored value. While the sheet is open it takes the level list's place.
/// </summary>
public class SettingsPanel : UIPanel, IEscapeDialog
{
    bool IEscapeDialog.IsDialogOpen => _settingPanelParent is { } sheet && sheet.IsAlive && sheet.ActiveInHierarchy;
    int IEscapeDialog.DialogLayer => 100;
    void IEscapeDialog.CloseDialog() => OnOkayOrExitButtonTriggered();

    public CustomButton? settingsButton;
    public GameObject? _settingPanelParent;
    public Button? _sfxOnButton;
    public Button? _sfxOffButton;
    public Button? _musicOnButton;
    public Button? _musicOffButton;
    public Button? _hapticsOnButton;
    public Button? _hapticsOffButton;
    public GameObject? _scrollPanelList;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        settingsButton!.Initialize(gameManager, OpenSettingsPanel, true);
    }

    public void OpenSettingsPanel()
    {
        ClickSound.Play();
        _settingPanelParent?.SetActive(true);
        _scrollPanelList?.SetActive(false);
        InitializeSettingsPanel();
    }

    public void OnOkayOrExitButtonTriggered()
    {
        ClickSound.Play();
        _settingPanelParent?.SetActive(false);
        _scrollPanelList?.SetActive(true);
    }

    public void InitializeSettingsPanel()
    {
        ShowPair(_sfxOnButton, _sfxOffButton, PlayerData.IsSFXOnOrOff);
        ShowPair(_musicOnButton, _musicOffButton, PlayerData.IsMusicOnOrOff);
        ShowPair(_hapticsOnButton, _hapticsOffButton, PlayerData.IsHapticsOnOrOff);
    }

    public void OnSFXToggleTriggered()
    {
        PlayerData.IsSFXOnOrOff = Flip(PlayerData.IsSFXOnOrOff);
        // The click is heard only when sound was just switched on.
        ClickSound.Play();
        InitializeSettingsPanel();
    }

    public void OnMusicToggleTriggered()
    {
        ClickSound.Play();
        PlayerData.IsMusicOnOrOff = Flip(PlayerData.IsMusicOnOrOff);
        InitializeSettingsPanel();
    }

    public void OnHapticToggleTriggered()
    {
        ClickSound.Play();
        PlayerData.IsHapticsOnOrOff = Flip(PlayerData.IsHapticsOnOrOff);
        InitializeSettingsPanel();
    }

    /// <summary>1 becomes 0; anything else (0, or a stray stored value) becomes 1.</summary>
    public static int Flip(int value) => value == 1 ? 0 : 1;

    private static void ShowPair(Button? onButton, Button? offButton, int value)
    {
        GenericTools.SetActive(onButton, value != 1);
        GenericTools.SetActive(offButton, value == 1);
    }
}
