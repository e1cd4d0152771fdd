/*
 * Counts consumed time up towards a total that is worked out anew each frame, since the timer
 * level, the timer-up buff and the skin can change it during play; the remaining time is the
 * difference. The clock moves only between StartTimer and EndPhase. Running out does not end the
 * phase by itself: EndPhase has to be called.
 */
namespace VelvetDune.Game.InGame;

/// <summary>The clock of the collect phase, and whether anything is left to collect.</summary>
public sealed class CollectPhaseModel : IDisposable
{
    private readonly CompositeDisposable _disposable = [];
    private readonly InGameModel _inGameModel;

    public CollectPhaseModel(InGameModel inGameModel)
    {
        _inGameModel = inGameModel;
        TotalTime = Derive(Observable.EveryUpdate().Select(_ => CalculateCurrentTotalTime()));
        // Built on TotalTime, which must therefore be assigned first.
        RemainingTime = Derive(TotalTime.CombineLatest(ConsumedTime, (total, consumed) => total - consumed));
        Observable.EveryUpdate().Subscribe(_ => Tick()).AddTo(_disposable);
        // While the field's total is still 0 this is true, as 0 >= 0; it means something only once
        // TotalPowerOnField is set.
        CollectedAllItems = Derive(inGameModel.PlayerPowerWithoutSpirit.CombineLatest(TotalPowerOnField, Reaches));
    }

    public ReactiveProperty<bool> IsStarted { get; } = new();
    public ReactiveProperty<bool> IsRevived { get; } = new();
    public ReactiveProperty<bool> IsPhaseEnded { get; } = new();

    public ReactiveProperty<float> ConsumedTime { get; } = new();
    public ReadOnlyReactiveProperty<float> TotalTime { get; }
    public ReadOnlyReactiveProperty<float> RemainingTime { get; }

    public ReactiveProperty<float> TotalPowerOnField { get; } = new();
    public ReadOnlyReactiveProperty<bool> CollectedAllItems { get; }

    public void StartTimer() => IsStarted.Value = true;

    public void EndPhase() => IsPhaseEnded.Value = true;

    public void Revive(float duration)
    {
        // With a total of 60 and a duration of 10, consumed becomes 50 and 10 seconds remain. It
        // is set before IsRevived, whose subscribers thus find the clock refilled.
        ConsumedTime.Value = TotalTime.CurrentValue - duration;
        IsRevived.Value = true;
    }

    public float CalculateCurrentTotalTime()
    {
        var timerUp = _inGameModel.TimerUpReward;
        // Asks IsUsed, not IsOngoing: IsOngoing reads the remaining time, which is itself derived
        // from this sum.
        return CurrentStage.TimerGrade(_inGameModel.TimerLevel.Value).Time
            + (timerUp.IsUsed ? timerUp.AdditionalTime : 0)
            + SkinEffectService.I.GetAddTimerValueOfSkin(_inGameModel.Chara.CurrentSkin);
    }

    public void Dispose() => _disposable.Dispose();

    // The two sums are added up in different orders, so they may differ in the last digit.
    private static bool Reaches(float collected, float total) => collected >= total || total - collected < 1e-6f * total;

    private void Tick()
    {
        // The cap at the total keeps a long last frame from pushing the remaining time below 0.
        if (IsStarted.Value && !IsPhaseEnded.Value)
            ConsumedTime.Value = MathF.Min(TotalTime.CurrentValue, ConsumedTime.Value + Time.Delta);
    }

    private ReadOnlyReactiveProperty<T> Derive<T>(Observable<T> values) where T : struct =>
        values.ToReadOnlyReactiveProperty().AddTo(_disposable);
}
