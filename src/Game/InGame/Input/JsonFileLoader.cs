using System.Text.Json;

namespace VelvetDune.Game.InGame;

/// <summary>Keeps a plain record in a readable file.</summary>
public static class JsonFileLoader
{
    private static readonly JsonSerializerOptions Pretty = new() { WriteIndented = true };

    /// <summary>Gives null for a file that is missing or cannot be read.</summary>
    public static T? Load<T>(string path) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    public static void Save<T>(string path, T data)
    {
        new FileInfo(path).Directory?.Create();
        File.WriteAllText(path, JsonSerializer.Serialize(data, Pretty));
    }
}
