/*
 * Counts cleared stages in the player's save and opens the store review once the count reaches its
 * parameter, provided that reviews are switched on both in the parameters and in the save.
 */
namespace VelvetDune.Game.Platform;

/// <summary>Asks for a store review once for each app version, when the player has won enough stages.</summary>
public sealed class ReviewService : Singleton<ReviewService>
{
    private static PlayerInfoDAO Table => BD.M.Player.PlayerInfo;

    public void IncreaseClearCountForReview()
    {
        Table.Row.ClearCountForReview++;
        Table.SaveAll();
    }

    public void SetEnabledReview(bool enable)
    {
        Table.Row.EnableReview = enable;
        Table.SaveAll();
    }

    public bool ShouldShowReview() =>
        ParameterService.I.GetParam("can_review_Android") != 0
        && Table.Row.EnableReview
        && ParameterService.I.GetParam("clear_count_for_review") <= Table.Row.ClearCountForReview;

    public async Task ShowReviewPopup()
    {
        if (!ShouldShowReview()) return;

        // Switched off and saved before the awaits, so a second call meanwhile stops at the check
        // above, and a failed request is not repeated.
        SetEnabledReview(false);
        await StoreReview.RequestAsync();
        await StoreReview.LaunchAsync();
    }
}
