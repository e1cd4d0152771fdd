namespace VelvetDune.Game.UI;

/// <summary>The stage's clock, carried over the hero's head.</summary>
public sealed class RemainingTimeView : Widget, ILateUpdate
{
    private Vector3? _worldPosition;

    public required RectNode WholeContainer { get; init; }
    public required Label TimeText { get; init; }
    public required RectNode MoveContainer { get; init; }
    public required Image SurroundingGauge { get; init; }

    public void SetTime(float remainingTime, float totalTime)
    {
        var data = Parameters.Required.Data;
        var share = totalTime > 0 ? Mathf.Clamp01(remainingTime / totalTime) : 0;
        SurroundingGauge.FillAmount = share;
        SurroundingGauge.Color = share >= data.TimerColorChangeRate1 ? data.TimerGaugeColor1
            : share >= data.TimerColorChangeRate2 ? data.TimerGaugeColor2
            : data.TimerGaugeColor3;

        var (minutes, seconds) = Math.DivRem(Math.Max(0, (int)remainingTime), 60);
        Span<char> text = stackalloc char[16];
        minutes.TryFormat(text, out var length);
        text[length++] = ':';
        seconds.TryFormat(text[length..], out var digits, "D2");
        TimeText.SetText(text[..(length + digits)]);
    }

    public void SetPositionByWorldPosition(Vector3 worldPosition) => _worldPosition = worldPosition;

    public void PlayIncreaseTimeEffect(float diffSeconds)
    {
        MoveContainer.Pulse();
        var effect = Parameters.Required.Prefabs.UpgradeTimerEffect;
        effect.Instantiate(TimeText.Node.Position, Quaternion.Identity, Node).Play(diffSeconds);
    }

    /// <summary>
    /// Keeps a hidden copy of the seconds that rise from the clock, so that their letters are painted as the stage loads and
    /// not in the frame in which the first time is gained.
    /// </summary>
    public void PaintGainAhead() => Parameters.Required.Prefabs.UpgradeTimerEffect.Instantiate(Node);

    public void Hide() => WholeContainer.SetActive(false);

    // Placed once the camera has moved, or the clock would trail a frame behind the hero.
    void ILateUpdate.LateUpdate()
    {
        if (_worldPosition is { } point)
            MoveContainer.PlaceOver(point);
    }
}

/// <summary>The seconds just gained, rising from the clock.</summary>
public sealed class UpgradeTimerEffect : Widget
{
    public required Label Text { get; init; }

    public void Play(float diffSeconds)
    {
        var data = Parameters.Required.Data;
        Text.Text = $"+{(int)diffSeconds}s";
        Node.RiseAndFade(Text, data.UpgradeTimerEffectLocalMoveY, data.UpgradeTimerEffectDuration, data.UpgradeTimerEffectEase);
    }

    protected override void Awake() => Node.SetActive(false);
}
