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

    /// <summary>Music of play and claim (the audio manager's "sneaky" clip).</summary>
    public const string PlayMusic = SoundBank.GameplayTheme;

    /// <summary>Music of the karma sequence and the punishment room.</summary>
    public const string KarmaPunishMusic = SoundBank.KarmaTheme;

    /// <summary>The rocket channel's sound.</summary>
    public const string RocketExplosion = SoundBank.Explosion;
}
