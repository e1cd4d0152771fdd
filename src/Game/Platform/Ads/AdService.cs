/*
 * Starts the mediation SDK, then answers whether an ad may be shown now and runs the showing.
 * InitSdk comes first, because banners and rewarded videos are refused until its callback has set
 * IsMediationInitialized. Both full-screen paths build an AdOutcome, hang it on the ad's handlers
 * and go through ShowMuted, and the outcome puts the sound back before the caller hears the
 * result. Pacing rests on two times in the player's row and on server-side style parameters read
 * at each question.
 */
namespace VelvetDune.Game.Platform;

/// <summary>The game's one door to ads: starts the SDK, paces interstitials and keeps the game quiet behind an ad.</summary>
public sealed class AdService : Singleton<AdService>
{
    public MediationInterstitialAd MediationInterstitialAdInstance { get; } = new();
    public MediationBannerAd MediationBannerAdInstance { get; } = new();
    public MediationRectangleBannerAd MediationRectangleBannerAdInstance { get; } = new();
    public MediationVideoAd MediationVideoAdInstance { get; } = new();

    public bool IsMediationInitialized { get; private set; }

    /// <summary>Keeps the banner away, although every stage asks for it again and again.</summary>
    public bool IsBannerWithheld { get; set; }

    /// <summary>
    /// Setting IsBannerWithheld stops later ShowBannerBottom calls, but a banner already up stays
    /// until HideBannerBottom.
    /// </summary>
    public bool CanShowBanner => IsMediationInitialized && !IsBannerWithheld && !DebugService.SuppressesAds;

    private static PlayerInfoDTO Player => BD.M.Player.PlayerInfo.Row;

    public void InitSdk(Action? onSdkInit = null) => MediationSdk.Initialize(GlobalSdkId.MediationSdkKey, () =>
    {
        // Consent is passed on before the first LoadAd below, so that those requests are made
        // under the player's choice.
        MediationSdk.SetHasUserConsent(PlayerService.I.IsShareMyData && !PrivacySettingService.I.IsDoNotSellInForce);
        MediationBannerAdInstance.LoadAd(GlobalSdkId.BannerUnitId);
        MediationInterstitialAdInstance.LoadAd(GlobalSdkId.InterstitialUnitId);
        MediationVideoAdInstance.LoadAd(GlobalSdkId.RewardUnitId);
        onSdkInit?.Invoke();
        IsMediationInitialized = true;
    });

    /// <summary>
    /// The two SDK flags are opposites of each other: true gives consent and lifts do-not-sell,
    /// false withdraws consent and sets it.
    /// </summary>
    public void SetShareMyData(bool enable)
    {
        MediationSdk.SetHasUserConsent(enable);
        MediationSdk.SetDoNotSell(!enable);
    }

    /// <summary>
    /// The first row with the keyword wins; an unknown keyword or a row without a value gives an
    /// empty string.
    /// </summary>
    public string GetSdkId(string key) => BD.M.Game.SdkIds.Values.FirstOrDefault(row => row.Keyword == key)?.Android ?? "";

    public void ShowBannerBottom()
    {
        if (CanShowBanner) MediationBannerAdInstance.Show();
    }

    public void HideBannerBottom() => MediationBannerAdInstance.Hide();

    public void ShowRectangleBanner() => MediationRectangleBannerAdInstance.Show();

    public void HideRectangleBanner() => MediationRectangleBannerAdInstance.Hide();

    /// <summary>
    /// The draw comes last, so it is made once the waits are over. It is at least 0.01, so a rate
    /// of 0 refuses each time and a rate of 1 lets each draw pass. Each call draws anew, so two
    /// calls in a row may answer differently.
    /// </summary>
    public bool CanShowFullScreenAd() =>
        !DebugService.SuppressesAds
        && HasWaited(Player.GameStartedAt, "fullscreen_ad_show_game_start_time")
        && HasWaited(Player.LastFullScreenAdWatchedAt, "fullscreen_ad_interval")
        && Rng.Range(1, 100) / 100f <= ParameterService.I.GetParam("fullscreen_ad_rate");

