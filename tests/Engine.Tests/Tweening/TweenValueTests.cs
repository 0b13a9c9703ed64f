/*
 * Checks what tweens write: interpolation for each value type, relative ends and explicit starts,
 * and the helpers that animate transforms. Each test creates its tweens, lets StartAndRun spend
 * the starting frame plus the given time, then compares the target with a value worked out by
 * hand. Half-way checks use a linear ease so that half the time means half the distance; tests
 * that look only at the end can keep the default ease.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Tweening;

namespace Glimward.Engine.Tests.Tweening;

public class TweenValueTests
{
    [Fact]
    public void Each_value_type_reaches_the_middle_and_the_end()
    {
        using var host = new HeadlessHost();
        int i = 0;
        var c = Color.Black;
        var v2 = Vector2.Zero;
        var q = Quaternion.Identity;
        Tween.To(() => i, x => i = x, 10, 1f).SetEase(Ease.Linear);
        Tween.To(() => c, x => c = x, new Color(1f, 0.5f, 0f, 0f), 1f).SetEase(Ease.Linear);
        Tween.To(() => v2, x => v2 = x, new Vector2(4, -2), 1f).SetEase(Ease.Linear);
        Tween.To(() => q, x => q = x, EulerMath.FromZ(90), 1f).SetEase(Ease.Linear);
        // Half way, each channel is the mean of its ends. Alpha falls from 1 to 0 and so reads
        // 0.5, while red rises from 0 to 1.
        host.StartAndRun(0.5);
        Assert.Equal(5, i);
        Assert.Equal(new Color(0.5f, 0.25f, 0f, 0.5f), c);
        Assert.Equal(new Vector2(2, -1), v2);
        Assert.Equal(45f, EulerMath.ToEuler(q).Z, 2);
        host.Run(0.5);
        Assert.Equal(10, i);
        Assert.Equal(new Color(1f, 0.5f, 0f, 0f), c);
        Assert.Equal(90f, EulerMath.ToEuler(q).Z, 2);
    }

    [Fact]
    public void Relative_ends_and_explicit_starts()
    {
        using var host = new HeadlessHost();
        float a = 5f, b = 100f;
        // A relative end is added to the start value, 5 + 2 = 7, and EndValue then reports that
        // absolute result instead of the 2 passed in.
        var rel = Tween.To(() => a, x => a = x, 2f, 1f).SetRelative();
        // From replaces the current 100 as the start, so half way is 5; starting from 100 it would
        // be 55.
        Tween.To(() => b, x => b = x, 10f, 1f).SetEase(Ease.Linear).From(0f);
        host.StartAndRun(0.5);
        Assert.Equal(5f, b, 3);
        host.Run(0.5);
        Assert.Equal(7f, a);
        Assert.Equal(7f, rel.EndValue);
    }

    [Fact]
    public void Move_helpers_work_in_world_and_local_space()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        var child = new GameObject("child", parent).Transform;
        // The X helper works in world space. With the parent at 10, world 12 has to be stored as
        // local 2, whereas the sibling's local move ignores the parent's offset.
        child.TweenMoveX(12f, 1f);
        var other = new GameObject("other", parent).Transform;
        other.TweenLocalMove(new Vector3(1, 2, 3), 1f);
        host.StartAndRun(1);
        Assert.Equal(12f, child.Position.X, 3);
        Assert.Equal(2f, child.LocalPosition.X, 3);
        Assert.Equal(new Vector3(1, 2, 3), other.LocalPosition);
    }

    [Fact]
    public void Scale_helpers_set_uniform_and_single_axes()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        a.TweenScale(2f, 0.5f);
        // Only Y may change, so X and Z must keep their 1.
        b.TweenScaleY(3f, 0.5f);
        host.StartAndRun(0.5);
        Assert.Equal(new Vector3(2), a.LocalScale);
        Assert.Equal(new Vector3(1, 3, 1), b.LocalScale);
    }

    /// <summary>
    /// Half-way angles tell the modes apart. Fast goes from 350 to 10 over 20 degrees and passes
    /// 360, which is 0; FastBeyond360 keeps whole turns, so 540 gives 270; the add modes treat the
    /// end as an amount, 90 + 180 / 2 = 180.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Fast, 350f, 10f, 0f)]              // the short way, through 0
    [InlineData(RotateMode.FastBeyond360, 0f, 720f, 0f)]      // two turns: half way is one full turn
    [InlineData(RotateMode.FastBeyond360, 0f, 540f, 270f)]
    [InlineData(RotateMode.LocalAxisAdd, 90f, 180f, 180f)]
    [InlineData(RotateMode.WorldAxisAdd, 90f, 180f, 180f)]
    public void Rotation_modes_take_their_own_way(RotateMode mode, float startZ, float endZ, float halfwayZ)
    {
        using var host = new HeadlessHost();
        var tr = new GameObject("spinner").Transform;
        tr.LocalEulerAngles = new Vector3(0, 0, startZ);
        tr.TweenLocalRotateZ(endZ, 1f, mode).SetEase(Ease.Linear);
        host.StartAndRun(0.5);
        // DeltaAngle compares around the circle, so a reading of 359.99 still matches an expected
        // 0.
        Assert.Equal(0f, Mathf.DeltaAngle(halfwayZ, tr.LocalEulerAngles.Z), 1);
    }

    [Fact]
    public void Anchored_position_of_a_rect_transform()
    {
        using var host = new HeadlessHost();
        var rt = (RectTransform)GameObject.CreateUI("panel").Transform;
        // No anchor or size is set here; the tween changes just the anchored position.
        rt.TweenAnchorPos(new Vector2(300, -40), 0.5f);
        host.StartAndRun(0.5);
        Assert.Equal(new Vector2(300, -40), rt.AnchoredPosition);
    }
}
