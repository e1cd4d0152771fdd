namespace VelvetDune.Game.Data;

/// <summary>Writes the player's tables so that the file only ever holds a state that the game was in.</summary>
public static class PlayerSave
{
    // A table whose write failed stays here and goes with the next one, so a full disk tears nothing apart either.
    private static readonly List<IPlayerTable> Unsaved = [];
    private static int _depth;

    /// <summary>
    /// Holds back the saves that the changes ask for, and makes them one transaction at the end, together with any rows
    /// that they write at once. Each write alone would open the file for itself.
    /// </summary>
    public static void Together(Action changes) => SQLiteHelper.I.ExecuteWithTransaction(() =>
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
        return Flush();
    });

    internal static bool Store(IPlayerTable table)
    {
        if (!Unsaved.Contains(table))
            Unsaved.Add(table);
        return Flush();
    }

    private static bool Flush()
    {
        if (_depth > 0 || Unsaved.Count == 0)
            return true;
        var isWritten = SQLiteHelper.I.ExecuteWithTransaction(() => Unsaved.TrueForAll(table => table.WriteCache()));
        if (isWritten)
            Unsaved.Clear();
        return isWritten;
    }
}
