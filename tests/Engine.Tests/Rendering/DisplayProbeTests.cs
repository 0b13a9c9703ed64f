/*
 * Checks that the X display probe refuses unset, malformed and unreachable display names and gives
 * a reason for each, and that the exception built from such a reason tells the user what to do.
 */
using Glimward.Engine.Backend;

namespace Glimward.Engine.Tests.Rendering;

public class DisplayProbeTests
{
    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData("", "DISPLAY is not set")]
    [InlineData("nonsense", "malformed")]
    [InlineData(":x", "malformed")]
    [InlineData(":4711", "no X server answers on :4711")]
    [InlineData("unix:4711.0", "no X server answers")]
    public void NoDisplayIsReportedWithAReason(string? display, string reason)
    {
        // On other systems the test passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        Assert.False(DisplayProbe.HasDisplay(display, out var why));
        Assert.Contains(reason, why);
    }

    [Fact]
    public void AFarDisplayIsReallyOpenedAndTheMessageSaysWhatToDo()
    {
        if (OperatingSystem.IsLinux())
        {
            // The .invalid domain is reserved and never resolves, so opening this display fails
            // without depending on a real host.
            Assert.False(DisplayProbe.HasDisplay("somehost.invalid:10.0", out var why));
            Assert.Contains("cannot open the X display somehost.invalid:10.0", why);
        }
        var e = new NoDisplayException("DISPLAY is not set");
        Assert.StartsWith("no display: run under Xvfb or use --headless", e.Message);
    }
}
