namespace Tavrel.Scripts.UI;

public class SettingsPanel : UIPanel
{
}
