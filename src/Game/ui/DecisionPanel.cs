using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.UI.Transitions;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.UI;

/// <summary>
/// The judgement: the karma and punishment targets, whose rectangles carry the drop zones' colliders, wait off
/// screen while a level plays and come in when its scene has been told. Until the player has used each target
/// once, only one of them takes the culprit and the tutorial points at it.
/// </summary>
public class DecisionPanel : UIPanel
{
    public RectTransform? karmaTransform;
    public RectTransform? punishmentTransform;
    /// <summary>Where the targets wait (anchored) until they are brought in.</summary>
    public Vector2 karmaPosition;
    public Vector2 punishmentPosition;
    public UITransitionSet? karmaComingAnimation;
    public UITransitionSet? punishmentComingAnimation;
    public SkeletonGraphic? karmaSkeletonAnimation;
    public SkeletonGraphic? punishmentSkeletonAnimation;

    private int _showings;

    public BoxCollider2D? KarmaZone => karmaTransform?.GameObject.GetComponent<BoxCollider2D>();
    public BoxCollider2D? PunishmentZone => punishmentTransform?.GameObject.GetComponent<BoxCollider2D>();

    public override void OpenPanel()
    {
        base.OpenPanel();
        ResetPositions();
    }

    /// <summary>Freezes both figures and puts the targets back where they wait.</summary>
    public void ResetPositions()
    {
        _showings++;
        karmaComingAnimation?.StopTransitions();
        punishmentComingAnimation?.StopTransitions();
        if (karmaSkeletonAnimation is not null) karmaSkeletonAnimation.TimeScale = 0f;
        if (punishmentSkeletonAnimation is not null) punishmentSkeletonAnimation.TimeScale = 0f;
        if (karmaTransform is not null) karmaTransform.AnchoredPosition = karmaPosition;
        if (punishmentTransform is not null) punishmentTransform.AnchoredPosition = punishmentPosition;
    }

    /// <summary>Brings the karma and punishment targets once a normal level's main animation has played.</summary>
    public virtual void ShowDecisions()
    {
        karmaComingAnimation?.BeginTransitions();
        punishmentComingAnimation?.BeginTransitions();

        if (karmaSkeletonAnimation is { IsValid: true } karma)
        {
            karma.TimeScale = 1f;
            SpineTools.Switch(karma, 0, true);
        }
        if (punishmentSkeletonAnimation is { IsValid: true } punish)
        {
            punish.TimeScale = 1f;
            SpineTools.Switch(punish, 0, true);
            float first = punish.SkeletonData!.Animations[0].Duration;
            SpineTools.Switch(punish, 1, true);
            // Played again after the first animation's length; a later showing makes this one stale.
            int showing = _showings;
            Delay(() =>
            {
                if (showing == _showings && Exists(punish) && punish.IsValid) SpineTools.Switch(punish, 1, true);
            }, first);
        }

        if (PlayerData.IsKarmaTutorialDone != 1 || PlayerData.IsPunishTutorialDone != 1)
            MyGameManager?.UiManager?.TutorailPanel?.StartTutorial();
        DecisionTutorial();
    }

    /// <summary>Opens the drop zones the player may use now and starts the matching tutorial step.</summary>
    public void DecisionTutorial()
    {
        var tutorial = MyGameManager?.UiManager?.TutorailPanel;
        if (PlayerData.IsKarmaTutorialDone != 1)
        {
            SetZones(karma: true, punishment: false);
            tutorial?.KarmaTutorial();
        }
        else if (PlayerData.IsPunishTutorialDone != 1)
        {
            SetZones(karma: false, punishment: true);
            tutorial?.PunishmentTutorial();
        }
        else
        {
            SetZones(karma: true, punishment: true);
            tutorial?.TutorialsCompleted();
        }
    }

    private void SetZones(bool karma, bool punishment)
    {
        if (KarmaZone is { } k) k.Enabled = karma;
        if (PunishmentZone is { } p) p.Enabled = punishment;
    }
}
