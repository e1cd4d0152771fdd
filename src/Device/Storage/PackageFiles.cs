namespace VelvetDune.Device;

/// <summary>The read-only files that ship with the game, named by their path under content/.</summary>
public sealed class PackageFiles(string directory)
{
    private readonly string _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory)) + Path.DirectorySeparatorChar;

    /// <exception cref="ArgumentException">The name leads out of the package.</exception>
    public string PathOf(string name)
    {
        var path = Path.GetFullPath(name, _root);
        return path.StartsWith(_root, StringComparison.Ordinal) ? path : throw new ArgumentException($"{name} is not packaged.");
    }

    /// <summary>Null when there is no such file or it cannot be read.</summary>
    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (Exception error) when (FileError.Is(error))
        {
            return null;
        }
    }
}
