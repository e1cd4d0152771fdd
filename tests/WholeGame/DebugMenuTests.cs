/*
 * Drives the debug menu by keys and taps in a booted game and checks what each choice changes, or
 * leaves alone, in the services behind it. Start opens the installation, boots to the first
 * attempt and hands back the game with a DebugHand for the menu. The test framework builds a new
 * instance for each test, so tests share no installation. Runs inside one test do share it, and so
 * what one run stores is there for the next to read.
 */
namespace VelvetDune.Tests;

/// <summary>The menu's frame, and the pages that leave the attempt alone.</summary>
public sealed class DebugMenuTests : IDisposable
{
    private readonly Installation _install = new();

    /// <summary>
    /// The order matters to the assertions: lists come out oldest first, as the one opened last
    /// stands at the end.
    /// </summary>
    private static string[] OpenLists => [.. SceneManager.FindAll<DebugListView>().Select(list => list.Heading.Text)];
    private static DateTime Clock => BXTimeUtil.GetDateTime(BXTimeUtil.GetNow());

    public void Dispose() => _install.Dispose();

    [Fact]
    public void Digits_open_a_page_when_no_list_is_open_and_space_closes_the_oldest() => Isolated.Run(() =>
    {
        using var game = Start(out var menu);
        // Space comes first, with nothing to close, and 0 and 9 are digits without a page. Of the
        // last two keys only one opens a page, because a digit is ignored while a list is open.
        foreach (var key in (Key[])[Key.Space, Key.Digit0, Key.Digit9, Key.Digit2, Key.Digit3])
            game.HoldKey(key);
        Assert.Equal(["広告"], OpenLists);

        menu.Choose("インゲーム");
        menu.Choose();
        Assert.Equal(["広告", "インゲーム", "Debug menu"], OpenLists);
        // Space takes the oldest list, 広告, and leaves two; Close then takes the Debug menu, so
        // インゲーム remains.
        game.HoldKey(Key.Space);
        game.Tap("Close");
        Assert.Equal(["インゲーム"], OpenLists);

        menu.Type("ステージ", "-");
        // These keys follow typing into the stage field: the digit opens no page and space closes
        // no list, as インゲーム is still open at the end.
        game.HoldKey(Key.Digit2);
        game.HoldKey(Key.Space);
        menu.Tap("ステージ");
        // The number is 2^32 + 2, which would become stage 2 if it were cut to 32 bits. Like the
        // lone minus sign, it must leave the player on stage 1.
        menu.Type("ステージ", "4294967298");
        menu.Tap("ステージ");
        Assert.Equal(["インゲーム"], OpenLists);
        Assert.Equal(1, PlayerService.I.CurrentStageNum);
    });

    [Fact]
    public void Steps_of_the_clock_add_up_and_renew_the_missions() => Isolated.Run(() =>
    {
        using var game = Start(out var menu);
        // From 7 January 09:00, a month on gives 7 February, an hour back gives 08:00, and two
        // days on give 9 February.
        foreach (var (unit, forward) in ((string, bool)[])[("月", true), ("時", false), ("日", true), ("日", true)])
        {
            menu.Choose("時刻設定", "手動設定");
            game.Run(2);
            menu.Step(unit, forward);
        }
        // A set clock keeps running, so the seconds played since the start are added, cut to whole
        // ones.
        Assert.Equal(new DateTime(2030, 2, 9, 8, 0, 0).AddSeconds((int)Time.UnscaledNow), Clock);

        // The returned list is dropped; the call is made before the stored missions are read, so
        // that they are those of the new month.
        MissionChallengeService.I.GetChallengeEventDataList();
        Assert.All(MissionChallengeService.I.GetActivePlayerMissionAchievements(),
            mission => Assert.Equal(2, BXTimeUtil.GetDateTime(mission.CreateAt).Month));
        Assert.Equal(2, PlayerService.I.DailyMissionCompleteCount);

        menu.Choose("時刻設定");
        // The title is green while the clock is set by hand and white once it is synchronised. The
        // text stops before the seconds, which depend on how long the game has run.
        Assert.Equal(new Color(0, 1, 0), menu.Reach<DebugItem>("設定時刻: 2030/02/09 08:00:").Title.Color);
        menu.Tap("サーバー時刻と同期");
        menu.Choose("時刻設定");
        Assert.Equal(Color.White, menu.Reach<DebugItem>("設定時刻: 2030/01/07 09:00:").Title.Color);
    });

