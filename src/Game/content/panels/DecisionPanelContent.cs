using Glimward.Engine.Core;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Panels;

/// <summary>The look and designer-set references of the decision panel: built into its content root.</summary>
public static class DecisionPanelContent
{
    public static void Build(DecisionPanel panel, GameObject subMain)
    {
    }
}
