/*
 * Presents the outcome of an attempt in stages and ends with a choice about the money. Init stores
 * the result and wires the buttons, and has to run before Show, which reads that result at once.
 * Show writes the texts and shrinks the parts to nothing; the base popup's callback then starts
 * Reveal, which awaits one group of tweens after another. Whether the stage has roulette rows
 * decides the ending: the gauge with a way to decline, or a plain next button. DisableInteractions
 * can cut in during the reveal, and leaves _isSettled for it to read.
 */
namespace VelvetDune.Game.UI;

public sealed class ResultPopUpParameter
{
    public bool IsBonusStage { get; init; }
    public bool IsWin { get; init; }

    /// <summary>The power collected, as a share of the boss's.</summary>
    public float PowerRate { get; init; }

    public float BaseMoney { get; init; }

    /// <summary>What is paid without a multiplier.</summary>
    public float TotalMoney { get; init; }

    public int Diamond { get; init; }
    public required Action OnClickNext { get; init; }

    /// <summary>Is given the multiplier under the arrow.</summary>
    public required Action<float> OnClickClaimReward { get; init; }
}

/// <summary>One of the two forms that the result's last line takes.</summary>
public sealed record ResultTotal(RectNode Container, RectNode Frame, Label MoneyText);

/// <summary>Closes an attempt: reveals what it earned line by line, then offers to multiply the money or to go on.</summary>
public sealed class ResultPopUp : BaseMainPopUp
{
    private const string MoneyPrefix = "<size=80%><sprite name=money></size> ";
    private const string DiamondPrefix = "<size=80%><sprite name=diamond></size> ";
    private const string PowerRateSuffix = "<size=60%>%";

    private ResultPopUpParameter? _parameter;
    /// <summary>
    /// PrepareChoice sets the first on each Show; until then there is no segment to stop on.
    /// DisableInteractions raises the second, and nothing here lowers it.
    /// </summary>
    private bool _rouletteIsInitialized, _isSettled;

    public required RectNode WinHeader { get; init; }
    public required RectNode LoseHeader { get; init; }
    public required RectNode BonusLevelContainer { get; init; }
    public required RectNode BaseMoneyContainer { get; init; }
    public required Label BaseMoneyText { get; init; }
    public required RectNode PowerRateContainer { get; init; }
    public required Label PowerRateText { get; init; }
    public required ResultTotal TotalMoneyOnly { get; init; }
    public required ResultTotal TotalMoneyAndDiamond { get; init; }
    public required Label TotalDiamondText { get; init; }
    public required Button NextButton { get; init; }
    public required Label NextButtonText { get; init; }
    public required Button ClaimRewardButton { get; init; }
    public required Label ClaimRewardButtonText { get; init; }
    public required RectNode RouletteContainer { get; init; }
    public required RouletteView Roulette { get; init; }
    public required NoThanks NoThanks { get; init; }

    private ResultPopUpParameter Result => _parameter ?? throw new InvalidOperationException("The popup has no result to show.");
    /// <summary>
    /// The form that is shown and animated; PrepareLines switches the other off. A Diamond of 0
    /// picks the money-only form, a Diamond of 5 the one with both.
    /// </summary>
    private ResultTotal Total => Result.Diamond > 0 ? TotalMoneyAndDiamond : TotalMoneyOnly;

    public void Init(ResultPopUpParameter parameter)
    {
        _parameter = parameter;
        Bind(NextButton, parameter.OnClickNext);
        Bind(NoThanks.Button, parameter.OnClickNext);
        // The arrow stops at the tap, so the multiplier handed over is the one under it. When
        // DisableInteractions calls StopArrow later, the result is the same, since a stopped arrow
        // keeps its place.
        Bind(ClaimRewardButton, () => parameter.OnClickClaimReward(Roulette.StopArrow()));
        Roulette.OnUpdateBonusRate.Subscribe(WriteClaim).AddTo(this);
    }

    /// <summary>
    /// The parts are shrunk before the base popup opens, or they could be seen at full size first.
    /// onComplete is held back until Reveal has ended, not just until the popup is open.
    /// </summary>
    public override void Show(Action? onComplete = null)
    {
        Celebrate(Data.ResultPopupShowSEName);
        PrepareLines();
        PrepareChoice();
        base.Show(() => Reveal(onComplete).Forget());
    }

    /// <summary>
    /// The flag matters while Reveal is still running, which checks it before bringing in NoThanks.
    /// The gauge is stopped only if it was filled, because StopArrow indexes the list of segments.
    /// </summary>
    public void DisableInteractions()
    {
        (_isSettled, NextButton.Interactable, ClaimRewardButton.Interactable) = (true, false, false);
        NoThanks.Disable();
        if (_rouletteIsInitialized)
            Roulette.StopArrow();
    }

    private void PrepareLines()
    {
        WinHeader.SetActive(Result.IsWin);
        LoseHeader.SetActive(!Result.IsWin);
        TotalMoneyOnly.Container.SetActive(Total == TotalMoneyOnly);
        TotalMoneyAndDiamond.Container.SetActive(Total == TotalMoneyAndDiamond);
        foreach (var part in (RectNode[])[BaseMoneyContainer, PowerRateContainer, BonusLevelContainer, Total.Frame])
            part.Collapse();

        BaseMoneyText.Text = NumberUtil.Shorten(Result.BaseMoney);
        WritePowerRate(0);
        // RevealBonusLines counts the total up from 0, whereas RevealBattleLines only pops its
        // frame, so a battle's total has to be written in full here.
        WriteTotal(Result.IsBonusStage ? 0 : 1);
    }

