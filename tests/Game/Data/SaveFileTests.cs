/*
 * Checks the life of the encrypted save file: how it is made, widened, written, journaled,
 * damaged, locked, deleted and opened without its key. Most tests start a TestDatabase, change
 * rows through the player tables, then restart and compare what was read back. Trouble comes from
 * outside the game's own connection, by SQL or an exclusive lock on a second one, or by changes to
 * the files. In general, a write that fails leaves the rows in memory for a later try, and a file
 * that cannot be opened is never overwritten.
 */
using System.Text;
using static SQLitePCL.raw;

namespace VelvetDune.Tests;

public class SaveFileTests
{
    private static string SavePath => SQLiteHelper.DatabasePath;
    /// <summary>
    /// SQLite keeps recent writes in this neighbour of the save until they are folded into the main
    /// file.
    /// </summary>
    private static string JournalPath => SavePath + "-wal";
    private static PlayerModel Player => DBModel.I.Player;

    [Fact]
    public void A_first_start_makes_an_encrypted_save_with_the_declared_defaults() => Isolated.Run(() =>
    {
        using var database = TestDatabase.Start();
        var info = Player.PlayerInfo.Row;
        Assert.Equal((1, "0.0.0", "0", 0), (info.Id, info.OldAppVersion, info.UserId, Player.PlayerProgress.Row.TimerLevel));
        // The counts follow the declared order of the tables. Single-row tables start with one
        // row, while sent events, skins and achievements start empty.
        Assert.Equal([1, 1, 1, 0, 0, 1, 0, 1], Player.Tables.Select(table => SQLiteHelper.I.CountAllData(table.TableName)));
        // Both files are searched, since fresh rows may so far be only in the journal. An
        // unencrypted database would show its "SQLite" header and its table names here.
        byte[] stored = [.. File.ReadAllBytes(SavePath), .. File.ReadAllBytes(JournalPath)];
        Assert.DoesNotMatch("SQLite|player_info", Encoding.Latin1.GetString(stored));
        Assert.StartsWith("4.", SQLiteHelper.I.GetCipherVersion());

        // Saves in players' hands depend on these names.
        Execute("SELECT revive5count, revive15count, skip_purchase_timer_count FROM player_analytics_in_stage;");
    });

    [Fact]
    public void Saving_some_records_replaces_or_adds_only_those() => Isolated.Run(() =>
    {
        using var database = TestDatabase.Start();
        var skins = Player.PlayerSkin;
        skins.Cache.AddRange([new() { Id = 1, SkinId = 10 }, new() { Id = 2, SkinId = 20 }]);
        skins.SaveAll();
        skins.Cache.ForEach(skin => skin.SkinId++);
        // Both cached skins have gone up by one, to 11 and 21, but only the second is saved. The
        // 10 after the restart shows that the first was left alone.
        skins.Save(skin => skin.Id == 2);
        skins.Save(new PlayerSkinDTO { Id = 3, SkinId = 30 });

        database.Restart();
        Assert.Equal([10, 21, 30], skins.Cache.Select(skin => skin.SkinId));
        // The second drop answers false because the table has gone by then.
        Assert.Equal((true, false), (SQLiteHelper.I.DropTable("player_skin"), SQLiteHelper.I.DropTable("player_skin")));
        Assert.Equal((false, 0), (skins.Record2Cache(), skins.Cache.Count));
    });

    [Fact]
    public void An_older_save_is_migrated_and_widened_and_a_wider_table_is_left_alone() => Isolated.Run(() =>
    {
        using var database = new TestDatabase();
        // The game has not opened this save yet, so the key that Connect needs is put in place
        // first.
        KeyStoreUtility.CopyDataFile();
        Execute("""
            PRAGMA cipher_compatibility = 3;
            CREATE TABLE player_progress (id INTEGER PRIMARY KEY NOT NULL, is_initialized INTEGER, money REAL);
            INSERT INTO player_progress VALUES (1, 1, 250);
            CREATE TABLE player_skin (id INTEGER PRIMARY KEY NOT NULL, skin_id INTEGER, later INTEGER);
            INSERT INTO player_skin VALUES (1, 4, 9);
            """);
        Assert.Throws<DatabaseException>(() => Execute("SELECT * FROM player_skin;"));

        Assert.True(DBModel.I.Init());
        Assert.Null(DBModel.I.SaveProblem);
        var progress = Player.PlayerProgress.Row;
        // The old values survive, and the added diamond column reads as 0.
        Assert.Equal((250f, 0, 4), (progress.Money, progress.Diamond, Player.PlayerSkin.Values[0].SkinId));
        Assert.True(Player.PlayerProgress.SaveAll() && Player.PlayerSkin.SaveAll());
        // Saving must not rebuild the table without its extra column; this query throws if the
        // column has gone.
        Execute("SELECT later FROM player_skin;");
    });

