using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Karma;

/// <summary>
/// Builds one karma sequence from a short script (see <see cref="KarmaSequences"/> for how to write one). The root
/// undoes the UI canvas's scale, so inside a sequence one unit is one world unit, x from −5.4 to 5.4 and y from
/// −9.6 to 9.6, the screen centred on the origin. Everything draws below the UI, in the bands below.
/// </summary>
public sealed class KarmaStage
{
    public const int BackOrder = -900;
    public const int PropBackOrder = -700;
    public const int CulpritOrder = -500;
    public const int PropFrontOrder = -300;
    public const int EffectOrder = -100;

    public const float DefaultTapRadius = 1.7f;

    public GameObject Root { get; }
    public KarmaLevelBase Sequence { get; }
    /// <summary>Where the culprit's feet go (set by <see cref="Culprit"/>).</summary>
    public Transform? CulpritPlace { get; private set; }

    private KarmaStage(GameObject root)
    {
        Root = root;
        root.Transform.LocalScale = new Vector3(1f / Glimward.Engine.UI.Canvas.UnitScale, 1f / Glimward.Engine.UI.Canvas.UnitScale, 1f);
        Sequence = root.AddComponent<KarmaLevelBase>();
        Sequence._idleCharacterSkeletonAnimationModels.Add(new SkeletonAnimationModel { AnimationIdentifier = "start" });
        Sequence._idleCharacterSkeletonAnimationModels.Add(new SkeletonAnimationModel { AnimationIdentifier = "end" });
    }

    /// <summary>A sequence template: <paramref name="script"/> stages it on every instantiation.</summary>
    public static Template Template(string name, Action<KarmaStage> script) => new(name, root => script(new KarmaStage(root)));

    /// <summary>The culprit figure of the running sequence (only inside beats: it is placed at the start).</summary>
    public SkeletonAnimation? Figure => Sequence.Figure;

    /// <summary>A full-screen picture behind everything.</summary>
    public SpriteRenderer Background(Sprite sprite) => Prop("Background", sprite, 0f, 0f, BackOrder);

    /// <summary>A picture at (x, y) (its pivot there) drawn at <paramref name="order"/>.</summary>
    public SpriteRenderer Prop(string name, Sprite sprite, float x, float y, int order = PropBackOrder, float scale = 1f,
        Transform? parent = null)
    {
        var go = new GameObject(name, parent ?? Root.Transform);
        go.Transform.LocalPosition = new Vector3(x, y, 0f);
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = order;
        return sr;
    }

    /// <summary>An empty point, for hint spots, effect origins and movement targets.</summary>
    public Transform Spot(string name, float x, float y, Transform? parent = null)
    {
        var go = new GameObject(name, parent ?? Root.Transform);
        go.Transform.LocalPosition = new Vector3(x, y, 0f);
        return go.Transform;
    }

    /// <summary>
    /// Where the culprit stands (feet at (x, y)), which way it faces, its size and draw order; and its animation at the
    /// start (<paramref name="startAnimation"/>, e.g. smug) and after the last interaction (<paramref name="endAnimation"/>).
    /// </summary>
    public void Culprit(float x, float y, bool faceLeft = false, float scale = 1f, int order = CulpritOrder,
        int startAnimation = Characters.HumanoidAnimations.Smug, int endAnimation = Characters.HumanoidAnimations.Caught)
    {
        var place = Spot("CulpritPlace", x, y);
        if (faceLeft) place.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        CulpritPlace = place;
        Sequence._idleCharacterSkeletonAnimationParentTransform = place;
        Sequence._spesificSkeletonSortNumber = order;
        if (MathF.Abs(scale - 1f) > 1e-4f)
        {
            Sequence._spesificCharacterScale = Vector3.One;
            Sequence._idleCharacterScaleFactor = scale;
        }
        SetIdle(0, startAnimation);
        SetIdle(1, endAnimation);
    }

    /// <summary>Seconds from the last interaction to the coins and the claim screen.</summary>
    public void EndAfter(float seconds) => Sequence._levelEndDelayAmount = seconds;

    /// <summary>What happens as the sequence starts.</summary>
    public KarmaBeat OnStart() => NewBeat(Sequence._startSkeletonAnimationModels, "start");

    /// <summary>
    /// Tap number <paramref name="tap"/> (1 or 2): a round tap spot at (x, y), where the hint hand points, and the beat
    /// it plays. A sequence with a tap 2 ends on the second tap, otherwise on the first.
    /// </summary>
    public KarmaBeat Tap(int tap, float x, float y, float radius = DefaultTapRadius)
    {
        if (tap is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(tap), "a sequence has a first and a second tap");
        var spot = Spot("TapSpot" + tap, x, y);
        var area = spot.GameObject.AddComponent<KarmaTapArea>();
        area.Radius = radius;
        area.Sequence = Sequence;
        area.ForTouch = tap - 1;
        var sequence = Sequence;
        area.OnTap.Add(sequence.OnClick);
        if (tap == 1) Sequence._firstHintTransform = spot;
        else Sequence._secondHintTransform = spot;
        return NewBeat(tap == 1 ? Sequence._afterFirstTouchSkeletonAnimationModels : Sequence._afterSecondTouchSkeletonAnimationModels,
            "tap" + tap);
    }

    /// <summary>
    /// Makes this a drag sequence: a picture (w × h units at (x, y)) the player drags onto <paramref name="target"/>
    /// (a trigger circle of <paramref name="targetRadius"/> there). The hint glides from the picture to the target.
    /// </summary>
    public DraggableKarmaObjectBehaviour Draggable(string name, Sprite sprite, float x, float y, float w, float h,
        Transform target, float targetRadius = 1f)
    {
        var go = GameObject.CreateUI(name, Root.Transform);
        var rt = (RectTransform)go.Transform;
        rt.SizeDelta = new Vector2(w, h);
        rt.LocalPosition = new Vector3(x, y, 0f);
        go.AddComponent<Glimward.Engine.UI.Image>().Sprite = sprite;
        var drag = go.AddComponent<Glimward.Engine.Input.UIDrag>();
        var draggable = go.AddComponent<DraggableKarmaObjectBehaviour>();
        draggable.draggableObjectDrag = drag;
        var circle = target.GameObject.AddComponent<Glimward.Engine.Physics.CircleCollider2D>();
        circle.Radius = targetRadius;
        circle.IsTrigger = true;
        draggable._targetCollider = circle;
        Sequence._isDragLevel = true;
        Sequence._draggableKarmaObjectBehaviour = draggable;
        Sequence._firstHintTransform = go.Transform;
        Sequence._secondHintTransform = target;
        return draggable;
    }

    /// <summary>What happens when the draggable reaches its target (the sequence then closes).</summary>
    public KarmaBeat OnDrop() => NewBeat(Sequence._afterFirstDragCompleteAnimationModels, "drop");

    private void SetIdle(int entry, int animation)
    {
        var idle = Sequence._idleCharacterSkeletonAnimationModels[entry];
        idle.AnimationSlotIndex = animation;
        idle.IsLooping = Characters.HumanoidAnimations.Loops(animation);
    }

    private KarmaBeat NewBeat(List<SkeletonAnimationModel> list, string label)
    {
        var step = new SkeletonAnimationModel { AnimationIdentifier = label };
        list.Add(step);
        return new KarmaBeat(this, step);
    }
}
