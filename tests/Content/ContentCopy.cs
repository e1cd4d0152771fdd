namespace VelvetDune.Tests;

/// <summary>The repository's content in a temporary folder, to be edited.</summary>
public sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(repository.FullName, "VelvetDune.slnx")))
            repository = repository.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");

        foreach (var folder in (string[])["", "master", "layouts"])
        {
            Directory.CreateDirectory(PathOf(folder));
            foreach (var file in Directory.GetFiles(Path.Combine(repository.FullName, "content", folder)))
                File.Copy(file, PathOf(Path.Combine(folder, Path.GetFileName(file))));
        }
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("velvet-dune-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>The path of every asset that the game registers, as the build hands them to the content tool.</summary>
    public static IReadOnlyList<string> Catalogue => CatalogueOnce.Value;

    private static readonly Lazy<string[]> CatalogueOnce = new(() => Isolated.Run(() =>
    {
        AssetCatalog.Register();
        return ResourceStore.Paths.ToArray();
    }));

    /// <summary>Reads the content against the game's assets, or against these alone.</summary>
    public ContentFolder Read(IEnumerable<string>? resources = null) => new(Root, [.. resources ?? Catalogue]);

    public void Append(string table, string rows) => File.AppendAllText(PathOf($"master/{table}.csv"), rows + "\n");

    /// <summary>Keeps a sheet's names and descriptions, and replaces its rows.</summary>
    public void SetRows(string table, string rows)
    {
        var file = PathOf($"master/{table}.csv");
        File.WriteAllLines(file, [.. File.ReadAllLines(file)[..2], rows]);
    }

    /// <summary>The problems as one text, with paths from the content folder.</summary>
    public string Complaints(IEnumerable<string>? resources = null) =>
        string.Join('\n', Read(resources).Problems).Replace(Root, "").Replace('\\', '/');

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
