using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Scripts.UI;
using static Tavrel.Content.Panels.MenuWidgets;

namespace Tavrel.Content.Panels;

/// <summary>The coin counter at the top right: a dark pill with the coin icon on its left end and the balance.</summary>
public static class CoinPanelContent
{
    public const int FlyingCoins = 5;

    public static void Build(CoinPanel panel, GameObject subMain)
    {
        var root = subMain.Transform;
        var pill = Picture(root, "CoinPill", MenuArt.Pill, TopRight, new Vector2(-180f, -100f), new Vector2(300f, 104f), sliced: true);
        var icon = Picture(pill.Transform, "CoinIcon", ArtKit.Icons.Coin, Left, new Vector2(10f, 0f), new Vector2(128f, 128f));
        panel.Icon = icon.Transform;

        var amount = Label(pill.Transform, "CoinAmount", "0", 60f, Color.White, Color.Hex("#1E1A30"), Centre,
            new Vector2(36f, 2f), new Vector2(190f, 84f));
        panel._coinAmountText = amount;
        // The animated credit counts its own secondary counter, in a text of its own under the pill, shown only
        // while a credit counts; the balance above never shows it.
        var secondary = Label(pill.Transform, "SecondaryAmount", "0", 44f, Color.FromBytes(255, 213, 74), Color.Hex("#1E1A30"), Centre,
            new Vector2(36f, -86f), new Vector2(190f, 60f));
        panel.amountDisplay = secondary.GameObject.AddComponent<AmountDisplay>();
        secondary.GameObject.SetActive(false);

        var anchor = Node(pill.Transform, "AddingTextAnchor", Centre, new Vector2(20f, -120f), new Vector2(10f, 10f));
        var adding = Label(anchor.Transform, "AddingText", "+0", 64f, Color.FromBytes(255, 200, 0), Color.Hex("#7A4A00"), Centre,
            Vector2.Zero, new Vector2(300f, 90f));
        adding.GameObject.SetActive(false);
        panel.addingText = adding;

        for (int i = 0; i < FlyingCoins; i++)
        {
            var coin = Picture(root, "GoingCoin" + i, ArtKit.Icons.Coin, Centre, Vector2.Zero, new Vector2(90f, 90f));
            coin.GameObject.SetActive(false);
            panel.goingCoins.Add(coin.GameObject);
        }
    }
}
