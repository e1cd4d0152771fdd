/*
 * Writes the outcome of a finished attempt to the player's data, called by InGamePresenter.EndGame
 * right after the model is saved: a win moves on to the next stage and resets the progress row,
 * while a loss keeps the levels and counts one more attempt.
 */
namespace VelvetDune.Game.InGame;

/// <summary>What the end of an attempt writes into the player's data.</summary>
internal static class AttemptRecord
{
    public static void Win()
    {
        // Read first, because the reset below puts AttemptCount back to 1, and the clear event and
        // the challenge need the count of the attempt just won.
        var (stage, attempt) = (ProgressService.I.CumulativeStageNumber, ProgressService.I.AttemptCount);
        AnalyticsService.I.SendClearEvent(stage, attempt);
        AnalyticsService.I.SendAttributionClearEvent(stage);
        MissionChallengeService.I.UpdateProgressCounts(ChallengeType.WinBossBattles, 1);
        MissionChallengeService.I.UpdateProgressCounts(ChallengeType.ClearChallenge, attempt);
        ReviewService.I.IncreaseClearCountForReview();

        PlayerService.I.ProceedToNextStage(stage);
        var analytics = DBModel.I.Player.PlayerAnalytics;
        analytics.Row.CumulativeStageClearCount++;
        analytics.SaveAll();
        AnalyticsService.I.ClearAnalyticsCountsInStage();

        ProgressService.I.UpdateProgress(row =>
        {
            row.BestCollectedPower = 0;
            row.AttemptCount = row.TimerLevel = row.InitialSizeLevel = row.SpiritLevel = 1;
        });
        ProgressService.I.SetShowButtonTutorialInNextUpgradePhase(false);
    }

    public static void Loss(float power)
    {
        AnalyticsService.I.SendFailedEvent(ProgressService.I.CumulativeStageNumber, ProgressService.I.AttemptCount);
        ProgressService.I.UpdateProgress(row =>
        {
            row.AttemptCount++;
            // With a best of 120, a loss at 90 leaves 120 and one at 150 makes it 150.
            row.BestCollectedPower = MathF.Max(row.BestCollectedPower, power);
        });
    }
}
