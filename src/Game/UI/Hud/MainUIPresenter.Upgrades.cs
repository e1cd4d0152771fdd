/*
 * Pairs each upgrade with its button in _offers, the list that both the purchases and the tutorial
 * work from. Until play starts, StateOf works out every frame what a button shows and how it can
 * be paid for. A tap delivers a payment method, and Buy acts on it. Once play starts, the states
 * stop refreshing and taps are ignored.
 */
namespace VelvetDune.Game.UI;

// The three upgrades that are on offer until the first touch, and the hand that teaches them.
public sealed partial class MainUIPresenter
{
    private (Upgrade Upgrade, UpgradeButtonView Button)[] _offers = [];

    public required UpgradeButtonsView UpgradeButtons { get; init; }

    /// <summary>Guides one purchase after another, lowest level first, until the money or the count runs out.</summary>
    public void ShowUpgradeTutorial(int? maxCount = null, Action? onComplete = null)
    {
        // Chosen afresh for every step. A null maxCount never runs out, since null <= 0 is false
        // and null - 1 stays null; with 2, at most two buttons are pointed at before onComplete.
        // If play has started while something is still affordable, the chain ends without calling
        // onComplete.
        var next = _offers.Where(offer => offer.Upgrade.IsAffordable()).OrderBy(offer => offer.Upgrade.Level.CurrentValue)
            .Select(offer => offer.Button).FirstOrDefault();
        if (next is null || maxCount <= 0)
            onComplete?.Invoke();
        else if (!Phase.IsStarted.Value)
            next.ShowTutorial(() => ShowUpgradeTutorial(maxCount - 1, onComplete));
    }

    private void BindUpgrades()
    {
        _offers =
        [
            (Upgrade.Timer(Model), UpgradeButtons.Timer),
            (Upgrade.Size(Model), UpgradeButtons.Size),
            (Upgrade.Spirit(Model), UpgradeButtons.Spirit),
        ];
        if (!Model.Stage.ShowUpgradeButtons)
            UpgradeButtons.Minimize(withMotion: false);

        foreach (var (upgrade, button) in _offers)
        {
            button.Init(upgrade.Captions);
            this.EveryUpdate().TakeWhile(_ => !Phase.IsStarted.Value).Subscribe(_ => button.SetState(StateOf(upgrade)));
            button.OnClickAsObservable().Where(_ => !Phase.IsStarted.Value).Subscribe(method => Buy(upgrade, method)).AddTo(this);
        }
    }

    private UpgradeState StateOf(Upgrade upgrade)
    {
        var canUpgrade = upgrade.CanUpgrade();
        // Money comes first even when a video is available, and the video is offered only for an
        // upgrade that can still be raised.
        var method = upgrade.IsAffordable() ? UpgradeMethod.Money
            : canUpgrade && RewardService.I.CanShowRewardedAdUI(Model.StageNumber, upgrade.Reward) ? UpgradeMethod.RewardedAd
            : UpgradeMethod.None;
        return new(upgrade.Level.CurrentValue, upgrade.Price.CurrentValue, canUpgrade, method);
    }

    private void Buy(Upgrade upgrade, UpgradeMethod method)
    {
        if (method == UpgradeMethod.Money)
        {
            // Charged before Raise, so that the price paid is the one for the level being left.
            Model.Money.Value -= upgrade.Price.CurrentValue;
            upgrade.Raise();
            SEUtil.PlayIfDefied(upgrade.SEName);
            HapticsUtil.Play(VibrateType.Selection);
        }
        else if (method == UpgradeMethod.RewardedAd)
        {
            // No money is taken on this path; the reward is left to RewardManager, and the
            // callback only reports it.
            RewardManager.I.ShowAdAndGiveReward(upgrade.Reward, () =>
            {
                AnalyticsService.I.SendSkipPurchaseRewardEvent(CumulativeStage, upgrade.Reward);
                AnalyticsService.I.SendShowSkipPurchase(CumulativeStage, AdsType.Reward);
            });
        }
    }
}
