namespace VelvetDune.Game.Battle;

/// <summary>Puts up the stage's arena, starts its battle and passes the player's taps on.</summary>
public sealed class BattleController : BXSingletonComponent<BattleController>, IUpdate
{
    private BattlePhaseModel? _model;
    private BaseBattleStrategy? _strategy;
    private (StageEnemyDTO Boss, BaseBattleField Arena)? _waiting;

    public BattleController() => IsDontDestroy = false;

    /// <summary>
    /// Puts the stage's arena up as the stage loads, out of sight, with the boss in it. Put up as the battle began, it made
    /// that frame 3 ms longer, and its 230 KB were often what brought a collection on in the same frame.
    /// </summary>
    protected override void Start()
    {
        if (EnemyService.I.GetCurrentStageEnemyDTO() is not { } boss)
            return;
        var arena = PutUp(boss);
        arena.Node.SetActive(false);
        _waiting = (boss, arena);
    }

    public void Init(InGameModel model, CharaView view, CharacterController characterController)
    {
        var boss = model.GetEnemyDTO() ?? throw new InvalidOperationException($"Stage {model.StageNumber} has no boss.");
        var arena = TakeWaitingArena(boss) ?? PutUp(boss);
        arena.Node.SetActive(true);

        _strategy = arena.InitStrategy(model, new Fighter(view, characterController.Node));
        _model = model.BattlePhase;
        _model.SetBattleType(arena.BattleType);
        CameraController.Required.EnableBattleCameras(arena.BattleType);
    }

    public void StartBattlePhase()
    {
        _model?.StartPhase();
        _strategy?.Main().Forget();
    }

    public void Update()
    {
        if (Pointer.WentDown && _model is { IsFighting.Value: true }) _strategy?.OnTap();
    }

    /// <summary>The arena that waits for this boss; one put up for another goes.</summary>
    private BaseBattleField? TakeWaitingArena(StageEnemyDTO boss)
    {
        if (_waiting is not var (waitingFor, arena))
            return null;
        _waiting = null;
        if (waitingFor == boss)
            return arena;
        arena.Node.Destroy();
        return null;
    }

    private BaseBattleField PutUp(StageEnemyDTO boss)
    {
        var arena = PrefabsLoader.LoadBattleField(boss.BattleFieldName)?.Instantiate(Node)
            ?? throw new InvalidOperationException($"There is no arena named \"{boss.BattleFieldName}\".");
        arena.Init(boss);
        return arena;
    }
}
