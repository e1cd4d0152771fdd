using static SQLitePCL.raw;

namespace VelvetDune.Game.Data;

/// <summary>Why an operation on the save file failed.</summary>
public sealed class DatabaseException(int code, string message) : Exception(message)
{
    public int Code { get; } = code;

    /// <summary>The file itself is unreadable, as opposed to locked, out of reach or out of room.</summary>
    public bool IsDamage => Code is SQLITE_CORRUPT or SQLITE_NOTADB;

    public bool IsUnwritable => Code is SQLITE_FULL or SQLITE_READONLY or SQLITE_IOERR;
}
