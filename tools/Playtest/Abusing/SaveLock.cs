using System.Text;
using System.Text.Json;
using SQLitePCL;
using static SQLitePCL.raw;

namespace VelvetDune.Playtest;

/// <summary>
/// Another program's hold on the save's write lock, as a backup or sync tool takes it: a connection of its own that has
/// begun to write and does not finish. The game can read meanwhile, but every save it tries is refused as busy.
/// </summary>
internal sealed class SaveLock : IDisposable
{
    private const int PatienceMilliseconds = 5000;

    private readonly sqlite3 _handle;

    private SaveLock(sqlite3 handle) => _handle = handle;

    static SaveLock() => Batteries_V2.Init();

    /// <summary>Null while there is no save to lock, or it cannot be opened.</summary>
    public static SaveLock? Take(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, SQLiteHelper.DB_NAME);
        if (!File.Exists(path) || Key(dataDirectory) is not { } key)
            return null;
        // Without a checkpoint on close, letting go leaves the file and its journal just as the game wrote them.
        var code = sqlite3_open_v2(path, out var handle, SQLITE_OPEN_READWRITE, null);
        if (code == SQLITE_OK)
            code = sqlite3_key(handle, Encoding.UTF8.GetBytes(key));
        if (code == SQLITE_OK)
            code = sqlite3_db_config(handle, SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        if (code == SQLITE_OK)
            code = sqlite3_busy_timeout(handle, PatienceMilliseconds);
        if (code == SQLITE_OK)
            code = sqlite3_exec(handle, "BEGIN IMMEDIATE;");
        if (code == SQLITE_OK)
            return new SaveLock(handle);
        handle.Dispose();
        return null;
    }

    /// <summary>Lets go without having changed anything.</summary>
    public void Dispose()
    {
        sqlite3_exec(_handle, "ROLLBACK;");
        _handle.Dispose();
    }

    // The key file that the game keeps beside its save, read as any program on the machine could read it.
    private static string? Key(string dataDirectory)
    {
        try
        {
            var keys = JsonElement.Parse(File.ReadAllBytes(Path.Combine(dataDirectory, KeyStoreUtility.FileName)));
            return keys.GetProperty("DBKey").GetString();
        }
        catch (Exception error) when (FileError.Is(error) || error is JsonException or KeyNotFoundException)
        {
            return null;
        }
    }
}
