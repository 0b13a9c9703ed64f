/*
 * Supplies the rig the animation tests share, and the steps to play it. Builder gives the bones
 * and slots, Data adds four animations and builds, and Posed pairs a skeleton with a state that
 * Step then advances. The tests rely on its exact numbers, names and order, so a change here
 * alters their expected values.
 */
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.Tweening;

namespace Glimward.Engine.Tests.Animation;

/// <summary>A small arm rig: root → body (y 1) → arm (x 1, rotated 90°) with three slots, and a few animations.</summary>
internal static class TestRig
{
    public static readonly Sprite Square = new("square", 100, 100, _ => { });

    public static SkeletonBuilder Builder()
    {
        var b = new SkeletonBuilder("rig");
        b.Bone("body", y: 1f).Bone("arm", parent: "body", x: 1f, rotation: 90f, length: 0.5f);
        // The order added here sets both the slot indices, 0 to 2, and the setup draw order.
        b.SpriteSlot("back", "body", Square).SpriteSlot("body", "body", Square).SpriteSlot("arm", "arm", Square, x: 0.25f);
        b.Attachment("arm", "fist", Square, width: 0.5f, height: 0.5f);
        return b;
    }

    /// <summary>0 "wave" 1 s looping-friendly, 1 "raise" 0.5 s, 2 "blink" with attachment and colour keys, 3 "events".</summary>
    public static SkeletonData Data(Action<SkeletonBuilder>? more = null)
    {
        var b = Builder();
        b.Animation("wave", a => a.Rotate("arm", (0, 0), (0.5f, 40), (1f, 0)));
        b.Animation("raise", a => a.Translate("body", (0, 0, 0), (0.5f, 0, 2)));
        b.Animation("blink", a => a
            .Attachment("arm", 0.2f, "fist").Attachment("arm", 0.4f, null)
            .Color("body", (0, Color.White), (1f, new Color(1, 0, 0, 0.5f))));
        // The explicit duration makes the loop 1 s long; the last key alone would end it at 0.75
        // s.
        b.Animation("events", a => a.Event(0f, "start").Event(0.25f, "step", i: 1).Event(0.75f, "step", i: 2).Duration(1f));
        // Runs after the four standard animations, so their indices stay 0 to 3 whatever a test
        // adds.
        more?.Invoke(b);
        return b.Build();
    }

    public static (Skeleton Skeleton, AnimationState State) Posed(SkeletonData data)
    {
        var state = new AnimationState(data) { DefaultMix = 0f };
        return (new Skeleton(data), state);
    }

    /// <summary>
    /// The order matters: Update moves time and mixes, Apply writes the bones' local values from
    /// it, and the world transforms are then computed from those.
    /// </summary>
    public static void Step(AnimationState state, Skeleton skeleton, float delta)
    {
        state.Update(delta);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
    }

    public static Ease AnEase => Ease.OutQuad;
}
