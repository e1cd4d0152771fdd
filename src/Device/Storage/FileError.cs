namespace VelvetDune.Device;

/// <summary>Tells the ways in which a disk says no from faults of our own.</summary>
public static class FileError
{
    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException or ArgumentException;
}
