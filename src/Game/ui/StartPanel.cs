namespace Tavrel.Scripts.UI;

public class StartPanel : UIPanel
{
}
