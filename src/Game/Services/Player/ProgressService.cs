namespace VelvetDune.Game.Services;

/// <summary>Guards the player's money, diamonds and upgrades at the current stage.</summary>
public sealed class ProgressService : Singleton<ProgressService>
{
    private bool _ignoreUpdatesUntilNextInit;

    private static PlayerProgressDAO Table => DBModel.I.Player.PlayerProgress;

    /// <summary>Stages won plus the one in progress; unlike the stage number, it keeps rising when stages repeat.</summary>
    public int CumulativeStageNumber => DBModel.I.Player.PlayerAnalytics.Row.CumulativeStageClearCount + 1;

    public int AttemptCount => Table.Row.AttemptCount;

    public bool ShouldShowButtonTutorialInNextUpgradePhase { get; private set; }

    public void Init()
    {
        _ignoreUpdatesUntilNextInit = false;
        if (Table.Row.IsInitialized) return;

        // Swapped in memory and not read back, so that play starts at level 1 even when the save cannot be written.
        Table.Cache[0] = new PlayerProgressDTO { Id = Table.Row.Id, IsInitialized = true };
        Table.SaveAll();
    }

    public PlayerProgressDTO GetCurrentProgress() => Table.Row;

    public void UpdateProgress(Action<PlayerProgressDTO>? updater = null)
    {
        if (_ignoreUpdatesUntilNextInit) return;
        updater?.Invoke(Table.Row);
        Table.SaveAll();
    }

    /// <summary>Keeps a late save from the scene that is closing from undoing the result of the game.</summary>
    public void IgnoreUpdatesUntilNextInit() => _ignoreUpdatesUntilNextInit = true;

    public void SetShowButtonTutorialInNextUpgradePhase(bool shouldShow) =>
        ShouldShowButtonTutorialInNextUpgradePhase = shouldShow;
}
