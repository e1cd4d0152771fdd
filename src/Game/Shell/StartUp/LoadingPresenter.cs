namespace VelvetDune.Game.Shell;

/// <summary>Takes the game from a cold start to "InGame". Each step waits for the one before, popups included.</summary>
public sealed partial class LoadingPresenter : Component, IScenePresenter
{
    private readonly LoadingModel _model = new();

    protected override void Start() => LoadingAppAsync().Forget();

    private async Task LoadingAppAsync()
    {
        // The splash is drawn once before the work begins.
        await Wait.NextFrame(Lifetime);
        await OpenSave();

        var isFirstBoot = _model.IsFirstBoot;
        PrivacySettingService.I.HoldBackUntilInit();
        RemoteConfigService.I.InitRemoteConfigSDK();
        await RemoteConfigService.I.RemoteConfigsReady(Lifetime);
        if (!await LoadMasterData()) return;

        var region = RegionService.I;
        var needsAdConsent = isFirstBoot && region.IsMatchRegion("gdpr", region.CountryCode, region.RegionCode);
        if (needsAdConsent) MediationSdk.SetHasUserConsent(false);
        await ShowPrivacyPolicyPopup();
        await ShowAgeVerificationPopup();
        await StartSdks(needsAdConsent);

        if (VersionService.I.IsForceUpdateAppVersion())
        {
            ShowForceUpdateAppPopup();
            return;
        }

        RecordStart();
        EnsureSkin();
        await ShowGDPRConfigPopup();
        await ShowDoNotSellPopup();
        SceneManager.Load(GlobalSceneName.InGame);
    }

    private async Task OpenSave()
    {
        var wasOpen = BD.M.IsInitialize;
        BM.I.InitSetting();
        if (!wasOpen && BD.M.SaveProblem is { } problem) await UntilHidden(SaveNotice.Show(problem));
    }

    private static async Task<bool> LoadMasterData()
    {
        try
        {
            return await BM.I.LoadMasterDataAsync(ShowFailurePopup);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Faults.Report(error);
            ShowFailurePopup();
            return false;
        }
    }

    private async Task StartSdks(bool needsAdConsent)
    {
        await Until(AdService.I.InitSdk);
        if (needsAdConsent) await Until(MediationSdk.ShowConsentFlow);
        AttributionService.I.Init();
        AnalyticsService.I.InitAnalyticsSDK();
    }

    // One write for all of it: each would otherwise open the save and wait for the disk on its own.
    private static void RecordStart() => PlayerSave.Together(() =>
    {
        PlayerService.I.SaveGameStartTime();
        PlayerService.I.SaveTime();
        AnalyticsService.I.IncreaseAppStartCount();
        PushService.I.DeleteLocalPush();
        PushService.I.SetSubscribe(true);
    });

    private static void EnsureSkin()
    {
        var skins = SkinService.I;
        if (skins.GetPlayerSkinListCount() > 0 && skins.GetSkinDTO(PlayerService.I.PlayerSkinId) is not null) return;

        var defaultSkinId = (int)ParameterService.I.GetParam("default_skin_id");
        skins.CreatePlayerSkin(defaultSkinId);
        PlayerService.I.SetPlayerSkinId(defaultSkinId);
    }

    /// <summary>Begins something, and waits until it has called the action that it was handed.</summary>
    private async Task Until(Action<Action> begin)
    {
        var isDone = false;
        begin(() => isDone = true);
        await Wait.Until(() => isDone, Lifetime);
    }
}
