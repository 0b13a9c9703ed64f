/*
 * Checks the order in which FontLocator.Find tries its sources and that it answers null when none
 * of them is usable. Font writes small files into a temporary directory owned by the test
 * instance, which xUnit clears through Dispose. The fontconfig step is passed in as a function, so
 * only the last test asks the real system.
 */
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Tests.Rendering;

public sealed class FontLocatorTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("glimward-fonts-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    private string Font(string name)
    {
        var path = Path.Combine(_dir, name);
        File.WriteAllBytes(path, new byte[] { 0, 1, 0, 0 });
        return path;
    }

    [Fact]
    public void PrefersTheConfiguredFileThenFontconfigThenCommonPaths()
    {
        var configured = Font("mine.ttf");
        var fromFc = Font("fc.ttf");
        var common = Font("common.otf");
        var missing = Path.Combine(_dir, "gone.ttf");

        Assert.Equal(configured, FontLocator.Find(configured, () => fromFc, new[] { common }));
        Assert.Equal(fromFc, FontLocator.Find(missing, () => fromFc, new[] { common }));
        // No configured path, a fontconfig answer that does not exist and a missing first common
        // path: the search must go on to the second.
        Assert.Equal(common, FontLocator.Find(null, () => missing, new[] { missing, common }));
    }

    [Fact]
    public void FallsBackToNullWithoutEverThrowing()
    {
        // Holds the same bytes as the accepted fonts, so only its name can be why it is refused.
        var notAFont = Font("fonts.conf");
        Assert.Null(FontLocator.Find(notAFont, () => throw new InvalidOperationException("fc-match exploded"), new[] { "", notAFont }));
        Assert.Null(FontLocator.Find("\0bad path", () => null, Array.Empty<string>()));
    }

    [Fact]
    public void AskingFontconfigAnswersAFileOrNull()
    {
        var answer = FontLocator.AskFontconfig();
        if (answer is not null) Assert.True(File.Exists(answer), answer);
    }
}
