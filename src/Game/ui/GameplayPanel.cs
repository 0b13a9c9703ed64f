namespace Tavrel.Scripts.UI;

public class GameplayPanel : UIPanel
{
}
