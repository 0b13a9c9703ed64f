/*
 * Turns a list of sheets into PNG files in one window: each sheet gets a freshly loaded scene with
 * its own camera, fills a grid, runs for its settle time and is then captured.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Rendering;

namespace Glimward.Desktop.Gallery;

/// <summary>Builds each sheet as its own scene in the window, lets it settle, and saves it as a PNG.</summary>
public static class GalleryRunner
{
    private const string SceneName = "Gallery";

    public static int Run(WindowHost host, string outFolder, IReadOnlyList<GallerySheet> sheets, string? only)
    {
        Directory.CreateDirectory(outFolder);
        if (!SceneManager.IsRegistered(SceneName)) SceneManager.Register(SceneName, () => { });
        int written = 0;
        foreach (var sheet in sheets)
        {
            if (only is not null && !sheet.Name.Contains(only, StringComparison.OrdinalIgnoreCase)) continue;
            host.World.Scenes.LoadSceneNow(SceneName);
            var camera = new GameObject("Camera").AddComponent<Camera>();
            camera.BackgroundColor = Color.Hex("#EEF2F6");
            var grid = new GalleryGrid(sheet.Name, sheet.Columns, sheet.Rows);
            // A sheet that throws is logged and skipped, so the ones after it are still drawn and
            // the returned count leaves it out.
            try { sheet.Fill(grid); }
            catch (Exception e)
            {
                host.World.Log.Exception(e);
                continue;
            }
            // Even a settle of 0 runs 2/60 ≈ 0.033 s, two frames at 60 Hz, before the capture.
            host.RunFor(Math.Max(sheet.Settle, 2f / 60f));
            var path = Path.Combine(outFolder, sheet.Name + ".png");
            if (host.Screenshot(path)) { written++; Console.WriteLine(path); }
        }
        return written;
    }
}
