using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.UI;

/// <summary>The card after a spin: the coins won and a next button back to the menu.</summary>
public class LuckyWheelCongratsPanel : Behaviour
{
    public Text? _earningMoneyText;
    public UIManager? _uiManager;

    /// <summary>Raised when the amount is set (the look counts it up and plays its fanfare).</summary>
    public event Action<int>? AmountShown;

    public void Initialize(UIManager uiManager) => _uiManager = uiManager;

    public void SetEarningMoneyText(int earningAmount)
    {
        if (_earningMoneyText is not null) _earningMoneyText.Value = earningAmount + " COINS!";
        AmountShown?.Invoke(earningAmount);
    }

    /// <summary>Wired in content to the next button.</summary>
    public void ClickNextOnCongratsPanel()
    {
        if (GameManager.Instance is { } gm) gm.State = GameState.MainMenu;
        GameObject.SetActive(false);
        var coins = _uiManager?.CoinPanel ?? GameManager.Instance?.UiManager?.CoinPanel;
        coins?.PopulateView();
    }
}
