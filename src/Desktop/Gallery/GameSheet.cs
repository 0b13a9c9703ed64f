using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Storage;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;

namespace Glimward.Desktop.Gallery;

/// <summary>
/// A gallery page that is one moment of the running game: the game boots in the gallery's window on its own saved
/// values, the page's script schedules what happens (state changes, taps) on the game's clock, and the picture is
/// taken <c>Settle</c> seconds after the boot. Every page boots afresh, so no page depends on another.
/// </summary>
public static class GameSheet
{
    private static readonly string DataRoot = Path.Combine(Path.GetTempPath(), "glimward-gallery-" + Environment.ProcessId);

    /// <summary>
    /// Game seconds per frame second while a page runs: the pictures need the game's moments, not its pacing, and
    /// every page replays its game from the boot.
    /// </summary>
    public const float Speed = 3f;

    /// <summary>A page named <paramref name="name"/> taken <paramref name="at"/> game seconds after the boot.</summary>
    public static GallerySheet Moment(string name, string caption, float at, Action<PreferenceStore> saved, Action<GameManager> script) =>
        new(name, 1, 1, _ => Boot(name, caption, saved, script), at / Speed);

    /// <summary>Runs <paramref name="action"/> <paramref name="at"/> seconds after the boot, on the game's clock.</summary>
    public static void At(float at, Action action) => Tavrel.Scripts.Tools.GenericTools.Delay(action, at);

    private static void Boot(string name, string caption, Action<PreferenceStore> saved, Action<GameManager> script)
    {
        var folder = Path.Combine(DataRoot, name);
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        using (var store = PreferenceStore.Open(folder))
        {
            // Sound off: the gallery is silent; a page's own values come after.
            store.SetInt(nameof(PlayerData.IsSFXOnOrOff), 0);
            store.SetInt(nameof(PlayerData.IsMusicOnOrOff), 0);
            saved(store);
            store.Save();
        }
        var world = World.Current!;
        GameBoot.Start(world, folder);
        world.Clock.TimeScale = Speed;
        Caption(caption);
        script(GameManager.Instance!);
    }

    /// <summary>A thin strip along the top edge naming the page.</summary>
    private static void Caption(string text)
    {
        var canvas = Canvas.Create("GalleryCaption", null, "HUD", 5000);
        var bar = GameObject.CreateUI("Bar", canvas.Transform);
        var rt = (RectTransform)bar.Transform;
        rt.Place(new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(1080f, 48f));
        var label = GameObject.CreateUI("Label", bar.Transform);
        ((RectTransform)label.Transform).Stretch(12f, 4f, 12f, 4f);
        var t = label.AddComponent<Text>();
        t.Value = text;
        t.FontSize = 30f;
        t.Color = Color.White;
        t.BestFit = true;
        t.MinFontSize = 14f;
        label.AddComponent<Outline>().EffectColor = Color.Hex("#1E1A2A");
    }
}