    [Fact]
    public void The_banner_stays_hidden_until_it_is_switched_on_again() => Isolated.Run(() =>
    {
        using var game = Start(out var menu);
        menu.Choose("広告", "フッターバナー");
        game.Run(11);
        Assert.False(MediationSdk.Banner.IsShown);
        menu.Choose("広告", "フッターバナー");
        Assert.True(MediationSdk.Banner.IsShown);
    });

    /// <summary>
    /// Three runs share one installation. The first stores the switches, the second must ignore
    /// them without the menu, and the third finds them again, which shows that the second did not
    /// erase them.
    /// </summary>
    [Fact]
    public void Stored_switches_count_only_in_a_run_with_the_menu()
    {
        Isolated.Run(() =>
        {
            using var game = Start(out var menu);
            menu.Choose("時刻設定", "手動設定");
            menu.Step("年", forward: true);
            menu.Choose("マスタ", "TestPマスタ");
            // The old attempt may still be there right after the choice, so the loading screen is
            // awaited first; otherwise the wait for the attempt could end on the old one.
            game.WaitFor<LoadingPresenter>();
            game.WaitFor<InGamePresenter>();
            menu.Choose("広告", "広告のデバックモード");
            Assert.Equal((2031, "testP", false, false), Effects(game));
        });
        Isolated.Run(() =>
        {
            using var game = Start(out _, debugMenu: false);
            game.HoldKey(Key.Digit1);
            Assert.Empty(OpenLists);
            Assert.False(game.CanTap("Debug"));
            Assert.Equal((2030, "prd", true, true), Effects(game));
        });
        Isolated.Run(() =>
        {
            using var game = Start(out _);
            Assert.Equal((2031, "testP", false, false), Effects(game));
        });

        static (int Year, string Environment, bool Banner, bool Interstitials) Effects(GameDriver game)
        {
            game.LeaveFor(TimeSpan.FromHours(1));
            // One permission in fifty tries is enough, so false means that all fifty were refused.
            // The hour skipped before keeps the waits between ads from being the cause.
            var mayInterrupt = Enumerable.Range(0, 50).Any(_ => AdService.I.CanShowFullScreenAd());
            return (Clock.Year, PlayerService.I.MasterEnv, MediationSdk.Banner.IsShown, mayInterrupt);
        }
    }

    [Fact]
    public void A_reboot_fetches_the_master_data_again_and_doubles_nothing() => Isolated.Run(() =>
    {
        using var game = Start(out var menu);
        var (lasting, stages) = (LastingComponents(), BD.M.Game.Stage.Values.Count);
        // One stage is removed and the loss is saved, so the full count can return only if the
        // master data is fetched anew and not read from the save.
        BD.M.Game.Stage.Cache.RemoveAt(stages - 1);
        BD.M.Game.Stage.SaveAll();
        menu.Choose("設定", "プライバシー設定");
        menu.Choose("設定", "SQLCipher");
        Assert.True(game.Shows(SQLiteHelper.I.GetCipherVersion()));

        menu.Choose("マスタ", "prdマスタ");
        game.WaitFor<LoadingPresenter>();
        game.WaitFor<InGamePresenter>();
        game.Run(1);
        Assert.Equal((stages, false), (StageService.I.GetMaxStageNumber(), DebugService.IsForceUpdateMaster));
        Assert.Equal(lasting, LastingComponents());

        // Events from before are dropped, so that a listener doubled by the reboot would show as a
        // second line for this single video.
        _install.ForgetEvents();
        menu.Choose("広告", "動画リワード");
        game.Tap("Claim");
        game.Run(1);
        Assert.Single(_install.Events, line => line == "analytics adImpression=rewarded");
        Assert.Equal(1, AnalyticsService.I.WatchedRewardedAdCount);

        // Sorting the type names makes the order of the nodes irrelevant, while a component that
        // exists twice still changes the list.
        static List<string> LastingComponents() =>
            [.. SceneManager.All.First().Root.GetAllInChildren<Component>().Select(part => part.GetType().Name).Order()];
    });

    [Fact]
    public void The_test_crash_leaves_a_report() => Isolated.Run(() =>
    {
        using var game = Start(out var menu);
        menu.Choose("Crash report", "テストクラッシュ");
        Assert.Contains("Test crash", File.ReadAllText(Assert.Single(Directory.GetFiles(_install.PathOf("crashes")))));
        Assert.True(Application.IsQuitting);
    });

    private GameDriver Start(out DebugHand menu, bool debugMenu = true)
    {
        var game = _install.Open(debugMenu: debugMenu);
        game.BootToInGame();
        game.Run(1);
        menu = new DebugHand(game);
        return game;
    }
}
