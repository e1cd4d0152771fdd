namespace VelvetDune.Game.Shell;

/// <summary>
/// Tells the player about trouble with the save: at start-up, and in play when saving keeps failing. Meanwhile it has the
/// saves that were held back tried again, as their waits run out.
/// </summary>
public sealed class SaveNotice : Component, IUpdate
{
    public const string CannotSaveTitle = "Cannot save";

    private const string KeptForNow = "Your progress is kept while you play, but cannot be saved for now. Check that the disk "
        + "has room and can be written to, and that nothing else holds the game's files.";

    private DatabaseException? _untold;

    public static CommonPopup Show(SaveProblem problem)
    {
        var (title, advice) = problem.Kind switch
        {
            SaveProblemKind.MovedAside =>
                ("Fresh start", "Your save could not be read, so a new game begins. The old file is kept at"),
            SaveProblemKind.CannotOpen => ("Cannot load",
                "Your save cannot be opened, so this game begins afresh and will not be kept. The file is unchanged: "
                + "close whatever is using it and start again."),
            _ => (CannotSaveTitle, KeptForNow),
        };
        return CommonPopup.Notice(title, problem.Detail is "" ? advice : $"{advice}\n\n{problem.Detail}");
    }

    /// <summary>Saving has failed for a while, for the reason given; the game goes on.</summary>
    public static CommonPopup ShowKeepsFailing(string reason) => CommonPopup.Notice(CannotSaveTitle, $"{KeptForNow}\n\n{reason}");

    public void Update()
    {
        PlayerSave.RetryIfDue();
        // Until it has the master data, start-up has popups of its own to show.
        if (_untold is { } error && BM.I.IsInitialized)
        {
            _untold = null;
            ShowKeepsFailing(error.Message);
        }
    }

    protected override void OnEnable() => PlayerSave.KeepsFailing += Warn;

    protected override void OnDisable() => PlayerSave.KeepsFailing -= Warn;

    private void Warn(DatabaseException error) => _untold = error;
}
