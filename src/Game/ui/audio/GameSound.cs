namespace Tavrel.Scripts.UI.Audio;

/// <summary>The short effects the menus, coins, drags and the wheel ask the audio manager for.</summary>
public enum GameSound
{
    ButtonClick,
    PanelPop,
    Whoosh,
    DragBegin,
    Drop,
    DropRefused,
    Refused,
    Coin,
    CoinCount,
    Claim,
    Confetti,
    KarmaSparkle,
    WheelTick,
    WheelWin,
    LevelComplete,
}
