using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 16: a man puts his lunch box, with its "hands off" note, in the office fridge and goes back to work. A
/// colleague slips in, checks no one is about, takes his box and wolfs down his sandwich; he comes back hungry and
/// finds her chewing it. Pulled out, she takes the bitten sandwich with her but drops his box: he picks it up and
/// cheers that it is back.
/// </summary>
public static class Level16FridgeLunch
{
    private const float Floor = -4.3f, FridgeFloor = -3.5f, Big = 1.2f, FridgeScale = 1.4f;
    private const float FridgeX = -3.3f, ShelfX = FridgeX + 0.1f, ShelfY = FridgeFloor + (1.84f + 0.3f) * FridgeScale;
    private const float AtFridge = -1.2f, OwnerBack = 1.9f;

    private static readonly CharacterLook Owner = CharacterLooks.Businessman with
    {
        Top = TopStyle.Sweater, TopColor = Color("#4CC35B"), Skin = SkinTone.Fair, Hair = HairStyle.Spiky,
        HairColor = CharacterPalette.HairGinger, Accessories = Accessory.Tie | Accessory.Glasses, AccentColor = Color("#3FA9F5"),
    };

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.BreakRoom);
        s.Prop("fridgeOpen", ArtKit.Props.OfficeFridgeOpen, x: FridgeX, y: FridgeFloor, scale: FridgeScale);
        s.Prop("fridge", ArtKit.Props.OfficeFridge, x: FridgeX, y: FridgeFloor, scale: FridgeScale);
        s.Actor("owner", Owner, x: AtFridge, y: Floor, faceLeft: true, face: Expression.Happy, scale: Big);
        s.Culprit("thief", CharacterLooks.LunchThief, x: 6.6f, y: Floor, faceLeft: true, face: Expression.Smug, scale: Big);
        s.Prop("box", ArtKit.Props.LunchBox, x: AtFridge - 0.4f, y: Floor + 1.4f, scale: 1.1f);
        s.Prop("emptyBox", ArtKit.Props.LunchBoxEmpty, x: AtFridge - 0.4f, y: Floor + 1.4f, scale: 1.1f);
        s.Prop("sandwich", ArtKit.Props.BittenSandwich, x: AtFridge, y: Floor + 1.8f, scale: 1.05f, side: true);

        s.Scene(7.4f, t =>
        {
            t.Show("fridgeOpen", 0f, false).Show("sandwich", 0f, false).Show("emptyBox", 0f, false).Hold("box", 0f, "owner");

            // he puts his labelled lunch in the fridge and goes back to his desk
            t.Show("fridge", 0.3f, false).Show("fridgeOpen", 0.3f, true).Sound(0.3f, SoundBank.Whoosh)
                .Play("owner", 0.4f, Grab).Release("box", 0.6f).Move("box", 0.6f, 0.9f, ShelfX, ShelfY, Ease.OutQuad)
                .Show("box", 1.15f, false).Show("fridgeOpen", 1.15f, false).Show("fridge", 1.15f, true).Sound(1.15f, SoundBank.Thud)
                .Walk("owner", 1.4f, 2.6f, 6.6f, Floor);

            // she slips in, looks about her and helps herself
            t.Walk("thief", 2.5f, 3.8f, AtFridge, Floor, then: Idle).Face("thief", 3.8f, Expression.Smug)
                .Turn("thief", 3.9f, left: false).Turn("thief", 4.2f, left: true)
                .Show("fridge", 4.35f, false).Show("fridgeOpen", 4.35f, true).Show("box", 4.35f, true).Sound(4.35f, SoundBank.Whoosh)
                .Play("thief", 4.4f, Grab).Hold("box", 4.6f, "thief", frontHand: false)
                .Show("fridgeOpen", 4.95f, false).Show("fridge", 4.95f, true).Sound(4.95f, SoundBank.Thud);

            // and wolfs down his sandwich
            t.Turn("thief", 5.1f, left: false).Show("sandwich", 5.2f, true).Hold("sandwich", 5.2f, "thief")
                .Show("box", 5.2f, false).Show("emptyBox", 5.2f, true).Hold("emptyBox", 5.2f, "thief", frontHand: false)
                .Play("thief", 5.25f, Write, Expression.Laughing).Sound(5.5f, SoundBank.Munch).Sound(6.1f, SoundBank.Munch)
                .Face("thief", 6.5f, Expression.Smug);

            // he comes back for his lunch and finds her eating it
            t.Walk("owner", 5.4f, 6.3f, OwnerBack, Floor).Face("owner", 6.35f, Expression.Surprised)
                .Play("owner", 6.45f, Caught).Sound(6.45f, SoundBank.Refusal).Play("owner", 7.1f, Cry);
        });

        s.Waiting(2f, t => t
            .Play("thief", 0f, Write, Expression.Smug).Sound(0.6f, SoundBank.Munch).Face("thief", 0.6f, Expression.Laughing)
            .Play("owner", 0f, Cry));

        s.Reaction(3.4f, t => t
            .Move("emptyBox", 0f, 0.01f, AtFridge + 0.3f, Floor + 1.2f, Ease.Linear).Release("emptyBox", 0.02f)
            .Move("emptyBox", 0.05f, 0.45f, AtFridge + 0.4f, Floor + 0.35f, Ease.OutBounce).Sound(0.4f, SoundBank.Thud)
            .Play("owner", 0.3f, Caught, Expression.Surprised)
            .Walk("owner", 0.8f, 1.5f, AtFridge + 1.3f, Floor)
            .Play("owner", 1.55f, Grab).Hold("emptyBox", 1.75f, "owner")
            .Play("owner", 2.1f, Celebrate).Sound(2.1f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.ShopAmbience);
    }

    private static Glimward.Engine.Core.Color Color(string hex) => Glimward.Engine.Core.Color.Hex(hex);
}
