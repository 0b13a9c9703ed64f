using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.UI;

/// <summary>One slice of the lucky wheel: its kind and its label. The spin does not read them; content pairs them with the stop angles.</summary>
public class Slice : CustomBehaviour
{
    public SliceType sliceType;
    public Text? tm;
}
