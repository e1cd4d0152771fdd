namespace VelvetDune.Game.Data;

/// <summary>The way to every table: opens the save at start-up and brings the master data up to date.</summary>
public sealed class DBModel : Singleton<DBModel>
{
    public PlayerModel Player { get; } = new();
    public VersionMasterModel Version { get; } = new();
    public GameMasterModel Game { get; } = new();

    public bool IsInitialize { get; private set; }
    public bool IsCompleteLoadMasterData { get; private set; }
    public bool IsCompleteReady => IsInitialize && IsCompleteLoadMasterData;

    /// <summary>What start-up should tell the player; null when all went well.</summary>
    public SaveProblem? SaveProblem { get; private set; }

    /// <summary>Opens the save and loads the player's tables. When false, <see cref="SaveProblem"/> says why.</summary>
    public bool Init()
    {
        if (IsInitialize)
            return true;

        SaveProblem = null;
        KeyStoreUtility.CopyDataFile();
        IsInitialize = OpenSave() || (SQLiteHelper.I.LastError is { IsDamage: true } && StartAfresh());
        return IsInitialize;
    }

    public void Reset(Action? callback = null)
    {
        SaveReadAhead.Forget();
        IsInitialize = IsCompleteLoadMasterData = false;
        Init();
        callback?.Invoke();
    }

    /// <summary>
    /// Installs this start's master data, or calls back once and answers false.
    /// When the disk failed and not the download, <see cref="SaveProblem"/> says so.
    /// </summary>
    public async Task<bool> LoadMasterData(string environment, Action onFailed, CancellationToken token = default)
    {
        if (!await Import(Version, environment, token) || !await LoadGameTables(environment, token))
        {
            onFailed();
            return false;
        }

        VersionService.I.RefreshAppVersion();
        IsCompleteLoadMasterData = true;
        return true;
    }

    public string GetMasterDownloadUrl(string environment, MasterType type) => URL.CDN_ROOT + (type == MasterType.Game
        ? URL.GameMasterPath(environment, VersionService.I.GetReleasedMasterEntity().AppVersion)
        : URL.VersionMasterPath(environment));

    private bool OpenSave() => Succeeded(SQLiteHelper.I.CheckIntegrity() && Player.Init() && Player.CacheFromDB());

    private bool StartAfresh()
    {
        SaveReadAhead.Forget();
        SaveProblem = DamagedSave.MoveAside();
        return SaveProblem.Kind == SaveProblemKind.MovedAside && OpenSave();
    }

    private async Task<bool> LoadGameTables(string environment, CancellationToken token)
    {
        // Taken even when the import below replaces the tables, which would leave those rows stale.
        var readAhead = SaveReadAhead.Take();
        if (!VersionService.I.ShouldUpdateGameMaster() && (readAhead is not null || Game.CacheFromDB()))
        {
            readAhead?.Invoke();
            return true;
        }
        if (!await Import(Game, environment, token))
            return false;

        Player.PlayerInfo.Value.GameVersion = VersionService.I.GetGameMasterVersion();
        return Succeeded(Player.PlayerInfo.SaveAll());
    }

    private async Task<bool> Import(MasterModel group, string environment, CancellationToken token) =>
        await group.Download(GetMasterDownloadUrl(environment, group.MasterType), token) && Succeeded(group.SaveAllCache());

    /// <summary>Passes on the answer of an operation on the save, noting the reason for a failure.</summary>
    private bool Succeeded(bool answer)
    {
        if (!answer && SQLiteHelper.I.LastError is { } error)
            SaveProblem = new(error.IsUnwritable ? SaveProblemKind.CannotWrite : SaveProblemKind.CannotOpen, error.Message);
        return answer;
    }
}
