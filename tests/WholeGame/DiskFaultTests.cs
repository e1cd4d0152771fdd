namespace VelvetDune.Tests;

/// <summary>
/// Plays the same whole attempts again and again, each time with the save's disk failing at another of its operations:
/// locked, full, failing, or refusing to open again; for one operation, or for long enough that the player is told.
/// Play must never depend on it, and once the disk is well, a restart must find everything that was shown.
/// </summary>
public sealed class DiskFaultTests
{
    /// <summary>Set to "full" to fail every operation that the script reaches, and not a spread of them.</summary>
    public const string SweepVariable = "VELVETDUNE_DISK_SWEEP";

    // A short fault is a moment's lock or one failed write; a long one outlasts the patience of the saves' retries.
    private const int Short = 1, Long = 10;
    private const int ShortSweepCases = 24;

    private const int SkinId = 2, SkinPrice = 3;

    private static bool IsFullSweep => Environment.GetEnvironmentVariable(SweepVariable) == "full";

    private static InGameModel Model => SceneManager.Find<InGamePresenter>()!.Model;

    [Fact]
    public void Whatever_operation_fails_play_goes_on_as_shown_and_a_restart_finds_it()
    {
        var baseline = Play(fault: null);
        Assert.Equal(0, baseline.Injected);
        Assert.EndsWith(baseline.Stored, baseline.Shown[^1]);
        Assert.Contains("stage 2", baseline.Stored);

        var cases = (
            from fault in Enum.GetValues<DiskFault>()
            from lasting in new[] { Short, Long }
            // A long fault while the save is first read leaves the file alone for the whole run, as it must.
            let first = lasting == Long ? baseline.BootOperations + 1 : 1
            from at in Enumerable.Range((int)first, (int)(baseline.Operations - first + 1))
            select (Fault: fault, At: (long)at, Lasting: lasting)).ToList();
        if (!IsFullSweep)
            cases = [.. cases.Where((_, index) => index % Math.Max(1, cases.Count / ShortSweepCases) == 0)];

        var found = new System.Collections.Concurrent.ConcurrentBag<string>();
        var reached = new System.Collections.Concurrent.ConcurrentBag<long>();
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 3) },
            run =>
            {
                var played = Play(run);
                if (played.Injected > 0)
                    reached.Add(run.At);
                var name = $"{run.Fault} x{run.Lasting} at {run.At}";
                if (!played.Shown.SequenceEqual(baseline.Shown))
                    found.Add($"{name} showed {string.Join(" | ", played.Shown.Except(baseline.Shown))}");
                else if (played.Stored != baseline.Stored)
                    found.Add($"{name} stored {played.Stored}");
                // Ten failed tries in a row take longer than the patience of the retries; fewer may not.
                else if (played.Notices > 1 || (played.Injected == Long && played.Notices == 0))
                    found.Add($"{name} told the player {played.Notices} times");
            });

        Console.WriteLine($"Disk faults: {cases.Count} runs, {reached.Distinct().Count()} of {baseline.Operations} operations "
            + $"failed ({baseline.BootOperations} of them at start-up); {found.Count} wrong.");
        Assert.Empty(found.Order());
    }

    private sealed record Outcome(
        List<string> Shown, string Stored, long Operations, long BootOperations, int Injected, int Notices);

    private static Outcome Play((DiskFault Fault, long At, int Lasting)? fault)
    {
        using var install = new Installation();
        // Only the base library's types cross into the copy of the game.
        var (kindName, at, lasting) = fault is var (kind, first, count) ? (kind.ToString(), first, count) : (null, 0L, 0);
        var (shown, operations, boot, (injected, isHoldingBack), notices) = Isolated.Run(() =>
        {
            using var game = install.Open();
            if (kindName is not null)
                DiskFaults.Plan(Enum.Parse<DiskFault>(kindName), at, lasting);
            var script = new Script(game);
            script.Run();
            var injected = DiskFaults.Injected;
            DiskFaults.Clear();
            game.Run((float)PlayerSave.LongestRetry.TotalSeconds + 1);
            var ending = (injected, PlayerSave.IsHoldingBack);
            return (script.Shown, DiskFaults.Operations, script.BootOperations, ending, script.Notices);
        });
        var stored = Isolated.Run(() =>
        {
            using var game = install.OpenShell();
            game.BootToInGame();
            return Stored();
        });
        return new(shown, isHoldingBack ? "still held back" : stored, operations, boot, injected, notices);
    }

    /// <summary>What the player's tables hold now, less what every start changes.</summary>
    private static string Stored()
    {
        var (progress, info) = (ProgressService.I.GetCurrentProgress(), DBModel.I.Player.PlayerInfo.Value);
        var claimed = DBModel.I.Player.PlayerMissionAchievement.Values.Count(row => row.HasGet);
        return $"stage {ProgressService.I.CumulativeStageNumber} attempt {progress.AttemptCount} money {progress.Money} "
            + $"diamonds {progress.Diamond} timer {progress.TimerLevel} skins {SkinService.I.GetPlayerSkinListCount()} "
            + $"worn {info.PlayerSkinId} spins {info.SpinPlayedCount} claimed {claimed}";
    }

    /// <summary>
    /// A loss, an upgrade, a spin of the wheel and a mission claimed, then a win paid three times over for a video, and a skin
    /// bought with its diamonds. The blocks on the way are picked up. A notice about the save is answered as a player would.
    /// </summary>
    private sealed class Script(GameDriver game)
    {
        private Robot _robot = null!;

        public List<string> Shown { get; } = [];
        public long BootOperations { get; private set; }
        public int Notices { get; private set; }

        public void Run()
        {
            _robot = new PracticeStages { BossPower = 10.01f, HasShops = true }.Start(game);
            BootOperations = DiskFaults.Operations;
            StockSkin();

            PlayAttempt("loss");
            Tap(() => MainUIPresenter.I.UpgradeButtons.Timer.Button);
            Show("upgrade");

            Tap(() => MainUIPresenter.I.SpinButton.Button);
            Tap("Spin!");
            Run(Parameters.I.Data.SpinRotationDuration + 1.5f);
            Tap("Close");
            Show("spin");

            var daily = MissionChallengeService.I.GetActivePlayerMissionAchievements().First(row => row.MissionType == "daily");
            MissionChallengeService.I.UpdateProgressCounts(
                MissionChallengeService.I.GetChallengeTypeOfCode(daily.ChallengeType), daily.NeedCount);
            Tap(() => MainUIPresenter.I.MissionButton.Button);
            Run(0.5f);
            Tap(() => MainPopUpManager.I.Node.GetAllInChildren<ChallengeEventCell>()
                .First(cell => cell.Mission.ChallengeNumber == daily.ChallengeNumber && cell.Mission.MissionType == "daily").GetBtn);
            Run(1.5f);
            Tap("Close");
            Show("claim");

            DBModel.I.Game.StageEnemy.Value.Power = 10;
            _robot.WatchesVideos = true;
            PlayAttempt("win");
            _robot.WatchesVideos = false;

            Tap(() => MainUIPresenter.I.SkinButton.Button);
            Tap(() => SceneManager.Find<SkinView>()?.FindCellOfSkin(SkinId)?.SkinBtn);
            Tap("Back");
            RunUntil(() => !SceneManager.IsLoaded(GlobalSceneName.Skin));
            Show("purchase");
        }

        private void PlayAttempt(string name)
        {
            var attempt = _robot.Attempt!;
            RunUntil(() => attempt.IsDestroyed, play: true);
            RunUntil(() => _robot.Attempt is { } next && next != attempt);
            Run(1);
            Show(name);
        }

        // What the player sees of the attempt and the wallet, and the table rows that the game has in memory.
        private void Show(string step) =>
            Shown.Add($"{step}: {Model.StageNumber}/{Model.AttemptCount.Value} {Model.Money.Value}/{Model.Diamond.Value}; "
                + Stored());

        private void Tap(string text) => RunUntil(() => game.TryTap(text));

        private void Tap(Func<Control?> find) => RunUntil(() => find() is { } control && game.TryTap(control));

        private void Run(float seconds)
        {
            for (var left = seconds; left > 0; left -= GameDriver.FrameLength)
            {
                AnswerNotice();
                game.Step();
            }
        }

        private void RunUntil(Func<bool> done, bool play = false)
        {
            for (var frames = 0; !done(); frames++)
            {
                if (frames > 240 / GameDriver.FrameLength)
                    throw new PlaytestException($"The game stopped at '{Shown.LastOrDefault()}'.");
                if (AnswerNotice())
                    continue;
                if (play)
                    _robot.PlayUntil(() => done() || IsNoticeUp(), limitSeconds: 240);
                else
                    game.Step();
            }
        }

        private bool IsNoticeUp() => game.Shows(SaveNotice.CannotSaveTitle) && game.CanTap("OK");

        private bool AnswerNotice()
        {
            if (!IsNoticeUp())
                return false;
            Notices++;
            game.Tap("OK");
            return true;
        }

        // The first skin, which the player wears, and one for sale.
        private static void StockSkin()
        {
            var (master, look) = (DBModel.I.Game, SkinService.I.GetAllSkins()[0]);
            master.Skin.Cache.Clear();
            master.Skin.Cache.AddRange(new[] { look.SkinId, SkinId }.Select(id => new SkinDTO
            {
                SkinId = id,
                Name = look.Name,
                ThumImgName = look.ThumImgName,
                Color = look.Color,
                IsVisible = 1,
                SkinType = 1,
                PriceDiamond = SkinPrice,
                SkinEffectId = "",
            }));
            SkinService.I.RefreshCache();
        }
    }
}
