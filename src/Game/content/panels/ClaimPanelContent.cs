using Glimward.Engine.Core;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Panels;

/// <summary>The look and designer-set references of the claim panel: built into its content root.</summary>
public static class ClaimPanelContent
{
    public static void Build(ClaimPanel panel, GameObject subMain)
    {
    }
}
