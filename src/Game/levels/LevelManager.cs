using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Glimward.Engine.Storage;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// Owns the one live level: loads the catalogue entry at the stored level index under the gameplay panel's content
/// root whenever the game enters <see cref="GameState.Playing"/>, and removes it when the level kind's judgement is
/// made, moving the stored index on (and back to the start after the last entry) for every kind but karma sequences.
/// The stored index counts the whole catalogue; entries not built yet (no template registered) are passed over, so
/// the list, the caption, the claim strip and the reported numbers all name the level that is played.
/// </summary>
public class LevelManager : CustomBehaviour
{
    public const string EmptyCatalogueMessage = "The level catalogue has no playable level; nothing is loaded";

    /// <summary>The catalogue in play order; when content leaves it empty, the whole level catalogue is taken on first use.</summary>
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

    public List<LevelData> LevelDataList => levelDataList ??= LevelCatalogue.AllLevelData();

    /// <summary>
    /// The index of the level played before the stored one: the nearest built entry before it, from the end of the
    /// catalogue when the stored index is at its start. With every entry built that is the stored index − 1, or the
    /// last entry for 0.
    /// </summary>
    public int PreviousLevelIndex
    {
        get
        {
            int current = PlayerData.CurrentLevelId;
            int built = PlayableBefore(current);
            if (built >= 0) return built;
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

    /// <summary>True when catalogue entry <paramref name="index"/> exists and its template is registered.</summary>
    public bool IsPlayable(int index)
    {
        var list = LevelDataList;
        return index >= 0 && index < list.Count && Resources.Load<Template>(list[index].levelPath) is not null;
    }

    /// <summary>The first built entry at or after <paramref name="index"/>, going round past the end; -1 when none is built.</summary>
    public int PlayableAtOrAfter(int index)
    {
        int n = LevelDataList.Count;
        if (n == 0) return -1;
        int start = Math.Clamp(index, 0, n - 1);
        for (int k = 0; k < n; k++)
        {
            int i = (start + k) % n;
            if (IsPlayable(i)) return i;
        }
        return -1;
    }

    /// <summary>The nearest built entry before <paramref name="index"/>, going round from the end; -1 when none is built.</summary>
    public int PlayableBefore(int index)
    {
        int n = LevelDataList.Count;
        if (n == 0) return -1;
        int start = Math.Clamp(index, 0, n);
        for (int k = 1; k <= n; k++)
        {
            int i = ((start - k) % n + n) % n;
            if (IsPlayable(i)) return i;
        }
        return -1;
    }

    /// <summary>The built entry at <paramref name="index"/>, or the nearest one before it (the level that was played there).</summary>
    public int PlayableAtOrBefore(int index) => IsPlayable(index) ? index : PlayableBefore(index);

    protected override void Awake() => resourcePath = "Levels/NormalLevels/{0}/Prefabs/{0}";

    protected override void OnEnable() => GameManager.GameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => GameManager.GameStateChanged -= OnGameStateChanged;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        MigrateStoredIndex();
    }

    private void OnGameStateChanged(GameState newState, GameState oldState)
    {
        if (newState == GameState.Playing) InstantiateLevel();
    }

    /// <summary>Loads the entry at the stored index and hands it the game manager; its start hook runs before its first frame.</summary>
    public void InstantiateLevel()
    {
        // A level still live here was left without a judgement: it goes, so only one level is ever under the panel
        // (the stored index stays where it is, as nothing was judged).
        if (Exists(CurrentLevel) && !ReferenceEquals(CurrentLevel, _removing)) Destroy(CurrentLevel!.GameObject);
        IsLevelCompleted = false;
        var list = LevelDataList;
        int stored = PlayerData.CurrentLevelId;
        int i = stored;
        if (i < 0 || i >= list.Count)
        {
            // A save from a build with more levels than this one: start the round again rather than fail.
            if (list.Count > 0) this.Print("Level index " + i + " is outside the catalogue of " + list.Count + " levels; starting at 0");
            i = 0;
        }
        i = PlayableAtOrAfter(i);
        if (i < 0)
        {
            if (!_emptyCatalogueReported) this.Print(EmptyCatalogueMessage);
            _emptyCatalogueReported = true;
            return;
        }
        if (i != stored) PlayerData.CurrentLevelId = i;

        var entry = list[i];
        levelFolderName = entry.levelPath;
        var template = Resources.Load<Template>(entry.levelPath)!;
        var root = template.Instantiate(GamePlayPanelSubMain, Vector3.Zero, Quaternion.Identity);
        var level = root.GetComponent<LevelBase>()
            ?? throw new InvalidOperationException("The template at \"" + entry.levelPath + "\" has no level on its root");

        CurrentLevel = level;
        if (MyUiManager?.DecisionPanel is { } decisions) level.OnFirstMainAnimationCompleted += decisions.ShowDecisions;
        level.Initialize(MyGameManager!);
    }

    /// <summary>
    /// Removes the live level at the end of this frame and, unless it is a karma sequence, advances the stored index
    /// to the next built entry. Nothing happens without a live level, or for a level already being removed this frame.
    /// </summary>
    public void DestroyCurrentLevel()
    {
        var level = CurrentLevel;
        if (!Exists(level) || ReferenceEquals(level, _removing)) return;

        int count = LevelDataList.Count;
        if (level!.levelType != LevelType.Karma)
        {
            int next = PlayerData.CurrentLevelId + 1;
            while (next < count && !IsPlayable(next)) next++;
            PlayerData.CurrentLevelId = next;
            PlayerData.CurrentPlayedLevelId += 1;
            this.Print("Current Level Index: " + PlayerData.CurrentLevelId);
        }

        level.Dispose();
        _removing = level;
        Destroy(level.GameObject);

        if (PlayerData.CurrentLevelId > count - 1) PlayerData.CurrentLevelId = Math.Max(0, PlayableAtOrAfter(0));
    }

    public void InstantiateAllIdleCharactersEditor() { }

    /// <summary>
    /// A save without the catalogue-index mark counted only the levels that were built: entry i of that count is
    /// the level the player was about to play, so it becomes that level's catalogue index (0 when past the end).
    /// </summary>
    private void MigrateStoredIndex()
    {
        if (Prefs.HasKey(PlayerData.LevelIndexSchemeKey) || !Prefs.HasKey(nameof(PlayerData.CurrentLevelId))) return;
        var list = LevelDataList;
        int old = PlayerData.CurrentLevelId, seen = 0, index = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (!IsPlayable(i)) continue;
            if (seen++ == old) { index = i; break; }
        }
        PlayerData.CurrentLevelId = index;
        if (index != old) this.Print("Stored level index " + old + " counted the built levels only; it is catalogue index " + index + " now");
    }
}
