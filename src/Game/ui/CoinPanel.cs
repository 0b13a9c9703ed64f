namespace Tavrel.Scripts.UI;

public class CoinPanel : UIPanel
{
}
