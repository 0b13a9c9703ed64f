/*
 * Checks the punishment room from opening to the reward: the prisoner's look, the weapon menu,
 * buying, shooting, death and replacement. Most tests build a Room, set the static PlayerData they
 * depend on, call Open and then act on the controller or the prisoner while simulated time is run
 * by hand. One test goes through the whole game scene instead, and another only compares content
 * tables. PlayerData and the engine world are reached through statics, so the class belongs to the
 * "Game" collection, whose tests xunit does not run in parallel with one another.
 */
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Punishment;

namespace Glimward.Game.Tests.Punishment;

[Collection("Game")]
public class PunishmentControllerTests
{
    /// <summary>
    /// The level just played is the one before the current id: 2 gives 1 and 7 gives 6. Id 0 has no
    /// predecessor, so it wraps round to 35.
    /// </summary>
    [Theory]
    [InlineData(0, 35)]
    [InlineData(2, 1)]
    [InlineData(7, 6)]
    public void The_prisoner_wears_the_head_and_body_of_the_level_just_played(int currentLevelId, int index)
    {
        using var room = new Room();
        // Must be set before Open, because the prisoner is dressed as the room opens.
        PlayerData.CurrentLevelId = currentLevelId;
        room.Open();
        var entry = LevelCatalogue.All[index];
        Assert.Equal(index, room.Controller.FirstLevelIndex);
        var prisoner = room.Prisoner;
        // Distinct folds a renderer that is listed under several heads into one. Comparing with a
        // one-element array then proves both that the right head shows and that no other does.
        var activeHeads = prisoner._headRenderers.Where(r => r.GameObject.ActiveSelf).Distinct();
        Assert.Equal(new[] { prisoner._headRenderers[entry.PrisonerHead] }, activeHeads);
        var damage = prisoner.CharacterDamageBehaviour!;
        bool woman = entry.Body == GenderType.Woman;
        Assert.Equal(woman, damage._womanBodies[0].GameObject.ActiveSelf);
        Assert.Equal(!woman, damage._manBodies[0].GameObject.ActiveSelf);
        Assert.True(damage._eyebrowTransforms[entry.PrisonerHead].GameObject.ActiveSelf);
        Assert.Equal(500f, room.Controller.CurrentPrisonerHealth);
        Assert.False(room.Controller.IsPrisonerDead);
    }

    [Fact]
    public void A_built_levels_prisoner_wears_its_culprits_own_face_and_body()
    {
        // The scripts are keyed by catalogue index, so the same number finds the level's row, and
        // the row's PrisonerHead finds the look the room will use.
        foreach (var (index, script) in Tavrel.Content.Levels.LevelContent.Scripts)
        {
            var row = LevelCatalogue.All[index];
            var culprit = Tavrel.Content.Levels.LevelStage.CulpritLookOf(script, row);
            Assert.NotNull(culprit);
            Assert.Equal(culprit, Tavrel.Content.Prisoner.PrisonerHeads.Looks[row.PrisonerHead]);
            var woman = culprit!.Body == Tavrel.Content.Characters.BodyType.Woman;
            Assert.True(woman == (row.Body == GenderType.Woman), $"{row.Path}: the room's body matches the culprit's");
        }
    }

    [Fact]
    public void The_rehearsed_copy_wakes_nothing_leaves_nothing_and_the_room_still_opens_with_one_prisoner()
    {
        using var room = new Room();
        var physics = Glimward.Engine.Physics.Physics2D.For(room.Run.World);
        // One step before the baseline is taken, so that work left pending by building the room is
        // not blamed on the rehearsal.
        room.Run.Host.Step();
        int roots = room.Run.World.Scenes.ActiveScene.RootObjects.Count, bodies = physics.BodyCount;

        // The body count is compared straight after this call and again a step later, which
        // catches a copy that enters physics even for a moment. Root objects are compared only
        // after the step.
        room.Controller.RehearseFirstVisit();
        Assert.Equal(bodies, physics.BodyCount);
        room.Run.Host.Step();
        Assert.Equal((roots, bodies), (room.Run.World.Scenes.ActiveScene.RootObjects.Count, physics.BodyCount));
        // The room's own object is still inactive here, so a copy left beneath it would be missed
        // without includeInactive.
        Assert.Empty(EngineObject.FindObjectsOfType<PrisonerBehaviour>(includeInactive: true));

        room.Open();
        room.Run.Host.Step();
        Assert.Single(room.Controller.AllPrisonerBehaviours);
        Assert.Single(EngineObject.FindObjectsOfType<PrisonerBehaviour>(includeInactive: true));
        // A real opening does raise the body count, which shows that the equal counts above were a
        // meaningful check.
        Assert.True(physics.BodyCount > bodies);
    }

