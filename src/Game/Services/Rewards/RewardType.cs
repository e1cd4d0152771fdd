namespace VelvetDune.Game.Services;

/// <summary>What a rewarded video pays for.</summary>
public enum RewardType
{
    None,
    TimerUp,
    Magnet,
    SpeedUp,
    Revive,
    SkipPurchaseTimer,
    SkipPurchaseSize,
    SkipPurchasePower,
    MagnifyMoney,
    PickUpSkin,
    ClaimDiamond,
    MissionSkip,
}
