/*
 * Leads the player through the pop-ups that follow an attempt and pays out the result. ShowResult
 * waits for each step in turn: new items after a win, the offer of a picked-up skin, then the
 * result pop-up. That last one is not awaited; its buttons call GiveMoneyAndProceedToNextStage,
 * which pays and then publishes EndGameMessage, on which InGamePresenter leaves the scene. Offers
 * with a video go through VideoOffer, so a failed video leaves the pop-up usable.
 */
namespace VelvetDune.Game.InGame;

// From the battle's outcome to the last coin paid.
public sealed partial class InGameSceneVM
{
    private const float PauseAfterPayment = 0.6f;

    private async Task ShowResult()
    {
        var result = StageResult.Of(Prop);
        if (result.IsWin)
            await ShowNextStageNewItemPopUps();

        // No skin picked up gives false at once, without a pop-up, and so counts as not claimed in
        // UpdateFieldSkinOrder.
        var isSkinClaimed = Prop.Chara.PickedUpSkinDTO is { } skin && await ShowClaimSkinPopUp(skin);
        if (Field.HasSkinBox)
            UpdateFieldSkinOrder(result.IsWin, isSkinClaimed);

        ShowResultPopUp(result);
    }

    /// <summary>Only on the first way through the stages: in the repeats nothing is new.</summary>
    private async Task ShowNextStageNewItemPopUps()
    {
        var next = StageService.I.GetNextStageNumberOf(Prop.StageNumber, CumulativeStage);
        // At CumulativeStage 12, only a next stage of 13 goes on to the items.
        if (next != CumulativeStage + 1)
            return;

        foreach (var item in ItemService.I.GetNewItemsOfStage(next))
        {
            // A fresh flag for each item makes the loop wait until one pop-up is gone before it
            // shows the next.
            var isHidden = false;
            MainPopUpManager.Required.Show(Prefabs.NewItemPopUp, popUp => popUp.Init(new()
            {
                IconSprite = PrefabsLoader.LoadItemIcon(item.IconName),
                OnClickNext = () => popUp.Hide(() => isHidden = true),
            }));
            await Wait.Until(() => isHidden, Lifetime);
        }
    }

    private async Task<bool> ShowClaimSkinPopUp(SkinDTO skin)
    {
        // Null while the player has not chosen; the wait ends on either answer, which is set only
        // once the pop-up is hidden.
        bool? isClaimed = null;
        var offer = new VideoOffer();
        MainPopUpManager.Required.Show(Prefabs.ClaimSkinPopUp, popUp => popUp.Init(new()
        {
            Skin = skin,
            OnCancel = () => offer.Decline(() => popUp.Hide(() => isClaimed = false)),
            OnClaim = () => offer.Accept(() =>
            {
                PlayerSave.Together(() => ClaimSkin(skin));
                popUp.Hide(() => isClaimed = true);
            }),
        }));
        await Wait.Until(() => isClaimed.HasValue, Lifetime);
        return isClaimed == true;
    }

    private static void ClaimSkin(SkinDTO skin)
    {
        AnalyticsService.I.SendPopupRewardEvent(CumulativeStage, RewardType.PickUpSkin);
        AnalyticsService.I.SendClaimSkinEvent(AnalyticsService.ClaimSkinEventType.Reward, skin.SkinId);
        SkinService.I.CreatePlayerSkin(skin.SkinId);
        PlayerService.I.SetPlayerSkinId(skin.SkinId);
        PlayerService.I.SetEnableSkinButtonNoti(true);
    }

    private static void UpdateFieldSkinOrder(bool isWin, bool isClaimed)
    {
        // The order stays where it is only after a loss without a claim, and only while
        // ShowSameSkinAfterNoGet is on.
        if (isWin || isClaimed || !Data.ShowSameSkinAfterNoGet)
            PlayerService.I.AdvanceNextFieldSkinOrder();
        if (!isWin && isClaimed && !Data.ShowNextSkinAfterGet)
            PlayerService.I.HideFieldSkinsUntilWin();
    }

    private void ShowResultPopUp(StageResult result)
    {
        var offer = new VideoOffer();
        MainPopUpManager.Required.Show(Prefabs.ResultPopUp, popUp => popUp.Init(new()
        {
            IsBonusStage = Stage.IsBonusStage,
            IsWin = result.IsWin,
            PowerRate = result.PowerRate,
            BaseMoney = Stage.ClearRewardMoneyBase,
            TotalMoney = result.Money,
            Diamond = result.Diamonds,
            OnClickNext = () => offer.Decline(() =>
            {
                popUp.DisableInteractions();
                GiveMoneyAndProceedToNextStage(result, isAfterRewardedAd: false);
            }),
            OnClickClaimReward = multiplier => offer.Accept(() =>
            {
                AnalyticsService.I.SendPopupRewardEvent(CumulativeStage, RewardType.MagnifyMoney);
                AnalyticsService.I.SendShowMagnifyMoney(CumulativeStage, AdsType.Reward);
                popUp.DisableInteractions();
                // Only the money grows: a multiplier of 3 turns 200 coins and 2 diamonds into 600
                // coins and 2 diamonds.
                GiveMoneyAndProceedToNextStage(result with { Money = multiplier * result.Money }, isAfterRewardedAd: true);
            }),
        }));
    }

    private void GiveMoneyAndProceedToNextStage(StageResult result, bool isAfterRewardedAd)
    {
        // isAfterRewardedAd keeps EndGame from showing a full-screen ad on top of the video just
        // watched.
        var end = new EndGameMessage(result.IsWin, isAfterRewardedAd, GoToMap: result.IsWin && Stage.ShowMapAfterWin);
        PlayerSave.Together(() => UIPresenter.Required.AddMoneyAndDiamondWithEffect(result.Money, result.Diamonds,
            () => Tween.After(this, PauseAfterPayment, () => MessageBroker.Publish(end))));
    }
}
