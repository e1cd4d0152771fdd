namespace VelvetDune.Game.Platform;

/// <summary>The facade over remote configuration, which picks the master data, and over its event log.</summary>
public sealed class RemoteConfigService : Singleton<RemoteConfigService>
{
    private const float PatienceSeconds = 10;

    private bool _isLoadRemoteConfig;

    public void InitRemoteConfigSDK()
    {
        RemoteConfigSdk.SetDefault(GlobalMasterEnv.Key, GlobalMasterEnv.Prd);
        FetchAndActivate().Forget();
    }

    /// <summary>Ends when the remote values are active, or when it is time to go on with the defaults.</summary>
    public async Task RemoteConfigsReady(CancellationToken token = default)
    {
        var deadline = Time.UnscaledNow + PatienceSeconds;
        if (!_isLoadRemoteConfig) await Wait.Until(() => _isLoadRemoteConfig || Time.UnscaledNow >= deadline, token);
        _isLoadRemoteConfig = true;
    }

    public string GetRemoteConfigValue(string key) => RemoteConfigSdk.GetString(key);

    public void SendAdEvent(AdsType type) => RemoteConfigSdk.LogEvent($"Ads_{type}");

    public void SetMasterProperty(string value) => RemoteConfigSdk.SetUserProperty("target_master", value);

    public void SetShareMyData(bool enable)
    {
        CrashReports.SetCollection(enable);
        RemoteConfigSdk.SetEventCollection(enable);
    }

    private async Task FetchAndActivate()
    {
        if (!await RemoteConfigSdk.FetchAsync()) return;

        RemoteConfigSdk.Activate();
        _isLoadRemoteConfig = true;
    }
}
