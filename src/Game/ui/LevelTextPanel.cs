namespace Tavrel.Scripts.UI;

public class LevelTextPanel : UIPanel
{
}
