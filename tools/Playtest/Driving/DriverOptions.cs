namespace VelvetDune.Playtest;

/// <summary>How a <see cref="GameDriver"/> sets the game up.</summary>
public sealed record DriverOptions
{
    private static readonly Option SeedOption = new("--seed", "N", "the same seed gives the same run (default 1)");
    private static readonly Option WindowOption = new("--window", null, "shows every frame in a window");

    public static Option[] Known { get; } =
        [SeedOption, Option.DataDir, Option.Settings, WindowOption, Option.Size, Option.DebugMenu];

    public int Seed { get; init; } = 1;

    /// <summary>Null is a new player, in a folder that is deleted afterwards.</summary>
    public string? DataDirectory { get; init; }

    public string? SettingsFile { get; init; }
    public bool Window { get; init; }
    public (int Width, int Height) Size { get; init; } = (540, 960);
    public bool DebugMenu { get; init; }

    /// <summary>Compiles the game in the background as it loads, as the game itself does. Tests go without.</summary>
    public bool Precompiles { get; init; }

    /// <summary>Keeps what the first start compiled for later starts, in the data folder.</summary>
    public bool KeepsCompileList { get; init; } = true;

    /// <summary>Sweeps a fast body in a throwaway world while the game loads, before the solver's own world is made.</summary>
    public bool Rehearses { get; init; } = true;

    /// <summary>Makes each world and body with room in the solver's lists.</summary>
    public bool ReservesSolverRoom { get; init; } = true;

    public DeviceFacts Facts { get; init; } = new();

    /// <summary>What the phone's calendar shows at the first frame.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2030, 1, 7, 9, 0, 0, TimeSpan.Zero);

    public static DriverOptions From(CommandLine line)
    {
        var defaults = new DriverOptions();
        return new DriverOptions
        {
            Seed = line.Number(SeedOption, defaults.Seed),
            DataDirectory = line.Text(Option.DataDir),
            SettingsFile = line.Text(Option.Settings),
            Window = line.Has(WindowOption),
            Size = line.Size(Option.Size) ?? defaults.Size,
            DebugMenu = line.Has(Option.DebugMenu),
            Precompiles = true,
        };
    }
}
