/*
 * Checks how the master tables are fetched, converted, stored and found again at the next start.
 * Most tests open a MasterServer, publish a version document and a game document, boot, and then
 * look at the requests, the caches and the stored version. The first test instead plays through
 * the services with the shipped tables and compares two runs over one data folder. The tests of
 * bad documents and failed writes show that the stored version moves on only together with the
 * stored tables.
 */
using static VelvetDune.Tests.MasterServer;

namespace VelvetDune.Tests;

public class MasterDataTests
{
    /// <summary>
    /// System.Text.Json leaves out public fields by default, and two dumps without them could match
    /// although the rows differ.
    /// </summary>
    private static readonly System.Text.Json.JsonSerializerOptions Dump = new() { IncludeFields = true };

    private static string Greeting => DBModel.I.Game.Word.Values[0].Text;
    /// <summary>
    /// Row throws when the table holds no row, where Value gives null.
    /// </summary>
    private static PlayerInfoDTO Player => DBModel.I.Player.PlayerInfo.Row;

    // A day in 2100, whose seconds no longer fit in 32 bits.
    private static readonly DateTime FarFuture = new(2100, 1, 1, 12, 0, 0);

    /// <summary>
    /// The first run downloads or copies the tables and plays; the second starts on the same data
    /// folder and must end up with the same rows. The folder on disk is what carries the data from
    /// one to the other.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_run_finds_the_downloaded_tables_and_the_players_changes_again(bool fromWebServer)
    {
        var folder = Directory.CreateTempSubdirectory("velvet-dune-").FullName;
        using var web = new LoopbackServer();
        string? settings = null;
        if (fromWebServer)
        {
            var shipped = Path.Combine(AppContext.BaseDirectory, "content");
            // The keys are relative paths with forward slashes on every system, because they must
            // equal the targets that the server cuts out of the requests.
            foreach (var file in Directory.EnumerateFiles(Path.Combine(shipped, "master"), "*", SearchOption.AllDirectories))
                web.Files[Path.GetRelativePath(shipped, file).Replace('\\', '/')] = File.ReadAllBytes(file);
            File.WriteAllText(settings = Path.Combine(folder, "settings.json"), $$"""{"contentRoot": "{{web.Root}}"}""");
        }
        string data = Path.Combine(folder, "data");

        string played = Isolated.Run(() =>
        {
            Boot(data, settings);
            // One request is for the version document and one for the game document. Without the
            // settings file the local server is not asked at all.
            Assert.Equal(fromWebServer ? 2 : 0, web.Requests.Count);
            PlayAFewGames();
            return DumpAndStop();
        });

        string stored = Isolated.Run(() =>
        {
            // The queue still holds the first run's game download, which would make the check
            // below fail.
            web.Requests.Clear();
            Boot(data, settings);
            Assert.False(VersionService.I.ShouldUpdateGameMaster());
            Assert.DoesNotContain(web.Requests, request => request.Contains("game"));
            // The quote and the semicolon would break a statement that is pasted together from
            // text, and the Japanese letters and the emoji test the encoding.
            Assert.Equal(("O'Hara; 砂丘 💪", false, 40), (Player.PlayerName, Player.EnableVibe, Player.Coin));
            Assert.Equal(BXTimeUtil.GetUnixTime(FarFuture), Player.LastLoggedInAt);
            var progress = DBModel.I.Player.PlayerProgress.Row;
            Assert.Equal((1234.56f, 3), (progress.Money, progress.TimerLevel));
            // Ids count up from 1 in the order of creation, whatever the skin's own number is.
            Assert.Equal([(1, 7), (2, 3)], DBModel.I.Player.PlayerSkin.Cache.Select(row => (row.Id, row.SkinId)));
            Assert.Contains(DBModel.I.Player.PlayerMissionAchievement.Cache, row => row.ProgressCount > 0);
            return DumpAndStop();
        });

        // Two empty dumps would be equal as well, so a word from the shipped tables has to be in
        // the text first.
        Assert.Contains("battle_tap_apply_duration", played);
        Assert.Equal(played, stored);

        // The key file is the one place that holds the key: no log, report or event may repeat it.
        string key = File.ReadAllText(Path.Combine(data, KeyStoreUtility.FileName)).Split('\'')[1];
        // The key stands between the first two single quotes of its file, as 64 hex digits for 32
        // bytes.
        Assert.Matches("^[0-9a-f]{64}$", key);
        var files = Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories);
        foreach (var file in files.Where(file => !file.EndsWith(".bytes", StringComparison.Ordinal)))
        {
            // Latin-1 turns each byte into one character, so a binary file can be searched like
            // text without losing anything.
            var text = System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(file));
            Assert.DoesNotContain(key, text, StringComparison.OrdinalIgnoreCase);
        }
        Directory.Delete(folder, recursive: true);

        static void Boot(string data, string? settings)
        {
            Phone.Start(new() { DataDirectory = data, SettingsFile = settings, Facts = new() });
            Assert.True(DBModel.I.Init());
            Assert.True(TestDatabase.LoadMasterData());
            Assert.True(DBModel.I.IsCompleteReady);
        }

        // What the services write while a player plays, buys and wins.
        static void PlayAFewGames()
        {
            // The clock is set before the services start, so that the login is stamped with the
            // day that the second run expects.
            Time.WallClock = new Clock(FarFuture);
            Frames.Spawn(ParametersAsset.Build().Node);
            PlayerService.I.Init();
            ProgressService.I.Init();
            PlayerService.I.UpdateLoginMissionCount();
            PlayerService.I.SwitchEnableVibe();
            PlayerService.I.AddCoin(40);
            PlayerService.I.SetPlayerName("O'Hara; 砂丘 💪");
            ProgressService.I.UpdateProgress(progress => (progress.Money, progress.TimerLevel) = (1234.56f, 3));
            SkinService.I.CreatePlayerSkin(7);
            SkinService.I.CreatePlayerSkin(3);
            MissionChallengeService.I.UpdateProgressCounts(ChallengeType.WinBossBattles, 1);
        }

        // The dump is taken from the caches in memory, after the phone has stopped. It shows what
        // play left there in the first run and what was loaded in the second.
        static string DumpAndStop()
        {
            Phone.Stop();
            IEnumerable<ITable> tables = [.. DBModel.I.Player.Tables, .. DBModel.I.Version.Tables, .. DBModel.I.Game.Tables];
            // The caches have different row types, so they are fetched by reflection as plain
            // objects, which the serializer writes by their runtime type.
            return System.Text.Json.JsonSerializer.Serialize(
                tables.Select(table => table.GetType().GetProperty("Cache")?.GetValue(table)),
                Dump);
        }
    }

    private sealed class Clock(DateTime now) : TimeProvider
    {
        /// <summary>
        /// A fixed zone keeps the machine's own time zone out of the stored times.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
        public override DateTimeOffset GetUtcNow() => new(now, TimeSpan.Zero);
    }

    /// <summary>
    /// Each step sets up one reason to download, or none. Where a second boot follows and answers
    /// false, the reason was used up by the first.
    /// </summary>
    [Fact]
    public void The_game_tables_are_downloaded_only_when_there_is_a_reason() => Isolated.Run(() =>
    {
        using var server = new MasterServer();
        Assert.True(server.Boot());
        Assert.Matches(@"^master/prd/version\.json\.encrypted\.zip\?t=\d+$", server.Web.Requests.First());
        // The version is 5, from the row of release 1.0.0, and not the 99 that stands in the row
        // of 0.9.0.
        Assert.Equal((5, "1.0.0", true), (Player.GameVersion, Player.OldAppVersion, Player.EnableReview));

        server.Publish(version: 5, "same version");
        // A tuple is evaluated from left to right, so the boot is over before the greeting is
        // read. The new text must not show up, because the version number is unchanged.
        Assert.Equal((false, "hello"), (server.Boot(), Greeting));

        server.Publish(version: 6, "新しい");
        Assert.Equal((true, "新しい", 6), (server.Boot(), Greeting, Player.GameVersion));

        // A missing table is a reason even at an unchanged version, and the download makes the
        // table again.
        SQLiteHelper.I.DropTable("mission_timetable");
        Assert.Equal((true, false), (server.Boot(), server.Boot()));

        // With no row of its own, the new app takes the last release's document.
        server.InstallApp("1.2.0");
        Assert.Equal((true, false, "1.2.0"), (server.Boot(), server.Boot(), Player.OldAppVersion));

        // With the every-time flag set, both boots download although version 6 is already stored.
        server.Publish(version: 6, "always", everyTime: 1);
        Assert.Equal((true, true), (server.Boot(), server.Boot()));
    });

    /// <summary>
    /// A release with a row of its own gets its own address, as 0.9.0 does on prd. App 1.4.0 has
    /// none and falls back to 1.0.0. The address for testB names no release, and an odd environment
    /// name is escaped so that it stays one path segment.
    /// </summary>
    [Theory]
    [InlineData("prd", "0.9.0", "master/prd/0.9.0_and_game")]
    [InlineData("stg", "1.4.0", "master/stg/1.0.0_and_game")]
    [InlineData("testB", "0.9.0", "master/testB/game")]
    [InlineData("../x?", "0.9.0", "master/..%2Fx%3F/game")]
    public void The_address_follows_environment_and_release(string environment, string app, string path) => Isolated.Run(() =>
    {
        using var server = new MasterServer();
        // The boot loads the list of releases that the address is chosen from; only then is the
        // app replaced by the version under test.
        server.Boot();
        server.InstallApp(app);
        Assert.Equal($"{server.Web.Root}{path}.json.encrypted.zip", DBModel.I.GetMasterDownloadUrl(environment, MasterType.Game));
    });

    /// <summary>
    /// Versions are compared number by number: app 1.10.0 is above the minimum 1.2.0, though as
    /// text it would sort below it. An equal version is enough, and a minimum that is no version
    /// forces nothing.
    /// </summary>
    [Fact]
    public void An_update_is_forced_only_below_the_minimum_version() => Isolated.Run(() =>
    {
        using var server = new MasterServer();
        server.InstallApp("1.10.0");
        foreach (var (minimum, forced) in new[] { ("1.2.0", false), ("1.10.0", false), ("2.0.0", true), ("null", false) })
        {
            server.Web.Files[VersionPath] = Zip(VersionJson(5, minimum: minimum));
            server.Boot();
            // The minimum stands on both sides only to name the case when the check fails.
            Assert.Equal((minimum, forced), (minimum, VersionService.I.IsForceUpdateAppVersion()));
        }
    });

    [Fact]
    public void An_empty_cache_has_no_row_and_what_needs_one_says_which() => Isolated.Run(() =>
    {
        using var database = new TestDatabase();
        Assert.Equal((null, null), (DBModel.I.Player.PlayerInfo.Value, DBModel.I.Version.VersionInfo.Value));
        // Select is lazy, so these reads happen inside the next assertion, which is still before
        // Init fills the tables.
        var errors = new Func<object>[]
        {
            () => DBModel.I.Player.PlayerInfo.Row,
            () => VersionService.I.IsForceUpdateAppVersion(),
            () => VersionService.I.ForceUpdateLink,
        }.Select(read => Assert.Throws<InvalidOperationException>(read).Message);
        // Each message starts with the name of the table that lacks its row.
        Assert.Equal(["player_info", "version_info", "version_info"], errors.Select(message => message.Split(' ')[0]));

        // Opening the save brings every single-row table its row.
        Assert.True(DBModel.I.Init());
        Assert.Equal("0.0.0", DBModel.I.Player.PlayerInfo.Row.OldAppVersion);
    });

    /// <summary>
    /// Columns are matched by name, unknown ones are skipped, and the first of two columns with one
    /// name counts, so the 9s are ignored. Halves round to the even number: 2.5 gives 2 and 3.5
    /// gives 4. Numbers may come as text, null reads as 0, and the last row may end early because
    /// only the repeated column is missing.
    /// </summary>
    [Fact]
    public void Values_are_converted_by_their_column() => Isolated.Run(() =>
    {
        using var server = new MasterServer();
        server.Web.Files[GamePath] = Zip(GameJson("hello", """
            [["level", "unknown", "id", "time", "level"], [], [2.5, {}, 1, "1.5", 9], [3.5, 0, "2", null, 9], ["-7", 0, 3, 2]]
            """));
        server.Boot();
        Assert.Equal(
            [(1, 2, 1.5f, 0f), (2, 4, 0f, 0f), (3, -7, 2f, 0f)],
            DBModel.I.Game.TimerGrade.Cache.Select(row => (row.Id, row.Level, row.Time, row.Price)));
        // The version document has no such column, and a text column without a value reads as "0".
        Assert.Equal("0", DBModel.I.Version.VersionInfo.Values[0].ForceUpdateLinkAndroid);
    });

    /// <summary>
    /// Every case spoils one of the two documents in one way. The load must then fail and leave
    /// both the memory and the save as the first good boot made them.
    /// </summary>
    [Fact]
    public void A_bad_document_fails_once_and_changes_no_table() => Isolated.Run(() =>
    {
        using var server = new MasterServer();
        server.Boot();
        // The greeting differs from the stored "hello", so any row that slipped in from a refused
        // document would show.
        string good = GameJson("changed");
        (string Fault, string Path, byte[]? Body)[] cases =
        [
            ("not found", GamePath, null),
            ("no body", GamePath, []),
            ("no zip", GamePath, "<html>"u8.ToArray()),
            ("half a zip", GamePath, Zip(good)[..100]),
            ("empty archive", GamePath, Zip(null)),
            ("too large", GamePath, Zip(good + new string(' ', MasterArchive.MaxUnpackedBytes))),
            ("wrong mask", GamePath, Zip(good, mask: 22)),
            ("broken JSON", GamePath, Zip(good[..^1])),
            ("empty root", GamePath, Zip("{}")),
            ("root of another kind", GamePath, Zip("[1]")),
            ("missing table", GamePath, Zip(good.Replace("mission_timetable", "other"))),
            ("no header", GamePath, Zip(GameJson("changed", "[]"))),
            ("short row", GamePath, Zip(GameJson("changed", """[["id", "time"], [], [1]]"""))),
            ("text for a number", GamePath, Zip(GameJson("changed", """[["time"], [], ["soon"]]"""))),
            ("list for a number", GamePath, Zip(GameJson("changed", """[["level"], [], [[1]]]"""))),
            ("whole number too large", GamePath, Zip(GameJson("changed", """[["level"], [], [3e9]]"""))),
            ("number without end", GamePath, Zip(GameJson("changed", """[["time"], [], [1e99]]"""))),
            ("repeated id", GamePath, Zip(GameJson("changed", """[["id", "time"], [], [1, 10], [2, 20], [1, 30]]"""))),
            ("no versions", VersionPath, Zip("""{"gameMaster": {"version_info": [[], [], []], "released_master": [[], []]}}""")),
            ("no version row", VersionPath, Zip(VersionJson(6).Replace(""", [1, 0, "1.0.0"]""", ""))),
        ];

        foreach (var (fault, path, body) in cases)
        {
            // Publishing restores both documents, so no fault carries over into the next case, and
            // version 6 makes the game download due.
            server.Publish(version: 6, "changed");
            // A case without a body leaves the path empty, which the server answers with a 404.
            server.Web.Files.Remove(path, out _);
            if (body is not null)
                server.Web.Files[path] = body;
            server.Database.Restart();

            Assert.False(TestDatabase.LoadMasterData() || DBModel.I.IsCompleteReady, fault);
            Assert.Equal((fault, "hello", 2), (fault, Greeting, DBModel.I.Version.ReleasedMaster.Cache.Count));
            // Reading the caches again from the save shows that the stored tables kept their rows
            // too, not only the memory.
            Assert.True(DBModel.I.Game.CacheFromDB());
            Assert.Equal((fault, "hello", 5), (fault, Greeting, Player.GameVersion));
        }

        // With no server at all the load fails as well, but that is not reported as a problem with
        // the save.
        server.Web.Dispose();
        Assert.False(TestDatabase.LoadMasterData());
        Assert.Null(DBModel.I.SaveProblem);
    });

    [Fact]
    public void An_import_that_cannot_be_written_is_played_from_memory_and_tried_again() => Isolated.Run(() =>
    {
        using var server = new MasterServer();
        server.Boot();
        // A view under the table's name doesn't count as a table, yet it takes the name, so the
        // import cannot write that table.
        SaveFileTests.Execute("DROP TABLE mission_timetable; CREATE VIEW mission_timetable AS SELECT 1;");
        Assert.False(SQLiteHelper.I.IsExistTable("mission_timetable"));
        server.Publish(version: 6, "changed");

        Assert.True(TestDatabase.LoadMasterData());
        // The new text is playable, but the stored version stays at 5, which keeps the download
        // due.
        Assert.Equal(("changed", 5), (Greeting, Player.GameVersion));
        server.Database.Restart();
        // Read back from the save, the word table still has its old row: an import that fails at
        // one table leaves none of the others changed.
        DBModel.I.Game.Word.Record2Cache();
        Assert.Equal(("hello", 5), (Greeting, Player.GameVersion));

        SaveFileTests.Execute("DROP VIEW mission_timetable;");
        Assert.Equal((true, "changed"), (server.Boot(), Greeting));
    });
}
