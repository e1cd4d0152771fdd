using System.Diagnostics;

namespace VelvetDune.Playtest;

/// <summary>
/// A small file system of its own under the data folder, which can be filled to the last byte and freed again, as a
/// phone's storage fills up with photos, or turned read-only. Mounting one needs root; without it there is none.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private const string FillerName = "filler.bin";

    private readonly string _directory;

    private SmallDisk(string directory) => _directory = directory;

    /// <summary>Whether the filler takes all the room that is left.</summary>
    public bool IsFull { get; private set; }

    /// <summary>Mounts it on the directory, which must exist and be empty; null, with the reason, where it cannot be.</summary>
    public static SmallDisk? TryMount(string directory, out string? whyNot, int megabytes = 64)
    {
        whyNot = !Environment.IsPrivilegedProcess ? "mounting a small file system needs root"
            : Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m,mode=0755", "tmpfs", directory);
        return whyNot is null ? new SmallDisk(directory) : null;
    }

    /// <summary>Takes every byte that is left. What the game writes next fails for want of room.</summary>
    public void Fill()
    {
        var block = new byte[1 << 16];
        using var filler = new FileStream(
            Path.Combine(_directory, FillerName), FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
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
        IsFull = true;
    }

    public void Free()
    {
        File.Delete(Path.Combine(_directory, FillerName));
        IsFull = false;
    }

    /// <summary>Fails while a file on the disk is open for writing, as the system allows no other.</summary>
    public void MakeReadOnly() => Remount("ro");

    public void MakeWritable() => Remount("rw");

    /// <summary>Copies what the game left on it, but the filler, to a new folder on the machine's own disk.</summary>
    public string CopyOut()
    {
        var copy = Directory.CreateTempSubdirectory("velvet-dune-left-").FullName;
        foreach (var file in Directory.EnumerateFiles(_directory, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(file) == FillerName)
                continue;
            var target = Path.Combine(copy, Path.GetRelativePath(_directory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    /// <summary>What the game left on it is lost with it.</summary>
    public void Dispose()
    {
        if (Run("umount", _directory) is { } failure)
            Console.Error.WriteLine($"Playtest: cannot unmount {_directory}: {failure}");
    }

    private void Remount(string mode)
    {
        if (Run("mount", "-o", $"remount,{mode}", _directory) is { } failure)
            throw new IOException($"Cannot remount {_directory} {mode}: {failure}");
    }

    private static string? Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : $"{command} ended with {process.ExitCode}: {said.Trim()}";
    }
}
