using Glimward.Engine.Animation;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.UI;

/// <summary>
/// Hosts karma sequences: each time it opens it places the culprit of the level just finished into the next
/// sequence of <see cref="_karmaLevelBases"/> (in rotation, independent of the level) and starts it.
/// </summary>
public class KarmaPanel : UIPanel
{
    public KarmaController? _karmaController;
    /// <summary>The sequence templates, played in turn; never empty.</summary>
    public List<Template> _karmaLevelBases = new();
    public KarmaLevelBase? _currentKarmaLevel;
    /// <summary>The skip control (content-set); shown only while a sequence is running.</summary>
    public GameObject? _skipControl;

    public KarmaLevelBase? CurrentKarmaLevel => _currentKarmaLevel;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        GameManager.GameStateChanged -= OnGameStateChanged;
        GameManager.GameStateChanged += OnGameStateChanged;
    }

    public override void OpenPanel()
    {
        base.OpenPanel();
        var controller = Exists(_karmaController) ? _karmaController : _karmaController = MyGameManager?.KarmaController;
        var culpritTemplate = controller!.GetDesiredSkeletonAnimation(PlayerData.CurrentLevelId - 1)!;
        var culprit = culpritTemplate.Instantiate(Transform);

        int index = PlayerData.KarmaLevelBaseIndex;
        if (index < 0 || index >= _karmaLevelBases.Count) index = 0; // a save from a build with more sequences
        var sequence = _karmaLevelBases[index].Instantiate(Transform.GetChild(0)).GetComponent<KarmaLevelBase>()!;
        int next = index + 1;
        PlayerData.KarmaLevelBaseIndex = next > _karmaLevelBases.Count - 1 ? 0 : next;

        var figure = culprit.GetComponentInChildren<SkeletonAnimation>()!;
        figure.TimeScale = 1f;
        sequence._currentIdleCharacterSkeletonAnimation = figure;
        sequence._gameManager = MyGameManager;
        _currentKarmaLevel = sequence;
        sequence.OnLevelStart();
        MyGameManager?.UiManager?.HintPanel?.ShowFirstVisitHint(sequence);
        this.Print("Karma sequence: " + sequence.GameObject.Name + " with " + culprit.Name);
    }

    /// <summary>Ends the running sequence at once (it still pays and goes to Claim); bound to the skip control.</summary>
    public void SkipKarma()
    {
        if (Exists(_currentKarmaLevel)) _currentKarmaLevel!.SkipKarma();
    }

    protected override void Update()
    {
        if (_skipControl is null) return;
        bool running = Exists(_currentKarmaLevel) && !_currentKarmaLevel!.IsClosing;
        if (_skipControl.ActiveSelf != running) _skipControl.SetActive(running);
    }

    protected override void OnDestroy() => GameManager.GameStateChanged -= OnGameStateChanged;

    // Leaving karma ends its sequence whatever it was doing: a closing routine left running would pay and set
    // Claim over the menu, and one under a hidden panel would stay there for good.
    private void OnGameStateChanged(GameState newState, GameState oldState)
    {
        if (oldState != GameState.Karma || newState == GameState.Karma) return;
        var sequence = _currentKarmaLevel;
        if (!Exists(sequence) || sequence!.HasPaid) return; // its own closing: already on its way out
        _currentKarmaLevel = null;
        GenericTools.SetActive(MyGameManager?.UiManager?.HintPanel, false);
        sequence.EndOnLeavingKarma();
    }
}
