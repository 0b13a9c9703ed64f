using Glimward.Engine.Core;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Panels;

/// <summary>The look and designer-set references of the settings button panel: built into its content root.</summary>
public static class SettingsPanelContent
{
    public static void Build(SettingsPanel panel, GameObject subMain)
    {
    }
}
