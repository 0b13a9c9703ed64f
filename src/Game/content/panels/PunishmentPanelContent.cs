/*
 * Creates the punishment panel's controls under subMain and hands the panel the pieces it drives:
 * the touch area, the health bar's fill and the check mark. It also subscribes to two of the
 * panel's events, so a change of health makes the heart pulse and showing the check mark makes it
 * grow in. Build is meant to run once per panel, because each call adds another set of objects and
 * handlers.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Panels;

/// <summary>
/// The punishment panel's look: the full-screen touch area "Bg" behind every control (transparent, so the cell
/// shows), the prisoner's health bar at the top, the place of the weapons menu under it and the check mark.
/// </summary>
public static class PunishmentPanelContent
{
    public const string BackgroundName = "Bg";
    public const string WeaponsMenuName = "WeaponsMenu";

    public static void Build(PunishmentPanel panel, GameObject subMain)
    {
        // Created before the other children, so it lies behind them and gets the touches they do
        // not take.
        var bg = GameObject.CreateUI(BackgroundName, subMain.Transform);
        ((RectTransform)bg.Transform).Stretch();
        var bgImage = bg.AddComponent<Image>();
        // Alpha 0 keeps the image invisible while it still counts as a raycast target; removing
        // the image would remove the touch area too.
        bgImage.Color = Color.White.WithAlpha(0f);
        bgImage.RaycastTarget = true;
        panel._background = bgImage;

        var bar = GameObject.CreateUI("HealthBar", subMain.Transform);
        ((RectTransform)bar.Transform).Place(new Vector2(0.5f, 1f), new Vector2(30f, -240f), new Vector2(820f, 84f));
        var frame = bar.AddComponent<Image>();
        frame.Sprite = ArtKit.Ui.BarFrame;
        frame.Type = ImageType.Sliced;
        frame.RaycastTarget = false;
        // The fill is inset by 8 on each side so that the frame stays visible around it.
        var fill = GameObject.CreateUI("Fill", bar.Transform);
        ((RectTransform)fill.Transform).Stretch(8f, 8f, 8f, 8f);
        var fillImage = fill.AddComponent<Image>();
        fillImage.Sprite = ArtKit.Ui.BarFillRed;
        // A filled image shows only the FillAmount part of its sprite, so the bar shrinks
        // horizontally without its rectangle changing. It starts full at 1.
        fillImage.Type = ImageType.Filled;
        fillImage.FillMethod = Glimward.Engine.Rendering.FillMethod.Horizontal;
        fillImage.FillAmount = 1f;
        fillImage.RaycastTarget = false;
        panel._healthBarImage = fillImage;
        var heart = GameObject.CreateUI("Heart", bar.Transform);
        ((RectTransform)heart.Transform).Place(new Vector2(0f, 0.5f), new Vector2(-10f, 0f), new Vector2(130f, 130f));
        var heartImage = heart.AddComponent<Image>();
        heartImage.Sprite = ArtKit.Props.Heart;
        heartImage.PreserveAspect = true;
        heartImage.RaycastTarget = false;
        panel.HealthChanged += _ =>
        {
            // The handler stays subscribed for as long as the panel keeps it, so it may run after
            // the heart has been destroyed.
            if (!EngineObject.Exists(heart)) return;
            // Starting each pulse from normal size keeps quick hits from adding up. Two yoyo loops
            // of 0.08 seconds go up to 1.25 and back to 1.
            heart.Transform.LocalScale = Vector3.One;
            heart.Transform.TweenScale(1.25f, 0.08f).SetLoops(2, LoopType.Yoyo);
        };

        // Only an empty, named rectangle that reserves the place; no component is added to it
        // here.
        var menu = GameObject.CreateUI(WeaponsMenuName, subMain.Transform);
        ((RectTransform)menu.Transform).Place(new Vector2(0.5f, 1f), new Vector2(0f, -500f), new Vector2(1040f, 360f));

        var check = GameObject.CreateUI("CheckMark", subMain.Transform);
        ((RectTransform)check.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 260f), new Vector2(360f, 360f));
        var checkImage = check.AddComponent<Image>();
        checkImage.Sprite = ArtKit.Props.CheckMark;
        checkImage.PreserveAspect = true;
        checkImage.RaycastTarget = false;
        panel._checkMark = check.Transform;
        // Starts hidden. The handler below only animates the scale, so activating the object is
        // left to the panel.
        check.SetActive(false);
        panel.CheckMarkShown += () =>
        {
            // Starts just above zero and overshoots slightly before settling at full size, because
            // of the OutBack easing.
            check.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
            check.Transform.TweenScale(1f, 0.4f).SetEase(Ease.OutBack);
        };
    }
}
