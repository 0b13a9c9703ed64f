/*
 * Checks the drag kind of karma sequence on a template built here, so the result does not depend
 * on the sequences in the game's own list. A drop away from the target has to send the bucket home
 * with dragging off until it arrives; a drop near the target has to close the sequence, wait the 1
 * s end delay and pay 100 coins.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Input;
using Glimward.Engine.Rendering;
using Tavrel.Content.Karma;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Karma;

[Collection("Game")]
public class KarmaDragTests
{
    private static readonly Sprite Box = new("test/box", 100, 100, _ => { });

    private static readonly Template DragSequence = KarmaStage.Template("Test_Drag", s =>
    {
        var target = s.Spot("Target", 2f, 3f);
        s.Draggable("Bucket", Box, -3f, -3f, 1.2f, 1.2f, target);
        s.Culprit(0f, -4f);
        s.EndAfter(1f);
        s.OnDrop().CulpritFace(Tavrel.Content.Characters.Expression.Hurt);
    });

    [Fact]
    public void A_missed_drop_glides_back_in_0_3_s_undraggable_and_a_hit_ends_the_sequence()
    {
        using var g = KarmaGame.Start(coins: 0, sequences: new() { DragSequence });
        g.EnterKarma(0);
        var seq = g.Sequence;
        Assert.True(seq.IsDragLevel);
        var bucket = seq._draggableKarmaObjectBehaviour!;
        var drag = bucket.GetComponent<UIDrag>()!;
        var start = bucket.Transform.Position;

        g.Run.Host.Pointer.DragWorld(start, new Vector3(-1f, 0f, 0f), 0.3f);
        g.Run.Host.Step();
        Assert.False(drag.Enabled);
        g.Run.Host.RunFor(0.15f);
        Assert.NotEqual(start, bucket.Transform.Position);
        // Aims at the target itself in mid-glide; the drop must not count, because dragging is
        // still off.
        g.Run.Host.Pointer.DragWorld(bucket.Transform.Position, new Vector3(2f, 3f, 0f), 0.1f);
        Assert.Equal(GameState.Karma, g.Gm.State);
        // The 0.15 s above and these 0.3 s together outlast the 0.3 s glide.
        g.Run.Host.RunFor(0.3f);
        Assert.True(Vector3.Distance(start, bucket.Transform.Position) < 1e-3f);
        Assert.True(drag.Enabled);

        // Lands about 0.36 units from the target at (2, 3), so a hit need not be exact.
        g.Run.Host.Pointer.DragWorld(start, new Vector3(2.3f, 3.2f, 0f), 0.3f);
        g.Run.Host.Step();
        Assert.True(seq.IsClosing);
        g.Run.Host.RunFor(1.2f);
        Assert.Equal(GameState.Claim, g.Gm.State);
        Assert.Equal(100, PlayerData.PlayerMoney);
    }
}
