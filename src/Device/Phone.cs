namespace VelvetDune.Device;

/// <summary>The phone that the game believes it runs on. The host starts it once, before the first scene.</summary>
public static class Phone
{
    private static Parts? _parts;

    public static bool IsRunning => _parts is not null;

    public static Settings Settings => Running.Settings;
    public static PackageFiles Package => Running.Package;
    public static DataFolder DataFolder => Running.DataFolder;
    public static Preferences Preferences => Running.Preferences;
    public static EventLog Events => Running.Events;
    public static DeviceFacts Facts => Running.Options.Facts;
    public static bool OffersDebugMenu => Running.Options.DebugMenu;

    internal static PhoneOptions Options => Running.Options;

    /// <summary>For other threads, which may find the phone stopped between two reads.</summary>
    internal static (DataFolder Folder, DeviceFacts Facts)? Current =>
        _parts is { } parts ? (parts.DataFolder, parts.Options.Facts) : null;

    private static Parts Running => _parts ?? throw new InvalidOperationException("Phone.Start has not been called.");

    /// <exception cref="DeviceException">The settings or the data folder cannot be used; nothing was changed.</exception>
    public static void Start(PhoneOptions options)
    {
        Stop();
        var package = new PackageFiles(options.PackageDirectory);
        var settings = Settings.Load(package.PathOf(Settings.FileName), options.SettingsFile);
        var folder = DataFolder.Claim(options.DataDirectory ?? DataFolder.DefaultPath);
        _parts = new Parts(options, settings, package, folder, new Preferences(folder), new EventLog(folder));
    }

    /// <summary>Releases the data folder for the next copy of the game.</summary>
    public static void Stop()
    {
        _parts?.DataFolder.Dispose();
        _parts = null;
    }

    private sealed record Parts(
        PhoneOptions Options,
        Settings Settings,
        PackageFiles Package,
        DataFolder DataFolder,
        Preferences Preferences,
        EventLog Events);
}
