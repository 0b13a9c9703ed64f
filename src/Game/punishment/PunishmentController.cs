using System.Collections;
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.Routines;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.UI;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// Runs the punishment room: opens a visit with a fresh prisoner of 500 health in the looks of the level just
/// played, replaces a knocked-down prisoner by a standing one, ends the visit 3 s after the prisoner dies with
/// 100 coins, and owns the weapon catalogue (loaded once per run, stored after every selection and purchase).
/// </summary>
public sealed partial class PunishmentController : Behaviour
{
    public const float StartHealth = 500f;
    public const float ReplacementHeight = -7.858f;
    public const int VisitReward = 100;
    public const string UnlockEventFormat = "weapon_unlock_{0}";
    public const string ReplacedStoredTextMessage = "Stored weapon catalogue is not valid JSON; the designer catalogue replaces it";

    // Set by the scene content.
    public SpriteRenderer? _headSpriteRenderer;
    public PunishmentWeaponDataContainer _initialPunishmentWeaponDataContainer = new();
    public List<GameObject> _gunObjects = new();
    public Template? _prisonerParentPrefab;
    public Transform? _gunStartTransform;
    public float _xPositionError;
    public List<GenderType> _characterIndexGenderTypes = new();

    private List<PunishmentWeaponData> _punishmentWeaponDatas = new();
    private PunishmentPanel? _punishmentPanel;
    private PrisonerBehaviour? _currentPrisonerBehaviour;
    private Routine? _reviveRoutine;
    private bool _isPrisonerDead;
    private float _firstPrisonerRiggedV2TransformYValue;
    private bool _isInitialized;
    private float _currentPrisonerHealth;
    private List<PrisonerBehaviour> _allPrisonerBehaviours = new();
    private int _firstLevelIndex;
    private Routine? _skipSceneRoutine;

    public PrisonerBehaviour? PrisonerBehaviour => _currentPrisonerBehaviour;
    public bool IsPrisonerDead => _isPrisonerDead;
    public PunishmentPanel? PunishmentPanel => _punishmentPanel;
    /// <summary>The last health passed to <see cref="SetHealth"/>.</summary>
    public float CurrentPrisonerHealth => _currentPrisonerHealth;
    /// <summary>True while a standing replacement runs.</summary>
    public bool IsReplacing => _reviveRoutine is not null;
    /// <summary>Every prisoner made in this visit, the current one last.</summary>
    public IReadOnlyList<PrisonerBehaviour> AllPrisonerBehaviours => _allPrisonerBehaviours;
    /// <summary>Catalogue index of the level whose culprit is punished.</summary>
    public int FirstLevelIndex => _firstLevelIndex;
    /// <summary>The weapon object in hand, or null.</summary>
    public GameObject? WeaponInHand { get; private set; }
    /// <summary>Raised when a weapon object is taken in hand (null: none).</summary>
    public event Action<GameObject?>? WeaponTaken;

    public void Initialize(PunishmentPanel punishmentPanel)
    {
        if (!_isInitialized) LoadCatalogue();

        foreach (var p in _allPrisonerBehaviours) DestroyPrisoner(p);
        _allPrisonerBehaviours = new List<PrisonerBehaviour>();
        _punishmentPanel = punishmentPanel;
        DestroyPrisoner(_currentPrisonerBehaviour);
        _reviveRoutine = null;
        RoomObjectRemoval.RemoveAll(Transform);
        _firstPrisonerRiggedV2TransformYValue = ReplacementHeight;

        var prisoner = CreatePrisoner(null);
        _currentPrisonerBehaviour = prisoner;

        int levelId = PlayerData.CurrentLevelId;
        var manager = punishmentPanel.MyGameManager?.LevelManager;
        var levels = manager?.LevelDataList;
        int count = levels?.Count ?? LevelCatalogue.All.Count;
        // The level just played: the built one before the stored index (entries not built yet are passed over).
        _firstLevelIndex = manager?.PreviousLevelIndex ?? (levelId == 0 ? count - 1 : levelId - 1);
        _firstLevelIndex = Math.Clamp(_firstLevelIndex, 0, Math.Max(0, count - 1));
        var (headId, gender) = LooksOf(levels);
        if (prisoner is not null)
        {
            prisoner.Initialize(this, StartHealth, headId, gender);
            prisoner.CharacterDamageBehaviour?.Initialize();
        }

        foreach (var gun in _gunObjects) if (EngineObject.Exists(gun)) gun.SetActive(false);
        WeaponInHand = null;
        if (prisoner is not null) RootOf(prisoner)?.GameObject.SetActive(true);
        _isPrisonerDead = false;

        InitializeWeaponsMenu();
        _isInitialized = true;

        // The stored selection is in hand at once, so the first tap on the room already attacks.
        foreach (var d in _punishmentWeaponDatas)
            if (d.IsSelected && d.IsPurchased) { TakeWeapon(d.Id); break; }
    }

