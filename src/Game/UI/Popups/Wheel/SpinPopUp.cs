/*
 * Runs a prize wheel whose result is known before it turns. Init wires the buttons and sets the
 * starting angle, and RefreshSpin supplies the items and the chosen one, which PlaySpin needs
 * before it can turn the wheel. While _isSpinning is set, the per-frame update stands still;
 * otherwise it swaps the free and the rewarded button and keeps the waiting time current. When the
 * turn completes, the buttons return and the caller receives the prize and the final angle.
 */
namespace VelvetDune.Game.UI;

public sealed class SpinPopUpParameter
{
    /// <summary>The wheel's angle as the popup opens, in degrees.</summary>
    public float InitialRotationValue { get; init; }

    public required Action OnClickRewardButton { get; init; }
    public required Action OnClickSpin { get; init; }
    public required Action OnClickClose { get; init; }
}

/// <summary>The prize wheel and its buttons. The prize is settled beforehand; the spin only stops on it.</summary>
public sealed class SpinPopUp : BaseMainPopUp, IUpdate
{
    private bool _isSpinning;
    private int _choiceIndex;
    /// <summary>
    /// The seconds last written, so that the label changes only when the number does. Null means
    /// that no wait is shown.
    /// </summary>
    private int? _shownWait;
    private IReadOnlyList<SpinItemDTO> _spinItems = [];

    public required Label TitleText { get; init; }
    public required PrizeWheel Wheel { get; init; }
    public required RectNode ButtonsScaleContainer { get; init; }
    public required Button SpinButton { get; init; }
    public required Button RewardButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Label FreeSpinWaitTimeMessage { get; init; }
    public required CanvasGroup FreeSpinWaitTimeMessageCanvasGroup { get; init; }

    /// <summary>What the next spin stops on; null on a wheel without prizes.</summary>
    public SpinItemDTO? Prize => _spinItems.ElementAtOrDefault(_choiceIndex);

    public void Init(SpinPopUpParameter parameter)
    {
        TitleText.Text = Data.SpinPopUpTitle;
        Wheel.Angle = parameter.InitialRotationValue;
        Bind(SpinButton, parameter.OnClickSpin);
        Bind(RewardButton, parameter.OnClickRewardButton);
        Bind(CloseButton, parameter.OnClickClose);
    }

    public void RefreshSpin(IReadOnlyList<SpinItemDTO> items, int choiceNumber)
    {
        _spinItems = items;
        // Turns an item number into a position on the wheel: among the numbers 11, 12 and 13, a
        // choice of 12 gives 1. A number that is not found gives 0, the first sector.
        _choiceIndex = items.Index().FirstOrDefault(slot => slot.Item.ItemNumber == choiceNumber).Index;
        Wheel.Fill(items);
    }

    /// <param name="onStop">Is given the prize and the wheel's angle, from 0 up to 360.</param>
    public void PlaySpin(Action<SpinItemDTO, float> onStop)
    {
        if (_isSpinning)
            throw new InvalidOperationException("回転中のスピンを回そうとしました");

        // Taken before the turn, so a RefreshSpin meanwhile does not alter what onStop receives.
        // On an empty wheel this throws before any button is locked or hidden.
        var prize = _spinItems[_choiceIndex];
        SetSpinning(true);
        CloseButton.Node.HideButton();
        ButtonsScaleContainer.HideButton();
        HideWaitTimeMessage();

        // Rounded up to whole turns, since a part of one would carry the wheel past its sector: 4
        // s at a speed of 1.2 gives 4.8, hence 5 turns.
        var extraTurns = (int)MathF.Ceiling(Data.SpinRotationDuration * Data.SpinRotationSpeed);
        Wheel.TurnTo(_choiceIndex, extraTurns, Data.SpinRotationDuration).SetEase(Data.SpinRotationEase).OnComplete(() =>
        {
            SetSpinning(false);
            CloseButton.Node.ShowButton(Data.SpinButtonShowDelay);
            ButtonsScaleContainer.ShowButton(Data.SpinButtonShowDelay);
            ShowWaitTimeMessage(Data.SpinWaitTimeMessageShowDelay);
            onStop(prize, Mathf.Repeat(Wheel.Angle, 360));
        });
    }

    void IUpdate.Update()
    {
        if (_isSpinning)
            return;

        var canSpin = SpinService.I.CanPlayFreeSpinOrRewardedSpin();
        // Has to look at ActiveSelf before it is set below. The button thus grows only on the
        // change from hidden to shown, instead of starting afresh each frame.
        if (canSpin && !SpinButton.Node.ActiveSelf)
            SpinButton.Node.ShowButton(delay: 0);
        SpinButton.Node.SetActive(canSpin);
        RewardButton.Node.SetActive(!canSpin);
        WriteWait(canSpin ? null : (int)SpinService.I.GetFreeSpinWaitTime());
    }

    private void HideWaitTimeMessage()
    {
        // A fade that is still waiting out its delay would otherwise bring the message back during
        // the spin.
        Tween.KillAll(FreeSpinWaitTimeMessageCanvasGroup);
        FreeSpinWaitTimeMessageCanvasGroup.Alpha = 0;
    }

    private void ShowWaitTimeMessage(float delay) => FreeSpinWaitTimeMessageCanvasGroup
        .TweenFade(1, Data.SpinWaitTimeMessageShowDuration).SetEase(Data.SpinWaitTimeMessageShowEase).SetDelay(delay);

    private void SetSpinning(bool isSpinning)
    {
        _isSpinning = isSpinning;
        CloseButton.Interactable = SpinButton.Interactable = RewardButton.Interactable = !isSpinning;
    }

    private void WriteWait(int? seconds)
    {
        if (seconds == _shownWait)
            return;
        _shownWait = seconds;
        FreeSpinWaitTimeMessage.Text = seconds is { } wait ? Data.FreeSpinWaitTimeMessage.Replace("{time}", Clock(wait)) : "";

        // 3725 seconds become 01H 02M 05S. The hours are not wrapped at a day, so 90000 seconds
        // give 25H.
        static string Clock(int left) => $"<size=125%>{left / 3600:D2}H {left / 60 % 60:D2}M {left % 60:D2}S</size>";
    }
}
