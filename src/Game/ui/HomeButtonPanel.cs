namespace Tavrel.Scripts.UI;

public class HomeButtonPanel : UIPanel
{
}
