namespace Tavrel.Scripts.UI;

public class TutorailPanel : UIPanel
{
}
