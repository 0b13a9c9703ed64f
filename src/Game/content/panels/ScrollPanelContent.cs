using Glimward.Engine.Core;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Panels;

/// <summary>The look and designer-set references of the scroll panel: built into its content root.</summary>
public static class ScrollPanelContent
{
    public static void Build(ScrollPanel panel, GameObject subMain)
    {
    }
}
