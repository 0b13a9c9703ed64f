using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.UI;

/// <summary>The strip of prizes under the wheel: a green highlight and a label per prize.</summary>
public class BottomSlots : CustomBehaviour
{
    public List<Image> greens = new();
    public List<Text> tms = new();

    public void CloseAllGreens()
    {
        foreach (var green in greens) GenericTools.SetActive(green, false);
    }
}
