using Glimward.Engine.Animation;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Levels.Stairway;

namespace Tavrel.Content.Levels.Stairway;

/// <summary>
/// Level 27: before the pearly gate souls walk the cloud path right to left. Below the clouds waits heaven's
/// golden hose. The player taps a good soul (halo, smile): the hose slides under it and its jet blasts the soul up
/// into heaven. Six good souls blasted up end the level; sinners are left to walk off the far side.
/// </summary>
public static class Level27HeavenHose
{
    public const float Scale = 0.8f;
    public const float PathY = -3.4f, SideX = 6.6f;
    public const float HoseY = -5.7f;
    /// <summary>World units a blasted soul rises in its first frame of flight.</summary>
    public const float FlightSpeed = 0.04f;

    public static Template Template(LevelCatalogueEntry row)
    {
        var (innocent, guilty) = StairwayKit.Souls("Hose", Soul);
        return new Template(LevelStage.Name(row), root =>
        {
            var world = StairwayKit.Stage(root, ArtKit.Backgrounds.Heaven);
            var level = root.AddComponent<STHeavenHoseLevel>();
            level.levelType = LevelType.StairwayToHeaven;
            var hoseObject = new GameObject("Hose", world);
            hoseObject.Transform.LocalPosition = new System.Numerics.Vector3(0f, HoseY, 0f);
            var hose = hoseObject.AddComponent<SkeletonAnimation>();
            hose.SkeletonData = StairwaySkeletons.Hose;
            hose.AnimationName = hose.SkeletonData.Animations[StairwaySkeletons.HoseIdle].Name;
            hose.Loop = false;
            hose.SortingOrder = StairwayKit.HoseOrder;
            level._hoseSkeletonAnimation = hose;
            level.OnHoseReady += () => LevelSounds.Play(level, SoundBank.Splash);
            level.instantiatePoint = StairwayKit.Point(root, "InstantiatePoint", SideX, PathY);
            level.endPoint = StairwayKit.Point(root, "EndPoint", -SideX, PathY);
            level.counterText = StairwayKit.Counter(root);
            level._innocentCharacters = innocent;
            level._guiltyCharacters = guilty;
        }, ui: true);
    }

    private static Template Soul(CharacterLook look, bool guilty, int i) =>
        new(StairwayKit.SoulName("Hose", guilty, i), root =>
        {
            var (_, character) = StairwayKit.Person(root, look, guilty, Scale, HumanoidAnimations.Walk);
            var person = root.AddComponent<STHeavenHoseCharacter>();
            person._isCriminal = guilty;
            person._characterAnimation = character;
            person._characterHoseAnimationIndex = HumanoidAnimations.Angel;
            person._speed = FlightSpeed;
            var button = root.AddComponent<Button>();
            button.PressVisuals = false;
            person._characterClickButton = button;
            button.OnClick += () =>
            {
                LevelSounds.Play(person, SoundBank.ButtonPop);
                person.OnClicked();
            };
        }, ui: true);
}
