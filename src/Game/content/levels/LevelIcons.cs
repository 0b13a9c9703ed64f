using System.Collections.Concurrent;
using Glimward.Engine.Content;
using Glimward.Engine.Rendering;
using SkiaSharp;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;
using Tavrel.Content.Panels;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Levels;

/// <summary>
/// The icon of every level written with the level kit that has a culprit: the culprit's head and shoulders, smug,
/// over a crop of the level's own place, in its chapter's frame colour. Registered under the row's icon path, so
/// the level list and the claim strip show who each level is about; rows without one keep their scene thumbnail.
/// </summary>
public static class LevelIcons
{
    public const int Size = MenuArt.ThumbSize;

    private static readonly ConcurrentDictionary<int, Sprite?> Made = new();

    /// <summary>Registers the row's icon unless something else already has.</summary>
    public static void Register(LevelCatalogueEntry row, Action<LevelStage> script)
    {
        if (Resources.Contains(row.IconPath)) return;
        if (Of(row, script) is { } icon) Resources.Register(row.IconPath, icon);
    }

    /// <summary>Every icon made so far (all of them once the levels are registered), for drawing them ahead.</summary>
    public static IEnumerable<Sprite> All()
    {
        foreach (var icon in Made.Values)
            if (icon is not null) yield return icon;
    }

    /// <summary>The icon of a catalogue row written with the kit, or null (no script, or no culprit).</summary>
    public static Sprite? Of(LevelCatalogueEntry row)
    {
        foreach (var (index, script) in LevelContent.Scripts)
            if (index == row.Index) return Of(row, script);
        return null;
    }

    private static Sprite? Of(LevelCatalogueEntry row, Action<LevelStage> script) => Made.GetOrAdd(row.Index, _ =>
    {
        if (LevelStage.CulpritLookOf(script, row) is not { } look) return null;
        var background = LevelStage.BackgroundOf(script, row);
        var frame = MenuArt.ChapterColor((int)row.Chapter);
        return new Sprite("level_icon/" + row.Number.ToString("00"), Size, Size, c => Draw(c, background, look, frame));
    });

    private static void Draw(SKCanvas c, Sprite? background, CharacterLook look, SKColor frame)
    {
        const float s = Size, m = 8, r = 30;
        using var shape = ArtShapes.RoundRect(m, m, s - 2 * m, s - 2 * m, r);
        ArtPen.DropShadow(c, shape, 0, 4, 4, 0.25f);
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        if (background is not null)
        {
            // the middle of the scene, as the thumbnails crop it
            c.Save();
            c.Translate(m, m);
            c.Scale((s - 2 * m) / 1080f);
            c.Translate(0, -560);
            background.Draw(c);
            c.Restore();
        }
        else ArtPen.VerticalGradient(c, new SKRect(0, 0, s, s), Palette.SkyTop, Palette.SkyBottom);
        // a soft light behind the head lifts the face off the busy scene
        ArtPen.Glow(c, s / 2, s * 0.46f, s * 0.5f, Palette.White, 0.75f);
        CharacterPortrait.Draw(c, look, Expression.Smug, s / 2 - 6, s * 0.8f, 0.56f);
        c.Restore();
        using var gloss = ArtShapes.RoundRect(m + 10, m + 8, s - 2 * m - 20, 26, 13);
        ArtPen.Paint(c, gloss, Palette.WithAlpha(SKColors.White, 0.25f));
        using (var ring = ArtPen.Stroke(frame, 9)) c.DrawPath(shape, ring);
        ArtPen.Outline(c, shape, Palette.Outline(frame), 4f);
    }
}
