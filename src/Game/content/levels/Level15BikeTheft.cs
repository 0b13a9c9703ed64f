using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 15: a woman chains her bike to the rack outside the bakery and pops in for bread. A man strolls up with
/// bolt cutters, snaps the chain, hops on and rings the bell as he rides off; she comes out with her bread to an
/// empty rack and bursts into tears. Pulled out, the bike is left behind: she runs to it and cheers.
/// </summary>
public static class Level15BikeTheft
{
    private const float Walk = -3.8f, Door = -2.3f;
    private const float ShopX = -1.9f, ShopScale = 0.85f, DoorX = ShopX + 1.2f * ShopScale;
    private const float BikeX = 1.3f, Ride = 1.6f, BikeScale = 1.25f;
    // the bicycle's saddle, from its picture: a rider's feet go this far below it
    private const float SaddleX = -0.18f * BikeScale, SaddleUp = 1.64f * BikeScale - 0.62f;
    private const float LockX = BikeX - 0.88f * BikeScale, LockY = Walk + 0.58f * BikeScale;

    private static readonly CharacterLook Rider = CharacterLooks.Jogger with
    {
        Body = BodyType.Woman, Hair = HairStyle.Ponytail, HairColor = CharacterPalette.HairChestnut, Skin = SkinTone.Fair,
        TopColor = Color("#85CDCA"), Bottom = BottomStyle.Jeans, BottomColor = Color("#4A5A8C"), Accessories = Accessory.Earrings,
    };

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Street);
        s.Prop("bakery", ArtKit.Props.BakeryFront, x: ShopX, y: -1.75f, scale: ShopScale);
        s.Prop("rack", ArtKit.Props.BikeRack, x: LockX + 0.05f, y: Walk + 0.15f);
        s.Prop("bike", ArtKit.Props.Bicycle, x: BikeX, y: Walk, scale: BikeScale);
        s.Prop("lock", ArtKit.Props.ChainLock, x: LockX, y: LockY, scale: 0.9f);
        s.Prop("lockCut", ArtKit.Props.ChainLockCut, x: LockX, y: LockY, scale: 0.9f);
        s.Actor("rider", Rider, x: -0.1f, y: Walk - 0.05f, face: Expression.Happy);
        s.Prop("bread", ArtKit.Props.BreadBag, x: DoorX, y: Door + 1f, scale: 0.9f);
        s.Culprit("thief", CharacterLooks.BikeThief, x: -6.6f, y: Walk - 0.1f, face: Expression.Smug);
        s.Prop("cutters", ArtKit.Props.BoltCutters, x: -6.3f, y: -2.8f, scale: 0.9f, side: true);
        s.FigurePlace = new(3.6f, Walk - 0.5f); // off the saddle, on the pavement beside the bike

        s.Scene(7f, t =>
        {
            t.Show("lock", 0f, false).Show("lockCut", 0f, false).Show("bread", 0f, false).Hold("cutters", 0f, "thief");

            // she chains the bike to the rack and goes into the bakery
            t.Show("lock", 0.4f, true).Scale("lock", 0.4f, 0.6f, 0.9f).Sound(0.45f, SoundBank.Pop)
                .Walk("rider", 0.9f, 2.0f, DoorX, Door).Scale("rider", 1.6f, 2.0f, 0.85f, Ease.InQuad)
                .Show("rider", 2.05f, false).Sound(2.0f, SoundBank.Thud);

            // a man with bolt cutters strolls up and snaps the chain
            t.Walk("thief", 1.6f, 3.2f, LockX - 0.55f, Walk - 0.1f, then: Smug).Face("thief", 3.2f, Expression.Smug)
                .Play("thief", 3.4f, Push).Sound(3.6f, SoundBank.ChainSnip)
                .Show("lock", 3.6f, false).Show("lockCut", 3.6f, true)
                .Move("lockCut", 3.6f, 3.95f, LockX - 0.1f, Walk + 0.15f, Ease.OutBounce);

            // he hops on and rides off, ringing the bell
            t.Turn("thief", 4.0f, left: false).Hop("thief", 4.0f, 0.4f, 0.35f)
                .Move("thief", 4.0f, 4.3f, BikeX + SaddleX, Walk + SaddleUp, Ease.OutQuad).Play("thief", 4.25f, Sit, Expression.Laughing);
            t.Move("bike", 4.5f, 5.6f, BikeX + Ride, Walk, Ease.InOutSine)
                .Move("thief", 4.5f, 5.6f, BikeX + Ride + SaddleX, Walk + SaddleUp, Ease.InOutSine)
                .Sound(4.6f, SoundBank.BikeBell);

            // she comes out with her bread: the rack is empty
            t.Show("rider", 4.9f, true).Show("bread", 4.9f, true).Hold("bread", 4.9f, "rider")
                .Walk("rider", 4.95f, 5.7f, -1.1f, Walk - 0.05f).Scale("rider", 4.95f, 5.4f, 1f, Ease.OutQuad)
                .Face("rider", 5.75f, Expression.Surprised).Play("rider", 5.9f, Caught).Sound(5.9f, SoundBank.Refusal)
                .Play("rider", 6.5f, Cry);
        });

        s.Waiting(2f, t =>
        {
            t.Face("thief", 0f, Expression.Laughing).Play("rider", 0f, Cry);
            // the bike rolls to and fro under him
            t.Move("bike", 0f, 1f, BikeX + Ride + 0.1f, Walk).Move("thief", 0f, 1f, BikeX + Ride + 0.1f + SaddleX, Walk + SaddleUp)
                .Move("bike", 1f, 2f, BikeX + Ride, Walk).Move("thief", 1f, 2f, BikeX + Ride + SaddleX, Walk + SaddleUp);
        });

        s.Reaction(3f, t => t
            .Play("rider", 0f, Caught, Expression.Surprised)
            .Walk("rider", 0.6f, 1.6f, BikeX + Ride - 1.3f, Walk - 0.05f)
            .Play("rider", 1.7f, Celebrate).Sound(1.7f, SoundBank.BikeBell).Sound(1.8f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.StreetAmbience);
    }

    private static Glimward.Engine.Core.Color Color(string hex) => Glimward.Engine.Core.Color.Hex(hex);
}
