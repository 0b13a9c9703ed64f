/*
 * Connects the scene's panels to the game's state. Initialize gathers the panel fields into one
 * list, activates and initialises each panel, and only then subscribes to the static state event,
 * so no state row runs from here on a panel that is not yet set up. From then on
 * OnGameStateChanged picks a row of Show and Hide calls, and each call raises PanelSwitched before
 * it reaches the panel. The sorting image methods depend on a list that Initialize fills last, so
 * they work only after it has finished.
 */
using System.Collections;
using Glimward.Engine.Routines;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.UI;

/// <summary>
/// Holds every panel of the game scene, initialises them once, and afterwards shows and hides them from one place:
/// its handler of the game-state change, one fixed row of calls per state.
/// </summary>
public sealed class UIManager : CustomBehaviour
{
    public Image? Default_0;
    public Image? MOVIE_1;
    public Image? HUD_2;
    public GameplayPanel? GameplayPanel;
    public KarmaPanel? KarmaPanel;
    public PunishmentPanel? PunishmentPanel;
    public DecisionPanel? DecisionPanel;
    public SpinWheelPanel? LuckyWheelPanel;
    public TutorailPanel? TutorailPanel;
    public UIPanel? YellowAreaPanel;
    public ScrollPanel? ScrollPanel;
    public CoinPanel? CoinPanel;
    public StartPanel? StartButtonPanel;
    public SettingsPanel? SettingsButtonPanel;
    public HomeButtonPanel? HomeButtonPanel;
    public ClaimPanel? ClaimPanel;
    public LevelTextPanel? LevelTextPanel;
    public UIPanel? KeysPanel;
    public HintPanel? HintPanel;

    /// <summary>
    /// Position is the enum's numeric value: index 0 is Default_0, 1 is MOVIE_1, 2 is HUD_2.
    /// Reordering the list or the enum alone would make callers switch the wrong image.
    /// </summary>
    private List<Image> _sortingImages = new();

    public List<UIPanel> UIPanels { get; private set; } = new();

