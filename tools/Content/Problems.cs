namespace VelvetDune.Content;

/// <summary>A place in a content file. Rows are the file's lines, counted from 1.</summary>
public sealed record Place(string File, int Row, string Column)
{
    public override string ToString() => $"{File}: error: row {Row}, column {Column}";
}

/// <summary>Everything wrong with the content, one line each, in a form that the build shows as errors.</summary>
public sealed class Problems : List<string>
{
    public void Add(Place place, string complaint) => Add($"{place}: {complaint}");
}
