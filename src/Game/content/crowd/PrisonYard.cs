/*
 * Assembles the prison stage and hands its pieces to MJPrisonLevel. Build lays out the yard, calls
 * Gate once per doorway, sets the ends of the two walking rows, adds a template per prisoner and
 * visitor, and answers the level's events with sounds and tweens. Gate works out its positions
 * from the pixel measurements of PrisonYardBackground, so that colliders, bars and slots match the
 * painted doorways. Figures come from CrowdWalkers.Body and get this level's own character
 * component in Walker.
 */
using System.Numerics;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.Rendering;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Content.Characters;
using Tavrel.Content.Panels;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Crowd;

/// <summary>
/// The stage of the prison level: the yard and its cell block with two gates (four cell slots each, a barred door
/// parked beside the doorway that slides across when the cell is full, a green and a red lamp), escaped prisoners
/// in orange with their ball and chain among ordinary visitors on two rows, and the capture counter.
/// </summary>
public static class PrisonYard
{
    public const int SlotsPerGate = 4;
    public const float SlotScale = 0.55f;
    /// <summary>World height of the cell floor, and of a captured prisoner's handle centre.</summary>
    public const float CellFloorY = -0.95f;

    /// <summary>
    /// Static fields are filled from top to bottom: Convict reads this colour and Prisoners reads
    /// Convict, so the three must keep this order or the later ones would be built from default
    /// values.
    /// </summary>
    private static readonly Color Orange = Color.Hex("#FF8A1F");

    public static readonly CharacterLook Convict = new()
    {
        Skin = SkinTone.Light, Hair = HairStyle.Buzz, HairColor = CharacterPalette.HairBrown, Top = TopStyle.TShirt, TopColor = Orange,
        Bottom = BottomStyle.Trousers, BottomColor = Orange, ShoesColor = Color.Hex("#2D2D2D"), FacialHair = FacialHair.Stubble,
    };

    /// <summary>
    /// Each variant copies Convict and replaces the listed traits, so a change to the base look,
    /// such as its clothes, reaches all four. The names become part of the template names.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, CharacterLook Look)> Prisoners = new[]
    {
        ("Convict", Convict),
        ("BigConvict", Convict with { Skin = SkinTone.Dark, Hair = HairStyle.Bald, FacialHair = FacialHair.Beard }),
        ("Lag", Convict with { Skin = SkinTone.Tan, Hair = HairStyle.Mohawk, HairColor = Color.Hex("#2A1B12"), FacialHair = FacialHair.None }),
        ("Jailbird", Convict with { Body = BodyType.Woman, Skin = SkinTone.Fair, Hair = HairStyle.Ponytail, HairColor = Color.Hex("#C0392B"), FacialHair = FacialHair.None }),
    };

    public static readonly IReadOnlyList<(string Name, CharacterLook Look)> Visitors = new[]
    {
        ("Cop", CharacterLooks.Cop), ("Granny", CharacterLooks.Granny), ("Businessman", CharacterLooks.Businessman),
        ("Mom", CharacterLooks.Mom), ("Student", CharacterLooks.Student), ("Hipster", CharacterLooks.Hipster),
    };

    public static Template Template(LevelCatalogueEntry row) =>
        new(Tavrel.Content.Levels.LevelStage.Name(row), Build, ui: true);

    private static void Build(GameObject root)
    {
        ((RectTransform)root.Transform).Stretch();
        var level = root.AddComponent<MJPrisonLevel>();
        level.levelType = LevelType.MultipleJudgement;
        level._mainAudioClip = SoundBank.Get(SoundBank.CrowdAmbience);
        level._dieAudioClip = SoundBank.Get(SoundBank.Thud);

        var world = new GameObject("Scene", root.Transform) { Transform = { LocalScale = new Vector3(1f / Canvas.UnitScale) } };
        world.AddComponent<SpriteRenderer>().Sprite = Art.ArtKit.Backgrounds.PrisonYard;

        // The doorway centres are picture pixels; subtracting half of the 1080 width and dividing
        // by 100 gives world x. A centre at pixel 240 would become -3.
        foreach (float px in PrisonYardBackground.DoorCentres) Gate(root.Transform, world.Transform, (px - 540f) / 100f);

        // Both rows lie lower than the street's rows, the far one by 0.6 and the near one by 1.2
        // units.
        level.leftUpPoint = Point(root.Transform, "LeftUp", -CrowdStreet.RowEndX, CrowdStreet.FarRowY - 0.6f);
        level.rightUpPoint = Point(root.Transform, "RightUp", CrowdStreet.RowEndX, CrowdStreet.FarRowY - 0.6f);
        level.leftDownPoint = Point(root.Transform, "LeftDown", -CrowdStreet.RowEndX, CrowdStreet.NearRowY - 1.2f);
        level.rightDownPoint = Point(root.Transform, "RightDown", CrowdStreet.RowEndX, CrowdStreet.NearRowY - 1.2f);
        foreach (var (name, look) in Prisoners) level.characters.Add(Walker(name, look, true));
        foreach (var (name, look) in Visitors) level.characters.Add(Walker(name, look, false));

        var pill = PanelKit.Picture(root.Transform, "Counter", Art.ArtKit.Ui.PanelDark, PanelKit.Top, new Vector2(0f, -250f),
            new Vector2(360f, 130f), ImageType.Sliced);
        PanelKit.Picture(pill.Transform, "Badge", CrowdArt.BallAndChain, PanelKit.Centre, new Vector2(-110f, 0f), new Vector2(90f, 112f));
        // The total is the level's own Captures constant, so the first text agrees with the rule.
        level.counterText = PanelKit.Label(pill.Transform, "Count", "0/" + MJPrisonLevel.Captures, 72f, PanelKit.Centre,
            new Vector2(50f, 0f), new Vector2(210f, 100f), Color.White, Color.Hex("#1B1530"), 5f);

        level.Picked += _ => LevelSounds.Play(level, SoundBank.DragPickup);
        level.Released += w =>
        {
            // refused: a low blip and a short shake of the walker
            LevelSounds.Play(level, SoundBank.Refusal, 0.6f);
            // Four yoyo legs bring the walker back to its starting place after 0.2 seconds; an odd
            // count would leave it 8 units aside.
            if (w.Visual is { } v) v.TweenLocalMoveX(v.LocalPosition.X + 8f, 0.05f).SetLoops(4, LoopType.Yoyo).SetTarget(v);
        };
        level.Captured += (_, gate) =>
        {
            LevelSounds.Play(level, SoundBank.Pop, 0.7f);
            // The jump to 1.25 comes before the tween, so each capture gives the full bounce back
            // to normal size.
            pill.Transform.LocalScale = new Vector3(1.25f);
            pill.Transform.TweenScale(Vector3.One, 0.3f).SetEase(Ease.OutBack).SetTarget(pill.Transform);
        };
        level.Completed += () => LevelSounds.Play(level, SoundBank.LevelComplete);
    }

