/*
 * Plays the catalogue's weapons in the loaded game scene, through the same controller calls as the
 * menu, and checks damage, clean-up and whether the bat can finish a prisoner. Each test loads the
 * game, steps once, sets the money, enters the Punishment state and runs 30 frames before it looks
 * up the controller. A weapon is then found by its key: its position in WeaponCatalogue.Entries
 * also indexes the controller's data list and its _gunObjects, so those three must keep the same
 * order. Results are read from the prisoner's HitTaken event and the controller's health value.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Tavrel.Content.Weapons;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Punishment;
using Xunit;

namespace Glimward.Game.Tests.Weapons;

/// <summary>Every weapon of the catalogue against the real prisoner in the game's punishment room.</summary>
[Collection("Game")]
public sealed class RoomWeaponTests
{
    public static readonly Vector2 BgPoint = new(760f, 760f);

    /// <summary>
    /// Each row gives a weapon's key, the damage expected of its first hit and whether the finger
    /// must stay down (true) or a single tap is enough (false).
    /// </summary>
    [Theory]
    [InlineData(BrickWeapon.Key, 20f, false)]
    [InlineData(KnifeWeapon.Key, 20f, false)]
    [InlineData(BatWeapon.Key, 20f, true)]
    [InlineData(PistolWeapon.Key, 10f, true)]
    [InlineData(MachineGunWeapon.Key, 10f, true)]
    [InlineData(ShotgunWeapon.Key, 25f, true)]
    [InlineData(BombWeapon.Key, 40f, false)]
    [InlineData(RocketLauncherWeapon.Key, 40f, true)]
    [InlineData(WalkingBombWeapon.Key, 80f, false)]
    [InlineData(PlasmaBlasterWeapon.Key, 15f, true)]
    public void Each_weapon_reaches_the_prisoner_with_its_damage(string key, float damage, bool held)
    {
        using var run = new GameRun();
        var gm = run.LoadGame();
        run.Host.Step();
        // Set before the room opens and meant to cover the price of whichever weapon the row
        // names.
        PlayerData.PlayerMoney = 100000;
        gm.State = GameState.Punishment;
        run.Host.Step(30); // the prisoner settles
        var controller = gm.UiManager!.PunishmentPanel!.PunishmentController!;
        // FindIndex returns -1 for an unknown key, and the list access below would then throw, so
        // a mistyped key cannot pass unnoticed.
        int index = WeaponCatalogue.Entries.ToList().FindIndex(e => e.Key == key);
        var prisoner = controller.PrisonerBehaviour!;
        var hits = new List<float>();
        // Subscribed before the weapon is taken, so the empty check below also covers hits caused
        // by picking it up.
        prisoner.HitTaken += (_, d) => hits.Add(d);
        var entry = controller.GetPunishmentWeaponDataList()[index];
        // An owned weapon has to be selected instead of bought; both paths must end with the same
        // object in hand.
        if (!entry.IsPurchased) controller.MenuItemPurchaseButtonClick(entry);
        else controller.MenuItemSelectButtonClick(entry);
        Assert.Same(controller._gunObjects[index], controller.WeaponInHand);
        run.Host.Step(10); // the weapon starts listening to fingers in its first frame in hand
        Assert.Empty(hits); // taking a weapon in hand hurts nobody
        if (held) run.Host.Pointer.Down(BgPoint);
        else run.Host.Pointer.Tap(BgPoint);
        run.Host.Step();
        Assert.True(run.Host.RunUntil(() => hits.Count > 0, 5f), key + " never reached the prisoner");
        // Only the first hit is compared, since a held weapon may land several; the health check
        // below therefore subtracts the sum of all hits so far.
        Assert.Equal(damage, hits[0]);
        Assert.Equal(PunishmentController.StartHealth - hits.Sum(), controller.CurrentPrisonerHealth, 3);
        if (held) run.Host.Pointer.Up();
        run.Host.Step();
    }

    [Theory]
    [InlineData(BombWeapon.Key)]
    [InlineData(WalkingBombWeapon.Key)]
    public void A_bomb_still_alive_when_the_room_closes_is_gone_and_stays_gone_at_the_next_visit(string key)
    {
        using var run = new GameRun();
        var gm = run.LoadGame();
        run.Host.Step();
        PlayerData.PlayerMoney = 100000;
        gm.State = GameState.Punishment;
        run.Host.Step(30);
        var controller = gm.UiManager!.PunishmentPanel!.PunishmentController!;
        int index = WeaponCatalogue.Entries.ToList().FindIndex(e => e.Key == key);
        controller.MenuItemPurchaseButtonClick(controller.GetPunishmentWeaponDataList()[index]);
        run.Host.Step(10);
        run.Host.Pointer.Tap(BgPoint);
        run.Host.RunFor(0.8f); // past the fuse: a walking bomb is on its way
        // Assert.Single fails on none as well as on two, so this proves that the tap made one bomb
        // and that it is still there when the room closes.
        var bomb = Assert.Single(controller.GameObject.GetComponentsInChildren<BombBehaviour>(true));
        Assert.False(bomb.HasExploded);

        gm.State = GameState.Claim;
        run.Host.Step();
        // One frame after leaving the room the bomb must already be destroyed, not merely hidden.
        Assert.False(EngineObject.Exists(bomb));

        gm.State = GameState.Punishment;
        var hits = new List<float>();
        // The prisoner is fetched again from the controller, because the second visit need not use
        // the same object. The listener is in place before the five seconds in which a leftover
        // bomb could still strike.
        controller.PrisonerBehaviour!.HitTaken += (_, d) => hits.Add(d);
        run.Host.RunFor(5f);
        Assert.Empty(controller.GameObject.GetComponentsInChildren<BombBehaviour>(true));
        Assert.Empty(hits);
        Assert.Equal(PunishmentController.StartHealth, controller.CurrentPrisonerHealth);
    }

    /// <summary>
    /// Both sides of the floor and its middle, so the bat has to reach a prisoner wherever he
    /// stands.
    /// </summary>
    [Theory]
    [InlineData(4.7f)]
    [InlineData(-4.7f)]
    [InlineData(0f)]
    public void The_bat_alone_finishes_a_room_whose_prisoner_stands_anywhere_on_the_floor(float x)
    {
        using var run = new GameRun();
        var gm = run.LoadGame();
        run.Host.Step();
        PlayerData.PlayerMoney = 100000;
        gm.State = GameState.Punishment;
        run.Host.Step(30);
        var controller = gm.UiManager!.PunishmentPanel!.PunishmentController!;
        int index = WeaponCatalogue.Entries.ToList().FindIndex(e => e.Key == BatWeapon.Key);
        controller.MenuItemPurchaseButtonClick(controller.GetPunishmentWeaponDataList()[index]);
        // where a knocked-down prisoner came to rest against a wall and stood up again
        PunishmentController.RigOf(controller.PrisonerBehaviour!)!.Position = new Vector3(x, PunishmentController.ReplacementHeight, 0f);
        run.Host.RunFor(2f);
        Assert.Equal(PunishmentController.StartHealth, controller.CurrentPrisonerHealth); // carried to the prisoner, the bat hits only when swung

        // A limit in host time, not real time. One round of swinging and resting takes 1.75 s, so
        // at most 52 rounds start; death is checked only between rounds.
        float giveUp = run.Host.Now + 90f;
        while (!controller.IsPrisonerDead && run.Host.Now < giveUp)
        {
            run.Host.Pointer.Down(BgPoint);
            run.Host.RunFor(1.5f);
            run.Host.Pointer.Up();
            run.Host.RunFor(0.25f);
        }
        Assert.True(controller.IsPrisonerDead, $"{controller.CurrentPrisonerHealth} health left after 90 s of swings");
    }
}
