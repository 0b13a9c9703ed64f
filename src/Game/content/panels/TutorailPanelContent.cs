using Glimward.Engine.Core;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Panels;

/// <summary>The look and designer-set references of the tutorial panel: built into its content root.</summary>
public static class TutorailPanelContent
{
    public static void Build(TutorailPanel panel, GameObject subMain)
    {
    }
}
