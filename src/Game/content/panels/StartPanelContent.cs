using Glimward.Engine.Core;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Panels;

/// <summary>The look and designer-set references of the start button panel: built into its content root.</summary>
public static class StartPanelContent
{
    public static void Build(StartPanel panel, GameObject subMain)
    {
    }
}
