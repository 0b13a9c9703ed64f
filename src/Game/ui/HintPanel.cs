using Glimward.Engine.UI;
using Tavrel.Scripts.Data;

namespace Tavrel.Scripts.UI;

/// <summary>Sells one hint per karma sequence for <see cref="Price"/> coins; refusals are silent.</summary>
public class HintPanel : UIPanel
{
    public const int Price = 50;
    public const string EventFormat = "hint_karma_{0}";

    public Button? _hintButton;
    /// <summary>A hint has been bought in the running karma sequence.</summary>
    public bool _isHintButtonClicked;

    public Button? HintButton => _hintButton;

    /// <summary>Raised when a hint is bought (content plays its feedback).</summary>
    public event Action? OnHintBought;

    /// <summary>Raised when a press is refused (too few coins or already bought).</summary>
    public event Action? OnHintRefused;

    /// <summary>Re-arms the button; called by each karma sequence when it starts.</summary>
    public void InitializeHintPanel()
    {
        if (Exists(_hintButton)) _hintButton!.Interactable = true;
        _isHintButtonClicked = false;
    }

    /// <summary>
    /// The first karma visit ever: the hand points at the sequence's first spot for free, once (remembered in the
    /// player data like the tutorials). The paid hint stays on sale.
    /// </summary>
    public void ShowFirstVisitHint(Tavrel.Scripts.Levels.KarmaLevelBase sequence)
    {
        if (PlayerData.IsKarmaHintShown == 1 || sequence.FirstHintTransform is not { } spot) return;
        PlayerData.IsKarmaHintShown = 1;
        MyGameManager?.HintController?.SetHintForLevel(spot);
    }

    /// <summary>The hint button's action: pay, report, and point the hand at the running sequence's first spot.</summary>
    public void OnHintButtonClicked()
    {
        if (_isHintButtonClicked || !CoinBalance.TrySpend(Price))
        {
            OnHintRefused?.Invoke();
            return;
        }

        MyGameManager?.UiManager?.CoinPanel?.PopulateView();
        MyGameManager?.AnalyticsManager?.TrackAdjustEvent(string.Format(EventFormat, PlayerData.KarmaLevelBaseIndex));
        var sequence = MyGameManager?.UiManager?.KarmaPanel?.CurrentKarmaLevel;
        if (Exists(sequence) && sequence!.FirstHintTransform is { } spot)
            MyGameManager?.HintController?.SetHintForLevel(spot);
        _isHintButtonClicked = true;
        OnHintBought?.Invoke();
    }
}
