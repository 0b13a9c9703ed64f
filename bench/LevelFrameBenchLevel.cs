/*
 * Builds a small level in code, so that the level frame benchmark has something to measure without
 * a registered normal level. Register stores a template under Path and returns the LevelData that
 * refers to it; the benchmark makes that the only entry of the level manager's list. The
 * template's callback builds the scene under the root it is given.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;
using Tavrel.Scripts.Levels;

namespace Glimward.Bench;

/// <summary>
/// A stand-in normal level for the level frame benchmark while no normal level is registered: a street, two
/// animated characters and a draggable culprit figure, already waiting for the judgement.
/// </summary>
public sealed class LevelFrameBenchLevel : LevelBase
{
    public const string Path = "Bench/Levels/Judgement";

    public static LevelData Register()
    {
        // The same Path is the template's key and the returned levelPath; the two must match for
        // the level to be found.
        Resources.Register(Path, new Template("Bench level", root =>
        {
            ((RectTransform)root.Transform).Stretch();
            root.AddComponent<LevelFrameBenchLevel>().levelType = LevelType.Normal;
            var scene = new GameObject("Scene", root.Transform);
            scene.AddComponent<SpriteRenderer>().Sprite = ArtKit.Backgrounds.Street;
            var culprit = Characters.Create(CharacterLooks.Thief, scene.Transform, HumanoidAnimations.Walk);
            culprit.Transform.LocalPosition = new Vector3(-2f, -4f, 0f);
            var witness = Characters.Create(CharacterLooks.OldLady, scene.Transform);
            witness.Transform.LocalPosition = new Vector3(2f, -4f, 0f);
            var handle = GameObject.CreateUI("characterIdle", root.Transform);
            ((RectTransform)handle.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -400f), new Vector2(300f, 500f));
            // Zero alpha gives the drag handle a graphic without showing it; the visible culprit
            // is the figure parented below.
            handle.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
            handle.AddComponent<UIDrag>();
            var figure = Characters.Create(CharacterLooks.Thief, null, HumanoidAnimations.Idle);
            figure.Transform.SetParent(handle.Transform, false);
        }, ui: true));
        return new LevelData { LevelID = 1, levelType = LevelType.Normal, levelPath = Path };
    }

    /// <summary>
    /// Goes straight to OnLevelStart and does not run the base Start.
    /// </summary>
    protected override void Start() => OnLevelStart();
}
