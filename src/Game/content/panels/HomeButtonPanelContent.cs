using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Scripts.UI;
using static Tavrel.Content.Panels.MenuWidgets;

namespace Tavrel.Content.Panels;

/// <summary>A round orange home button at the top left, back to the main menu.</summary>
public static class HomeButtonPanelContent
{
    public static void Build(HomeButtonPanel panel, GameObject subMain)
    {
        var button = RoundIconButton<Button>(subMain.Transform, "HomeButton", "#FFB020", ArtKit.Icons.Home, TopLeft,
            new Vector2(110f, -100f), 150f);
        button.OnClick += panel.GoToHome;
    }
}
