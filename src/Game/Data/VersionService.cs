namespace VelvetDune.Game.Data;

/// <summary>Decides from the version tables whether the game tables, or the app itself, are out of date.</summary>
public sealed class VersionService : Singleton<VersionService>
{
    public string ForceUpdateLink => VersionInfo.ForceUpdateLinkAndroid;

    private static string AppVersion => BXAppVersion.GetAppVersion();
    // A version document without its row is refused as it arrives, so only a question asked before one is installed finds none.
    private static VersionInfoDTO VersionInfo => DBModel.I.Version.VersionInfo.Value
        ?? throw new InvalidOperationException("version_info has no row: no version document has been installed.");
    private static PlayerInfoDAO PlayerInfo => DBModel.I.Player.PlayerInfo;

    public bool IsAppVersionUp() => PlayerInfo.Row.OldAppVersion != AppVersion;

    public bool IsLocalGameMasterVersionOld() => PlayerInfo.Row.GameVersion < GetGameMasterVersion();

    public bool ShouldUpdateGameMaster() => IsAppVersionUp() || VersionInfo.EveryTimeUpdate == 1 || IsLocalGameMasterVersionOld();

    public bool IsForceUpdateAppVersion() => !BXUtil.IsUnlockTargetAppVer(VersionInfo.MinVersionAndroid, AppVersion);

    public int GetGameMasterVersion() => GetReleasedMasterEntity().AndroidMasterVersion;

    /// <summary>The running version's row, or else the last.</summary>
    public ReleasedMasterDTO GetReleasedMasterEntity()
    {
        var releases = DBModel.I.Version.ReleasedMaster.Cache;
        return releases.Find(release => release.AppVersion == AppVersion) ?? releases[^1];
    }

    /// <summary>Records an update of the app, which earns it one more chance to ask for a review.</summary>
    public void RefreshAppVersion()
    {
        if (!IsAppVersionUp())
            return;
        PlayerInfo.Row.OldAppVersion = AppVersion;
        PlayerInfo.Row.EnableReview = true;
        PlayerInfo.SaveAll();
    }
}
