/*
 * Turns a granted reward into a counter in the stage's row and a "Reward" event. In each method
 * the switch is the gate: a case that returns leaves both the counter and the event untouched,
 * while the others go on to SendRewardEventByName. The counter is saved before the event is sent,
 * and the count itself does not appear in the name.
 */
namespace VelvetDune.Game.Platform;

// What a rewarded video paid for: counted within the stage, then sent. Anything not listed here is ignored.
public sealed partial class AnalyticsService
{
    /// <summary>
    /// Sends without counting and without checking the name; stage 3 and "Side_Magnet" give
    /// "Reward0003:Side_Magnet".
    /// </summary>
    public void SendRewardEventByName(int stage, string rewardName) => SendEvent($"Reward{Stage(stage)}:{rewardName}");

    public void SendSkipPurchaseRewardEvent(int stage, RewardType rewardType)
    {
        // A new skip purchase needs a case here and a counter of its own, or the default drops it
        // silently.
        switch (rewardType)
        {
            case RewardType.SkipPurchaseTimer: CountInStage(ref DataInStage.SkipPurchaseTimerCount); break;
            case RewardType.SkipPurchaseSize: CountInStage(ref DataInStage.SkipPurchaseSizeCount); break;
            case RewardType.SkipPurchasePower: CountInStage(ref DataInStage.SkipPurchasePowerCount); break;
            default: return;
        }

        SendRewardEventByName(stage, $"{rewardType}");
    }

    public void SendSideButtonRewardEvent(int stage, RewardType rewardType)
    {
        switch (rewardType)
        {
            case RewardType.TimerUp: CountInStage(ref DataInStage.TimerUpCount); break;
            case RewardType.Magnet: CountInStage(ref DataInStage.MagnetCount); break;
            case RewardType.SpeedUp: CountInStage(ref DataInStage.SpeedUpCount); break;
            default: return;
        }

        SendRewardEventByName(stage, $"Side_{rewardType}");
    }

    /// <param name="value">The seconds that a revive added.</param>
    public void SendPopupRewardEvent(int stage, RewardType rewardType, int value = 0)
    {
        // Each length of revive has its own counter, so the seconds are matched exactly: 8 raises
        // Revive8Count, while 7 falls to the default and is neither counted nor sent. The other
        // rewards match with whatever value is given.
        switch (rewardType, value)
        {
            case (RewardType.Revive, 5): CountInStage(ref DataInStage.Revive5Count); break;
            case (RewardType.Revive, 8): CountInStage(ref DataInStage.Revive8Count); break;
            case (RewardType.Revive, 10): CountInStage(ref DataInStage.Revive10Count); break;
            case (RewardType.Revive, 15): CountInStage(ref DataInStage.Revive15Count); break;
            case (RewardType.MagnifyMoney, _): CountInStage(ref DataInStage.MagnifyMoneyCount); break;
            // A picked-up skin raises no counter but still sends its event.
            case (RewardType.PickUpSkin, _): break;
            default: return;
        }

        // The seconds are part of a revive's name alone: 8 gives "Popup_Revive_8", while a money
        // reward gives "Popup_MagnifyMoney".
        SendRewardEventByName(stage, rewardType == RewardType.Revive ? $"Popup_Revive_{value}" : $"Popup_{rewardType}");
    }

    public void SendBuffItemRewardEvent(int stage, FieldBuffItemType buffType)
    {
        switch (buffType)
        {
            case FieldBuffItemType.Invincible: CountInStage(ref DataInStage.GetBuffItemInvincibleCount); break;
            case FieldBuffItemType.Vehicle: CountInStage(ref DataInStage.GetBuffItemVehicleCount); break;
            // Returning here keeps an empty buff from being sent as "BuffItem_None".
            case FieldBuffItemType.None: return;
        }

        SendRewardEventByName(stage, $"BuffItem_{buffType}");
    }
}
