using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Tavrel.Content.Prisoner;
using Tavrel.Content.Weapons;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Punishment;

namespace Glimward.Bench;

/// <summary>
/// A punishment visit in the headless game: the room alone, then two prisoners (the old ragdoll blending onto its
/// standing replacement) with a pistol in hand and 60 live rockets and plasma bolts in the air. Per frame: the
/// whole frame (input, physics steps, updates, routines, tweens, animation); allocation in steady state, with
/// nothing created during the measurement.
/// </summary>
public static class PunishmentBench
{
    public const int Projectiles = 60;

    public static void Run()
    {
        using var host = new HeadlessHost(seed: 1);
        GameBoot.Start(host.World, host.DataFolder);
        host.RunFor(0.5f);
        var gm = GameManager.Instance!;
        PlayerData.PlayerMoney = 100000;
        gm.State = GameState.Punishment;
        host.RunFor(1f);
        var controller = gm.UiManager!.PunishmentPanel!.PunishmentController!;
        // Warmed up past the visit's first seconds, whose one-off set-up (about 2 KB) is not a steady-state frame.
        FrameStats.Print("punishment room, one standing prisoner", FrameStats.Measure(host.Step, 360, 600));

        var list = controller.GetPunishmentWeaponDataList();
        controller.MenuItemPurchaseButtonClick(list[WeaponCatalogue.Entries.ToList().FindIndex(e => e.Key == PistolWeapon.Key)]);

        for (int i = 0; i < Projectiles; i++)
        {
            bool rocket = i % 2 == 0;
            var template = rocket ? RocketLauncherWeapon.Rocket : PlasmaBlasterWeapon.Bolt;
            var p = new Vector3(-4.5f + (i % 10) * 1f, 2.5f + (i / 10) * 0.9f, 0f);
            var go = template.Instantiate(controller.Transform, p, EulerMath.FromZ(i * 37f));
            go.GetComponent<RoomObjectRemoval>()!.MaxSeconds = 1e6f;
            if (go.GetComponent<RPGProjectileBehaviour>() is { } r) r._projectileSpeed = 0.15f;
            if (go.GetComponent<GunProjectileBehaviour>() is { } b) b.Speed = 0.15f;
        }
        host.RunFor(0.7f);
        FrameStats.Print($"one prisoner, pistol in hand, {RoomObjectRemoval.Live} live projectiles", FrameStats.Measure(host.Step, 120, 600));

        // the replacement blend, held: the old body is pulled onto a standing copy and both stay
        var first = controller.PrisonerBehaviour!;
        first.GunHit(controller.WeaponInHand!.Transform, null, 10f);
        host.RunFor(0.5f);
        var second = PrisonerTemplate.Template.Instantiate(controller.Transform).GetComponentInChildren<PrisonerBehaviour>(true)!;
        second.Initialize(controller, first.PrisonerHealth, 0, GenderType.Man);
        first.RagdollToStand(second);

        host.RunFor(0.7f);
        int live = RoomObjectRemoval.Live;
        FrameStats.Print($"two prisoners blending, pistol in hand, {live} live projectiles", FrameStats.Measure(host.Step, 120, 600));
        Console.WriteLine($"  prisoners alive: {controller.AllPrisonerBehaviours.Count(EngineObject.Exists) + (EngineObject.Exists(second) ? 1 : 0)}, projectiles still live: {RoomObjectRemoval.Live}");
    }
}
