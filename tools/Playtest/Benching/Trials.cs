using System.Diagnostics;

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
            game.Stepped += new DrawList().Build;
        game.StartInRealTime();
        return [];
    }
}

/// <summary>Every frame from the first playable one through two attempts, with their battles, popups and saves.</summary>
internal static class FrameTrial
{
    public static Trial Trial { get; } = new("frames", game =>
    {
        var robot = new Robot(game);
        var frames = new FrameMeter(game, robot).Frames;
        game.StartInRealTime();
        frames.Clear();
        robot.PlayAttempt();
        robot.PlayAttempt();
        robot.PlayUntil(() => robot.Attempt is not null);

        var played = frames.Where(frame => frame.Loaded is null).Select(frame => frame.Milliseconds).ToList();
        var steady = frames.FindAll(frame => frame.IsSteady);
        return new()
        {
            ["frames"] = played.Count,
            ["frame_ms_p50"] = played.Percentile(50),
            ["frame_ms_p99"] = played.Percentile(99),
            ["frame_ms_max"] = played.Max(),
            ["steady_frames"] = steady.Count,
            ["steady_frames_allocating"] = steady.Count(frame => frame.Bytes > 0),
            ["steady_bytes_per_frame"] = steady.Average(frame => frame.Bytes),
            ["next_attempt_ms"] = frames.Where(frame => frame.Loaded == GlobalSceneName.InGame).Max(frame => frame.Milliseconds),
            ["peak_mb"] = Statistics.PeakMegabytes,
        };
    });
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
