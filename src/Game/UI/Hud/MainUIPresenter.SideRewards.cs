/*
 * Offers the timer, magnet and speed boosts. Each button starts hidden, comes up in the first
 * frame in which RewardService allows it, and follows its buff's IsUsed frame by frame. Taps go
 * through OnClickSideRewardButton, which gives the reward at once when the ad may be skipped and
 * otherwise from the video's callback.
 */
namespace VelvetDune.Game.UI;

// The three boosts at the side of the screen, each worth one video.
public sealed partial class MainUIPresenter
{
    public required RewardButtonView RewardTimerButton { get; init; }
    public required RewardButtonView RewardMagnetButton { get; init; }
    public required RewardButtonView RewardSpeedButton { get; init; }

    public bool ShouldSkipAd(RewardType rewardType) => RewardService.I.ShouldSkipAd(CumulativeStage, rewardType);

    /// <summary>
    /// Both ways end in Give, so onCompleteGiveReward runs after the reward is handed over. The two
    /// analytics events belong to the video; a skipped ad sends neither.
    /// </summary>
    public void OnClickSideRewardButton(RewardType rewardType, Action? onCompleteGiveReward = null)
    {
        if (ShouldSkipAd(rewardType))
        {
            Give();
            return;
        }

        InGameUtility.PlayInGameRewardVideoAd(() =>
        {
            AnalyticsService.I.SendSideButtonRewardEvent(CumulativeStage, rewardType);
            AnalyticsService.I.SendShowSide(CumulativeStage, AdsType.Reward);
            Give();
        });

        void Give()
        {
            RewardManager.I.GiveReward(rewardType);
            onCompleteGiveReward?.Invoke();
        }
    }

    public void ShowRewardTimerUpTutorial(Action? onClick = null) => RewardTimerButton.ShowTutorial(onClick);

    public void ShowRewardMagnetTutorial(Action? onClick = null) => RewardMagnetButton.ShowTutorial(onClick);

    public void ShowRewardSpeedUpTutorial(Action? onClick = null) => RewardSpeedButton.ShowTutorial(onClick);

    private void BindSideRewards()
    {
        RewardTimerButton.SetNoticeText(FormattableString.Invariant($"+ {Parameters.Required.Data.RewardSideTimerUpSeconds}s"));
        BindSideReward(RewardTimerButton, RewardType.TimerUp, Model.TimerUpReward);
        BindSideReward(RewardMagnetButton, RewardType.Magnet, Model.MagnetReward);
        BindSideReward(RewardSpeedButton, RewardType.SpeedUp, Model.SpeedUpReward);
    }

    private void BindSideReward(RewardButtonView view, RewardType type, BaseBuffModel buff)
    {
        // Hidden before the first check, because Show returns early on an active button and would
        // leave its video mark unset.
        view.Hide();
        // Take(1) ends the polling at the first yes, so a later no from the service does not take
        // the button away.
        this.EveryUpdate().Where(_ => RewardService.I.CanShowRewardedAdUI(Model.StageNumber, type)).Take(1)
            .Subscribe(_ => view.Show(ShouldSkipAd(type)));
        this.EveryUpdate().Subscribe(_ => view.SetIsAlreadyUsed(buff.IsUsed));
        view.OnClickAsObservable().Subscribe(_ => OnClickSideRewardButton(type)).AddTo(this);
    }
}
