/*
 * Checks the event log from both ends: how one event becomes one line of JSON, and how the report
 * reads those lines back. The writer tests use a fixed clock, so whole lines can be compared. The
 * report test appends good and damaged lines to one growing file and reads it twice, so its later
 * counts include the earlier events.
 */
using System.Text.Json;
using Glimward.Engine.Hosting;
using Quorvix.Analytics;

namespace Glimward.Game.Tests.Analytics;

[Collection("Game")]
public class EventLogTests
{
    /// <summary>
    /// The milliseconds are not zero, so the expected time text shows that they are written, and
    /// the UTC kind matches its closing Z.
    /// </summary>
    private static readonly DateTime Noon = new(2025, 3, 4, 12, 30, 45, 123, DateTimeKind.Utc);

    [Theory]
    [InlineData("level1_start")]
    [InlineData("quote\" back\\slash")]
    [InlineData("line\nbreak\ttab\u0001")]
    [InlineData("ünï ✓ 🎯")]
    [InlineData("")]
    public void Every_name_and_value_gives_one_parseable_line(string name)
    {
        // The name under test also serves as a parameter key and value, so escaping is checked in
        // all three places. The samples cover quotes, control characters, non-ASCII text and the
        // empty string.
        var line = EventLog.FormatLine(EventLog.AnalyticsKind, name, new Dictionary<string, object?>
        {
            [name] = name, ["n"] = 3, ["f"] = 0.25f, ["d"] = 0.0025, ["b"] = true, ["none"] = null, ["nan"] = double.NaN,
        }, Noon);
        // The file is split into events at line breaks, so a raw one inside a name would cut the
        // event in two. It has to be written as an escape.
        Assert.DoesNotContain('\n', line);
        using var doc = JsonDocument.Parse(line);
        var root = doc.RootElement;
        Assert.Equal(new[] { "kind", "name", "parameters", "time" }, root.EnumerateObject().Select(p => p.Name));
        Assert.Equal("analytics", root.GetProperty("kind").GetString());
        Assert.Equal(name, root.GetProperty("name").GetString());
        var p = root.GetProperty("parameters");
        Assert.Equal(name, p.GetProperty(name).GetString());
        Assert.Equal(3, p.GetProperty("n").GetInt32());
        // 0.25 has an exact binary form, so the float can be compared with a double without a
        // tolerance.
        Assert.Equal(0.25, p.GetProperty("f").GetDouble());
        Assert.Equal(0.0025, p.GetProperty("d").GetDouble());
        Assert.True(p.GetProperty("b").GetBoolean());
        Assert.Equal(JsonValueKind.Null, p.GetProperty("none").ValueKind);
        // JSON has no number for NaN, so it is written as a string; a bare NaN would make the line
        // unparseable.
        Assert.Equal("NaN", p.GetProperty("nan").GetString());
        Assert.Equal("2025-03-04T12:30:45.123Z", root.GetProperty("time").GetString());
    }

    [Fact]
    public void Lines_are_appended_one_per_event()
    {
        using var host = new HeadlessHost();
        // The folder "sub" does not exist yet, so the first append has to create it.
        var log = new EventLog(Path.Combine(host.DataFolder, "sub", EventLog.FileName), () => Noon);
        log.Append(EventLog.AttributionKind, "abc123");
        log.Append(EventLog.AppEventKind, "activate_app");
        var lines = File.ReadAllLines(log.FilePath!);
        Assert.Equal(2, lines.Length);
        Assert.Equal("{\"kind\":\"attribution\",\"name\":\"abc123\",\"parameters\":{},\"time\":\"2025-03-04T12:30:45.123Z\"}", lines[0]);
        Assert.Equal(2, log.LinesWritten);
    }

