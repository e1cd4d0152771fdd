/*
 * Drives one attempt from Awake to the loading of the next scene. Awake builds the model through
 * Init and hands it to the scene and the UI; from then on the work comes from subscriptions made
 * in Bind: a save every five seconds, a save on pause, and the end or retry message. Both messages
 * go through Leave, which starts either EndGame or RetryGame once. Each shows an ad if one is due,
 * fades out, saves and loads a scene, and OnDestroy saves a last time.
 */
using R3;

namespace VelvetDune.Game.InGame;

/// <summary>One attempt at a stage: sets the scene going, keeps the attempt saved, and leaves for the next scene.</summary>
public sealed class InGamePresenter : Component, IScenePresenter
{
    private static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(5), BannerInterval = TimeSpan.FromSeconds(10);

    private InGameModel? _model;
    private bool _isLeaving;

    public required InGameSceneVM InGameSceneVM { get; init; }
    public required UIPresenter UIPresenter { get; init; }

    public InGameModel Model => _model ?? throw new InvalidOperationException("The attempt has not been set up.");

    private static ParametersData Data => Parameters.Required.Data;

    protected override void Awake()
    {
        Time.Scale = 1;
        BXPopupManager.Required.HideWallet();
        BXPopupManager.Required.HideLoading();
        AdService.I.ShowBannerBottom();
        // Has to come before the calls below that take Model, since the getter throws until Init
        // has set _model.
        Init();
        AnalyticsService.I.SendStartEventIfNotYet(ProgressService.I.CumulativeStageNumber, ProgressService.I.AttemptCount);

        InGameSceneVM.Init(Model);
        UIOverlay.I?.Init();
        UIPresenter.Init(Model);
        MainUIPresenter.Required.Init(Model);
        BattleUIPresenter.Required.Init(Model);
        SkinSceneAdapter.Required.Init(Model);

        PlayerService.I.UpdateLoginMissionCount();
        PlayerService.I.SetSeVolume(Data.SEVolume);
        PlayMainMusic();
        UIOverlay.I?.FadeIn().Forget();
    }

    protected override void OnDestroy()
    {
        // Without a model, Awake never got as far as creating one, so there is nothing to save or
        // dispose.
        if (_model is null)
            return;
        SettleAndSave();
        _model.Dispose();
        // Between attempts the screen is dark, so waiting for the disk here is not seen.
        SQLiteHelper.I.FoldLongJournal();
    }

    private void Init()
    {
        Parameters.Required.Init(StageService.I.GetCurrentStageDTO());
        _model = new InGameModel();
        ProgressService.I.Init();
        _model.LoadFromDB();
        DebugMenu.InGame.SetInGameModel(_model);
        // Subscribed last, since the save timer's first tick is due at once and should meet a
        // model that is already loaded.
        Bind();
    }

    private void Bind()
    {
        MessageBroker.Receive<EndGameMessage>().Subscribe(end => Leave(() => EndGame(end))).AddTo(this);
        MessageBroker.Receive<RetryGameMessage>().Subscribe(_ => Leave(RetryGame)).AddTo(this);
        Observable.Timer(TimeSpan.Zero, SaveInterval).Subscribe(_ => Model.SaveIfChanged()).AddTo(this);
        Observable.Timer(TimeSpan.Zero, BannerInterval).Subscribe(_ => AdService.I.ShowBannerBottom()).AddTo(this);
        // Only the change to paused saves, as the system may end a paused app without OnDestroy
        // being called.
        Application.PauseChanged.Where(paused => paused).Subscribe(_ => SettleAndSave()).AddTo(this);
    }

    /// <summary>There is one way out of an attempt: a second would count the stage twice.</summary>
    private void Leave(Func<Task> flow)
    {
        if (_isLeaving)
            return;
        _isLeaving = true;
        flow().Forget();
    }

    private async Task RetryGame()
    {
        var player = PlayerService.I;
        // This retry is not in the count yet, as AddRetryCount runs further down; EndGame, by
        // contrast, counts its result before it asks about an ad.
        var retries = Data.ShowAdAfterRetryCountResetByReboot ? player.RetryCountSinceStartUp : player.CumulativeRetryCount;
        await ShowAdIfDue(Data.ShowAdAfterRetryCount, retries);
        await UIOverlay.Required.FadeOut();

        AnalyticsService.I.SendRetryEvent(ProgressService.I.CumulativeStageNumber);
        player.AddRetryCount();
        SettleAndSave();
        SceneManager.Load(SceneManager.Active.Name);
    }

    private async Task EndGame(EndGameMessage end)
    {
        var (adThreshold, results) = CountResult(end.IsWin);
        if (!end.IsAfterRewardedAd)
            await ShowAdIfDue(adThreshold, results);
        await UIOverlay.Required.FadeOut();

        PlayerSave.Together(() =>
        {
            // The model is saved before AttemptRecord.Win sets the levels to 1; the other way
            // round, the save would put this attempt's levels back over the reset.
            SettleAndSave();
            if (end.IsWin)
                AttemptRecord.Win();
            else
                AttemptRecord.Loss(Model.PlayerPower.CurrentValue);
        });
        // The model still holds this attempt's levels, and is saved a few more times before the scene goes.
        ProgressService.I.IgnoreUpdatesUntilNextInit();

        await ReviewService.I.ShowReviewPopup();
        // The popup can outlast this component, and then no scene may be loaded from here.
        Lifetime.ThrowIfCancellationRequested();
        PlayMainMusic();
        SceneManager.Load(end.GoToMap ? GlobalSceneName.MapGame : GlobalSceneName.InGame);
    }

    private static (float AdThreshold, int Count) CountResult(bool isWin)
    {
        if (isWin)
        {
            PlayerService.I.AddWinCount();
            return (Data.ShowAdAfterWinCount, PlayerService.I.WinCountSinceStartUp);
        }
        PlayerService.I.AddLoseCount();
        return (Data.ShowAdAfterLoseCount, PlayerService.I.LoseCountSinceStartUp);
    }

    private async Task ShowAdIfDue(float threshold, int count)
    {
        // A threshold of 0 or less turns the ad off. With 3, counts 1 and 2 pass without one,
        // while 3, 4 and later counts each show it.
        if (threshold > 0 && threshold <= count)
            await InGameUtility.ShowFullScreenAdAsync();
        Lifetime.ThrowIfCancellationRequested();
    }

    /// <summary>Coins in flight belong to a claim that is already stored, so they must not be left out of a save.</summary>
    private void SettleAndSave()
    {
        UIPresenter.PayInFlight();
        Model.Save();
    }

    private static void PlayMainMusic() => BGMUtil.PlayIfDefied(Data.MainBGMName, Data.MainBGMVolume);
}
