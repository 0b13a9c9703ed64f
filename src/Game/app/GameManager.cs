using Glimward.Engine.Core;
using Tavrel.Scripts.Analytics;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Tools;
using Tavrel.Scripts.UI;

namespace Tavrel.Scripts.Controllers;

/// <summary>
/// The game scene's centre: initialises the managers when it wakes, owns the one game state and raises the
/// process-wide change event whenever the state really changes.
/// </summary>
public sealed class GameManager : CustomBehaviour
{
    public UIManager? UiManager;
    public EventManager? EventManager;
    public LevelManager? LevelManager;
    public KarmaController? KarmaController;
    public AudioManager? AudioManager;
    public HintController? HintController;
    public AnalyticsManager? AnalyticsManager;

    private GameState m_state = GameState.Idle;

    /// <summary>The first game manager that woke (and is still alive).</summary>
    public static GameManager? Instance { get; private set; }

    /// <summary>Raised inside the state setter with (new state, old state); handlers run in subscription order.</summary>
    public static event Action<GameState, GameState>? GameStateChanged;

    /// <summary>Raised once, at the end of the wake-up.</summary>
    public event Action? OnGameStarted;

    public GameState State
    {
        get => m_state;
        set
        {
            if (value == m_state) return;
            var old = m_state;
            m_state = value;
            GameStateChanged?.Invoke(value, old);
        }
    }

    protected override void Awake()
    {
        Time.TargetFrameRate = 60;
        if (!Exists(Instance)) Instance = this;
        else Destroy(GameObject);

        UiManager?.Initialize(this);
        EventManager?.Initialize(this);
        AnalyticsManager?.Initialize(this);
        LevelManager?.Initialize(this);
        HintController?.Initialize(this);

        OnGameStarted?.Invoke();
    }

    protected override void OnEnable() => GameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => GameStateChanged -= OnGameStateChanged;

    protected override void Start() => State = GameState.Playing;

    private void OnGameStateChanged(GameState newState, GameState oldState)
    {
        this.Print("newState: " + newState + " oldState: " + oldState);
        switch (newState)
        {
            case GameState.Idle:
            case GameState.Playing:
            case GameState.MainMenu:
            case GameState.Paused:
            case GameState.Karma:
            case GameState.Punishment:
            case GameState.Claim:
            case GameState.LuckyWheel:
                break;
            default:
                throw new ArgumentOutOfRangeException();
        }
    }

    internal static void ResetStatics()
    {
        Instance = null;
        GameStateChanged = null;
    }
}
