namespace VelvetDune.Game.Debug;

/// <summary>The developer's switches. They outlast restarts and deletions, and count only in a run that has the menu.</summary>
public static class DebugService
{
    private const string ManualKey = "isManualDateTime", DiffKey = "manualDiffTime";

    public static bool IsManualDateTime => KeyStoreUtility.Get(ManualKey, false);

    public static bool IsDebugRemoveAdMode
    {
        get => IsOn(nameof(IsDebugRemoveAdMode));
        set => Switch(nameof(IsDebugRemoveAdMode), value);
    }

    public static bool IsForceUpdateMaster
    {
        get => IsOn(nameof(IsForceUpdateMaster));
        set => Switch(nameof(IsForceUpdateMaster), value);
    }

    public static string MasterEnv
    {
        get => Phone.Preferences.Get(nameof(MasterEnv), GlobalMasterEnv.Dev);
        set => Phone.Preferences.Set(nameof(MasterEnv), value);
    }

    /// <summary>The seconds that the game's clock runs ahead.</summary>
    public static long ClockOffset => AreInForce && IsManualDateTime ? GetManualDiffTime() : 0;

    public static bool SuppressesAds => AreInForce && IsDebugRemoveAdMode;

    /// <summary>Null leaves the choice to remote configuration.</summary>
    public static string? ChosenEnvironment => AreInForce && Phone.Preferences.Has(nameof(MasterEnv)) ? MasterEnv : null;

    private static bool AreInForce => Phone.IsRunning && Phone.OffersDebugMenu;

    public static long GetManualDiffTime() => Phone.Preferences.Get(DiffKey, 0L);

    public static void SetManualDateTime(bool isManual, long manualDiffTime)
    {
        Phone.Preferences.Set(ManualKey, isManual);
        Phone.Preferences.Set(DiffKey, manualDiffTime);
    }

    /// <summary>Answers true once for each time that a download was asked for.</summary>
    public static bool TakeForcedUpdate()
    {
        if (!AreInForce || !IsForceUpdateMaster) return false;

        IsForceUpdateMaster = false;
        return true;
    }

    private static bool IsOn(string key) => Phone.Preferences.Get(key, 0) == 1;

    private static void Switch(string key, bool on) => Phone.Preferences.Set(key, on ? 1 : 0);
}
