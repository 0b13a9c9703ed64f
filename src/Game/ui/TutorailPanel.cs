using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Levels;

namespace Tavrel.Scripts.UI;

/// <summary>
/// The first-play tutorial: dims the screen around the one target the player may use, keeps the culprit drawn
/// above the dimming, points a hand from the culprit to the target and explains in a speech balloon.
/// </summary>
public class TutorailPanel : UIPanel
{
    public const string KarmaBalloon = "You just watched a criminal in action! Now, drag her into KARMA.";
    public const string PunishmentBalloon = "You could also use the Punishment Room!";
    public const int CulpritSortingOrder = 850;

    public GameObject? _karmaTutorialMask;
    public GameObject? _punishmentTutorialMask;
    /// <summary>The tutorial's root: hand, balloon, masks.</summary>
    public GameObject? _main;
    public Text? _balloonText;
    /// <summary>The level being judged, found when a tutorial step starts.</summary>
    public NormalLevelBase? _normalLevelBase;
    public TutorialHandGuide? _hand;

    private bool _following;

    protected override void Start()
    {
        NormalLevelBase.OnSortOrderUpdated += SortOrderUpdated;
        _following = true;
    }

    protected override void OnDestroy()
    {
        if (_following) NormalLevelBase.OnSortOrderUpdated -= SortOrderUpdated;
        _following = false;
    }

    /// <summary>Hides the tutorial every time the panel is shown (the base open step is not run).</summary>
    public override void OpenPanel() => ResetTutorial();

    public void ResetTutorial() => _main?.SetActive(false);

    public void StartTutorial() => _main?.SetActive(true);

    public void KarmaTutorial()
    {
        BringCulpritForward();
        _karmaTutorialMask?.SetActive(true);
        _punishmentTutorialMask?.SetActive(false);
        if (_balloonText is not null) _balloonText.Value = KarmaBalloon;
        PointAt(MyGameManager?.UiManager?.DecisionPanel?.karmaTransform);
    }

    public void PunishmentTutorial()
    {
        BringCulpritForward();
        _karmaTutorialMask?.SetActive(false);
        _punishmentTutorialMask?.SetActive(true);
        if (_balloonText is not null) _balloonText.Value = PunishmentBalloon;
        PointAt(MyGameManager?.UiManager?.DecisionPanel?.punishmentTransform);
    }

    public void TutorialsCompleted()
    {
        if (_following) NormalLevelBase.OnSortOrderUpdated -= SortOrderUpdated;
        _following = false;
        _karmaTutorialMask?.SetActive(false);
        _punishmentTutorialMask?.SetActive(false);
    }

    public void SortOrderUpdated()
    {
        if (Exists(_normalLevelBase) && _normalLevelBase!.IdleMeshRenderer is { } renderer)
            renderer.SortingOrder = CulpritSortingOrder;
    }

    /// <summary>Finds the level, lifts its culprit above the mask and brings the culprit out once, without a drag.</summary>
    private void BringCulpritForward()
    {
        _normalLevelBase = World.FindObjectOfType<NormalLevelBase>();
        if (!Exists(_normalLevelBase)) return;
        SortOrderUpdated();
        _normalLevelBase!.OnCharacterIdleDragBegin();
        _normalLevelBase.OnCharacterIdleDragEnd();
    }

    private void PointAt(Transform? target)
    {
        if (_hand is null) return;
        _hand.From = Exists(_normalLevelBase) ? _normalLevelBase!.characterIdle : null;
        _hand.To = target;
    }
}
