using Glimward.Engine.Core;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Panels;

/// <summary>The look and designer-set references of the level text panel: built into its content root.</summary>
public static class LevelTextPanelContent
{
    public static void Build(LevelTextPanel panel, GameObject subMain)
    {
    }
}
