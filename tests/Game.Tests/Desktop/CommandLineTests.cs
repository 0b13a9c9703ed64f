/*
 * Starts the real executable once per row of bad arguments and checks that it exits with a
 * non-zero code and a single line on stderr containing the expected words. Each run gets a fresh
 * temp folder holding a plain file and a settings folder of its own, and the rows refer to these
 * by placeholders filled in just before the start.
 */
using Xunit.Abstractions;

namespace Glimward.Game.Tests.Desktop;

/// <summary>Bad folders and absurd options end the real executable with one clear line, never a stack trace or a hang.</summary>
public class CommandLineTests
{
    private readonly ITestOutputHelper _output;

    public CommandLineTests(ITestOutputHelper output) => _output = output;

    /// <summary>
    /// Each row holds a label for the test output, the arguments, and a piece of the expected
    /// message. {file} and {dir} stand for paths that do not exist until the test body runs.
    /// </summary>
    public static IEnumerable<object[]> BadRuns() => new[]
    {
        new object[] { "--data naming a file", new[] { "play", "--data", "{file}" }, "is a file, not a folder" },
        new object[] { "--data under a file", new[] { "play", "--data", "{file}/sub" }, "cannot be written" },
        new object[] { "--data in /proc", new[] { "shot", "--at", "1", "--out", "{dir}/x.png", "--data", "/proc/glimward" }, "cannot be written" },
        new object[] { "DataFolder with a null character", new[] { "play" }, "contains a null character" },
        new object[] { "gallery --out naming a file", new[] { "gallery", "--out", "{file}", "--data", "{dir}" }, "is a file, not a folder" },
        new object[] { "shot --out under a file", new[] { "shot", "--at", "1", "--out", "{file}/x.png", "--data", "{dir}" }, "is a file, not a folder" },
        new object[] { "--at NaN", new[] { "shot", "--at", "NaN", "--out", "{dir}/x.png", "--data", "{dir}" }, "--at must be" },
        new object[] { "--at negative", new[] { "shot", "--at", "-3", "--out", "{dir}/x.png", "--data", "{dir}" }, "--at must be" },
        new object[] { "--at huge", new[] { "shot", "--at", "1e30", "--out", "{dir}/x.png", "--data", "{dir}" }, "--at must be" },
        new object[] { "--width 0", new[] { "play", "--width", "0", "--data", "{dir}" }, "--width must be" },
        new object[] { "--height huge", new[] { "play", "--height", "99999", "--data", "{dir}" }, "--height must be" },
        new object[] { "--font missing", new[] { "play", "--font", "{dir}/none.ttf", "--data", "{dir}" }, "no such file" },
    };

    [Theory]
    [MemberData(nameof(BadRuns))]
    public void ABadFolderOrOptionIsOneLineAndANonZeroExit(string what, string[] args, string says)
    {
        var dir = GlimwardProcess.TempFolder();
        var file = Path.Combine(dir, "plain-file");
        File.WriteAllText(file, "not a folder");
        // The standard folder's settings name a data folder with a null character in it.
        var xdg = Path.Combine(dir, "xdg");
        Directory.CreateDirectory(Path.Combine(xdg, "glimward"));
        File.WriteAllText(Path.Combine(xdg, "glimward", "settings.json"), "{\"DataFolder\": \"/tmp/a\\u0000b\"}");
        // Replacement works inside longer arguments too, so {file}/sub becomes a path beneath a
        // plain file, where no folder can be made.
        var r = GlimwardProcess.Run(args.Select(a => a.Replace("{file}", file).Replace("{dir}", dir)),
            new Dictionary<string, string?> { ["DISPLAY"] = ":12345", ["XDG_DATA_HOME"] = xdg });
        _output.WriteLine($"{what}: exit {r.Code}: {r.Err}");
        Assert.NotEqual(0, r.Code);
        var line = Assert.Single(r.ErrLines);
        Assert.Contains(says, line);
        Assert.DoesNotContain("Exception", r.Err);
    }
}
