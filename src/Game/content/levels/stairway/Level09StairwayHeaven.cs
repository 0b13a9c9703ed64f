using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Levels.Stairway;

namespace Tavrel.Content.Levels.Stairway;

/// <summary>
/// Level 9: souls climb the marble stairway to the pearly gate, one every 2.5 s. Sinners (horns, smirk) must not
/// get in: the player drags them off the steps and lets go, and they drop through the clouds into hell's fire.
/// Six sinners thrown down end the level.
/// </summary>
public static class Level09StairwayHeaven
{
    public const float Scale = 0.8f;
    /// <summary>Feet on the steps' nosing line, from below the picture's lower left to the gate.</summary>
    public const float StartX = -6.6f, StartY = -5.65f, EndX = 3.0f, EndY = 3.4f;
    public const float HellY = -11.5f;

    public static Template Template(LevelCatalogueEntry row)
    {
        var (innocent, guilty) = StairwayKit.Souls("Heaven", Soul);
        return new Template(LevelStage.Name(row), root =>
        {
            var world = StairwayKit.Stage(root, ArtKit.Backgrounds.StairwayHeaven);
            var level = root.AddComponent<STHeavenLevelBase>();
            level.levelType = LevelType.StairwayToHeaven;
            level.instantiatePoint = StairwayKit.Point(root, "InstantiatePoint", StartX, StartY);
            level.endPoint = StairwayKit.Point(root, "EndPoint", EndX, EndY);
            level.hell = StairwayKit.Point(root, "Hell", 0f, HellY);
            level.counterText = StairwayKit.Counter(root);
            level._innocentCharacters = innocent;
            level._guiltyCharacters = guilty;
        }, ui: true);
    }

    private static Template Soul(CharacterLook look, bool guilty, int i) =>
        new(StairwayKit.SoulName("Heaven", guilty, i), root =>
        {
            var (_, character) = StairwayKit.Person(root, look, guilty, Scale, HumanoidAnimations.Walk);
            var person = root.AddComponent<STHeavenCharacter>();
            person.characterAnimation = character;
            person.characterPanicAnimationIndex = HumanoidAnimations.Panic;
            person.isCriminal = guilty;
            StairwayKit.Drag(root,
                () => { LevelSounds.Play(person, SoundBank.DragPickup); person.OnDragBegin(); },
                () => { LevelSounds.Play(person, SoundBank.Whoosh); person.FallDown(); });
        }, ui: true);
}
