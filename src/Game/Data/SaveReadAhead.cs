namespace VelvetDune.Game.Data;

/// <summary>
/// Checks the save that an earlier start left and reads its game tables, on another thread while the window opens and the
/// title is drawn. Done in turn, they held up every later start by a tenth of a second. What was found is trusted only
/// while the file is the one that was read, under the same key, and the rows are handed over once.
/// </summary>
public static class SaveReadAhead
{
    private static Task<Reading?>? _reading;
    private static Reading? _read;

    private sealed record Reading(string Path, Stamp Stamp, string Key, Action Install);

    private readonly record struct Stamp(long Length, DateTime Written, long JournalLength, DateTime JournalWritten)
    {
        /// <summary>Reading leaves an empty journal beside a file that had none.</summary>
        public bool IsSameSave(Stamp later) =>
            later == this
            || (JournalLength < 0 && later.JournalLength == 0 && (Length, Written) == (later.Length, later.Written));
    }

    /// <summary>Once the phone is on, and before anything opens the save. The task ends when the reading has.</summary>
    public static Task Start()
    {
        _read = null;
        return _reading = Task.Run(Read);
    }

    /// <summary>Waits for the reading, and keeps it only if the file has not changed since. Opening the save calls it.</summary>
    internal static void Settle()
    {
        if (Interlocked.Exchange(ref _reading, null) is not { } reading)
            return;
        var read = reading.GetAwaiter().GetResult();
        var path = SQLiteHelper.DatabasePath;
        _read = read is not null && read.Path == path && read.Stamp == StampOf(path) && read.Key == KeyStoreUtility.GetDBKey()
            ? read
            : null;
    }

    /// <summary>True while the reading found the save whole and it has not changed since: it needs no check of its own.</summary>
    internal static bool FoundWhole()
    {
        Settle();
        return _read is not null;
    }

    /// <summary>The step that makes the rows read ahead the game tables' caches; null when there are none to trust.</summary>
    internal static Action? Take()
    {
        Settle();
        return Interlocked.Exchange(ref _read, null)?.Install;
    }

    /// <summary>Drops what was found, for a save that was replaced or started afresh.</summary>
    internal static void Forget()
    {
        Settle();
        _read = null;
    }

    private static Reading? Read()
    {
        try
        {
            var path = SQLiteHelper.DatabasePath;
            if (!File.Exists(path) || KeyStoreUtility.GetDBKey() is not { } key)
                return null;

            var before = StampOf(path);
            Action install;
            using (var connection = new Connection(path, key, onlyReads: true))
            {
                if (connection.Scalar("PRAGMA quick_check(1);") is not "ok")
                    return null;
                install = DBModel.I.Game.ReadOn(connection);
            }
            var after = StampOf(path);
            return before.IsSameSave(after) ? new(path, after, key, install) : null;
        }
        catch (Exception)
        {
            // Whatever went wrong here, the start checks the save and reads its tables in turn, as it always could.
            return null;
        }
    }

    // The latest saves may still be in the journal beside the file.
    private static Stamp StampOf(string path)
    {
        var (file, journal) = (new FileInfo(path), new FileInfo(path + "-wal"));
        return new(file.Exists ? file.Length : -1, file.LastWriteTimeUtc,
            journal.Exists ? journal.Length : -1, journal.LastWriteTimeUtc);
    }
}
