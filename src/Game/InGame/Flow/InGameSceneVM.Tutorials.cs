/*
 * Chooses which lesson opens an attempt, and remembers when the upgrade lesson should come again.
 * ShowTutorialIfNeeded runs from Start; RemindOfUpgradesIfPassedOver runs as collecting begins and
 * may set a flag in ProgressService that a later ShowUpgradeTutorialIfNeeded reads. The flag is
 * cleared when that lesson completes, or by a win.
 */
namespace VelvetDune.Game.InGame;

// What is taught before the clock starts. A stage without a row of its own, and no fallback row, teaches nothing.
public sealed partial class InGameSceneVM
{
    private const int UpgradesInFirstTutorial = 3;

    private static CumulativeStageDTO Lessons => StageService.I.GetCumulativeStageDTO(CumulativeStage) ?? new();

    private async Task ShowTutorialIfNeeded()
    {
        if (Lessons.BreakWallTutorialEnabled != 0 && Attempt == 1)
            await ShowBreakWallTutorial();

        var hud = MainUIPresenter.Required;
        // Only the first match is taught, in the order timer, magnet, speed, upgrades.
        if (IsFree(RewardType.TimerUp))
            hud.ShowRewardTimerUpTutorial();
        else if (IsFree(RewardType.Magnet))
            hud.ShowRewardMagnetTutorial();
        else if (IsFree(RewardType.SpeedUp))
            hud.ShowRewardSpeedUpTutorial();
        else if (Stage.ShowUpgradeButtons)
            ShowUpgradeTutorialIfNeeded();

        bool IsFree(RewardType reward) =>
            RewardService.I.CanShowRewardedAdUI(Prop.StageNumber, reward) && RewardService.I.ShouldSkipAd(CumulativeStage, reward);
    }

    private async Task ShowBreakWallTutorial()
    {
        var demo = Prefabs.BreakWallTutorial.Instantiate(Node);
        demo.Init();
        demo.PlayIfNotYet();

        var isClosed = false;
        MainPopUpManager.Required.Show(Prefabs.BreakWallTutorialPopUp, popUp => popUp.Init(new()
        {
            Texture = demo.RenderTexture,
            Message = Data.BreakWallTutorialMessage,
            OnClickNext = () =>
            {
                // Set before the pop-up has gone, so the next lesson need not wait for it. The
                // demo stays until the hiding ends, because the pop-up shows its texture.
                isClosed = true;
                popUp.Hide(() => demo.Node.Destroy());
            },
        }));
        await Wait.Until(() => isClosed, Lifetime);
    }

    private static void ShowUpgradeTutorialIfNeeded()
    {
        var progress = ProgressService.I;
        // The first-button lesson goes before a waiting reminder and leaves that flag as it is.
        if (Lessons.FirstButtonTutorialEnabled != 0 && Attempt == 1)
            MainUIPresenter.Required.ShowUpgradeTutorial(UpgradesInFirstTutorial);
        else if (progress.ShouldShowButtonTutorialInNextUpgradePhase)
            MainUIPresenter.Required.ShowUpgradeTutorial(
                onComplete: () => progress.SetShowButtonTutorialInNextUpgradePhase(false));
    }

    private void RemindOfUpgradesIfPassedOver()
    {
        var couldUpgrade =
            Prop.CanUpgradeTimerWithEnoughMoney || Prop.CanUpgradeSizeWithEnoughMoney || Prop.CanUpgradeSpiritWithEnoughMoney;
        // Needs all three: the stage teaches it, an upgrade was affordable, and none was bought by
        // button in this attempt.
        if (Lessons.ButtonTutorialEnabled != 0 && couldUpgrade && !Prop.HasUpgradedByButtonInThisAttempt)
            ProgressService.I.SetShowButtonTutorialInNextUpgradePhase(true);
    }
}
