namespace Tavrel.Scripts.UI;

public class HintPanel : UIPanel
{
}