    [Theory]
    [InlineData("first page")]
    [InlineData("middle page")]
    [InlineData("last page")]
    [InlineData("cut short")]
    public void A_damaged_save_is_moved_aside_untouched_and_the_game_starts_afresh(string damage)
    {
        // The save is closed before it is read, so that its journal is folded in and the one file
        // is complete.
        byte[] save = Isolated.Run(() =>
        {
            using var database = TestDatabase.StartBundled();
            Player.PlayerProgress.Row.Diamond = 50;
            Player.PlayerProgress.SaveAll();
            SQLiteHelper.I.Close();
            return File.ReadAllBytes(SavePath);
        });
        // The damage is either the loss of the second half or one flipped bit, at byte 100, in the
        // middle or 100 bytes before the end.
        if (damage == "cut short")
            save = save[..(save.Length / 2)];
        else
            save[damage switch { "first page" => 100, "middle page" => save.Length / 2, _ => save.Length - 100 }] ^= 1;

        Isolated.Run(() =>
        {
            using var database = new TestDatabase();
            // The second round shows that a save set aside earlier is not overwritten: there are
            // two matching files after the first round and three after the second.
            for (int time = 1; time <= 2; time++)
            {
                // The file is damaged while the game is closed.
                SQLiteHelper.I.Close();
                File.WriteAllBytes(SavePath, save);
                database.Restart();

                Assert.Equal(SaveProblemKind.MovedAside, DBModel.I.SaveProblem?.Kind);
                // The problem's detail is the path of the file set aside, which must still hold
                // the damaged bytes exactly.
                Assert.Equal(save, File.ReadAllBytes(DBModel.I.SaveProblem!.Detail));
                Assert.Equal(time + 1, Directory.GetFiles(database.DataDirectory, "tmp*.png").Length);
                Assert.Equal((true, 0), (DBModel.I.IsInitialize, Player.PlayerProgress.Row.Diamond));
            }
        });
    }

    [Fact]
    public void The_journal_is_folded_into_the_file_once_it_is_long_and_when_the_game_closes() => Isolated.Run(() =>
    {
        using var database = TestDatabase.Start();
        var progress = Player.PlayerProgress;
        // Every save lengthens the journal, so this ends just past the limit from which folding is
        // worthwhile.
        while (new FileInfo(JournalPath).Length <= SQLiteHelper.LongJournalBytes)
        {
            progress.Row.Diamond++;
            Assert.True(progress.SaveAll());
        }
        SQLiteHelper.I.FoldLongJournal();
        // After folding, the journal file is still there but empty; only closing the save removes
        // it.
        Assert.Equal(0, new FileInfo(JournalPath).Length);

        // Folding waits for the disk, which a short journal is not worth.
        progress.Row.Diamond = 7;
        progress.SaveAll();
        SQLiteHelper.I.FoldLongJournal();
        Assert.NotEqual(0, new FileInfo(JournalPath).Length);

        SQLiteHelper.I.Close();
        Assert.Equal((true, false), (File.Exists(SavePath), File.Exists(JournalPath)));
        database.Restart();
        // The 7 was only in the journal before the close, so reading it back shows that closing
        // folds it in.
        Assert.Equal(7, progress.Row.Diamond);
    });