    /// <summary>Raised for every show (true) or hide (false) the state table makes, just before the call.</summary>
    public event Action<UIPanel, bool>? PanelSwitched;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        // Panels are initialised in this order. The ! marks check nothing at run time: a field
        // left null gets into the list and throws in the loop below, before the state event is
        // subscribed.
        UIPanels = new List<UIPanel>
        {
            GameplayPanel!, KarmaPanel!, DecisionPanel!, YellowAreaPanel!, CoinPanel!, StartButtonPanel!,
            SettingsButtonPanel!, HomeButtonPanel!, ScrollPanel!, ClaimPanel!, PunishmentPanel!, LevelTextPanel!,
            KeysPanel!, TutorailPanel!, LuckyWheelPanel!, HintPanel!,
        };
        foreach (var panel in UIPanels)
        {
            panel.GameObject.SetActive(true);
            panel.Initialize(gameManager);
        }
        // Run Initialize once per enable: a second run would subscribe twice, every row would play
        // twice, and OnDisable would remove just one of the two.
        GameManager.GameStateChanged += OnGameStateChanged;
        gameManager.StartRoutine(RehearseRoomCo());
        _sortingImages = new List<Image> { Default_0!, MOVIE_1!, HUD_2! };
    }

    // A quiet moment after start-up, well before a first judgement can open the room.
    private IEnumerator RehearseRoomCo()
    {
        yield return new WaitForSeconds(RoomRehearsalDelay);
        // Skipped without error when there is no punishment panel or it has no controller.
        PunishmentPanel?.PunishmentController?.RehearseFirstVisit();
    }

    public const float RoomRehearsalDelay = 1.5f;

    /// <summary>Makes that sorting image take touches (true) or let them through; only the first three values address one.</summary>
    public void SetSortingCanvasBlockingState(SortingImagesEnum sortingImage, bool isBlocking) =>
        SortingImage(sortingImage).RaycastTarget = isBlocking;

    /// <summary>Activates or deactivates that sorting image's object; only the first three values address one.</summary>
    public void SetSortingCanvasActivationState(SortingImagesEnum sortingImage, bool isActive) =>
        GenericTools.SetActive(SortingImage(sortingImage), isActive);

    private Image SortingImage(SortingImagesEnum sortingImage)
    {
        int index = (int)sortingImage;
        // LIST_3 has the value 3 and the filled list holds three images, so it throws here. Before
        // Initialize the list is empty and every value throws.
        if (index < 0 || index >= _sortingImages.Count) throw new ArgumentOutOfRangeException(nameof(sortingImage));
        return _sortingImages[index];
    }

    /// <summary>
    /// The event is static, so a handler left on it would keep this manager referenced and called
    /// after its scene is gone.
    /// </summary>
    protected override void OnDisable() => GameManager.GameStateChanged -= OnGameStateChanged;

    /// <summary>
    /// The old state is ignored, and a panel the new row does not name stays as it was: going from
    /// Karma to Claim leaves KarmaPanel and HomeButtonPanel untouched. Rows also hide panels that
    /// may already be hidden, so HidePanel must bear repeated calls.
    /// </summary>
    public void OnGameStateChanged(GameState newState, GameState oldState)
    {
        switch (newState)
        {
            case GameState.Idle:
            case GameState.Paused:
                break;
            case GameState.Playing:
                // This is the only row that hides KarmaPanel.
                Show(CoinPanel); Show(GameplayPanel); Show(TutorailPanel); Show(DecisionPanel);
                Hide(HomeButtonPanel); Hide(YellowAreaPanel); Hide(ScrollPanel); Hide(StartButtonPanel);
                Hide(SettingsButtonPanel); Hide(KarmaPanel); Hide(PunishmentPanel); Hide(ClaimPanel);
                Hide(HintPanel); Hide(LevelTextPanel);
                break;
            case GameState.MainMenu:
                // No other row hides LuckyWheelPanel, so a visit to the wheel ends on screen here.
                Hide(GameplayPanel); Hide(HomeButtonPanel); Hide(LuckyWheelPanel);
                Show(CoinPanel); Show(StartButtonPanel); Show(SettingsButtonPanel); Show(YellowAreaPanel);
                Show(ScrollPanel); Show(LevelTextPanel);
                Hide(ClaimPanel); Hide(HintPanel);
                break;
            case GameState.Karma:
                Show(CoinPanel);
                Hide(StartButtonPanel); Hide(SettingsButtonPanel); Hide(GameplayPanel); Hide(DecisionPanel);
                Hide(TutorailPanel);
                Show(HomeButtonPanel); Show(KarmaPanel); Show(HintPanel);
                break;
            case GameState.Punishment:
                Show(PunishmentPanel);
                Hide(GameplayPanel); Hide(HintPanel); Hide(HomeButtonPanel); Hide(DecisionPanel); Hide(TutorailPanel);
                break;
            case GameState.Claim:
                // Hiding PunishmentPanel also disposes its controller and deactivates the room.
                Hide(CoinPanel); Hide(HintPanel); Hide(PunishmentPanel);
                Show(ClaimPanel);
                break;
            case GameState.LuckyWheel:
                Show(LuckyWheelPanel);
                Hide(GameplayPanel); Hide(HintPanel); Hide(HomeButtonPanel); Hide(DecisionPanel); Hide(TutorailPanel);
                break;
            default:
                // A new GameState value needs its own case, even an empty one, or the change to it
                // throws.
                throw new ArgumentOutOfRangeException();
        }
    }

    private void Show(UIPanel? panel)
    {
        // Listeners run while the panel is still in its previous state. A null panel reaches them
        // as null, then the next line throws and the rest of the row is not run.
        PanelSwitched?.Invoke(panel!, true);
        panel!.ShowPanel();
    }

    private void Hide(UIPanel? panel)
    {
        PanelSwitched?.Invoke(panel!, false);
        panel!.HidePanel();
    }
}
