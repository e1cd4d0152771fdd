using System.Text.Json;

namespace VelvetDune.Game.Data;

/// <summary>The tables of a document: <c>{"gameMaster": {"table": [[names], [descriptions], [row], ...]}}</c>.</summary>
public sealed class MasterDocument
{
    public const string RootName = "gameMaster";
    private const int HeaderRows = 2;

    private readonly JsonElement _tables;

    /// <exception cref="InvalidDataException">The text is not such a document.</exception>
    public MasterDocument(string json) => _tables = Checked("The document", () =>
        JsonElement.Parse(json) is var root && root.GetPropertyCount() > 0
            ? root.GetProperty(RootName)
            : throw new InvalidDataException("マスタデータが空です"));

    /// <exception cref="InvalidDataException">The table is missing or malformed.</exception>
    public DataTable this[string name] => Checked($"The table {name}", () => ReadTable(_tables.GetProperty(name)));

    private static DataTable ReadTable(JsonElement entries)
    {
        var table = new DataTable([.. entries.EnumerateArray().First().EnumerateArray().Select(name => name.ToString())]);
        foreach (var row in entries.EnumerateArray().Skip(HeaderRows))
            table.AddRow([.. row.EnumerateArray().Select(ReadValue)]);
        return table;
    }

    // Anything else stays as it is: it fits no column, but may sit in one that this version does not know.
    private static object? ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number => value.GetDouble(),
        _ => value,
    };

    private static T Checked<T>(string subject, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new InvalidDataException($"{subject} is missing or malformed.", error);
        }
    }
}
