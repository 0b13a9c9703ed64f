using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 12: a little girl at the front of the ice-cream queue is about to take her cone when a man in a hurry
/// runs past the queue, shoves her over and grabs the cone off the counter; the queue is furious, he laughs.
/// Pulled out, his cone goes with him: the girl gets up, is handed a fresh cone and cheers.
/// </summary>
public static class Level12QueueJump
{
    private const float Ground = -4.2f, Front = -4.45f;
    private const float VanX = 3.5f, VanScale = 1.25f;
    // the van's hatch and counter, from its picture
    private const float HatchX = VanX - 0.7f * VanScale, HatchY = Ground + 2.1f * VanScale, Counter = Ground + 1.56f * VanScale;
    private const float GirlX = 0.95f, JumperX = 1.4f;

    private static readonly CharacterLook Vendor = CharacterLooks.Worker with
    {
        Top = TopStyle.TShirt, TopColor = Color("#FFFFFF"), Accessories = Accessory.Cap, AccentColor = Color("#FF8FB1"),
        FacialHair = FacialHair.Moustache, HairColor = CharacterPalette.HairBrown,
    };

    private static readonly CharacterLook QueueMom = CharacterLooks.Mom with { TopColor = Color("#FFD97D") };

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Promenade);
        s.Prop("inside", ArtKit.Props.IceCreamVanInside, x: HatchX, y: HatchY, scale: VanScale);
        s.Actor("vendor", Vendor, x: HatchX + 0.15f, y: Ground + 0.75f, faceLeft: true, face: Expression.Happy);
        s.Prop("van", ArtKit.Props.IceCreamVan, x: VanX, y: Ground, scale: VanScale);
        s.Actor("mom", QueueMom, x: -2.7f, y: Ground);
        s.Actor("grandpa", CharacterLooks.Grandpa, x: -0.9f, y: Ground, face: Expression.Happy);
        s.Actor("girl", CharacterLooks.Girl, x: GirlX, y: Ground, face: Expression.Happy);
        s.Culprit("jumper", CharacterLooks.QueueJumper, x: -6.6f, y: Front, face: Expression.Smug);
        // the cones come after everyone, so whoever holds one holds it in front
        s.Prop("cone", ArtKit.Props.IceCreamCone, x: HatchX - 0.55f, y: Counter, side: true);
        s.Prop("cone2", ArtKit.Props.IceCreamCone, x: HatchX - 0.55f, y: Counter);
        s.FigurePlace = new(3.3f, Front - 0.4f); // in front of the van, clear of the queue

        s.Scene(6.2f, t =>
        {
            t.Show("cone2", 0f, false);
            // the queue waits happily; the vendor sets the girl's cone on the counter
            t.Play("mom", 0f, Idle, Expression.Happy).Play("girl", 0.3f, Celebrate).Play("girl", 1.1f, Idle, Expression.Happy)
                .Hop("cone", 0.4f, 0.15f, 0.3f).Sound(0.45f, SoundBank.Pop);

            // the man in a hurry runs past the whole queue
            t.Run("jumper", 0.6f, 2.0f, JumperX, Front, then: Idle).Sound(0.7f, SoundBank.Whoosh)
                .Face("grandpa", 1.5f, Expression.Surprised).Face("mom", 1.3f, Expression.Surprised);

            // he shoves the girl aside and she falls
            t.Turn("jumper", 2.05f, left: true).Play("jumper", 2.1f, Push, Expression.Angry)
                .Play("girl", 2.3f, Fall).Move("girl", 2.3f, 2.8f, GirlX - 0.8f, Ground, Ease.OutQuad)
                .Sound(2.3f, SoundBank.Punch).Sound(2.75f, SoundBank.Thud)
                .Face("vendor", 2.4f, Expression.Surprised);

            // and grabs her cone off the counter, pleased with himself
            t.Turn("jumper", 2.9f, left: false).Play("jumper", 3.0f, Grab).Hold("cone", 3.2f, "jumper").Sound(3.2f, SoundBank.Pop)
                .Play("jumper", 3.7f, Smug).Face("girl", 3.4f, Expression.Crying)
                .Face("grandpa", 3.3f, Expression.Angry).Face("mom", 3.5f, Expression.Angry).Face("vendor", 3.6f, Expression.Angry)
                .Turn("jumper", 4.6f, left: true).Play("jumper", 4.7f, Laugh).Sound(4.7f, SoundBank.Refusal);
        });

        s.Waiting(2f, t => t
            .Play("jumper", 0f, Laugh).Face("girl", 0f, Expression.Crying)
            .Face("grandpa", 0f, Expression.Angry).Face("mom", 0f, Expression.Angry).Face("vendor", 0f, Expression.Angry));

        s.Reaction(3.2f, t => t
            .Play("vendor", 0f, Idle, Expression.Happy).Face("grandpa", 0f, Expression.Happy).Face("mom", 0f, Expression.Happy)
            .Play("girl", 0.1f, Idle, Expression.Surprised).Move("girl", 0.1f, 0.3f, GirlX - 0.8f, Ground)
            .Walk("girl", 0.4f, 1.1f, GirlX, Ground)
            .Show("cone2", 0.6f, true).Scale("cone2", 0.6f, 0.8f, 1f, Ease.OutBack).Sound(0.6f, SoundBank.Pop)
            .Hold("cone2", 1.2f, "girl").Play("girl", 1.3f, Celebrate).Sound(1.3f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.ParkAmbience);
    }

    private static Glimward.Engine.Core.Color Color(string hex) => Glimward.Engine.Core.Color.Hex(hex);
}
