/*
 * Steps the engine by hand and checks what runs within a frame, in which order and on which clock.
 * The bodies go through Isolated.Run because several change shared statics such as Time.Scale and
 * Faults.Handler. They register waits, streams and tweens on spawned nodes, then advance with
 * Frames.Run or Frames.RunFor before looking at a log or counter.
 */
using R3;

namespace VelvetDune.Tests;

public class FrameLoopTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order() => Isolated.Run(() =>
    {
        List<string> log = [];
        var old = Frames.Spawn(new Probe("old", log));
        // A frame of zero length gets the old probe past its start, so that only the new one has a
        // start left to log.
        Frames.Run(1, 0);
        Frames.Spawn(new Probe("new", log));
        log.Clear();

        // Registered in the reverse of the order in which they must run, so the expected order can
        // only come from the phases.
        LogAfter(Wait.EndOfFrame(default), "end-of-frame task");
        LogAfter(Wait.NextFrame(default), "update task");
        LogAfter(Wait.PhysicsStep(default), "physics task");
        Tween.After(old, 0, () => log.Add("tween"));
        old.EveryUpdate().Subscribe(_ => log.Add("stream"));
        // Destruction waits for the end of the frame: the old probe still gets its update, tween
        // and late update first.
        old.Node.Destroy();
        Frames.Run(1, 0.021f);

        Assert.Equal(
            [
                "old fixed", "physics task", "update task", "new start", "old update", "new update", "stream", "tween",
                "old late", "new late", "end-of-frame task", "old disable", "old destroy",
            ],
            log);

        async void LogAfter(FrameWait wait, string name)
        {
            await wait;
            log.Add(name);
        }
    });

    /// <summary>
    /// A 0.05 s frame holds two steps of 0.02 s and leaves 0.01 s over; at a tenth of the speed,
    /// its 0.005 s of game time holds two of 0.002 s. The 60 s frame gives five steps, not 3000, so
    /// catching up is bounded.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.02f, 0.05f, 2)]
    [InlineData(1f, 0.02f, 60f, 5)]
    [InlineData(0f, 0.02f, 0.05f, 0)]
    [InlineData(0.1f, 0.002f, 0.05f, 2)]
    public void Physics_steps_follow_game_time(float scale, float step, float frame, int steps) => Isolated.Run(() =>
    {
        var count = 0;
        Frames.Spawn(new Node()).EveryPhysicsStep().Subscribe(_ => count++);
        (Time.Scale, Time.PhysicsStep) = (scale, step);
        Frames.Run(1, frame);
        Assert.Equal(steps, count);
    });

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void What_moves_in_physics_steps_is_drawn_moving_evenly(int fps) => Isolated.Run(() =>
    {
        var runner = Frames.Spawn(new Node());
        var hat = runner.AddChild(new Node());
        runner.EveryPhysicsStep().Subscribe(_ => runner.Position += Vector3.Forward * 6 * Time.Delta);
        Frames.Run(10, 1f / fps);

        for (var i = 0; i < 50; i++)
        {
            // At 60 frames a second the hat must be drawn 6 / 60 = 0.1 further each frame,
            // although physics steps do not fall evenly on frames. DrawPosition has to blend
            // between steps, and a child must follow its parent's blend.
            var before = hat.DrawPosition.Z;
            Frames.Run(1, 1f / fps);
            Assert.Equal(6f / fps, hat.DrawPosition.Z - before, 1e-4f);
        }

        runner.Position = new(0, 0, 100);
        Assert.Equal(100, hat.DrawPosition.Z);
    });

    [Fact]
    public void Only_unscaled_waits_and_timers_run_while_time_is_frozen() => Isolated.Run(() =>
    {
        List<string> log = [];
        Time.Scale = 0;
        var (scaled, unscaled) = (Await(Wait.Seconds(1, default)), Await(Wait.UnscaledSeconds(1, default)));
        Observable.Timer(TimeSpan.FromSeconds(1)).Subscribe(_ => log.Add("scaled"));
        Observable.Interval(TimeSpan.FromSeconds(1), Streams.UnscaledClock).Subscribe(_ => log.Add("unscaled"));

        Frames.RunFor(2.1f);
        Assert.Equal((false, true), (scaled.IsCompleted, unscaled.IsCompleted));
        Assert.Equal(["unscaled", "unscaled"], log);

        Time.Scale = 4;
        // 0.3 s at four times the speed is 1.2 s of game time, enough for both scaled waits. The
        // unscaled interval is not due again until 3 s, so the scaled entry stays last.
        Frames.RunFor(0.3f);
        Assert.True(scaled.IsCompleted);
        Assert.Equal("scaled", log[^1]);
    });

    [Fact]
    public void Tasks_tweens_and_subscriptions_end_with_their_owner() => Isolated.Run(() =>
    {
        var parent = Frames.Spawn(new Node());
        var owner = parent.AddChild(new Node());
        var signs = 0;
        Linger(async () => await Wait.Seconds(1, owner.Lifetime)).Forget();
        Linger(async () => await owner.TweenScale(2, 1).OnComplete(() => signs++)).Forget();
        MessageBroker.Receive<string>().Subscribe(_ => signs++).AddTo(owner);

        Frames.RunFor(0.5f);
        parent.Destroy();
        Frames.RunFor(1);
        MessageBroker.Publish("anyone?");

        Assert.Equal(0, signs);
        // Halfway through a tween from 1 to 2 an even pace would give 1.5; the expected 1.75 or so
        // shows that the default easing runs ahead of it. Reaching 2 would mean that the tween
        // outlived its owner.
        Assert.InRange(owner.LocalScale.X, 1.7f, 1.8f);

        async Task Linger(Func<Task> wait)
        {
            await wait();
            signs++;
        }
    });

    [Fact]
    public void Every_kind_of_failure_reaches_the_handler_and_the_frame_goes_on() => Isolated.Run(() =>
    {
        List<string> faults = [];
        Faults.Handler = fault => faults.Add(fault.Message);
        var owner = Frames.Spawn(new Node());
        FailLater().Forget();
        Await(Wait.Until(() => throw new InvalidOperationException("condition"), default)).Forget();
        owner.EveryUpdate().Take(1).Subscribe(_ => throw new InvalidOperationException("subscriber"));
        Tween.After(owner, 0, () => throw new InvalidOperationException("tween"));
        owner.Destroy();

        Frames.Run(2);

        // The faults come in the phase order of a healthy frame: waits, then the stream, then the
        // tween.
        Assert.Equal(["task", "condition", "subscriber", "tween"], faults);
        Assert.True(owner.IsDestroyed);

        static async Task FailLater()
        {
            await Wait.NextFrame(default);
            throw new InvalidOperationException("task");
        }
    });

    [Fact]
    public void Work_on_another_thread_resumes_on_the_game_thread() => Isolated.Run(() =>
    {
        var elsewhere = new TaskCompletionSource();
        var resumedOn = ThreadAfter(elsewhere.Task);
        var worker = new Thread(elsewhere.SetResult);
        worker.Start();
        // Joining makes sure that the result is set before the check, so an unfinished task can
        // only mean that its continuation is waiting for the next frame.
        worker.Join();
        Assert.False(resumedOn.IsCompleted);

        Frames.Run();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn.GetAwaiter().GetResult());

        static async Task<int> ThreadAfter(Task task)
        {
            await task;
            return Environment.CurrentManagedThreadId;
        }
    });

    [Fact]
    public void Clicks_shorter_than_a_frame_arrive_whole_and_in_place() => Isolated.Run(() =>
    {
        foreach (var x in (float[])[10, 20])
        {
            InputQueue.Press(new(x, 0));
            InputQueue.Release(new(x, 0));
        }
        InputQueue.MovePointer(new(99, 0));

        List<(bool, bool, float)> seen = [];
        for (var i = 0; i < 5; i++)
        {
            Frames.Run();
            seen.Add((Pointer.WentDown, Pointer.WentUp, Pointer.Position.X));
        }
        // A frame takes in at most one button change and keeps the pointer where that change
        // happened, so two clicks need four frames and the later move shows in the fifth.
        Assert.Equal([(true, false, 10), (false, true, 10), (true, false, 20), (false, true, 20), (false, false, 99)], seen);
    });

    private static async Task Await(FrameWait wait) => await wait;
}
