/*
 * Opens the prize wheel and wires its close, spin and video buttons. A spin settles the accounts
 * first: the prize is owed and the spin recorded before the wheel turns. The callback of PlaySpin
 * then hands the prize over, stores the angle for the next opening and refreshes the items. A
 * watched video grants a spin but does not turn the wheel.
 */
namespace VelvetDune.Game.UI;

// The prize wheel's button, and what the wheel's own buttons do.
public sealed partial class MainUIPresenter
{
    private void ShowSpinPopUp()
    {
        SpinButton.HideNoti();
        MainPopUpManager.Required.Show(Parameters.Required.Prefabs.SpinPopUp, popUp =>
        {
            popUp.Init(new()
            {
                InitialRotationValue = SpinService.I.SpinRotation,
                OnClickClose = () => popUp.Hide(),
                OnClickSpin = () => PlayerSave.Together(() => Spin(popUp)),
                OnClickRewardButton = () => InGameUtility.PlayInGameRewardVideoAd(GiveRewardedSpin),
            });
            RefreshSpinPopUpItems(popUp);
        });
    }

    private static void Spin(SpinPopUp popUp)
    {
        // Without a prize nothing is owed, recorded or spun.
        if (popUp.Prize is not { } prize)
            return;

        // The prize is saved as the spin is used up, so closing the game on a turning wheel loses nothing.
        var handOver = GiveSpinItem(prize);
        AnalyticsService.I.SendSpinPlayEvent();
        // The argument is evaluated before the call, so it tells whether a free spin was available
        // before this one is recorded.
        PlayerService.I.SavePlayedSpin(SpinService.I.CanPlayFreeSpin());
        popUp.PlaySpin((_, angle) =>
        {
            handOver();
            BXVibrateManager.I?.PlayVibrate(VibrateType.Medium);
            SpinService.I.SetSpinRotation(angle);
            RefreshSpinPopUpItems(popUp);
        });
    }

    private static void GiveRewardedSpin()
    {
        AnalyticsService.I.SendSpinSkipRewardEvent();
        PlayerService.I.GiveRewardedSpin();
    }

    /// <summary>
    /// Items and choice follow SpinPlayedCount, so a refresh before the wheel has stopped could
    /// swap the prizes while they turn.
    /// </summary>
    private static void RefreshSpinPopUpItems(SpinPopUp popUp)
    {
        var spin = SpinService.I.GetSpinDTOByCurrentCount(PlayerService.I.SpinPlayedCount);
        popUp.RefreshSpin(SpinService.I.GetSpinItems(spin.SpinGroupName), spin.ChoiceNumber);
    }

    private static FlyIn GiveSpinItem(SpinItemDTO spinItem) => SpinService.I.GetSpinItemTypeOfCode(spinItem.ItemType) switch
    {
        SpinItemType.Money => UIPresenter.Required.OweMoney((int)spinItem.Value),
        SpinItemType.Diamond => UIPresenter.Required.OweDiamonds((int)spinItem.Value),
        _ => throw new ArgumentOutOfRangeException(nameof(spinItem), spinItem.ItemType, "The wheel pays money or diamonds."),
    };
}
