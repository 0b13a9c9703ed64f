using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Tavrel.Content.Weapons;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Punishment;

namespace Glimward.Game.Tests.Bot;

/// <summary>The bot in the real game's punishment room: the tutorial sends the first culprit to karma, the second here.</summary>
[Collection("Game")]
public class BotPunishmentTests
{
    /// <summary>What the room went through during a two-level run.</summary>
    private sealed class Watch
    {
        public readonly List<string> Taken = new();
        public readonly List<string> TouchesOn = new();
        public float LowestHealth = float.MaxValue;
        public bool DeadWhenLeaving;
        public int CoinsWhenLeaving = -1;
        /// <summary>The coin counter showed the balance whenever a weapon was taken in hand (after a purchase too).</summary>
        public bool CounterShowsBalance = true;
    }

    private static (int Code, List<System.Text.Json.JsonElement> Lines, string Errors, Watch Watch, PunishmentController Room)
        PlayTwoLevels(GameRun run, int? startCoins = null, Action<PunishmentWeaponDataContainer>? storedCatalogue = null,
            Action<PunishmentController>? prepare = null)
    {
        GameBoot.Start(run.World, run.Host.DataFolder);
        if (startCoins is { } coins) PlayerData.PlayerMoney = coins;
        if (storedCatalogue is not null)
        {
            var catalogue = WeaponCatalogue.Initial();
            storedCatalogue(catalogue);
            PlayerData.PlayerWeaponData = Tavrel.Scripts.Punishment.PlayerWeaponData.Serialize(catalogue);
        }
        var gm = GameManager.Instance!;
        var panel = gm.UiManager!.PunishmentPanel!;
        var room = panel.PunishmentController!;
        prepare?.Invoke(room);
        var watch = new Watch();
        var counter = gm.UiManager.CoinPanel!._coinAmountText!;
        room.WeaponTaken += w =>
        {
            watch.Taken.Add(w?.Name ?? "none");
            watch.CounterShowsBalance &= counter.Value == PlayerData.PlayerMoney.ToString();
        };
        panel.HealthChanged += h => watch.LowestHealth = MathF.Min(watch.LowestHealth, h);
        run.World.Input.FingerDown += f =>
        {
            if (gm.State == GameState.Punishment) watch.TouchesOn.Add(f.UIHitsAtDown.Count > 0 ? f.UIHitsAtDown[0].GameObject.Name : "nothing");
        };
        GameManager.GameStateChanged += (now, was) =>
        {
            if (was != GameState.Punishment || now != GameState.Claim) return;
            watch.DeadWhenLeaving = room.IsPrisonerDead;
            watch.CoinsWhenLeaving = PlayerData.PlayerMoney;
        };
        var (code, lines, errors) = BotRun.Play(run.Host, 2);
        return (code, lines, errors, watch, room);
    }

    [Fact]
    public void The_bot_kills_the_prisoner_with_the_brick_and_the_room_pays_on_its_way_to_the_claim_screen()
    {
        using var run = new GameRun();
        var (code, lines, errors, watch, room) = PlayTwoLevels(run);

        Assert.True(code == 0, errors);
        Assert.Equal(new[]
        {
            "Idle>Playing", "Playing>Karma", "Karma>Claim", "Claim>MainMenu",
            "MainMenu>Playing", "Playing>Punishment", "Punishment>Claim", "Claim>MainMenu",
        }, BotRun.Changes(lines));
        // the bot listens from before the game scene exists, so the level of a Playing line is known only at the frame's end
        var numbers = lines.Where(l => l.TryGetProperty("event", out var e)).Select(l => l.GetProperty("number").GetInt32());
        int first = Tavrel.Scripts.Levels.LevelCatalogue.Playable[0].Number, second = Tavrel.Scripts.Levels.LevelCatalogue.Playable[1].Number;
        Assert.Equal(new[] { first, first, first, first, second, second, second, second }, numbers);
        Assert.True(watch.DeadWhenLeaving);
        Assert.True(watch.LowestHealth <= 0f); // an empty bar is the death
        // 150 coins cannot buy anything: the owned brick stays in hand, every throw a tap on the background
        Assert.Equal(new[] { "Brick" }, watch.Taken.Distinct());
        Assert.InRange(watch.TouchesOn.Count, 26, 200); // 500 health at 20 a brick, some throws missing the 0.1 s window
        Assert.All(watch.TouchesOn, on => Assert.Equal(RoomInput.BackgroundName, on));
        Assert.Equal(250, watch.CoinsWhenLeaving);

        var summary = BotRun.Summary(lines);
        Assert.Equal(1, summary.GetProperty("karma").GetInt32());
        Assert.Equal(1, summary.GetProperty("punishment").GetInt32());
        Assert.Equal(250, summary.GetProperty("coins").GetInt32());
        Assert.Equal(0, summary.GetProperty("exceptions").GetInt32());
        Assert.False(room.GameObject.ActiveSelf); // the claim screen closed the room
    }

