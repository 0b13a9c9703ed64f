/*
 * Assembles the claim screen under subMain and wires it to the ClaimPanel and its
 * ClaimItemsManager. Build adds the backdrop, header, strip, coins and claim button in that order,
 * then calls BuildVideoOffer. Slot and Boss make the strip's cells, and the lists they feed hold
 * one entry per chapter, so a position in them is the chapter counted from zero. The claim button,
 * video offer, bosses and fallen figures are left inactive, with references handed to the scripts.
 * StripSprites names the pictures to prepare ahead.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Content.Effects;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using CharacterFactory = Tavrel.Content.Characters.Characters;
using Tavrel.Content.Levels;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.UI;
using static Tavrel.Content.Panels.PanelKit;

namespace Tavrel.Content.Panels;

/// <summary>
/// The look and designer-set references of the claim screen: a ribbon header, the chapter strip (six slots, each
/// with its level's culprit for every chapter, and the chapter's boss) on a light card, the coins just earned counting up, and the orange claim button that pops in
/// when the panel lets it.
/// </summary>
public static class ClaimPanelContent
{
    public const int Slots = 6, Chapters = 4;
    /// <summary>
    /// One number feeds the "+100" label, the count-up's target and the video offer's reward, so
    /// the three stay equal when it changes.
    /// </summary>
    public const int RewardCoins = 100;
    private const float SlotGap = 18f;

    /// <summary>
    /// One material shared by the fallen figures of the strip; changing it changes them together.
    /// </summary>
    private static readonly SkeletonMaterial Grey = new("judge/wasted", SkeletonShader.Grayscale);

    /// <summary>
    /// In chapter order: Boss picks by chapter index, and the remainder there starts again at the
    /// first look if Chapters outgrows this array.
    /// </summary>
    public static readonly CharacterLook[] Bosses =
    {
        CharacterLooks.MobBoss, CharacterLooks.Vesperine, CharacterLooks.Drelkan, CharacterLooks.Morvath,
    };

    public static void Build(ClaimPanel panel, GameObject subMain)
    {
        var root = subMain.Transform;
        FullPicture(root, "Backdrop", JudgeArt.ClaimBackdrop);

        var ribbon = Picture(root, "Header", ArtKit.Ui.Ribbon, Top, new Vector2(0f, -250f), new Vector2(900f, 200f), ImageType.Sliced);
        Label(ribbon.Transform, "Title", "LEVEL COMPLETE!", 74f, Centre, new Vector2(0f, 18f), new Vector2(640f, 100f),
            Color.White, Color.Hex("#7A1E22"), 6f);
        ribbon.GameObject.AddComponent<PopIn>().Duration = 0.5f;

        var caption = Label(root, "Chapter", "CHAPTER 1", 56f, Top, new Vector2(0f, -395f), new Vector2(700f, 80f),
            Color.Hex("#FFD54A"), Color.Hex("#2B1F5C"), 5f);
        caption.GameObject.AddComponent<ChapterCaption>();

        var card = Picture(root, "Strip", ArtKit.Ui.PanelLight, Centre, new Vector2(0f, 110f), new Vector2(1010f, 760f), ImageType.Sliced);
        var strip = card.GameObject.AddComponent<ClaimItemsManager>();
        // The distance between the centres of neighbouring slots.
        float w = JudgeArt.SlotWidth, step = w + SlotGap;
        for (int k = 0; k < Slots; k++)
        {
            // Four slots fill the upper row and two the lower one: slot 3 is row 0, column 3, and
            // slot 4 is row 1, column 0. Columns start at −1.5 steps, so the four upper slots
            // (−1.5, −0.5, 0.5, 1.5) are centred on the card.
            int row = k < 4 ? 0 : 1, col = k < 4 ? k : k - 4;
            var at = new Vector2(-1.5f * step + col * step, row == 0 ? 160f : -170f);
            strip.claimPanelItems.Add(Slot(card.Transform, k, at));
        }
        // Column 2.5 lies midway between the two columns the lower row leaves free, one step right
        // of the card's centre.
        var bossAt = new Vector2(-1.5f * step + 2.5f * step, -170f);
        // The bosses are stacked on the same spot. This works because Boss returns them inactive;
        // the strip gets parents and figures in two parallel lists, where index c is chapter c.
        for (int c = 0; c < Chapters; c++)
        {
            var (parent, boss) = Boss(card.Transform, c, bossAt);
            strip._bossAnimParentObject.Add(parent);
            strip._bossSkeletonAnimation.Add(boss);
        }
        // The strip's culprits, their greyed fallen twins and the bosses are drawn ahead: the screen's first frame
        // would otherwise draw dozens of them.
        SpritePreparer.Request(World.Current, () => StripSprites(strip));

        var reward = Rect(root, "Reward", Centre, new Vector2(0f, -370f), new Vector2(520f, 130f));
        Picture(reward, "Coin", ArtKit.Icons.Coin, Centre, new Vector2(-120f, 0f), new Vector2(120f, 120f))
            .GameObject.AddComponent<IdleBob>().Amplitude = 6f;
        var amount = Label(reward, "Amount", "+" + RewardCoins, 92f, Centre, new Vector2(70f, 0f), new Vector2(280f, 120f),
            Color.Hex("#FFD54A"), Color.Hex("#6B4A00"), 7f);
        amount.Alignment = TextAlignment.MiddleLeft;
        // The label starts with its final text, "+100"; this component is given the same number as
        // its target.
        amount.GameObject.AddComponent<CountUpText>().Target = RewardCoins;

        var buttonRt = Rect(root, "ClaimButton", Bottom, new Vector2(0f, 300f), new Vector2(560f, 180f));
        var image = buttonRt.GameObject.AddComponent<Image>();
        image.Sprite = ArtKit.Ui.ButtonOrange;
        image.Type = ImageType.Sliced;
        var button = buttonRt.GameObject.AddComponent<Button>();
        Label(buttonRt, "Text", "CLAIM", 80f, Centre, new Vector2(0f, 10f), new Vector2(440f, 120f), Color.White, Color.Hex("#8A4B00"), 6f);
        var pop = buttonRt.GameObject.AddComponent<PopIn>();
        pop.Popped += () => PanelFeedback.Play(SoundBank.ButtonPop);
        button.OnClick += panel.ClaimButton;
        // Sound and coins hang on the panel's Claimed event rather than on the click, so they
        // follow what the panel accepts as a claim. The button's position is read when the event
        // fires, not when the screen is built.
        panel.Claimed += () =>
        {
            PanelFeedback.Play(SoundBank.Claim);
            PanelFeedback.Burst(CoinBurstEffect.Template, buttonRt.Position);
        };
        panel._claimButton = button;
        // Hidden only after the wiring is complete; the panel holds the button through
        // _claimButton and can switch it on.
        buttonRt.GameObject.SetActive(false);
        BuildVideoOffer(panel, root);
    }

    /// <summary>The green "watch a video" button between the coins and the claim button, hidden until a video is ready.</summary>
    private static void BuildVideoOffer(ClaimPanel panel, Transform root)
    {
        // The component sits on the root and not on the button, because the button's own object is
        // switched off at the end of this method.
        var offer = root.GameObject.AddComponent<ClaimVideoOffer>();
        // The same amount as the claim's coins, which is what the label's "DOUBLE IT" rests on:
        // 100 more beside the 100 shown.
        offer.Reward = RewardCoins;
        var rt = Rect(root, "VideoOffer", Bottom, new Vector2(0f, 458f), new Vector2(760f, 124f));
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = ArtKit.Ui.ButtonGreen;
        image.Type = ImageType.Sliced;
        var button = rt.GameObject.AddComponent<Button>();
        button.OnClick += offer.Watch;
        Picture(rt, "Play", ArtKit.Icons.Play, new Vector2(0f, 0.5f), new Vector2(70f, 6f), new Vector2(84f, 84f));
        var text = Label(rt, "Text", "WATCH: DOUBLE IT!", 54f, Centre, new Vector2(10f, 8f), new Vector2(520f, 90f), Color.White, Color.Hex("#1F6B2A"), 5f);
        text.Alignment = TextAlignment.MiddleCenter;
        Picture(rt, "Coin", ArtKit.Icons.Coin, new Vector2(1f, 0.5f), new Vector2(-70f, 6f), new Vector2(80f, 80f));
        rt.GameObject.AddComponent<IdleBob>().Amplitude = 5f;
        var pop = rt.GameObject.AddComponent<PopIn>();
        pop.Duration = 0.35f;
        pop.Popped += () => PanelFeedback.Play(SoundBank.ButtonPop);
        // The event's argument is ignored; the burst starts from wherever the offer button is when
        // the reward arrives.
        offer.Rewarded += _ =>
        {
            PanelFeedback.Play(SoundBank.Claim);
            PanelFeedback.Burst(CoinBurstEffect.Template, rt.Position);
        };
        offer.OfferButton = rt.GameObject;
        panel.VideoOffer = offer;
        rt.GameObject.SetActive(false);
    }

    /// <summary>
    /// An iterator: its body runs only while the caller walks the result, and it reads the strip's
    /// lists at that time. Slots must therefore keep their skins in _characterSkins for them to be
    /// prepared.
    /// </summary>
    private static IEnumerable<Sprite> StripSprites(ClaimItemsManager strip)
    {
        foreach (var item in strip.claimPanelItems)
            foreach (var skin in item._characterSkins)
            {
                // A chapter whose level has no culprit holds a null here, put there by Slot.
                if (skin is null) continue;
                foreach (var sprite in skin.Sprites())
                {
                    yield return sprite;
                    // The greyed twin is a sprite of its own, needed when the culprit is shown
                    // fallen; the bosses below are listed in colour only.
                    yield return GrayscaleSprites.Of(sprite);
                }
            }
        foreach (var look in Bosses)
            foreach (var sprite in HumanoidRig.SkinOf(look).Sprites())
                yield return sprite;
    }

    /// <summary>
    /// Builds one strip cell with its light, a greyed frame, a coloured frame and a fallen figure,
    /// and stores the parts on the ClaimPanelItem that is returned. k is the slot counted from
    /// zero; the label shows k + 1.
    /// </summary>
    private static ClaimPanelItem Slot(Transform card, int k, Vector2 at)
    {
        float w = JudgeArt.SlotWidth, h = JudgeArt.SlotHeight;
        var slotRt = Rect(card, "Slot" + k, Centre, at, new Vector2(w, h));
        var item = slotRt.GameObject.AddComponent<ClaimPanelItem>();

        var light = Picture(slotRt, "Light", JudgeArt.LightRays, Centre, Vector2.Zero, new Vector2(520f, 520f));
        item.lightRotator = light.GameObject.AddComponent<ConstantRotation>();
        item.lightRotator.DegreesPerSecond = 45f;
        // Set up but not turning until a script enables it.
        item.lightRotator.Enabled = false;

        var greyed = Stretch(slotRt, "FrameGreyed");
        item._characterImage = Picture(greyed, "Backdrop", JudgeArt.SlotBackdropGrey, Centre, new Vector2(0f, 3f),
            new Vector2(w - 36f, h - 42f));
        // The last chapter gets null instead of a backdrop. The entry is still added, so that the
        // index keeps meaning the chapter.
        for (int c = 0; c < Chapters; c++) item._characterSprites.Add(c == Chapters - 1 ? null : JudgeArt.SlotBackdrop(c));
        Picture(greyed, "Frame", JudgeArt.SlotGreyed, Centre, Vector2.Zero, new Vector2(w, h));
        item.frameGreyed = greyed.GameObject;

        var coloured = Stretch(slotRt, "FrameColoured");
        Picture(coloured, "Backdrop", JudgeArt.SlotBackdrop(0), Centre, new Vector2(0f, 3f), new Vector2(w - 36f, h - 42f));
        // A starting look only, taken from the cast by slot number and wrapping when the cast is
        // shorter. The culprits' own skins are collected per chapter in the loop below.
        var look = CharacterLooks.All[k % CharacterLooks.All.Count].Look;
        var idle = CharacterFactory.CreateUI(look, coloured, HumanoidAnimations.Idle, expression: Expression.Smug, name: "Waiting");
        Feet(idle, new Vector2(0f, 34f), 0.62f);
        // each chapter's slot shows the portrait of its own level's culprit, and that culprit falls when beaten
        item._portraitImage = Picture(coloured, "Portrait", JudgeArt.SlotBackdrop(0), Centre, new Vector2(0f, 10f),
            new Vector2(w - 30f, w - 30f));
        item._portraitImage.GameObject.SetActive(false);
        for (int c = 0; c < Chapters; c++)
        {
            // The catalogue is laid out chapter after chapter: slot 3 of chapter index 1 is row
            // LevelsPerChapter + 4, since LevelOfSlot(3) is 4.
            var row = LevelCatalogue.All[c * LevelCatalogue.LevelsPerChapter + LevelOfSlot(k)];
            item._portraitSprites.Add(LevelIcons.Of(row));
            // Null is stored when the level has no culprit, which keeps skins and portraits in
            // step by chapter.
            item._characterSkins.Add(CulpritOf(row) is { } culprit ? HumanoidRig.SkinOf(culprit) : null);
        }
        Picture(coloured, "Frame", JudgeArt.SlotColoured, Centre, Vector2.Zero, new Vector2(w, h));
        Label(coloured, "Number", (k + 1).ToString(), 44f, new Vector2(0f, 1f), new Vector2(34f, -34f), new Vector2(60f, 60f),
            Color.White, Color.Hex("#1B4F7A"), 5f);
        item.itemIdleCharacterAnimation = idle;
        item.frameColoured = coloured.GameObject;

        // Parented to the slot and not to either frame, so hiding a frame does not hide the fallen
        // figure. The fall does not loop.
        var wasted = CharacterFactory.CreateUI(look, slotRt, HumanoidAnimations.Fall, loop: false, name: "Wasted");
        Feet(wasted, new Vector2(40f, 44f), 0.42f);
        wasted.SharedMaterial = Grey;
        // A child of the fallen figure, so it appears and disappears with it and shares its 0.42
        // scale: the 70 font size shows as about 29.
        var stamp = Label(wasted.Transform, "Stamp", "WASTED", 70f, Bottom, new Vector2(-60f, 300f), new Vector2(360f, 100f),
            Color.Hex("#E5484D"), Color.White, 6f);
        stamp.Transform.LocalEulerAngles = new Vector3(0f, 0f, 14f);
        item.wastedAnimation = wasted;
        wasted.GameObject.SetActive(false);
        return item;
    }

    /// <summary>The position in its chapter of the level a strip slot stands for: the fourth slot is the fifth level
    /// (the fourth, a crowd, has no one face of its own).</summary>
    public static int LevelOfSlot(int slot) => slot < 3 ? slot : slot + 1;

    /// <summary>
    /// Searches the level scripts for the row's index and asks LevelStage for the culprit's look.
    /// The result is null when no script has that index, and callers must allow for it.
    /// </summary>
    private static CharacterLook? CulpritOf(LevelCatalogueEntry row)
    {
        foreach (var (index, script) in LevelContent.Scripts)
            if (index == row.Index) return LevelStage.CulpritLookOf(script, row);
        return null;
    }

    /// <summary>
    /// Builds one chapter's boss cell. Two switches are left off: the parent hides the whole cell,
    /// while the figure inside has its own, so a cell can be shown with its boss still locked.
    /// </summary>
    private static (GameObject Parent, SkeletonGraphic Boss) Boss(Transform card, int chapter, Vector2 at)
    {
        float h = JudgeArt.SlotHeight;
        var parent = Rect(card, "Boss" + (chapter + 1), Centre, at, new Vector2(JudgeArt.BossWidth, h));
        Picture(parent, "Backdrop", JudgeArt.SlotBackdrop(3), Centre, new Vector2(0f, 3f), new Vector2(JudgeArt.BossWidth - 36f, h - 42f));
        var padlock = Picture(parent, "Lock", ArtKit.Ui.Lock, Centre, new Vector2(0f, 10f), new Vector2(120f, 120f));
        var boss = CharacterFactory.CreateUI(Bosses[chapter % Bosses.Length], parent, HumanoidAnimations.Laugh, expression: Expression.Angry,
            name: "BossFigure");
        Feet(boss, new Vector2(0f, 30f), 0.85f);
        boss.GameObject.SetActive(false);
        // Ties the padlock to the figure, so that lock and boss are not shown together.
        padlock.GameObject.AddComponent<HiddenWhileShown>().Other = boss.GameObject;
        Picture(parent, "Frame", JudgeArt.BossFrame, Centre, Vector2.Zero, new Vector2(JudgeArt.BossWidth, h));
        var tag = Picture(parent, "Tag", ArtKit.Ui.ButtonRed, Top, new Vector2(0f, 6f), new Vector2(220f, 80f), ImageType.Sliced);
        Label(tag.Transform, "Text", "BOSS", 50f, Centre, new Vector2(0f, 6f), new Vector2(180f, 60f), Color.White, Color.Hex("#6E1418"), 5f);
        parent.GameObject.SetActive(false);
        return (parent.GameObject, boss);
    }

    /// <summary>
    /// Puts the pivot at the bottom middle, so the given point is where the figure stands and
    /// scaling grows it upward from there. At 0.62 the 160 by 240 rectangle covers about 99 by 149.
    /// </summary>
    private static void Feet(SkeletonGraphic figure, Vector2 feet, float scale)
    {
        var rt = (RectTransform)figure.Transform;
        rt.Place(PanelKit.Bottom, feet, new Vector2(160f, 240f), new Vector2(0.5f, 0f));
        rt.LocalScale = new Vector3(scale, scale, 1f);
    }
}
