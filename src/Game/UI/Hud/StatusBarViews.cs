/*
 * Shows the hero's power as a bar whose fill and number marker share one scale, RateOf. Init sets
 * that scale and must come before any power is shown; SetCurrentPower then eases towards each new
 * value, with ShowCurrentPower drawing the steps. From the second attempt on, the best power is
 * marked on the same scale.
 */
using System.Globalization;

namespace VelvetDune.Game.UI;

/// <summary>The stage, the attempt, and a bar that fills with the hero's power up to the boss's.</summary>
public sealed class MainStatusBarView : Widget
{
    private const float EaseDuration = 0.2f;

    /// <summary>
    /// The displayed value moves while the tween runs; the actual one is the goal it runs to.
    /// </summary>
    private float _displayingCurrentPower, _actualCurrentPower, _maxPower;
    private Tween? _currentPowerTween;

    public required Label StageText { get; init; }
    public required Label AttemptCountText { get; init; }
    public required Label CurrentPowerText { get; init; }
    public required RectNode CurrentPowerTextContainer { get; init; }
    public required Label BestPowerText { get; init; }
    public required RectNode BestPowerTextContainer { get; init; }
    public required Image CurrentPowerFillImage { get; init; }
    public required RectNode ConfettiContainer { get; init; }

    public void Init(int cumulativeStageNumber, int attemptCount, float maxPower, float bestPower)
    {
        StageText.Text = $"{cumulativeStageNumber}";
        AttemptCountText.Text = $"ATTEMPT : {attemptCount}";
        _maxPower = maxPower;
        ShowCurrentPower(0);
        if (attemptCount <= 1)
        {
            HideBestPower();
            return;
        }
        Mark(BestPowerTextContainer, BestPowerText, bestPower);
        BestPowerTextContainer.SetActive(true);
    }

    public void HideBestPower() => BestPowerTextContainer.SetActive(false);

    public void SetCurrentPower(float power)
    {
        if (power == _actualCurrentPower)
            return;
        _actualCurrentPower = power;
        _currentPowerTween?.Kill();
        // Starts from what is on screen, so a tween from 0 to 100 that is cut off at 60 goes on
        // from 60 to the new goal without a jump.
        _currentPowerTween = Tween.Value(this, _displayingCurrentPower, power, EaseDuration, ShowCurrentPower);
    }

    public void EmitConfetti() => Parameters.Required.Prefabs.UIConfetti.Instantiate(ConfettiContainer);

    private void ShowCurrentPower(float power)
    {
        _displayingCurrentPower = power;
        CurrentPowerFillImage.FillAmount = RateOf(power);
        Mark(CurrentPowerTextContainer, CurrentPowerText, power);
    }

    private void Mark(RectNode holder, Label label, float power)
    {
        // Equal anchors pin the holder to one point of its parent's width: a power of 50 out of
        // 200 puts it at 0.25.
        holder.AnchorMin = holder.AnchorMax = holder.AnchorMin with { X = RateOf(power) };
        Span<char> text = stackalloc char[48];
        power.TryFormat(text, out var length, "F1", CultureInfo.InvariantCulture);
        label.SetText(text[..length]);
    }

    /// <summary>
    /// Power above the maximum is clamped, so the bar stops at full while the number goes on
    /// rising. A maximum of zero counts as full, which avoids a division by zero.
    /// </summary>
    private float RateOf(float power) => _maxPower > 0 ? Mathf.Clamp01(power / _maxPower) : 1;
}

/// <summary>Stands in for the power bar on a stage without a boss.</summary>
public sealed class BonusStageStatusBarView : Widget
{
    public required Label StageText { get; init; }

    public void Init(int cumulativeStageNumber) => StageText.Text = $"LEVEL {cumulativeStageNumber}";
}
