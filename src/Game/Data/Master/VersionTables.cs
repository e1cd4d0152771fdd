namespace VelvetDune.Game.Data;

/// <summary>The oldest app that may still run, and where to get a newer one.</summary>
[NeverEmpty]
public sealed class VersionInfoDTO : MasterVO
{
    public int Id;
    public string MinVersionIos = "", MinVersionAndroid = "", ForceUpdateLinkIos = "";
    public string ForceUpdateLinkAndroid = "";
    public int EveryTimeUpdate;
}

public sealed class VersionInfoDAO() : MasterDAO<VersionInfoDTO>("version_info");

/// <summary>The version of the game tables meant for one released app version.</summary>
[NeverEmpty]
public sealed class ReleasedMasterDTO : MasterVO
{
    public int Id;
    [Key, Column(Default = "'0.0.0'")] public string AppVersion = "";
    public int IosMasterVersion, AndroidMasterVersion;
}

public sealed class ReleasedMasterDAO() : MasterDAO<ReleasedMasterDTO>("released_master");
