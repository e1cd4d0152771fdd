namespace VelvetDune.Game.Shell;

/// <summary>The ad SDK's key and ad units, which are settings supplied with the build.</summary>
public static class GlobalSdkId
{
    public static string MediationSdkKey => Phone.Settings.MediationSdkKey;
    public static string BannerUnitId => Phone.Settings.BannerUnitId;
    public static string InterstitialUnitId => Phone.Settings.InterstitialUnitId;
    public static string RewardUnitId => Phone.Settings.RewardUnitId;
    public static string RectangleBannerUnitId => Phone.Settings.RectangleBannerUnitId;
}
