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
/// Level 18: over hell's lake of fire, souls hang from party balloons and drift across, the upper ones right to
/// left, the lower ones left to right. The player taps a sinner's balloon: it bursts and the sinner drops into the
/// fire. Six sinners dropped end the level; a good soul left alone drifts safely off the far side.
/// </summary>
public static class Level18StairwayHell
{
    public const float Scale = 0.72f;
    public const float UpperY = 1.3f, LowerY = -2.2f, SideX = 6.9f;
    public const float HellY = -8.2f;

    public static Template Template(LevelCatalogueEntry row)
    {
        var (innocent, guilty) = StairwayKit.Souls("Hell", Soul);
        return new Template(LevelStage.Name(row), root =>
        {
            StairwayKit.Stage(root, ArtKit.Backgrounds.HellPit);
            root.AddComponent<StairwayToHellController>();
            var level = root.AddComponent<STHellLevelBase>();
            level.levelType = LevelType.StairwayToHell;
            level.rightInstantiatePoint = StairwayKit.Point(root, "RightInstantiatePoint", SideX, UpperY);
            level.leftEndPoint = StairwayKit.Point(root, "LeftEndPoint", -SideX, UpperY);
            level.leftInstantiatePoint = StairwayKit.Point(root, "LeftInstantiatePoint", -SideX, LowerY);
            level.rightEndPoint = StairwayKit.Point(root, "RightEndPoint", SideX, LowerY);
            level.hell = StairwayKit.Point(root, "Hell", 0f, HellY);
            level.counterText = StairwayKit.Counter(root);
            level._innocentCharacters = innocent;
            level._guiltyCharacters = guilty;
        }, ui: true);
    }

    private static Template Soul(CharacterLook look, bool guilty, int i) =>
        new(StairwayKit.SoulName("Hell", guilty, i), root =>
        {
            // carried: the good float with their arms out, the bad ride along smugly, hands on hips
            var (_, character) = StairwayKit.Person(root, look, guilty, Scale,
                guilty ? HumanoidAnimations.Smug : HumanoidAnimations.Angel, touchable: false, shadow: false);
            var holder = root.Transform.GetChild(0);
            var balloonObject = new GameObject("Balloon", holder);
            balloonObject.Transform.LocalPosition = new Vector3(-0.1f * Scale, 3.05f * Scale, 0f);
            var balloon = balloonObject.AddComponent<SkeletonAnimation>();
            balloon.SkeletonData = StairwaySkeletons.Balloon(i + (guilty ? 1 : 0));
            balloon.AnimationName = balloon.SkeletonData.Animations[StairwaySkeletons.BalloonFloat].Name;
            balloon.Loop = true;
            balloon.SortingOrder = StairwayKit.PersonOrder + 1;

            var person = root.AddComponent<STHellCharacter>();
            person.characterAnimation = character;
            person.balloonAnimation = balloon;
            person.characterPanicAnimationIndex = HumanoidAnimations.Panic;
            person.balloonExplosionIndex = StairwaySkeletons.BalloonBurst;
            person.isCriminal = guilty;

            // the tap target is the balloon
            var tap = GameObject.CreateUI("BalloonTap", root.Transform);
            var rt = (RectTransform)tap.Transform;
            rt.SizeDelta = new Vector2(1.5f, 1.9f) / Glimward.Engine.UI.Canvas.UnitScale;
            rt.LocalPosition = new Vector3(-0.1f * Scale, 3.05f * Scale + StairwaySkeletons.StringLength + 0.75f, 0f)
                / Glimward.Engine.UI.Canvas.UnitScale;
            tap.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
            var button = tap.AddComponent<Button>();
            button.PressVisuals = false;
            button.OnClick += () =>
            {
                if (!EngineObject.Exists(person)) return; // drifted across: inert
                button.Interactable = false;
                LevelSounds.Play(person, SoundBank.Pop);
                person.FallDown();
            };
        }, ui: true);
}
