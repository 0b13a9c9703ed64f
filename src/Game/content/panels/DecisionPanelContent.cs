/*
 * Builds the two drop cards, karma on the left and punishment on the right, and hands
 * DecisionPanel their rectangles, waiting positions, entrance transitions and figures. Build makes
 * a card at its rest point, attaches the entrance, puts a figure inside, and finally moves both
 * cards down to wait. A card is three nested rectangles: the zone that takes drops, Drawn that
 * shrinks the art, and Visual that hover and bob work on. The figures start frozen.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Glimward.Engine.UI.Transitions;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;
using CharacterFactory = Tavrel.Content.Characters.Characters;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.UI;
using static Tavrel.Content.Panels.PanelKit;

namespace Tavrel.Content.Panels;

/// <summary>
/// The look and designer-set references of the decision panel: two big cards at the bottom, an angel on the
/// purple karma card and a smug warden behind bars on the red punishment card; each card's rectangle is its
/// drop zone. The cards wait below the screen and spring up when the judgement starts. They are drawn at
/// <see cref="CardScale"/> and sit low, below the levels' floor line, so the scene being judged stays in view.
/// </summary>
public static class DecisionPanelContent
{
    /// <summary>The card as drawn inside; on screen it is <see cref="CardScale"/> of this (<see cref="ZoneSize"/>).</summary>
    public static readonly Vector2 CardSize = new(440f, 520f);
    public const float CardScale = 0.8f;
    /// <summary>
    /// 352 by 416. Static fields are initialised in the order they are written, so this must stay
    /// below CardSize; above it, CardSize would still be zero.
    /// </summary>
    public static readonly Vector2 ZoneSize = CardSize * CardScale;
    /// <summary>
    /// Offsets from the bottom middle of the screen, mirrored around it. A zone is 352 wide, so the
    /// inner edges lie 114 from the middle on either side.
    /// </summary>
    public static readonly Vector2 KarmaRest = new(-290f, 232f), PunishmentRest = new(290f, 232f);
    /// <summary>
    /// Low enough to hide a card: half of its 416 height is 208, so its upper edge waits at −212.
    /// </summary>
    public const float WaitingY = -420f;
    /// <summary>
    /// The punishment card starts 0.12 s after the karma card and so arrives at 0.72 s instead of
    /// 0.6 s.
    /// </summary>
    public const float ComingSeconds = 0.6f, PunishmentLag = 0.12f;

    public static readonly CharacterLook Angel = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Light, Hair = HairStyle.Long, HairColor = Color.Hex("#FFD36B"),
        Top = TopStyle.Dress, TopColor = Color.Hex("#F4EEFF"), ShoesColor = Color.Hex("#FFD54A"),
        Accessories = Accessory.Earrings, AccentColor = Color.Hex("#FFD54A"),
    };

    public static readonly CharacterLook Warden = new()
    {
        Skin = SkinTone.Tan, Hair = HairStyle.Buzz, HairColor = CharacterPalette.HairBlack, Top = TopStyle.Uniform,
        TopColor = Color.Hex("#2D2D2D"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#3A3A48"),
        ShoesColor = Color.Hex("#1E1E24"), Accessories = Accessory.Sunglasses | Accessory.PoliceHat,
        AccentColor = Color.Hex("#E5484D"), FacialHair = FacialHair.Stubble,
    };

    public static void Build(DecisionPanel panel, GameObject subMain)
    {
        var root = subMain.Transform;
        // The waiting positions keep the rest points' X and change only Y, so the cards rise
        // straight up. They are set first because Coming reads them as its starting points.
        panel.karmaPosition = KarmaRest with { Y = WaitingY };
        panel.punishmentPosition = PunishmentRest with { Y = WaitingY };

        panel.karmaTransform = Card(root, "Karma", Constants_Tavrel.TAG_KARMA, KarmaRest, JudgeArt.KarmaCard,
            ArtKit.Icons.Karma, "KARMA", Color.Hex("#3B2A8C"), phase: 0f);
        panel.karmaComingAnimation = Coming(panel.karmaTransform, panel.karmaPosition, KarmaRest, 0f);
        panel.karmaSkeletonAnimation = KarmaFigure(Visual(panel.karmaTransform));

        // The phase of 0.5 against the karma card's 0 keeps the two cards from bobbing in step.
        panel.punishmentTransform = Card(root, "Punishment", Constants_Tavrel.TAG_PUNISHMENT, PunishmentRest, JudgeArt.PunishmentCard,
            ArtKit.Icons.Punishment, "PUNISHMENT", Color.Hex("#6E1418"), phase: 0.5f);
        panel.punishmentComingAnimation = Coming(panel.punishmentTransform, panel.punishmentPosition, PunishmentRest, PunishmentLag);
        panel.punishmentSkeletonAnimation = PunishmentFigure(Visual(panel.punishmentTransform));

        // Card placed both at their rest points; this lowers them, so that they are out of view
        // before the entrance plays.
        panel.karmaTransform.AnchoredPosition = panel.karmaPosition;
        panel.punishmentTransform.AnchoredPosition = panel.punishmentPosition;
    }

    /// <summary>The rest rectangle of a card on the canvas (x from the left, y from the bottom), for the tutorial's masks.</summary>
    public static RectF RestRect(bool karma)
    {
        // Rest points count from the screen's middle; adding 540 makes them count from its left
        // edge, so karma's −290 becomes 250 and punishment's 290 becomes 830.
        var c = (karma ? KarmaRest : PunishmentRest) + new Vector2(540f, 0f);
        // The zone with 24 added to its width and height: 376 by 440.
        return JudgeArt.Around(c, ZoneSize + new Vector2(24f, 24f));
    }

    /// <summary>
    /// Builds one card and returns its zone. The name also chooses the look: "Karma" gets the
    /// golden glow and "Punishment" the bars, while other names fall to the red glow and the wings,
    /// so renaming a card changes its picture.
    /// </summary>
    private static RectTransform Card(Transform root, string name, string tag, Vector2 rest, Glimward.Engine.Rendering.Sprite card,
        Glimward.Engine.Rendering.Sprite icon, string label, Color outline, float phase)
    {
        // The zone has the on-screen size and is not scaled itself, so the drop area matches the
        // card as drawn.
        var zone = Rect(root, name, Bottom, rest, ZoneSize);
        zone.GameObject.Tag = tag;
        var box = zone.GameObject.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;

        // the card is laid out at full size and drawn smaller; hover and bob work on the inner visual
        var drawn = Rect(zone, "Drawn", Centre, Vector2.Zero, CardSize);
        drawn.LocalScale = new Vector3(CardScale, CardScale, 1f);
        var visual = Stretch(drawn, "Visual");
        visual.GameObject.AddComponent<IdleBob>().Phase = phase;
        var hover = visual.GameObject.AddComponent<DropTargetHover>();
        // Hover is judged against the zone, which stays put while the visual it sits on moves.
        hover.Zone = zone;

        var glow = Picture(visual, "Glow", JudgeArt.CardGlow, Centre, new Vector2(0f, 20f), new Vector2(620f, 620f));
        glow.Color = name == "Karma" ? Color.Hex("#FFE58A") with { A = 0.55f } : Color.Hex("#FF9A7A") with { A = 0.45f };
        Picture(visual, "Card", card, Centre, Vector2.Zero, CardSize);
        if (name == "Punishment") Picture(visual, "Bars", JudgeArt.JailBars, Centre, new Vector2(0f, 40f), new Vector2(320f, 290f));
        else Picture(visual, "Wings", JudgeArt.Wings, Centre, new Vector2(0f, 70f), new Vector2(380f, 232f));

        var badge = Picture(visual, "Icon", icon, new Vector2(0f, 1f), new Vector2(62f, -58f), new Vector2(118f, 118f));
        badge.Transform.LocalEulerAngles = new Vector3(0f, 0f, 10f);
        // Swings without end between the 10 degrees set above and −10, taking 1.1 s each way. The
        // starting angle must be set before the tween, or the swing would not be even.
        badge.Transform.TweenLocalRotateZ(-10f, 1.1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        // Longer words get smaller type to fit the same 400 width: "KARMA" (5 letters) uses 76,
        // "PUNISHMENT" (10) uses 62.
        Label(visual, "Label", label, label.Length > 6 ? 62f : 76f, Bottom, new Vector2(0f, 66f), new Vector2(400f, 96f),
            Color.White, outline, 6f);
        return zone;
    }

    /// <summary>
    /// Looks up the names given in Card; renaming "Drawn" or "Visual" there without changing them
    /// here ends in a null reference.
    /// </summary>
    private static RectTransform Visual(RectTransform card) => (RectTransform)card.Find("Drawn")!.Find("Visual")!;

    private static UITransitionSet Coming(RectTransform card, Vector2 from, Vector2 to, float delay)
    {
        var set = card.GameObject.AddComponent<UITransitionSet>();
        // OutBack carries the card a little past its rest point before it settles. Both ends are
        // anchored positions, the same space Build uses when it lowers the cards.
        set.Add(new PositionTransitionStep
        {
            Space = PositionSpace.Anchored, From = new Vector3(from, 0f), To = new Vector3(to, 0f),
            Duration = ComingSeconds, Delay = delay, Ease = Ease.OutBack,
        });
        return set;
    }

    private static SkeletonGraphic KarmaFigure(RectTransform visual)
    {
        var figure = CharacterFactory.CreateUI(Angel, visual, HumanoidAnimations.Idle, expression: Expression.Happy, name: "Angel");
        Place(figure, new Vector2(0f, 118f), 1.15f);
        var halo = Picture(figure.Transform, "Halo", JudgeArt.Halo, Bottom, new Vector2(0f, 372f), new Vector2(130f, 54f));
        // The target is taken from the halo's position after placement, so the float is relative.
        // Its 10 units pass through the figure's 1.15 and the card's 0.8, giving about 9 on
        // screen.
        halo.Transform.TweenLocalMoveY(halo.Transform.LocalPosition.Y + 10f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        // Holds the idle animation still until the time scale is raised; the halo moves by its own
        // tween and is not held by this.
        figure.TimeScale = 0f;
        return figure;
    }

    private static SkeletonGraphic PunishmentFigure(RectTransform visual)
    {
        var figure = CharacterFactory.CreateUI(Warden, visual, HumanoidAnimations.Idle, expression: Expression.Angry, name: "Warden");
        Place(figure, new Vector2(0f, 118f), 1.15f);
        figure.TimeScale = 0f;
        return figure;
    }

    /// <summary>
    /// With the pivot at the bottom middle, feet is the point the figure stands on, and scale
    /// enlarges it upward without shifting that point.
    /// </summary>
    private static void Place(SkeletonGraphic figure, Vector2 feet, float scale)
    {
        var rt = (RectTransform)figure.Transform;
        rt.Place(Bottom, feet, new Vector2(200f, 300f), new Vector2(0.5f, 0f));
        rt.LocalScale = new Vector3(scale, scale, 1f);
    }
}
