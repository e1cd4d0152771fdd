/*
 * Checks easing curves, single tweens and sequences by playing them for exact times and comparing
 * the values they write. Play turns seconds into whole frames of one Tick, so a test can stop at a
 * known point of a tween. Tweens belong to a spawned node and move on as frames run.
 */
namespace VelvetDune.Tests;

public class TweenTests
{
    // A power of two, so that the times in these tests add up exactly.
    private const float Tick = 1 / 16f;

    /// <summary>
    /// The values follow from the usual formulas: InOutCubic at 0.25 is 4 * 0.25³ = 0.0625, and
    /// OutCirc at 0.4 is √(1 - 0.6²) = 0.8. OutBack and OutElastic pass 1 on the way, so Evaluate
    /// must not clamp its result.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25, 0.25)]
    [InlineData(Ease.OutQuad, 0.5, 0.75)]
    [InlineData(Ease.InOutCubic, 0.25, 0.0625)]
    [InlineData(Ease.InQuart, 0.5, 0.0625)]
    [InlineData(Ease.InOutSine, 0.75, 0.8536)]
    [InlineData(Ease.InExpo, 0.9, 0.5)]
    [InlineData(Ease.OutCirc, 0.4, 0.8)]
    [InlineData(Ease.OutBack, 0.5, 1.0877)]
    [InlineData(Ease.OutElastic, 0.15, 1.3536)]
    [InlineData(Ease.OutBounce, 0.5, 0.7656)]
    public void Eases_follow_their_curves(Ease ease, float t, float value) => Assert.Equal(value, ease.Evaluate(t), 1e-3f);

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_and_eases_out_by_default() => Isolated.Run(() =>
    {
        var node = Frames.Spawn(new Node());
        var done = node.TweenPosition(new(12, 0, 0), 1).SetDelay(0.5f).AsTask();
        Play(0.25f);
        // Moved during the delay, the node starts from 4. Half a second into the tween the default
        // ease has covered 0.75 of the way: 4 + 8 * 0.75 = 10. A start read too early, at 0, would
        // give 9.
        node.Position = new(4, 0, 0);

        Play(0.75f);
        Assert.Equal((10, false), (node.Position.X, done.IsCompleted));
        Play(0.5f);
        Assert.Equal((12, true), (node.Position.X, done.IsCompleted));
    });

    [Theory]
    [InlineData(LoopType.Restart, 2, 8)]
    [InlineData(LoopType.Yoyo, 6, 0)]
    public void Loops_restart_or_swing_back(LoopType type, float inSecondLoop, float atEnd) => Isolated.Run(() =>
    {
        var (value, completions) = (0f, 0);
        Tween.Value(Frames.Spawn(new Node()), 0, 8, 1, next => value = next)
            .SetEase(Ease.Linear).SetLoops(2, type).OnComplete(() => completions++);

        // A quarter into the second loop, Restart is at 8 * 0.25 = 2 and Yoyo, on its way back, at
        // 8 - 2 = 6. Completion is reported once, not per loop.
        Play(1.25f);
        Assert.Equal(inSecondLoop, value);
        Play(2);
        Assert.Equal((atEnd, 1), (value, completions));
    });

    [Theory]
    [InlineData(false, 1.75, 0)]
    [InlineData(true, 2, 1)]
    public void Killing_stops_a_tween_or_completes_it(bool complete, float scale, int calls) => Isolated.Run(() =>
    {
        var (node, completions) = (Frames.Spawn(new Node()), 0);
        // Halfway, the scale is 1 + 0.75 = 1.75. A plain kill leaves it there and skips the
        // callback, yet the task still ends successfully.
        var done = node.TweenScale(2, 1).OnComplete(() => completions++).AsTask();
        Play(0.5f);
        node.KillTweens(complete);
        Play(1);
        Assert.Equal((scale, calls, true), (node.LocalScale.X, completions, done.IsCompletedSuccessfully));
    });

    [Fact]
    public void A_paused_tween_holds_where_it_is_and_goes_on_from_there_when_played() => Isolated.Run(() =>
    {
        var node = Frames.Spawn(new Node());
        var swing = node.TweenPosition(new(8, 0, 0), 1).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Yoyo);
        Play(0.25f);
        swing.Pause();
        Play(1);
        Assert.Equal(2, node.Position.X);

        swing.Play();
        // Played time is now 0.25 + 1.25 = 1.5, halfway through the swing back from 8. The paused
        // second does not count.
        Play(1.25f);
        Assert.Equal(4, node.Position.X);

        swing.Pause();
        node.DestroyNow();
        // One frame is enough for a paused tween to notice that its node is gone.
        Play(Tick);
        Assert.False(swing.IsActive);
    });

    [Theory]
    [InlineData(LoopType.Restart, 2, 2)]
    [InlineData(LoopType.Yoyo, 6, 1)]
    public void A_sequence_plays_its_parts_in_turn_and_loops_as_one(LoopType type, float x, int calls) => Isolated.Run(() =>
    {
        var (node, starts) = (Frames.Spawn(new Node()), 0);
        new Sequence(node)
            .AppendCallback(() => starts++)
            .Append(node.TweenPosition(new(4, 0, 0), 1).SetEase(Ease.Linear))
            .Join(node.TweenScale(3, 0.5f))
            .Append(node.TweenPosition(new(8, 0, 0), 1).SetEase(Ease.Linear))
            .SetLoops(Tween.Forever, type);

        // The joined scale tween shares the first second, so one loop lasts 2 seconds. At 2.5
        // seconds Restart is half into its first move, at 2, and has called back again; Yoyo is
        // half a second back from 8, at 6, and has not reached the callback.
        Play(1.5f);
        Assert.Equal((6, 3, 1), (node.Position.X, node.LocalScale.X, starts));
        Play(1);
        Assert.Equal((x, calls), (node.Position.X, starts));
    });

    [Fact]
    public void A_jump_arcs_and_a_punch_leaves_no_trace() => Isolated.Run(() =>
    {
        var node = Frames.Spawn(new Node());
        node.TweenLocalJump(new(4, 0, 0), height: 3, duration: 1);
        node.PunchScale(new(0.5f), 1, swings: 1);

        Play(0.5f);
        Near.Equal(new(2, 3, 0), node.Position);
        Near.Equal(new(1.5f), node.LocalScale);
        Play(0.5f);
        // Compared exactly, so neither the arc nor the punch may leave a rounding error behind.
        Assert.Equal((new Vector3(4, 0, 0), Vector3.One), (node.Position, node.LocalScale));
    });

    /// <summary>
    /// The cast cuts off a partial frame, so pass multiples of Tick; less than one Tick runs no
    /// frame.
    /// </summary>
    private static void Play(float seconds) => Frames.Run((int)(seconds / Tick), Tick);
}
