namespace Tavrel.Scripts.UI;

public class ScrollPanel : UIPanel
{
}
