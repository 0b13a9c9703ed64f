using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 6: while the cashier laughs on the phone, a woman in a trench coat checks that nobody looks, snatches the
/// best perfume from its stand, hides it behind her back and strolls past the till; too late, the cashier sees her.
/// Pulled out, the perfume is back on its stand and the cashier cheers.
/// </summary>
public static class Level06Shoplifter
{
    private const float Floor = -5.2f;
    private const float StandX = 1.3f, StandY = -4.3f;
    private const float TillX = -3.2f, CashierX = -3.4f;

    public static readonly CharacterLook Shoplifter = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Light, Hair = HairStyle.Long, HairColor = CharacterPalette.HairBlack,
        Top = TopStyle.Jacket, TopColor = Glimward.Engine.Core.Color.Hex("#B8895A"), Bottom = BottomStyle.Trousers,
        BottomColor = Glimward.Engine.Core.Color.Hex("#3A3A48"), ShoesColor = Glimward.Engine.Core.Color.Hex("#2D2D2D"),
        Accessories = Accessory.Sunglasses | Accessory.Earrings,
    };

    private static readonly CharacterLook Cashier = CharacterLooks.Hipster;

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Shop);
        s.Actor("cashier", Cashier, x: CashierX, y: -4.1f, faceLeft: true, animation: Laugh);
        s.Prop("phone", ArtKit.Props.Phone, x: CashierX, y: -2.0f, scale: 0.7f);
        s.Prop("till", ArtKit.Props.ShopCounter, x: TillX, y: -4.6f, scale: 1.1f, shadow: true);
        s.Prop("stand", Level06ShoplifterProps.Display, x: StandX, y: StandY);
        s.Prop("perfume", Level06ShoplifterProps.Bottle, x: StandX, y: StandY + 2.4f, scale: 1.3f);
        s.Prop("returned", Level06ShoplifterProps.Bottle, x: StandX, y: StandY + 2.4f, scale: 1.3f);
        s.Culprit("woman", Shoplifter, x: 6.6f, y: Floor, faceLeft: true, face: Expression.Smug);
        s.Prop("alarm", Level06ShoplifterProps.Alarm, x: CashierX + 0.3f, y: 0.1f, side: true);

        s.Scene(6f, t => t
            .Hold("phone", 0f, "cashier").Show("alarm", 0f, false).Show("returned", 0f, false)
            .Scale("alarm", 0f, 0.05f, 0.2f, Ease.OutQuad)

            // in she comes, straight for the perfume stand
            .Walk("woman", 0.2f, 1.5f, StandX + 1.0f, Floor)
            .Face("woman", 0.2f, Expression.Smug)

            // a look over each shoulder: nobody watching
            .Turn("woman", 1.7f, left: false).Face("woman", 1.7f, Expression.Surprised)
            .Turn("woman", 2.1f, left: true).Face("woman", 2.3f, Expression.Smug)

            // the snatch, and the bottle goes behind her back
            .Play("woman", 2.4f, Grab).Sound(2.6f, SoundBank.Whoosh)
            .Hold("perfume", 2.65f, "woman", frontHand: false)

            // she strolls past the till while the cashier chats on
            .Walk("woman", 3.0f, 5.0f, -0.9f, Floor, then: Smug)

            // too late: the cashier turns and sees her
            .Turn("cashier", 4.9f, left: false).Play("cashier", 5.0f, Caught, Expression.Surprised)
            .Show("alarm", 5.0f, true).Scale("alarm", 5.0f, 5.25f, 1f, Ease.OutBack).Sound(5.0f, SoundBank.Refusal)
            .Play("cashier", 5.6f, Idle, Expression.Angry));

        s.Waiting(2f, t => t
            .Play("woman", 0f, Smug)
            .Play("cashier", 0f, Idle, Expression.Angry)
            .Rotate("alarm", 0f, 0.5f, 10f, Ease.InOutSine).Rotate("alarm", 0.5f, 1.5f, -10f, Ease.InOutSine)
            .Rotate("alarm", 1.5f, 2f, 0f, Ease.InOutSine));

        s.Reaction(3f, t => t
            .Show("returned", 0f, true).Hop("returned", 0f, 0.5f, 0.4f).Sound(0.1f, SoundBank.Pop)
            .Play("cashier", 0.2f, Caught, Expression.Surprised)
            .Play("cashier", 0.9f, Celebrate).Sound(0.9f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.ShopAmbience);
    }
}
