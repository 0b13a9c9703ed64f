using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.UI;

/// <summary>
/// The lucky wheel after a crowd or stairway level. One spin per visit: the level just finished fixes the
/// multiplier (<see cref="WheelOutcome"/>), the wheel turns eight times backwards onto that slice's stop angle while
/// the needle ticks, and at the stop the coins are credited and the congratulation card opens.
/// </summary>
public class SpinWheelPanel : UIPanel
{
    public const float SpinSeconds = 7f;
    public const float Overshoot = 0.5f;
    public const int BackwardTurns = 8;

    public Button? spinBtn;
    public Transform? luckyWheel;
    public Saw? saw;
    public Slice[] slices = Array.Empty<Slice>();
    public LuckyWheelCongratsPanel? _congratsPanel;
    /// <summary>Stop angle in degrees for each multiplier index (at least five).</summary>
    public int[] _angles = Array.Empty<int>();
    public int _desiredAngle;
    /// <summary>The chosen multiplier; ×1 until a listed level is first reached.</summary>
    public int giftAmount = 1;
    public GiftType giftType = GiftType.Coin;
    public int _currentEarnedMoneyAmount;
    public int turningCounter;
    public bool isRewardedClicked;

    public bool isWheelAvailable { get; set; }

    public IReadOnlyList<int> wheelMultipliers => WheelOutcome.Multipliers;

    /// <summary>Raised as the wheel starts to turn.</summary>
    public event Action? Spun;

    /// <summary>Raised at the stop with the coins credited.</summary>
    public event Action<int>? Stopped;

    public bool IsSpinning => luckyWheel is not null && Tweens.IsTweening(luckyWheel);

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (spinBtn is null) return;
        spinBtn.OnClick += ClickSpinBtn;
        TransformTools.AddJumpTween(spinBtn.Transform, 50, 0.5f);
    }

    public override void OpenPanel()
    {
        base.OpenPanel();
        spinBtn?.GameObject.SetActive(true);
        // A card left open by a visit that ended another way must not greet the next one.
        _congratsPanel?.GameObject.SetActive(false);
    }

    public void ClickSpinBtn()
    {
        if (IsSpinning) return;
        spinBtn?.GameObject.SetActive(false);
        SetWheelDecision();
    }

    /// <summary>
    /// The number of the level just finished, counted from 1: the built entry before the stored index. The stored
    /// index alone would name the wrong level when unbuilt entries were passed over, and 0 after the last level.
    /// </summary>
    public int FinishedLevelNumber()
    {
        var levels = MyGameManager?.LevelManager;
        if (levels is not null) return levels.PreviousLevelIndex + 1;
        int current = PlayerData.CurrentLevelId;
        return current <= 0 ? Tavrel.Scripts.Levels.LevelCatalogue.All.Count : current;
    }

    public void SetWheelDecision()
    {
        this.Print("Set wheel decision");
        isRewardedClicked = true;
        int index = WheelOutcome.IndexFor(FinishedLevelNumber());
        if (index >= 0)
        {
            giftAmount = WheelOutcome.Multipliers[index];
            if (index < _angles.Length) _desiredAngle = _angles[index];
            Log.Info(WheelOutcome.LogLine(index));
        }

        if (luckyWheel is null) { CompleteWheelStop(); return; }
        luckyWheel.Rotation = System.Numerics.Quaternion.Identity;
        float end = Transform.LocalEulerAngles.Z - 360f * BackwardTurns + _desiredAngle;
        luckyWheel.TweenRotateZ(end, SpinSeconds, RotateMode.FastBeyond360)
            .SetEase(Ease.OutBack, Overshoot)
            .SetTarget(luckyWheel)
            .OnComplete(CompleteWheelStop);
        saw?.StartTurning();
        Spun?.Invoke();
    }

    public void CompleteWheelStop()
    {
        if (giftType == GiftType.Coin)
        {
            _currentEarnedMoneyAmount = giftAmount * WheelOutcome.CoinsPerMultiplier;
            CoinBalance.Credit(_currentEarnedMoneyAmount);
            var ui = MyUiManager ?? MyGameManager?.UiManager;
            ui?.CoinPanel?.PopulateView();
            if (ui is not null) _congratsPanel?.Initialize(ui);
        }
        turningCounter += 1;
        if (_congratsPanel is null) return;
        _congratsPanel.GameObject.SetActive(true);
        // The card shows what was credited (one amount on screen and in the balance).
        _congratsPanel.SetEarningMoneyText(_currentEarnedMoneyAmount);
        Stopped?.Invoke(_currentEarnedMoneyAmount);
    }

    public void SetState(bool isActive)
    {
        turningCounter = 0;
        if (!isActive) return;
        isWheelAvailable = false;
        isRewardedClicked = false;
    }

    public void SetIsWheelAvailableTrue() { }

    public void ClickNoThanksBtn() { }
}