    [Fact]
    public void Selecting_needs_an_unlocked_weapon_and_takes_it_in_hand_and_an_id_beyond_the_list_holds_nothing()
    {
        // Two weapon objects stand against three catalogue entries. Ids 0 and 1 have an object,
        // while Id 2, the Knife at list[1], has none.
        using var room = new Room(weapons: 2);
        room.Open();
        var list = room.Controller.GetPunishmentWeaponDataList();
        Assert.Same(room.Weapons[0], room.Controller.WeaponInHand); // the stored selection is in hand at once

        // list[2] is the Bat with Id 1, which does have an object, so the refusal can only come
        // from the lock.
        room.Controller.MenuItemSelectButtonClick(list[2]); // locked
        Assert.True(list[0].IsSelected);
        Assert.Same(room.Weapons[0], room.Controller.WeaponInHand);

        list[1].IsPurchased = true; // Id 2: beyond the two weapon objects
        room.Controller.MenuItemSelectButtonClick(list[1]);
        Assert.Null(room.Controller.WeaponInHand);
        Assert.All(room.Weapons, w => Assert.False(w.ActiveSelf));
        Assert.True(list[1].IsSelected);
        Assert.False(list[0].IsSelected);
        // The choice is written to the stored JSON even though no object could be put in hand.
        Assert.Contains("\"IsSelected\":true,\"IsPurchased\":true,\"Id\":2", PlayerData.PlayerWeaponData);
    }

    [Fact]
    public void Buying_costs_exactly_the_price_selects_the_weapon_and_sends_the_list_position()
    {
        using var room = new Room();
        room.Open();
        var list = room.Controller.GetPunishmentWeaponDataList();
        // One coin short of the Bat's 300. The refusal must leave both the money and the lock
        // untouched, and 300 below is the first amount that passes and leaves 0.
        PlayerData.PlayerMoney = 299;
        room.Controller.MenuItemPurchaseButtonClick(list[2]);
        Assert.False(list[2].IsPurchased);
        Assert.Equal(299, PlayerData.PlayerMoney);

        PlayerData.PlayerMoney = 300;
        room.Controller.MenuItemPurchaseButtonClick(list[2]); // third entry, Id 1
        Assert.Equal(0, PlayerData.PlayerMoney);
        Assert.True(list[2].IsPurchased && list[2].IsSelected);
        Assert.False(list[0].IsSelected);
        // The Id picks the object, not the list position: the third entry has Id 1 and so brings
        // Weapons[1].
        Assert.Same(room.Weapons[1], room.Controller.WeaponInHand);
    }

    [Fact]
    public void The_unlock_event_carries_the_list_position_in_the_game_scene()
    {
        using var run = new GameRun();
        var gm = run.LoadGame();
        run.Host.Step();
        gm.State = GameState.Punishment;
        run.Host.Step();
        var controller = gm.UiManager!.PunishmentPanel!.PunishmentController!;
        Assert.True(controller.GameObject.ActiveSelf);
        var list = controller.GetPunishmentWeaponDataList();
        // Paying with exactly the entry's own price keeps the test independent of the game's price
        // list.
        PlayerData.PlayerMoney = list[2].Price;
        controller.MenuItemPurchaseButtonClick(list[2]);
        // list[2] is reported as 3, so the number in the event counts list positions from one.
        Assert.Contains(run.Lines, l => l.Contains("EventName: weapon_unlock_3"));
        gm.State = GameState.Claim;
        // No step is run after the state change, so the room has to be switched off within the
        // setter.
        Assert.False(controller.GameObject.ActiveSelf);
    }

    [Fact]
    public void Each_opening_subscribes_the_menu_handlers_once()
    {
        using var room = new Room();
        int taken = 0;
        room.Controller.WeaponTaken += _ => taken++;
        var menu = room.Controller._punishmentWeaponsMenu!;
        for (int i = 0; i < 3; i++) { room.Open(); room.Close(); }
        room.Open();
        // Opening takes the stored selection in hand and may raise the event itself, so counting
        // starts again here.
        taken = 0;
        // Clicks through the menu, not the controller, so that the subscription itself is tested.
        // Handlers left over from the three earlier openings would push the count above 1, and
        // after Close a click must add nothing.
        menu.SelectButtonClick(room.Controller.GetPunishmentWeaponDataList()[0]);
        Assert.Equal(1, taken);
        room.Close();
        menu.SelectButtonClick(room.Controller.GetPunishmentWeaponDataList()[0]);
        Assert.Equal(1, taken);
    }

