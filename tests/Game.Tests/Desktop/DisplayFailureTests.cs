/*
 * Runs the executable against displays that are absent, refuse the client or vanish during play,
 * and expects exit code 2 with a "no display:" line each time. Shot covers failures at start-up
 * through a short screenshot run, while the last test starts the game separately so that it can
 * stop the server underneath it. Tests that need a live server end early when Xvfb is missing,
 * unless the environment requires it.
 */
using Xunit.Abstractions;

namespace Glimward.Game.Tests.Desktop;

/// <summary>A display that cannot be used ends the real executable with one line and exit code 2, never a crash.</summary>
public class DisplayFailureTests
{
    private readonly ITestOutputHelper _output;

    public DisplayFailureTests(ITestOutputHelper output) => _output = output;

    /// <summary>
    /// XAUTHORITY defaults to a path that does not exist in the fresh folder, so cookies from the
    /// user's own session cannot affect the result.
    /// </summary>
    private static GlimwardProcess.Result Shot(string display, string data, string? xauthority = null) =>
        GlimwardProcess.Run(new[] { "shot", "--at", "0.1", "--out", Path.Combine(data, "x.png"), "--data", data },
            new Dictionary<string, string?> { ["DISPLAY"] = display, ["XAUTHORITY"] = xauthority ?? Path.Combine(data, "no-cookies") });

    private static void AssertOneLine(GlimwardProcess.Result r, string contains)
    {
        Assert.True(r.Code == 2, $"exit {r.Code}: {r.Err}");
        var line = Assert.Single(r.ErrLines);
        Assert.StartsWith("no display:", line);
        Assert.Contains(contains, line);
    }

    /// <summary>
    /// The .invalid ending is reserved and never resolves, so the second case needs no network.
    /// </summary>
    [Theory]
    [InlineData(":12345", "no X server answers")]
    [InlineData("somehost.invalid:0", "cannot open the X display somehost.invalid:0")]
    public void AnAbsentOrFarDisplayIsOneLineAndExitTwo(string display, string reason)
    {
        var data = GlimwardProcess.TempFolder();
        AssertOneLine(Shot(display, data), reason);
    }

    [Fact]
    public void ADisplayThatRefusesAuthorisationIsOneLineAndExitTwo()
    {
        using var server = TestXServer.Start(refuseClients: true);
        // A null server fails the test only where a display is required; elsewhere the test passes
        // with a note in the output.
        if (server is null) { Assert.False(TestXServer.Required, "Xvfb is required"); _output.WriteLine("Xvfb missing: not run"); return; }
        var data = GlimwardProcess.TempFolder();
        AssertOneLine(Shot(server.Display, data), "refused authorisation");
    }

    // Before the window opens (the probe finds no server) and once the game runs (Xlib's connection ends).
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void ADisplayThatGoesAwayEndsTheGameWithOneLineAndExitTwo(int afterMilliseconds)
    {
        using var server = TestXServer.Start();
        if (server is null) { Assert.False(TestXServer.Required, "Xvfb is required"); _output.WriteLine("Xvfb missing: not run"); return; }
        var data = GlimwardProcess.TempFolder();
        var p = GlimwardProcess.Start(new[] { "play", "--data", data }, new Dictionary<string, string?> { ["DISPLAY"] = server.Display });
        // 0 stops the server right after the process starts; -1 means wait until the log shows
        // that the game is running.
        if (afterMilliseconds >= 0) Thread.Sleep(afterMilliseconds);
        else
        {
            // Once the game runs: its log says so.
            var log = Path.Combine(data, "glimward.log");
            var until = DateTime.UtcNow.AddSeconds(30);
            while (DateTime.UtcNow < until && !(File.Exists(log) && File.ReadAllText(log).Contains("newState"))) Thread.Sleep(50);
        }
        server.Stop();
        var r = GlimwardProcess.Finish(p, 30);
        _output.WriteLine(r.Err);
        Assert.True(r.Code == 2, $"exit {r.Code}: {r.Err}");
        // Only the last line is checked, as other lines may come before it; the next check rules
        // out the indented "at" lines of a stack trace.
        Assert.StartsWith("no display:", r.ErrLines[^1]);
        Assert.DoesNotContain("   at ", r.Err);
    }
}
