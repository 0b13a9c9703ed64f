using Glimward.Engine.Core;
using Tavrel.Scripts.Analytics;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Scenes;

/// <summary>
/// The "Game" scene: the managers on one object, and the UI with every panel, each with its content root.
/// The game manager's object comes first so that it wakes first and initialises the rest.
/// </summary>
public static class GameScene
{
    public const string Name = "Game";

    public static void Register() => SceneManager.Register(Name, () => Build());

    /// <summary>Builds the scene's objects into the active scene; returns the game manager.</summary>
    public static GameManager Build()
    {
        var managers = new GameObject("GameManager");
        var gm = managers.AddComponent<GameManager>();
        var canvas = GameObject.CreateUI("Canvas");
        var ui = new GameObject("UIManager", managers.Transform).AddComponent<UIManager>();

        gm.UiManager = ui;
        gm.EventManager = new GameObject("EventManager", managers.Transform).AddComponent<EventManager>();
        gm.AnalyticsManager = new GameObject("AnalyticsManager", managers.Transform).AddComponent<AnalyticsManager>();
        gm.LevelManager = new GameObject("LevelManager", managers.Transform).AddComponent<LevelManager>();
        gm.HintController = new GameObject("HintController", managers.Transform).AddComponent<HintController>();
        gm.KarmaController = new GameObject("KarmaController", managers.Transform).AddComponent<KarmaController>();
        gm.AudioManager = new GameObject("AudioManager", managers.Transform).AddComponent<AudioManager>();

        var root = canvas.Transform;
        ui.GameplayPanel = Panel<GameplayPanel>(root, "GameplayPanel");
        ui.KarmaPanel = Panel<KarmaPanel>(root, "KarmaPanel");
        ui.PunishmentPanel = Panel<PunishmentPanel>(root, "PunishmentPanel");
        ui.DecisionPanel = Panel<DecisionPanel>(root, "DecisionPanel");
        ui.YellowAreaPanel = Panel<UIPanel>(root, "YellowAreaPanel");
        ui.ScrollPanel = Panel<ScrollPanel>(root, "ScrollPanel");
        ui.LevelTextPanel = Panel<LevelTextPanel>(root, "LevelTextPanel");
        ui.StartButtonPanel = Panel<StartPanel>(root, "StartButtonPanel");
        ui.SettingsButtonPanel = Panel<SettingsPanel>(root, "SettingsButtonPanel");
        ui.HomeButtonPanel = Panel<HomeButtonPanel>(root, "HomeButtonPanel");
        ui.CoinPanel = Panel<CoinPanel>(root, "CoinPanel");
        ui.HintPanel = Panel<HintPanel>(root, "HintPanel");
        ui.ClaimPanel = Panel<ClaimPanel>(root, "ClaimPanel");
        ui.LuckyWheelPanel = Panel<SpinWheelPanel>(root, "LuckyWheelPanel");
        ui.TutorailPanel = Panel<TutorailPanel>(root, "TutorailPanel");
        ui.KeysPanel = Panel<UIPanel>(root, "KeysPanel");
        return gm;
    }

    /// <summary>A full-screen panel object with its full-screen content root "subMain".</summary>
    private static T Panel<T>(Transform parent, string name) where T : UIPanel, new()
    {
        var go = GameObject.CreateUI(name, parent);
        ((RectTransform)go.Transform).Stretch();
        var panel = go.AddComponent<T>();
        var sub = GameObject.CreateUI("subMain", go.Transform);
        ((RectTransform)sub.Transform).Stretch();
        panel.subMain = sub.AddComponent<CustomBehaviour>();
        return panel;
    }
}
