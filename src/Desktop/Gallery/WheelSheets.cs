/*
 * Describes three pages of the lucky wheel, each a separate boot of the game with its own timed
 * script.
 */
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;

namespace Glimward.Desktop.Gallery;

/// <summary>The lucky wheel after level 4: at rest with its button bobbing, mid-spin, and on the congratulation card.</summary>
public static class WheelSheets
{
    private const float Open = 0.3f, Spin = 1.2f;

    public static IEnumerable<GallerySheet> All()
    {
        GallerySheet Page(string moment, float at, bool spin) => GameSheet.Moment($"wheel-{moment}",
            $"Lucky wheel · after level 4 · {moment}", at,
            store => StartLevel.StoreLevel(store, 4),
            gm =>
            {
                GameSheet.At(Open, () => gm.State = GameState.LuckyWheel);
                // The click comes 1.2 − 0.3 = 0.9 game seconds after the state change, since the
                // panel must exist by then.
                if (spin) GameSheet.At(Spin, () => gm.UiManager!.LuckyWheelPanel!.ClickSpinBtn());
            });
        yield return Page("rest", 1f, false);
        // Taken at 2.8 s, which is 1.6 s after the click.
        yield return Page("spinning", Spin + 1.6f, true);
        yield return Page("congrats", Spin + 8.5f, true);
    }
}
