/*
 * Turns each map file into rows of text shaped like those of a CSV sheet, so that the same rules
 * can check both. ToSheet orders the files by layout number, and RowsOf sends each through
 * LayoutMap and Placer, which report their own problems to the content. The prefab sheets must
 * already be in the content, because legend lines look prefabs up there.
 */
using System.Globalization;

namespace VelvetDune.Content;

/// <summary>The text maps of a folder as the rows of <c>stage_layout</c>. A file's name starts with its layout number.</summary>
internal sealed class LayoutFolder(string directory, ContentFolder content)
{
    public Sheet ToSheet()
    {
        var files = new SortedDictionary<int, string>();
        foreach (var file in Directory.GetFiles(directory, "*.map").Order())
        {
            string prefix = Path.GetFileNameWithoutExtension(file).Split('-')[0];
            // 07-a.map and 7-b.map both give 7, so the second in name order is reported and left
            // out.
            if (!int.TryParse(prefix, out int number) || !files.TryAdd(number, file))
                content.Problems.Add($"{file}: error: the name must start with a layout number of its own, as in 07-oasis.map");
        }
        return new Sheet(directory, [.. files.SelectMany(file => RowsOf(file.Key, file.Value))]);
    }

    private IEnumerable<SheetRow> RowsOf(int layoutNumber, string file) =>
        new Placer(new LayoutMap(file, content), content.Problems).PlaceAll().Select(placed => ToRow(layoutNumber, placed));

    private static SheetRow ToRow(int layoutNumber, Placement placed)
    {
        // The place is that of the square on the map, so a later complaint about this row leads to
        // the map's line.
        var (_, _, symbol, place) = placed.Square;
        var values = new Dictionary<string, double>
        {
            ["layout_number"] = layoutNumber,
            ["prefab_type"] = (int)symbol.Type,
            ["prefab_number"] = symbol.PrefabNumber,
            ["level"] = symbol.Level,
            ["position_x"] = placed.Position.X,
            ["position_y"] = 0,
            ["position_z"] = placed.Position.Y,
            ["rotation_x"] = 0,
            ["rotation_y"] = MathF.Round(placed.Turn),
            ["rotation_z"] = 0,
            ["scale"] = symbol.Scale,
        };
        return new SheetRow(place.File, place.Row, values.ToDictionary(value => value.Key, value => Text(value.Value)));
    }

    // A value that rounds to zero from just below it would be written -0, which the save keeps as plain 0.
    private static string Text(double value) =>
        (Math.Round(value, 3) is var rounded && rounded == 0 ? 0 : rounded).ToString("0.###", CultureInfo.InvariantCulture);
}
