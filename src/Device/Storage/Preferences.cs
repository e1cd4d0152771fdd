using System.Text.Json;

namespace VelvetDune.Device;

/// <summary>Single stored settings, kept apart from the save and written at every change.</summary>
public sealed class Preferences(DataFolder folder)
{
    private const string FileName = "preferences.json";

    private readonly Dictionary<string, JsonElement> _values =
        folder.TryReadJson<Dictionary<string, JsonElement>>(FileName) ?? [];

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>A value that is missing, or of another type, reads as the fallback.</summary>
    public T Get<T>(string key, T fallback)
    {
        try
        {
            return _values.TryGetValue(key, out var value) ? value.Deserialize<T>() ?? fallback : fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }

    public void Set<T>(string key, T value)
    {
        _values[key] = JsonSerializer.SerializeToElement(value);
        folder.TryWriteJson(FileName, _values);
    }
}
