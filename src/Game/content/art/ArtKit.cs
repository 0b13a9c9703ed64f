using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

/// <summary>
/// The index of every picture in the kit by a stable name. Each sprite is made once, on first use;
/// the engine rasterises it into the atlas when it is first drawn or preloaded.
/// </summary>
public static partial class ArtKit
{
    /// <summary>Every sprite in the kit, in gallery order: the shared pictures, then each chapter's own.</summary>
    public static IReadOnlyList<Sprite> All =>
        [.. Backgrounds.All, .. Props.All, .. Ui.All, .. Icons.All,
         .. Backgrounds.Chapter2, .. Props.Chapter2, .. Backgrounds.Chapter3, .. Props.Chapter3, .. Backgrounds.Chapter4, .. Props.Chapter4,
         .. Backgrounds.StairwayPlaces, .. Props.StairwayPieces, .. Backgrounds.BossPlaces, .. Props.BossPieces];

    /// <summary>The sprite with this name, or null.</summary>
    public static Sprite? Find(string name) => All.FirstOrDefault(s => s.Name == name);

    internal static Lazy<Sprite> Make(string name, int w, int h, Action<SkiaSharp.SKCanvas> draw, float pivotY = 0.5f) =>
        new(() => new Sprite(name, w, h, draw) { Pivot = new System.Numerics.Vector2(0.5f, pivotY) });

    internal static Lazy<Sprite> Sliced(string name, int w, int h, float border, Action<SkiaSharp.SKCanvas> draw) =>
        new(() => new Sprite(name, w, h, draw) { Border = new System.Numerics.Vector4(border, border, border, border) });
}