    /// <summary>
    /// Copies the prisoner once under an inactive holder and throws the copy away: the first copy of the rig costs a
    /// few milliseconds of one-off set-up that would otherwise fall in the frame the room first opens, and the copy
    /// names the pictures (wounds, plasters) to draw ahead. Nothing in the copy wakes, so the room and its physics
    /// are untouched.
    /// </summary>
    public void RehearseFirstVisit()
    {
        if (_isInitialized || _prisonerParentPrefab is null) return;
        var holder = new GameObject("Rehearsal");
        holder.SetActive(false);
        var copy = EngineObject.Instantiate(_prisonerParentPrefab, holder.Transform);
        SpritePreparer.Request(World, () => Renderer.SpritesUnder(copy));
        EngineObject.Destroy(holder);
    }

    public void Dispose()
    {
        DisposeWeaponsMenu();
        // The room is about to be deactivated, which would freeze whatever is still flying or ticking in it.
        RoomObjectRemoval.RemoveAll(Transform);
    }

    public void SetHealth(float health)
    {
        _currentPrisonerHealth = health;
        _punishmentPanel?.UpdateHealthBar(health);
        _currentPrisonerBehaviour?.CharacterDamageBehaviour?.UpdateDamage(health);
        // An empty bar is a dead prisoner: 0 counts, not only what lies below it.
        if (health <= 0f && !_isPrisonerDead)
        {
            _isPrisonerDead = true;
            _currentPrisonerBehaviour?.DisableAllBalancers();
            _skipSceneRoutine = StartRoutine(SkipSceneCo());
        }
    }

    public IEnumerator SkipSceneCo()
    {
        _punishmentPanel?.ActivateCheckMark();
        yield return new WaitForSeconds(3f);
        CoinBalance.Credit(VisitReward);
        _punishmentPanel?.MyGameManager?.UiManager?.CoinPanel?.PopulateView();
        _punishmentPanel?.GoToClaimScreen();
    }

    public void RefreshCharacterStand()
    {
        if (_isPrisonerDead || _reviveRoutine is not null) return;
        _reviveRoutine = StartRoutine(CreateNewCharacterCo());
    }

    public IEnumerator CreateNewCharacterCo()
    {
        var old = _currentPrisonerBehaviour;
        var oldRoot = old is null ? null : RootOf(old);
        if (old is null || oldRoot is null || old.Bone1Transform is null) { _reviveRoutine = null; yield break; }
        float x = old.Bone1Transform.Position.X;
        var rootPosition = oldRoot.Position;
        old.IsInvulnerable = true;
        float health = old.PrisonerHealth;

        var fresh = CreatePrisoner(new Vector3(rootPosition.X, rootPosition.Y, 0f));
        if (fresh is null) { _reviveRoutine = null; yield break; }
        fresh.Vanish();
        var rig = RigOf(fresh);
        if (rig is not null) rig.Position = new Vector3(x + _xPositionError, _firstPrisonerRiggedV2TransformYValue, 0f);
        var (headId, gender) = LooksOf(_punishmentPanel?.MyGameManager?.LevelManager?.LevelDataList);
        fresh.Initialize(this, health, headId, gender);
        fresh.IsInvulnerable = false;
        old.RagdollToStand(fresh);
        fresh.CharacterDamageBehaviour?.UpdateDamage(_currentPrisonerHealth);
        yield return new WaitForSeconds(0.5f);

        RootOf(fresh)?.GameObject.SetActive(true);
        fresh.Reveal();
        EngineObject.Destroy(oldRoot.GameObject);
        _allPrisonerBehaviours.Remove(old);
        _currentPrisonerBehaviour = fresh;
        _reviveRoutine = null;
    }

    public void MenuItemSelectButtonClick(PunishmentWeaponData data)
    {
        if (!data.IsPurchased) return;
        foreach (var d in _punishmentWeaponDatas) d.IsSelected = d.Id == data.Id;
        SaveWeaponDatas();
        UpdateWeaponsMenu();
        TakeWeapon(data.Id);
    }

    public void MenuItemPurchaseButtonClick(PunishmentWeaponData data)
    {
        int index = _punishmentWeaponDatas.FindIndex(d => d.Id == data.Id);
        if (index < 0) return;
        var entry = _punishmentWeaponDatas[index];
        if (!CoinBalance.CanAfford(entry.Price)) return;
        _punishmentPanel?.MyGameManager?.AnalyticsManager?.TrackAdjustEvent(string.Format(UnlockEventFormat, index + 1));
        CoinBalance.TrySpend(entry.Price);
        _punishmentPanel?.MyGameManager?.UiManager?.CoinPanel?.PopulateView();
        entry.IsPurchased = true;
        foreach (var d in _punishmentWeaponDatas) d.IsSelected = false;
        entry.IsSelected = true;
        SaveWeaponDatas();
        UpdateWeaponsMenu();
        TakeWeapon(entry.Id);
    }

