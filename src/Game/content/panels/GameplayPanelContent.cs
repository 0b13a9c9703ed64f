using Glimward.Engine.Core;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Panels;

/// <summary>The look and designer-set references of the gameplay panel: built into its content root.</summary>
public static class GameplayPanelContent
{
    public static void Build(GameplayPanel panel, GameObject subMain)
    {
    }
}
