/*
 * Starts the game on an Xvfb server, asks its window to close through a second X client, and
 * checks that the program saves the preferences and exits with 0. The request goes out only after
 * the window has been found and the log shows the game running.
 */
using Xunit.Abstractions;

namespace Glimward.Game.Tests.Desktop;

/// <summary>Closing the game's window the way a window manager does saves the player's values and exits with 0.</summary>
public class WindowCloseTests
{
    private readonly ITestOutputHelper _output;

    public WindowCloseTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void TheWindowManagersCloseRequestSavesAndExitsWithZero()
    {
        using var server = TestXServer.Start();
        if (server is null) { Assert.False(TestXServer.Required, "Xvfb is required"); _output.WriteLine("Xvfb missing: not run"); return; }
        var data = GlimwardProcess.TempFolder();
        var p = GlimwardProcess.Start(new[] { "play", "--data", data }, new Dictionary<string, string?> { ["DISPLAY"] = server.Display });
        using var x = new XWindowClient(server.Display);
        var log = Path.Combine(data, "glimward.log");
        ulong window = 0;
        var until = DateTime.UtcNow.AddSeconds(30);
        // Waits for both conditions, up to 30 s; 0 means the window has not been found yet, and
        // once found it is not searched for again.
        while (DateTime.UtcNow < until && (window == 0 || !(File.Exists(log) && File.ReadAllText(log).Contains("newState"))))
        {
            if (window == 0) window = x.FindWindow("Glimward");
            Thread.Sleep(50);
        }
        Assert.NotEqual(0UL, window);
        var prefs = Path.Combine(data, "prefs.json");
        // Removes any earlier copy, so a file found after the exit must have been written from
        // here on. Deleting a missing file is no error.
        File.Delete(prefs);

        x.RequestClose(window);
        var r = GlimwardProcess.Finish(p, 30);
        _output.WriteLine(r.Err);
        Assert.True(r.Code == 0, $"exit {r.Code}: {r.Err}");
        Assert.True(File.Exists(prefs), "the player's values were not written on close");
        Assert.Contains("\"format\": \"glimward-preferences\"", File.ReadAllText(prefs));
    }
}
