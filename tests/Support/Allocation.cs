namespace VelvetDune.Tests;

/// <summary>
/// What code allocates on the thread that runs it. The runtime keeps process-wide tables of what it has learnt of casts
/// and calls, empties them when memory is collected in full or code is unloaded, and grows them again on whichever thread
/// next misses one. Beside tests on other threads, a run that allocates nothing of its own is now and then charged for
/// such a table, a few kilobytes to a hundred. So a run that allocated is taken again from the start, up to three times
/// in all, and the fewest bytes count: code that allocates in every run still fails.
/// </summary>
internal static class Allocation
{
    private const int Runs = 3;

    /// <summary>Bytes that <paramref name="measured"/> allocates on this thread.</summary>
    public static long Of(Action measured)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        measured();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The fewest bytes that a run gives, of up to three. Each run must set up all that it measures afresh.</summary>
    public static long Fewest(Func<long> run)
    {
        var fewest = run();
        for (var taken = 1; taken < Runs && fewest != 0; taken++)
            fewest = Math.Min(fewest, run());
        return fewest;
    }
}
