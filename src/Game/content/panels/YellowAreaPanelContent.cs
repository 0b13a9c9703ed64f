using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Scripts.UI;
using static Tavrel.Content.Panels.MenuWidgets;

namespace Tavrel.Content.Panels;

/// <summary>The main menu's backdrop: a warm sunburst, the game's title, and the framed well the level list sits in.</summary>
public static class YellowAreaPanelContent
{
    public static void Build(UIPanel panel, GameObject subMain)
    {
        var root = subMain.Transform;
        var backdrop = Stretched(root, "Backdrop").AddComponent<Image>();
        backdrop.Sprite = MenuArt.Backdrop;
        backdrop.RaycastTarget = false;

        var glow = Picture(root, "TitleGlow", MenuArt.Glow, Top, new Vector2(0f, -330f), new Vector2(900f, 620f));
        glow.Color = new Color(1f, 1f, 1f, 0.7f);
        var logo = Picture(root, "Logo", MenuArt.Logo, Top, new Vector2(0f, -330f), new Vector2(960f, 380f));
        // A slow bob keeps the title alive.
        logo.Transform.TweenLocalMoveY(logo.Transform.LocalPosition.Y + 12f, 1.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        Picture(root, "ListFrame", MenuArt.ListFrame, Top, new Vector2(0f, -1212f), new Vector2(1010f, 760f), sliced: true);
    }
}
