/*
 * Describes what a map symbol places and parses it from the words of a legend line. Parse settles
 * the type, finds the prefab's number in the table for that type and checks that its template
 * exists, then folds the options one by one into a new record through With. Every failure is a
 * FormatException, which LayoutMap turns into a problem at the legend line.
 */
using System.Globalization;

namespace VelvetDune.Content;

/// <summary>What one symbol of a map places, from a legend line such as <c>a = item Shell level=2 vary=180</c>.</summary>
internal sealed record Symbol(FieldObjectType Type, int PrefabNumber)
{
    public int Level { get; init; } = 1;
    public float Scale { get; init; } = 1;
    public float Turn { get; init; }
    public float Vary { get; init; }
    /// <summary>
    /// The farthest that a prop may stray along each axis, in metres; Placer scales it by noise
    /// from -1 to 1.
    /// </summary>
    public float Jitter { get; init; }
    public int Count { get; init; } = 1;
    /// <summary>
    /// Zero means that no radius was given, as the option accepts only values above it. Placer then
    /// spreads several props at a third of the cell size.
    /// </summary>
    public float Radius { get; init; }
    /// <summary>
    /// The number of squares that one wall piece advances: with span=2 it reaches from the centre
    /// of square 0 to that of square 2.
    /// </summary>
    public int Span { get; init; } = 1;

    public bool IsWall => Type == FieldObjectType.Wall;

    /// <exception cref="FormatException">The words do not describe something that can be placed.</exception>
    public static Symbol Parse(string typeName, string prefabName, IEnumerable<string> options, ContentFolder content)
    {
        // TryParse also accepts bare numbers, even those that no member has, so IsDefined must
        // confirm the result.
        if (!Enum.TryParse(typeName, ignoreCase: true, out FieldObjectType type) || !Enum.IsDefined(type) ||
            PrefabsLoader.GetFieldObjectFolder(type) is not { } folder)
            throw new FormatException($"unknown type '{typeName}'");

        string table = type switch
        {
            FieldObjectType.Item => "item_prefab",
            FieldObjectType.Wall => "wall_prefab",
            _ => "field_object_prefab",
        };
        var prefab = content[table].Rows.FirstOrDefault(row => row["prefab_name"].Text == prefabName)
            ?? throw new FormatException($"{table} has no prefab_name '{prefabName}'");

        // The field looks for the template in its type's folder alone, and a row of another type's would leave it empty.
        if (!content.IsRegistered(folder + prefabName))
            throw new FormatException($"there is no {typeName} '{prefabName}' under {folder}");
        // Options apply from left to right, so a repeated one takes its last value.
        return options.Aggregate(new Symbol(type, (int)prefab["prefab_number"].Number), (symbol, option) => symbol.With(option));
    }

    public static float Positive(string text) =>
        Number(text) is > 0 and var number ? number : throw new FormatException($"'{text}' must be above 0");

    public static int Whole(string text) =>
        int.TryParse(text, out int number) && number > 0 ? number : throw new FormatException($"'{text}' must be 1, 2, 3...");

    /// <summary>
    /// Reads the point as decimal separator on any machine, and refuses NaN and infinity, which
    /// TryParse can return.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number");

    /// <summary>
    /// Walls and props accept different options, and one given to the wrong kind ends up as
    /// unknown. The text must split into exactly two parts, so level=2=3 is refused too.
    /// </summary>
    private Symbol With(string option) => option.Split('=') switch
    {
        ["level", var value] => this with { Level = Whole(value) },
        ["scale", var value] => this with { Scale = Positive(value) },
        ["turn", var value] => this with { Turn = Number(value) },
        ["vary", var value] when !IsWall => this with { Vary = Number(value) },
        ["jitter", var value] when !IsWall => this with { Jitter = Number(value) },
        ["count", var value] when !IsWall => this with { Count = Whole(value) },
        ["radius", var value] when !IsWall => this with { Radius = Positive(value) },
        ["span", var value] when IsWall => this with { Span = Whole(value) },
        _ => throw new FormatException($"unknown option '{option}'"),
    };
}
