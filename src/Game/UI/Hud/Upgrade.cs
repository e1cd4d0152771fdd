namespace VelvetDune.Game.UI;

/// <summary>What a tap on an upgrade button pays with.</summary>
public enum UpgradeMethod { None, Money, RewardedAd }

/// <summary>The words on an upgrade button: what stands before the level, and what replaces the price at the last one.</summary>
public readonly record struct UpgradeCaptions(string BeforeLevel, string CannotUpgrade);

/// <summary>How an upgrade stands at this moment.</summary>
public readonly record struct UpgradeState(int Level, float Price, bool CanUpgrade, UpgradeMethod Method)
{
    public bool CanTap => Method != UpgradeMethod.None;
}

/// <summary>All that tells one of the three upgrades from the others.</summary>
internal sealed record Upgrade(
    ReadOnlyReactiveProperty<int> Level, ReadOnlyReactiveProperty<float> Price, Func<bool> CanUpgrade, Func<bool> IsAffordable,
    Action Raise, RewardType Reward, string SEName, UpgradeCaptions Captions)
{
    private static ParametersData Data => Parameters.Required.Data;

    public static Upgrade Timer(InGameModel model) => new(
        model.TimerLevel, model.TimerPrice, () => model.CanUpgradeTimer, () => model.CanUpgradeTimerWithEnoughMoney,
        model.UpgradeTimer, RewardType.SkipPurchaseTimer, Data.UpgradeTimerSEName,
        new($"{Data.ButtonTextTimer} :  Lv.", Data.ButtonTextCannotUpgradeTimer));

    public static Upgrade Size(InGameModel model) => new(
        model.InitialSizeLevel, model.SizePrice, () => model.CanUpgradeInitialSize, () => model.CanUpgradeSizeWithEnoughMoney,
        model.UpgradeSize, RewardType.SkipPurchaseSize, Data.UpgradeSizeSEName,
        new($"{Data.ButtonTextSize} Lv.", Data.ButtonTextCannotUpgradeSize));

    public static Upgrade Spirit(InGameModel model) => new(
        model.SpiritLevel, model.SpiritPrice, () => model.CanUpgradeSpirit, () => model.CanUpgradeSpiritWithEnoughMoney,
        model.UpgradeSpirit, RewardType.SkipPurchasePower, Data.UpgradePowerSEName,
        new($"{Data.ButtonTextPower} Lv.", Data.ButtonTextCannotUpgradePower));
}
