namespace VelvetDune.Device;

/// <summary>What the host decides about the phone. Without a window the three outlets stay unplugged.</summary>
public sealed record PhoneOptions
{
    /// <summary>Null means the user's application-data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>A file whose keys override the packaged settings.</summary>
    public string? SettingsFile { get; init; }

    public string PackageDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public DeviceFacts Facts { get; init; } = DeviceFacts.FromSystem();

    /// <summary>Hands an address that has been checked to the system's browser or mail program.</summary>
    public Action<string>? OpenAddress { get; init; }

    /// <summary>Shakes whatever the player holds: strength from 0 to 1, then seconds.</summary>
    public Action<float, float>? Rumble { get; init; }

    public Action<string>? SetClipboard { get; init; }

    /// <summary>Ends the process on the spot, saving nothing. A host that must live on leaves it a plain quit.</summary>
    public Action Abort { get; init; } = Application.Quit;

    public bool DebugMenu { get; init; }
}
