/*
 * Looks up the names written in content cells and reports those that lead nowhere to
 * content.Problems, at the cell that holds them. Run makes three passes: references to other
 * tables, asset names in table columns, and sound names from the word table. The last two share
 * CheckAssets, which joins a folder and a name and asks whether the result is registered. An empty
 * target, be it a table or a folder, silences its check.
 */
namespace VelvetDune.Content;

/// <summary>Names that must lead somewhere: to a row of another table, or to a template, an icon or a sound.</summary>
internal static class NameChecks
{
    /// <summary>The last item is what the column holds when it means to name nothing.</summary>
    private static readonly (string Table, string Column, string TargetTable, string TargetColumn, string? None)[] References =
    [
        ("stage", "roulette_config", "roulette_config", "name", "-"),
        ("stage", "layout_number", "stage_layout", "layout_number", "0"),
        ("skin", "skin_effect_id", "skin_effect", "skin_effect_id", ""),
        ("field_skin_order", "skin_id", "skin", "skin_id", null),
        ("spin", "spin_group_name", "spin_item", "group_name", null),
        ("spin", "choice_number", "spin_item", "item_number", null),
        ("mission_challenge", "skin_id", "skin", "skin_id", "0"),
        ("mission_timetable", "challenge_number", "mission_challenge", "challenge_number", null),
    ];

    /// <summary>
    /// Where several folders are listed, a name may be found in any of them. The closing slash is
    /// needed because the name is appended directly.
    /// </summary>
    private static readonly (string Table, string Column, string[] Folders)[] Assets =
    [
        ("stage", "field_template", ["Prefabs/Field/"]),
        ("stage_enemy", "battle_field_name", ["Prefabs/BattleField/"]),
        ("stage_enemy", "battle_field_skybox", ["Materials/Skybox/"]),
        ("stage_enemy", "enemy_name", ["Prefabs/Chara/View/"]),
        ("skin", "name", ["Prefabs/Chara/View/"]),
        ("skin", "thum_img_name", ["Sprites/Skin/"]),
        ("new_item", "icon_name", ["Sprites/ItemIcons/"]),
        ("item_prefab", "prefab_name", ["Prefabs/Item/"]),
        ("wall_prefab", "prefab_name", ["Prefabs/Wall/"]),
        ("field_object_prefab", "prefab_name", ["Prefabs/BuffItem/", "Prefabs/SkinBox/", "Prefabs/FieldObject/"]),
        ("map_layout", "piece_name", ["Prefabs/StageMap/MapPiece/"]),
        ("mission_challenge", "icon_path", ["Sprites/Mission/"]),
    ];

    /// <summary>
    /// The end of the keyword tells the folder: a row "tap_se_name" with the text "tap" is looked
    /// up as "SE/tap".
    /// </summary>
    private static readonly (string KeywordEnding, string Folder)[] Sounds = [("_se_name", "SE/"), ("_bgm_name", "BGM/")];

    public static void Run(ContentFolder content)
    {
        foreach (var (table, column, targetTable, targetColumn, none) in References)
        {
            var known = content[targetTable].Cells(targetColumn).Select(cell => cell.Text).ToHashSet();
            // Without any target rows, each reference would be reported, so the check waits until
            // the target table has content.
            if (known.Count == 0)
                continue;
            // Names are matched as exact text, case included. A layout_number of "0" passes as
            // naming nothing, while a null None equals no cell's text, so those columns must name
            // an existing row.
            foreach (var cell in content[table].Cells(column).Where(cell => cell.Text != none && !known.Contains(cell.Text)))
                content.Problems.Add(cell.Place, $"{targetTable} has no {targetColumn} '{cell.Text}'");
        }

        foreach (var (table, column, folders) in Assets)
            CheckAssets(content[table].Cells(column), folders, content);

        foreach (var (ending, folder) in Sounds)
        {
            // The names sit in the "text" column of rows picked by keyword. An empty text or "-"
            // stands for no sound and is left out before the lookup.
            var names = content["word"].Rows.Where(row => row["keyword"].Text.EndsWith(ending)).Select(row => row["text"]);
            CheckAssets(names.Where(name => name.Text is not ("" or "-")), [folder], content);
        }
    }

    /// <summary>
    /// The check begins only when all the folders hold something: field_object_prefab stays
    /// unchecked while even one of its three is empty. After that, one folder with the name is
    /// enough. Blanks are not filtered here, so a caller whose column may be empty has to drop them
    /// first.
    /// </summary>
    private static void CheckAssets(IEnumerable<Cell> names, string[] folders, ContentFolder content)
    {
        // Rows may be written ahead of their assets, until the first of those arrives.
        if (!folders.All(content.HoldsAny))
            return;

        foreach (var name in names.Where(name => !folders.Any(folder => content.IsRegistered(folder + name.Text))))
            content.Problems.Add(name.Place, $"there is no '{name.Text}' under {string.Join(" or ", folders)}");
    }
}
