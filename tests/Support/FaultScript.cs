namespace VelvetDune.Tests;

/// <summary>
/// A loss, an upgrade, a spin of the wheel and a mission claimed, then a win paid three times over for a video, and a skin
/// bought with its diamonds. The blocks on the way are picked up. A notice about the save is answered as a player would.
/// It notes what the screen and the player's tables in memory show after each step.
/// </summary>
public sealed class FaultScript(GameDriver game)
{
    private const int SkinId = 2, SkinPrice = 3;

    private Robot _robot = null!;

    /// <summary>What a run without any fault shows, once per process.</summary>
    public static Lazy<List<string>> Untroubled { get; } = new(() =>
    {
        using var install = new Installation();
        return Isolated.Run(() =>
        {
            using var game = install.Open();
            var script = new FaultScript(game);
            script.Run();
            return script.Shown;
        });
    });

    public List<string> Shown { get; } = [];
    public long BootOperations { get; private set; }
    public int Notices { get; private set; }

    /// <summary>Runs once the game has started, before the first attempt is played.</summary>
    public Action? AfterStart { get; init; }

    /// <summary>Runs after each step, with its name: "loss", "upgrade", "spin", "claim", "win" and "purchase".</summary>
    public Action<string>? AfterStep { get; init; }

    private static InGameModel Model => SceneManager.Find<InGamePresenter>()!.Model;

    public void Run()
    {
        _robot = new PracticeStages { BossPower = 10.01f, HasShops = true }.Start(game);
        BootOperations = DiskFaults.Operations;
        StockSkin();
        AfterStart?.Invoke();

        PlayAttempt("loss");
        Tap(() => MainUIPresenter.Required.UpgradeButtons.Timer.Button);
        Show("upgrade");

        Tap(() => MainUIPresenter.Required.SpinButton.Button);
        Tap("Spin!");
        Run(Parameters.Required.Data.SpinRotationDuration + 1.5f);
        Tap("Close");
        Show("spin");

        var daily = MissionChallengeService.I.GetActivePlayerMissionAchievements().First(row => row.MissionType == "daily");
        MissionChallengeService.I.UpdateProgressCounts(
            MissionChallengeService.I.GetChallengeTypeOfCode(daily.ChallengeType), daily.NeedCount);
        Tap(() => MainUIPresenter.Required.MissionButton.Button);
        Run(0.5f);
        Tap(() => MainPopUpManager.Required.Node.GetAllInChildren<ChallengeEventCell>()
            .First(cell => cell.Mission.ChallengeNumber == daily.ChallengeNumber && cell.Mission.MissionType == "daily").GetBtn);
        Run(1.5f);
        Tap("Close");
        Show("claim");

        DBModel.I.Game.StageEnemy.Values[0].Power = 10;
        _robot.WatchesVideos = true;
        PlayAttempt("win");
        _robot.WatchesVideos = false;

        Tap(() => MainUIPresenter.Required.SkinButton.Button);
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
    private void Show(string step)
    {
        Shown.Add($"{step}: {Model.StageNumber}/{Model.AttemptCount.Value} {Model.Money.Value}/{Model.Diamond.Value}; "
            + Stored());
        AfterStep?.Invoke(step);
    }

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

    /// <summary>What the player's tables hold now, less what every start changes.</summary>
    public static string Stored()
    {
        var (progress, info) = (ProgressService.I.GetCurrentProgress(), DBModel.I.Player.PlayerInfo.Row);
        var claimed = DBModel.I.Player.PlayerMissionAchievement.Values.Count(row => row.HasGet);
        return $"stage {ProgressService.I.CumulativeStageNumber} attempt {progress.AttemptCount} money {progress.Money} "
            + $"diamonds {progress.Diamond} timer {progress.TimerLevel} skins {SkinService.I.GetPlayerSkinListCount()} "
            + $"worn {info.PlayerSkinId} spins {info.SpinPlayedCount} claimed {claimed}";
    }
}
