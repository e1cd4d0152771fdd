using System.Diagnostics;

namespace VelvetDune.Tests;

/// <summary>
/// A small file system of its own, mounted for one test, which fills up and becomes read-only for real. Mounting needs
/// root; <see cref="MountedDiskTheoryAttribute"/> skips the test elsewhere.
/// </summary>
public sealed class MountedDisk : IDisposable
{
    public MountedDisk(int megabytes)
    {
        Root = Directory.CreateTempSubdirectory("velvet-dune-disk-").FullName;
        Mount($"-t tmpfs -o size={megabytes}m tmpfs {Root}");
    }

    public string Root { get; }

    public string DataDirectory => Path.Combine(Root, "data");

    /// <summary>Why no disk can be mounted here, or null when one can.</summary>
    public static string? WhyNot { get; } = Probe();

    /// <summary>Takes every byte that is left on the disk mounted there.</summary>
    public static void Fill(string root)
    {
        var block = new byte[64 * 1024];
        using var filler = new FileStream(Filler(root), FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        for (var size = block.Length; size > 0; size /= 2)
        {
            try
            {
                while (true)
                    filler.Write(block, 0, size);
            }
            catch (IOException)
            {
                // Full at this size: what was written stays, and smaller pieces take the rest.
            }
        }
    }

    public static void Free(string root) => File.Delete(Filler(root));

    /// <summary>Fails while a file on the disk is open for writing, as the system allows no other.</summary>
    public static void MakeReadOnly(string root) => Mount($"-o remount,ro {root}");

    public static void MakeWritable(string root) => Mount($"-o remount,rw {root}");

    public void Dispose()
    {
        Run("umount", Root);
        Directory.Delete(Root, recursive: true);
    }

    private static string Filler(string root) => Path.Combine(root, "filler");

    private static void Mount(string arguments)
    {
        if (Run("mount", arguments) is { } error)
            throw new InvalidOperationException($"mount {arguments}: {error}");
    }

    private static string? Run(string command, string arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            var error = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : error.Trim();
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return error.Message;
        }
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return "mounting a small file system needs root on Linux";
        try
        {
            new MountedDisk(1).Dispose();
            return null;
        }
        catch (InvalidOperationException error)
        {
            return $"this machine cannot mount a file system: {error.Message}";
        }
    }
}

/// <summary>Tests on a <see cref="MountedDisk"/>, skipped with the reason where none can be mounted.</summary>
public sealed class MountedDiskTheoryAttribute : TheoryAttribute
{
    public MountedDiskTheoryAttribute()
    {
        if (MountedDisk.WhyNot is { } reason)
            Skip = reason;
    }
}
