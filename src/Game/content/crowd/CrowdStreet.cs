/*
 * Assembles a crowd level's object tree and connects the level's events to its sounds and
 * animations. Template wraps Build in a callback, and Build creates the level component, the
 * scaled scene with its machine, the walkers' end points, the counter and a hidden splat. The
 * handlers registered at the end capture those objects, so they must exist first. Scene children
 * use world units directly, whereas objects placed under the root need positions divided by
 * Canvas.UnitScale.
 */
using System.Numerics;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.Rendering;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Content.Panels;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Punishment;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Crowd;

/// <summary>
/// The stage of a crowd level: background, the killing machine (built by the level, named for the drop test), two
/// rows of passers-by walking across below it, the counter badge at the top, and the kill's feedback (a splat at
/// the machine's mouth, a sound, the scene's shake and the machine's jolt). Positions are world units; the view
/// spans x −5.4 … 5.4 and y −9.6 … 9.6.
/// </summary>
public static class CrowdStreet
{
    /// <summary>
    /// The view ends at 5.4, so rows start and finish 1.2 units out of sight.
    /// </summary>
    public const float RowEndX = 6.6f;
    /// <summary>Handle centres of the rows (the far row's bodies are drawn at 0.8, so their feet sit higher).</summary>
    public const float FarRowY = -1.15f, NearRowY = -3.05f;

    /// <summary>
    /// What a level supplies for its machine. Build receives the new machine object's transform and
    /// adds the visuals; the collider and the mouth are given separately in world units, so they
    /// must be kept in step with the drawing.
    /// </summary>
    public sealed record Machine(string Name, Vector2 ColliderCentre, Vector2 ColliderSize, Vector2 Mouth, Action<Transform> Build);

    public static Template Template(LevelCatalogueEntry row, Sprite background, Machine machine, int stepCount = 8) =>
        new(Tavrel.Content.Levels.LevelStage.Name(row), root => Build(root, background, machine, stepCount), ui: true);

