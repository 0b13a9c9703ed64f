/*
 * Measures skeletal animation without a window, in three passes over the same 40 skeletons:
 * posing, drawing, and posing while animations are switched. Run builds one SkeletonData through
 * Humanoid, gives it to every walker and steps the world a little before measuring. The passes
 * call the animation system or Render directly, so the rest of a frame stays out of the figures.
 * The switching pass comes last because it changes what each skeleton plays.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Rendering;
using Glimward.Engine.Tweening;

namespace Glimward.Bench;

/// <summary>
/// 40 humanoid-like skeletons (20 bones, 25 slots) walking: the animation phase (advance, pose, world transforms)
/// per frame for all 40, then drawing them into a counting draw list; bytes allocated per frame (must be 0).
/// </summary>
public static class SkeletonBench
{
    private const int Characters = 40;

    public static void Run()
    {
        using var host = new HeadlessHost(seed: 1);
        var data = Humanoid();
        var skeletons = new List<SkeletonAnimation>();
        for (int i = 0; i < Characters; i++)
        {
            var go = new GameObject("walker" + i);
            // Eight to a row: x runs from -4 to 3 and y from -4 to 4 in steps of 2, so walker 9
            // stands at (-3, -2).
            go.Transform.Position = new Vector3(i % 8 - 4f, i / 8 * 2f - 4f, 0f);
            // Every second walker is turned half round the Y axis, so the transforms also cover
            // figures facing the other way.
            if (i % 2 == 1) go.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            var sa = go.AddComponent<SkeletonAnimation>();
            sa.Loop = true;
            // Indices divisible by three idle, which makes 14 idle and 26 walking skeletons.
            sa.AnimationName = i % 3 == 0 ? "idle" : "walk";
            sa.SkeletonData = data;
            // The empty handler gives the event a subscriber, so raising it is part of the
            // measured work.
            sa.AnimationState.Complete += _ => { };
            skeletons.Add(sa);
        }
        host.Step(10);
        var system = host.World.GetSystem<SkeletonAnimationSystem>()!;
        var draw = new NullDrawList();

        var update = FrameStats.Measure(() => system.Tick(host.World));
        FrameStats.Print($"animation phase, {Characters} skeletons", update);
        Console.WriteLine($"  per skeleton: {update.MedianUs / Characters:F2} µs");

        var render = FrameStats.Measure(() =>
        {
            // Reset at the start of each pass, so the sprite count printed afterwards is that of
            // one frame and not a running total.
            draw.Reset();
            for (int i = 0; i < skeletons.Count; i++) skeletons[i].Render(draw);
        });
        FrameStats.Print($"draw-listing {Characters} skeletons ({draw.Sprites} sprites)", render);

        // Mixing: every skeleton switches animation every 30 frames (allocates one entry per switch, not per frame).
        int frame = 0;
        var mixing = FrameStats.Measure(() =>
        {
            // The first switch falls on the 30th call. There frame / 30 is 1, so skeleton 0 gets
            // "panic" and skeleton 1 "walk"; on the 60th call they swap, so each switch brings a
            // different animation.
            if (++frame % 30 == 0)
                for (int i = 0; i < skeletons.Count; i++)
                    skeletons[i].AnimationState.SetAnimation(0, (frame / 30 + i) % 2 == 0 ? "walk" : "panic", true);
            system.Tick(host.World);
        });
        FrameStats.Print($"animation phase while crossfading, {Characters} skeletons", mixing);
    }

    private static SkeletonData Humanoid()
    {
        // One sprite with an empty draw callback serves all slots, as the bench needs its size but
        // no picture.
        var sprite = new Sprite("part", 40, 40, _ => { });
        var b = new SkeletonBuilder("bench-humanoid");
        // Each bone names a parent that is already defined above it; keep that order when adding
        // bones.
        b.Bone("hip", y: 1.1f)
            .Bone("torso", "hip", y: 0.1f, rotation: 90f, length: 0.9f)
            .Bone("neck", "torso", x: 0.9f, length: 0.1f)
            .Bone("head", "neck", x: 0.1f, length: 0.6f)
            .Bone("eyes", "head", x: 0.3f).Bone("brows", "head", x: 0.4f).Bone("mouth", "head", x: 0.15f)
            .Bone("upperArmL", "torso", x: 0.8f, rotation: 180f, length: 0.45f)
            .Bone("lowerArmL", "upperArmL", x: 0.45f, length: 0.4f).Bone("handL", "lowerArmL", x: 0.4f)
            .Bone("upperArmR", "torso", x: 0.8f, rotation: 180f, length: 0.45f)
            .Bone("lowerArmR", "upperArmR", x: 0.45f, length: 0.4f).Bone("handR", "lowerArmR", x: 0.4f)
            .Bone("thighL", "hip", rotation: -90f, length: 0.5f).Bone("shinL", "thighL", x: 0.5f, length: 0.5f)
            .Bone("footL", "shinL", x: 0.5f)
            .Bone("thighR", "hip", rotation: -90f, length: 0.5f).Bone("shinR", "thighR", x: 0.5f, length: 0.5f)
            .Bone("footR", "shinR", x: 0.5f);
        // Each entry is "slot:bone". Several slots may ride on one bone: hairBack, head, nose,
        // hair and hat all follow "head".
        string[] slots =
        {
            "armR:upperArmR", "lowerArmR:lowerArmR", "handR:handR", "thighR:thighR", "shinR:shinR", "shoeR:footR",
            "bag:torso", "torso:torso", "thighL:thighL", "shinL:shinL", "shoeL:footL", "neck:neck", "hairBack:head",
            "head:head", "nose:head", "eyeL:eyes", "eyeR:eyes", "browL:brows", "browR:brows", "mouth:mouth",
            "hair:head", "hat:head", "armL:upperArmL", "lowerArmL:lowerArmL", "handL:handL",
        };
        foreach (var s in slots)
        {
            var parts = s.Split(':');
            b.SpriteSlot(parts[0], parts[1], sprite, x: 0.1f);
        }
        // Idle lasts 1.5 s; the left eye loses its attachment at 1.3 s and gets it back at 1.4 s,
        // which also exercises attachment keys.
        b.Animation("idle", a => a
            .Rotate("head", (0, 0), (0.75f, 3, Ease.InOutSine), (1.5f, 0))
            .Scale("torso", (0, 1, 1), (0.75f, 1.02f, 1, Ease.InOutSine), (1.5f, 1, 1))
            .Attachment("eyeL", 1.3f, null).Attachment("eyeL", 1.4f, "eyeL"));
        b.Animation("walk", a =>
        {
            // Opposite signs put the legs in opposite phase: thighL swings 25, -25, 25 while
            // thighR swings -25, 25, -25. First and last keys are equal, so the loop has no jump.
            foreach (var (bone, amp) in new[] { ("thighL", 25f), ("thighR", -25f), ("upperArmL", -20f), ("upperArmR", 20f) })
                a.Rotate(bone, (0, amp), (0.4f, -amp, Ease.InOutSine), (0.8f, amp, Ease.InOutSine));
            foreach (var bone in new[] { "shinL", "shinR", "lowerArmL", "lowerArmR" })
                a.Rotate(bone, (0, 0), (0.2f, 15), (0.4f, 0), (0.6f, 15), (0.8f, 0));
            // The hip rises twice per 0.8 s cycle, at 0.2 s and 0.6 s, once for each of the two
            // steps.
            a.Translate("hip", (0, 0, 0), (0.2f, 0, 0.05f), (0.4f, 0, 0), (0.6f, 0, 0.05f), (0.8f, 0, 0));
            a.Rotate("head", (0, 0), (0.4f, 2), (0.8f, 0)).Event(0.4f, "step").Event(0.8f, "step");
        });
        // A 0.2 s cycle, four times as fast as the walk, and the only animation here with colour
        // keys.
        b.Animation("panic", a => a
            .Rotate("upperArmL", (0, 150), (0.1f, 170), (0.2f, 150))
            .Rotate("upperArmR", (0, -150), (0.1f, -170), (0.2f, -150))
            .Translate("hip", (0, 0, 0), (0.1f, 0.05f, 0), (0.2f, 0, 0))
            .Color("head", (0, Color.White), (0.2f, Color.Hex("#FFDDDD"))));
        return b.Build();
    }
}
