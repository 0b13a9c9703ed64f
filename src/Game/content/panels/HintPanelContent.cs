/*
 * Builds the hint button and the hint hand in code and wires them to their owners. Build stores
 * the button on the panel, then looks for a HintController and, if it finds one, parents a hand to
 * it and hands over the pointer component. Clicks go to the panel, and the panel's bought and
 * refused events come back here as a coin sound or a refusal effect on the button.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.UI;
using Tavrel.Scripts.UI.Audio;

namespace Tavrel.Content.Panels;

/// <summary>
/// The hint panel: a round hint button with its price, bottom right, and the hint hand that the hint controller
/// moves (a pointing hand drawn above everything).
/// </summary>
public static class HintPanelContent
{
    public const string ButtonName = "HintButton";
    public const float HandScale = 0.9f;

    public static void Build(HintPanel panel, GameObject subMain)
    {
        panel._hintButton = HintButton(subMain.Transform, panel);
        // Inactive objects are searched too, so a controller that is switched off at build time
        // still gets its hand. With no controller the result is null and no hand is made.
        var controller = EngineObject.FindObjectsOfType<HintController>(includeInactive: true).FirstOrDefault();
        if (controller is not null) controller._handAnimator = Hand(controller.Transform);
    }

    private static Button HintButton(Transform parent, HintPanel panel)
    {
        var go = GameObject.CreateUI(ButtonName, parent);
        ((RectTransform)go.Transform).Place(new Vector2(1f, 0f), new Vector2(-130f, 160f), new Vector2(190f, 190f));
        var image = go.AddComponent<Image>();
        image.Sprite = ArtKit.Ui.ButtonOrange;
        image.Type = ImageType.Sliced;
        image.BorderScale = 1.3f;
        var button = go.AddComponent<Button>();
        button.OnClick += panel.OnHintButtonClicked;

        var icon = GameObject.CreateUI("Icon", go.Transform);
        ((RectTransform)icon.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 22f), new Vector2(110f, 110f));
        var iconImage = icon.AddComponent<Image>();
        iconImage.Sprite = ArtKit.Icons.Hint;
        // The icon covers part of the button, so it is taken out of raycasts to leave the pointer
        // to the button; the coin below is treated the same way.
        iconImage.RaycastTarget = false;

        var price = GameObject.CreateUI("Price", go.Transform);
        ((RectTransform)price.Transform).Place(new Vector2(0.5f, 0f), new Vector2(-8f, 6f), new Vector2(190f, 70f), new Vector2(0.5f, 0f));
        var coin = GameObject.CreateUI("Coin", price.Transform);
        ((RectTransform)coin.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(-34f, 0f), new Vector2(52f, 52f));
        var coinImage = coin.AddComponent<Image>();
        coinImage.Sprite = ArtKit.Icons.Coin;
        coinImage.RaycastTarget = false;
        var label = GameObject.CreateUI("Amount", price.Transform);
        ((RectTransform)label.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(26f, 0f), new Vector2(80f, 60f));
        var text = label.AddComponent<Text>();
        text.Value = HintPanel.Price.ToString();
        text.FontSize = 46f;
        text.Color = Color.White;
        label.AddComponent<Outline>().EffectColor = Color.Hex("#9A5A00");

        panel.OnHintBought += () => GameManager.Instance?.AudioManager?.Play(GameSound.Coin);
        // The lambda captures go, so the refusal effect is given the whole button and not just its
        // price.
        panel.OnHintRefused += () => RefusalFeedback.Refuse(go.Transform);
        return button;
    }

    private static HintHandPointer Hand(Transform parent)
    {
        // The hand is a plain GameObject with a SpriteRenderer, so its draw order comes from the
        // HUD sorting layer. The scale sits on the outer object and the picture is a child, which
        // gives the pointer a separate transform as its Visual.
        var hand = new GameObject("HintHand", parent);
        var visual = new GameObject("Picture", hand.Transform);
        var sr = visual.AddComponent<SpriteRenderer>();
        sr.Sprite = ArtKit.Ui.TutorialHand;
        sr.SortingLayerName = "HUD";
        sr.SortingOrder = 10;
        hand.Transform.LocalScale = new Vector3(HandScale, HandScale, 1f);
        var pointer = hand.AddComponent<HintHandPointer>();
        pointer.Visual = visual.Transform;
        pointer.RestOffset = new Vector3(0f, -0.05f, 0f);
        return pointer;
    }
}
