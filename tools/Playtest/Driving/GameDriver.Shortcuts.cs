namespace VelvetDune.Playtest;

// Ways to a later stage that spare a picture or a test the hours of play before it.
public sealed partial class GameDriver
{
    /// <summary>Opens a scene for a player who has won every stage before the cumulative one.</summary>
    public void SkipTo(int cumulativeStage, string scene)
    {
        var player = DBModel.I.Player;
        (player.PlayerInfo.Value.PreviousStageNum, player.PlayerInfo.Value.CurrentStageNum) = (0, 1);
        for (var won = 1; won < cumulativeStage; won++)
        {
            var info = player.PlayerInfo.Value;
            (info.PreviousStageNum, info.CurrentStageNum) = (info.CurrentStageNum, StageService.I.GetNextStageNumberOf(info.CurrentStageNum, won));
        }
        player.PlayerAnalytics.Value.CumulativeStageClearCount = cumulativeStage - 1;
        player.PlayerInfo.SaveAll();
        player.PlayerAnalytics.SaveAll();
        SceneManager.Load(scene);
        Step();
    }
}
