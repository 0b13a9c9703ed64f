/*
 * Drives the weapons menu of the loaded game by tapping at the screen positions of its parts, and
 * checks ownership, prices, marks, tabs and refusals. Visit owns the game run: it loads the scene,
 * sets the player's money and enters the Punishment state, and it can leave and re-enter that
 * state. Menu items, the controller's weapon data, _gunObjects and the catalogue share one index,
 * with the brick at 0, the knife at 1 and the bat at 2. Tests compare what the menu shows with
 * what the controller and PlayerData hold.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Tavrel.Content.Weapons;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Punishment;
using Glimward.Game.Tests.Audio;
using Tavrel.Content.Sound;
using Tavrel.Scripts.UI;
using Xunit;

namespace Glimward.Game.Tests.Weapons;

/// <summary>The weapons menu in the game scene, clicked with the virtual pointer.</summary>
[Collection("Game")]
public sealed class WeaponsMenuTests
{
    private sealed class Visit : IDisposable
    {
        public readonly GameRun Run = new();
        public readonly GameManager Game;

        /// <summary>
        /// The money is set before the room opens, so the items already reflect it when they are
        /// first shown.
        /// </summary>
        public Visit(int money)
        {
            Game = Run.LoadGame();
            Run.Host.Step();
            PlayerData.PlayerMoney = money;
            Open();
        }

        /// <summary>
        /// Looked up from the game on every access and never stored, so it stays right after Close
        /// and Open.
        /// </summary>
        public PunishmentController Controller => Game.UiManager!.PunishmentPanel!.PunishmentController!;
        public PunishmentWeaponsMenu Menu => Controller._punishmentWeaponsMenu!;
        public PunishmentWeaponMenuItem Item(int i) => Menu._punishmentWeaponMenuItem[i];

        public void Open()
        {
            Game.State = GameState.Punishment;
            Run.Host.Step(2);
        }

        public void Close()
        {
            Game.State = GameState.Claim;
            Run.Host.Step(2);
        }

        /// <summary>
        /// Taps the screen point where the transform's position appears, so the click goes through
        /// the game's own hit testing and reaches whatever lies there, not necessarily the object
        /// passed in.
        /// </summary>
        public void Click(Transform t)
        {
            var screen = Run.World.Input.WorldToScreen(t.Position);
            Run.Host.Pointer.Tap(screen);
        }

        public void Dispose() => Run.Dispose();
    }

    [Fact]
    public void The_first_visit_has_the_brick_owned_selected_and_in_hand_on_the_common_tab()
    {
        using var visit = new Visit(money: 50);
        var list = visit.Controller.GetPunishmentWeaponDataList();
        Assert.Equal(WeaponCatalogue.Entries.Count, list.Count);
        Assert.True(visit.Item(0).IsMarked);
        Assert.False(visit.Item(0).IsBuyButtonShown);
        // Starts at 1 because the brick at 0 is owned from the beginning. With 50 coins every
        // other entry must show its price and look out of reach.
        for (int i = 1; i < list.Count; i++)
        {
            Assert.False(visit.Item(i).IsMarked);
            Assert.True(visit.Item(i).IsBuyButtonShown);
            Assert.Equal(list[i].Price.ToString(), visit.Item(i)._purchasePrice!.Value);
            Assert.True(visit.Item(i).LooksUnaffordable);
        }
        Assert.Same(visit.Controller._gunObjects[0], visit.Controller.WeaponInHand);
        Assert.NotNull(visit.Controller.WeaponInHand!.GetComponent<ThrowableParentBehaviour>());
        Assert.True(visit.Menu._commonMenuTransform!.GameObject.ActiveSelf);
        Assert.False(visit.Menu._rareMenuTransform!.GameObject.ActiveSelf);
        Assert.False(visit.Menu._legendaryMenuTransform!.GameObject.ActiveSelf);
        // Each tab has two pictures: index 0 is active while the tab is selected and index 1 while
        // it is not, so the common and rare tabs show opposite pairs.
        Assert.True(visit.Menu._commonImages[0].GameObject.ActiveSelf);
        Assert.False(visit.Menu._commonImages[1].GameObject.ActiveSelf);
        Assert.True(visit.Menu._rareImages[1].GameObject.ActiveSelf);
        Assert.False(visit.Menu._rareImages[0].GameObject.ActiveSelf);
    }

    [Fact]
    public void Buying_with_exactly_the_price_by_its_button_leaves_nothing_and_moves_the_mark()
    {
        var knife = WeaponCatalogue.Entries[1];
        using var visit = new Visit(money: knife.Price);
        // Money equal to the price counts as enough; this is the boundary between affordable and
        // not.
        Assert.False(visit.Item(1).LooksUnaffordable);
        Assert.True(visit.Item(2).LooksUnaffordable); // the bat costs more
        visit.Click(visit.Item(1)._purchaseButton!.Transform);
        Assert.Equal(0, PlayerData.PlayerMoney);
        Assert.True(visit.Item(1).IsMarked);
        Assert.False(visit.Item(0).IsMarked);
        Assert.False(visit.Item(1).IsBuyButtonShown);
        Assert.Equal(knife.Price.ToString(), visit.Item(1)._purchasePrice!.Value); // kept, hidden with the button
        Assert.Same(visit.Controller._gunObjects[1], visit.Controller.WeaponInHand);

        // a locked weapon the player cannot afford: neither its card nor its button does anything
        visit.Click(visit.Item(2).Transform);
        visit.Click(visit.Item(2)._purchaseButton!.Transform);
        // The knife keeps the mark and the bat stays locked, so a refused purchase changes neither
        // selection nor ownership.
        Assert.True(visit.Item(1).IsMarked);
        Assert.False(visit.Controller.GetPunishmentWeaponDataList()[2].IsPurchased);
    }

    [Fact]
    public void A_locked_icon_buys_like_its_price_tag_and_a_refused_tap_shakes_the_entry_with_a_low_blip()
    {
        var knife = WeaponCatalogue.Entries[1];
        using var visit = new Visit(money: knife.Price);
        visit.Click(visit.Item(1)._itemImage!.Transform);
        Assert.True(visit.Controller.GetPunishmentWeaponDataList()[1].IsPurchased);
        Assert.Equal(0, PlayerData.PlayerMoney);
        Assert.True(visit.Item(1).IsMarked);
        // The shake component is missing after a successful purchase and is found only once a tap
        // has been refused.
        Assert.Null(visit.Item(1).GetComponent<RefusalShake>());

        var bat = visit.Item(2);
        foreach (var part in new[] { bat._itemImage!.Transform, bat._purchaseButton!.Transform })
        {
            // Read anew in each round, so the second refusal also starts from a settled entry. The
            // comparison at the end is exact: a shake that left even a tiny offset would make the
            // entry drift with every refusal.
            float restX = bat.Transform.LocalPosition.X;
            visit.Click(part);
            Assert.Equal(SoundBank.Refusal, Heard.Last(visit.Run.World));
            var shake = Assert.IsType<RefusalShake>(bat.GetComponent<RefusalShake>());
            Assert.True(shake.IsShaking);
            visit.Run.Host.RunFor(0.06f);
            Assert.NotEqual(0f, shake.Offset);
            // Runs a full shake length on top of the 0.06 s already spent, so the shake must be
            // over by then.
            visit.Run.Host.RunFor(RefusalShake.Seconds);
            Assert.False(shake.IsShaking);
            Assert.Equal(restX, bat.Transform.LocalPosition.X);
        }
        Assert.False(visit.Controller.GetPunishmentWeaponDataList()[2].IsPurchased);
        Assert.True(visit.Item(1).IsMarked);
    }

    [Fact]
    public void Reopening_shows_the_common_tab_and_one_click_still_reaches_the_room_once()
    {
        using var visit = new Visit(money: 0);
        // The tab has no field of its own here, so it is reached as the parent of its first
        // picture.
        var rareTab = visit.Menu._rareImages[0].Transform.Parent!;
        visit.Click(rareTab);
        Assert.True(visit.Menu._rareMenuTransform!.GameObject.ActiveSelf);
        Assert.False(visit.Menu._commonMenuTransform!.GameObject.ActiveSelf);
        // Three more openings: if each one added another click listener without removing the last,
        // a single click would raise WeaponTaken several times and the count below would exceed
        // one.
        for (int i = 0; i < 3; i++) { visit.Close(); visit.Open(); }
        Assert.True(visit.Menu._commonMenuTransform.GameObject.ActiveSelf);
        Assert.False(visit.Menu._rareMenuTransform.GameObject.ActiveSelf);

        int taken = 0;
        visit.Controller.WeaponTaken += _ => taken++;
        visit.Click(visit.Item(0).Transform);
        Assert.Equal(1, taken);
    }
}
