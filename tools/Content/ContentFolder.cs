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
        RuleChecks.Run(this);
    }

    public Problems Problems { get; } = [];
    public VersionMasterModel Version { get; } = new();
    public GameMasterModel Game { get; } = new();

    public IEnumerable<TableSchema> Schemas => Version.Tables.Concat(Game.Tables).Select(table => table.Schema);

    public Sheet this[string table] => _sheets[table];

    /// <summary>Whether a template, icon or sound is there, by its path as the game asks for it.</summary>
    public bool IsRegistered(string path) => _resources.Contains(path) || _resources.Contains(BXResource.PathOf(path));

    private void ReadSheets(string directory)
    {
        foreach (var schema in Schemas.Where(schema => schema.Name != LayoutTable))
            _sheets[schema.Name] = SheetReader.Read(Path.Combine(directory, schema.Name + ".csv"), schema, Problems);

        foreach (var file in Directory.GetFiles(directory, "*.csv").Order())
        {
            if (!_sheets.ContainsKey(Path.GetFileNameWithoutExtension(file)))
                Problems.Add($"{file}: error: no table is read from a sheet of this name");
        }
    }
}
