/*
 * Offers extra time against a countdown that drains a bar and cancels the offer at its end. Init
 * stores the terms, Show starts the entry, and the clock starts only when that entry completes.
 */
using System.Globalization;

namespace VelvetDune.Game.UI;

public sealed class RevivePopUpParameter
{
    public required Action OnClaim { get; init; }

    /// <summary>Also called when the offer runs out.</summary>
    public required Action OnCancel { get; init; }

    public float Timeout { get; init; }
    public float AdditionalTime { get; init; }
}

/// <summary>Offers more time for a video, until its bar has drained.</summary>
public sealed class RevivePopUp : BaseMainPopUp, IUpdate
{
    private const string DurationPrefix = "<voffset=6px>+</voffset> ";

    private RevivePopUpParameter? _parameter;
    /// <summary>
    /// Null while no countdown runs, which makes Update do nothing.
    /// </summary>
    private float? _timeLeft;

    public required Button ClaimButton { get; init; }
    public required Button CancelButton { get; init; }
    public required Image TimeFillImage { get; init; }
    public required Label DurationText { get; init; }

    public void Init(RevivePopUpParameter parameter)
    {
        _parameter = parameter;
        // The invariant culture keeps the decimal point, so 2.5 reads "2.5s" on every device.
        DurationText.Text = string.Create(CultureInfo.InvariantCulture, $"{DurationPrefix}{parameter.AdditionalTime}s");
        Bind(ClaimButton, parameter.OnClaim);
        Bind(CancelButton, parameter.OnCancel);
    }

    public override void Show(Action? onComplete = null)
    {
        HapticsUtil.Play(VibrateType.Medium);
        TimeFillImage.FillAmount = 1;
        base.Show(() =>
        {
            _timeLeft = _parameter?.Timeout;
            onComplete?.Invoke();
        });
    }

    void IUpdate.Update()
    {
        if (_parameter is null || _timeLeft is not { } left)
            return;

        // The update that takes the time below zero only draws the bar; the next one cancels.
        if (left >= 0)
        {
            _timeLeft = left -= Time.Delta;
            TimeFillImage.FillAmount = left / _parameter.Timeout;
        }
        else
        {
            (_timeLeft, TimeFillImage.FillAmount) = (null, 0);
            // The countdown is cleared before this call, so running out cancels only once.
            _parameter.OnCancel();
        }
    }

    /// <summary>
    /// Drops a countdown cut short, so that it cannot resume before the next entry completes.
    /// </summary>
    protected override void OnDisable() => _timeLeft = null;
}
