/*
 * Checks small helpers for logging, name cleaning, list queries, activation, daily rewards,
 * version parsing, screen ratio, delays and random picks. Tests that need a world or its log open
 * their own GameRun and read the results from it, while the pure ones call the helper directly.
 * The xUnit collection keeps these tests from running in parallel with others in the same
 * collection.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Storage;
using Iso;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Tools;

namespace Glimward.Game.Tests;

[Collection("Game")]
public class ToolsTests
{
    [Fact]
    public void Print_stamps_the_tag_and_the_component_with_no_space_after_the_tag()
    {
        using var run = new GameRun();
        var c = new GameObject("Bob").AddComponent<CustomBehaviour>();
        c.Print("hello");
        ((Component?)null).Print("bare");
        // The expected list has no line for this call, so this other Print must log nothing.
        Quorvix.Utilities.Print(c, "silent");
        Assert.Equal(new[]
        {
            "<GLIMWARD>Bob (Tavrel.Scripts.Controllers.CustomBehaviour): hello",
            "<GLIMWARD>: bare",
        }, run.Lines);
    }

    /// <summary>
    /// A leading digit gains an underscore, and each other character outside the accepted set
    /// becomes one, so "é.!" gives three. Empty input stays empty.
    /// </summary>
    [Theory]
    [InlineData("3d model-x", "_3d_model_x")]
    [InlineData("Good_Name9", "Good_Name9")]
    [InlineData("é.!", "___")]
    [InlineData("", "")]
    [InlineData("9", "_9")]
    public void MakeSafeForCode(string input, string expected) =>
        Assert.Equal(expected, Quorvix.Utilities.MakeSafeForCode(input));

    [Fact]
    public void IsGenericList_is_true_only_for_lists()
    {
        Assert.True(Quorvix.Utilities.IsGenericList(new List<string>()));
        // An array implements IList<int> too, yet must not count as a list.
        Assert.False(Quorvix.Utilities.IsGenericList(new int[1]));
        Assert.False(Quorvix.Utilities.IsGenericList(new Dictionary<int, int>()));
        Assert.False(Quorvix.Utilities.IsGenericList(null));
    }

    [Fact]
    public void DllClass_log_ends_every_argument_with_a_comma_and_blank()
    {
        using var run = new GameRun();
        DllClass.Log("a", 3);
        DllClass.Log("x", null);
        // 3 occurs three times but is listed once. The helper joins with bare commas, and the
        // final comma and blank come from the log call.
        GenericTools.ShowDuplicatesOfList(new List<int> { 1, 2, 2, 3, 3, 3, 4 });
        Assert.Equal(new[] { "a, 3, ", "x, , ", "Duplicate elements are: 2,3, " }, run.Lines);
    }

    [Fact]
    public void SetActive_switches_a_live_component_and_skips_empty_or_destroyed_ones()
    {
        using var run = new GameRun();
        var c = new GameObject("o").AddComponent<CustomBehaviour>();
        GenericTools.SetActive(c, false);
        Assert.False(c.GameObject.ActiveSelf);
        GenericTools.SetActive(c, true);
        EngineObject.Destroy(c.GameObject);
        run.Host.Step();
        // The reference is still non-null in C#, but its object was destroyed a frame ago.
        GenericTools.SetActive(c, false);
        GenericTools.SetActive(null, true);
        Assert.Equal(0, run.World.Log.ExceptionCount);
    }

    [Fact]
    public void HasTodayRewardTaken_reads_the_mark_of_todays_day_of_the_year()
    {
        using var run = new GameRun();
        Assert.False(GenericTools.HasTodayRewardTaken());
        string key = "Day_" + DateTime.Now.DayOfYear;
        Prefs.SetString(key, "yes");
        Assert.False(GenericTools.HasTodayRewardTaken());
        // An integer 1 under the same key is not enough; only the string "1" counts as taken.
        Prefs.SetInt(key, 1);
        Assert.False(GenericTools.HasTodayRewardTaken());
        Prefs.SetString(key, "1");
        Assert.True(GenericTools.HasTodayRewardTaken());
        // The result is a day of the year, not a difference, so on 1 January it is 365 or 366.
        Assert.Equal(DateTime.Now.Date.AddDays(-1).DayOfYear, GenericTools.DaysAgo(1));
    }

    [Theory]
    [InlineData("12.4.1", 0.4f)]
    [InlineData("3.75", 0.75f)]
    public void SystemVersion_reads_between_the_first_two_dots(string text, float expected) =>
        Assert.Equal(expected, GenericTools.SystemVersion(text));

    [Fact]
    public void Screen_ratio_follows_the_reported_screen()
    {
        using var run = new GameRun();
        // 1080 / 1920 is 0.5625; less 0.4618 that is 0.1007, which divides to 1 and gives about
        // 1.218. The 1125 by 2436 screen below has a ratio near 0.4618, so it gives about 1.
        Assert.Equal((1080f / 1920f - 0.4618f) / 0.1007f * 0.218f + 1f, GenericTools.IphoneXToCurrentScreenRatio());
        ScreenSize.Provider = () => (1125, 2436);
        Assert.Equal(1f, GenericTools.IphoneXToCurrentScreenRatio(), 2);
    }

    [Fact]
    public void DelayIeMec_waits_its_duration_then_calls_back()
    {
        using var run = new GameRun();
        int calls = 0;
        var routine = GenericTools.DelayIeMec(() => calls++, 0.5f);
        run.World.Routines.StartGlobal(routine);
        // Current already holds the wait, which shows that starting the routine runs it to its
        // first yield.
        Assert.Equal(0.5f, routine.Current);
        // The two runs add up to 0.55 s and so bracket the 0.5 s delay, with room for whole
        // frames.
        run.Host.RunFor(0.45f);
        Assert.Equal(0, calls);
        run.Host.RunFor(0.1f);
        Assert.Equal(1, calls);
        run.World.Routines.StartGlobal(GenericTools.DelayIeMec(null, 0f));
        run.Host.Step(2);
        Assert.Equal(0, run.World.Log.ExceptionCount);
    }

    [Fact]
    public void Random_picks_stay_in_range_and_list_helpers_compare_by_equality()
    {
        using var run = new GameRun();
        var list = new List<string> { "a", "b", "c" };
        for (int i = 0; i < 50; i++)
        {
            Assert.InRange(GenericTools.RandomLength(3), 0, 2);
            Assert.Contains(GenericTools.RandomElement(list), list);
        }
        Assert.Equal(0, GenericTools.GenerateIntegerFromLength(new List<int>()));
        Assert.Equal("c", GenericTools.LastElement(list));
        // Builds a separate string object, so a comparison by reference would fail here.
        Assert.True(GenericTools.IsExist(new string('b', 1), list));
        Assert.False(GenericTools.IsExist("d", list));
    }
}
