using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Scripts.UI;
using static Tavrel.Content.Panels.PanelKit;

namespace Tavrel.Content.Panels;

/// <summary>
/// The look and designer-set references of the gameplay panel. The level itself is placed into the content root
/// at run time; the check mark lives beside it, on its own canvas above everything, so it can flash after the
/// panel has been hidden (a punishment room ends with it).
/// </summary>
public static class GameplayPanelContent
{
    public const int CheckMarkSortingOrder = 900;

    public static void Build(GameplayPanel panel, GameObject subMain)
    {
        var layer = Stretch(panel.Transform, "CheckMarkLayer");
        layer.GameObject.AddComponent<Canvas>().SortingOrder = CheckMarkSortingOrder;

        var mark = Rect(layer, "CheckMark", Centre, new Vector2(0f, 180f), new Vector2(420f, 420f));
        var rays = Picture(mark, "Burst", JudgeArt.CheckBurst, Centre, Vector2.Zero, new Vector2(640f, 640f));
        rays.GameObject.AddComponent<ConstantRotation>().DegreesPerSecond = 40f;
        Picture(mark, "Check", ArtKit.Props.CheckMark, Centre, Vector2.Zero, new Vector2(360f, 360f)).PreserveAspect = true;
        Label(mark, "Caption", "WELL DONE!", 84f, Bottom, new Vector2(0f, -80f), new Vector2(700f, 110f),
            Color.White, Color.Hex("#1F6E2C"), 7f);
        mark.GameObject.AddComponent<PopIn>().Duration = 0.5f;
        mark.GameObject.AddComponent<CelebrateOnShow>();
        mark.GameObject.SetActive(false);
        panel._checkMarkImage = mark.GameObject;
    }
}
