/*
 * Builds the event names and hands them to SendEvent, which sends the plain event and, once per
 * installation, its "Unique_" copy. Stage and attempt pass through the two helpers at the end,
 * which limit and pad them. Some methods also raise a stored counter and write the new count into
 * the name, so calling them is itself the counting.
 */
namespace VelvetDune.Game.Platform;

// The name of every design event. A stage is the cumulative stage number; enumerations are written by name.
public sealed partial class AnalyticsService
{
    public const string OpenPrivacyPopup = "Privacy:OpenPrivacyPopup";
    public const string SetDoNotSellOrShare = "Privacy:DoNotSellOrShare";

    /// <summary>
    /// Attempts past this one share its number in the names, which keeps their set finite.
    /// </summary>
    private const int MaxAttemptInName = 10;

    /// <summary>
    /// The member names of these enumerations become part of the event names, so renaming one
    /// starts a different event.
    /// </summary>
    public enum ClaimSkinEventType { Reward, Diamond }

    public enum ClaimDiamondEventType { SkinListButton, SkinListPopUp }

    public enum ProgressEventType { TimerLevel, InitialSizeLevel, PowerLevel }

    /// <summary>Every stage past the last one shares a number, so that the set of names stays finite.</summary>
    public int ClampStageNumber(int stageNumber) =>
        stageNumber <= 0 ? 1 : Math.Min(stageNumber, StageService.I.GetMaxStageNumber() + 1);

    /// <summary>
    /// The plain event goes out on each call, and only the "Unique_" copy is held to one. Stage 3
    /// at attempt 12 gives "Start:0003_0010".
    /// </summary>
    public void SendStartEventIfNotYet(int stage, int attempt) => SendEvent($"Start:{Attempt(stage, attempt)}");
    public void SendTimeUpEvent(int stage, int attempt) => SendEvent($"TimeUp:{Attempt(stage, attempt)}");
    public void SendBattleStartEventIfNotYet(int stage, int attempt) => SendEvent($"BattleStart:{Attempt(stage, attempt)}");
    /// <summary>
    /// The value is written as it is, without padding or limit: stage 3, attempt 1 and value 50
    /// give "Gauge:0003_0001:Gauge_50".
    /// </summary>
    public void SendGaugeStageEvent(int stage, int attempt, int value) =>
        SendEvent($"Gauge:{Attempt(stage, attempt)}:Gauge_{value}");
    public void SendClearEvent(int stage, int attempt) => SendEvent($"Clear:{Attempt(stage, attempt)}");
    public void SendFailedEvent(int stage, int attempt) => SendEvent($"Failed:{Attempt(stage, attempt)}");
    /// <summary>
    /// The attempt here is the stage's own retry count, raised before it is written, so the first
    /// retry after ClearAnalyticsCountsInStage is 0001.
    /// </summary>
    public void SendRetryEvent(int stage) => SendEvent($"Retry:{Attempt(stage, CountInStage(ref DataInStage.RetryCount))}");
    public void SendPickUpSkinEvent(int stage, int attempt) => SendEvent($"Skin{Attempt(stage, attempt)}:PickUp");

    public void SendActivateBuffItem(int stage, int attempt, FieldBuffItemType buff) =>
        SendEvent($"BuffItem{Attempt(stage, attempt)}:{buff}");

    /// <summary>
    /// Stage 3, attempt 1, TimerLevel and count 7 give "Progress0003_0001:TimerLevel_0007".
    /// </summary>
    public void SendProgressEvent(int stage, int attempt, ProgressEventType type, int count) =>
        SendEvent($"Progress{Attempt(stage, attempt)}:{type}_{count:D4}");

    public void SendClaimSkinEvent(ClaimSkinEventType type, int skinId) => SendEvent($"ClaimSkin:{type}:{skinId:D4}");
    public void SendSelectSkinEvent(int skinId) => SendEvent($"SelectSkin:{skinId:D4}");
    public void SendClaimDiamondEvent(ClaimDiamondEventType type) => SendEvent($"ClaimDiamond:{type}");
    public void SendSpinPlayEvent() => SendEvent("Spin:Play");
    public void SendSpinSkipRewardEvent() => SendEvent("Spin:SkipReward");

    public void SendMissionSkipEvent(string missionType, int challenge) =>
        SendEvent($"Mission:Skip_{missionType}:{challenge:D4}");
    public void SendMissionRewardGet(string missionType, int challenge) => SendEvent($"Mission:Get_{missionType}:{challenge:D4}");
    public void SendMissionTypeChallengeAllGet(string missionType) => SendEvent($"Mission:GetAll_{missionType}");

    public void SendShowAds(AdsType type) => SendEvent($"Ads:{type}");
    public void SendShowAdsStage(int stage, AdsType type) => SendEvent($"Ads:{type}_Stage:{Stage(stage)}");
    public void SendShowSkipPurchase(int stage, AdsType type) => SendEvent($"SkipPurchase{Stage(stage)}:{type}");
    public void SendShowSide(int stage, AdsType type) => SendEvent($"Side{Stage(stage)}:{type}");
    public void SendShowRevive(int stage, AdsType type) => SendEvent($"Revive{Stage(stage)}:{type}");
    public void SendShowMagnifyMoney(int stage, AdsType type) => SendEvent($"MagnifyMoney{Stage(stage)}:{type}");
    public void SendShowMediationDebugMenuEvent() => SendEvent("ShowMediationDebugMenu");

    /// <summary>
    /// Call this once per play, since each call raises and saves the total. The number has no upper
    /// limit here, so each new total makes a new event name.
    /// </summary>
    public void SendPlayCountEvent() => SendEvent($"InGame_PlayCount_{CountTotal(ref Totals.InGamePlayCount)}");
    public void SendStartUpCountEvent() => SendEvent($"OutGame_StartUpCount_{CountTotal(ref Totals.OutGameStartUpCount)}");

    /// <summary>
    /// With 50 as the highest stage, 0 becomes "0001", 50 stays "0050" and 73 becomes "0051".
    /// </summary>
    private string Stage(int stage) => $"{ClampStageNumber(stage):D4}";

    /// <summary>
    /// Only the upper end of the attempt is limited; 4 stays "0004" and 25 becomes "0010".
    /// </summary>
    private string Attempt(int stage, int attempt) => $"{Stage(stage)}_{Math.Min(attempt, MaxAttemptInName):D4}";
}