    [Fact]
    public void What_a_locked_save_refuses_is_held_back_and_goes_whole_with_the_next_save() => Isolated.Run(() =>
    {
        using var database = TestDatabase.Start();
        var told = new List<DatabaseException>();
        PlayerSave.KeepsFailing += told.Add;
        var (progress, skins) = (Player.PlayerProgress, Player.PlayerSkin);

        using (var other = Connect())
        {
            // An exclusive lock on a second connection makes the game's own writes fail as busy.
            other.Execute("BEGIN EXCLUSIVE;");
            // Both tables are changed in one group, so that they are written together or not at
            // all.
            PlayerSave.Together(() =>
            {
                progress.Row.Diamond = 50;
                progress.SaveAll();
                skins.Add(new() { Id = skins.CreateIndex(), SkinId = 7 });
                skins.Save(skins.Cache[^1]);
            });
            // The refused change stays in memory, and the game plays on with it.
            Assert.Equal((50, true), (progress.Row.Diamond, PlayerSave.IsHoldingBack));

            // Retries wait longer each time, up to five seconds: at 1, 3, 7, 12, 17 ... 37 s. The player hears of it once,
            // when it has gone on for a while.
            int tries = 0;
            for (double second = 0; second < 40; second += 0.1)
            {
                Time.Advance(0.1f);
                // A try shows only by its error: each failed one leaves a new LastError, so a
                // changed value counts as one try.
                var before = SQLiteHelper.I.LastError;
                PlayerSave.RetryIfDue();
                tries += SQLiteHelper.I.LastError != before ? 1 : 0;
            }
            // The times listed above make nine tries within 40 seconds. The range allows one more
            // or less for the rounding of the 0.1 second steps.
            Assert.InRange(tries, 8, 10);
            Assert.Equal(SQLITE_BUSY, Assert.Single(told).Code);

            // The lock also holds at start-up, which reads on and plays the save that it finds.
            database.Restart();
            // The held-back 50 never reached the file, so a restart under the lock finds 0
            // diamonds and no skins.
            Assert.Equal((null, 0, true), (DBModel.I.SaveProblem, progress.Row.Diamond, DBModel.I.IsInitialize));
            Assert.Empty(skins.Cache);
        }

        PlayerSave.Together(() =>
        {
            progress.Row.Diamond = 60;
            progress.SaveAll();
            skins.Add(new() { Id = skins.CreateIndex(), SkinId = 8 });
        });
        // The lock is gone here. The skin was added inside the group but is saved only now, and it
        // is the first in the save because the earlier one was lost with the restart.
        skins.Save(skins.Cache[^1]);
        Assert.False(PlayerSave.IsHoldingBack);
        database.Restart();
        Assert.Equal((60, 8), (progress.Row.Diamond, skins.Values[0].SkinId));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_deleted_under_the_game_is_made_again_whole_at_the_next_save(bool isClosedFirst) => Isolated.Run(() =>
    {
        using var database = TestDatabase.Start();
        var (progress, skins) = (Player.PlayerProgress, Player.PlayerSkin);
        progress.Row.Diamond = 5;
        progress.SaveAll();
        skins.Add(new() { Id = skins.CreateIndex(), SkinId = 7 });
        skins.Save(skins.Cache[^1]);

        // Open, the game finds that its file has gone; closed after a failure, that no file is where it was.
        if (isClosedFirst)
            SQLiteHelper.I.Close();
        // The pattern also takes the files beside the save, such as its journal.
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(SavePath)!, Path.GetFileName(SavePath) + "*"))
            File.Delete(file);
        // Only the progress table is saved, yet the new file must also get the skin and the rows
        // of every other table from memory.
        progress.Row.Money = 12.5f;
        Assert.True(progress.SaveAll());

        database.Restart();
        Assert.Equal((5, 12.5f, 7), (progress.Row.Diamond, progress.Row.Money, skins.Values[0].SkinId));
        // Compared with a first start, only the fifth count differs: the skin table now has its
        // one row.
        Assert.Equal([1, 1, 1, 0, 1, 1, 0, 1], Player.Tables.Select(table => SQLiteHelper.I.CountAllData(table.TableName)));
    });

