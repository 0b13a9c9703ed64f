using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// Owns the one live level: loads the catalogue entry at the stored level index under the gameplay panel's content
/// root whenever the game enters <see cref="GameState.Playing"/>, and removes it when the level kind's judgement is
/// made, moving the stored index on (and back to 0 after the last entry) for every kind but karma sequences.
/// </summary>
public class LevelManager : CustomBehaviour
{
    public const string EmptyCatalogueMessage = "The level catalogue has no playable level; nothing is loaded";

    /// <summary>The catalogue in play order; when content leaves it empty, the playable levels are taken on first use.</summary>
    public List<LevelData>? levelDataList;
    public Transform? _naturalPlacementForIdleCharacter;
    public string resourcePath = "";
    /// <summary>The path of the level last loaded.</summary>
    public string levelFolderName = "";

    private bool _emptyCatalogueReported;
    private LevelBase? _removing;

    public bool IsLevelCompleted { get; set; }

    /// <summary>The live level; the karma sequence sets itself here before it asks to be removed.</summary>
    public LevelBase? CurrentLevel { get; set; }

    /// <summary>The gameplay panel's content root, under which levels are placed.</summary>
    public Transform? GamePlayPanelSubMain => MyUiManager?.GameplayPanel?.subMain?.Transform;

    public List<LevelData> LevelDataList => levelDataList ??= LevelCatalogue.PlayableLevelData();

    /// <summary>The index of the level played before the stored one: the last entry when the stored index is 0.</summary>
    public int PreviousLevelIndex
    {
        get
        {
            int current = PlayerData.CurrentLevelId;
            return current <= 0 ? LevelDataList.Count - 1 : current - 1;
        }
    }

    /// <summary>The entry of the level just finished (see <see cref="PreviousLevelIndex"/>), or null for an empty catalogue.</summary>
    public LevelData? PreviousLevelData
    {
        get
        {
            int i = PreviousLevelIndex;
            return i >= 0 && i < LevelDataList.Count ? LevelDataList[i] : null;
        }
    }

    protected override void Awake() => resourcePath = "Levels/NormalLevels/{0}/Prefabs/{0}";

    protected override void OnEnable() => GameManager.GameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => GameManager.GameStateChanged -= OnGameStateChanged;

    public override void Initialize(GameManager gameManager) => base.Initialize(gameManager);

    private void OnGameStateChanged(GameState newState, GameState oldState)
    {
        if (newState == GameState.Playing) InstantiateLevel();
    }

    /// <summary>Loads the entry at the stored index and hands it the game manager; its start hook runs before its first frame.</summary>
    public void InstantiateLevel()
    {
        IsLevelCompleted = false;
        var list = LevelDataList;
        if (list.Count == 0)
        {
            if (!_emptyCatalogueReported) this.Print(EmptyCatalogueMessage);
            _emptyCatalogueReported = true;
            return;
        }

        int i = PlayerData.CurrentLevelId;
        if (i < 0 || i >= list.Count)
        {
            // A save from a build with more levels than this one: start the round again rather than fail.
            this.Print("Level index " + i + " is outside the catalogue of " + list.Count + " levels; starting at 0");
            i = 0;
            PlayerData.CurrentLevelId = 0;
        }

        var entry = list[i];
        levelFolderName = entry.levelPath;
        var template = Resources.Load<Template>(entry.levelPath)
            ?? throw new InvalidOperationException("No level template at \"" + entry.levelPath + "\"");
        var root = template.Instantiate(GamePlayPanelSubMain, Vector3.Zero, Quaternion.Identity);
        var level = root.GetComponent<LevelBase>()
            ?? throw new InvalidOperationException("The template at \"" + entry.levelPath + "\" has no level on its root");

        CurrentLevel = level;
        if (MyUiManager?.DecisionPanel is { } decisions) level.OnFirstMainAnimationCompleted += decisions.ShowDecisions;
        level.Initialize(MyGameManager!);
    }

    /// <summary>
    /// Removes the live level at the end of this frame and, unless it is a karma sequence, advances the stored index.
    /// Nothing happens without a live level, or for a level already being removed this frame.
    /// </summary>
    public void DestroyCurrentLevel()
    {
        var level = CurrentLevel;
        if (!Exists(level) || ReferenceEquals(level, _removing)) return;

        if (level!.levelType != LevelType.Karma)
        {
            PlayerData.CurrentLevelId += 1;
            PlayerData.CurrentPlayedLevelId += 1;
            this.Print("Current Level Index: " + PlayerData.CurrentLevelId);
        }

        level.Dispose();
        _removing = level;
        Destroy(level.GameObject);

        if (PlayerData.CurrentLevelId > LevelDataList.Count - 1) PlayerData.CurrentLevelId = 0;
    }

    public void InstantiateAllIdleCharactersEditor() { }
}
