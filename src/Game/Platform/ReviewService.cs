namespace VelvetDune.Game.Platform;

/// <summary>Asks for a store review once for each app version, when the player has won enough stages.</summary>
public sealed class ReviewService : Singleton<ReviewService>
{
    private static PlayerInfoDAO Table => BD.M.Player.PlayerInfo;

    public void IncreaseClearCountForReview()
    {
        Table.Value.ClearCountForReview++;
        Table.SaveAll();
    }

    public void SetEnabledReview(bool enable)
    {
        Table.Value.EnableReview = enable;
        Table.SaveAll();
    }

    public bool ShouldShowReview() =>
        ParameterService.I.GetParam("can_review_Android") != 0
        && Table.Value.EnableReview
        && ParameterService.I.GetParam("clear_count_for_review") <= Table.Value.ClearCountForReview;

    public async Task ShowReviewPopup()
    {
        if (!ShouldShowReview()) return;

        SetEnabledReview(false);
        await StoreReview.RequestAsync();
        await StoreReview.LaunchAsync();
    }
}
