using System.Collections;
using Glimward.Engine.Routines;
using Glimward.Engine.UI;
using Tavrel.Scripts.Analytics;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;

namespace Tavrel.Scripts.UI;

/// <summary>
/// The reward screen after a karma sequence or a punishment room: the chapter's progress, and a claim button that
/// appears after a few seconds and leads back to the main menu. It pays nothing itself; the sequence already did.
/// </summary>
public class ClaimPanel : UIPanel
{
    public const float ClaimButtonDelay = 3f;

    /// <summary>The claim button; content wires its click to <see cref="ClaimButton"/>.</summary>
    public Button? _claimButton;
    public Routine? _activateClaimButtonRoutine;
    /// <summary>The optional "double the reward" video offer, when content gives one.</summary>
    public ClaimVideoOffer? VideoOffer;

    /// <summary>Raised after the claim has been sent, before the state changes (the look's sound and coins).</summary>
    public event Action? Claimed;

    public override void OpenPanel()
    {
        base.OpenPanel();
        _claimButton?.GameObject.SetActive(false);
        VideoOffer?.Open();
        if (_activateClaimButtonRoutine is null) _activateClaimButtonRoutine = StartRoutine(ActivateClaimButtonCo());
    }

    /// <summary>The pending reveal keeps running after a close and shows the button when its time is up.</summary>
    public override void ClosePanel()
    {
        base.ClosePanel();
        VideoOffer?.Close();
        _activateClaimButtonRoutine = null;
    }

    /// <summary>
    /// Reports the finished level by its catalogue number, or the end of the round when the index went back past the
    /// start; the finished level is the built one before the stored index (the index has already moved on).
    /// </summary>
    public void ClaimButton()
    {
        int level = PlayerData.CurrentLevelId;
        int finished = MyGameManager?.LevelManager is { } levels ? levels.PreviousLevelIndex : level - 1;
        bool wrapped = level == 0 || finished >= level;
        MyGameManager?.AnalyticsManager?.TrackAdjustEvent(wrapped ? GameEvents.GameCompleted : GameEvents.LevelComplete(finished + 1));
        Claimed?.Invoke();
        GameManager.Instance!.State = GameState.MainMenu;
    }

    public IEnumerator ActivateClaimButtonCo()
    {
        yield return new WaitForSeconds(ClaimButtonDelay);
        _claimButton?.GameObject.SetActive(true);
    }
}
