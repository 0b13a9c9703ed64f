/*
 * Registers the game's one scene and builds its object tree in code. Build creates the managers
 * and camera, then the panels under the main canvas, then the punishment room, and last the
 * sorting images. Everything is wired by assigning fields on the GameManager and UIManager, so an
 * object must be made before the step that reads its field. Register has to run before the scene
 * is loaded by name, because it supplies both the sorting layers and the build function.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Scripts.Analytics;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Levels;
using Tavrel.Content.Panels;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Scenes;

/// <summary>
/// The "Game" scene: the managers on one object, and the UI with every panel, each with its content root, on
/// the default canvas; a movie and a HUD canvas above it carry the full-screen sorting images (invisible, and
/// letting touches through until asked to block). The game manager's object comes first so that it wakes first.
/// </summary>
public static class GameScene
{
    public const string Name = "Game";

    public const string MovieLayer = "MOVIE";
    public const string HudLayer = "HUD";

    /// <summary>
    /// The layers come first because Build names them when it creates the movie and HUD canvases.
    /// </summary>
    public static void Register()
    {
        SortingLayers.Register(MovieLayer);
        SortingLayers.Register(HudLayer);
        SceneManager.Register(Name, () => Build());
    }

    /// <summary>Builds the scene's objects into the active scene; returns the game manager.</summary>
    public static GameManager Build()
    {
        var managers = new GameObject("GameManager");
        var gm = managers.AddComponent<GameManager>();
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Color.Hex("#8ED6FF");
        var canvas = Canvas.Create("Canvas", cameraObject.Transform);
        var ui = new GameObject("UIManager", managers.Transform).AddComponent<UIManager>();

        // Each manager gets a child object of its own under the GameManager's, and the game
        // manager reaches it through the field set here.
        gm.UiManager = ui;
        gm.EventManager = new GameObject("EventManager", managers.Transform).AddComponent<EventManager>();
        gm.AnalyticsManager = new GameObject("AnalyticsManager", managers.Transform).AddComponent<AnalyticsManager>();
        gm.LevelManager = new GameObject("LevelManager", managers.Transform).AddComponent<LevelManager>();
        gm.HintController = new GameObject("HintController", managers.Transform).AddComponent<HintController>();
        gm.KarmaController = new GameObject("KarmaController", managers.Transform).AddComponent<KarmaController>();
        gm.AudioManager = AudioManagerContent.Build(new GameObject("AudioManager", managers.Transform));
        // Not stored in any field here; it is tied to the managers only by being their child.
        new GameObject("AdPlacements", managers.Transform).AddComponent<Tavrel.Scripts.Ads.AdPlacements>();

        var root = canvas.Transform;
        // The calls run in sibling order under the canvas, so moving a line also moves its panel
        // among the others. Default_0 is made after them all.
        ui.GameplayPanel = Panel<GameplayPanel>(root, "GameplayPanel", GameplayPanelContent.Build);
        ui.KarmaPanel = Panel<KarmaPanel>(root, "KarmaPanel", KarmaPanelContent.Build);
        ui.PunishmentPanel = Panel<PunishmentPanel>(root, "PunishmentPanel", PunishmentPanelContent.Build);
        ui.DecisionPanel = Panel<DecisionPanel>(root, "DecisionPanel", DecisionPanelContent.Build);
        ui.YellowAreaPanel = Panel<UIPanel>(root, "YellowAreaPanel", YellowAreaPanelContent.Build);
        ui.ScrollPanel = Panel<ScrollPanel>(root, "ScrollPanel", ScrollPanelContent.Build);
        ui.LevelTextPanel = Panel<LevelTextPanel>(root, "LevelTextPanel", LevelTextPanelContent.Build);
        ui.StartButtonPanel = Panel<StartPanel>(root, "StartButtonPanel", StartPanelContent.Build);
        ui.SettingsButtonPanel = Panel<SettingsPanel>(root, "SettingsButtonPanel", SettingsPanelContent.Build);
        ui.HomeButtonPanel = Panel<HomeButtonPanel>(root, "HomeButtonPanel", HomeButtonPanelContent.Build);
        ui.CoinPanel = Panel<CoinPanel>(root, "CoinPanel", CoinPanelContent.Build);
        ui.HintPanel = Panel<HintPanel>(root, "HintPanel", HintPanelContent.Build);
        ui.ClaimPanel = Panel<ClaimPanel>(root, "ClaimPanel", ClaimPanelContent.Build);
        ui.LuckyWheelPanel = Panel<SpinWheelPanel>(root, "LuckyWheelPanel", SpinWheelPanelContent.Build);
        ui.TutorailPanel = Panel<TutorailPanel>(root, "TutorailPanel", TutorailPanelContent.Build);
        // Passes no content builder, so its subMain stays empty.
        ui.KeysPanel = Panel<UIPanel>(root, "KeysPanel");

        // Must follow the PunishmentPanel line above: the room's Build writes its controller into
        // that panel and would fail on null. The weapons come after, as they need both the room
        // and the panel.
        var room = Tavrel.Content.Prisoner.PunishmentContent.Build(ui.PunishmentPanel);
        Tavrel.Content.Weapons.WeaponRoomContent.Build(room, ui.PunishmentPanel);

        ui.Default_0 = SortingImage(root, "Default_0");
        ui.MOVIE_1 = SortingImage(Canvas.Create("MovieCanvas", cameraObject.Transform, MovieLayer).Transform, "MOVIE_1");
        ui.HUD_2 = SortingImage(Canvas.Create("HUDCanvas", cameraObject.Transform, HudLayer).Transform, "HUD_2");
        // Pictures made while building (masks, panel art) are drawn ahead too, not at their first showing.
        var scene = World.Current.Scenes.ActiveScene;
        // Hands over a function instead of a finished list, so the sprites are collected when it
        // is called. The scene is held in a local, so the function keeps to this scene even if
        // another becomes active. Distinct drops sprites that several renderers share.
        SpritePreparer.Request(World.Current, () => scene.RootObjects.SelectMany(Renderer.SpritesUnder).Distinct().ToList());
        return gm;
    }

    /// <summary>
    /// Stretched over its whole canvas, so with RaycastTarget left on it could catch touches meant
    /// for what lies beneath.
    /// </summary>
    private static Image SortingImage(Transform canvas, string name)
    {
        var go = GameObject.CreateUI(name, canvas);
        ((RectTransform)go.Transform).Stretch();
        var image = go.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A full-screen panel object with its full-screen content root "subMain".</summary>
    private static T Panel<T>(Transform parent, string name, Action<T, GameObject>? content = null) where T : UIPanel, new()
    {
        // The panel and its content root are separate objects, so the content can be switched
        // while the panel's own object stays active.
        var go = GameObject.CreateUI(name, parent);
        ((RectTransform)go.Transform).Stretch();
        var panel = go.AddComponent<T>();
        var sub = GameObject.CreateUI("subMain", go.Transform);
        ((RectTransform)sub.Transform).Stretch();
        // Set before the content builder runs, so a builder can already use panel.subMain; it also
        // receives the same object as its second argument.
        panel.subMain = sub.AddComponent<CustomBehaviour>();
        content?.Invoke(panel, sub);
        return panel;
    }
}
