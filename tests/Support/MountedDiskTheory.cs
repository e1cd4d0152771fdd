namespace VelvetDune.Tests;

/// <summary>Tests on a <see cref="SmallDisk"/> of their own, skipped with the reason where none can be mounted.</summary>
public sealed class MountedDiskTheoryAttribute : TheoryAttribute
{
    private static readonly string? WhyNot = Probe();

    public MountedDiskTheoryAttribute()
    {
        if (WhyNot is { } reason)
            Skip = reason;
    }

    private static string? Probe()
    {
        var probe = Directory.CreateTempSubdirectory("velvet-dune-probe-");
        try
        {
            using var disk = SmallDisk.TryMount(probe.FullName, out var whyNot, megabytes: 1);
            return whyNot is null ? null : $"no small file system can be mounted here: {whyNot}";
        }
        finally
        {
            probe.Delete();
        }
    }
}
