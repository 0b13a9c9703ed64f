/*
 * Assembles the metro stage and hands its pieces to MJMetroLevel. Template passes Build on as the
 * callback; Build creates the scenery, trains, gates, bomb, row points and passenger templates,
 * stores them in the level's fields, then subscribes sounds and tweens to the level's events.
 * Objects under the scene root use world units, while those directly under the stage root are
 * divided by Canvas.UnitScale. The trains must exist before the gates, which follow a bone of the
 * back one. The order in which animations are added to a skeleton matters, since they are picked
 * by index.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.Rendering;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Content.Characters;
using Tavrel.Content.Effects;
using Tavrel.Content.Panels;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Punishment;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Crowd;

/// <summary>
/// The stage of the metro level: the station platform with its passengers on two rows, a bomb strapped to the
/// pillar with its countdown, and the two-car train on the rails below in two layers (the lit interior behind the
/// riders, the shell with its windows and sliding doors in front). Both train skeletons share one timeline list:
/// 0/1 pull in, 2/3 move on to the second car's door, 4/5 leave; the doors open at the end of 0–3.
/// </summary>
public static class MetroStation
{
    public const float RailY = -9.45f;
    /// <summary>
    /// Positions of the train's origin, its first door. At 12 the train's left end is at 10.8; at
    /// -8.6 the second door stands at x = 0, where the first one stood before; at -28 the right end
    /// has reached -12.4.
    /// </summary>
    public const float ArriveFrom = 12f, SecondStop = -MetroArt.SecondDoor, LeaveTo = -28f;
    public const float ArriveSeconds = 2.4f, SecondSeconds = 2.2f, LeaveSeconds = 2.6f;
    public static readonly Vector2 BombAt = new(3.55f, 0.9f);

    public static Template Template(LevelCatalogueEntry row) => new(Tavrel.Content.Levels.LevelStage.Name(row), Build, ui: true);

    private static void Build(GameObject root)
    {
        ((RectTransform)root.Transform).Stretch();
        var level = root.AddComponent<MJMetroLevel>();
        level.levelType = LevelType.MultipleJudgement;
        level._mainAudioClip = SoundBank.Get(SoundBank.CrowdAmbience);
        level._dieAudioClip = SoundBank.Get(SoundBank.Thud);

        // The inverse scale cancels the canvas scale, so everything parented here is placed in
        // world units.
        var world = new GameObject("Scene", root.Transform) { Transform = { LocalScale = new Vector3(1f / Canvas.UnitScale) } };
        world.AddComponent<SpriteRenderer>().Sprite = Art.ArtKit.Backgrounds.Station;
        var shake = world.AddComponent<CameraShake>();

        // The sorting orders 201 and 210 leave room between the layers for the riders. Just the
        // front layer gets doors, as the back one would show a second pair behind the riders.
        var back = Train(world.Transform, "TrainBack", MetroArt.TrainInterior, 201, doors: false);
        var front = Train(world.Transform, "TrainFront", MetroArt.TrainShell, 210, doors: true);
        level._trainBackSkeletonAnimation = back;
        level._trainFrontSkeletonAnimation = front;
        var riding = new GameObject("Doors", world.Transform);
        // The gates hang on the train's bone and so travel with it. Both layers run the same
        // moves, which makes the back skeleton as good a guide as the front.
        riding.AddComponent<BoneFollower>().Attach(back, "train");
        level._firstGateCollider = Gate(riding.Transform, 0f);
        level._secondGateCollider = Gate(riding.Transform, MetroArt.SecondDoor);
        // An entry point that is a gate's transform moves along with the train too.
        level._trainEntryTransform = level._firstGateCollider.Transform;

        var bomb = Bomb(world.Transform);
        level._bombExplosionSkeletonAnimation = bomb;
        // The 0.62 lifts the text from the bomb's centre onto the clock screen, which lies 0.59
        // units above that centre in the picture.
        var timerRt = PanelKit.Rect(root.Transform, "Countdown", PanelKit.Centre, (BombAt + new Vector2(0f, 0.62f)) / Canvas.UnitScale,
            new Vector2(80f, 44f));
        var timer = timerRt.GameObject.AddComponent<Text>();
        timer.FontSize = 34f;
        timer.Color = Color.Hex("#FF4A4A");
        timer.Value = "0:45";
        var countdown = timerRt.GameObject.AddComponent<CountdownText>();
        countdown.text = timer;
        countdown.Ticked += () => LevelSounds.Play(level, SoundBank.BombTick, 0.35f);

        level.leftUpPoint = Point(root.Transform, "LeftUp", -CrowdStreet.RowEndX, CrowdStreet.FarRowY);
        level.rightUpPoint = Point(root.Transform, "RightUp", CrowdStreet.RowEndX, CrowdStreet.FarRowY);
        level.leftDownPoint = Point(root.Transform, "LeftDown", -CrowdStreet.RowEndX, CrowdStreet.NearRowY + 0.15f);
        level.rightDownPoint = Point(root.Transform, "RightDown", CrowdStreet.RowEndX, CrowdStreet.NearRowY + 0.15f);
        // The list receives templates, not living walkers; each one's builder puts the character
        // together when it is run.
        foreach (var (name, look) in CrowdLooks.Innocents) level.characters.Add(Walker(name, look, true, null));
        level.characters.Add(Walker("Businessman", CharacterLooks.Businessman, true, null));
        level.characters.Add(Walker("Mom", CharacterLooks.Mom, true, null));
        level.characters.Add(Walker("Burglar", CrowdLooks.Burglar, false, CrowdArt.SwagSack));
        level.characters.Add(Walker("Robber", CrowdLooks.Robber, false, CrowdArt.CrowbarSprite));

        var pill = PanelKit.Picture(root.Transform, "Counter", Art.ArtKit.Ui.PanelDark, PanelKit.Top, new Vector2(0f, -250f),
            new Vector2(360f, 130f), ImageType.Sliced);
        PanelKit.Picture(pill.Transform, "Badge", MetroArt.BombSprite, PanelKit.Centre, new Vector2(-110f, 0f), new Vector2(110f, 100f));
        // The total is read from the level component at build time; later changes to stepCount
        // don't reach this text by themselves.
        level.counterText = PanelKit.Label(pill.Transform, "Count", "0/" + level.stepCount, 72f, PanelKit.Centre,
            new Vector2(50f, 0f), new Vector2(210f, 100f), Color.White, Color.Hex("#1B1530"), 5f);

        // Added last so that it lies over the rest of the stage. It starts invisible and must not
        // be a raycast target, because it covers the whole stage and would take the touches meant
        // for the walkers.
        var flash = PanelKit.Stretch(root.Transform, "Flash").GameObject.AddComponent<Image>();
        flash.Sprite = Art.ArtKit.Ui.PanelLight;
        flash.Color = new Color(1f, 0.95f, 0.8f, 0f);
        flash.RaycastTarget = false;

        level.Picked += _ => LevelSounds.Play(level, SoundBank.DragPickup);
        level.Released += w =>
        {
            // refused: a low blip and a short shake of the walker
            LevelSounds.Play(level, SoundBank.Refusal, 0.6f);
            // Four yoyo legs of 0.05 seconds go out, back, out and back. An even count is needed
            // for the walker to finish where it started, after 0.2 seconds. A walker without a
            // visual is skipped and just the sound plays.
            if (w.Visual is { } v) v.TweenLocalMoveX(v.LocalPosition.X + 8f, 0.05f).SetLoops(4, LoopType.Yoyo).SetTarget(v);
        };
        level.Boarded += w =>
        {
            LevelSounds.Play(level, w.isInnocent ? SoundBank.Pop : SoundBank.Refusal, 0.7f);
            // A criminal who boards gets the refusal sound alone; the counter's bounce is kept for
            // innocents.
            if (!w.isInnocent) return;
            // Setting the scale before the tween makes each boarding start the bounce from 1.25,
            // even if the last one is still running.
            pill.Transform.LocalScale = new Vector3(1.25f);
            pill.Transform.TweenScale(Vector3.One, 0.3f).SetEase(Ease.OutBack).SetTarget(pill.Transform);
        };
        level.DoorsChanged += open => LevelSounds.Play(level, open ? SoundBank.ButtonPop : SoundBank.Whoosh, 0.6f);
        level.Exploded += () =>
        {
            // Stopped first, so that the ticking doesn't go on after the blast.
            countdown.Stop();
            LevelSounds.Play(level, SoundBank.Explosion);
            LevelSounds.Play(level, SoundBank.LevelComplete, 0.8f);
            shake.Shake(0.35f, 0.6f);
            PanelFeedback.Burst(ExplosionEffect.Template, world.Transform.Position + new Vector3(BombAt, 0f));
            flash.Color = new Color(1f, 0.95f, 0.8f, 0.85f);
            // The flash jumps to 0.85 alpha above and fades to 0 over 0.6 seconds; the setter
            // writes the whole colour because the tween drives just its alpha.
            Tween.To(() => flash.Color.A, a => flash.Color = new Color(1f, 0.95f, 0.8f, a), 0f, 0.6f).SetTarget(flash);
        };
    }

    /// <summary>
    /// Builds one layer of the train as a skeleton with a single bone that carries the body picture
    /// and, if asked, both doors. Both layers get all six moves in the same order, so an index
    /// means the same motion in each.
    /// </summary>
    private static SkeletonAnimation Train(Transform world, string name, Sprite picture, int order, bool doors)
    {
        var b = new SkeletonBuilder("metro/" + name);
        b.Bone("train", x: ArriveFrom, y: RailY);
        var centre = MetroArt.PictureCentre;
        b.SpriteSlot("body", "train", picture, x: centre.X, y: centre.Y);
        string[] doorSlots = { "door1", "door2" };
        if (doors)
        {
            float[] at = { 0f, MetroArt.SecondDoor };
            for (int k = 0; k < 2; k++)
                b.SpriteSlot(doorSlots[k], "train", MetroArt.DoorSprite, x: at[k], y: MetroArt.DoorBottom + MetroArt.DoorHeight / 2f);
        }
        // Adds one move from one stop to another, given as world x. The opens argument is the
        // index of the door that opens at the end, or null for none; it has no effect on the layer
        // without doors.
        void Move(string animation, float from, float to, float seconds, Glimward.Engine.Tweening.Ease ease, int? opens) => b.Animation(animation, a =>
        {
            // Keys are offsets from the bone's rest position at ArriveFrom, hence the subtraction.
            // For the second move they run from 0 - 12 = -12 to -8.6 - 12 = -20.6, which puts the
            // bone at 12 - 20.6 = -8.6.
            a.Translate("train", (0f, from - ArriveFrom, 0f, ease), (seconds, to - ArriveFrom, 0f));
            if (doors)
                for (int k = 0; k < 2; k++)
                {
                    // Each move puts both doors back at time 0, so a door opened by the previous
                    // move is closed before the train starts. The null key then takes the chosen
                    // door away when the move ends.
                    a.Attachment(doorSlots[k], 0f, doorSlots[k]);
                    if (opens == k) a.Attachment(doorSlots[k], seconds, null);
                }
            a.Duration(seconds);
        });
        // The call order gives the timeline its indices, so a new move belongs at the end. Each
        // move starts at the position where the one before it stopped; otherwise the train would
        // jump.
        Move("arrive", ArriveFrom, 0f, ArriveSeconds, Glimward.Engine.Tweening.Ease.OutCubic, 0);
        Move("arrive_back", ArriveFrom, 0f, ArriveSeconds, Glimward.Engine.Tweening.Ease.OutCubic, 0);
        Move("second", 0f, SecondStop, SecondSeconds, Glimward.Engine.Tweening.Ease.InOutCubic, 1);
        Move("second_back", 0f, SecondStop, SecondSeconds, Glimward.Engine.Tweening.Ease.InOutCubic, 1);
        Move("leave", SecondStop, LeaveTo, LeaveSeconds, Glimward.Engine.Tweening.Ease.InCubic, null);
        Move("leave_back", SecondStop, LeaveTo, LeaveSeconds, Glimward.Engine.Tweening.Ease.InCubic, null);
        var go = new GameObject(name, world);
        var skeleton = go.AddComponent<SkeletonAnimation>();
        skeleton.SkeletonData = b.Build();
        // Without looping, a finished move isn't started over while the train stands at its stop.
        skeleton.Loop = false;
        skeleton.SortingOrder = order;
        return skeleton;
    }

    private static BoxCollider2D Gate(Transform riding, float x)
    {
        var door = new GameObject(MJMetroCharacter.GateName, riding);
        door.Transform.LocalPosition = new Vector3(x, MetroArt.DoorBottom + MetroArt.DoorHeight / 2f, 0f);
        var box = door.AddComponent<BoxCollider2D>();
        // The trigger is 0.4 units wider than the door, 1.7 in all, which leaves 0.2 of tolerance
        // on each side for a dropped walker.
        box.Size = new Vector2(MetroArt.DoorWidth + 0.4f, MetroArt.DoorHeight);
        box.IsTrigger = true;
        return box;
    }

    private static SkeletonAnimation Bomb(Transform world)
    {
        var b = new SkeletonBuilder("metro/bomb");
        b.Bone("bomb", x: BombAt.X, y: BombAt.Y);
        b.SpriteSlot("bomb", "bomb", MetroArt.BombSprite);
        // Adds as many equal tick animations as needed for "explode" to land exactly at index
        // BombExplosionAnimation. Adding any other animation before it would break that match.
        for (int k = 0; k < MJMetroLevel.BombExplosionAnimation; k++)
            b.Animation("tick" + k, a =>
            {
                // A squash in the first tenth of a second, back to normal by 0.5, then rest until
                // the second is over.
                a.Scale("bomb", (0f, 1f, 1f, Glimward.Engine.Tweening.Ease.OutQuad), (0.1f, 1.08f, 0.94f, Glimward.Engine.Tweening.Ease.InOutQuad), (0.5f, 1f, 1f), (1f, 1f, 1f));
                a.Duration(1f);
            });
        b.Animation("explode", a =>
        {
            // The bomb swells to one and a half times its size by 0.15 and vanishes at 0.16; the
            // remaining time up to 0.6 shows nothing.
            a.Scale("bomb", (0f, 1f, 1f, Glimward.Engine.Tweening.Ease.OutQuad), (0.15f, 1.5f, 1.5f));
            a.Attachment("bomb", 0.16f, null);
            a.Duration(0.6f);
        });
        var go = new GameObject("Bomb", world);
        var skeleton = go.AddComponent<SkeletonAnimation>();
        skeleton.SkeletonData = b.Build();
        skeleton.AnimationName = "tick0";
        skeleton.Loop = true;
        // drawn with the scenery so the timer's digits, later in the level, show on its screen
        skeleton.SortingOrder = 0;
        return skeleton;
    }

    /// <summary>
    /// Puts the metro's character component on the shared figure. The innocent flag also picks the
    /// face, and a null loot leaves heldProp null.
    /// </summary>
    private static Template Walker(string name, CharacterLook look, bool innocent, Sprite? loot) => new("Metro" + name, root =>
    {
        var (drag, body, prop) = CrowdWalkers.Body(root, look, innocent ? Expression.Scared : Expression.Smug, loot);
        var walker = root.AddComponent<MJMetroCharacter>();
        walker._characterAnimation = body;
        walker.meshRenderer = body;
        walker.drag = drag;
        walker.isInnocent = innocent;
        walker.heldProp = prop;
    }, ui: true);

    /// <summary>
    /// Makes a small marker at a world position given from the stage's centre, converted to canvas
    /// units.
    /// </summary>
    private static RectTransform Point(Transform root, string name, float x, float y) =>
        PanelKit.Rect(root, name, PanelKit.Centre, new Vector2(x, y) / Canvas.UnitScale, new Vector2(10f, 10f));
}