    [Fact]
    public void A_start_that_cannot_write_plays_on_and_writes_the_new_tables_once_it_can() => Isolated.Run(() =>
    {
        using var database = TestDatabase.Start();
        // Two tables and one row are missing, so the next start has something to write before it
        // is complete.
        Execute("DROP TABLE player_skin; DROP TABLE player_progress; DELETE FROM player_analytics;");
        SQLiteHelper.I.Close();

        using (var other = Connect())
        {
            other.Execute("BEGIN EXCLUSIVE;");
            database.Restart();
            // Under the lock the missing tables and rows exist only in memory, with their
            // defaults, and the start is not reported as a problem.
            Assert.Equal((null, 0, 0), (DBModel.I.SaveProblem, Player.PlayerSkin.Cache.Count, Player.PlayerProgress.Row.Money));
            var (progress, analytics, info) =
                (Player.PlayerProgress.Row, Player.PlayerAnalytics.Row, Player.PlayerInfo.Row);
            Assert.Equal((1, 1, "0.0.0"), (progress.Id, analytics.Id, info.OldAppVersion));
            Player.PlayerProgress.Row.Money = 12.5f;
            Assert.False(Player.PlayerProgress.SaveAll());
        }

        // With the lock gone, one try writes the missing tables, the analytics row and the refused
        // change.
        Assert.True(PlayerSave.TryNow());
        Assert.Equal(1, SQLiteHelper.I.CountAllData("player_analytics"));
        database.Restart();
        Assert.Equal((12.5f, 0), (Player.PlayerProgress.Row.Money, Player.PlayerSkin.Cache.Count));
    });

    [Fact]
    public void A_table_that_cannot_be_widened_or_read_to_its_end_is_a_failure() => Isolated.Run(() =>
    {
        using var database = TestDatabase.Start();
        // SQLite stores the text in the whole-number column, but reading it back fails at the
        // second row. The first row is dropped too, so a half-read table is not taken for a whole
        // one.
        Execute("INSERT INTO player_skin VALUES (1, 1), (2, 'none');");
        Assert.Equal((false, 0), (Player.PlayerSkin.Record2Cache(), Player.PlayerSkin.Cache.Count));

        // A table with skin_id but no id cannot be brought to the declared columns.
        Execute("DROP TABLE player_skin; CREATE TABLE player_skin (skin_id INTEGER);");
        Assert.False(Player.PlayerSkin.Init());

        // Tables and indexes share their names in SQLite, so with this index in place no table of
        // that name can be made.
        Execute("DROP TABLE player_skin; CREATE INDEX player_skin ON player_info (coin);");
        Assert.False(Player.PlayerSkin.Init());
    });

    /// <summary>
    /// The package has no key file, a cut-off one or one with an empty key. The key file already in
    /// the data folder must go on being used.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"DBKey\": \"x'")]
    [InlineData("{\"DBKey\": \"\"}")]
    public void An_unreadable_packaged_key_file_never_costs_the_save(string? packaged) => Isolated.Run(() =>
    {
        using var database = TestDatabase.Start();
        Player.PlayerProgress.Row.Diamond = 50;
        Player.PlayerProgress.SaveAll();
        var package = Directory.CreateDirectory(database.PathOf("package")).FullName;
        File.WriteAllText(Path.Combine(package, Settings.FileName), "{}");
        if (packaged is not null)
            File.WriteAllText(Path.Combine(package, "Data.bytes"), packaged);
        database.StartPhone(options => options with { PackageDirectory = package });

        database.Restart();
        Assert.Equal((null, 50), (DBModel.I.SaveProblem, Player.PlayerProgress.Row.Diamond));

        byte[] save = File.ReadAllBytes(SavePath);
        // Now neither the data folder nor the package has a usable key. The save is reported as
        // impossible to open and stays as it is, instead of being moved aside like a damaged one.
        File.Delete(Phone.DataFolder.PathOf("Data.bytes"));
        database.Restart();
        Assert.Equal(SaveProblemKind.CannotOpen, DBModel.I.SaveProblem?.Kind);
        Assert.Equal(save, File.ReadAllBytes(SavePath));
    });

    /// <summary>
    /// Runs one or more statements on a connection of its own, which is closed again on return, so
    /// the game's connection isn't involved. A failing statement throws.
    /// </summary>
    internal static void Execute(string sql)
    {
        using var connection = Connect();
        connection.Execute(sql);
    }

    /// <summary>
    /// The key is read again at each call, so its file must be in place before a test connects.
    /// </summary>
    private static Connection Connect() => new(SavePath, KeyStoreUtility.GetDBKey()!);
}
