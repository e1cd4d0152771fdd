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

    public ContentFolder Read(params string[] resources) => new(Root, [.. resources]);

    public void Append(string table, string rows) => File.AppendAllText(PathOf($"master/{table}.csv"), rows + "\n");

    /// <summary>Keeps a sheet's names and descriptions, and replaces its rows.</summary>
    public void SetRows(string table, string rows)
    {
        var file = PathOf($"master/{table}.csv");
        File.WriteAllLines(file, [.. File.ReadAllLines(file)[..2], rows]);
    }

    /// <summary>The problems as one text, with paths from the content folder.</summary>
    public string Complaints(params string[] resources) =>
        string.Join('\n', Read(resources).Problems).Replace(Root, "").Replace('\\', '/');

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
