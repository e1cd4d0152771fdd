namespace VelvetDune.Game.Battle;

/// <summary>A number that changes at once for the rules, and a moment later for the eye.</summary>
internal sealed class EasedValue(ISceneMember owner, float start)
{
    private Tween? _tween;

    public float Actual { get; private set; } = start;
    public float Shown { get; private set; } = start;

    public void Reset(float value)
    {
        _tween?.Kill();
        Actual = Shown = value;
    }

    public void MoveTo(float value, float duration)
    {
        if (value == Actual) return;

        Actual = value;
        _tween?.Kill();
        _tween = Tween.Value(owner, Shown, value, duration, shown => Shown = shown);
    }
}
