namespace VelvetDune.Content;

/// <summary>The master sheets and layouts of a content folder, read and checked.</summary>
public sealed class ContentFolder
{
    private const string LayoutTable = "stage_layout";

    private readonly Dictionary<string, Sheet> _sheets = [];
    private readonly HashSet<string> _resources;

    /// <param name="directory">The folder that holds master/ and layouts/.</param>
    /// <param name="resources">The path of every template, icon and sound there is.</param>
    public ContentFolder(string directory, HashSet<string> resources)
    {
        _resources = resources;
        ReadSheets(Path.Combine(directory, "master"));

        // The remaining checks take well-formed cells for granted.
        if (Problems.Count > 0)
            return;
        _sheets[LayoutTable] = new LayoutFolder(Path.Combine(directory, "layouts"), this).ToSheet();
        KeyChecks.Run(this);
        ValueChecks.Run(this);
        NameChecks.Run(this);
    }

    public Problems Problems { get; } = [];
    public VersionMasterModel Version { get; } = new();
    public GameMasterModel Game { get; } = new();

    public Sheet this[string table] => _sheets[table];

    /// <summary>Whether a template, icon or sound is there, by its path as the game asks for it.</summary>
    public bool IsRegistered(string path) => _resources.Contains(path) || _resources.Contains(BXResource.PathOf(path));

    /// <summary>Whether anything at all is there under a folder.</summary>
    public bool HoldsAny(string folder) => _resources.Any(path => path.Contains(folder));

    private void ReadSheets(string directory)
    {
        var schemas = Version.Tables.Concat(Game.Tables).Select(table => table.Schema);
        foreach (var schema in schemas.Where(schema => schema.Name != LayoutTable))
            _sheets[schema.Name] = SheetReader.Read(Path.Combine(directory, schema.Name + ".csv"), schema, Problems);

        foreach (var file in Directory.GetFiles(directory, "*.csv").Order())
        {
            if (!_sheets.ContainsKey(Path.GetFileNameWithoutExtension(file)))
                Problems.Add($"{file}: error: no table is read from a sheet of this name");
        }
    }
}
