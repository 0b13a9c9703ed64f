/*
 * Checks how a sequence places tweens, gaps and callbacks on one timeline and plays them. Each
 * test creates a Fixture, builds a sequence from its MoveX, MoveY and Mark helpers, calls Start
 * once and then advances the host. Start comes after building, because its frame starts the
 * sequence and sets the zero from which Mark measures. The tweens write to the fixture's X and Y,
 * which the tests read back between runs.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Tweening;

namespace Glimward.Engine.Tests.Tweening;

public class SequenceTests
{
    private sealed class Fixture : IDisposable
    {
        public readonly HeadlessHost Host = new();
        public float X, Y;
        public readonly List<(string What, float At)> Events = new();
        public float Started;

        /// <summary>
        /// The getter is read when the tween starts and not when it is built, so a later move goes
        /// on from wherever X is by then. Linear easing lets the tests read progress straight from
        /// the value.
        /// </summary>
        public Tweener<float> MoveX(float end, float duration) =>
            Tween.To(() => X, v => X = v, end, duration).SetEase(Ease.Linear);

        public Tweener<float> MoveY(float end, float duration) =>
            Tween.To(() => Y, v => Y = v, end, duration).SetEase(Ease.Linear);

        /// <summary>
        /// Started is read when the callback runs, so a mark can be built before Start is called.
        /// </summary>
        public Action Mark(string what) => () => Events.Add((what, Host.Now - Started));

        /// <summary>Runs the starting frame and remembers its time as the sequence's zero.</summary>
        public void Start()
        {
            // Set before the step, to the time that frame will reach, so a callback raised during
            // the starting frame is recorded at 0.
            Started = Host.Now + HeadlessHost.FrameSeconds;
            Host.Step();
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void Append_Join_interval_and_callback_place_their_items_in_time()
    {
        using var f = new Fixture();
        var seq = Tween.Sequence()
            .Append(f.MoveX(1f, 1f))
            .Join(f.MoveY(1f, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(f.Mark("callback"))
            .Append(f.MoveX(2f, 1f));
        seq.OnComplete(f.Mark("complete"));
        // X runs from 0 to 1 with Y joined beside it, the gap lasts until 1.5 and the second X
        // move until 2.5. The joined move is shorter and adds nothing.
        Assert.Equal(2.5f, seq.Duration, 4);

        f.Start();
        f.Host.Run(0.5);
        Assert.Equal(0.5f, f.X, 3);
        Assert.Equal(1f, f.Y, 3);
        f.Host.Run(0.75);                     // 1.25: the interval
        Assert.Equal(1f, f.X, 3);
        Assert.Empty(f.Events);
        f.Host.Run(0.75);                     // 2.0: the last move took its start at 1.5
        Assert.Equal(1.5f, f.X, 3);
        f.Host.Run(0.5);
        Assert.Equal(2f, f.X);
        Assert.Equal(new[] { "callback", "complete" }, f.Events.Select(e => e.What));
        Assert.Equal(1.5f, f.Events[0].At, 3);
        Assert.Equal(2.5f, f.Events[1].At, 3);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Insert_and_PrependInterval_place_items_at_given_times()
    {
        using var f = new Fixture();
        Tween.Sequence()
            .Insert(1f, f.MoveX(1f, 0.5f))
            .InsertCallback(0.25f, f.Mark("early"))
            .PrependInterval(0.5f);
        // PrependInterval has shifted everything by 0.5: the move now runs from 1.5 to 2 and the
        // callback comes at 0.75.
        f.Start();
        f.Host.Run(1.5);
        Assert.Equal(0f, f.X, 4);
        f.Host.Run(0.25);
        Assert.Equal(0.5f, f.X, 3);
        Assert.Equal(0.75f, Assert.Single(f.Events).At, 3);
    }

    [Fact]
    public void A_nested_delay_moves_the_tween_later_on_the_timeline()
    {
        using var f = new Fixture();
        var seq = Tween.Sequence().Append(f.MoveX(1f, 1f).SetDelay(0.5f));
        Assert.Equal(1.5f, seq.Duration, 4);
        f.Start();
        f.Host.Run(1);
        Assert.Equal(0.5f, f.X, 3);
    }

    [Fact]
    public void Restart_loops_rewind_the_children_and_replay_the_callbacks()
    {
        using var f = new Fixture();
        var seq = Tween.Sequence().AppendCallback(f.Mark("start")).Append(f.MoveX(1f, 1f)).SetLoops(2);
        f.Start();
        // 0.25 s into the second loop: X has gone back to 0 and risen again.
        f.Host.Run(1.25);
        Assert.Equal(0.25f, f.X, 3);
        f.Host.Run(0.75);
        Assert.Equal(1f, f.X);
        Assert.Equal(new[] { 0f, 1f }, f.Events.Select(e => MathF.Round(e.At, 2)));
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Yoyo_loops_play_the_timeline_backwards()
    {
        using var f = new Fixture();
        Tween.Sequence().Append(f.MoveX(1f, 1f)).Append(f.MoveY(1f, 1f)).SetLoops(2, LoopType.Yoyo);
        f.Start();
        // Forwards X moves during 0 to 1 and Y during 1 to 2; backwards Y moves during 2 to 3 and
        // X during 3 to 4. At 2.5 only Y is halfway, and at 3.5 only X.
        f.Host.Run(2.5);
        Assert.Equal((1f, 0.5f), (f.X, MathF.Round(f.Y, 3)));
        f.Host.Run(1);
        Assert.Equal((0.5f, 0f), (MathF.Round(f.X, 3), f.Y));
    }

    [Fact]
    public void One_long_frame_plays_a_chain_in_order_so_each_starts_where_the_last_ended()
    {
        using var f = new Fixture();
        var starts = new List<float>();
        var seq = Tween.Sequence();
        for (int i = 1; i <= 3; i++) seq.Append(f.MoveX(i, 0.1f).OnStart(() => starts.Add(f.X)));
        f.Start();
        // A single update covers all three moves of 0.1 s. Each must write its end value before
        // the next reads its start, or starts would not be 0, 1, 2.
        f.Host.World.Frame(0.3f);
        Assert.Equal(new[] { 0f, 1f, 2f }, starts);
        Assert.Equal(3f, f.X);
    }

    [Fact]
    public void Nested_tweens_belong_to_the_sequence()
    {
        using var f = new Fixture();
        var tr = new GameObject("walker").Transform;
        var move = tr.TweenMoveX(5f, 1f);
        var seq = Tween.Sequence().Append(move).SetTarget(tr);
        var thief = Tween.Sequence();
        Assert.Throws<InvalidOperationException>(() => thief.Append(move));
        // Removes the second sequence so that the count below sees only the first.
        thief.Kill();
        move.Kill();                                   // only the sequence can stop it
        Assert.True(move.IsActive);
        // The nested move is not counted by itself, and for the same reason Kill by target returns
        // 1 below.
        Assert.Equal(1, Tweens.ActiveCount);
        f.Start();
        Assert.Equal(1, Tweens.Kill(tr));
        Assert.False(seq.IsActive);
        Assert.False(move.IsActive);
        float x = tr.Position.X;
        f.Host.Run(1);
        Assert.Equal(x, tr.Position.X);
    }

    [Fact]
    public void An_empty_sequence_completes_on_the_next_update()
    {
        using var f = new Fixture();
        Tween.Sequence().OnComplete(f.Mark("done"));
        f.Start();
        // The starting frame alone is enough, since there is no time to play.
        Assert.Single(f.Events);
    }

    [Fact]
    public void A_started_sequence_cannot_change()
    {
        using var f = new Fixture();
        var seq = Tween.Sequence().AppendInterval(1f);
        f.Start();
        Assert.Throws<InvalidOperationException>(() => seq.AppendInterval(1f));
    }
}
