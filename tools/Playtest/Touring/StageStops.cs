/*
 * Skips through the campaign in order, picturing each stage after its cut-in and again once the
 * robot has nearly finished it. One robot and one game serve the whole run, and the single
 * pictures are also gathered into sheets.
 */
namespace VelvetDune.Playtest;

/// <summary>Every stage of the campaign as it begins, and again when the robot has nearly done with it.</summary>
internal static class StageStops
{
    private const float CutInLength = 2.5f, LastSeconds = 3, MostOfTheField = 0.6f;
    private const int StagesToASheet = 6;

    public static Stop[] All { get; } = [new("stage", Visit)];

    private static void Visit(GameDriver game, Album album)
    {
        game.BootToInGame();
        var robot = new Robot(game);
        // With 20 stages there are sheets for 1-6, 7-12, 13-18 and 19-20. Starts fill the upper
        // row and ends the lower, so each stage keeps to one column.
        foreach (var stages in Enumerable.Range(1, StageService.I.GetMaxStageNumber()).Chunk(StagesToASheet))
        {
            var (starts, ends) = (new List<Picture>(), new List<Picture>());
            foreach (var stage in stages)
            {
                game.SkipTo(stage, GlobalSceneName.InGame);
                game.Run(CutInLength);
                starts.Add(Snap($"{stage:00}-start"));

                var model = game.WaitFor<InGamePresenter>().Model;
                robot.PlayUntil(() => IsNearItsEnd(model));
                ends.Add(Snap($"{stage:00}-end"));
            }
            album.Add(Picture.Sheet([.. starts, .. ends], stages.Length), $"sheet-{stages[0]:00}");
        }

        Picture Snap(string caption)
        {
            var picture = game.Screenshot();
            album.Add(picture, caption);
            return picture;
        }
    }

    /// <summary>
    /// Whichever comes first: under 3 seconds left, or, on a field worth 200, a power above 120.
    /// </summary>
    private static bool IsNearItsEnd(InGameModel model) =>
        model.CollectPhase.RemainingTime.CurrentValue < LastSeconds
        || model.PlayerPowerWithoutSpirit.Value > MostOfTheField * model.CollectPhase.TotalPowerOnField.Value;
}
