namespace VelvetDune.Game.Shell;

/// <summary>Tells the player about trouble with the save: at start-up, and the first time that a write fails in play.</summary>
public sealed class SaveNotice : Component
{
    private bool _hasWarned;

    public static CommonPopup Show(SaveProblem problem)
    {
        var (title, advice) = problem.Kind switch
        {
            SaveProblemKind.MovedAside =>
                ("Fresh start", "Your save could not be read, so a new game begins. The old file is kept at"),
            SaveProblemKind.CannotOpen =>
                ("Cannot load", "Your save cannot be opened. It is unchanged: close whatever is using it and start again."),
            _ => ("Cannot save", "Your progress cannot be saved. Check that the disk has room and can be written to."),
        };
        return CommonPopup.Notice(title, $"{advice}\n\n{problem.Detail}");
    }

    protected override void OnEnable() => SQLiteHelper.I.WriteFailed += Warn;

    protected override void OnDisable() => SQLiteHelper.I.WriteFailed -= Warn;

    private void Warn(DatabaseException error)
    {
        // Until it has the master data, start-up reports its own failures.
        if (_hasWarned || !BM.I.IsInitialized) return;

        _hasWarned = true;
        Show(new SaveProblem(SaveProblemKind.CannotWrite, error.Message));
    }
}
