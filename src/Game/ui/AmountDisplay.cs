using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.UI;

/// <summary>Shows the coin panel's secondary counter in its own text whenever the panel publishes it.</summary>
public class AmountDisplay : CustomBehaviour
{
    private CoinPanel? _subscribedTo;

    /// <summary>Stores the managers and follows the coin panel's published amounts.</summary>
    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Unsubscribe();
        _subscribedTo = MyUiManager?.CoinPanel;
        if (_subscribedTo is not null) _subscribedTo.OnPublishAmount += ShowAmount;
    }

    // Nothing in the scene hands this display the game manager, so it takes the scene's own before its first frame.
    protected override void Start()
    {
        if (_subscribedTo is null && GameManager.Instance is { } gm) Initialize(gm);
    }

    protected override void OnDestroy() => Unsubscribe();

    public void ShowAmount(int amount)
    {
        if (Text is { } text) text.Value = amount.ToString();
    }

    private void Unsubscribe()
    {
        if (_subscribedTo is not null) _subscribedTo.OnPublishAmount -= ShowAmount;
        _subscribedTo = null;
    }
}
