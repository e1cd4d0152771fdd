using R3;

namespace VelvetDune.Game.InGame;

/// <summary>Turns the attempt's model into a playable scene, and leads it from the first touch to the result.</summary>
public sealed partial class InGameSceneVM : VM<InGameModel>
{
    /// <summary>How master data says that a line of the cut-in is empty.</summary>
    private const string NoText = "-";

    public required CanvasGroup JoystickCanvasGroup { get; init; }
    public required CharaVM Chara { get; init; }

    public Field Field
    {
        get => field ?? throw new InvalidOperationException("The field is not built before Init.");
        private set;
    }

    private static ParametersData Data => Parameters.Required.Data;
    private static PrefabReferencesData Prefabs => Parameters.Required.Prefabs;
    private static StageData Stage => Parameters.Required.Stage;
    private static int CumulativeStage => ProgressService.I.CumulativeStageNumber;
    private static int Attempt => ProgressService.I.AttemptCount;

    /// <summary>1 when the hero is as strong as the boss.</summary>
    private float ProgressRate => Prop.PlayerPower.CurrentValue / Prop.EnemyPower;

    public override void Init(InGameModel model)
    {
        InitCamera(Chara.Node);
        InitField(model);
        InGameUtility.UpdateSkybox(model.GetEnemyDTO()?.BattleFieldSkybox ?? "");

        Chara.Node.Position = Stage.InitialPosition;
        Chara.Init(model.Chara);

        MainUIPresenter.Required.Show();
        BattleUIPresenter.Required.Hide();
        PaintAhead();
        (PhysicsWorld.Gravity, Shadows.Quality) = (Data.CollectPhaseGravity, Data.CollectPhaseShadow);
        base.Init(model);
    }

    /// <summary>
    /// What play shows for the first time is painted with the stage's first frame, while it loads, and not in the frame that
    /// first shows it: the hero's words and the clock's gains, and the result, whose rays and gauge are a screen of art.
    /// </summary>
    private static void PaintAhead()
    {
        FloatingMessageEmitter.Required.PaintAhead(
            Data.SizeUpMessage + Data.PowerUpMessage + Data.SpeedUpMessage + Data.ActivateInvincibleMessage);
        MainUIPresenter.Required.PaintTimeGainAhead();
        MainPopUpManager.Required.PaintAhead(Prefabs.ResultPopUp);
    }

    /// <summary>The hook for an editor's keyboard shortcuts, of which the game itself has none.</summary>
    public void DebugKeyBind() => throw new InvalidOperationException("エディタ以外では呼ばないでください");

    protected override void Start()
    {
        if (Stage.CutInMessage1 != NoText || Stage.CutInMessage2 != NoText)
            UIOverlay.I?.ShowCutIn(Line(Stage.CutInMessage1), Line(Stage.CutInMessage2));
        ShowTutorialIfNeeded().Forget();

        static string Line(string message) => message == NoText ? "" : message;
    }

    protected override void Bind()
    {
        var collect = Prop.CollectPhase;
        MessageBroker.Receive<GiveRewardRequestMessage>().Subscribe(message => GiveReward(message.RewardType)).AddTo(this);
        BindEffects();

        this.EveryUpdate()
            .Where(_ => !collect.IsStarted.Value && KZInputManager.Required.GetInput(PlayerType.Player1) != Vector2.Zero)
            .Take(1)
            .Subscribe(_ => StartCollection());

        BindTimeUp(isRevived: false);
        BindTimeUp(isRevived: true);
        MessageBroker.Receive<RequestResultMessage>().Subscribe(_ => ShowResult().Forget()).AddTo(this);
    }

    private static void InitCamera(Node player)
    {
        var cameras = CameraController.Required;
        cameras.Init(Data);
        cameras.DisableAllBattleCameras();
        cameras.SetMainFollowingTarget(player);
        cameras.SwitchToMainCamera();
        cameras.UpdateMainCameraZoomOut(PlayerService.I.IsZoomedOut, withMotion: false);
    }

    private void InitField(InGameModel model)
    {
        var template = PrefabsLoader.LoadField(Stage.FieldTemplate)
            ?? throw new InvalidOperationException($"Stage {model.StageNumber} names no known field: '{Stage.FieldTemplate}'.");
        Field = template.Instantiate(Node);
        Field.Init(model.StageNumber, model.AttemptCount.Value, Stage.LayoutNumber);
        model.CollectPhase.TotalPowerOnField.Value = Field.TotalPowerOnField;
    }

    private void BindEffects()
    {
        // The total is 0 until the first frame, and the time that a stage starts with is no gain.
        Prop.CollectPhase.TotalTime.Skip(1).Pairwise()
            .Select(time => time.Current - time.Previous)
            .Where(added => added > 0)
            .Subscribe(MainUIPresenter.Required.PlayIncreaseTimeEffect).AddTo(this);
        Prop.Chara.SizeLevel.Skip(1).Subscribe(_ => Chara.PlayUpgradeSizeEffect()).AddTo(this);
        Prop.SpiritLevel.Skip(1)
            .Where(_ => !Prop.CollectPhase.IsStarted.Value)
            .Subscribe(_ => Chara.PlayUpgradeSpiritEffect()).AddTo(this);

        Chara.TimerPosition.Subscribe(MainUIPresenter.Required.SetRemainingTimeViewPosition).AddTo(this);
        Chara.Messages
            .Subscribe(said => FloatingMessageEmitter.I?.EmitTextAtWorldPosition(
                said.WorldPosition, said.Text, said.HeightOffset, said.Color))
            .AddTo(this);
    }

    private void BindTimeUp(bool isRevived)
    {
        var collect = Prop.CollectPhase;
        collect.RemainingTime
            .CombineLatest(collect.CollectedAllItems, collect.IsStarted, (left, hasAll, began) => began && (left <= 0 || hasAll))
            .Where(isOver => isOver && !collect.IsPhaseEnded.Value && collect.IsRevived.Value == isRevived)
            .Take(1)
            .Subscribe(_ => OnTimeUp(isRevived, skipBattle: Stage.IsBonusStage).Forget()).AddTo(this);
    }

    private void StartCollection()
    {
        RemindOfUpgradesIfPassedOver();
        Prop.Save();
        Chara.StartCollection();
        // Last, because a clock that has already run out ends the phase on the spot.
        Prop.CollectPhase.StartTimer();
    }

    private void GiveReward(RewardType reward)
    {
        switch (reward)
        {
            case RewardType.TimerUp:
                Prop.TimerUpReward.Activate();
                break;
            case RewardType.Magnet:
                Prop.MagnetReward.Activate();
                break;
            case RewardType.SpeedUp:
                Prop.SpeedUpReward.Activate();
                Chara.PlaySpeedUpEffect();
                break;
            case RewardType.Revive:
                Revive();
                break;
            case RewardType.SkipPurchaseTimer:
                Prop.UpgradeTimer();
                break;
            case RewardType.SkipPurchaseSize:
                Prop.UpgradeSize();
                break;
            case RewardType.SkipPurchasePower:
                Prop.UpgradeSpirit();
                break;
        }
    }
}
