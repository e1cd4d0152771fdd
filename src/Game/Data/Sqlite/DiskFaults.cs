using static SQLitePCL.raw;

namespace VelvetDune.Game.Data;

/// <summary>How a disk lets the save down.</summary>
public enum DiskFault
{
    /// <summary>Another program holds the write lock.</summary>
    Busy,

    /// <summary>No room is left.</summary>
    Full,

    /// <summary>A read or a write fails.</summary>
    IoError,

    /// <summary>A write fails, and the file then cannot be opened again.</summary>
    Reopen,
}

/// <summary>
/// Makes operations on the save fail as a disk would. Every operation of a connection that may write counts, and passes
/// here first; the planned ones fail before they reach the file, as they would have failed on it.
/// </summary>
public static class DiskFaults
{
    private static (DiskFault Kind, long At, int Left)? _plan;

    /// <summary>The operations counted so far in this run.</summary>
    public static long Operations { get; private set; }

    /// <summary>The operations that were made to fail.</summary>
    public static int Injected { get; private set; }

    /// <summary>
    /// Fails the operation numbered <paramref name="at"/>, counted from 1 at the first, and as many more after it as
    /// <paramref name="lasting"/> says. A reopen fault fails one operation, then the opens that come after it.
    /// </summary>
    public static void Plan(DiskFault kind, long at, int lasting = 1) => _plan = (kind, at, lasting);

    /// <summary>The disk is well again.</summary>
    public static void Clear() => _plan = null;

    internal static void Before(bool isOpen)
    {
        long operation = ++Operations;
        if (_plan is not var (kind, at, left) || operation < at || left <= 0)
            return;
        if (kind == DiskFault.Reopen && operation > at && !isOpen)
            return;
        _plan = (kind, at, left - 1);
        Injected++;
        int code = kind switch
        {
            DiskFault.Busy => SQLITE_BUSY,
            DiskFault.Full => SQLITE_FULL,
            DiskFault.Reopen when operation > at => SQLITE_CANTOPEN,
            _ => SQLITE_IOERR,
        };
        throw new DatabaseException(code, sqlite3_errstr(code).utf8_to_string());
    }
}
