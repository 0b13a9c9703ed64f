namespace Tavrel.Scripts.UI;

public class SpinWheelPanel : UIPanel
{
}