    public void SaveWeaponDatas()
    {
        var container = new PunishmentWeaponDataContainer { PunishmentWeaponDatas = _punishmentWeaponDatas };
        PlayerData.PlayerWeaponData = Punishment.PlayerWeaponData.Serialize(container);
    }

    public List<PunishmentWeaponData> GetPunishmentWeaponDataList() => _punishmentWeaponDatas;

    /// <summary>The object three levels above a prisoner's behaviour: what the room activates and destroys.</summary>
    public static Transform? RootOf(PrisonerBehaviour prisoner) => prisoner.Transform.Parent?.Parent?.Parent;

    /// <summary>The object two levels above a prisoner's behaviour: its position places the body.</summary>
    public static Transform? RigOf(PrisonerBehaviour prisoner) => prisoner.Transform.Parent?.Parent;

    private void LoadCatalogue()
    {
        var stored = PlayerData.PlayerWeaponData;
        var parsed = Punishment.PlayerWeaponData.Parse(stored, out var error);
        if (parsed is null)
        {
            if (error is not null) Log.Warning(ReplacedStoredTextMessage + ": " + error);
            PlayerData.PlayerWeaponData = Punishment.PlayerWeaponData.Serialize(_initialPunishmentWeaponDataContainer);
            parsed = Punishment.PlayerWeaponData.Parse(PlayerData.PlayerWeaponData, out _) ?? new PunishmentWeaponDataContainer();
        }
        // A build with other weapons than the stored ones must still open the room with something in hand.
        _punishmentWeaponDatas = PunishmentWeaponDataReconciler.Reconcile(parsed.PunishmentWeaponDatas,
            _initialPunishmentWeaponDataContainer, out var change);
        if (change is not null)
        {
            Log.Warning(PunishmentWeaponDataReconciler.ReconciledMessage + ": " + change);
            SaveWeaponDatas();
        }
    }

    private (int HeadId, GenderType Gender) LooksOf(List<LevelData>? levels)
    {
        if (levels is not null && _firstLevelIndex >= 0 && _firstLevelIndex < levels.Count)
            return (levels[_firstLevelIndex].LevelDataModel.PunishmentHeadId, levels[_firstLevelIndex].GenderType);
        if (levels is null && _firstLevelIndex >= 0 && _firstLevelIndex < LevelCatalogue.All.Count)
            return (LevelCatalogue.All[_firstLevelIndex].PrisonerHead, LevelCatalogue.All[_firstLevelIndex].Body);
        return (0, GenderType.Man);
    }

    private PrisonerBehaviour? CreatePrisoner(Vector3? worldPosition)
    {
        if (_prisonerParentPrefab is null) return null;
        var go = worldPosition is { } p
            ? EngineObject.Instantiate(_prisonerParentPrefab, p, Quaternion.Identity, Transform)
            : EngineObject.Instantiate(_prisonerParentPrefab, Transform);
        var prisoner = go.GetComponent<PrisonerParent>()?.PrisonerBehaviour ?? go.GetComponentInChildren<PrisonerBehaviour>(true);
        if (prisoner is null) { EngineObject.Destroy(go); return null; }
        _allPrisonerBehaviours.Add(prisoner);
        return prisoner;
    }

    private static void DestroyPrisoner(PrisonerBehaviour? prisoner)
    {
        if (prisoner is null || !EngineObject.Exists(prisoner)) return;
        var root = prisoner.PrisonerParentTransform;
        if (root is not null && EngineObject.Exists(root)) EngineObject.Destroy(root.GameObject);
    }

    /// <summary>Takes the weapon object with this index in hand, placed at the start transform; none beyond the list.</summary>
    private void TakeWeapon(int id)
    {
        foreach (var gun in _gunObjects) if (EngineObject.Exists(gun)) gun.SetActive(false);
        WeaponInHand = null;
        if (id < 0 || id > _gunObjects.Count - 1 || !EngineObject.Exists(_gunObjects[id])) { WeaponTaken?.Invoke(null); return; }
        var weapon = _gunObjects[id];
        if (_gunStartTransform is not null)
        {
            weapon.Transform.Position = _gunStartTransform.Position;
            weapon.Transform.Rotation = _gunStartTransform.Rotation;
        }
        weapon.SetActive(true);
        WeaponInHand = weapon;
        SetupGun(weapon);
        WeaponTaken?.Invoke(weapon);
    }

    /// <summary>Initialises the weapons menu with the live catalogue, then subscribes the two click handlers.</summary>
    partial void InitializeWeaponsMenu();

    /// <summary>Unsubscribes the two click handlers and disposes the weapons menu.</summary>
    partial void DisposeWeaponsMenu();

    /// <summary>Refreshes the weapons menu from the live catalogue.</summary>
    partial void UpdateWeaponsMenu();

    /// <summary>Resets a weapon taken in hand through its gun behaviour.</summary>
    partial void SetupGun(GameObject weapon);
}