    [Fact]
    public void An_unwritable_file_is_reported_once_and_never_throws()
    {
        using var host = new HeadlessHost();
        var blocked = Path.Combine(host.DataFolder, "blocked");
        // A file stands where the log expects its folder, so every write fails. Both failures are
        // counted, but only one message is logged, and LineAppended stays silent because it
        // announces only lines that were written.
        File.WriteAllText(blocked, "a file where the folder should be");
        var log = EventLog.InFolder(blocked);
        int heard = 0;
        log.LineAppended += _ => heard++;
        log.Append(EventLog.AnalyticsKind, "one");
        log.Append(EventLog.AnalyticsKind, "two");
        Assert.Equal(2, log.WriteFailures);
        Assert.Equal(0, heard);
        Assert.Single(host.LogLines.Lines, l => l.StartsWith("Events are not recorded: cannot write "));
    }

    [Fact]
    public void The_report_counts_per_kind_and_name_and_skips_damaged_lines()
    {
        using var host = new HeadlessHost();
        var log = EventLog.InFolder(host.DataFolder);
        log.Append(EventLog.AnalyticsKind, "level1_start");
        log.Append(EventLog.AnalyticsKind, "level1_start");
        log.Append(EventLog.AnalyticsKind, "Banner_Show");
        log.Append(EventLog.AttributionKind, "");
        log.Append(EventLog.AppEventKind, "activate_app");
        // Five of these lines count as damaged: the cut-off object, the array, the object without
        // a name, the one whose kind is a number, and the plain text. The blank line is not
        // counted. The closing line break lets the next append start on a line of its own.
        File.AppendAllText(log.FilePath!, "{\"kind\":\"analytics\",\"name\":\"cut off\n\n[1,2]\n{\"kind\":\"analytics\"}\n{\"kind\":3,\"name\":\"x\"}\nnot json\n");
        log.Append(EventLog.AnalyticsKind, "level1_start");

        var report = EventReport.Read(log.FilePath!);
        Assert.Equal(6, report.Total);
        Assert.Equal(5, report.Damaged);
        Assert.Equal(4, report.PerKind["analytics"]);
        Assert.Equal(3, report.Count("analytics", "level1_start"));
        Assert.Equal(1, report.Count("attribution", ""));
        // Names within a kind come with the highest count first, and an empty name is shown as
        // (empty).
        Assert.Equal(new[]
        {
            "events: 6, damaged lines: 5",
            "analytics: 4", "  level1_start: 3", "  Banner_Show: 1",
            "appevent: 1", "  activate_app: 1",
            "attribution: 1", "  (empty): 1",
        }, report.FormatLines());

        // The revenue of an attribution kind is added up: 0.0025 + 0.001 gives the line "revenue:
        // 0.0035 USD".
        log.Append(EventLog.AttributionKind, "rev999", new KeyValuePair<string, object?>[] { new("revenue", 0.0025), new("currency", "USD") });
        log.Append(EventLog.AttributionKind, "rev999", new KeyValuePair<string, object?>[] { new("revenue", 0.001), new("currency", "USD") });
        // A setup name with parameters also shows its latest ones, so the second token replaces
        // "old" in the report. The init line has no parameters and shows only its count.
        log.Append(EventLog.SetupKind, "attribution.push_token", new KeyValuePair<string, object?>[] { new("token", "old") });
        log.Append(EventLog.SetupKind, "attribution.push_token", new KeyValuePair<string, object?>[] { new("token", "") });
        log.Append(EventLog.SetupKind, "appevent.init");
        var more = EventReport.Read(log.FilePath!).FormatLines().ToList();
        // The six skipped lines are the total, analytics with its two names, and appevent with its
        // one. Kinds are not ordered by count: appevent with 1 still stands before attribution
        // with 3.
        Assert.Equal(new[]
        {
            "attribution: 3", "  rev999: 2", "  (empty): 1", "  revenue: 0.0035 USD",
            "setup: 3", "  attribution.push_token: 2, last {\"token\":\"\"}", "  appevent.init: 1",
        }, more.Skip(6));

        // A file that does not exist reads as an empty report, not as a problem.
        var missing = EventReport.Read(Path.Combine(host.DataFolder, "none.jsonl"));
        Assert.Equal(0, missing.Total);
        Assert.Null(missing.Problem);
    }
}
