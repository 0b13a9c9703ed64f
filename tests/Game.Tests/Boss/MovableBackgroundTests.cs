/*
 * Steps the endless road by itself, without a level, to pin its numbers: slide speed, recycling
 * period, halt time and enlargement. Row builds the tiles and hands them to the controller before
 * the first frame; the tests then move the host on and compare positions and list order. The tiles
 * array keeps the creation order, while the controller reorders its own list as tiles are
 * recycled.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Boss;

/// <summary>The chase's endless tiles stepped with the headless host's fixed frame time (1/60 s).</summary>
[Collection("Game")]
public class MovableBackgroundTests
{
    /// <summary>
    /// Places one tile at each x. The caller owns the returned run and must dispose of it.
    /// </summary>
    private static (GameRun Run, MovableBackgroundController Controller, RectTransform[] Tiles) Row(params float[] xs)
    {
        var run = new GameRun();
        var go = new GameObject("Chase");
        var parent = GameObject.CreateUI("Tiles", go.Transform);
        var tiles = xs.Select((x, i) =>
        {
            var rt = (RectTransform)GameObject.CreateUI("Tile" + i, parent.Transform).Transform;
            rt.LocalPosition = new Vector3(x, 5f, 0f);
            return rt;
        }).ToArray();
        // ToArray above makes the tiles exactly once; a lazy query would create new objects each
        // time it was read.
        var controller = go.AddComponent<MovableBackgroundController>();
        controller._bgTransforms.AddRange(tiles);
        controller._speed = 3f; // whatever content holds, the row starts at 12
        return (run, controller, tiles);
    }

    [Fact]
    public void Every_1_7_s_the_first_tile_goes_2048_past_the_last_and_the_row_stays_sorted_while_it_slides_left_at_12()
    {
        var (run, c, tiles) = Row(0f, 2048f, 4096f);
        using var _ = run;
        run.Host.Step();
        Assert.Equal(12f, c.Speed);
        // Follows tile 1, since tile 0 jumps to the end at 1.7 s. One second at 12 gives 12 units,
        // with half a unit either way for frame rounding.
        float x0 = tiles[1].Position.X;
        run.Host.RunFor(1.0f);
        Assert.InRange(x0 - tiles[1].Position.X, 11.5f, 12.5f);
        Assert.Same(tiles[0], c._bgTransforms[0]);

        run.Host.RunFor(0.75f);
        Assert.Equal(new[] { tiles[1], tiles[2], tiles[0] }, c._bgTransforms);
        // the recycled tile sits 2048 local units after the last one as it was then (both slid the same)
        Assert.Equal(tiles[2].LocalPosition.X + 2048f, tiles[0].LocalPosition.X, 0.01f);
        Assert.Equal(5f, tiles[0].LocalPosition.Y);

        // About 3.45 s in all: past the second recycling at 3.4 s and well before a third at 5.1
        // s.
        run.Host.RunFor(1.7f);
        Assert.Equal(new[] { tiles[2], tiles[0], tiles[1] }, c._bgTransforms);
    }

    [Fact]
    public void A_stop_at_speed_12_rests_the_row_6_s_later_and_nothing_is_recycled_after_it()
    {
        var (run, c, tiles) = Row(0f, 2048f, 4096f);
        using var _ = run;
        run.Host.RunFor(0.5f);
        c.StopBackgrounds();
        // A copy, because the controller reorders the list itself.
        var order = c._bgTransforms.ToArray();
        run.Host.RunFor(5.8f);
        Assert.False(c.IsDisabled);
        // An even slowdown from 12 over 6 s loses 2 per second, which leaves about 0.4 after 5.8
        // s.
        Assert.InRange(c.Speed, 0.01f, 0.6f);
        run.Host.RunFor(0.4f);
        Assert.True(c.IsDisabled);
        Assert.Equal(0f, c.Speed);
        Assert.Equal(order, c._bgTransforms);
        var rest = tiles.Select(t => t.Position).ToArray();
        // Longer than two recycling periods, so a timer still running would show in the order.
        run.Host.RunFor(3.5f);
        Assert.Equal(rest, tiles.Select(t => t.Position).ToArray());
        Assert.Equal(order, c._bgTransforms);
    }

    [Fact]
    public void Enlarging_scales_every_tile_to_2_2_and_moves_tile_i_i_times_2464_right()
    {
        var (run, c, tiles) = Row(0f, 2048f, 4096f);
        using var _ = run;
        var before = tiles.Select(t => t.LocalPosition).ToArray();
        c.ScaleAllBackgrounds(2.2f);
        for (int i = 0; i < tiles.Length; i++)
        {
            Assert.Equal(new Vector3(2.2f, 2.2f, 1f), tiles[i].LocalScale);
            // Tile 1 goes from 2048 to 4512 and tile 2 from 4096 to 9024, while tile 0 stays put.
            Assert.Equal(before[i] + new Vector3(i * 2464f, 0f, 0f), tiles[i].LocalPosition);
        }
    }
}
