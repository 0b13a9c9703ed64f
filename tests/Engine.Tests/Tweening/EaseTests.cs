/*
 * Checks the easing curves by calling EaseFunctions.Evaluate directly, with no host or tween. The
 * first theory takes its cases from the Ease enum, so a new ease is tested without a change here.
 * The other theories list their eases by hand, because their rules do not hold for curves that
 * overshoot or bounce.
 */
using Glimward.Engine.Tweening;

namespace Glimward.Engine.Tests.Tweening;

public class EaseTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1_without_a_jump(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f));
        // The ends are clamped, so look just inside them: a wrong formula shows up as a jump there.
        Assert.InRange(EaseFunctions.Evaluate(ease, 1e-5f), -0.01f, 0.01f);
        // The tolerance leaves room for steep curves: the usual circular in-ease, 1 - sqrt(1 -
        // t²), is only about 0.9955 here.
        Assert.InRange(EaseFunctions.Evaluate(ease, 1f - 1e-5f), 0.99f, 1.01f);
    }

    [Theory]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InOutQuart)]
    [InlineData(Ease.InOutQuint)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.InOutCirc)]
    [InlineData(Ease.InOutBack)]
    [InlineData(Ease.InOutElastic)]
    [InlineData(Ease.InOutBounce)]
    public void In_out_eases_pass_the_middle_at_one_half(Ease ease) =>
        Assert.Equal(0.5f, EaseFunctions.Evaluate(ease, 0.5f), 3);

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.OutSine)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InCubic)]
    [InlineData(Ease.OutCubic)]
    [InlineData(Ease.OutQuart)]
    [InlineData(Ease.OutQuint)]
    [InlineData(Ease.OutExpo)]
    [InlineData(Ease.InCirc)]
    [InlineData(Ease.OutCirc)]
    public void Plain_eases_never_go_back_or_leave_the_unit_range(Ease ease)
    {
        float last = 0f;
        for (int i = 1; i <= 200; i++)
        {
            float v = EaseFunctions.Evaluate(ease, i / 200f);
            // Each sample may fall below the previous one only by a rounding error. Since last
            // starts at 0, this also rules out negative values.
            Assert.InRange(v, last - 1e-6f, 1f + 1e-6f);
            last = v;
        }
    }

    [Fact]
    public void Out_eases_run_ahead_of_linear_and_in_eases_behind()
    {
        Assert.True(EaseFunctions.Evaluate(Ease.OutQuad, 0.5f) > 0.5f);
        // By hand: 1 - 0.5² = 0.75, 1 - 0.5³ = 0.875 and 0.5² = 0.25.
        Assert.Equal(0.75f, EaseFunctions.Evaluate(Ease.OutQuad, 0.5f), 4);
        Assert.Equal(0.875f, EaseFunctions.Evaluate(Ease.OutCubic, 0.5f), 4);
        Assert.Equal(0.25f, EaseFunctions.Evaluate(Ease.InQuad, 0.5f), 4);
    }

    [Fact]
    public void OutBack_overshoots_then_settles_and_a_bigger_overshoot_goes_further()
    {
        float peak = 0f, peakBig = 0f;
        for (int i = 1; i < 100; i++)
        {
            peak = MathF.Max(peak, EaseFunctions.Evaluate(Ease.OutBack, i / 100f));
            peakBig = MathF.Max(peakBig, EaseFunctions.Evaluate(Ease.OutBack, i / 100f, 4f));
        }
        Assert.True(peak > 1.05f, $"peak {peak}");
        Assert.True(peakBig > peak + 0.1f, $"peak {peak}, with overshoot 4: {peakBig}");
        // InBack overshoots at the other end, dipping below 0 before it rises.
        Assert.True(EaseFunctions.Evaluate(Ease.InBack, 0.2f) < 0f);
    }
}
