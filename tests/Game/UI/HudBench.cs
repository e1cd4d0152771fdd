/*
 * Boots the game, writes stage rows of its own and assembles the screens by hand, so that UI tests
 * can drive one known stage. The constructor works in a fixed order: rows and parameters first,
 * then the model with its opening money and attempt, then the nodes, and last the Init calls that
 * tie the screens to the model. Tests then change Model and read the views, while Granted collects
 * the rewards asked for. The rows go into the game's shared services, so a bench belongs inside an
 * isolated run.
 */
using R3;

namespace VelvetDune.Tests;

/// <summary>
/// The HUD and the overlay over a made-up stage with no field. Every upgrade has four levels: time costs 10, 20, 30, size
/// 15, 30, 45 and power 12, 24, 36. The clock starts at 20 s, and the boss has a power of 100.
/// </summary>
public sealed class HudBench
{
    private const int Stage = 900;

    private static readonly RewardType[] Rewards =
    [
        RewardType.TimerUp, RewardType.Magnet, RewardType.SpeedUp,
        RewardType.SkipPurchaseTimer, RewardType.SkipPurchaseSize, RewardType.SkipPurchasePower,
    ];

    /// <summary>Boots the game, whose "InGame" must be empty. Videos are offered after the given seconds of play.</summary>
    public HudBench(
        GameDriver game, float money = 0, int attempt = 1, float videosAfter = 0, string freeReward = "-",
        Action<StageDTO>? stage = null)
    {
        game.BootToInGame();
        WriteMasterRows(videosAfter, freeReward);
        var row = new StageDTO
        {
            StageNumber = Stage,
            ShowUpgradeButtons = 1,
            ShowTimer = 1,
            ShowRetryButton = 1,
            ShowSkinButton = 1,
            ShowSpinButton = 1,
            ShowMissionButton = 1,
            ShowDiamondBalance = 1,
        };
        // Runs before the row reaches Parameters, so a test's changes are in force when the
        // screens are built.
        stage?.Invoke(row);
        Parameters.Required.Init(row);
        ProgressService.I.Init();
        Model = new InGameModel();
        (Model.Money.Value, Model.AttemptCount.Value) = (money, attempt);
        // Records the request, not its effect: a test that needs a boost to be running activates
        // it on the model itself.
        MessageBroker.Receive<GiveRewardRequestMessage>().Subscribe(message => Granted.Add(message.RewardType));

        var root = SceneManager.Active.Root;
        Camera = root.AddChild(CameraRig.Build());
        Camera.Init(Parameters.Required.Data);
        Steering = HudScreen.BuildSteering();
        root.AddChild(Steering.Node);
        root.AddChild(Hints.Tutorial());
        root.AddChild(FloatingTexts.Build());
        (Hud, Overlay) = (root.AddChild(HudScreen.Build()), root.AddChild(OverlayScreen.Build()));
        Presenter = root.AddChild(OverlayScreen.BuildPresenter());

        Overlay.Init();
        Presenter.Init(Model);
        Hud.Init(Model);
        AdService.I.ShowBannerBottom();
        // Lets whatever starts with the screens settle before a test looks at them.
        game.Run(0.5f);
    }

    public InGameModel Model { get; }
    public CameraController Camera { get; }
    public Steering Steering { get; }
    public MainUIPresenter Hud { get; }
    public UIOverlay Overlay { get; }
    public UIPresenter Presenter { get; }
    public List<RewardType> Granted { get; } = [];

    /// <summary>
    /// Spirit is the level behind the upgrade that the tests call power.
    /// </summary>
    public (int Timer, int Size, int Spirit) Levels =>
        (Model.TimerLevel.Value, Model.InitialSizeLevel.Value, Model.SpiritLevel.Value);

    private static void WriteMasterRows(float videosAfter, string freeReward)
    {
        var master = DBModel.I.Game;
        // The index counts from 0 and levels from 1, so a row's price is the cost of reaching its
        // level: for time, level 1 has 0, level 2 has 10 and level 4 has 30. Time and
        // MultiplyPower are the same on each row, so upgrades leave the 20 s clock as it is.
        foreach (var (step, level) in Enumerable.Range(1, 4).Index())
        {
            master.TimerGrade.Cache.Add(new() { StageNumber = Stage, Level = level, Price = 10 * step, Time = 20 });
            master.SizeGrade.Cache.Add(new() { StageNumber = Stage, Level = level, Price = 15 * step, CanUpgradeInitially = 1 });
            master.SpiritGrade.Cache.Add(new() { StageNumber = Stage, Level = level, Price = 12 * step, MultiplyPower = 1 });
        }

        var boss = master.StageEnemy.Values[0].EnemyName;
        master.StageEnemy.Cache.Add(new() { StageNumber = Stage, EnemyName = boss, Power = 100 });
        master.RewardCondition.Cache.AddRange(Rewards.Select(reward => new RewardConditionDTO
        {
            StageNumber = Stage,
            RewardType = RewardService.RewardCodes.CodeOf(reward),
            RequiredPlayTime = videosAfter,
        }));
        // The existing row has to go first, or two rows would claim number 1.
        master.CumulativeStage.Cache.RemoveAll(row => row.CumulativeStageNumber == 1);
        master.CumulativeStage.Cache.Add(new() { CumulativeStageNumber = 1, FirstSkipAdReward = freeReward });

        // The refreshes follow the last row, because a service refreshed earlier could miss rows
        // added after it.
        GradeService.I.RefreshCache();
        EnemyService.I.RefreshCache();
        RewardService.I.RefreshCache();
        StageService.I.RefreshCache();
    }
}
