namespace Tavrel.Scripts.UI;

public class DecisionPanel : UIPanel
{
}