    /// <summary>
    /// The ball and chain goes in as the loot of the shared figure, so it hangs from the front hand
    /// bone and ends up in heldProp. Visitors carry nothing and their heldProp is null.
    /// </summary>
    private static Template Walker(string name, CharacterLook look, bool prisoner) => new("Prison" + name, root =>
    {
        var (drag, body, prop) = CrowdWalkers.Body(root, look, prisoner ? Expression.Smug : Expression.Happy,
            prisoner ? CrowdArt.BallAndChain : null);
        var walker = root.AddComponent<MJPrisonCharacter>();
        walker._characterAnimation = body;
        walker.meshRenderer = body;
        walker.drag = drag;
        walker.isPrisoner = prisoner;
        walker.heldProp = prop;
    }, ui: true);

    /// <summary>One gate at doorway centre x: its cell slots and lamps stay; the gate (collider and parked door) slides.</summary>
    private static void Gate(Transform root, Transform world, float x)
    {
        // Picture rows count downwards from the top and world y upwards from the centre, so row
        // 960 is world 0 and a row of 860 would be 1. The top therefore has the larger value, and
        // the height below comes out positive.
        float doorTop = (960f - PrisonYardBackground.DoorTop) / 100f, doorBottom = (960f - PrisonYardBackground.BlockBottom) / 100f;
        float width = PrisonYardBackground.DoorWidth / 100f, height = doorTop - doorBottom;
        var gateRt = PanelKit.Rect(root, PrisonGateBehaviour.GateName, PanelKit.Centre,
            new Vector2(x, (doorTop + doorBottom) / 2f) / Canvas.UnitScale, new Vector2(width, height) / Canvas.UnitScale);
        var collider = gateRt.GameObject.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        var gate = gateRt.GameObject.AddComponent<PrisonGateBehaviour>();
        gate._prisonGateCollider = collider;

        var door = new GameObject("Door", gateRt) { Transform = { LocalScale = new Vector3(1f / Canvas.UnitScale) } };
        // Parked exactly ShutDistance to the left of the gate's centre, so moving the gate that
        // far to the right brings the bars over the doorway.
        door.Transform.LocalPosition = new Vector3(-PrisonGateBehaviour.ShutDistance, 0f, 0f);
        var bars = new GameObject("Bars", door.Transform);
        var barsSprite = bars.AddComponent<SpriteRenderer>();
        barsSprite.Sprite = CrowdArt.CellBars;
        // Above the lamps' 150, so the bars are drawn over a lamp if the two overlap.
        barsSprite.SortingOrder = 200;
        // Fits the bars to the doorway: the scale is 1 for an opening of 2.4 by 3.1 units, so
        // these two numbers must follow the size of the bars picture.
        bars.Transform.LocalScale = new Vector3(width / 2.4f, height / 3.1f, 1f);

        // The slots are parented to the stage root rather than the gate, so prisoners placed by
        // them don't slide along with the door.
        for (int k = 0; k < SlotsPerGate; k++)
        {
            var slot = PanelKit.Rect(root, "Slot" + k, PanelKit.Centre,
                new Vector2(x - 0.75f + k * 0.5f, CellFloorY + CrowdWalkers.Height * 0.5f * SlotScale + 0.05f) / Canvas.UnitScale,
                new Vector2(10f, 10f));
            slot.LocalScale = new Vector3(SlotScale, SlotScale, 1f);
            gate._transforms.Add(slot);
        }
        // Green is added first and starts lit, red second and starts switched off, so
        // _lightTransforms holds the open lamp at index 0 and the locked one at index 1.
        foreach (var (sprite, on, dx) in new[] { (CrowdArt.LampGreen, true, -0.45f), (CrowdArt.LampRed, false, 0.45f) })
        {
            var lamp = new GameObject(on ? "LampOpen" : "LampLocked", world);
            var renderer = lamp.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingOrder = 150;
            // The lamps are children of the scene root, so their position stays in world units
            // without the division that the slots need.
            lamp.Transform.LocalPosition = new Vector3(x + dx, doorTop + 0.45f, 0f);
            lamp.SetActive(on);
            gate._lightTransforms.Add(lamp.Transform);
        }
    }

    private static RectTransform Point(Transform root, string name, float x, float y) =>
        PanelKit.Rect(root, name, PanelKit.Centre, new Vector2(x, y) / Canvas.UnitScale, new Vector2(10f, 10f));
}
