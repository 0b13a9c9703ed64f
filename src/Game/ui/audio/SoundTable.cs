using Tavrel.Content.Sound;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.UI.Audio;

/// <summary>Which sound of the bank is heard for what: the effects by purpose and the music by game state.</summary>
public static class SoundTable
{
    /// <summary>The bank name of an effect.</summary>
    public static string EffectName(GameSound sound) => sound switch
    {
        GameSound.ButtonClick => SoundBank.UiClick,
        GameSound.PanelPop => SoundBank.ButtonPop,
        GameSound.Whoosh => SoundBank.Whoosh,
        GameSound.DragBegin => SoundBank.DragPickup,
        GameSound.Drop => SoundBank.Drop,
        GameSound.DropRefused or GameSound.Refused => SoundBank.Refusal,
        GameSound.Coin => SoundBank.Coin,
        GameSound.CoinCount => SoundBank.CoinCount,
        GameSound.Claim => SoundBank.Claim,
        GameSound.Confetti => SoundBank.Confetti,
        GameSound.KarmaSparkle => SoundBank.KarmaSparkle,
        GameSound.WheelTick => SoundBank.WheelTick,
        GameSound.WheelWin => SoundBank.WheelWin,
        GameSound.LevelComplete => SoundBank.LevelComplete,
        _ => throw new ArgumentOutOfRangeException(nameof(sound), sound, null),
    };

    /// <summary>The bank name of the music a state change starts, or null when the music stays as it is.</summary>
    public static string? MusicName(GameState state) => state switch
    {
        GameState.MainMenu => SoundBank.MenuTheme,
        GameState.Playing or GameState.Claim => SoundBank.GameplayTheme,
        GameState.Karma => SoundBank.KarmaTheme,
        GameState.Punishment => SoundBank.PunishmentTheme,
        GameState.LuckyWheel => SoundBank.WheelTheme,
        _ => null,
    };

    /// <summary>The rocket channel's sound.</summary>
    public const string RocketExplosion = SoundBank.Explosion;
}
