namespace VelvetDune.Game.Battle;

/// <summary>Counts taps into effort, which is spent at 1. A stronger lifter has more taps in him.</summary>
public sealed class WeightLiftingBattleInputCalculator(ParametersData data, ISceneMember owner)
{
    private readonly EasedValue _currentProgress = new(owner, 0);
    private float _powerRatio;
    private int _tapCount;

    public void StartFighting(float powerRatio)
    {
        (_powerRatio, _tapCount) = (powerRatio, 0);
        _currentProgress.Reset(0);
    }

    public void Tap()
    {
        var required = Mathf.Lerp(
            data.BattleWeightLiftingRequiredTapCountZeroPower, data.BattleWeightLiftingRequiredTapCountWin, _powerRatio);
        _currentProgress.MoveTo(++_tapCount / required, data.BattleWeightLiftingTapApplyDuration);
    }

    public float GetProgress() => Mathf.Clamp01(_currentProgress.Shown);
}
