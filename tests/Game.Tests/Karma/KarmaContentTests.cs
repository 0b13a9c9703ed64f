/*
 * Runs each karma sequence in the list inside a booted game. The first test pairs every sequence
 * with every culprit by writing the two stored indexes and opening the panel directly, and checks
 * where the figure stands. The second enters karma through the game state and plays each sequence
 * by its hint spots up to the claim screen. One game serves all rounds of a test, so each round
 * has to clear its sequence before the next.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Tavrel.Content.Karma;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Karma;

[Collection("Game")]
public class KarmaContentTests
{
    [Fact]
    public void Every_sequence_stages_every_catalogue_culprit_on_screen_inside_the_sequence()
    {
        using var g = KarmaGame.Start();
        int rows = LevelCatalogue.All.Count;
        for (int s = 0; s < KarmaSequences.All.Count; s++)
        for (int i = 0; i < rows; i++)
        {
            PlayerData.KarmaLevelBaseIndex = s;
            // The panel takes the culprit from the entry before the stored index, so row i stores
            // i + 1; the last row stores 0.
            PlayerData.CurrentLevelId = (i + 1) % rows;
            g.Panel.OpenPanel();
            var seq = g.Sequence;
            var figure = seq.Figure!;
            string pair = seq.GameObject.Name + " + " + LevelCatalogue.All[i].Culprit;
            Assert.True(figure.Transform.IsChildOf(seq.Transform), pair);
            Assert.Equal(KarmaStage.CulpritOrder, figure.SortingOrder);
            var feet = figure.Transform.Position;
            Assert.InRange(feet.X, -4.6f, 4.6f);
            Assert.InRange(feet.Y, -8f, 2f);
            var scale = figure.Transform.LossyScale;
            // X may be negative on a mirrored figure, so only its size is checked; Y has to be
            // positive.
            Assert.InRange(MathF.Abs(scale.X), 0.6f, 1.6f);
            Assert.InRange(scale.Y, 0.6f, 1.6f);
            Assert.NotNull(seq.FirstHintTransform);
            Assert.True(seq._afterFirstTouchSkeletonAnimationModels.Count > 0 || seq.IsDragLevel, pair);
            // Destruction takes effect at the end of the frame, hence the step before the next
            // sequence opens.
            EngineObject.Destroy(seq.GameObject);
            g.Run.Host.Step();
        }
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void Every_sequence_plays_to_the_claim_screen_by_its_hint_spots()
    {
        using var g = KarmaGame.Start(coins: 0);
        for (int s = 0; s < KarmaSequences.All.Count; s++)
        {
            g.EnterKarma(s, justPlayed: s);
            var seq = g.Sequence;
            if (seq.IsDragLevel)
                g.Run.Host.Pointer.DragWorld(seq.FirstHintTransform!.Position, seq.SecondHintTransform!.Position, 0.4f);
            else g.TapSpot(seq.FirstHintTransform);
            // On a drag level the second spot is the drop target, already used above.
            if (!seq.IsDragLevel && seq.SecondHintTransform is not null)
            {
                g.Run.Host.RunFor(1.5f);
                g.TapSpot(seq.SecondHintTransform);
            }
            Assert.True(g.Run.Host.RunUntil(() => g.Gm.State == GameState.Claim, 10f), seq.GameObject.Name);
            // The road back to karma runs through the menu and the next level, as in the game.
            g.Gm.State = GameState.MainMenu;
            g.Gm.State = GameState.Playing;
            g.Run.Host.Step();
        }
        // Starting from 0 coins, a missed or doubled payment in one round would change this sum.
        Assert.Equal(100 * KarmaSequences.All.Count, PlayerData.PlayerMoney);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }
}
