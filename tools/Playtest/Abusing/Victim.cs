using System.Globalization;

namespace VelvetDune.Playtest;

/// <summary>What the game is busy with when it is killed.</summary>
public enum Moment { FirstStart, Import, Play, Payment, Purchase }

/// <summary>
/// What a kill must never lower. Skins count at their price, so that buying one leaves the worth as it was. Money is
/// spent on upgrades, so only a restart after a game that ended by itself must find it as it was.
/// </summary>
internal readonly record struct Holdings(int Stage, int Skins, int Worth, float Money)
{
    public static Holdings Saved
    {
        get
        {
            var skins = DBModel.I.Player.PlayerSkin.Values;
            var spent = skins.Sum(owned => Math.Max(0, SkinService.I.GetSkinDTO(owned.SkinId)?.PriceDiamond ?? 0));
            var progress = ProgressService.I.GetCurrentProgress();
            return new(ProgressService.I.CumulativeStageNumber, skins.Count, progress.Diamond + spent, progress.Money);
        }
    }

    public static Holdings? Parse(string line) =>
        line.Split(' ') is [nameof(Holdings), var stage, var skins, var worth, var money]
            ? new(Number(stage), Number(skins), Number(worth), float.Parse(money, CultureInfo.InvariantCulture))
            : null;

    public bool Covers(Holdings other) => Stage >= other.Stage && Skins >= other.Skins && Worth >= other.Worth;

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{nameof(Holdings)} {Stage} {Skins} {Worth} {Money:R}");

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}

/// <summary>
/// A run of the game that expects to be killed. It prints each moment as it begins, and its holdings once saved.
/// </summary>
internal static class Victim
{
    // A run that nobody kills ends by itself.
    private const int MostAttempts = 20;
    private const int Allowance = 5000;

    public static void Live(DriverOptions options, Moment goal)
    {
        Console.WriteLine(Moment.FirstStart);
        using var game = new GameDriver(options);
        AnnounceImport(DBModel.I);
        game.BootToInGame();
        CheckSaveIsWhole();
        AnnounceHoldings(game);

        var robot = new Robot(game);
        robot.PlayUntil(() => robot.Attempt?.Model.PlayerPower.CurrentValue > 0);
        Console.WriteLine(Moment.Play);
        if (goal == Moment.Purchase)
            BuySkins(game);
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            robot.PlayUntil(() => SceneManager.Find<ResultPopUp>()?.Frame.Group.Interactable == true);
            Console.WriteLine(Moment.Payment);
            robot.PlayAttempt();
            Console.WriteLine(Moment.Play);
        }
    }

    // The import begins and ends inside one frame, so it can only be seen from another thread.
    private static void AnnounceImport(DBModel database) => Task.Run(() =>
    {
        SpinWait.SpinUntil(() => database.IsInitialize);
        Console.WriteLine(Moment.Import);
        SpinWait.SpinUntil(() => database.IsCompleteLoadMasterData);
        Console.WriteLine(Moment.FirstStart);
    });

    private static void CheckSaveIsWhole()
    {
        if (DBModel.I.SaveProblem is { } problem)
            throw new PlaytestException($"The save did not survive: {problem}.");
        var (stage, cumulative) = (PlayerService.I.CurrentStageNum, ProgressService.I.CumulativeStageNumber);
        if (stage != cumulative)
            throw new PlaytestException($"Half a win was saved: the stage is {stage}, with {cumulative - 1} won.");
    }

    // What the tables hold when a frame ends is in the file, unless the disk refused it; then it is held back, and a kill
    // may take it, until a later save carries it.
    private static void AnnounceHoldings(GameDriver game)
    {
        Holdings? announced = null;
        Announce();
        game.Stepped += Announce;

        void Announce()
        {
            if (!PlayerSave.IsHoldingBack && announced != Holdings.Saved)
                Console.WriteLine(announced = Holdings.Saved);
        }
    }

    private static void BuySkins(GameDriver game)
    {
        var firstWithShop = StageService.I.GetStageDTOs().First(stage => stage.ShowSkinButton != 0).StageNumber;
        game.SkipTo(Math.Max(firstWithShop, ProgressService.I.CumulativeStageNumber), GlobalSceneName.InGame);
        UIPresenter.Required.AddMoneyAndDiamondWithEffect(Allowance, Allowance);
        game.Run(3);
        SkinSceneAdapter.Required.OpenSkinScene(_ => { });
        var view = game.WaitFor<SkinView>();
        game.Run(1);

        Console.WriteLine(Moment.Purchase);
        foreach (var cell in view.Node.GetAllInChildren<SkinCell>().ToList())
            game.TryTap(cell.SkinBtn);
        game.Tap(view.BackBtn);
        Console.WriteLine(Moment.Play);
    }
}
