using System.Text.RegularExpressions;

namespace VelvetDune.Content;

/// <summary>Comma-separated values as a spreadsheet saves them: quotes guard commas, line breaks and doubled quotes.</summary>
public static partial class Csv
{
    /// <summary>Each record that is not blank, with the line on which it starts.</summary>
    public static IEnumerable<(int Line, string[] Fields)> Read(string text)
    {
        var (line, fields) = (1, new List<string>());
        foreach (Match field in Field().Matches(text.ReplaceLineEndings("\n")))
        {
            var quoted = field.Groups["quoted"];
            fields.Add(quoted.Success ? quoted.Value.Replace("\"\"", "\"") : field.Groups["plain"].Value);
            if (field.Groups["end"].Value == ",")
                continue;

            if (fields is not [""])
                yield return (line, [.. fields]);
            line += 1 + fields.Sum(value => value.Count('\n'));
            fields.Clear();
        }
    }

    [GeneratedRegex("""("(?<quoted>([^"]|"")*)"|(?<plain>[^,\n]*))(?<end>,|\n|\z)""")]
    private static partial Regex Field();
}
