using Glimward.Engine.Hosting;
using Tavrel.Scripts.Controllers;

namespace Glimward.Bench;

/// <summary>Lets what a windowed boot starts in the background (compiling, drawing the art ahead) finish before timing.</summary>
public static class BackgroundWork
{
    public static void Settle(WindowHost host, double timeoutSeconds = 60)
    {
        GameBoot.CodeWarmupTask?.Wait(TimeSpan.FromSeconds(timeoutSeconds));
        var end = DateTime.UtcNow.AddSeconds(timeoutSeconds);
        while (host.Atlas.PreparePending > 0 && DateTime.UtcNow < end)
        {
            if (host.Atlas.Pump(0.05) == 0) Thread.Sleep(5);
        }
    }
}
