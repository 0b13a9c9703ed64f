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
            InitScene.Register();
            GameScene.Register();
            Tavrel.Content.Ads.HouseAdContent.Register();
            Tavrel.Content.Levels.LevelContent.RegisterAll();
            Tavrel.Scripts.Tools.SpineTools.RegisterMaterials();
            _registered = true;
        }
    }

    /// <summary>
    /// The game as a player starts it: the "Init" scene brings the services up behind the splash, then loads "Game".
    /// <paramref name="skipSplash"/> drops the splash's wait after start-up (tools); the steps still run.
    /// </summary>
    public static void Launch(World world, string dataFolder, bool skipSplash = false)
    {
        Prepare(world, dataFolder);
        AppStartup.Apply(AppConfig.Load(dataFolder), dataFolder);
        InitScene.EnterGameDelay = skipSplash ? 0f : AppInitializer.DefaultEnterGameDelay;
        world.Scenes.SceneLoaded += CollectStartUpGarbage;
        world.Scenes.LoadSceneNow(InitScene.Name);

        // Everything start-up made is still young when the game scene arrives; the first collection after that
        // would have to sort all of it, a pause of 10-20 ms in the middle of play. Done once here, in the frame
        // that swaps the splash for the game, the later ones only see what play itself leaves.
        void CollectStartUpGarbage(Glimward.Engine.Core.Scene scene)
        {
            if (scene.Name != GameScene.Name) return;
            world.Scenes.SceneLoaded -= CollectStartUpGarbage;
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        }
    }

    /// <summary>
    /// Boots straight into a scene (the game scene unless named), outside the frame loop, with the settings store
    /// and remote switches up but no ad services: for tests, benches and the gallery that need the scene at once.
    /// </summary>
    public static void Start(World world, string dataFolder, string? scene = null)
    {
        Prepare(world, dataFolder);
        if (scene == InitScene.Name)
        {
            AppStartup.Apply(AppConfig.Load(dataFolder), dataFolder);
            world.Scenes.LoadSceneNow(scene);
            return;
        }
        AppStartup.Begin(dataFolder);
        world.Scenes.LoadSceneNow(scene ?? FirstScene);
    }

    private static void Prepare(World world, string dataFolder)
    {
        world.MakeCurrent();
        GameStatics.ResetAll();
        RegisterContent();
        Prefs.Install(world, dataFolder);
        // Sounds render in the background; one played before its turn is rendered then, alone.
        _ = Tavrel.Content.Sound.SoundBank.LoadAllInBackground();
        // In a window, the later scenes' art and code get ready on background threads while the first one plays,
        // so no frame stops to draw a picture or compile a method.
        Glimward.Engine.Rendering.SpritePreparer.Request(world, () =>
        {
            lock (Gate) _codeWarmup ??= CodeWarmup.Start(typeof(World).Assembly, typeof(GameBoot).Assembly,
                typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly);
            // The stored weapon catalogue is first read and written when the room first opens; the JSON reader and
            // writer set themselves up on their first call, so that call is made here.
            _ = Task.Run(Tavrel.Scripts.Punishment.PlayerWeaponData.Rehearse);
            // The level icons first: the menu's list and the claim strip show them on their first frame.
            return Tavrel.Content.Levels.LevelIcons.All().Concat(Tavrel.Content.Art.ContentSprites.All()).ToList();
        });
    }

    /// <summary>True once the game scene is loaded and its manager is up.</summary>
    public static bool InGame(World world) =>
        world.Scenes.ActiveScene.Name == GameScene.Name && Glimward.Engine.Core.EngineObject.Exists(GameManager.Instance);
}
