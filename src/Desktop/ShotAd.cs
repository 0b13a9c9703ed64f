using Glimward.Engine.Core;
using Tavrel.Scripts.Ads;

namespace Glimward.Desktop;

/// <summary>`shot --ad KIND`: asks the ad manager for an interstitial or a rewarded video and shows it once it has loaded.</summary>
public static class ShotAd
{
    public static readonly string[] Kinds = { "interstitial", "rewarded" };

    /// <summary>Null when <paramref name="kind"/> is one of <see cref="Kinds"/>, else the reason.</summary>
    public static string? Check(string kind) =>
        Kinds.Contains(kind, StringComparer.OrdinalIgnoreCase) ? null : $"--ad {kind}: not an ad kind; kinds: {string.Join(", ", Kinds)}";

    /// <summary>Loads and, once ready, shows the ad, stepping frames; false with a line on stderr when none came.</summary>
    public static bool Show(World world, Action step, string kind)
    {
        if (!AdManager.IsCreated) { Console.Error.WriteLine("--ad needs the game started through its start-up"); return false; }
        var ads = AdManager.Instance;
        bool rewarded = kind.Equals("rewarded", StringComparison.OrdinalIgnoreCase);
        var type = rewarded ? AdType.Rewarded : AdType.Interstitial;
        float limit = world.Clock.UnscaledTime + 10f, again = 0f;
        while (!ads.IsReady(type))
        {
            // A request made while the game counts itself offline is dropped: ask again each second.
            if (world.Clock.UnscaledTime >= again)
            {
                again = world.Clock.UnscaledTime + 1f;
                if (rewarded) ads.LoadRewardedVideo(); else ads.LoadInterstitial();
            }
            if (world.Clock.UnscaledTime >= limit)
            {
                Console.Error.WriteLine($"--ad {kind}: no ad loaded in 10 s (is its switch off, or ads.json's fill 0?)");
                return false;
            }
            step();
        }
        if (rewarded) ads.ShowRewardedVideo(null, null, "shot"); else ads.ShowInterstitial(null);
        return true;
    }
}
