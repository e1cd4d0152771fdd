using static SQLitePCL.raw;

namespace VelvetDune.Game.Data;

/// <summary>Why an operation on the save file failed.</summary>
public sealed class DatabaseException(int code, string message) : Exception(message)
{
    public int Code { get; } = code;

    /// <summary>The file itself is unreadable, as opposed to locked, out of reach or out of room.</summary>
    public bool IsDamage => (Code & 0xFF) is SQLITE_CORRUPT or SQLITE_NOTADB;

    public bool IsUnwritable => (Code & 0xFF) is SQLITE_FULL or SQLITE_READONLY or SQLITE_IOERR;

    /// <summary>The disk refuses for now, as a locked, full, read-only or failing one does, and may not next time.</summary>
    public bool MayPass => IsUnwritable || (Code & 0xFF) is SQLITE_BUSY or SQLITE_LOCKED or SQLITE_CANTOPEN or SQLITE_PERM;
}