    [Fact]
    public void Forty_nine_shots_leave_the_prisoner_standing_the_fiftieth_empties_the_bar_and_kills_and_the_visit_pays_a_hundred()
    {
        using var room = new Room();
        room.Open();
        var gun = new GameObject("Gun").Transform;
        gun.Position = new System.Numerics.Vector3(-4f, 0f, 0f);
        int shots = 0;
        while (shots < 49)
        {
            // The prisoner is read anew for each shot, because a replacement puts another object
            // in its place.
            room.Prisoner.GunHit(gun);
            shots++;
            room.Run.Host.RunFor(0.12f);
            // Shots wait while a fallen prisoner is being swapped, so that all 49 land: 500 - 49 x
            // 10 = 10.
            if (room.Controller.IsReplacing) room.Run.Host.RunUntil(() => !room.Controller.IsReplacing, 2f);
        }
        Assert.Equal(10f, room.Controller.CurrentPrisonerHealth);
        Assert.False(room.Controller.IsPrisonerDead);
        int coins = PlayerData.PlayerMoney;
        room.Prisoner.GunHit(gun);
        // 500 - 50 x 10 = 0: an empty bar is a dead prisoner, not one more hit away
        Assert.Equal(0f, room.Controller.CurrentPrisonerHealth);
        Assert.True(room.Controller.IsPrisonerDead);
        // With the balances off, nothing holds the dead body upright any longer.
        Assert.All(room.Prisoner._balances, b => Assert.False(b.Enabled));
        float health = room.Controller.CurrentPrisonerHealth;
        room.Run.Host.RunFor(0.2f);
        room.Prisoner.GunHit(gun);
        Assert.Equal(health, room.Controller.CurrentPrisonerHealth);
        // 0.2 + 2.7 = 2.9 s after the death nothing has been paid, and at 3.1 s the reward is
        // there, which places the payment at about 3 s.
        room.Run.Host.RunFor(2.7f);
        Assert.Equal(coins, PlayerData.PlayerMoney);
        room.Run.Host.RunFor(0.2f);
        Assert.Equal(coins + PunishmentController.VisitReward, PlayerData.PlayerMoney);
        Assert.Single(room.Controller.AllPrisonerBehaviours); // no replacement for the dead
    }

    [Fact]
    public void A_knocked_down_prisoner_is_replaced_once_keeping_its_health_and_look()
    {
        using var room = new Room();
        room.Open();
        var first = room.Prisoner;
        // Sets the controller's number apart from the prisoner's own. The fresh prisoner must show
        // 490, carried over from the prisoner, and not something derived from 140.
        room.Controller.SetHealth(140f);
        first.GetType(); // health lives on the prisoner too
        first.BombExplode(first.Transform.Position + new System.Numerics.Vector3(-1f, -1f, 0f), 10f); // 500 - 10 on the prisoner
        // The swap is bracketed: not begun 2.45 s after the blast, under way at 2.55 s and
        // finished by 3.1 s.
        room.Run.Host.RunFor(2.45f);
        Assert.False(room.Controller.IsReplacing);
        room.Run.Host.RunFor(0.1f);
        Assert.True(room.Controller.IsReplacing);
        Assert.Equal(2, room.Controller.AllPrisonerBehaviours.Count);
        // Old and new stand side by side during the swap, and a refresh in that time must not add
        // a third.
        room.Controller.RefreshCharacterStand();
        Assert.Equal(2, room.Controller.AllPrisonerBehaviours.Count);
        room.Run.Host.RunFor(0.55f);
        Assert.False(room.Controller.IsReplacing);
        var fresh = room.Prisoner;
        Assert.NotSame(first, fresh);
        Assert.False(EngineObject.Exists(first));
        Assert.Equal(490f, fresh.PrisonerHealth);
        Assert.False(fresh.IsRagdoll);
        // Full alpha shows that the newcomer is not left half transparent when the swap ends.
        Assert.All(fresh._spriteRenderers, r => Assert.Equal(1f, r.Color.A));
    }
}
