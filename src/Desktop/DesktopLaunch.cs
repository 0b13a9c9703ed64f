using Glimward.Engine.Core;
using Tavrel.Content.Scenes;
using Tavrel.Scripts.Controllers;

namespace Glimward.Desktop;

/// <summary>How play, shot and bot start the game: through the start-up scene, with its splash wait unless skipped.</summary>
public static class DesktopLaunch
{
    public const float StartUpLimitSeconds = 60f;

    /// <summary>Set by --skip-splash: start-up runs, the splash's wait does not.</summary>
    public static bool SkipSplash;

    public static void Begin(World world, string dataFolder) => GameBoot.Launch(world, dataFolder, SkipSplash);

    /// <summary>Runs frames until the game scene is up; false (with a line on stderr) when start-up did not get there.</summary>
    public static bool UntilGame(World world, Action step)
    {
        float limit = world.Clock.UnscaledTime + StartUpLimitSeconds;
        while (!GameBoot.InGame(world))
        {
            if (world.Clock.UnscaledTime >= limit)
            {
                Console.Error.WriteLine($"start-up did not reach the \"{GameScene.Name}\" scene in {StartUpLimitSeconds:0} s");
                return false;
            }
            step();
        }
        return true;
    }
}
