/*
 * Runs the bot on a headless host, parses what it writes as one JSON object per line and offers
 * short ways to read the state changes and the closing summary.
 */
using System.Text.Json;
using Glimward.Engine.Hosting;
using Tavrel.Scripts.Tools.Bot;

namespace Glimward.Game.Tests.Bot;

/// <summary>A headless bot run and its JSON lines.</summary>
internal static class BotRun
{
    public static (int Code, List<JsonElement> Lines, string Errors) Play(HeadlessHost host, int levels)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = BotRunner.RunHeadless(host, levels, output, errors);
        // Clone detaches each element from its JsonDocument, so it stays readable without keeping
        // the document.
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList();
        return (code, lines, errors.ToString());
    }

    /// <summary>The state changes as "From>To".</summary>
    public static string[] Changes(List<JsonElement> lines) =>
        lines.Where(l => l.TryGetProperty("event", out _))
            .Select(l => l.GetProperty("from").GetString() + ">" + l.GetProperty("to").GetString()).ToArray();

    /// <summary>
    /// Relies on the summary being the last line and throws if it is not.
    /// </summary>
    public static JsonElement Summary(List<JsonElement> lines) => lines[^1].GetProperty("summary");
}
