using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.UI;
using static Tavrel.Content.Panels.MenuWidgets;

namespace Tavrel.Content.Panels;

/// <summary>
/// Under the title: the previous, current and next level as framed pictures joined by a dotted road, the current
/// one large with the level caption on a ribbon, the previous one ticked and the next one locked.
/// </summary>
public static class LevelTextPanelContent
{
    public static void Build(LevelTextPanel panel, GameObject subMain)
    {
        var road = Node(subMain.Transform, "LevelRoad", Top, new Vector2(0f, -640f), new Vector2(1000f, 300f)).Transform;
        Picture(road, "DotsLeft", MenuArt.Dots, Centre, new Vector2(-190f, -10f), new Vector2(150f, 30f));
        Picture(road, "DotsRight", MenuArt.Dots, Centre, new Vector2(190f, -10f), new Vector2(150f, 30f));

        panel._leftImageSlot = Slot(road, "Previous", new Vector2(-330f, -10f), 170f, false);
        panel._rightImageSlot = Slot(road, "Next", new Vector2(330f, -10f), 170f, false);
        var middle = Slot(road, "Current", new Vector2(0f, 0f), 250f, true);
        panel._middleImageSlot = middle;
        middle.Transform.Parent!.TweenScale(1.05f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var done = Picture(road, "PreviousDone", ArtKit.Props.CheckMark, Centre, new Vector2(-275f, -70f), new Vector2(74f, 74f));
        done.Color = Color.White;
        Picture(road, "NextLocked", ArtKit.Ui.Lock, Centre, new Vector2(385f, -70f), new Vector2(70f, 70f));

        var ribbon = Picture(road, "CaptionRibbon", ArtKit.Ui.Ribbon, Centre, new Vector2(0f, -150f), new Vector2(470f, 118f), sliced: true);
        ribbon.BorderScale = 0.75f;
        panel.levelText = Label(ribbon.Transform, "LevelText", "Level 1", 60f, Color.White, Color.Hex("#7A1E22"), Centre,
            new Vector2(0f, 12f), new Vector2(320f, 80f));

        panel.fallbackIcon = MenuArt.Thumbnail;
        // Until the first showing: home (the round's start, kept on the first level), the first and the second.
        panel._leftImageSlot.Sprite = ArtKit.Icons.Home;
        panel._middleImageSlot.Sprite = MenuArt.Thumbnail(1);
        panel._rightImageSlot.Sprite = MenuArt.Thumbnail(2);
    }

    private static Image Slot(Transform parent, string name, Vector2 position, float size, bool current)
    {
        var ring = Picture(parent, name, current ? MenuArt.IconRing : MenuArt.IconRingSmall, Centre, position, new Vector2(size, size));
        var icon = Picture(ring.Transform, "Icon", ArtKit.Icons.Star, Centre, Vector2.Zero, new Vector2(size * 0.74f, size * 0.74f));
        return icon;
    }
}
