using System.Text.Json;

namespace VelvetDune.Tests;

/// <summary>A data folder that outlasts a run of the game, so that each <c>Isolated.Run</c> on it is another start.</summary>
public sealed class Installation : IDisposable
{
    // The index beside the journal is made again by whoever opens the save first, so a copy can do without it.
    private static readonly string[] SaveParts = ["", "-wal"];

    private readonly string _root;
    private readonly bool _ownsRoot;

    /// <summary>In a temporary folder of its own, or else within the one given, such as a disk mounted for the test.</summary>
    public Installation(string? within = null) =>
        (_root, _ownsRoot) = within is null ? (Directory.CreateTempSubdirectory("velvet-dune-").FullName, true) : (within, false);

    public string DataDirectory => Path.Combine(_root, "data");

    private string SettingsFile => Path.Combine(_root, "settings.json");

    private string SavePath => PathOf(SQLiteHelper.DB_NAME);

    /// <summary>The event log as "sdk name" or "sdk name=value".</summary>
    public List<string> Events =>
    [
        .. (File.Exists(PathOf(EventLog.FileName)) ? File.ReadLines(PathOf(EventLog.FileName)) : [])
            .Select(line => JsonElement.Parse(line))
            .Select(entry => $"{entry.GetProperty("sdk")} {entry.GetProperty("name")}"
                + (entry.TryGetProperty("value", out var value) ? $"={value}" : "")),
    ];

    public string PathOf(string name) => Path.Combine(DataDirectory, name);

    public string UseSettings(string json)
    {
        File.WriteAllText(SettingsFile, json);
        return SettingsFile;
    }

    public void ForgetEvents() => File.Delete(PathOf(EventLog.FileName));

    /// <summary>Copies the save as a process that is killed now would leave it: the file and the journal beside it.</summary>
    public void CopySave(string copy)
    {
        foreach (var part in SaveParts.Where(part => File.Exists(SavePath + part)))
            File.Copy(SavePath + part, copy + part);
    }

    /// <summary>Puts such a copy in the place of the save that is there.</summary>
    public void RestoreSave(string copy)
    {
        foreach (var part in SaveParts)
        {
            File.Delete(SavePath + part);
            if (File.Exists(copy + part))
                File.Move(copy + part, SavePath + part);
        }
    }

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

    public void Dispose() => Directory.Delete(_ownsRoot ? _root : DataDirectory, recursive: true);
}
