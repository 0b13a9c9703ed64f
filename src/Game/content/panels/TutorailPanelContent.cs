using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Scripts.UI;
using static Tavrel.Content.Panels.PanelKit;

namespace Tavrel.Content.Panels;

/// <summary>
/// The look and designer-set references of the tutorial: a dimming mask with a hole over each target, drawn above
/// the level's scene but below the lifted culprit; above both, the speech balloon and the pointing hand. Nothing
/// of it takes touches, so the culprit stays draggable through it.
/// </summary>
public static class TutorailPanelContent
{
    /// <summary>The masks sit between the level's scene and the culprit held at 850; the guide above the culprit.</summary>
    public const int MaskSortingOrder = 820, GuideSortingOrder = 860;

    public static void Build(TutorailPanel panel, GameObject subMain)
    {
        var main = Stretch(subMain.Transform, "Tutorial");
        main.GameObject.AddComponent<Canvas>().SortingOrder = MaskSortingOrder;
        panel._main = main.GameObject;

        panel._karmaTutorialMask = FullPicture(main, "KarmaMask",
            JudgeArt.Mask("judge/mask_karma", DecisionPanelContent.RestRect(karma: true))).GameObject;
        panel._punishmentTutorialMask = FullPicture(main, "PunishmentMask",
            JudgeArt.Mask("judge/mask_punishment", DecisionPanelContent.RestRect(karma: false))).GameObject;
        panel._karmaTutorialMask.SetActive(false);
        panel._punishmentTutorialMask.SetActive(false);

        var guide = Stretch(main, "Guide");
        guide.GameObject.AddComponent<Canvas>().SortingOrder = GuideSortingOrder;

        var balloon = Picture(guide, "Balloon", ArtKit.Ui.SpeechBalloon, Bottom, new Vector2(30f, 1180f), new Vector2(900f, 300f),
            ImageType.Sliced);
        balloon.GameObject.AddComponent<IdleBob>().Amplitude = 8f;
        var text = Label(balloon.Transform, "Text", TutorailPanel.KarmaBalloon, 50f, Centre, new Vector2(0f, 32f),
            new Vector2(780f, 180f), DarkText);
        text.Wrap = true;
        text.BestFit = false;
        panel._balloonText = text;

        var hand = Picture(guide, "Hand", ArtKit.Ui.TutorialHand, Centre, Vector2.Zero, new Vector2(176f, 200f));
        ((RectTransform)hand.Transform).Pivot = ArtKit.Ui.TutorialHand.Pivot;
        var motion = hand.GameObject.AddComponent<TutorialHandGuide>();
        motion.Picture = hand;
        panel._hand = motion;
    }
}
