namespace VelvetDune.Playtest;

/// <summary>Attempt after attempt at one stage. Every tenth is played to its end; the rest are given up after a short run.</summary>
internal static class HeapTrial
{
    private const int Few = 20, Many = 200, WholeEvery = 10;
    private const float ShortRun = 2;

    public static Trial Trial { get; } = new("heap", game =>
    {
        var (robot, drawList) = (new Robot(game), new DrawList());
        game.Drawing += () =>
        {
            // Often enough to paint whatever is shown, and seldom enough to be quick.
            if (Time.Frame % 10 == 0)
                drawList.Build();
        };
        game.BootToInGame();
        var stage = ProgressService.I.CumulativeStageNumber;

        double afterFew = HeapAfter(Few), afterMany = HeapAfter(Many - Few);
        return new() { ["heap_growth_percent"] = 100 * (afterMany / afterFew - 1) };

        long HeapAfter(int attempts)
        {
            for (var attempt = 0; attempt < attempts; attempt++)
            {
                if (attempt % WholeEvery == 0)
                    PlayWhole(game, robot, stage);
                else
                    GiveUp(game, robot);
            }
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    });

    private static void PlayWhole(GameDriver game, Robot robot, int stage)
    {
        if (!robot.PlayAttempt().Won)
            return;
        robot.PlayUntil(() => robot.Attempt is not null);
        game.SkipTo(stage, GlobalSceneName.InGame);
    }

    private static void GiveUp(GameDriver game, Robot robot)
    {
        var attempt = robot.Attempt!;
        robot.PlayUntil(() => attempt.Model.CollectPhase.ConsumedTime.Value >= ShortRun);
        game.Tap(MainUIPresenter.Required.RetryButton);
        robot.PlayUntil(() => attempt.IsDestroyed);
    }
}
