namespace VelvetDune.Tests;

/// <summary>
/// Plays the same whole attempts again and again, each time with the save's disk failing at another of its operations:
/// locked, full, failing, or refusing to open again; for one operation, or for long enough that the player is told.
/// Play must never depend on it, and once the disk is well, a restart must find everything that was shown.
/// </summary>
public sealed class DiskFaultTests
{
    /// <summary>Set to "full" to fail every operation that the script reaches, and not a spread of them.</summary>
    public const string SweepVariable = "VELVETDUNE_DISK_SWEEP";

    // A short fault is a moment's lock or one failed write; a long one outlasts the patience of the saves' retries.
    private const int Short = 1, Long = 10;
    private const int ShortSweepCases = 24;

    private static bool IsFullSweep => Environment.GetEnvironmentVariable(SweepVariable) == "full";

    [Fact]
    public void Whatever_operation_fails_play_goes_on_as_shown_and_a_restart_finds_it()
    {
        var baseline = Play(fault: null);
        Assert.Equal(0, baseline.Injected);
        Assert.EndsWith(baseline.Stored, baseline.Shown[^1]);
        Assert.Contains("stage 2", baseline.Stored);

        var cases = (
            from fault in Enum.GetValues<DiskFault>()
            from lasting in new[] { Short, Long }
            // A long fault while the save is first read leaves the file alone for the whole run, as it must.
            let first = lasting == Long ? baseline.BootOperations + 1 : 1
            from at in Enumerable.Range((int)first, (int)(baseline.Operations - first + 1))
            select (Fault: fault, At: (long)at, Lasting: lasting)).ToList();
        if (!IsFullSweep)
            cases = [.. cases.Where((_, index) => index % Math.Max(1, cases.Count / ShortSweepCases) == 0)];

        var found = new System.Collections.Concurrent.ConcurrentBag<string>();
        var reached = new System.Collections.Concurrent.ConcurrentBag<long>();
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 3) },
            run =>
            {
                var played = Play(run);
                if (played.Injected > 0)
                    reached.Add(run.At);
                var name = $"{run.Fault} x{run.Lasting} at {run.At}";
                string? wrong = null;
                if (!played.Shown.SequenceEqual(baseline.Shown))
                    wrong = $"{name} showed {string.Join(" | ", played.Shown.Except(baseline.Shown))}";
                else if (played.Stored != baseline.Stored)
                    wrong = $"{name} stored {played.Stored}";
                // Ten failed tries in a row take longer than the patience of the retries; fewer may not.
                else if (played.Notices > 1 || (played.Injected == Long && played.Notices == 0))
                    wrong = $"{name} told the player {played.Notices} times";
                if (wrong is not null)
                {
                    found.Add(wrong);
                    Console.WriteLine(wrong);
                }
            });

        Console.WriteLine($"Disk faults: {cases.Count} runs, {reached.Distinct().Count()} of {baseline.Operations} operations "
            + $"failed ({baseline.BootOperations} of them at start-up); {found.Count} wrong.");
        Assert.Empty(found.Order());
    }

    private sealed record Outcome(
        List<string> Shown, string Stored, long Operations, long BootOperations, int Injected, int Notices);

    private static Outcome Play((DiskFault Fault, long At, int Lasting)? fault)
    {
        using var install = new Installation();
        // Only the base library's types cross into the copy of the game.
        var (kindName, at, lasting) = fault is var (kind, first, count) ? (kind.ToString(), first, count) : (null, 0L, 0);
        var (shown, operations, boot, (injected, isHoldingBack), notices) = Isolated.Run(() =>
        {
            using var game = install.Open();
            if (kindName is not null)
                DiskFaults.Plan(Enum.Parse<DiskFault>(kindName), at, lasting);
            var script = new FaultScript(game);
            script.Run();
            var injected = DiskFaults.Injected;
            DiskFaults.Clear();
            game.Run((float)PlayerSave.LongestRetry.TotalSeconds + 1);
            var ending = (injected, PlayerSave.IsHoldingBack);
            return (script.Shown, DiskFaults.Operations, script.BootOperations, ending, script.Notices);
        });
        var stored = Isolated.Run(() =>
        {
            using var game = install.OpenShell();
            game.BootToInGame();
            return FaultScript.Stored();
        });
        return new(shown, isHoldingBack ? "still held back" : stored, operations, boot, injected, notices);
    }
}
