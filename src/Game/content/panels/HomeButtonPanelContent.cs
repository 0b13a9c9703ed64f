using Glimward.Engine.Core;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Panels;

/// <summary>The look and designer-set references of the home button panel: built into its content root.</summary>
public static class HomeButtonPanelContent
{
    public static void Build(HomeButtonPanel panel, GameObject subMain)
    {
    }
}
