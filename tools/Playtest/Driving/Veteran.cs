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
        if (player.PlayerAnalytics.Value.CumulativeStageClearCount < StagesWon)
        {
            player.PlayerInfo.Value.CurrentStageNum = DBModel.I.Game.Stage.Values.First(HasEverything).StageNumber;
            player.PlayerAnalytics.Value.CumulativeStageClearCount = StagesWon;
            player.PlayerInfo.SaveAll();
            player.PlayerAnalytics.SaveAll();
            SceneManager.Load(GlobalSceneName.InGame);
        }

        game.Run(1);
    }

    private static bool HasEverything(StageDTO stage) =>
        stage is { ShowUpgradeButtons: 1, ShowSkinButton: 1, ShowSpinButton: 1, ShowMissionButton: 1, ShowDiamondBalance: 1 }
        && RouletteService.I.ShouldShowRoulette(stage.RouletteConfig);
}
