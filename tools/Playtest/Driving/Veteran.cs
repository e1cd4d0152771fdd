namespace VelvetDune.Playtest;

/// <summary>A short cut to the game as it is for a player who has left the tutorials behind.</summary>
public static class Veteran
{
    private const int StagesWon = 100;

    /// <summary>Boots, and waits before the first touch of a stage that has every button and a multiplier gauge.</summary>
    public static void BootAsVeteran(this GameDriver game)
    {
        game.BootToInGame();
        var player = DBModel.I.Player;
        if (player.PlayerAnalytics.Row.CumulativeStageClearCount < StagesWon)
        {
            player.PlayerInfo.Row.CurrentStageNum = DBModel.I.Game.Stage.Values.First(HasEverything).StageNumber;
            player.PlayerAnalytics.Row.CumulativeStageClearCount = StagesWon;
            player.PlayerInfo.SaveAll();
            player.PlayerAnalytics.SaveAll();
            SceneManager.Load(GlobalSceneName.InGame);
        }

        game.Run(1);
    }

    /// <summary>Opens a scene of a booted game for a player who has won every stage before the cumulative one.</summary>
    public static void SkipTo(this GameDriver game, int cumulativeStage, string scene)
    {
        var (player, info) = (DBModel.I.Player, DBModel.I.Player.PlayerInfo.Row);
        (info.PreviousStageNum, info.CurrentStageNum) = (0, 1);
        for (var won = 1; won < cumulativeStage; won++)
        {
            info.PreviousStageNum = info.CurrentStageNum;
            info.CurrentStageNum = StageService.I.GetNextStageNumberOf(info.CurrentStageNum, won);
        }
        player.PlayerAnalytics.Row.CumulativeStageClearCount = cumulativeStage - 1;
        player.PlayerInfo.SaveAll();
        player.PlayerAnalytics.SaveAll();
        SceneManager.Load(scene);
        game.Step();
    }

    private static bool HasEverything(StageDTO stage) =>
        stage is { ShowUpgradeButtons: 1, ShowSkinButton: 1, ShowSpinButton: 1, ShowMissionButton: 1, ShowDiamondBalance: 1 }
        && RouletteService.I.ShouldShowRoulette(stage.RouletteConfig);
}
