namespace Tavrel.Scripts.UI;

public class KarmaPanel : UIPanel
{
}