    /// <summary>
    /// For callers that go on in the same way whether or not an ad was shown.
    /// </summary>
    public void ShowFullScreenAd(Action? callback) => ShowFullScreenAd(callback, callback, null);

    /// <summary>Calls exactly one of the two outcomes. A closed interstitial is a success.</summary>
    public void ShowFullScreenAd(Action? onSuccess, Action? onFailed, Action? onWillShow)
    {
        var ad = MediationInterstitialAdInstance;
        if (!CanShowFullScreenAd() || !ad.IsReady)
        {
            onFailed?.Invoke();
            return;
        }

        var outcome = new AdOutcome(onSuccess, onFailed, RestoreSound);
        ad.OnClosed = () =>
        {
            // The interval runs from the closing of the ad, and is stamped before the callback, so
            // that a callback asking for another ad already meets the new wait.
            Player.LastFullScreenAdWatchedAt = BXTimeUtil.GetNow();
            outcome.Succeed();
        };
        ShowMuted(ad, outcome, onWillShow);
    }

    public bool IsRewardReady() => IsMediationInitialized && MediationVideoAdInstance.IsReady;

    /// <summary>Calls exactly one of the two outcomes. A video that is left before its reward is a failure.</summary>
    public void ShowRewardVideoAd(Action? onSuccess, Action? onFailed, Action? onWillShow = null)
    {
        if (!IsRewardReady())
        {
            onFailed?.Invoke();
            return;
        }

        var ad = MediationVideoAdInstance;
        var outcome = new AdOutcome(onSuccess, onFailed, RestoreSound);
        var hasBegun = false;
        // The reward ends the outcome as a success, and the Fail that closing brings afterwards is
        // ignored. Without a reward, closing is the first to arrive and the result is a failure.
        ad.OnVideoAdSucceeded = outcome.Succeed;
        ad.OnClosed = outcome.Fail;
        ShowMuted(ad, outcome, () =>
        {
            hasBegun = true;
            onWillShow?.Invoke();
        });
        RestoreSoundIfItNeverBegins().Forget();

        async Task RestoreSoundIfItNeverBegins()
        {
            await Wait.UnscaledSeconds(ParameterService.I.GetParam("reward_video_ad_result_timeout"), CancellationToken.None);
            // The timeout touches the volumes alone and leaves the outcome open, so an ad that
            // begins late can still report its result.
            if (!hasBegun && !outcome.HasEnded) RestoreSound();
        }
    }

    /// <summary>
    /// A time of 0 or less means nothing was recorded yet and counts as waited. Otherwise, with a
    /// parameter of 60, a time 45 seconds ago still has 15 left and is refused.
    /// </summary>
    private static bool HasWaited(long since, string secondsKey) =>
        since <= 0 || BXTimeUtil.SecondsLeft(since, (long)ParameterService.I.GetParam(secondsKey)) <= 0;

    /// <summary>The game is muted, and told, only once the ad is on the screen.</summary>
    private static void ShowMuted(MediationFullScreenAd ad, AdOutcome outcome, Action? onWillShow)
    {
        // MediationFullScreenAd forgets its handlers when a showing ends, so they are set again
        // here, and before Show, which may lead to them.
        ad.WillShow = () =>
        {
            SetVolumes(0, 0);
            onWillShow?.Invoke();
        };
        ad.OnFailed = outcome.Fail;
        ad.Show();
    }

    /// <summary>
    /// The volumes are read from the player's settings at this moment rather than remembered from
    /// before the ad, so calling it twice does no harm.
    /// </summary>
    public void RestoreSound() => SetVolumes(PlayerService.I.BgmVolume, PlayerService.I.SeVolume);

    private static void SetVolumes(float music, float effects)
    {
        BAM.I.SetBgmVolume(music);
        BAM.I.SetSEVolume(effects);
    }
}
