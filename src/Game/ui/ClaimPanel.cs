namespace Tavrel.Scripts.UI;

public class ClaimPanel : UIPanel
{
}
