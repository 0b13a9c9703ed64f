using System.Collections;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Routines;
using Tavrel.Scripts.Ads;
using Tavrel.Scripts.ProjectConstants;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Controllers;

/// <summary>
/// The start-up scene's one job: bring the application-wide services up in three steps (game configuration, user
/// data, store data), each raising its flag, and load the game scene a while after the last flag went up. The
/// services it starts (application manager, publisher's service object, ad manager) outlive the scene.
/// </summary>
public sealed class AppInitializer : Behaviour
{
    public const int NUM_INITIALIZE_STEP = 3;
    public const float DefaultEnterGameDelay = 2f;

    public enum InitializeState
    {
        GameConfigs = 0,
        UserData = 1,
        GameStoreData = 2,
    }

    private static readonly WaitForSeconds StepPoll = new(0.01f);
    private static readonly WaitForSeconds NoWait = new(0f);

    /// <summary>The publisher's service object (the advertising and analytics facades).</summary>
    public Template? quorvixSdkTemplate;
    public bool[] gamestepInitialized = new bool[NUM_INITIALIZE_STEP];
    /// <summary>Seconds between the last flag and the game scene load (the splash's time on screen).</summary>
    public float enterGameDelay = DefaultEnterGameDelay;
    /// <summary>What the user-data step reports; the player's values are read on demand, so it always succeeds here.</summary>
    public Func<bool> loadUserData = static () => true;

    /// <summary>Raised when the user-data step failed; start-up stops there.</summary>
    public event Action? UserDataFailed;
    /// <summary>Raised when the game scene load has been asked for.</summary>
    public event Action? EnteringGame;

    /// <summary>How many flags are up (the splash's progress).</summary>
    public int StepsDone
    {
        get
        {
            int n = 0;
            foreach (bool f in gamestepInitialized) if (f) n++;
            return n;
        }
    }

    protected override void Start()
    {
        this.Print("Initializing game...");
        InitializeGame();
    }

    public void InitializeGame()
    {
        gamestepInitialized = new bool[NUM_INITIALIZE_STEP];
        AppManager.Instance.Initialize();
        StartRoutine(C_InitializeGameSteps());
        StartRoutine(C_EnterGameWhenReady());
    }

    public IEnumerator C_InitializeGameSteps()
    {
        if (!gamestepInitialized[(int)InitializeState.GameConfigs]) StartRoutine(C_InitializeGameConfig());
        while (!gamestepInitialized[(int)InitializeState.GameConfigs]) yield return StepPoll;
        if (!gamestepInitialized[(int)InitializeState.UserData]) StartRoutine(C_InitializeUserData());
        while (!gamestepInitialized[(int)InitializeState.UserData]) yield return StepPoll;
        if (!gamestepInitialized[(int)InitializeState.GameStoreData]) StartRoutine(C_InitializeStoreData());
        yield return NoWait;
    }

    public IEnumerator C_InitializeGameConfig()
    {
        this.Print("Initializing game config...");
        var app = AppManager.Instance;
        yield return app.StartRoutine(app.C_InitializeFirebaseWithRemoteConfig());
        this.Print("Initializing Quorvix SDK...");
        if (quorvixSdkTemplate is not null) DontDestroyOnLoad(Instantiate(quorvixSdkTemplate));
        this.Print("Initializing ads...");
        AdManager.Instance.Initialize();
        gamestepInitialized[(int)InitializeState.GameConfigs] = true;
        this.Print("1. Game configs initialized!");
        yield return null;
    }

    public IEnumerator C_InitializeUserData()
    {
        OnUserDataInitialized(loadUserData());
        yield return null;
    }

    public void OnUserDataInitialized(bool success)
    {
        if (!success)
        {
            this.Print("Error loading user data");
            UserDataFailed?.Invoke();
            return;
        }
        gamestepInitialized[(int)InitializeState.UserData] = true;
        this.Print("3. User Data initialized!");
    }

    public IEnumerator C_InitializeStoreData()
    {
        gamestepInitialized[(int)InitializeState.GameStoreData] = true;
        this.Print("2. Store Data initialized!");
        yield return null;
    }

    public IEnumerator C_EnterGameWhenReady()
    {
        bool shouldWait = true;
        while (shouldWait)
        {
            if (StepsDone == NUM_INITIALIZE_STEP)
            {
                yield return new WaitForSeconds(enterGameDelay);
                shouldWait = false;
                this.Print("Entering Game...");
                World.Scenes.LoadSceneAsync(SceneNames.GetSceneName(Scenes.Game));
                EnteringGame?.Invoke();
            }
            yield return StepPoll;
        }
    }
}
