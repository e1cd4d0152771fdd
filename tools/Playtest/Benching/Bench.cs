/*
 * Runs the trials one after another, each in a child process, and prints the merged figures beside
 * their targets. Without --trial, Run goes to RunAll, where RunApart starts this same command line
 * again with a trial's name and a data folder added. The child comes back through Run, goes to
 * RunHere and prints its figures as one line of JSON, which the parent reads. DensestStage.Reach
 * has to run first, because the other trials start on copies of the save it leaves.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace VelvetDune.Playtest;

/// <summary>Measures the game on its densest stage. Each trial has a process of its own, so that first uses are first.</summary>
internal static class Bench
{
    private const int Starts = 5;

    private static readonly Option Only = new("--trial", "NAME", "runs one trial here, on the save in --data-dir");

    /// <summary>What each piece that <see cref="Without"/> can name turns off.</summary>
    private static readonly Dictionary<string, Func<DriverOptions, DriverOptions>> Pieces = new()
    {
        ["precompiler"] = options => options with { Precompiles = false },
        ["compile-list"] = options => options with { KeepsCompileList = false },
        ["rehearsal"] = options => options with { Rehearses = false },
        ["solver-room"] = options => options with { ReservesSolverRoom = false },
    };

    /// <summary>
    /// Stands below Pieces because static initializers run in textual order and this text reads its
    /// keys.
    /// </summary>
    private static readonly Option Without = new("--without", "PIECES",
        $"leaves out what readies the game beside play, some of {string.Join(",", Pieces.Keys)}");

    public static Verb Verb { get; } =
        new("bench", "measures frames, loading and memory on the densest stage", [Only, Without], Run);

    private static void Run(CommandLine line)
    {
        // Pieces are applied from left to right, each to the options the last one returned;
        // without the option they stay as given. Children inherit the choice, as RunApart repeats
        // the whole command line.
        var options = (line.Text(Without)?.Split(',') ?? []).Aggregate(DriverOptions.From(line), (options, piece) =>
            Pieces.TryGetValue(piece, out var leaveOut)
                ? leaveOut(options)
                : throw new StartException($"{Without.Name} takes some of {string.Join(", ", Pieces.Keys)}, not '{piece}'."));
        if (line.Text(Only) is { } name)
            RunHere(name, options);
        else
            Print(RunAll(options));
    }

    private static void RunHere(string name, DriverOptions options)
    {
        var trial = Array.Find(Trial.All, trial => trial.Name == name)
            ?? throw new StartException(
                $"There is no trial '{name}'. There are: {string.Join(", ", Trial.All.Select(t => t.Name))}.");
        using var game = new GameDriver(options with { Window = options.Window && trial.UsesWindow });
        // RunApart reads just the first line of standard output, so nothing may be printed there
        // before this.
        Console.WriteLine(JsonSerializer.Serialize(trial.Run(game)));
    }

    private static Figures RunAll(DriverOptions options)
    {
        var root = Directory.CreateDirectory(
            Path.Combine(options.DataDirectory ?? Path.GetTempPath(), $"bench-{Guid.NewGuid():N}"));
        try
        {
            var save = root.CreateSubdirectory("save");
            var figures = RunApart(DensestStage.Reach, save).Figures;
            DirectoryInfo CopyOfSave() => Copy(save, root.CreateSubdirectory(Guid.NewGuid().ToString("N")));

            // Each start gets a fresh copy, so none finds what an earlier one wrote. Of five
            // sorted times, the median is the one at index 4 * 50 / 100 = 2.
            figures["start_ms"] = Enumerable.Range(0, Starts)
                .Select(_ => RunApart(StartTrial.Trial, CopyOfSave()).Took.TotalMilliseconds).Percentile(50);
            Trial[] trials = [FrameTrial.Trial, FrameTrial.Quiet, TenfoldTrial.Trial, HeapTrial.Trial, MapTrial.Trial];
            foreach (var trial in options.Window ? [.. trials, WindowTrial.Trial] : trials)
            {
                // Where two trials report the same key, the later one's value stays.
                foreach (var (key, value) in RunApart(trial, CopyOfSave()).Figures)
                    figures[key] = value;
            }
            return figures;
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>The time runs from before the process exists until it has printed its figures.</summary>
    private static (Figures Figures, TimeSpan Took) RunApart(Trial trial, DirectoryInfo data)
    {
        // The first command line argument is the path of the program's assembly, which tells
        // dotnet what to run.
        string[] arguments = [.. Environment.GetCommandLineArgs(), Only.Name, trial.Name, Option.DataDir.Name, data.FullName];
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // The tuple is evaluated from left to right, so the clock is read once the line has
        // arrived and the child's shutdown is not counted.
        var (figures, took) = (process.StandardOutput.ReadLine(), clock.Elapsed);
        process.WaitForExit();
        return process.ExitCode == 0 && figures is not null
            ? (JsonSerializer.Deserialize<Figures>(figures)!, took)
            : throw new PlaytestException($"The trial '{trial.Name}' failed.");
    }

    private static DirectoryInfo Copy(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.GetFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        return to;
    }

    private static void Print(Figures figures)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Console.WriteLine($"Stage {figures["stage"]}, {figures["objects"]} objects; {figures["frames"]} frames, "
            + $"{figures["steady_frames"]} of them steady, of which {figures["steady_frames_allocating"]} allocated.\n");
        Console.WriteLine($"{"",-58}{"measured",10}{"target",10}");

        // Targets without a figure are left out, such as map_drawn_ratio when no frames are shown.
        var measured = Target.All.Where(target => figures.ContainsKey(target.Key)).ToList();
        // A figure equal to its target passes. The comparison uses the unrounded value, so 0.5004
        // against 0.5 is marked as missed though it prints as 0.5.
        foreach (var (key, meaning, most) in measured)
            Console.WriteLine($"{meaning,-58}{figures[key],10:0.###}{most,10}{(figures[key] > most ? "  missed" : "")}");
        Console.WriteLine(JsonSerializer.Serialize(
            measured.ToDictionary(target => target.Key, target => Math.Round(figures[target.Key], 3))));
    }
}
