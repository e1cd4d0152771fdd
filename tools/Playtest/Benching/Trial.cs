/*
 * Defines what a trial is, which trials can be asked for by name, and the limits their figures are
 * held to. A trial's Run returns Figures, whose keys tie each value to the Target with the same
 * Key when Bench prints the table. Percentile and PeakMegabytes reduce raw readings to single
 * figures.
 */
namespace VelvetDune.Playtest;

/// <summary>One measurement, made in a game that has not been booted yet.</summary>
internal sealed record Trial(string Name, Func<GameDriver, Figures> Run, bool UsesWindow = false)
{
    /// <summary>
    /// A child process is given only a name and looks it up here, so a trial has to be listed to
    /// run apart.
    /// </summary>
    public static Trial[] All =>
        [
            DensestStage.Reach, StartTrial.Trial, FrameTrial.Trial, FrameTrial.Quiet, TenfoldTrial.Trial, HeapTrial.Trial,
            WindowTrial.Trial, MapTrial.Trial,
        ];
}

/// <summary>What was measured, by name.</summary>
internal sealed class Figures : Dictionary<string, double>;

/// <summary>A figure that is reported, and the most that it should be.</summary>
internal sealed record Target(string Key, string Meaning, double Most)
{
    /// <summary>
    /// The table keeps this order, and an indented meaning reads on from the row above it.
    /// </summary>
    public static Target[] All { get; } =
    [
        new("frame_ms_p50", "The game's own time per frame, median (ms)", 0.5),
        new("frame_ms_p99", "  99th percentile (ms)", 2),
        new("frame_ms_max", "  worst (ms)", 8),
        new("frame_thread_ms_max", "  worst, in the game thread's processor time (ms)", 8),
        new("steady_bytes_per_frame", "Allocated while nothing is picked up (bytes a frame)", 0),
        new("tenfold_field_ratio", "Frame time on ten times the field (times)", 2),
        new("tenfold_frame_ms_p50", "  the game's own time there, median (ms)", 0.5),
        new("tenfold_frame_ms_p99", "  99th percentile (ms)", 2),
        new("start_ms", "Process start to the first playable frame (ms)", 1500),
        new("next_attempt_ms", "Loading the next attempt, worst (ms)", 150),
        new("heap_growth_percent", "Heap after 200 attempts, over that after 20 (%)", 5),
        new("peak_mb", "Peak memory (MB)", 400),
        new("drawn_ms_p50", "A whole drawn frame, median (ms)", 25),
        new("map_open_ms", "Opening the map after stage 5 or 500, worst (ms)", 1000),
        new("map_frame_ratio", "The map's own frame time after stage 500, over after 5 (times)", 1.2),
        new("map_drawn_ratio", "  its whole drawn frame (times)", 1.2),
    ];
}

internal static class Statistics
{
    /// <summary>
    /// Picks an actual sample, rounding the index down: of 200 samples, the 99th percentile is at
    /// 199 * 99 / 100 = 197, the third largest. An empty sequence throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    public static double PeakMegabytes => System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
}
