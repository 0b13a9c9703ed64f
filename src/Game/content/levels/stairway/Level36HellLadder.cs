using System.Numerics;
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
/// Level 36: souls climb down a charred ladder into hell's fire lake. Some of them do not belong there: the player
/// taps a good soul (halo, smile), it sprouts angel wings and flies up out of hell. Six good souls saved end the
/// level; sinners climb on down into the flames.
/// </summary>
public static class Level36HellLadder
{
    public const float Scale = 0.72f;
    /// <summary>Feet on the ladder, from the ledge off the upper left down into the flames.</summary>
    public const float StartX = -6.6f, StartY = 4.86f, EndX = 3.6f, EndY = -7.25f;
    /// <summary>World units a winged soul rises in its first frame of flight.</summary>
    public const float FlightSpeed = 0.03f;

    public static Template Template(LevelCatalogueEntry row)
    {
        var (innocent, guilty) = StairwayKit.Souls("Ladder", Soul);
        return new Template(LevelStage.Name(row), root =>
        {
            StairwayKit.Stage(root, ArtKit.Backgrounds.HellLadder);
            root.AddComponent<StairwayToHellController>();
            var level = root.AddComponent<STHellLadderLevel>();
            level.levelType = LevelType.StairwayToHell;
            level.instantiatePoint = StairwayKit.Point(root, "InstantiatePoint", StartX, StartY);
            level.endPoint = StairwayKit.Point(root, "EndPoint", EndX, EndY);
            level.counterText = StairwayKit.Counter(root);
            level._innocentCharacters = innocent;
            level._guiltyCharacters = guilty;
        }, ui: true);
    }

    private static Template Soul(CharacterLook look, bool guilty, int i) =>
        new(StairwayKit.SoulName("Ladder", guilty, i), root =>
        {
            var (_, character) = StairwayKit.Person(root, look, guilty, Scale, HumanoidAnimations.Walk, shadow: false);
            var holder = root.Transform.GetChild(0);
            // the wings ride the upper back, behind the body
            var anchor = new GameObject("WingAnchor", holder);
            anchor.Transform.LocalScale = new Vector3(Scale, Scale, 1f);
            anchor.AddComponent<BoneFollower>().Attach(character, "torso").FollowRotation = true;
            var wingObject = new GameObject("Wings", anchor.Transform);
            wingObject.Transform.LocalPosition = new Vector3(-0.14f, 0.95f, 0f);
            var wings = wingObject.AddComponent<SkeletonAnimation>();
            wings.SkeletonData = StairwaySkeletons.Wings;
            wings.AnimationName = wings.SkeletonData.Animations[StairwaySkeletons.WingsFolded].Name;
            wings.Loop = true;
            wings.SortingOrder = StairwayKit.WingOrder;

            var person = root.AddComponent<STHellLadderCharacter>();
            person._isCriminal = guilty;
            person._characterAnimation = character;
            person._characterAngelAnimationIndex = HumanoidAnimations.Angel;
            person._characterWingAnimation = wings;
            person._speed = FlightSpeed;
            var button = root.AddComponent<Button>();
            button.PressVisuals = false;
            person._characterClickButton = button;
            button.OnClick += () =>
            {
                LevelSounds.Play(person, SoundBank.KarmaSparkle);
                person.OnClicked();
            };
        }, ui: true);
}