    private static void Build(GameObject root, Sprite background, Machine machine, int stepCount)
    {
        ((RectTransform)root.Transform).Stretch();
        var level = root.AddComponent<MJLevelBase>();
        level.levelType = LevelType.MultipleJudgement;
        level.stepCount = stepCount;
        level._mainAudioClip = SoundBank.Get(SoundBank.CrowdAmbience);
        level._dieAudioClip = SoundBank.Get(SoundBank.Splash);

        // The inverse scale cancels the canvas unit, letting everything below this object be
        // placed in world units inside a UI root.
        var world = new GameObject("Scene", root.Transform) { Transform = { LocalScale = new Vector3(1f / Canvas.UnitScale) } };
        world.AddComponent<SpriteRenderer>().Sprite = background;
        var shake = world.AddComponent<CameraShake>();

        var machineObject = new GameObject(machine.Name, world.Transform);
        machine.Build(machineObject.Transform);
        // The trigger box comes from the machine's data, not from its pictures, so redrawn art
        // does not resize it.
        var box = machineObject.AddComponent<BoxCollider2D>();
        box.Size = machine.ColliderSize;
        box.Offset = machine.ColliderCentre;
        box.IsTrigger = true;

        level.leftUpPoint = Point(root.Transform, "LeftUp", -RowEndX, FarRowY);
        level.rightUpPoint = Point(root.Transform, "RightUp", RowEndX, FarRowY);
        level.leftDownPoint = Point(root.Transform, "LeftDown", -RowEndX, NearRowY);
        level.rightDownPoint = Point(root.Transform, "RightDown", RowEndX, NearRowY);
        // Target and splat both take their place from the mouth, one through Point's conversion
        // and one directly in the scaled scene.
        level.target = Point(root.Transform, "Target", machine.Mouth.X, machine.Mouth.Y);
        level.characters = CrowdWalkers.All();

        var pill = PanelKit.Picture(root.Transform, "Counter", Art.ArtKit.Ui.PanelDark, PanelKit.Top, new Vector2(0f, -250f),
            new Vector2(360f, 130f), ImageType.Sliced);
        PanelKit.Picture(pill.Transform, "Badge", CrowdArt.MaskBadge, PanelKit.Centre, new Vector2(-110f, 0f), new Vector2(104f, 104f));
        level.counterText = PanelKit.Label(pill.Transform, "Count", "0/" + stepCount, 72f, PanelKit.Centre, new Vector2(50f, 0f),
            new Vector2(210f, 100f), Color.White, Color.Hex("#1B1530"), 5f);
        var counterPop = pill.Transform;

        var splat = new GameObject("Splat", world.Transform);
        var splatSprite = splat.AddComponent<SpriteRenderer>();
        splatSprite.Sprite = CrowdArt.SplatSprite;
        splatSprite.SortingOrder = 300;
        splat.Transform.LocalPosition = new Vector3(machine.Mouth, 0f);
        // Stays hidden until the first kill; the handler below switches it on and its fade
        // switches it off.
        splat.SetActive(false);

        level.Picked += _ => LevelSounds.Play(level, SoundBank.DragPickup);
        level.Released += w =>
        {
            // refused: a low blip and a short shake of the walker
            LevelSounds.Play(level, SoundBank.Refusal, 0.6f);
            // Four yoyo loops of 0.05 seconds go out and back twice, so the walker ends where it
            // began after 0.2 seconds. An odd count would leave it 8 units off.
            if (w.Visual is { } v) v.TweenLocalMoveX(v.LocalPosition.X + 8f, 0.05f).SetLoops(4, LoopType.Yoyo).SetTarget(v);
        };
        level.CharacterKilled += (walker, _) =>
        {
            LevelSounds.Play(level, SoundBank.Boing, 0.7f);
            shake.Shake(walker.isCriminal ? 0.18f : 0.1f, 0.3f);
            // Stops tweens left from a previous kill before restarting. Otherwise an old fade
            // could finish midway and hide the new splat.
            Tweens.Kill(splat.Transform);
            splat.SetActive(true);
            splat.Transform.LocalScale = new Vector3(0.2f);
            // The last fade may have left the alpha at or near zero, so it is restored before the
            // splat shows again.
            splatSprite.Color = Color.White;
            splat.Transform.TweenScale(Vector3.One, 0.25f).SetEase(Ease.OutBack).SetTarget(splat.Transform);
            // The fade waits 0.35 seconds and lasts as long again, so the splat is gone 0.7
            // seconds after the kill.
            Tween.To(() => splatSprite.Color.A, a => splatSprite.Color = new Color(1f, 1f, 1f, a), 0f, 0.35f)
                .SetDelay(0.35f).SetTarget(splat.Transform).OnComplete(() => splat.SetActive(false));
            PanelFeedback.Burst(Effects.DustEffect.Template, splat.Transform.Position);
            // Squashes the machine 8 percent wider and shorter at once, then lets it spring back
            // to full size.
            machineObject.Transform.LocalScale = new Vector3(1.08f, 0.92f, 1f);
            machineObject.Transform.TweenScale(Vector3.One, 0.3f).SetEase(Ease.OutElastic).SetTarget(machineObject.Transform);
            // Only a criminal's death makes the counter pop; an innocent's still brings the splat,
            // with a weaker shake.
            if (walker.isCriminal)
            {
                counterPop.LocalScale = new Vector3(1.25f);
                counterPop.TweenScale(Vector3.One, 0.3f).SetEase(Ease.OutBack).SetTarget(counterPop);
            }
        };
        level.Completed += () => LevelSounds.Play(level, SoundBank.LevelComplete);
    }

    /// <summary>
    /// Makes a small marker under the unscaled root, dividing world coordinates by the canvas unit
    /// so that it lines up with the scene.
    /// </summary>
    private static RectTransform Point(Transform root, string name, float x, float y) =>
        PanelKit.Rect(root, name, PanelKit.Centre, new Vector2(x, y) / Canvas.UnitScale, new Vector2(10f, 10f));
}
