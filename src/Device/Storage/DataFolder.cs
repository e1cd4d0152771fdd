using System.Text.Json;

namespace VelvetDune.Device;

/// <summary>The folder that keeps the player's files. One copy of the game holds it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    private readonly FileStream? _lock;
    private readonly Lock _writing = new();
    private bool _isReleased;

    private DataFolder(string fullPath, FileStream? heldLock) => (FullPath, _lock) = (fullPath, heldLock);

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "VelvetDune");

    public string FullPath { get; }

    /// <summary>
    /// A folder on a disk that has become read-only is still claimed, so that the game can be played from what it holds;
    /// the save says that it cannot be written.
    /// </summary>
    /// <exception cref="DeviceException">The folder cannot be made or read, or another copy of the game holds it.</exception>
    public static DataFolder Claim(string path)
    {
        var lockPath = Path.Combine(path, LockName);
        try
        {
            var fullPath = Directory.CreateDirectory(path).FullName;
            return new DataFolder(fullPath, HoldLock(lockPath));
        }
        catch (IOException error) when (IsHeld(lockPath))
        {
            throw new DeviceException($"Another copy of the game is already running on the data folder {path}.", error);
        }
        catch (Exception error) when (FileError.Is(error))
        {
            throw new DeviceException($"Cannot use the data folder {path}: {error.Message}", error);
        }
    }

    public string PathOf(string name) => Path.Combine(FullPath, name);

    /// <summary>
    /// Replaces the file whole or not at all, whenever the power fails. A draft that the disk refused is taken away, so
    /// that a full disk keeps the little room it has for the save.
    /// </summary>
    /// <exception cref="IOException">The disk refused, or the folder has been released.</exception>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        lock (_writing)
        {
            ThrowIfReleased();
            var draft = PathOf(name + ".new");
            try
            {
                using (var stream = File.Create(draft))
                {
                    stream.Write(bytes);
                    stream.Flush(flushToDisk: true);
                }

                File.Move(draft, PathOf(name), overwrite: true);
            }
            catch (Exception error) when (FileError.Is(error))
            {
                File.Delete(draft);
                throw;
            }
        }
    }

    /// <summary>
    /// Runs a write of the caller's own, unless the folder has been released. Threads of the game that are still busy
    /// when it ends would otherwise change the folder under the next copy of the game, or under whoever deletes it.
    /// </summary>
    /// <exception cref="IOException">The folder has been released.</exception>
    public void Change(Action write)
    {
        lock (_writing)
        {
            ThrowIfReleased();
            write();
        }
    }

    /// <summary>Waits for a write under way; every later one is refused.</summary>
    public void Dispose()
    {
        lock (_writing)
        {
            _isReleased = true;
            _lock?.Dispose();
        }
    }

    /// <summary>For files that the game can do without: a missing or damaged one reads as null.</summary>
    internal T? TryReadJson<T>(string name) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(PathOf(name)), JsonSerializerOptions.Web);
        }
        catch (Exception error) when (FileError.Is(error) || error is JsonException)
        {
            return null;
        }
    }

    /// <summary>For files that the game can do without: on a full disk the old one stays.</summary>
    internal void TryWriteJson<T>(string name, T value)
    {
        try
        {
            Write(name, JsonSerializer.SerializeToUtf8Bytes(value, JsonSerializerOptions.Web));
        }
        catch (Exception error) when (FileError.Is(error))
        {
            Console.Error.WriteLine($"Cannot write {PathOf(name)}: {error.Message}");
        }
    }

    private void ThrowIfReleased()
    {
        if (_isReleased)
            throw new IOException($"The game has ended, and no longer writes in {FullPath}.");
    }

    // The system drops the lock with the process, so a crash never leaves the folder barred. A lock taken on a file that is
    // opened only for reading bars a second copy as well; where not even the file can be made, no copy can write anything.
    private static FileStream? HoldLock(string lockPath)
    {
        try
        {
            // Held for reading, so that the lock never keeps the system from turning the disk read-only.
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception error) when (FileError.Is(error) && !IsHeld(lockPath) && IsReadOnly(lockPath))
        {
            return null;
        }
    }

    private static bool IsReadOnly(string lockPath)
    {
        var probe = Path.Combine(Path.GetDirectoryName(lockPath)!, $"{LockName}.{Environment.ProcessId}.probe");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return false;
        }
        catch (Exception error) when (FileError.Is(error))
        {
            return true;
        }
    }

    // A read-only disk also refuses the lock, but still lets the file be read.
    private static bool IsHeld(string lockPath)
    {
        try
        {
            File.OpenRead(lockPath).Dispose();
            return false;
        }
        catch (Exception error) when (FileError.Is(error))
        {
            return error is IOException && File.Exists(lockPath);
        }
    }
}
