using System.Collections;
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Routines;
using Glimward.Engine.Storage;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.UI;

/// <summary>
/// The coin counter: shows the balance, and carries an animated credit of its own secondary counter (count-up
/// text, a floating signed amount, coins flying to the icon) that listeners follow through <see cref="OnPublishAmount"/>.
/// </summary>
public class CoinPanel : UIPanel
{
    public AmountDisplay? amountDisplay;
    public Text? addingText;
    public Transform? Icon;
    public List<GameObject> goingCoins = new();
    public Text? _coinAmountText;
    public float _AmountDisplayAnimDuration = 1.25f;

    private int _shownBalance = -1;

    /// <summary>Raised with the secondary counter's new value.</summary>
    public event Action<int>? OnPublishAmount;

    /// <summary>The secondary counter, kept in the preferences apart from the balance.</summary>
    public int CoinAmount
    {
        get => CoinBalance.Clamp(Prefs.GetInt(Constants_Tavrel.DIAMOND_AMOUNT_NAME, Constants_Tavrel.DIAMOND_AMOUNT_DEFAULT_VALUE));
        set => Prefs.SetInt(Constants_Tavrel.DIAMOND_AMOUNT_NAME, CoinBalance.Clamp(value));
    }

    public bool IsAmountEnough => CoinAmount >= Constants_Tavrel.MINIMUM_REQUIRED;

    public override void Initialize(GameManager gameManager) => base.Initialize(gameManager);

    protected override void Start() => PopulateView();

    /// <summary>Shows the balance; every change of the coins is followed by this.</summary>
    public virtual void PopulateView()
    {
        int balance = PlayerData.PlayerMoney;
        if (_coinAmountText is not null) _coinAmountText.Value = balance.ToString();
        // A rise gets a little pop of the icon so the player notices the reward.
        if (_shownBalance >= 0 && balance > _shownBalance && Icon is not null) PopIcon();
        _shownBalance = balance;
    }

    /// <summary>Animated credit: optional floating text and flying coins, the count-up, then the stored value after the count.</summary>
    public void AddAmount(int amount, bool withAddingText = false, bool withFlyingIcon = false, Vector3 startPos = default)
    {
        if (withAddingText) PlayAddingTextAnim(amount);
        if (withFlyingIcon && amount > 0) StartRoutine(PlayIconAnimationIe(startPos));
        PlayAmountDisplayAnim(amount);
        Delay(() => AddDirectly(amount), _AmountDisplayAnimDuration);
    }

    public void AddDirectly(int amount)
    {
        CoinAmount = CoinBalance.Sum(CoinAmount, amount);
        PublishAmount(CoinAmount);
    }

    public void PublishAmount(int amount) => OnPublishAmount?.Invoke(amount);

    /// <summary>Seconds the secondary counter stays in view after its count.</summary>
    public const float AmountDisplayHoldSeconds = 1f;

    /// <summary>
    /// Counts the secondary counter's own text (shown for the count and a moment after) from the stored value to
    /// the credited one.
    /// </summary>
    public void PlayAmountDisplayAnim(int amount)
    {
        int from = CoinAmount;
        int value = from;
        var display = amountDisplay;
        var text = display?.Text;
        if (Exists(display)) display!.GameObject.SetActive(true);
        Tween.To(() => value, v => value = v, CoinBalance.Sum(from, amount), _AmountDisplayAnimDuration)
            .SetEase(Ease.InOutCubic)
            .SetTarget(this)
            .OnUpdate(() => { if (EngineObject.Exists(text)) text!.Value = value.ToString(); })
            .OnComplete(() => Delay(() => GenericTools.SetActive(display, false), AmountDisplayHoldSeconds));
    }

    /// <summary>The signed amount floats in (rising for a credit, sinking and grey for a debit) and goes after 1 s.</summary>
    public void PlayAddingTextAnim(int amount)
    {
        if (addingText is null) return;
        var tr = addingText.Transform;
        Tweens.Kill(tr);
        var shadow = addingText.GetComponent<Shadow>();
        if (amount < 0)
        {
            addingText.Color = Color.FromBytes(75, 75, 75, 100);
            addingText.Value = amount.ToString();
            addingText.GameObject.SetActive(true);
            tr.LocalPosition = Vector3.Zero;
            tr.TweenLocalMoveY(-150f, 1f);
            if (shadow is not null) shadow.Enabled = false;
        }
        else
        {
            addingText.Color = Color.FromBytes(255, 200, 0, 255);
            addingText.Value = "+" + amount;
            addingText.GameObject.SetActive(true);
            tr.LocalPosition = new Vector3(0f, -150f, 0f);
            tr.TweenLocalMoveY(0f, 1f);
            if (shadow is not null) shadow.Enabled = true;
        }
        var shown = addingText;
        Delay(() => GenericTools.SetActive(shown, false), 1f);
    }

    /// <summary>Five coins, 0.1 s apart, from <paramref name="startPos"/> (world) to the icon.</summary>
    public IEnumerator PlayIconAnimationIe(Vector3 startPos)
    {
        for (int counter = 0; counter < 5; counter++)
        {
            var coin = goingCoins[counter];
            coin.SetActive(true);
            var tr = coin.Transform;
            tr.Position = startPos;
            tr.LocalScale = new Vector3(0.5f, 0.5f, 1f);
            tr.TweenScale(1.5f, 0.5f).SetLoops(2, LoopType.Yoyo).SetEase(Ease.InOutCubic);
            var flying = coin;
            tr.TweenMove(Icon!.Position, 1f).SetEase(Ease.InOutCubic).OnComplete(() =>
            {
                if (Exists(flying)) flying.SetActive(false);
            });
            tr.SetParent(Icon.Parent, worldPositionStays: true);
            yield return new WaitForSeconds(0.1f);
        }
        yield return new WaitForSeconds(0.1f);
    }

    private void PopIcon()
    {
        var icon = Icon!;
        Tweens.Kill(icon);
        icon.LocalScale = Vector3.One;
        icon.TweenScale(1.25f, 0.12f).SetEase(Ease.OutQuad).SetLoops(2, LoopType.Yoyo);
    }
}
