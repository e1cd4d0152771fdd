/*
 * Guards the layout of the player tables, on which existing saves depend. One test compares the
 * declared tables and columns with a fixed list, without a database. The other fills a row,
 * renames columns behind the game's back and restarts, to show that a column that isn't found
 * costs only its own value.
 */
namespace VelvetDune.Tests;

public class PlayerTableTests
{
    private static PlayerModel Player => DBModel.I.Player;

    /// <summary>
    /// Saves are read by column name and widened by position, so a renamed, moved or retyped field would quietly reset
    /// that value in every player's save. Change this list only together with a way to carry the old values over.
    /// </summary>
    [Fact]
    public void The_player_tables_keep_their_names_order_and_types()
    {
        // Each table name is followed by its columns as name:type. Line breaks and indentation
        // don't count, but the order of tables and columns does.
        const string Declared = """
            player_info
              id:int old_app_version:text game_version:int se_volume:float bgm_volume:float enable_review:bool
              enable_noti:bool enable_sound:bool enable_vibe:bool key:int coin:int is_first_review:bool
              clear_count_for_review:int is_tutorial:bool is_push_on_appealed:bool player_name:text
              is_agree_service_terms:bool last_full_screen_ad_watched_at:long master_env:text current_stage_num:int
              previous_stage_num:int player_skin_id:int player_normal_skin_param_count:int player_item_id:int
              player_item_param_count:int game_started_at:long is_share_my_data:bool is_zoomed_out:bool
              cumulative_retry_count:int next_field_skin_order:int hide_field_skins_until_win:bool
              enable_skin_button_noti:bool last_free_spin_played_at:long can_play_rewarded_spin:bool spin_played_count:int
              daily_mission_complete_count:int weekly_mission_complete_count:int monthly_mission_complete_count:int
              last_logged_in_at:long user_id:text first_boot_time:long
            player_analytics
              id:int in_game_play_count:int out_game_start_up_count:int out_game_skin_unlock_count:int app_start_count:int
              cumulative_stage_clear_count:int watched_inter_ad_count:int watched_rewarded_ad_count:int
            player_analytics_in_stage
              id:int skip_purchase_timer_count:int skip_purchase_size_count:int skip_purchase_power_count:int
              timer_up_count:int magnet_count:int speed_up_count:int revive5count:int revive8count:int revive10count:int
              revive15count:int retry_count:int magnify_money_count:int get_buff_item_invincible_count:int
              get_buff_item_vehicle_count:int
            player_analytics_sent_event
              id:int event_name:text
            player_skin
              id:int skin_id:int
            player_progress
              id:int is_initialized:bool money:float diamond:int attempt_count:int timer_level:int initial_size_level:int
              spirit_level:int best_collected_power:float
            player_mission_achievement
              id:int mission_type:text challenge_type:text challenge_number:int has_get:bool progress_count:int
              need_count:int create_at:long is_deleted:bool
            player_privacy_setting
              id:int age:int is_do_not_sell:bool shown_privacy_popup_version:int
            """;
        // The model's schema is flattened into the same kind of list, for example "player_skin",
        // "id:int", "skin_id:int". A moved column therefore fails as surely as a renamed one.
        var declared = new PlayerModel().Tables.SelectMany(table =>
            table.Schema.Columns.Select(column => $"{column.Name}:{TypeOf(column.Kind)}").Prepend(table.TableName));
        Assert.Equal(Declared.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries), declared);

        // A kind outside the five falls through to its own name, such as "Double", which matches
        // nothing in the list and so fails the comparison.
        static string TypeOf(TypeCode kind) => kind switch
        {
            TypeCode.Int32 => "int",
            TypeCode.Int64 => "long",
            TypeCode.Boolean => "bool",
            TypeCode.Single => "float",
            TypeCode.String => "text",
            _ => $"{kind}",
        };
    }

    [Fact]
    public void A_column_that_the_save_lacks_reads_as_its_types_default_and_costs_nothing_else() => Isolated.Run(() =>
    {
        using var database = TestDatabase.Start();
        var info = Player.PlayerInfo.Row;
        (info.EnableVibe, info.PlayerName, info.GameStartedAt, info.Coin) = (true, "Ada", 1_700_000_000, 40);
        // The values are stored before the columns are renamed, and none equals the default of its
        // type. A default that is read back later can thus only come from the missing column.
        Player.PlayerInfo.SaveAll();

        // As a save looks to a build whose fields were renamed: each place is taken, so nothing is widened.
        SaveFileTests.Execute("""
            ALTER TABLE player_info RENAME COLUMN enable_vibe TO vibration;
            ALTER TABLE player_info RENAME COLUMN player_name TO name;
            ALTER TABLE player_info RENAME COLUMN game_started_at TO started;
            """);
        database.Restart();

        // The row is fetched again after the restart, because the variable still points to the
        // object that was filled above.
        info = Player.PlayerInfo.Row;
        // A lacking column is not treated as damage: the game starts, and no problem is reported.
        Assert.Equal((true, null), (DBModel.I.IsInitialize, DBModel.I.SaveProblem));
        // Flag, text and number fall back to false, "0" and 0. The coins, whose column kept its
        // name, are still 40, so the rest of the row was read as usual.
        Assert.Equal((false, "0", 0L, 40), (info.EnableVibe, info.PlayerName, info.GameStartedAt, info.Coin));
    });
}
