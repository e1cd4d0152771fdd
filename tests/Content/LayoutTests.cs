/*
 * Writes small maps into a copy of the content and checks the stage_layout rows they turn into, or
 * the complaints they cause. The constructor adds two prefabs and a legend of symbols; Place then
 * writes a map that uses this legend, reads the folder and returns the rows of that map. Assets
 * adds matching template paths, without which the test prefabs would be reported as missing. Pose
 * and Show turn rows into short strings for comparison.
 */
namespace VelvetDune.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly ContentCopy _content = new();

    public LayoutTests()
    {
        // These prefab names must match the legend below and the paths in Assets; 901 is the
        // prefab number expected in the rows.
        _content.Append("item_prefab", "TestShell,901");
        _content.Append("wall_prefab", "TestWall,902");
        // With cell 2, neighbouring squares lie 2 units apart, and the expected positions below
        // depend on it.
        File.WriteAllText(_content.PathOf("layouts/test.legend"), """
            cell 2
            a = item TestShell level=2 scale=1.5 turn=30
            # = wall TestWall level=5
            + = wall TestWall level=3 // a gate
            L = wall TestWall span=2
            """);
    }

    public void Dispose() => _content.Dispose();

    /// <summary>The game's assets, and templates for the test's own prefabs.</summary>
    private static IEnumerable<string> Assets => [.. ContentCopy.Catalogue, "Prefabs/Item/TestShell", "Prefabs/Wall/TestWall"];

    [Fact]
    public void Props_stand_where_they_are_drawn_around_the_start()
    {
        // The @ is the origin, x grows to the right and z grows upwards. So a, one square left and
        // up, stands at (-2, 2); o is centred on (2, -2), and its four props lie 0.5 away,
        // starting at the top and going clockwise.
        var rows = Place("o = item TestShell count=4 radius=0.5\ngrid\na . .\n. @ .\n. . o");
        Assert.Equal(["-2 2 30", "2 -1.5 0", "2.5 -2 0", "2 -2.5 0", "1.5 -2 0"], rows.Select(Pose));
        Assert.Equal("1 901 2 1.5", Show(rows[0], "prefab_type", "prefab_number", "level", "scale"));
    }

    /// <summary>
    /// Pieces are written as x, z, turn and level. A piece spans two neighbouring squares and
    /// stands midway, so squares at x 2 and 4 give a piece at 3; upright runs turn by 90 and a lone
    /// square gets one piece on itself. Either end being + gives level 3. With span 2, squares at
    /// 2, 4 and 6 make one piece at 4.
    /// </summary>
    [Theory]
    [InlineData("# # #\n# . .\n@ . #", "1 4 0 5|3 4 0 5|0 3 90 5|4 0 0 5")]
    [InlineData("@ # # + #", "3 0 0 5|5 0 0 3|7 0 0 3")]
    [InlineData("@ L L L L L", "4 0 0 1|8 0 0 1")]
    public void Walls_run_from_square_to_square(string grid, string pieces) =>
        Assert.Equal(pieces, string.Join('|', Place("grid\n" + grid).Select(row => $"{Pose(row)} {row["level"].Text}")));

    [Fact]
    public void Variation_stays_in_bounds_and_survives_edits_elsewhere()
    {
        const string Header = "a = item TestShell turn=90 vary=20 jitter=0.4\ngrid\n";
        var rows = Place(Header + "@ a a a a a a");
        // turn 90 with vary 20 allows 70 to 110. The props share the row of the @, so their z is
        // the jitter alone.
        Assert.All(rows, row => Assert.InRange(row["rotation_y"].Number, 70, 110));
        Assert.All(rows, row => Assert.InRange(row["position_z"].Number, -0.4, 0.4));
        Assert.True(rows.DistinctBy(row => row["rotation_y"].Text).Count() > 3);
        // The second map has one more row and column and lacks the first prop, yet the other five
        // keep their offsets of 4 to 12 from the @. Their variation must therefore not depend on
        // reading order or on the place in the text.
        Assert.Equal(rows[1..].Select(Pose), Place(Header + ". . . . . . . .\n. @ . a a a a a").Select(Pose));
    }

    /// <summary>
    /// Place puts "use test" in row 1, so the map given here starts at row 2.
    /// </summary>
    [Theory]
    [InlineData("grid\n@ . ?", "row 3, column 5: '?' is not in the legend")]
    [InlineData("grid\n@ . .\n. .", "row 4, column 3: the row has 2 squares and the first has 3")]
    [InlineData("grid\n@ @", "row 2, column 1: the grid needs exactly one @")]
    [InlineData("grid\n@ L L L L", "row 3, column 7: the wall's last piece starts here")]
    [InlineData("b = item Nothing\ngrid\n@ b", "row 2, column 1: item_prefab has no prefab_name 'Nothing'")]
    [InlineData("b = item TestShell size=2\ngrid\n@", "row 2, column 1: unknown option 'size=2'")]
    [InlineData("use mars\ngrid\n@", "row 2, column 1: there is no mars.legend")]
    public void A_mistake_in_a_map_is_named_by_row_and_column(string map, string complaint)
    {
        // Called only to write the map; the returned rows are not needed.
        Place(map);
        Assert.Contains($"/layouts/900-test.map: error: {complaint}", _content.Complaints(Assets));
    }

    [Fact]
    public void A_symbol_needs_a_template_in_the_folder_of_its_own_type()
    {
        // Rows 2 to 4 use the same prefab name under three types, and only the diamond in row 4
        // has a template for it.
        Place("b = skin Diamond\nc = none Diamond\nd = diamond Diamond\ngrid\n@ b c d");
        string complaints = _content.Complaints(Assets);

        Assert.Contains("900-test.map: error: row 2, column 1: there is no skin 'Diamond' under Prefabs/SkinBox/", complaints);
        Assert.Contains("900-test.map: error: row 3, column 1: unknown type 'none'", complaints);
        Assert.DoesNotContain("row 4", complaints);
    }

    /// <summary>
    /// The number 900 in the file name becomes the layout number, which picks this map's rows out
    /// from those of the copied layouts.
    /// </summary>
    private List<SheetRow> Place(string map)
    {
        File.WriteAllText(_content.PathOf("layouts/900-test.map"), "use test\n" + map);
        return [.. _content.Read(Assets)["stage_layout"].Rows.Where(row => row["layout_number"].Number == 900)];
    }

    private static string Pose(SheetRow row) => Show(row, "position_x", "position_z", "rotation_y");

    private static string Show(SheetRow row, params string[] columns) => string.Join(' ', columns.Select(name => row[name].Text));
}
