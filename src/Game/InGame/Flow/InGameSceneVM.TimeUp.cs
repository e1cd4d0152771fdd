/*
 * Takes the attempt from the end of the collect phase to the battle, or straight to the result on
 * a bonus stage. OnTimeUp is started by BindTimeUp, at most once before a revive and once after
 * it. It announces the end, may offer a revive, closes the phase, and then either enters the
 * battle or asks for the result. An accepted revive makes OnTimeUp return early, and Revive sets
 * the phase going again, so the second time-up runs the rest.
 */
namespace VelvetDune.Game.InGame;

// From the end of the clock, by way of a revive, to the start of the battle.
public sealed partial class InGameSceneVM
{
    /// <summary>Time for the finger to find the stick again after the video.</summary>
    private const float ReviveGrace = 0.3f;

    /// <summary>The arena settles behind the fade for this long.</summary>
    private const float ArenaSettling = 0.2f;

    /// <summary>
    /// Looked up from the present ProgressRate each time it is read; OfferRevive takes 0 or less as
    /// no offer.
    /// </summary>
    private float ReviveDuration => RewardService.I.FindReviveDurationByProgressRate(Prop.StageNumber, ProgressRate);

    private async Task OnTimeUp(bool isRevived, bool skipBattle)
    {
        await AnnounceTimeUp();
        // On the time-up after a revive isRevived is true, so the offer is not made again.
        if (!isRevived && await OfferRevive())
            return;

        await EndCollectPhase();
        if (skipBattle)
            MessageBroker.Publish(new RequestResultMessage());
        else
            await EnterBattle();
    }

    private async Task AnnounceTimeUp()
    {
        AnalyticsService.I.SendTimeUpEvent(CumulativeStage, Attempt);
        Chara.TimeUp();
        ShowJoystick(false);

        // The phase also ends when everything is collected with time left, hence the two messages.
        var hasAll = Prop.CollectPhase.CollectedAllItems.CurrentValue;
        UIPresenter.Required.SetTimeUpBarMessage(hasAll ? Data.CollectPhaseEndMessageComplete : Data.CollectPhaseEndMessage);
        UIPresenter.Required.ShowTimeUpBar();
        await Wait.Seconds(Data.TimeUpBarShowDuration, Lifetime);
    }

    /// <summary>More time is not sold for a field that has nothing left on it.</summary>
    private async Task<bool> OfferRevive() =>
        !Prop.CollectPhase.CollectedAllItems.CurrentValue
        && RewardService.I.CanShowRewardedAdUI(Prop.StageNumber, RewardType.Revive)
        && ReviveDuration is var duration and > 0
        && await ShowRevivePopUp(duration);

    private async Task<bool> ShowRevivePopUp(float duration)
    {
        bool? isRevived = null;
        var offer = new VideoOffer();
        MainPopUpManager.Required.Show(Prefabs.RevivePopUp, popUp => popUp.Init(new()
        {
            Timeout = Data.ReviveTimeout,
            AdditionalTime = duration,
            OnCancel = () => offer.Decline(() => popUp.Hide(() => isRevived = false)),
            OnClaim = () => offer.Accept(() =>
            {
                AnalyticsService.I.SendPopupRewardEvent(CumulativeStage, RewardType.Revive, (int)MathF.Round(duration));
                AnalyticsService.I.SendShowRevive(CumulativeStage, AdsType.Reward);
                popUp.Hide(() =>
                {
                    // The reward is handed out before the flag is set, so OnTimeUp returns only
                    // after the revive has been asked for.
                    RewardManager.I.GiveReward(RewardType.Revive);
                    isRevived = true;
                });
            }),
        }));
        await Wait.Until(() => isRevived.HasValue, Lifetime);
        return isRevived == true;
    }

    private void Revive()
    {
        // A duration of 10 gives 10.3 seconds, the grace included.
        Prop.CollectPhase.Revive(ReviveDuration + ReviveGrace);
        Chara.StartCollection();
        ShowJoystick(true);
        UIPresenter.Required.HideTimeUpBar();
    }

    private async Task EndCollectPhase()
    {
        Prop.TimerUpReward.Deactivate();
        Prop.MagnetReward.Deactivate();
        Prop.SpeedUpReward.Deactivate();
        Prop.CollectPhase.EndPhase();

        // A stage without a row gives null, which is not equal to 1, so no ad is shown.
        if (InterAdService.I.GetStageInterAdDTO(CumulativeStage)?.ShowOnTimeup == 1)
            await InGameUtility.ShowFullScreenAdAsync();
        Lifetime.ThrowIfCancellationRequested();
    }

    private async Task EnterBattle()
    {
        BGMUtil.PlayIfDefied(Data.BattleBGMName, Data.BattleBGMVolume);
        await UIOverlay.Required.FadeOut();
        ReportProgress(ProgressRate);
        // Done between FadeOut and FadeIn, while the screen is dark, so the swap is not seen.
        SwapFieldForArena();
        await Wait.Seconds(ArenaSettling, Lifetime);
        await UIOverlay.Required.FadeIn();

        SEUtil.PlayIfDefied(Data.BattleStartSEName);
        await Wait.Seconds(Data.TimeUpBarShowDuration, Lifetime);
        UIPresenter.Required.HideTimeUpBar();
    }

    private static void ReportProgress(float rate) => PlayerSave.Together(() =>
    {
        AnalyticsService.I.SendBattleStartEventIfNotYet(CumulativeStage, Attempt);
        // Rounds down to tens within 0 to 100: a rate of 0.57 sends 50, and 1.25 sends 100. The
        // challenge below takes the unclamped percentage, 125 for the latter.
        AnalyticsService.I.SendGaugeStageEvent(CumulativeStage, Attempt, 10 * (int)(10 * Mathf.Clamp01(rate)));
        MissionChallengeService.I.UpdateProgressCounts(ChallengeType.ItemCollectionRate, (int)(rate * 100));
    });

    private void SwapFieldForArena()
    {
        (PhysicsWorld.Gravity, Shadows.Quality) = (Data.BattlePhaseGravity, Data.BattlePhaseShadow);
        Chara.EnterBattle();
        Field.EnterBattle();
        BattleController.Required.Init(Prop, Chara.GetCurrentCharaView(), Chara.GetCharacterController());
        BattleController.Required.StartBattlePhase();

        MainUIPresenter.Required.Hide();
        BattleUIPresenter.Required.Show(Prop.BattlePhase.BattleType);
        // The bar has stayed up since AnnounceTimeUp; EnterBattle hides it once this text has had
        // its time.
        UIPresenter.Required.SetTimeUpBarMessage(Data.BattlePhaseStartMessage);
    }

    /// <summary>
    /// Alpha alone would leave an unseen stick still catching touches, so both change together.
    /// </summary>
    private void ShowJoystick(bool isShown) =>
        (JoystickCanvasGroup.Alpha, JoystickCanvasGroup.BlocksTouches) = (isShown ? 1 : 0, isShown);
}
