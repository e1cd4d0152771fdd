/*
 * Starts the whole game from nothing and follows it to the in-game scene, or to the popup that
 * stops it on the way. The tests open a shell on one installation inside Isolated.Run, then drive
 * it by frames, game time and taps on button captions. What a later start knows comes through that
 * installation, whose save, settings and logs outlive a shell. Faults are therefore put in place
 * at exact moments: before Boot when the start must meet them, after BootToInGame when play must.
 * The results are read from the services, the popup count and the recorded events.
 */
namespace VelvetDune.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly Installation _install = new();

    private static bool IsInGame => SceneManager.IsLoaded(GlobalSceneName.InGame);

    public void Dispose() => _install.Dispose();

    [Fact]
    public void A_first_start_asks_for_consent_and_a_later_one_asks_nothing()
    {
        Isolated.Run(() =>
        {
            using var game = _install.OpenShell(new() { Locale = "en-US" });
            // Two seconds without an answer to the consent popup must leave the game outside the
            // scene, with no ad or analytics event recorded, so neither SDK may start before
            // Accept.
            game.Boot();
            game.Run(2);
            Assert.False(IsInGame);
            Assert.DoesNotContain(_install.Events, line =>
                line.StartsWith("ads", StringComparison.Ordinal) || line.StartsWith("analytics", StringComparison.Ordinal));

            game.Tap("Accept");
            game.RunUntil(() => IsInGame, 1);
            Assert.Equal((1, 1), (PrivacySettingService.I.ShownPrivacyPopupVersion, SkinService.I.GetPlayerSkinListCount()));
        });
        // The same installation is started again. Nothing is tapped this time, so the scene can
        // load only if the consent was saved, and the count of 2 shows that the first start was
        // saved too.
        Isolated.Run(() =>
        {
            using var game = _install.OpenShell(new() { Locale = "en-US" });
            game.Boot();
            game.RunUntil(() => IsInGame, 0.5f);
            Assert.Equal(2, AnalyticsService.I.AppStartCount);

            // Neither key may reach the log on disk, so whatever logs the start of an SDK has to
            // leave its key out.
            var log = File.ReadAllText(_install.PathOf(EventLog.FileName));
            Assert.DoesNotContain(GlobalSdkId.MediationSdkKey, log);
            Assert.DoesNotContain(GlobalWord.ATTRIBUTION_API_KEY, log);
        });
    }

    [Fact]
    public void Remote_configuration_picks_the_master_data() => Isolated.Run(() =>
    {
        _install.UseSettings("""{ "remoteConfig": { "masterEnv": "testB" } }""");
        using var game = _install.OpenShell();
        game.BootToInGame();

        Assert.Equal("testB", PlayerService.I.MasterEnv);
        Assert.Contains("remoteConfig target_master=testB", _install.Events);
    });

    [Fact]
    public void Without_remote_configuration_the_start_goes_on_after_ten_seconds() => Isolated.Run(() =>
    {
        _install.UseSettings("""{ "remoteConfig": { "masterEnv": "testB" } }""");
        using var game = _install.OpenShell();
        // The flag must be set before the boot, because the fetch is part of the start.
        RemoteConfigSdk.FailsToFetch = true;
        game.BootToInGame();

        // The wait is measured in unscaled game time: ten seconds for the fetch, and at most one
        // more for the rest of the start. The environment then falls back to "prd", although the
        // settings name testB.
        Assert.InRange(Time.UnscaledNow, 10, 11);
        Assert.Equal("prd", PlayerService.I.MasterEnv);
    });

    [Fact]
    public void A_failed_download_shows_one_popup_whose_button_quits() => Isolated.Run(() =>
    {
        _install.UseSettings("""{ "remoteConfig": { "masterEnv": "unpublished" } }""");
        using var game = _install.OpenShell();
        game.Boot();
        game.Run(2);
        Assert.True(game.Shows("Network is unstable..."));
        // One popup is up, it has not quit the game by itself, and it offers no Close, so OK is
        // the way out.
        Assert.Equal((1, false, false), (BXPopupManager.Required.PopupCount, Application.IsQuitting, game.CanTap("Close")));

        game.Tap("OK");
        game.Run(1);
        Assert.Equal((true, false), (Application.IsQuitting, IsInGame));
    });

    [Fact]
    public void Master_data_that_the_caches_cannot_take_stop_the_start_at_the_offline_popup() => Isolated.Run(() =>
    {
        using var server = new LoopbackServer();
        _install.UseSettings($$"""{ "contentRoot": "{{server.Root}}", "masterMask": {{MasterServer.Mask}} }""");
        using var game = _install.OpenShell(new() { AppVersion = "1.0.0" });
        server.Files[MasterServer.VersionPath] = MasterServer.Zip(MasterServer.VersionJson(version: 1));
        // The two rows have ids 1 and 2 but share stage_number 1, a duplicate key that the caches
        // refuse. Replace leaves the text as it is when it finds no match, so a change to the
        // layout of GameJson would make this data valid and the expected exception would not come.
        server.Files[MasterServer.GamePath] = MasterServer.Zip(MasterServer.GameJson("hello")
            .Replace("\"stage\": [[], []]", """ "stage": [["id", "stage_number"], [], [1, 1], [2, 1]] """));
        game.Boot();

        // The download keeps the network's time and not the game's, so frames go on until it has failed, however long it takes.
        var patience = System.Diagnostics.Stopwatch.StartNew();
        // The exception from Step is what ends the loop. If the guard time runs out first, the
        // lambda returns normally and Assert.Throws fails, which turns a hang into a failed test.
        var fault = Assert.Throws<PlaytestException>(() =>
        {
            while (patience.Elapsed < Patience.HangGuard)
                game.Step();
        });
        // The driver wraps what the game threw, so the real cause is the inner exception. The game
        // can still be stepped afterwards, and that is how the popup gets its second to appear.
        Assert.IsType<ArgumentException>(fault.InnerException);
        game.Run(1);
        Assert.Equal((true, 1, false), (game.Shows("Network is unstable..."), BXPopupManager.Required.PopupCount, IsInGame));
        game.Tap("OK");
        Assert.True(Application.IsQuitting);
    });

    [Fact]
    public void A_forced_update_opens_the_store_once_and_never_starts_the_game() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell(new() { AppVersion = "0.9.0" });
        game.Boot();
        game.Tap("Accept");
        // The link is written straight into the loaded version data, so this must come after the
        // boot has filled Values and before OK reads it.
        DBModel.I.Version.VersionInfo.Values[0].ForceUpdateLinkAndroid = "https://store.example/game";
        game.Tap("OK");
        // The second tap on the same popup must not open the store again: one event is expected
        // after two taps, with the popup still showing.
        game.Tap("OK");
        game.Run(2);

        Assert.Single(_install.Events, "opener open=https://store.example/game");
        Assert.Equal((true, false), (game.Shows(GlobalWord.ForceUpdateDesc), IsInGame));
    });

    [Fact]
    public void An_unreadable_save_is_announced_with_its_new_place_and_the_game_goes_on() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        // The garbage has to be in place before Boot reads the save.
        File.WriteAllText(_install.PathOf("tmp.png"), new string('x', 8192));
        game.Boot();
        game.Run(1);
        // Single demands exactly one file set aside, and GetFiles returns it with its directory,
        // so the popup has to show the full path.
        Assert.True(game.Shows(Directory.GetFiles(_install.DataDirectory, "tmp.damaged-*").Single()));

        game.Tap("OK");
        // The consent was lost with the old save, so it is asked for again.
        game.Tap("Accept");
        game.RunUntil(() => IsInGame, 1);
    });

    [Fact]
    public void A_save_that_cannot_be_opened_is_left_alone_while_a_new_game_is_played() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        // A directory under the save's name cannot be opened as a file, which is a different
        // failure from a file with bad content.
        Directory.CreateDirectory(_install.PathOf("tmp.png"));
        game.Boot();
        game.Run(1);
        Assert.True(game.Shows("Cannot load") && game.Shows(DBModel.I.SaveProblem!.Detail));

        game.Tap("OK");
        game.Tap("Accept");
        game.RunUntil(() => IsInGame, 1);
        PlayerService.I.AddCoin(5);
        // A minute with an unsaved coin would bring up a notice if the game were still trying to
        // save. The enumeration below also throws if the directory has gone, so it proves both
        // that it is there and that it is empty.
        game.Run(60);
        Assert.Equal((5, 0), (PlayerService.I.Coin, BXPopupManager.Required.PopupCount));
        Assert.Empty(Directory.EnumerateFileSystemEntries(_install.PathOf("tmp.png")));
    });

    [Fact]
    public void A_save_that_keeps_failing_in_play_is_announced_once_and_play_goes_on() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        game.BootToInGame();
        var (save, aside) = (_install.PathOf("tmp.png"), _install.PathOf("aside.png"));
        // The good save is moved away and a directory takes its name, so writes fail from here on,
        // while the old file stays whole for the return.
        File.Move(save, aside);
        Directory.CreateDirectory(save);

        PlayerService.I.AddCoin(1);
        PlayerService.I.AddCoin(1);
        // Failures in the first five seconds stay silent; the notice may come only once they have
        // lasted.
        game.Run(5);
        Assert.Equal((2, 0), (PlayerService.I.Coin, BXPopupManager.Required.PopupCount));

        game.Run(60);
        Assert.True(game.Shows(SaveNotice.CannotSaveTitle) && game.Shows("cannot be saved for now"));
        Assert.Equal(1, BXPopupManager.Required.PopupCount);
        game.Tap("OK");
        // Saving goes on failing for another minute, and the closed notice must not come back.
        game.Run(60);
        Assert.Equal(0, BXPopupManager.Required.PopupCount);

        // Once the file is back, everything goes at the next try.
        Directory.Delete(save);
        File.Move(aside, save);
        // These 31 seconds have to cover one interval between tries. Reading the record back
        // afterwards shows that both coins reached it and were not merely held in memory.
        game.Run(31);
        Assert.False(PlayerSave.IsHoldingBack);
        DBModel.I.Player.PlayerInfo.Record2Cache();
        Assert.Equal(2, PlayerService.I.Coin);
    });

    [Fact]
    public void The_background_saves_the_player_and_schedules_reminders_until_the_return() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        game.BootToInGame();
        // The value is changed in memory only, so finding 42 after Record2Cache proves that the
        // pause wrote it.
        DBModel.I.Player.PlayerInfo.Row.LastFullScreenAdWatchedAt = 42;

        Application.SetPaused(true);
        // No frame runs between the pause and this check, and the days are compared as exact
        // numbers, so the reminders must be timed by the game's calendar.
        Assert.Equal(
            [1, 3, 7], Notifications.Scheduled.Select(reminder => (reminder.FireTime - game.Calendar.GetUtcNow()).TotalDays));
        Application.SetPaused(false);

        Assert.Empty(Notifications.Scheduled);
        DBModel.I.Player.PlayerInfo.Record2Cache();
        Assert.Equal(42, DBModel.I.Player.PlayerInfo.Row.LastFullScreenAdWatchedAt);
    });

    [Fact]
    public void The_thirtieth_tap_on_the_corner_opens_the_ad_debugger_for_half_a_minute() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        game.BootToInGame();
        // 29 taps are one short of the limit and must show nothing.
        for (var i = 0; i < 29; i++) game.Tap("Secret");
        Assert.False(game.Shows("Ad debugger"));

        game.Tap("Secret");
        game.Tap("Close");
        // The debugger was closed by hand, yet the corner still has to stop taking taps once the
        // half minute is over.
        game.Run(30);
        Assert.False(game.CanTap("Secret"));
    });
}
