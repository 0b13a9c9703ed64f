namespace Tavrel.Scripts.UI;

public class CoinPanel : UIPanel
{
    /// <summary>Shows the balance; every change of the coins is followed by this.</summary>
    public virtual void PopulateView() { }
}