    [Theory]
    // 300 + 100 from karma: the dearest affordable is the plasma blaster, on the legendary tab
    [InlineData(300, false, "Plasma Blaster", 9, 200, "weapon_unlock_10")]
    // 0 + 100 buys nothing; the pistol owned beside the brick is the better one and gets selected
    [InlineData(0, true, "Pistol", 3, 200, null)]
    public void The_bot_buys_the_best_weapon_it_can_afford_or_else_selects_the_best_it_owns_and_plays_with_it(
        int startCoins, bool ownsPistol, string weapon, int position, int coinsAfter, string? unlockEvent)
    {
        using var run = new GameRun();
        var (code, lines, errors, watch, room) = PlayTwoLevels(run, startCoins,
            c => c.PunishmentWeaponDatas[3].IsPurchased = ownsPistol);

        Assert.True(code == 0, errors);
        Assert.True(watch.DeadWhenLeaving);
        Assert.Equal(weapon, watch.Taken[^1]);
        Assert.Equal(new[] { "Brick", weapon }, watch.Taken.Distinct());
        var catalogue = room.GetPunishmentWeaponDataList();
        Assert.True(catalogue[position].IsPurchased);
        Assert.Equal(new[] { position }, catalogue.Select((d, i) => (d, i)).Where(x => x.d.IsSelected).Select(x => x.i));
        Assert.Equal(coinsAfter, BotRun.Summary(lines).GetProperty("coins").GetInt32());
        Assert.Equal(coinsAfter, PlayerData.PlayerMoney);
        Assert.True(watch.CounterShowsBalance);
        // a purchase and a selection are stored at once
        Assert.Contains($"\"IsSelected\":true,\"IsPurchased\":true,\"Id\":{position},", PlayerData.PlayerWeaponData);
        var events = File.ReadAllText(Path.Combine(run.Host.DataFolder, "events.jsonl"));
        if (unlockEvent is null) Assert.DoesNotContain("weapon_unlock", events);
        else Assert.Contains($"\"name\":\"{unlockEvent}\"", events);
    }

    [Fact]
    public void When_the_hits_of_the_weapon_in_hand_stop_landing_the_bot_takes_another_one_it_owns_and_finishes()
    {
        using var run = new GameRun();
        int bat = WeaponCatalogue.Entries.ToList().FindIndex(e => e.Key == BatWeapon.Key);
        var (code, lines, errors, watch, room) = PlayTwoLevels(run, 0,
            c => c.PunishmentWeaponDatas[bat].IsPurchased = true,
            // a bat that swings but never connects
            r => r._gunObjects[bat].GetComponentInChildren<Glimward.Engine.Physics.Collider2D>(true)!.Enabled = false);

        Assert.True(code == 0, errors);
        Assert.True(watch.DeadWhenLeaving);
        // the bat is the best it owns and comes first; the brick finishes the job
        Assert.Equal(new[] { "Brick", "Baseball Bat", "Brick" }, watch.Taken);
        Assert.True(room.GetPunishmentWeaponDataList()[0].IsSelected);
    }
}
