/*
 * Binds the model of one attempt to the HUD's views and buttons. Init must run first: it stores
 * the model, settles the swipe hint and calls the Bind methods, whose subscriptions carry the rest
 * of the attempt. Values flow from the model to the clock and the status bar, while taps flow back
 * as messages, saved settings, purchases or rewards. The first start of the collect phase triggers
 * ClearTheWay, which removes what is meant only for the time before play.
 */
namespace VelvetDune.Game.UI;

/// <summary>Drives the HUD through one attempt: shows the model and turns taps into purchases, rewards and messages.</summary>
public sealed partial class MainUIPresenter : BXSingletonComponent<MainUIPresenter>
{
    public MainUIPresenter() => IsDontDestroy = false;

    public required Button SettingButton { get; init; }
    public required Button RetryButton { get; init; }
    public required Button ToggleZoomButton { get; init; }

    /// <summary>Lies on the zoom button while a tap would bring the camera back in.</summary>
    public required Node ZoomInMark { get; init; }

    public required MainStatusBarView MainStatusBar { get; init; }
    public required BonusStageStatusBarView BonusStageStatusBar { get; init; }
    public required RemainingTimeView RemainingTime { get; init; }
    public required CanvasGroup SwipeTutorial { get; init; }

    private static int CumulativeStage => ProgressService.I.CumulativeStageNumber;

    private InGameModel Model { get => field ?? throw new InvalidOperationException("The HUD has no model before Init."); set; }

    private CollectPhaseModel Phase => Model.CollectPhase;

    public void Init(InGameModel model)
    {
        Model = model;
        // The hint belongs to the first attempt at the first stage; otherwise it is hidden
        // explicitly, whatever state it was in.
        if (CumulativeStage == 1 && model.AttemptCount.Value == 1)
            ShowSwipeTutorial();
        else
            HideSwipeTutorial();
        BindTimer();
        BindRetryButton();
        BindZoomButton();
        BindUpgrades();
        BindStatusBar();
        BindSideRewards();
        BindMenuButtons();
        // Subscribed after the Bind methods, so the buttons are already set up should the phase
        // count as started by now. Take(1) lets it happen once per Init.
        Phase.IsStarted.Where(isStarted => isStarted).Take(1).Subscribe(_ => ClearTheWay()).AddTo(this);
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void ShowSwipeTutorial() => SwipeTutorial.Node.SetActive(true);

    public void HideSwipeTutorial() => SwipeTutorial.Node.SetActive(false);

    public void PlayIncreaseTimeEffect(float diffSeconds) => RemainingTime.PlayIncreaseTimeEffect(diffSeconds);

    public void PaintTimeGainAhead() => RemainingTime.PaintGainAhead();

    public void SetRemainingTimeViewPosition(Vector3 pos) => RemainingTime.SetPositionByWorldPosition(pos);

    public Observable<Unit> OnClickSettingButtonAsObservable() => SettingButton.OnClick;

    private void BindTimer()
    {
        if (!Model.Stage.ShowTimer)
            RemainingTime.Hide();
        Phase.RemainingTime.CombineLatest(Phase.TotalTime, (remaining, total) => (remaining, total))
            .Subscribe(time => RemainingTime.SetTime(time.remaining, time.total)).AddTo(this);
    }

    /// <summary>The retry button takes the settings button's place, which is not given back.</summary>
    private void BindRetryButton()
    {
        // True from the first touch until the phase ends or the clock reaches zero, whichever
        // comes first.
        Phase.IsStarted
            .CombineLatest(Phase.IsPhaseEnded, Phase.RemainingTime, (started, ended, left) => started && !ended && left > 0)
            .Subscribe(isCollecting =>
            {
                RetryButton.Node.SetActive(isCollecting && Model.Stage.ShowRetryButton);
                // Asks the retry button itself, so on a stage that does not show one the settings
                // button stays.
                if (RetryButton.Node.ActiveSelf)
                    SettingButton.Node.SetActive(false);
            }).AddTo(this);
        RetryButton.OnClick.Subscribe(_ => MessageBroker.Publish(new RetryGameMessage())).AddTo(this);
    }

    private void BindZoomButton()
    {
        ZoomInMark.SetActive(PlayerService.I.IsZoomedOut);
        ToggleZoomButton.OnClick.Subscribe(_ =>
        {
            // The saved flag is the one source of the zoom state: a tap flips it, and the camera
            // and the mark then follow the same value.
            var isZoomedOut = !PlayerService.I.IsZoomedOut;
            PlayerService.I.SetZoomedOut(isZoomedOut);
            CameraController.Required.UpdateMainCameraZoomOut(isZoomedOut, withMotion: true);
            ZoomInMark.SetActive(isZoomedOut);
        }).AddTo(this);
    }

    private void BindStatusBar()
    {
        MainStatusBar.Node.SetActive(!Model.Stage.IsBonusStage);
        BonusStageStatusBar.Node.SetActive(Model.Stage.IsBonusStage);
        // A bonus stage shows no boss bar, so the power and confetti subscriptions below are not
        // made.
        if (Model.Stage.IsBonusStage)
        {
            BonusStageStatusBar.Init(CumulativeStage);
            return;
        }

        var enemyPower = Model.EnemyPower;
        MainStatusBar.Init(CumulativeStage, Model.AttemptCount.Value, enemyPower, Model.BestCollectedPower.Value);
        // Passes a value on once a frame has gone by without a newer one, so several gains in one
        // frame start a single tween.
        Model.PlayerPower.DebounceFrame(1).Subscribe(MainStatusBar.SetCurrentPower).AddTo(this);
        // Watches the model directly, not the debounced value, and fires once, even if the power
        // later falls and rises again.
        this.EveryUpdate().Where(_ => Phase.IsStarted.Value && Model.PlayerPower.CurrentValue >= enemyPower).Take(1)
            .Subscribe(_ => MainStatusBar.EmitConfetti());
    }

    private void ClearTheWay()
    {
        // A hand left over a button that has shrunk away could never be dismissed.
        TutorialOverlay.I?.Hide();
        HideSwipeTutorial();
        UpgradeButtons.Minimize(withMotion: true);
        MinimizeMenuButtons();
    }
}
