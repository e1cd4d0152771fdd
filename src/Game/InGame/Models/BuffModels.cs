namespace VelvetDune.Game.InGame;

/// <summary>A boon that lasts for a while, never beyond the collect phase. Every switch-on counts towards a mission.</summary>
public abstract class BaseBuffModel(InGameModel inGameModel, ChallengeType mission) : IDisposable
{
    private const float LongAgo = -100000;

    private readonly CompositeDisposable _disposable = [];

    public ReactiveProperty<double> ActivatedTime { get; } = new(LongAgo);
    public ReactiveProperty<double> ExpiredTime { get; } = new(LongAgo);

    /// <summary>Whether the buff has been switched on at any time in this attempt.</summary>
    public bool IsUsed { get; set; }

    public bool IsOngoing => IsUsed && Time.Now <= ExpiredTime.Value
        && inGameModel.CollectPhase is { RemainingTime.CurrentValue: > 0, IsPhaseEnded.Value: false };

    public ReadOnlyReactiveProperty<float> RemainingTime => field ??= EveryFrame(() => SecondsLeft);

    /// <summary>Falls from 1 to 0 over the buff's duration; a buff without an end stays at 1.</summary>
    public ReadOnlyReactiveProperty<float> RemainingRate => field ??= EveryFrame(() => Duration switch
    {
        <= 0 => 0,
        float.PositiveInfinity => 1,
        _ => SecondsLeft / Duration,
    });

    protected virtual float DefaultDuration => float.PositiveInfinity;

    private float Duration => (float)(ExpiredTime.Value - ActivatedTime.Value);
    private float SecondsLeft => (float)Math.Max(0, ExpiredTime.Value - Time.Now);

    public void Activate(float? duration = null)
    {
        IsUsed = true;
        ActivatedTime.Value = Time.Now;
        ExpiredTime.Value = Time.Now + (duration ?? DefaultDuration);
        MissionChallengeService.I.UpdateProgressCounts(mission, 1);
    }

    public void Deactivate() => ExpiredTime.Value = Time.Now;

    public void Dispose() => _disposable.Dispose();

    private ReadOnlyReactiveProperty<float> EveryFrame(Func<float> read) =>
        Observable.EveryUpdate().Select(_ => read()).ToReadOnlyReactiveProperty(read()).AddTo(_disposable);
}

/// <summary>Lengthens the collect phase, once however often it is switched on.</summary>
public sealed class TimerUpRewardModel(InGameModel model) : BaseBuffModel(model, ChallengeType.GetTimer)
{
    public float AdditionalTime { get; } = Parameters.Required.Data.RewardSideTimerUpSeconds;
}

/// <summary>Pulls light blocks towards the hero.</summary>
public sealed class MagnetRewardModel(InGameModel model) : BaseBuffModel(model, ChallengeType.GetMagnet);

/// <summary>Makes the hero run faster.</summary>
public sealed class SpeedUpRewardModel(InGameModel model) : BaseBuffModel(model, ChallengeType.GetSpeedUp);

/// <summary>Makes the hero stronger than anything on the field.</summary>
public sealed class InvincibleModel(InGameModel model) : BaseBuffModel(model, ChallengeType.GetInvincible)
{
    protected override float DefaultDuration => Parameters.Required.Data.InvincibleBuffDuration;
}

/// <summary>Puts the hero on a scooter, which the missions count as a speed-up.</summary>
public sealed class VehicleModel(InGameModel model) : BaseBuffModel(model, ChallengeType.GetSpeedUp)
{
    protected override float DefaultDuration => Parameters.Required.Data.VehicleBuffDuration;
}
