using System.Text.Json;

namespace VelvetDune.Tests;

/// <summary>A data folder that outlasts a run of the game, so that each <c>Isolated.Run</c> on it is another start.</summary>
public sealed class Installation : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("velvet-dune-").FullName;

    public string DataDirectory => Path.Combine(_root, "data");

    private string SettingsFile => Path.Combine(_root, "settings.json");

    /// <summary>The event log as "sdk name" or "sdk name=value".</summary>
    public List<string> Events =>
    [
        .. File.ReadLines(PathOf(EventLog.FileName)).Select(line => JsonElement.Parse(line)).Select(entry =>
            $"{entry.GetProperty("sdk")} {entry.GetProperty("name")}"
            + (entry.TryGetProperty("value", out var value) ? $"={value}" : "")),
    ];

    public string PathOf(string name) => Path.Combine(DataDirectory, name);

    public string UseSettings(string json)
    {
        File.WriteAllText(SettingsFile, json);
        return SettingsFile;
    }

    public void ForgetEvents() => File.Delete(PathOf(EventLog.FileName));

    /// <summary>A game that has not booted yet.</summary>
    public GameDriver Open(DeviceFacts? facts = null, bool debugMenu = false) => new(new DriverOptions
    {
        DataDirectory = DataDirectory,
        SettingsFile = File.Exists(SettingsFile) ? SettingsFile : null,
        Facts = facts ?? new(),
        DebugMenu = debugMenu,
    });

    /// <summary>The same with an empty "InGame", for tests of what lies round the stage.</summary>
    public GameDriver OpenShell(DeviceFacts? facts = null)
    {
        var game = Open(facts);
        SceneManager.Register(GlobalSceneName.InGame, _ => { });
        return game;
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
