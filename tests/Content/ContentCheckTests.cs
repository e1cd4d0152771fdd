/*
 * Breaks one thing at a time in a temporary copy of the content and checks the exact complaint
 * that reading it back gives. A test edits sheets through ContentCopy, then asks for Complaints,
 * which reads the folder anew and returns the problems as text with paths cut to start at the
 * content folder. The asset list can be swapped as well, which tests names against a game that
 * lacks those assets. Each test works on its own copy, deleted on disposal.
 */
namespace VelvetDune.Tests;

public sealed class ContentCheckTests : IDisposable
{
    private readonly ContentCopy _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Rows are counted as lines of the file. SetRows keeps the two heading lines, so the first
    /// value row is row 3; a leading blank line moves it to row 4, and a quoted line break in row 3
    /// puts the next record on row 5. A complaint about something absent points at row 1, or at no
    /// row when the table is empty.
    /// </summary>
    [Theory]
    [InlineData("timer_grade", "-1,1,soon,0", "row 3, column time: 'soon' is not a number")]
    [InlineData("timer_grade", "-1,1.5,10,0", "row 3, column level: '1.5' is not a whole number")]
    [InlineData("timer_grade", "\n-1,1,10", "row 4, column price: 3 values for 4 columns")]
    [InlineData("timer_grade", "-1,1,10,0\n-1,1,12,5", "row 4, column level: the key (-1, 1) is already used in row 3")]
    [InlineData("timer_grade", "-1,1,10,0\n-1,3,12,5", "row 4, column level: a gap: 3 comes where 2 should")]
    [InlineData("timer_grade", "1,1,10,0", "row 1, column stage_number: the -1 row is missing, and stage 2 needs it")]
    [InlineData("cumulative_stage", "2,0,0,0,-", "row 1, column cumulative_stage_number: the -1 row is missing")]
    [InlineData("spirit_grade", "-1,1,0,0", "row 3, column multiply_power: 0 must be above 0")]
    [InlineData("parameter", "battle_punch_duration_win,-2", "row 3, column number: -2 must be above 0")]
    [InlineData("parameter", "battle_counter_factor,0", "row 3, column number: 0 must be above 0")]
    [InlineData("parameter", "battle_runner_player_max_progress_zero_power,0", "row 3, column number: 0 must be above 0")]
    [InlineData("parameter", "battle_truck_pull_player_max_progress_zero_power,2", "row 3, column number: 2 must be 1 or less")]
    [InlineData("parameter", "battle_weight_lifting_player_max_progress_zero_power,1", "row 3, column number: 1 must be below 1")]
    [InlineData("parameter", "battle_weight_lifting_required_tap_count_win,0.5", "row 3, column number: 0.5 must be above 0")]
    [InlineData("word", "a,b", "row 1, column keyword: the tunable size_up_message is missing")]
    [InlineData("word", "a,\"two\nlines\"\na,b", "row 5, column keyword: the key (a) is already used in row 3")]
    [InlineData("reward", "jetpack", "row 3, column reward_type: unknown code 'jetpack'")]
    [InlineData("field_skin_order", "1,999", "row 3, column skin_id: skin has no skin_id '999'")]
    [InlineData("mission_timetable", "1,0,1", "row 3, column mission_type: unknown code '0'; the codes are 1 2 3")]
    [InlineData("wall_prefab", "Nowhere,1", "row 3, column prefab_name: there is no 'Nowhere' under Prefabs/Wall/")]
    [InlineData("spin", "", "the table needs at least one row")]
    public void A_wrong_row_is_named_by_file_row_and_column(string table, string rows, string complaint)
    {
        _content.SetRows(table, rows);
        // Contains lets other complaints stand beside this one, since replacing a table's rows can
        // also break tables that refer to it.
        Assert.Contains($"/master/{table}.csv: error: {complaint}", _content.Complaints());
    }

    [Fact]
    public void A_misspelt_column_or_sheet_is_not_passed_over()
    {
        // The whole sheet is overwritten here, heading included, which SetRows would have kept.
        // One misspelling must give two complaints: the unknown name and the column left missing.
        File.WriteAllText(_content.PathOf("master/box_coin.csv"), "coins\namount\n5\n");
        File.WriteAllText(_content.PathOf("master/stages.csv"), "");
        Assert.Equal(
            """
            /master/box_coin.csv: error: row 1, column coins: unknown column
            /master/box_coin.csv: error: row 1, column coin: the column is missing
            /master/stages.csv: error: no table is read from a sheet of this name
            """,
            _content.Complaints());
    }

    [Fact]
    public void A_name_needs_its_asset_even_where_the_folder_holds_none()
    {
        // Camel in row 3 has its icon and Camels in row 4 has not; Equal proves that the good row
        // draws no complaint.
        _content.SetRows("new_item", "2,Camel\n3,Camels");
        Assert.Equal(
            "/master/new_item.csv: error: row 4, column icon_name: there is no 'Camels' under Sprites/ItemIcons/",
            _content.Complaints());

        // With every BGM path removed, the folder itself is unknown to the catalogue, and the name
        // must still be reported instead of the check being skipped.
        var complaints = _content.Complaints(ContentCopy.Catalogue.Where(path => !path.Contains("/BGM/")));
        Assert.Contains("column text: there is no 'bgm_battle' under BGM/", complaints);
        Assert.Contains("row 3, column icon_name: there is no 'Camel'", _content.Complaints([]));
    }
}
