namespace VelvetDune.Game.Services;

/// <summary>The player's profile and settings. Every change is saved at once.</summary>
public sealed partial class PlayerService : Singleton<PlayerService>
{
    private const string UnsetText = "0";

    private static PlayerInfoDTO Row => DBModel.I.Player.PlayerInfo.Row;

    public string UserId => Row.UserId;
    public string PlayerName => Row.PlayerName;
    public string MasterEnv => Row.MasterEnv;
    public int GameVersion => Row.GameVersion;
    public long FirstBootTime => Row.FirstBootTime;
    public long GameStartedAt => Row.GameStartedAt;

    public void Init()
    {
        if (Row.MasterEnv == UnsetText) Change(SetFirstRunDefaults);
        if (Row.UserId == UnsetText) Change(row => row.UserId = Guid.NewGuid().ToString());
    }

    /// <summary>Adopts the chosen environment, or else the remotely assigned one. A new one is downloaded.</summary>
    public string SetMasterEnv(string? chosen = null)
    {
        AnalyticsService.I.MasterEnv = MasterEnv;
        var env = chosen ?? GetABTestMasterEnv();
        // Staying in the environment of the last start changes nothing, and saving it would only wait for the disk.
        if (env != Row.MasterEnv)
            Change(row => (row.MasterEnv, row.GameVersion) = (env, 0));
        return env;
    }

    public void SetGameVersion(int version) => Change(row => row.GameVersion = version);

    public void SetPlayerName(string playerName) => Change(row => row.PlayerName = playerName);

    public void SaveGameStartTime() => Change(row => row.GameStartedAt = BXTimeUtil.GetNow());

    public void SaveTime() => Change(row =>
    {
        row.GameStartedAt = BXTimeUtil.GetNow();
        if (row.FirstBootTime == 0) row.FirstBootTime = row.GameStartedAt;
    });

    private static string GetABTestMasterEnv()
    {
        var assigned = RemoteConfigService.I.GetRemoteConfigValue(GlobalMasterEnv.Key);
        RemoteConfigService.I.SetMasterProperty(assigned);

        // An experiment's control group is reported as such, but plays the ordinary game.
        return assigned == GlobalMasterEnv.Prd + GlobalMasterEnv.Ctrl ? GlobalMasterEnv.Prd : assigned;
    }

    private static void SetFirstRunDefaults(PlayerInfoDTO row)
    {
        row.PlayerName = "Player";
        row.MasterEnv = GlobalMasterEnv.Prd;
        row.SeVolume = row.BgmVolume = 1;
        row.EnableSound = row.EnableVibe = row.IsFirstReview = row.IsTutorial = row.IsShareMyData = true;
        row.CurrentStageNum = row.PlayerSkinId = row.PlayerItemId = row.NextFieldSkinOrder = 1;
    }

    private static void Change(Action<PlayerInfoDTO> edit)
    {
        edit(Row);
        DBModel.I.Player.PlayerInfo.SaveAll();
    }
}
