using Glimward.Engine.Core;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Panels;

/// <summary>The look and designer-set references of the main menu's yellow area: built into its content root.</summary>
public static class YellowAreaPanelContent
{
    public static void Build(UIPanel panel, GameObject subMain)
    {
    }
}
