namespace Tavrel.Scripts.UI;

public class PunishmentPanel : UIPanel
{
}
