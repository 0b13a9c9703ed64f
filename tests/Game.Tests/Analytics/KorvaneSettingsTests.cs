/*
 * Tests that the settings parser turns any text into complete settings. Generated JSON and random
 * bytes look for inputs that throw or leave a null behind, while two fixed texts show when a
 * problem is reported. The parser receives the defaults as a method to call and hands back the
 * problem text through an out parameter.
 */
using System.Text;
using CsCheck;
using Quorvix.Analytics;
using Tavrel.Content.Analytics;

namespace Glimward.Game.Tests.Analytics;

/// <summary>
/// This class is outside the Game collection, so it may run beside other tests. That holds only
/// while no test here starts a game or a host.
/// </summary>
public class KorvaneSettingsTests
{
    private static readonly string[] Names =
    [
        "customEvents", "adjustEvents", "firebaseEvents", "facebookEvents", "Name", "eventCodeIOS", "eventCodeAndroid",
        "adjustAndroidAppToken", "adjustIOSAppToken", "isAdjustEnabled", "other",
    ];

    /// <summary>JSON of any shape, biased towards the settings' own member names so the deep members get hit.</summary>
    private static Gen<string> Json(int depth)
    {
        // Leaves often have the wrong type for the member they land on, and 1e999 is valid JSON
        // that is too large for a double.
        var leaf = Gen.OneOf(
            Gen.Const("null"), Gen.Const("true"), Gen.Const("false"), Gen.Const("1e999"), Gen.Const("-3"),
            Gen.Int.Select(i => i.ToString()), Gen.Const("\"\""), Gen.Const("\"zz99aa\""), Gen.Const("\"level1_start\""));
        // Each level builds on the one below, and depth 0 ends the recursion.
        if (depth == 0) return leaf;
        var inner = Json(depth - 1);
        var array = inner.Array[0, 4].Select(items => "[" + string.Join(",", items) + "]");
        // Names are drawn independently, so one object may hold the same member twice.
        var member = Gen.Select(Gen.Int[0, Names.Length - 1], inner, (n, v) => "\"" + Names[n] + "\":" + v);
        var obj = member.Array[0, 5].Select(members => "{" + string.Join(",", members) + "}");
        // Objects get 5 parts in 9, because the settings' members can only be reached through
        // nested objects.
        return Gen.Frequency((2, leaf), (2, array), (5, obj));
    }

    [Fact]
    public void Any_settings_text_gives_complete_settings_and_at_most_one_problem()
    {
        Json(4).Sample(text =>
        {
            var settings = KorvaneSettings.Parse(text, KorvaneContent.DefaultSettings, out var problem);
            Assert.NotNull(settings.customEvents);
            Assert.NotNull(settings.adjustAndroidAppToken);
            Assert.NotNull(settings.adjustIOSAppToken);
            var events = settings.customEvents;
            Assert.NotNull(events.AdjustEvents);
            Assert.NotNull(events.FirebaseEvents);
            Assert.NotNull(events.FacebookEvents);
            Assert.All(events.FirebaseEvents, Assert.NotNull);
            Assert.All(events.AdjustEvents.Concat(events.FacebookEvents), e =>
                Assert.True(e is { Name: not null, eventCodeIOS: not null, eventCodeAndroid: not null }));
            // The result does not matter; the lookup just must not throw on any table the parser
            // lets through.
            events.GetEventCode("level1_start");
            // The problem has to stay on one line even when the bad text contains line breaks.
            if (problem is not null) Assert.DoesNotContain('\n', problem);
        }, iter: 2000);
    }

    [Fact]
    public void Random_bytes_never_throw()
    {
        Gen.Byte.Array[0, 64].Sample(bytes =>
        {
            // GetString replaces invalid UTF-8 instead of throwing, so an exception here can only
            // come from the settings code.
            KorvaneSettings.Parse(Encoding.UTF8.GetString(bytes), KorvaneContent.DefaultSettings, out _);
        }, iter: 1000);
    }

    [Fact]
    public void A_good_file_has_no_problem_and_a_null_list_takes_the_default_list()
    {
        // A missing member is fine and takes its default silently. An explicit null takes the
        // default too, but is reported with the member's name.
        KorvaneSettings.Parse("{ \"adjustAndroidAppToken\": \"tok\" }", KorvaneContent.DefaultSettings, out var none);
        Assert.Null(none);
        var mended = KorvaneSettings.Parse("{ \"customEvents\": { \"adjustEvents\": null } }", KorvaneContent.DefaultSettings, out var problem);
        Assert.Equal(KorvaneContent.DefaultSettings().customEvents.AdjustEvents, mended.customEvents.AdjustEvents);
        Assert.Contains("adjustEvents", problem);
    }
}
