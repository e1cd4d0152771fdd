namespace VelvetDune.Game.Data;

/// <summary>A column that names a row of another table by the value of one of its columns.</summary>
public sealed class ReferencesAttribute(string table, string column) : ColumnRuleAttribute
{
    public string Table => table;
    public string Column => column;

    /// <summary>What the column holds when it means to name nothing.</summary>
    public string? None { get; init; }
}

/// <summary>A column that names a template, an icon or a sound, which lies directly below one of these folders.</summary>
public sealed class AssetAttribute(params string[] folders) : ColumnRuleAttribute
{
    public IReadOnlyList<string> Folders => folders;

    /// <summary>Whether the column may name nothing, as "" or "-".</summary>
    public bool IsOptional { get; init; }
}
