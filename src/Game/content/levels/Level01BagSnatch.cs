using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 1: at the bus stop a young man sneaks up on an old lady, snatches her handbag and gloats with it.
/// Pulled out, he leaves the bag behind and she has it back.
/// </summary>
public static class Level01BagSnatch
{
    private static readonly CharacterLook Lady = CharacterLooks.OldLady with { Accessories = Accessory.Glasses | Accessory.Earrings };

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Street);
        s.Prop("stop", ArtKit.Props.BusStop, x: -2.9f, y: -3.3f, scale: 1.5f, shadow: true);
        s.Prop("bin", ArtKit.Props.TrashBin, x: 0.9f, y: -2.9f, scale: 1.0f, shadow: true); // on the pavement, clear of the tree
        s.Actor("lady", Lady, x: -1.6f, y: -4.3f);
        s.Culprit("thief", CharacterLooks.Thief, x: 6.8f, y: -4.6f, faceLeft: true);
        s.Prop("bag", ArtKit.Props.Bag, x: -1.2f, y: -3.5f, scale: 0.9f);
        s.FigurePlace = new(2.2f, -4.6f);

        s.Scene(5.6f, t => t
            .Hold("bag", 0f, "lady")
            .Walk("thief", 0.3f, 2.3f, -0.2f, -4.6f)
            .Face("thief", 0.3f, Expression.Smug)
            .Play("thief", 2.3f, Grab)
            .Sound(2.45f, SoundBank.Whoosh)
            .Hold("bag", 2.5f, "thief")
            .Play("lady", 2.55f, Caught)
            .Run("thief", 2.9f, 3.9f, 2.2f, -4.6f, then: Laugh)
            .Turn("thief", 3.95f, left: true)
            .Play("lady", 3.4f, Cry)
            .Sound(3.4f, SoundBank.Refusal));

        s.Waiting(2.4f, t => t
            .Play("thief", 0f, Smug)
            .Play("lady", 0f, Cry));

        s.Reaction(3f, t => t
            .Hold("bag", 0f, "lady")
            .Play("lady", 0f, Caught)
            .Face("lady", 0.5f, Expression.Surprised)
            .Play("lady", 0.9f, Celebrate)
            .Sound(0.9f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.StreetAmbience);
    }
}
