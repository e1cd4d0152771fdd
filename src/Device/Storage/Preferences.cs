using System.Text.Json;

namespace VelvetDune.Device;

/// <summary>Single stored settings, kept apart from the save and written at every change.</summary>
public sealed class Preferences(DataFolder folder)
{
    private const string FileName = "preferences.json";

    // Read beside the rest of the start, which it held up by a twentieth of a second: the first JSON that a run reads
    // is the dearest.
    private readonly Task<Dictionary<string, JsonElement>> _reading =
        Task.Run(() => folder.TryReadJson<Dictionary<string, JsonElement>>(FileName) ?? []);

    private Dictionary<string, JsonElement> Values => _reading.GetAwaiter().GetResult();

    public bool Has(string key) => Values.ContainsKey(key);

    /// <summary>A value that is missing, or of another type, reads as the fallback.</summary>
    public T Get<T>(string key, T fallback)
    {
        try
        {
            return Values.TryGetValue(key, out var value) ? value.Deserialize<T>() ?? fallback : fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }

    public void Set<T>(string key, T value)
    {
        Values[key] = JsonSerializer.SerializeToElement(value);
        folder.TryWriteJson(FileName, Values);
    }
}
