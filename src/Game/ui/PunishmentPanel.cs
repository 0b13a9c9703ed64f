using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Scripts.UI;

/// <summary>
/// Opens the punishment room when shown and closes it when hidden; shows the prisoner's health bar (500 is full)
/// and the check mark when the prisoner dies. Without a controller it only shows and hides its content.
/// </summary>
public class PunishmentPanel : UIPanel
{
    public const float FullHealth = 500f;

    public PunishmentController? _punishmentController;
    public Image? _healthBarImage;
    /// <summary>Popped when the prisoner dies.</summary>
    public Transform? _checkMark;
    /// <summary>The full-screen touch area behind the room's controls.</summary>
    public Image? _background;

    public PunishmentController? PunishmentController => _punishmentController;

    public override void OpenPanel()
    {
        base.OpenPanel();
        if (_checkMark is not null) _checkMark.GameObject.SetActive(false);
        if (_punishmentController is null) return;
        _punishmentController.GameObject.SetActive(true);
        _punishmentController.Initialize(this);
    }

    public override void HidePanel()
    {
        base.HidePanel();
        Dispose();
    }

    public void Dispose()
    {
        if (_punishmentController is null) return;
        _punishmentController.Dispose();
        _punishmentController.GameObject.SetActive(false);
    }

    public void UpdateHealthBar(float health)
    {
        if (_healthBarImage is not null) _healthBarImage.FillAmount = health / FullHealth;
        HealthChanged?.Invoke(health);
    }

    /// <summary>Raised with every health bar update (the content animates the bar with it).</summary>
    public event Action<float>? HealthChanged;

    /// <summary>Shows the check mark of a finished punishment.</summary>
    public void ActivateCheckMark()
    {
        if (_checkMark is null) return;
        _checkMark.GameObject.SetActive(true);
        CheckMarkShown?.Invoke();
    }

    /// <summary>Raised when the check mark shows (the content pops it).</summary>
    public event Action? CheckMarkShown;

    public void GoToClaimScreen()
    {
        var gm = MyGameManager ?? GameManager.Instance;
        if (gm is not null) gm.State = GameState.Claim;
    }
}
