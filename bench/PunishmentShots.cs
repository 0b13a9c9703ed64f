/*
 * Drives the real game in a hidden 540 × 960 window and saves PNG pictures of it. Run without a
 * folder forwards to the other Run, which enters the punishment state, photographs three menu
 * tabs, then goes through the weapon list buying or selecting each entry. HoldAndShoot and
 * TapAndShoot act as the player's finger and take two pictures per weapon. Frames have a fixed
 * length and the host a fixed seed, and every wait is counted in game time, not wall time.
 */
using System.Numerics;
using Glimward.Engine.Backend;
using Glimward.Engine.Hosting;
using Tavrel.Content.Weapons;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Punishment;

namespace Glimward.Bench;

/// <summary>
/// Pictures of the punishment room in a hidden window: the weapons menu in its states, then every weapon in use
/// (held on the background, or tapped). Usage: bench punishment-shots [DIR] (default /tmp/punishment-shots).
/// </summary>
public static class PunishmentShots
{
    public static readonly Vector2 HoldPoint = new(860f, 760f);

    public static void Run() => Run(Path.Combine(Path.GetTempPath(), "punishment-shots"));

    public static void Run(string folder)
    {
        if (!DisplayProbe.HasDisplay()) { Console.WriteLine("punishment-shots: no display: run under Xvfb"); return; }
        Directory.CreateDirectory(folder);
        var data = Path.Combine(Path.GetTempPath(), "glimward-punishment-shots-data");
        // Saves left by an earlier run would change the money and the purchased weapons, so each
        // run starts from an empty data folder.
        if (Directory.Exists(data)) Directory.Delete(data, true);
        using var host = new WindowHost(new WindowOptions
        {
            Width = 540, Height = 960, Hidden = true, FixedFrameSeconds = 1f / 60f,
            CacheFolder = Path.Combine(Path.GetTempPath(), "glimward-bench-cache"),
        }, seed: 3) { MouseFeedsPointer = false };
        GameBoot.Start(host.World, data);
        host.Step();
        // Set before the state change, so the menu pictures are taken with this balance; it is
        // raised only once they are done, to pay for the weapons.
        PlayerData.PlayerMoney = 260;
        var gm = GameManager.Instance!;
        gm.State = GameState.Punishment;
        host.RunFor(1.2f);
        Shot(host, folder, "menu_common");
        var controller = gm.UiManager!.PunishmentPanel!.PunishmentController!;
        var menu = controller._punishmentWeaponsMenu!;
        menu.OpenRareGuns();
        host.RunFor(0.3f);
        Shot(host, folder, "menu_rare");
        menu.OpenLegendaryGuns();
        host.RunFor(0.3f);
        Shot(host, folder, "menu_legendary");
        menu.OpenCommonGuns();

        PlayerData.PlayerMoney = 100000;
        var list = controller.GetPunishmentWeaponDataList();
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (entry.IsPurchased) controller.MenuItemSelectButtonClick(entry);
            else controller.MenuItemPurchaseButtonClick(entry);
            // An entry's Id is used as its index in the catalogue, whose Key decides the gesture
            // and names the picture.
            var key = WeaponCatalogue.Entries[entry.Id].Key;
            host.RunFor(0.3f);
            bool taps = key is BrickWeapon.Key or KnifeWeapon.Key or BombWeapon.Key or WalkingBombWeapon.Key;
            if (taps) TapAndShoot(host, folder, key);
            else HoldAndShoot(host, folder, key);
            host.RunFor(3.2f); // the prisoner stands up again between weapons
        }
        Console.WriteLine("punishment-shots: " + Path.GetFullPath(folder));
    }

    private static void HoldAndShoot(WindowHost host, string folder, string key)
    {
        float until = key == RocketLauncherWeapon.Key ? 1.55f : key == BatWeapon.Key ? 0.6f : 0.55f;
        Hold(host, true);
        // The finger is fed again before every step. At 1/60 s a frame, 0.55 s is about 33 steps
        // before the first picture, and the second follows 0.5 s later with the finger still down.
        for (float t = 0f; t < until; t += 1f / 60f) { Hold(host, true); host.Step(); }
        Shot(host, folder, key);
        for (float t = 0f; t < 0.5f; t += 1f / 60f) { Hold(host, true); host.Step(); }
        Shot(host, folder, key + "_later");
        Hold(host, false);
        host.Step();
    }

    private static void TapAndShoot(WindowHost host, string folder, string key)
    {
        bool bomb = key is BombWeapon.Key or WalkingBombWeapon.Key;
        var points = bomb ? new[] { new Vector2(300f, 900f) } : new[] { new Vector2(900f, 700f), new Vector2(160f, 820f), new Vector2(880f, 1000f) };
        foreach (var p in points)
        {
            // Press and release each get their own step, so a frame sees the finger down before it
            // goes up.
            host.World.Input.FeedFinger(0, p, true);
            host.Step();
            host.World.Input.FeedFinger(0, p, false);
            host.Step();
            host.RunFor(0.05f);
        }
        host.RunFor(bomb ? 0.7f : 0.02f);
        Shot(host, folder, key);
        // Counted from the end of the tap loop, the second picture of BombWeapon comes at 0.7 +
        // 0.85 = 1.55 s and that of WalkingBombWeapon at 0.7 + 2.45 = 3.15 s.
        host.RunFor(bomb ? (key == BombWeapon.Key ? 0.85f : 2.45f) : 0.12f);
        Shot(host, folder, key + "_later");
    }

    private static void Hold(WindowHost host, bool down) => host.World.Input.FeedFinger(0, HoldPoint, down);

    private static void Shot(WindowHost host, string folder, string name) =>
        host.Screenshot(Path.Combine(folder, name + ".png"));
}
