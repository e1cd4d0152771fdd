namespace VelvetDune.Game.Data;

/// <summary>The way to every table: opens the save at start-up and brings the master data up to date.</summary>
public sealed class DBModel : Singleton<DBModel>
{
    private const int OpeningTries = 5;
    private static readonly TimeSpan BetweenOpeningTries = TimeSpan.FromMilliseconds(200);

    public DBModel() => SQLiteHelper.I.FileLost += KeepWhole;

    public PlayerModel Player { get; } = new();
    public VersionMasterModel Version { get; } = new();
    public GameMasterModel Game { get; } = new();

    public bool IsInitialize { get; private set; }
    public bool IsCompleteLoadMasterData { get; private set; }
    public bool IsCompleteReady => IsInitialize && IsCompleteLoadMasterData;

    /// <summary>What start-up should tell the player; null when all went well.</summary>
    public SaveProblem? SaveProblem { get; private set; }

    /// <summary>
    /// Opens the save and loads the player's tables. A save that can be read but not written is played on, and what it
    /// lacks goes with the first save that can be written. A save that cannot be read at all is left as it is for the rest
    /// of this run, while a new game is played in memory: then the answer is false, and <see cref="SaveProblem"/> says why.
    /// </summary>
    public bool Init()
    {
        if (IsInitialize)
            return true;

        SaveProblem = null;
        PlayerSave.Forget();
        // Anything in the save's place but an empty file may be the player's history.
        var save = SQLiteHelper.DatabasePath;
        bool hasHistory = Directory.Exists(save) || new FileInfo(save) is { Exists: true, Length: > 0 };
        KeyStoreUtility.CopyDataFile();
        bool isOpen = false;
        for (int tries = 1; !isOpen; tries++)
        {
            isOpen = OpenSave() || (SQLiteHelper.I.LastError is { IsDamage: true } && StartAfresh());
            if (isOpen || tries == OpeningTries || SQLiteHelper.I.LastError is not { MayPass: true })
                break;
            // A lock that another program holds for a moment, or a read that fails once, is waited out at the splash.
            SaveProblem = null;
            Thread.Sleep(BetweenOpeningTries);
        }
        if (!isOpen && hasHistory)
            PlayWithoutSave();
        else if (!isOpen)
            PlayUntilSaved();
        IsInitialize = true;
        return isOpen;
    }

    public void Reset(Action? callback = null)
    {
        SaveReadAhead.Forget();
        IsInitialize = IsCompleteLoadMasterData = false;
        Init();
        callback?.Invoke();
    }

    /// <summary>
    /// Installs this start's master data, or calls back once and answers false. Tables that arrive but cannot be written
    /// are played from memory, and the next start downloads them again.
    /// </summary>
    public async Task<bool> LoadMasterData(string environment, Action onFailed, CancellationToken token = default)
    {
        bool hasArrived = await Download(Version, environment, token);
        // They come at every start, so that tables which stayed in memory ask for nothing more.
        if (hasArrived)
            Version.SaveAllCache();
        if (!hasArrived || !await LoadGameTables(environment, token))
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

    private bool OpenSave()
    {
        if (!Succeeded(SQLiteHelper.I.CheckIntegrity()))
            return false;
        if (Player.Init())
            return Succeeded(Player.CacheFromDB());
        // A disk that is locked, full or read-only refuses what the tables lack, and may still let them be read.
        if (SQLiteHelper.I.LastError is not { MayPass: true })
            return Succeeded(false);
        foreach (var table in Player.Tables)
        {
            if (!SQLiteHelper.I.IsExistTable(table.TableName))
                table.StartEmpty();
            else if (!table.Record2Cache())
                return Succeeded(false);
            else if (table.LacksItsRow)
                table.StartEmpty();
            PlayerSave.HoldBack(table);
        }
        return true;
    }

    // The game in memory is the player's: a save deleted under it is made again whole, and not of the next changes alone.
    private void KeepWhole()
    {
        if (!IsInitialize)
            return;
        foreach (var table in Player.Tables)
            PlayerSave.HoldBack(table);
    }

    private bool StartAfresh()
    {
        SaveReadAhead.Forget();
        SaveProblem = DamagedSave.MoveAside();
        return SaveProblem.Kind == SaveProblemKind.MovedAside && OpenSave();
    }

    // With no save before this start there is nothing to overwrite, so the new game goes to the file once the disk lets it.
    private void PlayUntilSaved()
    {
        SaveProblem = new(SaveProblemKind.CannotWrite, SQLiteHelper.I.LastError?.Message ?? "");
        PlayerSave.Forget();
        PlayerSave.Told();
        foreach (var table in Player.Tables)
        {
            table.StartEmpty();
            PlayerSave.HoldBack(table);
        }
    }

    // The file may hold the player's whole history: nothing of this run may overwrite it.
    private void PlayWithoutSave()
    {
        SaveProblem ??= new(SaveProblemKind.CannotOpen, "");
        SQLiteHelper.I.RefuseWrites();
        PlayerSave.Forget();
        foreach (var table in Player.Tables)
            table.StartEmpty();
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
        if (!await Download(Game, environment, token))
            return false;

        // Only tables that were written are recorded as installed, so that ones that stayed in memory come again next start.
        if (Game.SaveAllCache())
        {
            Player.PlayerInfo.Row.GameVersion = VersionService.I.GetGameMasterVersion();
            Player.PlayerInfo.SaveAll();
        }
        return true;
    }

    private async Task<bool> Download(MasterModel group, string environment, CancellationToken token) =>
        await group.Download(GetMasterDownloadUrl(environment, group.MasterType), token);

    /// <summary>Passes on the answer of an operation on the save, noting the reason for a failure.</summary>
    private bool Succeeded(bool answer)
    {
        if (!answer && SQLiteHelper.I.LastError is { } error)
            SaveProblem = new(SaveProblemKind.CannotOpen, error.Message);
        return answer;
    }
}
