using Glimward.Engine.Core;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Panels;

/// <summary>The look and designer-set references of the coin panel: built into its content root.</summary>
public static class CoinPanelContent
{
    public static void Build(CoinPanel panel, GameObject subMain)
    {
    }
}
