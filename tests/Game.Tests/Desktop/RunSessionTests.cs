/*
 * Runs the real program on an Xvfb server to check what it leaves in its data folder: warnings in
 * the log, the previous log under a second name, and a lock that admits one copy at a time. Files
 * are planted before the start or read after the exit, and "newState" in the log tells a test that
 * a game is up. Without Xvfb the tests return early.
 */
using Xunit.Abstractions;

namespace Glimward.Game.Tests.Desktop;

/// <summary>The log of a windowed run from its first line, the previous run's log kept, and one copy per data folder.</summary>
public class RunSessionTests
{
    private readonly ITestOutputHelper _output;

    public RunSessionTests(ITestOutputHelper output) => _output = output;

    /// <summary>
    /// Gives null when Xvfb is missing, after failing the test if a display is required; callers
    /// must then return.
    /// </summary>
    private TestXServer? Server()
    {
        var server = TestXServer.Start();
        if (server is null) { Assert.False(TestXServer.Required, "Xvfb is required"); _output.WriteLine("Xvfb missing: not run"); }
        return server;
    }

    [Fact]
    public void WarningsFromBeforeTheGameRunsReachStderrAndTheLogAndThePreviousLogIsKept()
    {
        using var server = Server();
        if (server is null) return;
        var data = GlimwardProcess.TempFolder();
        // Broken JSON and a text file passed as a font each cause a warning but not a failure, so
        // the run must still exit with 0.
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{ damaged");
        File.WriteAllText(Path.Combine(data, "glimward.log"), "the previous run\n");
        var notAFont = Path.Combine(data, "font.txt");
        File.WriteAllText(notAFont, "not a font");

        var r = GlimwardProcess.Run(new[] { "shot", "--level", "0", "--at", "0.1", "--out", Path.Combine(data, "x.png"), "--data", data, "--font", notAFont },
            new Dictionary<string, string?> { ["DISPLAY"] = server.Display });
        _output.WriteLine(r.Err);
        Assert.Equal(0, r.Code);
        var log = File.ReadAllText(Path.Combine(data, "glimward.log"));
        foreach (var said in new[] { "prefs.json is unreadable", $"font '{notAFont}' is missing or not a TrueType/OpenType file" })
        {
            Assert.Contains(said, r.Err);
            Assert.Contains(said, log);
        }
        Assert.Equal("the previous run\n", File.ReadAllText(Path.Combine(data, "glimward.log.1")));
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysItIsInUseAndAKilledCopyDoesNotBlock()
    {
        using var server = Server();
        if (server is null) return;
        var data = GlimwardProcess.TempFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = server.Display };
        var first = GlimwardProcess.Start(new[] { "play", "--data", data }, env);
        var log = Path.Combine(data, "glimward.log");
        // The second copy may start only once the first is running; otherwise it could take the
        // folder itself.
        var until = DateTime.UtcNow.AddSeconds(30);
        while (DateTime.UtcNow < until && !(File.Exists(log) && File.ReadAllText(log).Contains("newState"))) Thread.Sleep(50);

        string[] shot = { "shot", "--at", "0.1", "--out", Path.Combine(data, "x.png"), "--data", data };
        var second = GlimwardProcess.Run(shot, env);
        Assert.Equal(2, second.Code);
        Assert.Contains("in use by another copy", Assert.Single(second.ErrLines));
        Assert.False(first.HasExited);
        // The refused copy must not have moved or emptied the log that the running one is using.
        Assert.Contains("newState", File.ReadAllText(log));

        // Kill gives the process no chance to tidy up, so the lock file stays behind. The third
        // run must succeed all the same, which shows that the file's mere presence does not count
        // as in use.
        first.Kill();
        first.WaitForExit();
        first.Dispose();
        Assert.True(File.Exists(Path.Combine(data, "glimward.lock")));
        var third = GlimwardProcess.Run(shot, env);
        Assert.True(third.Code == 0, third.Err);
    }
}
