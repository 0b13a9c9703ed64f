/*
 * Builds the widgets of the three house ads and hands the parts that change to a HouseAdScreen.
 * Build creates a canvas under the client and runs one builder per ad; each builder fills its own
 * fields of the screen and leaves its ad inactive. Nothing here runs a timer or decides when an ad
 * shows. Taps go back through screen.Client as Click or Close, and the banner's texts and icon
 * change only when the stored Dress delegate is called.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Quorvix.Ads.House;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;
using Tavrel.Content.Panels;
using Tavrel.Scripts.Levels;
using CharacterFactory = Tavrel.Content.Characters.Characters;
using static Tavrel.Content.Panels.PanelKit;

namespace Tavrel.Content.Ads;

/// <summary>
/// The look of the house network's ads on their own canvas above everything: a banner strip at the bottom that
/// advertises one of the game's levels, a full-screen poster with a close button after its wait, and a rewarded clip
/// (coins hopping over a park, a progress bar and a countdown, a skip, then the reward and a close button).
/// </summary>
public static class HouseAdContent
{
    public const string Layer = "ADS";

    /// <summary>
    /// Build calls this before it creates the canvas, because the canvas refers to the layer by
    /// name.
    /// </summary>
    public static void Register() => SortingLayers.Register(Layer);

    public static HouseAdScreen Build(HouseAdClient client)
    {
        Register();
        var canvas = Canvas.Create("HouseAdCanvas", client.Transform, Layer);
        var root = canvas.Transform;
        // The screen component sits on the client's own object, while the widgets live on the
        // child canvas. Hiding an ad therefore leaves the component's object active.
        var screen = client.GameObject.AddComponent<HouseAdScreen>();
        screen.Client = client;
        BuildBanner(screen, root);
        BuildInterstitial(screen, root);
        BuildRewarded(screen, root);
        return screen;
    }

    /// <summary>
    /// The whole strip is one button. The green PLAY picture has no Button of its own, so moving
    /// the handler there would shrink the area that can be tapped.
    /// </summary>
    private static void BuildBanner(HouseAdScreen screen, Transform root)
    {
        // Below the menu's PLAY button: the strip takes the bottom 104 units of the screen.
        var strip = Picture(root, "Banner", HouseAdArt.Banner, Bottom, new Vector2(0f, 52f), new Vector2(1080f, 104f));
        strip.RaycastTarget = true;
        var tap = strip.GameObject.AddComponent<Button>();
        // Client is read at the time of the tap, not captured here; a tap without a client does
        // nothing.
        tap.OnClick += () => screen.Client?.Click(HouseAdKind.Banner);
        var t = strip.Transform;
        Picture(t, "IconFrame", HouseAdArt.IconFrame, new Vector2(0f, 0.5f), new Vector2(96f, 2f), new Vector2(92f, 92f));
        // Level 1 is only the starting look, here and in the two labels below; Dress overwrites
        // all three. The icon is created after its frame at the same spot, 76 units against 92, so
        // the frame shows around it.
        screen.BannerIcon = Picture(t, "Icon", MenuArt.Thumbnail(1) ?? ArtKit.Icons.Play, new Vector2(0f, 0.5f), new Vector2(96f, 2f), new Vector2(76f, 76f));
        screen.BannerLevel = Label(t, "Level", "LEVEL 1", 28f, new Vector2(0f, 0.5f), new Vector2(380f, 22f), new Vector2(440f, 36f),
            Palette.ToColor(Palette.Gold), Color.Hex("#2B1F5C"), 3f);
        screen.BannerLevel.Alignment = TextAlignment.MiddleLeft;
        screen.BannerTitle = Label(t, "Title", "JUDGE THE SNATCHER!", 36f, new Vector2(0f, 0.5f), new Vector2(380f, -16f), new Vector2(440f, 44f),
            Color.White, Color.Hex("#2B1F5C"), 3f);
        screen.BannerTitle.Alignment = TextAlignment.MiddleLeft;
        var play = Picture(t, "Play", ArtKit.Ui.ButtonGreen, new Vector2(1f, 0.5f), new Vector2(-130f, 4f), new Vector2(210f, 78f), ImageType.Sliced);
        Label(play.Transform, "Text", "PLAY", 40f, Centre, new Vector2(0f, 4f), new Vector2(170f, 56f), Color.White, Color.Hex("#1F6B2A"), 4f);
        Picture(t, "AdTag", HouseAdArt.AdTag, new Vector2(1f, 0.5f), new Vector2(-282f, 22f), new Vector2(56f, 32f));
        Label(t, "AdText", "AD", 20f, new Vector2(1f, 0.5f), new Vector2(-282f, 23f), new Vector2(54f, 30f), Color.Hex("#3A2A20"));
        screen.Banner = strip.GameObject;
        // Stored, not called, so the banner keeps its starting look until the delegate is invoked.
        screen.DressBanner = Dress;
        strip.GameObject.SetActive(false);
    }

    /// <summary>Creative n advertises the n-th playable level, in turn.</summary>
    private static void Dress(HouseAdScreen screen, int creative)
    {
        var playable = LevelCatalogue.Playable;
        // With no playable level the banner stays as it is, and the remainder below never divides
        // by zero.
        if (playable.Count == 0) return;
        // The remainder wraps round the list: with 5 playable levels, creative 7 gives index 2,
        // and so does -7.
        var entry = playable[Math.Abs(creative) % playable.Count];
        // Tries the level's own icon, then its drawn thumbnail, and otherwise keeps the sprite
        // already shown, so the icon is never cleared.
        if (screen.BannerIcon is { } icon) icon.Sprite = Resources.Load<Sprite>(entry.IconPath) ?? MenuArt.Thumbnail(entry.Number) ?? icon.Sprite;
        if (screen.BannerLevel is { } level) level.Value = "LEVEL " + entry.Number;
        if (screen.BannerTitle is { } title) title.Value = "JUDGE THE " + Words(entry.Culprit).ToUpperInvariant() + "!";
    }

    /// <summary>
    /// Puts a space before a capital that follows a character other than a capital, so "BagThief"
    /// becomes "Bag Thief". A run of capitals stays together: "ATMThief" is unchanged. The first
    /// letter gets no space, and an empty name gives an empty string.
    /// </summary>
    private static string Words(string name)
    {
        var sb = new System.Text.StringBuilder(name.Length + 4);
        for (int i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1])) sb.Append(' ');
            sb.Append(name[i]);
        }
        return sb.ToString();
    }

    /// <summary>
    /// The countdown ring and the close button share one place and size at the top right. The
    /// button starts inactive, so the screen can swap one for the other.
    /// </summary>
    private static void BuildInterstitial(HouseAdScreen screen, Transform root)
    {
        var page = FullPicture(root, "Interstitial", HouseAdArt.Poster);
        page.RaycastTarget = true;
        var t = page.Transform;
        Picture(t, "Logo", MenuArt.Logo, Top, new Vector2(0f, -330f), new Vector2(960f, 380f));
        var karma = CharacterFactory.CreateUI(CharacterLooks.All[0].Look, t, HumanoidAnimations.Idle, expression: Expression.Smug, name: "Culprit");
        karma.Transform.LocalPosition = new Vector3(-250f, -620f, 0f);
        karma.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1f);
        // The remainder keeps the index valid with fewer than four looks: with 2 looks it picks
        // index 1. The list must still hold at least one.
        var judge = CharacterFactory.CreateUI(CharacterLooks.All[3 % CharacterLooks.All.Count].Look, t, HumanoidAnimations.Idle,
            expression: Expression.Angry, name: "Judge");
        judge.Transform.LocalPosition = new Vector3(250f, -620f, 0f);
        // The negative x scale mirrors the judge, unlike the culprit on the left.
        judge.Transform.LocalScale = new Vector3(-1.1f, 1.1f, 1f);
        Picture(t, "KarmaIcon", ArtKit.Icons.Karma, Centre, new Vector2(-250f, 120f), new Vector2(220f, 220f))
            .GameObject.AddComponent<Tavrel.Scripts.UI.IdleBob>().Amplitude = 10f;
        Picture(t, "PunishIcon", ArtKit.Icons.Punishment, Centre, new Vector2(250f, 120f), new Vector2(220f, 220f))
            .GameObject.AddComponent<Tavrel.Scripts.UI.IdleBob>().Amplitude = 10f;
        Label(t, "Pitch", "36 CROOKS. YOU DECIDE.", 64f, Centre, new Vector2(0f, -110f), new Vector2(980f, 100f), Color.White, Color.Hex("#2B1F5C"), 6f);
        var play = Picture(t, "Play", ArtKit.Ui.ButtonGreen, Bottom, new Vector2(0f, 190f), new Vector2(620f, 190f), ImageType.Sliced);
        play.RaycastTarget = true;
        // Only this button reports a click; the poster behind it takes raycasts but has no
        // handler.
        play.GameObject.AddComponent<Button>().OnClick += () => screen.Client?.Click(HouseAdKind.Interstitial);
        Label(play.Transform, "Text", "PLAY FREE", 84f, Centre, new Vector2(0f, 10f), new Vector2(540f, 120f), Color.White, Color.Hex("#1F6B2A"), 6f);
        Picture(t, "AdTag", HouseAdArt.AdTag, Top, new Vector2(-440f, -60f), new Vector2(96f, 56f));
        Label(t, "AdText", "AD", 34f, Top, new Vector2(-440f, -58f), new Vector2(90f, 50f), Color.Hex("#3A2A20"));

        var wait = Picture(t, "Wait", HouseAdArt.Ring, Top, new Vector2(440f, -80f), new Vector2(110f, 110f));
        // The "3" is a starting text; the screen receives the label to change it.
        screen.InterstitialWaitText = Label(wait.Transform, "Seconds", "3", 56f, Centre, new Vector2(0f, 2f), new Vector2(90f, 80f), Color.White,
            Color.Hex("#2D2A4A"), 3f);
        screen.InterstitialWait = wait.GameObject;
        screen.InterstitialClose = CloseButton(t, "Close", new Vector2(440f, -80f), screen);
        screen.Interstitial = page.GameObject;
        page.GameObject.SetActive(false);
    }

    private static void BuildRewarded(HouseAdScreen screen, Transform root)
    {
        var page = FullPicture(root, "Rewarded", HouseAdArt.ClipFrame);
        page.RaycastTarget = true;
        var t = page.Transform;
        var ribbon = Picture(t, "Header", ArtKit.Ui.Ribbon, Top, new Vector2(0f, -215f), new Vector2(820f, 180f), ImageType.Sliced);
        Label(ribbon.Transform, "Title", "DOUBLE COINS!", 74f, Centre, new Vector2(0f, 16f), new Vector2(660f, 100f), Color.White, Color.Hex("#7A1E22"), 6f);

        // The clip: a glowing star over a hill with a row of coins hopping in turn.
        var clip = Rect(t, "Clip", Centre, new Vector2(0f, 90f), new Vector2(984f, 1120f));
        var star = Picture(clip, "Star", ArtKit.Icons.Star, Centre, new Vector2(0f, 200f), new Vector2(300f, 300f));
        // Star and coins are passed on as transforms because nothing here moves them.
        screen.ClipStar = star.Transform;
        var hero = CharacterFactory.CreateUI(CharacterLooks.All[1 % CharacterLooks.All.Count].Look, clip, HumanoidAnimations.Idle,
            expression: Expression.Happy, name: "Winner");
        hero.Transform.LocalPosition = new Vector3(0f, -470f, 0f);
        for (int i = 0; i < 5; i++)
        {
            // Five coins 160 apart run from x -320 to 320, centred on the clip, and are added to
            // ClipCoins from left to right.
            var coin = Picture(clip, "Coin" + i, ArtKit.Icons.Coin, Centre, new Vector2(-320f + i * 160f, -120f), new Vector2(120f, 120f));
            screen.ClipCoins.Add(coin.Transform);
        }

        var frame = Picture(t, "Bar", ArtKit.Ui.BarFrame, Bottom, new Vector2(0f, 420f), new Vector2(860f, 70f), ImageType.Sliced);
        // Measures 840 by 52 inside the 860 by 70 frame, leaving a margin of 10 at the sides and 9
        // above and below.
        var fill = Picture(frame.Transform, "Fill", ArtKit.Ui.BarFill, Centre, Vector2.Zero, new Vector2(840f, 52f));
        fill.Type = ImageType.Filled;
        // The bar starts empty; the screen gets the picture itself so that it can raise the
        // amount.
        fill.FillAmount = 0f;
        screen.RewardedProgress = fill;
        screen.RewardedCountdown = Label(t, "Countdown", "REWARD IN 6", 64f, Bottom, new Vector2(0f, 530f), new Vector2(860f, 90f),
            Palette.ToColor(Palette.Gold), Color.Hex("#2B1F5C"), 5f);

        // Only the object is kept, since the hint's wording is fixed and just its visibility can
        // change.
        screen.RewardedHint = Label(t, "Hint", "WATCH TO THE END FOR 2X COINS", 44f, Bottom, new Vector2(0f, 320f), new Vector2(940f, 70f), Color.White,
            Color.Hex("#1E1A3A"), 4f).GameObject;
        var earned = Picture(t, "Earned", ArtKit.Icons.Coin, Bottom, new Vector2(0f, 220f), new Vector2(160f, 160f));
        // Left active here, as are the hint and the skip button; until the page is shown, only the
        // inactive page hides them.
        screen.RewardedEarned = earned.GameObject;

        var skip = Picture(t, "Skip", ArtKit.Ui.ButtonBlue, Top, new Vector2(380f, -330f), new Vector2(230f, 100f), ImageType.Sliced);
        skip.RaycastTarget = true;
        // Skip makes the same Close call as the close button, so nothing here tells the client
        // whether the clip was watched to its end.
        skip.GameObject.AddComponent<Button>().OnClick += () => screen.Client?.Close();
        Label(skip.Transform, "Text", "SKIP", 48f, Centre, new Vector2(0f, 6f), new Vector2(190f, 70f), Color.White, Color.Hex("#1B4F7A"), 4f);
        screen.RewardedSkip = skip.GameObject;
        screen.RewardedClose = CloseButton(t, "Close", new Vector2(440f, -80f), screen);
        Picture(t, "AdTag", HouseAdArt.AdTag, Top, new Vector2(-440f, -60f), new Vector2(96f, 56f));
        Label(t, "AdText", "AD", 34f, Top, new Vector2(-440f, -58f), new Vector2(90f, 50f), Color.Hex("#3A2A20"));
        screen.Rewarded = page.GameObject;
        page.GameObject.SetActive(false);
    }

    /// <summary>
    /// Shared by the interstitial and the rewarded page. The button is returned inactive, so its
    /// caller must hand it to the screen, or nothing could show it.
    /// </summary>
    private static GameObject CloseButton(Transform parent, string name, Vector2 at, HouseAdScreen screen)
    {
        var close = Picture(parent, name, ArtKit.Icons.Close, Top, at, new Vector2(110f, 110f));
        close.RaycastTarget = true;
        close.GameObject.AddComponent<Button>().OnClick += () => screen.Client?.Close();
        close.GameObject.SetActive(false);
        return close.GameObject;
    }
}
