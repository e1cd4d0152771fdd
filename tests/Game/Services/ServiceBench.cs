namespace VelvetDune.Tests;

/// <summary>A new player's save, empty master tables, the tunables and a clock, for the services to work on.</summary>
public sealed class ServiceBench(TestDatabase database) : TimeProvider, IDisposable
{
    public GameMasterModel Master => DBModel.I.Game;
    public PlayerService Player => PlayerService.I;
    public ParametersData Tunables => Parameters.Required.Data;

    /// <summary>Starts at noon on a Wednesday.</summary>
    public DateTime Now { get; set; } = new(2025, 3, 12, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>Call it inside <c>Isolated.Run</c>.</summary>
    public static ServiceBench Start()
    {
        var bench = new ServiceBench(TestDatabase.Start());
        Time.WallClock = bench;
        Frames.Spawn(ParametersAsset.Build().Node);
        PlayerService.I.Init();
        ProgressService.I.Init();
        return bench;
    }

    public static void AddCharacters(params string[] names)
    {
        foreach (var name in names)
            ResourceStore.AddTemplate(PrefabsLoader.CharaViewFolder + name, () => (CharaView)NeverBuilt());
    }

    public static Component NeverBuilt() => throw new InvalidOperationException("Asking for a template must not build it.");

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    /// <summary>Drops whatever was not saved.</summary>
    public void Restart() => database.Restart();

    public void Dispose() => database.Dispose();
}
