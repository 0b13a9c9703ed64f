using Glimward.Engine.Core;
using Glimward.Engine.Storage;
using Tavrel.Content.Scenes;

namespace Tavrel.Scripts.Controllers;

/// <summary>
/// Starts the one game of the process in a world: fresh statics, the content registered, the saved player
/// values opened from the data folder, and the first scene loaded. Window, headless host and tests share it.
/// </summary>
public static class GameBoot
{
    public const string FirstScene = GameScene.Name;

    private static readonly object Gate = new();
    private static bool _registered;
    private static Task<int>? _codeWarmup;

    /// <summary>The background compile started by the first windowed boot (null before, and headless).</summary>
    public static Task<int>? CodeWarmupTask => _codeWarmup;

    /// <summary>Registers scenes and sorting layers once per process.</summary>
    public static void RegisterContent()
    {
        lock (Gate)
        {
            if (_registered) return;
            GameScene.Register();
            Tavrel.Content.Levels.LevelContent.RegisterAll();
            Tavrel.Scripts.Tools.SpineTools.RegisterMaterials();
            _registered = true;
        }
    }

    /// <summary>Boots the game in <paramref name="world"/>, outside the frame loop, and loads the scene.</summary>
    public static void Start(World world, string dataFolder, string? scene = null)
    {
        world.MakeCurrent();
        GameStatics.ResetAll();
        RegisterContent();
        Prefs.Install(world, dataFolder);
        // Sounds render in the background; one played before its turn is rendered then, alone.
        _ = Tavrel.Content.Sound.SoundBank.LoadAllInBackground();
        // Until the start-up scene exists, the switches come up here, as start-up brings them up.
        AppStartup.Begin(dataFolder);
        world.Scenes.LoadSceneNow(scene ?? FirstScene);
        // In a window, the later scenes' art and code get ready on background threads while the first one plays,
        // so no frame stops to draw a picture or compile a method.
        Glimward.Engine.Rendering.SpritePreparer.Request(world, () =>
        {
            lock (Gate) _codeWarmup ??= CodeWarmup.Start(typeof(World).Assembly, typeof(GameBoot).Assembly,
                typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly);
            return Tavrel.Content.Art.ContentSprites.All();
        });
    }
}
