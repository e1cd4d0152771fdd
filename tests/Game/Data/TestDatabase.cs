namespace VelvetDune.Tests;

/// <summary>A phone and a real save in a temporary folder. Both are process-wide, so use it inside <c>Isolated.Run</c>.</summary>
public sealed class TestDatabase : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("velvet-dune-");

    /// <summary>Starts the phone only, leaving the save unopened.</summary>
    public TestDatabase() => StartPhone(options => options);

    public string DataDirectory => PathOf("data");

    /// <summary>An open save with empty master tables: add hand-made rows to their <c>Cache</c>.</summary>
    public static TestDatabase Start()
    {
        var database = new TestDatabase();
        Assert.True(DBModel.I.Init());
        return database;
    }

    /// <summary>An open save with the master rows that the game ships with.</summary>
    public static TestDatabase StartBundled()
    {
        var database = Start();
        Assert.True(LoadMasterData());
        return database;
    }

    /// <summary>Loads to the end without a frame loop, checking that a failure is called back exactly once.</summary>
    public static bool LoadMasterData(string environment = "prd")
    {
        int failures = 0;
        bool loaded = Task.Run(() => DBModel.I.LoadMasterData(environment, () => failures++)).GetAwaiter().GetResult();
        Assert.Equal(loaded ? 0 : 1, failures);
        return loaded;
    }

    public string PathOf(string name) => Path.Combine(_root.FullName, name);

    /// <summary>Starts the phone again on the same data folder, with other options.</summary>
    public void StartPhone(Func<PhoneOptions, PhoneOptions> change) =>
        Phone.Start(change(new PhoneOptions { DataDirectory = DataDirectory, Facts = new() }));

    /// <summary>Forgets whatever was not saved, as closing the game would, and reads the player's tables again.</summary>
    public void Restart() => DBModel.I.Reset();

    public void Dispose()
    {
        SQLiteHelper.I.Close();
        Phone.Stop();
        _root.Delete(recursive: true);
    }
}
