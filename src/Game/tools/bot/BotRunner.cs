using System.Diagnostics;
using Glimward.Engine.Hosting;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>Runs the bot in a headless host as fast as frames run; the game must already be booted in the host.</summary>
public static class BotRunner
{
    /// <summary>
    /// Plays until the bot finishes; prints the state lines and the summary to <paramref name="output"/>, the problem to
    /// <paramref name="errors"/>, and a line per frame to <paramref name="trace"/> when given.
    /// </summary>
    public static int RunHeadless(HeadlessHost host, int levels, TextWriter output, TextWriter errors, BotFrameTrace? trace = null)
    {
        var wall = Stopwatch.StartNew();
        using var bot = new BotPlayer(host.World, new HostPointer(host.Pointer), levels, output);
        while (!bot.Finished)
        {
            bot.BeforeFrame();
            trace?.Begin();
            host.Step();
            trace?.End(host.World, 0);
            bot.AfterFrame();
        }
        bot.WriteSummary(wall.Elapsed.TotalSeconds);
        if (bot.Problem is not null) errors.WriteLine(bot.Problem);
        return bot.ExitCode;
    }
}
