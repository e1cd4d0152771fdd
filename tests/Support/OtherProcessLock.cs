using System.Diagnostics;

namespace VelvetDune.Tests;

/// <summary>
/// Another process that holds the save's write lock, as a backup or a sync tool does, until it is let go. It opens the
/// save through the same native library as the game, so the lock is the one that the game's writes wait for.
/// </summary>
public sealed class OtherProcessLock : IDisposable
{
    private const string Holder = """
        import ctypes, sys
        library = ctypes.CDLL(sys.argv[2])
        database = ctypes.c_void_p()
        opened = library.sqlite3_open_v2(sys.argv[1].encode(), ctypes.byref(database), 2, None)
        key = sys.stdin.readline().strip().encode()
        library.sqlite3_key(database, key, len(key))
        code = opened or library.sqlite3_exec(database, b"BEGIN EXCLUSIVE; SELECT count(*) FROM sqlite_master;", None, None, None)
        print("locked" if code == 0 else f"failed {code}", flush=True)
        sys.stdin.readline()
        library.sqlite3_exec(database, b"ROLLBACK;", None, None, None)
        library.sqlite3_close(database)
        """;

    private readonly Process _process;

    /// <summary>Returns once the other process holds the lock.</summary>
    public OtherProcessLock(string savePath, string key)
    {
        var library = Path.Combine(AppContext.BaseDirectory, "libe_sqlcipher.so");
        _process = Process.Start(new ProcessStartInfo("python3", ["-c", Holder, savePath, library])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        _process.StandardInput.WriteLine(key);
        _process.StandardInput.Flush();
        var answer = _process.StandardOutput.ReadLine();
        if (answer != "locked")
            throw new InvalidOperationException($"The other process could not take the lock: {answer}");
    }

    /// <summary>Why no such process can be started here, or null when one can.</summary>
    public static string? WhyNot { get; } = Probe();

    /// <summary>Lets go of the lock, and waits for the process to end.</summary>
    public void Dispose()
    {
        _process.StandardInput.WriteLine();
        _process.StandardInput.Flush();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static string? Probe()
    {
        if (!File.Exists(Path.Combine(AppContext.BaseDirectory, "libe_sqlcipher.so")))
            return "the native library is not where this test can hand it to another process";
        try
        {
            using var python = Process.Start(new ProcessStartInfo("python3", "-c pass"))!;
            python.WaitForExit();
            return python.ExitCode == 0 ? null : "python3 does not run here";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "holding the lock from another process needs python3";
        }
    }
}

/// <summary>Tests with <see cref="OtherProcessLock"/>, skipped with the reason where none can be started.</summary>
public sealed class OtherProcessTheoryAttribute : TheoryAttribute
{
    public OtherProcessTheoryAttribute()
    {
        if (OtherProcessLock.WhyNot is { } reason)
            Skip = reason;
    }
}