    private void PrepareChoice()
    {
        var rows = RouletteService.I.GetRouletteConfigs(Parameters.Required.Stage.RouletteConfig);
        _rouletteIsInitialized = rows.Count > 0;
        RouletteContainer.SetActive(_rouletteIsInitialized);
        RouletteContainer.Collapse();
        NoThanks.Conceal();
        NextButton.Node.Collapse();
        NextButtonText.Text = Result.IsWin ? Data.ResultPopupNextButtonWin : Data.ResultPopupNextButtonLose;
        if (!_rouletteIsInitialized)
            return;

        // The configured rates are weights, while the gauge needs shares of 100: rates of 1, 1 and
        // 2 add up to 4 and become 25, 25 and 50.
        var whole = rows.Sum(row => row.DisplayRate);
        Roulette.Init([.. rows.Select(row =>
            new RouletteItemConfig(100f * row.DisplayRate / whole, row.MagnifyRate, BXUtil.GetColorFromCode(row.Color)))]);

        // The gauge tells only of changes, and its first segment may be wide enough for the arrow to start in it.
        WriteClaim(rows[0].MagnifyRate);
    }

    private async Task Reveal(Action? onComplete)
    {
        await (Result.IsBonusStage ? RevealBonusLines() : RevealBattleLines());
        await (_rouletteIsInitialized ? RevealRoulette() : RevealNextButton());
        // Read only after the awaits, because DisableInteractions can run while the gauge is still
        // growing. onComplete is called either way.
        if (_rouletteIsInitialized && !_isSettled)
            await NoThanks.Reveal(Data.ResultPopUpNoThanksDelay);
        onComplete?.Invoke();
    }

    private Sequence RevealBonusLines() => new Sequence(this)
        .Append(Pop(BonusLevelContainer))
        .Append(Pop(Total.Frame)).Join(CountUp(1, WriteTotal))
        .Append(Punch(Total.MoneyText)).Join(Punch(TotalDiamondText));

    private Sequence RevealBattleLines() => new Sequence(this)
        .Append(Pop(BaseMoneyContainer))
        .Append(Pop(PowerRateContainer)).Join(CountUp(Result.PowerRate, WritePowerRate))
        .Append(Pop(Total.Frame));

    private Tween RevealRoulette() => RouletteContainer
        .Grow(Data.ResultPopUpRouletteScaleDuration, Data.ResultPopUpRouletteScaleEase)
        .SetDelay(Data.ResultPopUpRouletteScaleDelay);

    /// <summary>
    /// The sequence ends although the button pulses on: StartPulse contributes only its first ease,
    /// and starts the endless loop as a separate tween when that completes. A loop inside the
    /// sequence would keep Reveal waiting.
    /// </summary>
    private Sequence RevealNextButton() => new Sequence(this)
        .AppendInterval(Data.ResultPopUpButtonScaleDelay)
        .Append(NextButton.Node.Grow(Data.ResultPopUpButtonScaleDuration, Data.ResultPopUpButtonScaleEase))
        .Append(NextButton.Node.StartPulse(Data.ResultPopUpNextButtonYoyoScale, Data.ResultPopUpNextButtonYoyoDuration));

    private static Tween Pop(RectNode line) =>
        line.Grow(Data.ResultPopUpContainerScaleDuration, Data.ResultPopUpContainerScaleEase);

    private static Tween Punch(Label label) => label.Node
        .PunchScale(new(Data.ResultPopUpBonusMoneyPunchScaleSize), Data.ResultPopUpBonusMoneyPunchScaleDuration, swings: 1)
        .SetEase(Ease.OutQuart);

    /// <summary>
    /// Joined to a Pop, so its delay is a fraction of that pop's duration: a timing of 0.5 with a
    /// pop of 0.4 s starts the count 0.2 s in.
    /// </summary>
    private Tween CountUp(float to, Action<float> write) => Tween.Value(this, 0, to, Data.ResultPopUpCountUpDuration, write)
        .SetEase(Data.ResultPopUpCountUpEase)
        .SetDelay(Data.ResultPopUpCountUpTiming * Data.ResultPopUpContainerScaleDuration);

    /// <summary>
    /// The cast drops the fraction, so a rate of 0.999 reads 99, and 100 does not appear early.
    /// </summary>
    private void WritePowerRate(float rate) => PowerRateText.Text = $"{(long)(rate * 100)}{PowerRateSuffix}";

    /// <summary>
    /// The share scales both amounts alike: at 0.5, 300 money and 4 diamonds are written as 150 and
    /// 2.
    /// </summary>
    private void WriteTotal(float share)
    {
        Total.MoneyText.Text = MoneyPrefix + NumberUtil.Shorten(Result.TotalMoney * share);
        TotalDiamondText.Text = DiamondPrefix + NumberUtil.Shorten(Result.Diamond * share);
    }

    private void WriteClaim(float multiplier) =>
        ClaimRewardButtonText.Text = MoneyPrefix + NumberUtil.Shorten(Result.TotalMoney * multiplier);
}
