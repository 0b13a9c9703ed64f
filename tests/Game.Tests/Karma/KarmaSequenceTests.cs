/*
 * Covers the way from the taps of a karma sequence to its payout: the last tap starts the closing,
 * the end delay runs, then come the claim state and 100 coins. The tests enter a sequence through
 * KarmaGame, then tap, skip or leave it, and advance the game's clock to look at both sides of the
 * delay. They also pin how the culprit and the next sequence follow from two stored indexes that
 * move independently.
 */
using Glimward.Engine.Core;
using Tavrel.Content.Karma;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Karma;

[Collection("Game")]
public class KarmaSequenceTests
{
    /// <summary>
    /// First throws when no sequence has the name, so a renamed one fails here instead of playing
    /// another.
    /// </summary>
    private static int IndexOf(string name) =>
        KarmaSequences.All.Select((t, i) => (t, i)).First(p => p.t.Name == name).i;

    [Fact]
    public void One_tap_plays_the_end_animation_at_once_and_pays_100_after_the_end_delay()
    {
        using var g = KarmaGame.Start(coins: 50);
        g.EnterKarma(IndexOf(FlowerpotKarma.Name), justPlayed: 4);
        var seq = g.Sequence;
        Assert.Equal("smug", g.FigureAnimation);

        g.TapSpot(seq.FirstHintTransform);
        Assert.Equal(1, seq.touchCount);
        Assert.Equal("caught", g.FigureAnimation);
        // Stops 0.1 s short of the delay, when nothing may be paid yet; the next 0.2 s cross it.
        g.Run.Host.RunFor(seq._levelEndDelayAmount - 0.1f);
        Assert.Equal(GameState.Karma, g.Gm.State);
        Assert.Equal(50, PlayerData.PlayerMoney);

        g.Run.Host.RunFor(0.2f);
        Assert.Equal(GameState.Claim, g.Gm.State);
        Assert.Equal(150, PlayerData.PlayerMoney);
        // Level 4 was played, so 5 was stored on entry, and the payout must not advance it again.
        Assert.Equal(5, PlayerData.CurrentLevelId);
        Assert.False(seq.IsAlive);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    [Theory]
    [InlineData(BananaPuddleKarma.Name)]
    [InlineData(PianoKarma.Name)]
    public void Two_tap_sequences_need_both_taps_and_a_third_does_nothing(string name)
    {
        using var g = KarmaGame.Start(coins: 0);
        g.EnterKarma(IndexOf(name));
        var seq = g.Sequence;

        g.TapSpot(seq.SecondHintTransform); // the second spot answers only after the first tap
        Assert.Equal(0, seq.touchCount);
        g.TapSpot(seq.FirstHintTransform);
        Assert.Equal(1, seq.touchCount);
        // Waits longer than the end delay to show that the first tap alone starts no closing.
        g.Run.Host.RunFor(seq._levelEndDelayAmount + 0.5f);
        Assert.Equal(GameState.Karma, g.Gm.State);
        Assert.False(seq.IsClosing);

        g.TapSpot(seq.SecondHintTransform);
        Assert.Equal(2, seq.touchCount);
        Assert.True(seq.IsClosing);
        // Calls the handler directly, past the pointer and the spots, so the sequence itself has
        // to refuse the third touch.
        seq.OnClick();
        Assert.Equal(2, seq.touchCount);
        g.Run.Host.RunFor(seq._levelEndDelayAmount + 0.2f);
        Assert.Equal(GameState.Claim, g.Gm.State);
        Assert.Equal(100, PlayerData.PlayerMoney);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void After_the_wrap_the_sequence_gets_the_culprit_of_the_last_entry()
    {
        using var g = KarmaGame.Start();
        g.EnterKarma(0, justPlayed: LevelCatalogue.All.Count - 1);
        // Index 0 has no entry before it, so the culprit must come from the last entry and not
        // from index -1.
        Assert.Equal(0, PlayerData.CurrentLevelId);
        Assert.Equal(LevelCatalogue.All[^1].Culprit, g.Sequence.Figure!.GameObject.Name);

        // PlayerData is static and the second game overwrites it, so the checks on the first game
        // come before this.
        using var h = KarmaGame.Start();
        h.EnterKarma(0, justPlayed: 10);
        Assert.Equal(LevelCatalogue.All[10].Culprit, h.Sequence.Figure!.GameObject.Name);
    }

    [Fact]
    public void Skip_pays_100_without_waiting_keeps_the_level_index_and_pays_once_after_a_last_tap()
    {
        using var g = KarmaGame.Start(coins: 10);
        g.EnterKarma(IndexOf(FlowerpotKarma.Name), justPlayed: 6);
        var seq = g.Sequence;
        g.TapSpot(seq.FirstHintTransform);
        // The tap has already begun the closing, so that and two skips now compete for a single
        // payment.
        g.Panel.SkipKarma();
        g.Panel.SkipKarma();
        g.Run.Host.Step();
        Assert.Equal(GameState.Claim, g.Gm.State);
        Assert.Equal(110, PlayerData.PlayerMoney);
        Assert.Equal(7, PlayerData.CurrentLevelId);
        // Runs past the end delay, where a closing left over from the tap would show as a second
        // payment.
        g.Run.Host.RunFor(seq._levelEndDelayAmount + 0.5f);
        Assert.Equal(110, PlayerData.PlayerMoney);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void Sequences_rotate_independently_of_the_level_and_wrap_after_the_last()
    {
        using var g = KarmaGame.Start();
        int count = KarmaSequences.All.Count;
        var seen = new List<string>();
        PlayerData.KarmaLevelBaseIndex = 0;
        // One round more than there are sequences, so the last round shows the wrap to the first.
        for (int i = 0; i <= count; i++)
        {
            // The level index is written by hand each round, while the sequence index was set once
            // above and is moved by the game.
            PlayerData.CurrentLevelId = i + 1;
            g.Gm.State = GameState.Karma;
            g.Run.Host.Step();
            seen.Add(g.Sequence.GameObject.Name);
            g.Panel.SkipKarma();
            g.Run.Host.Step();
            Assert.Equal(GameState.Claim, g.Gm.State);
            g.Gm.State = GameState.MainMenu;
            g.Run.Host.Step();
            Assert.InRange(PlayerData.KarmaLevelBaseIndex, 0, count - 1);
        }
        Assert.Equal(KarmaSequences.All.Select(t => t.Name).Append(KarmaSequences.All[0].Name), seen);
    }

    [Fact]
    public void Going_home_during_a_sequence_abandons_it_without_coins()
    {
        using var g = KarmaGame.Start(coins: 50);
        g.EnterKarma(0);
        var seq = g.Sequence;
        g.Gm.State = GameState.MainMenu;
        // Keeps running after the exit so that a late claim or payment would show.
        g.Run.Host.RunFor(8f);
        Assert.False(seq.IsAlive);
        Assert.Equal(GameState.MainMenu, g.Gm.State);
        Assert.Equal(50, PlayerData.PlayerMoney);
    }

    /// <summary>
    /// After the last tap the coins are earned, so leaving during the wait still pays 100, unlike
    /// leaving before it. The delayed claim, however, must not pull the player out of the menu or
    /// the next level.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_during_the_closing_wait_ends_the_sequence_pays_once_and_never_sets_claim(bool startAgain)
    {
        using var g = KarmaGame.Start(coins: 50);
        g.EnterKarma(IndexOf(FlowerpotKarma.Name), justPlayed: 4);
        var seq = g.Sequence;
        g.TapSpot(seq.FirstHintTransform);
        Assert.True(seq.IsClosing);

        g.Gm.State = GameState.MainMenu;
        // No step lies between the exit and the new start, so the old sequence gets no frame in
        // which to finish first.
        if (startAgain) g.Gm.UiManager!.StartButtonPanel!.StartGame();
        g.Run.Host.RunFor(seq._levelEndDelayAmount + 1f);

        Assert.Equal(startAgain ? GameState.Playing : GameState.MainMenu, g.Gm.State);
        Assert.False(seq.IsAlive);
        // Inactive children count too, so a sequence that is merely hidden under the panel fails.
        Assert.Empty(g.Panel.GameObject.GetComponentsInChildren<KarmaLevelBase>(includeInactive: true));
        Assert.Equal(150, PlayerData.PlayerMoney);
        Assert.Equal(5, PlayerData.CurrentLevelId);
        Assert.False(g.Gm.HintController!.IsShowing);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }
}
