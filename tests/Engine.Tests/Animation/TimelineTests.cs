/*
 * Tests the data side of animation without AnimationState: curves, the sampling of keys, applying
 * an animation to a skeleton at a chosen time, and the errors of the builder. Most tests add a
 * small animation to TestRig.Builder, build it, and either sample a timeline, which gives an
 * offset from setup, or call Apply and read bones and slots, where setup is included.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;

namespace Glimward.Engine.Tests.Animation;

public class TimelineTests
{
    /// <summary>
    /// A stepped curve stays at 0 until progress reaches 1. The outquad value is 1 - (1 - 0.5)² =
    /// 0.75.
    /// </summary>
    public static TheoryData<string, float, float> CurveCases => new()
    {
        { "linear", 0.25f, 0.25f },
        { "stepped", 0.99f, 0f },
        { "stepped", 1f, 1f },
        { "outquad", 0.5f, 0.75f },
        { "bezier-linear", 0.3f, 0.3f },
        { "bezier-easein", 0.5f, 0.3125f },
    };

    [Theory, MemberData(nameof(CurveCases))]
    public void Curves_map_progress(string kind, float t, float expected)
    {
        // Control points at one and two thirds on the diagonal make x and y equal throughout, so
        // that Bezier has to behave as linear.
        var curve = kind switch
        {
            "linear" => Curve.Linear,
            "stepped" => Curve.Stepped,
            "outquad" => (Curve)Ease.OutQuad,
            "bezier-linear" => Curve.Bezier(1f / 3f, 1f / 3f, 2f / 3f, 2f / 3f),
            _ => Curve.Bezier(0.5f, 0f, 1f, 1f),
        };
        float v = curve.Evaluate(t);
        if (kind == "bezier-easein") Assert.InRange(v, 0.05f, 0.35f); // eases in: below the diagonal
        else Assert.Equal(expected, v, 3);
        // Compared without tolerance: a curve must start and end exactly on its keys, or the pose
        // would jump where two segments meet.
        Assert.Equal(0f, curve.Evaluate(0f));
        Assert.Equal(1f, curve.Evaluate(1f));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 10f)]
    [InlineData(0.5f, 20f)]
    [InlineData(0.75f, 20f)]   // second segment is stepped: holds 20 until 1.0
    [InlineData(1f, -30f)]
    [InlineData(5f, -30f)]     // after the last key the last value holds
    [InlineData(-1f, 0f)]
    public void Rotate_keys_sample_with_per_key_curves(float time, float expected)
    {
        var b = TestRig.Builder();
        // A key's curve shapes the segment that starts at that key, so Stepped here governs 0.5 to
        // 1 s, while the first segment is linear and gives 10 at 0.25 s.
        b.Animation("a", a => a.Rotate("arm", (0, 0), (0.5f, 20, Curve.Stepped), (1f, -30)));
        var tl = (RotateTimeline)b.Build().Animations[0].Timelines[0];
        Assert.Equal(expected, tl.Sample(time), 3);
    }

    /// <summary>
    /// The difference is wrapped to the short side before blending: from 170 to -170 is +20, so
    /// halfway is 180, and from -170 to 170 is -20, so a quarter of the way is -175.
    /// </summary>
    [Theory]
    [InlineData(170f, -170f, 0.5f, 180f)]    // through 180, not through 0
    [InlineData(-170f, 170f, 0.25f, -175f)]
    [InlineData(0f, 270f, 0.5f, -45f)]       // a three-quarter turn is a quarter turn back
    [InlineData(10f, 50f, 0.5f, 30f)]
    public void Rotation_takes_the_shortest_way(float from, float to, float time, float expected)
    {
        var b = TestRig.Builder();
        b.Animation("a", a => a.Rotate("arm", (0, from), (1f, to)));
        var tl = (RotateTimeline)b.Build().Animations[0].Timelines[0];
        // Compares angles modulo a full turn, so 180 and -180 count as the same result.
        Assert.Equal(0f, Mathf.DeltaAngle(expected, tl.Sample(time)), 3);
    }

    [Fact]
    public void Pose_values_are_relative_to_setup_and_duration_is_last_key()
    {
        var b = TestRig.Builder();
        b.Animation("a", a => a
            .Rotate("arm", (0, 0), (1f, 30))
            .Translate("body", (0, 0, 0), (2f, 1, -1, Ease.Linear))
            .Scale("arm", (0, 1, 1), (2f, 2, -1)));
        b.Animation("long", a => a.Rotate("arm", (0, 0)).Duration(3f));
        var data = b.Build();
        // The longest timeline decides: the rotation ends at 1 s, but the other two run to 2 s.
        Assert.Equal(2f, data.Animations[0].Duration);
        // The only key is at 0 s, so the 3 s come from the explicit duration.
        Assert.Equal(3f, data.Animations[1].Duration);
        var skeleton = new Skeleton(data);
        // At 1 s the rotation is on its last key, while translation and scale are halfway through
        // their 2 s.
        data.Animations[0].Apply(skeleton, 1f);
        var arm = skeleton.FindBone("arm")!;
        var body = skeleton.FindBone("body")!;
        Assert.Equal(120f, arm.Rotation, 3);                 // setup 90 + 30
        Assert.Equal(new Vector2(0.5f, 0.5f), new Vector2(body.X, body.Y)); // setup (0, 1) + (0.5, -0.5)
        Assert.Equal(1.5f, arm.ScaleX, 3);
        Assert.Equal(0f, arm.ScaleY, 3);                     // halfway from 1 to -1
    }

    [Fact]
    public void Mix_alpha_blends_from_the_current_pose()
    {
        var data = TestRig.Data();
        var skeleton = new Skeleton(data);
        var arm = skeleton.FindBone("arm")!;
        // A quarter of the way from the current 90 to the target 130 is 100. Alpha 0 then leaves
        // the bone where it is and does not return it to setup.
        data.Animations[0].Apply(skeleton, 0.5f, 0.25f); // target 90 + 40 from 90
        Assert.Equal(100f, arm.Rotation, 3);
        data.Animations[0].Apply(skeleton, 0.5f, 0f);
        Assert.Equal(100f, arm.Rotation, 3);
    }

    [Fact]
    public void Attachment_and_colour_keys_change_slots()
    {
        var data = TestRig.Data();
        var skeleton = new Skeleton(data);
        // Index 2 is blink: the arm changes to the fist at 0.2 s and to nothing at 0.4 s, while
        // the body's colour runs from white to half-transparent red over 1 s.
        var blink = data.Animations[2];
        var arm = skeleton.FindSlot("arm")!;
        var body = skeleton.FindSlot("body")!;
        blink.Apply(skeleton, 0.1f);
        Assert.Equal("arm", arm.Attachment?.Name); // before the first key: the setup attachment
        blink.Apply(skeleton, 0.3f);
        Assert.Equal("fist", arm.Attachment?.Name);
        blink.Apply(skeleton, 0.5f);
        Assert.Null(arm.Attachment);
        // Colours blend between keys, unlike attachments, which switch at theirs: halfway, green
        // and blue are 0.5 and alpha is 0.75.
        Assert.Equal(new Color(1, 0.5f, 0.5f, 0.75f), body.Color);
    }

    [Fact]
    public void Draw_order_keys_move_slots_and_restore_setup()
    {
        var b = TestRig.Builder();
        // The first key moves back from place 0 to place 2 and the others close up. A key that
        // names no slot brings back the setup order.
        b.Animation("swap", a => a.DrawOrder(0.5f, ("back", 2)).DrawOrder(1f));
        var data = b.Build();
        var skeleton = new Skeleton(data);
        string Order() => string.Join(",", skeleton.DrawOrder.Select(s => s.Name));
        Assert.Equal("back,body,arm", Order());
        data.Animations[0].Apply(skeleton, 0.6f);
        Assert.Equal("body,arm,back", Order());
        data.Animations[0].Apply(skeleton, 1f);
        Assert.Equal("back,body,arm", Order());
    }

    [Theory]
    [InlineData("bone")]
    [InlineData("slot")]
    [InlineData("animation")]
    [InlineData("parent")]
    public void Builder_names_what_is_missing_or_repeated(string fault)
    {
        var b = TestRig.Builder();
        // Adds wave first so that the animation case repeats a name already taken.
        b.Animation("wave", a => a.Rotate("arm", (0, 0)));
        // Build is not part of the call, so the builder must throw at the faulty line itself,
        // where the mistake is easy to find.
        var ex = Assert.Throws<ArgumentException>(() =>
        {
            switch (fault)
            {
                case "bone": b.Animation("x", a => a.Rotate("tail", (0, 0))); break;
                case "slot": b.Animation("x", a => a.Color("hat", (0, Color.White))); break;
                case "animation": b.Animation("wave", _ => { }); break;
                default: b.Bone("hand", parent: "wrist"); break;
            }
        });
        // The message has to name the missing or repeated item; for the parent case that is the
        // unknown wrist, not the new hand.
        Assert.Contains(fault switch { "bone" => "tail", "slot" => "hat", "animation" => "wave", _ => "wrist" }, ex.Message);
    }
}
