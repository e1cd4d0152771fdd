/*
 * Covers and uncovers the screen, shows short-lived toasts, and flies copies of a counter's icon
 * to that counter. Init subscribes to two messages that raise toasts; other calls come straight
 * from code such as UIPresenter. Both fades work on one full-screen image, which also blocks
 * touches while it is a touch target. The overlay holds no balance: a fly-in only reports each
 * landing through callbacks, and the caller does the paying.
 */
namespace VelvetDune.Game.UI;

/// <summary>The topmost layer of a scene: fades, the cut-in, toasts, confetti, and the counters with their fly-ins.</summary>
public sealed class UIOverlay : BXSingletonComponent<UIOverlay>
{
    private const float ToastLifetime = 5;
    private const float ShortestScatter = 0.4f, ScatterStagger = 0.3f, FlightDuration = 0.3f;

    private bool _isInit;

    public UIOverlay() => IsDontDestroy = false;

    public required CutInView CutInView { get; init; }
    public required MoneyCountView MoneyCountView { get; init; }
    public required MoneyCountView DiamondCountView { get; init; }
    public required RectNode MoneyEffectSpreadRect { get; init; }
    public required Template<ParticleSystem> BlastConfetti { get; init; }
    public required RectNode BlastConfettiContainer { get; init; }
    public required RectNode AdNotReadyContainer { get; init; }
    public required Image WholeOverlayImage { get; init; }

    private static ParametersData Data => Parameters.Required.Data;

    public void Init()
    {
        // A second subscription would show every toast twice, so repeated calls stop here.
        if (_isInit)
            return;
        _isInit = true;
        MessageBroker.Receive<AdIsNotReadyMessage>().Subscribe(_ => ShowAdNotReadyMessage()).AddTo(this);
        MessageBroker.Receive<NewSkinGetMessage>().Subscribe(_ => ShowGetNewSkinMessage()).AddTo(this);
    }

    /// <summary>
    /// Fade paints the full colour and blocks touches at once, so the screen stays covered through
    /// the delay; touches return only when the tween completes.
    /// </summary>
    public Task FadeIn() => Fade(Data.FadeColor, Data.FadeColor.WithAlpha(0), Data.FadeInDuration)
        .SetEase(Data.FadeInEase).SetDelay(Data.FadeInDelay).OnComplete(() => WholeOverlayImage.IsTouchTarget = false).AsTask();

    /// <summary>Leaves the screen covered and deaf to touches.</summary>
    public Task FadeOut() =>
        Fade(Data.FadeColor.WithAlpha(0), Data.FadeColor, Data.FadeOutDuration).SetEase(Data.FadeOutEase).AsTask();

    /// <summary>
    /// The leaving sweep is timed from the start of the entry, not its end: with a fade of 1 s and
    /// a cut-in of 2 s, they start at 1 s and 3 s.
    /// </summary>
    public void ShowCutIn(string message1, string message2)
    {
        CutInView.SetMessage(message1, message2);
        // Both sweeps are made now, while the stage loads, so the frames of play in which they pass make nothing.
        new Sequence(this)
            .Insert(Data.FadeInDuration, CutInView.Enter())
            .Insert(Data.FadeInDuration + Data.BonusStageCutInDuration, CutInView.Leave());
    }

    public void ShowAdNotReadyMessage() => ShowToast(Parameters.Required.Prefabs.AdNotReady);

    public void ShowGetNewSkinMessage() => ShowToast(Parameters.Required.Prefabs.NewSkinGet);

    public void PlayMoneyEffect(int count, Action? onStepComplete = null, Action? onComplete = null) =>
        PlayMoneyEffect(count, MoneyCountView.MoneyEffectDestinationImage, onStepComplete, onComplete);

    public void PlayDiamondEffect(int count, Action? onStepComplete = null, Action? onComplete = null) =>
        PlayMoneyEffect(count, DiamondCountView.MoneyEffectDestinationImage, onStepComplete, onComplete);

    public void PlayBlastConfetti() => BlastConfetti.Instantiate(BlastConfettiContainer);

    /// <summary>
    /// UIPresenter calls this on every update; the view drops a count whose whole part is
    /// unchanged.
    /// </summary>
    public void SetMoneyCount(float count) => MoneyCountView.SetCount(count);

    public void SetDiamondCount(float count) => DiamondCountView.SetCount(count);

    public void SetDiamondCountActive(bool isActive) => DiamondCountView.Node.SetActive(isActive);

    private Tween Fade(Color from, Color to, float duration)
    {
        (WholeOverlayImage.Color, WholeOverlayImage.IsTouchTarget) = (from, true);
        return Tween.Value(WholeOverlayImage, () => from, to, duration, color => WholeOverlayImage.Color = color);
    }

    private void ShowToast(Template<RectNode> toast) => toast.Instantiate(AdNotReadyContainer).Destroy(ToastLifetime);

    /// <summary>Each icon scatters for longer than the one before, so the last one made is the last to arrive.</summary>
    private void PlayMoneyEffect(int count, Image destMoneyImage, Action? onStepComplete, Action? onComplete)
    {
        // With no icons the loop below makes nothing, so completion is reported here.
        // AddMoneyAndDiamondWithEffect relies on it when one reward is zero.
        if (count <= 0)
            onComplete?.Invoke();

        for (var i = 0; i < count; i++)
        {
            var icon = MoneyEffectSpreadRect.AddChild(destMoneyImage.Copy()).Node;
            var spot = Anchor.Center + 0.5f * Rng.InsideUnitCircle;
            // Of 20 icons the first scatters for 0.4 s and the last for 0.4 + 0.3 * 19 / 20 =
            // 0.685 s; each then flies for 0.3 s.
            var (scatter, isLast) = (ShortestScatter + ScatterStagger * i / count, i == count - 1);
            new Sequence(icon)
                .Append(Tween.Value(icon, () => Anchor.Center, spot, scatter, anchor => icon.At(anchor)).SetEase(Ease.OutBack))
                .Append(icon.TweenPosition(destMoneyImage.Node.Position, FlightDuration).SetEase(Ease.Linear))
                .OnComplete(() =>
                {
                    icon.Destroy();
                    // The step comes before the completion, so the last share has been paid by the
                    // time onComplete runs.
                    onStepComplete?.Invoke();
                    if (isLast)
                        onComplete?.Invoke();
                });
        }
    }
}
