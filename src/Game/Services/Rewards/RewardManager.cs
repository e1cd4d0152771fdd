namespace VelvetDune.Game.Services;

/// <summary>Asks the running stage to grant a reward, with or without a video first.</summary>
public sealed class RewardManager : Singleton<RewardManager>
{
    public void GiveReward(RewardType rewardType) => MessageBroker.Publish(new GiveRewardRequestMessage(rewardType));

    public void ShowAdAndGiveReward(RewardType rewardType, Action? onComplete = null) =>
        InGameUtility.PlayInGameRewardVideoAd(onSuccess: () =>
        {
            GiveReward(rewardType);
            onComplete?.Invoke();
        });
}
