namespace VelvetDune.Device;

/// <summary>Stands in for an ad-mediation SDK. Its only ads are the game's own cards, so it needs no network.</summary>
public static class MediationSdk
{
    private const string RefusedKey = "adConsentRefused";

    private static bool _hasKey;
    private static bool _hasUserConsent;
    private static bool _doNotSell;

    public static AdView Banner { get; } = new("banner", AdTemplates.Banner);
    public static AdView Rectangle { get; } = new("rectangle", AdTemplates.Rectangle);
    public static FullScreenAd Interstitial { get; } = new("interstitial", AdTemplates.Interstitial);
    public static FullScreenAd Rewarded { get; } = new("rewarded", AdTemplates.Rewarded);

    internal static SdkJournal Journal { get; } = new("ads");

    /// <summary>An impression, by the name of its format. Raised only for a player who allows it.</summary>
    internal static event Action<string>? RevenuePaid;

    private static bool MayShare => _hasUserConsent && !_doNotSell && !Phone.Preferences.Get(RefusedKey, false);

    public static void Initialize(string sdkKey, Action onInitialized)
    {
        _hasKey = sdkKey != "";
        Journal.Note("initialize");
        Later(onInitialized).Forget();
    }

    public static void SetHasUserConsent(bool consent) => Journal.Note("hasUserConsent", _hasUserConsent = consent);

    public static void SetDoNotSell(bool doNotSell) => Journal.Note("doNotSell", _doNotSell = doNotSell);

    /// <summary>Asks whether impressions may be shared, and keeps the answer for later starts.</summary>
    public static void ShowConsentFlow(Action onCompleted) =>
        AdTemplates.Open<ConsentCard>(AdTemplates.Consent).Answered += agreed =>
        {
            Phone.Preferences.Set(RefusedKey, !agreed);
            Journal.Note("consentFlow", agreed);
            onCompleted();
        };

    public static void ShowDebugger()
    {
        Journal.Note("debugger");
        AdTemplates.Open<DebuggerCard>(AdTemplates.Debugger).Fill(
            ("SDK key", _hasKey ? "set" : "missing"),
            ("Consent", _hasUserConsent ? "given" : "not given"),
            ("Do not sell", _doNotSell ? "on" : "off"),
            ("Banner", Banner.IsShown ? "showing" : "hidden"),
            ("Interstitial", Interstitial.IsReady ? "ready" : "not ready"),
            ("Rewarded", Rewarded.IsReady ? "ready" : "not ready"));
    }

    internal static void CountImpression(string format)
    {
        Journal.Note($"{format}:displayed");
        if (MayShare) RevenuePaid?.Invoke(format);
    }

    /// <summary>Answers in the next frame, so that no caller comes to rely on an answer inside its own call.</summary>
    internal static async Task Later(Action answer)
    {
        await Wait.NextFrame(CancellationToken.None);
        answer();
    }
}
