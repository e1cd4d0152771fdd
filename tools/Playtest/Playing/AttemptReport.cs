using R3;

namespace VelvetDune.Playtest;

/// <summary>
/// How an attempt went. Money and diamonds are the saved balances; seconds run from the first steer to the result.
/// </summary>
public sealed record AttemptReport(
    int Cumulative, int Stage, int Attempt, string Battle, double Ratio, bool Won, double Money, int Diamonds, double Seconds);

/// <summary>Watches one attempt, to report on it when it is over.</summary>
internal sealed class AttemptLog : IDisposable
{
    private readonly IDisposable _watching;
    private AttemptReport _report;
    private double _startedAt;

    public AttemptLog(InGameModel model)
    {
        _report = new(ProgressService.I.CumulativeStageNumber, model.StageNumber, model.AttemptCount.Value,
            "", 0, false, 0, 0, 0);
        _watching = Disposable.Combine(
            model.CollectPhase.IsStarted.Where(isStarted => isStarted).Subscribe(_ => _startedAt = Time.Now),
            MessageBroker.Receive<RequestResultMessage>().Subscribe(_ => NoteResult(model)));
    }

    public AttemptReport Report()
    {
        var saved = ProgressService.I.GetCurrentProgress();
        return _report with { Money = Math.Round(saved.Money, 2), Diamonds = saved.Diamond };
    }

    public void Dispose() => _watching.Dispose();

    private void NoteResult(InGameModel model)
    {
        var result = StageResult.Of(model);
        _report = _report with
        {
            Battle = model.BattlePhase.BattleType.ToString(),
            // Rounded down, so that a narrow loss never reads as a ratio of 1.
            Ratio = Math.Round(result.PowerRate, 3, MidpointRounding.ToZero),
            Won = result.IsWin,
            Seconds = Math.Round(Time.Now - _startedAt, 1),
        };
    }
}
