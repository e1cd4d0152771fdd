using System.Globalization;

namespace VelvetDune.Game.Shell;

/// <summary>Owns what outlasts every scene: the start-up's settings and caches, the time scale and the save on pause.</summary>
public sealed class BXGameManager : BXSingletonComponent<BXGameManager>
{
    private const int OlderThanAnyMaster = -1;

    private bool _isSetting;

    public bool HasMasterCashe { get; private set; }
    public bool IsReboot { get; private set; }
    public bool IsInitialized { get; private set; }
    public bool IsInMaintenance { get; set; }
    public bool IsInGamePause { get; set; }

    /// <summary>Reaches the engine from the cache step on.</summary>
    public float TimeScale
    {
        get;
        set
        {
            field = value;
            if (HasMasterCashe) Time.Scale = value;
        }
    } = 1;

    /// <summary>The game goes on whatever becomes of the save; <see cref="DBModel.SaveProblem"/> says what to tell.</summary>
    public void InitSetting()
    {
        CultureInfo.CurrentCulture = GameCulture.Culture;
        BXAdvancedDebugLog.IsEnabled = false;
        Application.TargetFrameRate = GlobalParameter.Fps;
        BD.M.Init();

        PlayerService.I.Init();
        AnalyticsSentEventService.I.Init();
        _isSetting = true;
    }

    /// <summary>Answers false, after calling back, when the master data could not be installed.</summary>
    public async Task<bool> LoadMasterDataAsync(Action onFailed)
    {
        if (!_isSetting || IsInitialized) return IsInitialized;

        await RemoteConfigService.I.RemoteConfigsReady(Lifetime);
        var environment = PlayerService.I.SetMasterEnv(DebugService.ChosenEnvironment);
        if (DebugService.TakeForcedUpdate()) PlayerService.I.SetGameVersion(OlderThanAnyMaster);
        if (!await BD.M.LoadMasterData(environment, onFailed, Lifetime)) return false;

        await CacheData(Lifetime);
        return true;
    }

    public async Task CacheData(CancellationToken token)
    {
        if (HasMasterCashe) return;

        (IsInMaintenance, HasMasterCashe, IsReboot, IsInitialized) = (false, true, false, true);
        Time.Scale = TimeScale;
        RefreshCaches();
        MessageBroker.Publish(new MasterDataCachedMessage());
        await RegionService.I.Init(token);
        PrivacySettingService.I.Init(RegionService.I.CountryCode, RegionService.I.RegionCode);
    }

    /// <summary>Makes the next load of "Loading" fetch the master data and fill the caches again.</summary>
    public void Reboot() => (IsInitialized, HasMasterCashe, IsReboot, _isSetting) = (false, false, true, true);

    protected override void Start() => Application.PauseChanged.Subscribe(OnPause).AddTo(this);

    internal static void RefreshCaches()
    {
        StageService.I.RefreshCache();
        EnemyService.I.RefreshCache();
        RouletteService.I.RefreshCache();
        GradeService.I.RefreshCache();
        InterAdService.I.RefreshCache();
        ItemService.I.RefreshCache();
        StageBuffItemService.I.RefreshCache();
        StageDiamondService.I.RefreshCache();
        RewardService.I.RefreshCache();
        StageLayoutService.I.RefreshCache();
        SkinService.I.RefreshCache();
        SkinEffectService.I.RefreshCache();
        SpinService.I.RefreshCache();
        MapLayoutService.I.RefreshCache();
        AttackMotionService.I.RefreshCache();
    }

    private void OnPause(bool paused)
    {
        if (!IsInitialized) return;

        PushService.I.DeleteLocalPush();
        if (!paused || !BD.M.IsCompleteReady) return;

        PushService.I.SetLocalPush();
        PlayerSave.Together(() =>
        {
            BD.M.Player.PlayerInfo.SaveAll();
            BD.M.Player.PlayerAnalytics.SaveAll();
            BD.M.Player.PlayerSkin.SaveAll();
        });
        // The game may not come back from the background: whatever is held back is tried now.
        PlayerSave.TryNow();
        // In the background, waiting for the disk goes unseen.
        SQLiteHelper.I.FoldLongJournal();
    }
}
