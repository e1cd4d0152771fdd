namespace VelvetDune.Playtest;

/// <summary>
/// Leaves a save at the stage with the most objects, and with the money to get among the walls and the big things.
/// </summary>
internal static class DensestStage
{
    private const int Savings = 2000;

    public static Trial Reach { get; } = new("reach", game =>
    {
        game.BootToInGame();
        var stage = DBModel.I.Game.Stage.Values.MaxBy(CountObjects)!;
        game.SkipTo(stage.StageNumber, GlobalSceneName.InGame);

        var robot = new Robot(game) { BuysUpgrades = false };
        robot.Attempt!.Model.Money.Value = Savings;
        robot.PlayUntil(Robot.StickIsFree);
        // The other trials are later starts, which find what this first one compiled.
        if (game.Precompiles && !Precompiler.Finished.Wait(TimeSpan.FromMinutes(1)))
            throw new PlaytestException("The game never finished compiling itself.");
        return new() { ["stage"] = stage.StageNumber, ["objects"] = CountObjects(stage) };
    });

    private static int CountObjects(StageDTO stage) => StageLayoutService.I.GetLayout(stage.LayoutNumber).Count;
}
