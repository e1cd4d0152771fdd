namespace VelvetDune.Game.Platform;

/// <summary>An ad that covers the screen. It always keeps the next one loading, and backs off while loads fail.</summary>
public abstract class MediationFullScreenAd : BXAbstractAd
{
    private const int MaxBackOffExponent = 6;

    private readonly FullScreenAd _ad;
    private readonly AdsType _type;
    private int _retryAttempt;

    // Listening here and not in LoadAd, which runs again after a reboot, keeps every notification single.
    protected MediationFullScreenAd(FullScreenAd ad, AdsType type)
    {
        (_ad, _type) = (ad, type);
        ad.Loaded += () => _retryAttempt = 0;
        ad.LoadFailed += () => RetryLater().Forget();
        ad.Displayed += BeginShowing;
        ad.DisplayFailed += () => End(OnFailed);
        ad.Hidden += () => End(OnClosed);
    }

    public Action? OnFailed { get; set; }
    public Action? OnClosed { get; set; }

    public bool IsReady => _ad.IsReady;

    public void LoadAd(string adUnitId)
    {
        AdUnitId = adUnitId;
        _ad.Load();
    }

    public override bool Show()
    {
        if (!IsReady) return false;

        _ad.Show();
        return true;
    }

    // Only an ad that is on the screen counts as watched: one that fails or never comes must not use up the player's
    // one first-time event, nor mute or freeze the game.
    private void BeginShowing()
    {
        IsShow = true;
        WillShow?.Invoke();
        AnalyticsService.I.SendShowAds(_type);
        AnalyticsService.I.CountShowAds(_type);
        RemoteConfigService.I.SendAdEvent(_type);
    }

    private void End(Action? outcome)
    {
        IsShow = false;
        // What was told for this showing is forgotten with it: kept, it would hold the screen that showed the ad, and that
        // screen's scene, until the next ad.
        ForgetShowing();
        _ad.Load();
        outcome?.Invoke();
    }

    protected virtual void ForgetShowing() => (WillShow, OnFailed, OnClosed) = (null, null, null);

    private async Task RetryLater()
    {
        var seconds = 1 << Math.Min(MaxBackOffExponent, ++_retryAttempt);
        BXAdvancedDebugLog.AdLog($"{LogTag}load failed, trying again in {seconds} s");
        await Wait.UnscaledSeconds(seconds, CancellationToken.None);
        _ad.Load();
    }
}

public sealed class MediationInterstitialAd() : MediationFullScreenAd(MediationSdk.Interstitial, AdsType.Interstitial);

public sealed class MediationVideoAd : MediationFullScreenAd
{
    public MediationVideoAd() : base(MediationSdk.Rewarded, AdsType.Reward) =>
        MediationSdk.Rewarded.RewardReceived += () => OnVideoAdSucceeded?.Invoke();

    public Action? OnVideoAdSucceeded { get; set; }

    protected override void ForgetShowing()
    {
        base.ForgetShowing();
        OnVideoAdSucceeded = null;
    }
}
