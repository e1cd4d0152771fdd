using System.Diagnostics;
using System.Runtime;

namespace VelvetDune.Playtest;

/// <summary>A later start, in real time, up to the frame in which the fade lets a finger through to the stick.</summary>
internal static class StartTrial
{
    public static Trial Trial { get; } = new("start", Run, UsesWindow: true);

    /// <summary>Without the wait for each frame, work on other threads would have less time than a player gives it.</summary>
    public static void StartInRealTime(this GameDriver game)
    {
        game.Boot();
        var (frameLength, began) = (TimeSpan.FromSeconds(GameDriver.FrameLength), Stopwatch.GetTimestamp());
        while (!SceneManager.IsLoaded(GlobalSceneName.InGame) || !Robot.StickIsFree())
        {
            if (Time.UnscaledNow > 60)
                throw new PlaytestException("The game stopped responding: it never became playable.");
            if (frameLength - Stopwatch.GetElapsedTime(began) is { Ticks: > 0 } left)
                Thread.Sleep(left);

            var before = began;
            began = Stopwatch.GetTimestamp();
            game.StepBy((float)Stopwatch.GetElapsedTime(before, began).TotalSeconds);
        }
    }

    private static Figures Run(GameDriver game)
    {
        // A window builds its own draw list.
        if (!game.ShowsFrames)
            game.Drawing += new DrawList().Build;
        game.StartInRealTime();
        return [];
    }
}

/// <summary>Every frame from the first playable one through two attempts, with their battles, popups and saves.</summary>
internal static class FrameTrial
{
    public static Trial Trial { get; } = new("frames", game =>
    {
        var frames = PlayTwoAttempts(game);
        var played = frames.Where(frame => frame.Loaded is null).ToList();
        var took = played.ConvertAll(frame => frame.Milliseconds);
        return new()
        {
            ["frames"] = played.Count,
            ["frame_ms_p50"] = took.Percentile(50),
            ["frame_ms_p99"] = took.Percentile(99),
            ["frame_ms_max"] = took.Max(),
            ["frame_thread_ms_max"] = played.Max(frame => frame.ThreadMilliseconds),
            ["next_attempt_ms"] = frames.Where(frame => frame.Loaded == GlobalSceneName.InGame).Max(frame => frame.Milliseconds),
            ["peak_mb"] = Statistics.PeakMegabytes,
        };
    });

    /// <summary>
    /// The same play, for what its steady frames allocate. A collection in the background takes each thread's unused
    /// allocation room from it, and the runtime then counts that room, up to 8 KB, as allocated by a thread that made
    /// nothing. So this play runs with the collector in the foreground, where the count is exact; its times would not
    /// be the game's, and are not reported.
    /// </summary>
    public static Trial Quiet { get; } = new("quiet", game =>
    {
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        var steady = PlayTwoAttempts(game).FindAll(frame => frame.IsSteady);
        return new()
        {
            ["steady_frames"] = steady.Count,
            ["steady_frames_allocating"] = steady.Count(frame => frame.Bytes > 0),
            ["steady_bytes_per_frame"] = steady.Average(frame => frame.Bytes),
        };
    });

    private static List<FrameCost> PlayTwoAttempts(GameDriver game)
    {
        var robot = new Robot(game);
        var frames = new FrameMeter(game, robot).Frames;
        game.StartInRealTime();
        frames.Clear();
        robot.PlayAttempt();
        robot.PlayAttempt();
        robot.PlayUntil(() => robot.Attempt is not null);
        return frames;
    }
}

/// <summary>One attempt in the window, timed from the start of the game's step until the picture is shown.</summary>
internal static class WindowTrial
{
    public static Trial Trial { get; } = new("window", Run, UsesWindow: true);

    private static Figures Run(GameDriver game)
    {
        var (robot, clock, drawn) = (new Robot(game), new Stopwatch(), new List<double>());
        game.Stepping += clock.Restart;
        game.Shown += () =>
        {
            // The field is the densest thing there is; battles and popups would only flatter the median.
            if (robot.Attempt?.Model.Chara.CurrentStateType.CurrentValue == CharaStateType.Normal)
                drawn.Add(clock.Elapsed.TotalMilliseconds);
        };
        game.StartInRealTime();
        robot.PlayAttempt();
        return drawn.Count > 0
            ? new() { ["drawn_ms_p50"] = drawn.Percentile(50), ["peak_mb"] = Statistics.PeakMegabytes }
            : throw new StartException("This trial needs --window.");
    }
}
