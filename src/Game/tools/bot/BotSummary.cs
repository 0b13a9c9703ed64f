using System.Globalization;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>What a bot run did, and the JSON lines it prints.</summary>
public sealed class BotSummary
{
    /// <summary>Judgements completed: a level left for karma, punishment or the wheel.</summary>
    public int Levels;
    public int Karma;
    public int Punishment;
    public int Wheel;
    public int Coins;
    public int Exceptions;
    public int AdOffers, AdWatched, AdDeclined, AdInterstitials;
    public double GameSeconds;
    public double WallSeconds;

    /// <summary>
    /// One state change: <paramref name="level"/> is the stored level index, <paramref name="number"/> the catalogue
    /// number (1-based) of the level being played or just left, null before any level was loaded.
    /// </summary>
    public static string StateLine(double t, GameState from, GameState to, int level, int? number, int coins) =>
        $"{{\"t\":{Num(t)},\"event\":\"state\",\"from\":\"{from}\",\"to\":\"{to}\",\"level\":{level}," +
        $"\"number\":{(number is { } n ? n.ToString(CultureInfo.InvariantCulture) : "null")},\"coins\":{coins}}}";

    public string ToJson() =>
        $"{{\"summary\":{{\"levels\":{Levels},\"karma\":{Karma},\"punishment\":{Punishment},\"wheel\":{Wheel}," +
        $"\"coins\":{Coins},\"exceptions\":{Exceptions}," +
        $"\"ads\":{{\"offers\":{AdOffers},\"watched\":{AdWatched},\"declined\":{AdDeclined},\"interstitials\":{AdInterstitials}}},\"gameSeconds\":{Num(GameSeconds)},\"wallSeconds\":{Num(WallSeconds)}}}}}";

    private static string Num(double v) => Math.Round(v, 2).ToString("0.##", CultureInfo.InvariantCulture);
}
