/*
 * Builds the menu's PLAY button with a glow behind it and hands the button to the panel, whose
 * startButton is set only once label, icon and pulse are in place.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Scripts.Tools;
using Tavrel.Scripts.UI;
using static Tavrel.Content.Panels.MenuWidgets;

namespace Tavrel.Content.Panels;

/// <summary>The big green PLAY button at the bottom of the main menu, gently pulsing.</summary>
public static class StartPanelContent
{
    public static void Build(StartPanel panel, GameObject subMain)
    {
        var glow = Picture(subMain.Transform, "StartGlow", MenuArt.Glow, Bottom, new Vector2(0f, 200f), new Vector2(900f, 380f));
        glow.Color = new Color(1f, 1f, 1f, 0.8f);
        var button = WideButton<CustomButton>(subMain.Transform, "StartButton", ArtKit.Ui.ButtonGreen, "PLAY", Color.Hex("#1E6B2A"),
            Bottom, new Vector2(0f, 200f), new Vector2(640f, 200f), 104f);
        // Relies on WideButton naming its label "Text"; another name would fail on the next line.
        // Moving the label 45 right makes room for the icon, which spans x −225 to −115.
        var text = button.Transform.Find("Text")!;
        ((RectTransform)text).AnchoredPosition = new Vector2(45f, 10f);
        Picture(button.Transform, "PlayIcon", ArtKit.Icons.Play, Centre, new Vector2(-170f, 12f), new Vector2(110f, 110f));
        TransformTools.AddScaleTween(button.Transform, 1.06f);
        panel.startButton = button;
    }
}
