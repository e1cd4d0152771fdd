using System.Text.Json;

namespace VelvetDune.Game.Data;

/// <summary>The key file, a JSON object from tag to text, and single stored settings.</summary>
public static class KeyStoreUtility
{
    public const string FileName = "Data.bytes";

    // The packaged one is a raw key, x'<64 hex digits>': deriving a key would stall every save for most of a second.
    private const string DBKeyTag = "DBKey";

    public static string? GetDBKey() => Load(DBKeyTag);
    public static string? GetServerTimeIV() => Load("ServerTimeIV");
    public static string? GetServerTimeKey() => Load("ServerTimeKey");

    public static bool Get(string key, bool fallback) => GetOrStore(key, fallback);
    public static string GetStr(string key, string fallback) => GetOrStore(key, fallback);

    /// <summary>Refreshes the data folder's copy, unless the packaged file holds no key to replace it with.</summary>
    public static void CopyDataFile()
    {
        if (Phone.Package.Read(FileName) is not { } packaged || Find(packaged, DBKeyTag) is null)
            return;
        try
        {
            if (!packaged.SequenceEqual(ReadCopy()))
                Phone.DataFolder.Write(FileName, packaged);
        }
        catch (Exception error) when (FileError.Is(error))
        {
            // The earlier copy still serves; without one, opening the save reports the problem.
        }
    }

    private static string? Load(string tag) => Find(ReadCopy(), tag);

    private static byte[] ReadCopy()
    {
        try
        {
            return File.ReadAllBytes(Phone.DataFolder.PathOf(FileName));
        }
        catch (Exception error) when (FileError.Is(error))
        {
            return [];
        }
    }

    private static string? Find(byte[] keyFile, string tag)
    {
        try
        {
            return JsonElement.Parse(keyFile).GetProperty(tag).GetString() is { Length: > 0 } text ? text : null;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    private static T GetOrStore<T>(string key, T fallback)
    {
        if (!Phone.Preferences.Has(key))
            Phone.Preferences.Set(key, fallback);
        return Phone.Preferences.Get(key, fallback);
    }
}
