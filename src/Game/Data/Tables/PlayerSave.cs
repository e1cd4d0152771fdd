namespace VelvetDune.Game.Data;

/// <summary>
/// Writes the player's tables. A change is the game's as soon as it is made in memory, and the file follows when it can:
/// whatever could not be written is held back, and goes whole with the next write that succeeds, in one transaction with
/// it. So saving never decides what the game does, and the file only ever holds a state that the game was in.
/// </summary>
public static class PlayerSave
{
    // A lock that another program holds for a few seconds, as a backup does, passes without a word. Retries wait longer
    // after each failure, so that a disk that stays full or locked is not asked again in every frame, but never so long
    // that a game killed soon after the disk is mended loses what it has played since.
    internal static readonly TimeSpan FirstRetry = TimeSpan.FromSeconds(1), LongestRetry = TimeSpan.FromSeconds(5);
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // Per table, the records to write; null for its whole cache. Nothing leaves until the commit that carries it is done.
    private static readonly Dictionary<IPlayerTable, HashSet<BaseDTO>?> Held = [];
    private static int _depth;
    private static double? _failingSince;
    private static double _nextTry;
    private static TimeSpan _wait = FirstRetry;
    private static bool _hasWarned;

    /// <summary>Saving has failed for a while: once for each spell of failures, with the latest reason.</summary>
    public static event Action<DatabaseException>? KeepsFailing;

    /// <summary>Some change is in memory only.</summary>
    public static bool IsHoldingBack => Held.Count > 0;

    /// <summary>
    /// Makes the changes, holding back the saves that they ask for, and then writes them in one transaction. The changes
    /// happen whatever becomes of the write. Each write alone would wait for the disk by itself.
    /// </summary>
    public static void Together(Action changes)
    {
        _depth++;
        try
        {
            changes();
        }
        finally
        {
            _depth--;
        }
        Flush(isLastChance: false);
    }

    /// <summary>Writes what is held back now, however recent the last failure: the game is going to the background.</summary>
    public static bool TryNow() => Flush(isLastChance: true);

    /// <summary>Tries again once the wait after the latest failure is over. The frame loop calls it.</summary>
    public static void RetryIfDue()
    {
        if (_failingSince is not null && Time.UnscaledNow >= _nextTry)
            Flush(isLastChance: false);
    }

    /// <summary>Drops what is held back, for a save that is opened afresh.</summary>
    internal static void Forget()
    {
        Held.Clear();
        (_failingSince, _wait, _hasWarned) = (null, FirstRetry, false);
    }

    /// <summary>The player has been told that saving fails, as the game began: play says nothing more of it.</summary>
    internal static void Told() => (_failingSince, _nextTry, _hasWarned) = (Time.UnscaledNow, Time.UnscaledNow, true);

    /// <summary>Keeps the whole table for the next save, as one that the file lacks or holds only in part.</summary>
    internal static void HoldBack(IPlayerTable table) => Held[table] = null;

    /// <summary>True when the records, or the whole cache when there are none, are in the file now.</summary>
    internal static bool Store(IPlayerTable table, IEnumerable<BaseDTO>? records = null)
    {
        if (records is null)
            Held[table] = null;
        else if (!Held.TryGetValue(table, out var some))
            Held[table] = [.. records];
        else
            some?.UnionWith(records);
        return Flush(isLastChance: false);
    }

    private static bool Flush(bool isLastChance)
    {
        if (Held.Count == 0)
            return true;
        // Inside another write its commit would be taken for this one's; the next retry comes soon enough.
        if (_depth > 0 || SQLiteHelper.I.IsOperating)
            return false;
        if (!isLastChance && _failingSince is not null && Time.UnscaledNow < _nextTry)
            return false;

        var written = SQLiteHelper.I.ExecuteWithTransaction(() => Held.All(entry => entry.Key.Write(entry.Value)));
        if (written)
            Forget();
        else
            Failed(SQLiteHelper.I.LastError);
        return written;
    }

    private static void Failed(DatabaseException? error)
    {
        double now = Time.UnscaledNow;
        _failingSince ??= now;
        _nextTry = now + _wait.TotalSeconds;
        _wait = TimeSpan.FromTicks(Math.Min(_wait.Ticks * 2, LongestRetry.Ticks));
        // A save that was refused on purpose has nothing to tell.
        if (error is null || _hasWarned || now - _failingSince < Patience.TotalSeconds)
            return;
        _hasWarned = true;
        KeepsFailing?.Invoke(error);
    }
}
