namespace VelvetDune.Game.Battle;

/// <summary>Puts up the stage's arena, starts its battle and passes the player's taps on.</summary>
public sealed class BattleController : BXSingletonComponent<BattleController>, IUpdate
{
    private BattlePhaseModel? _model;
    private BaseBattleStrategy? _strategy;

    public BattleController() => IsDontDestroy = false;

    public void Init(InGameModel model, CharaView view, CharacterController characterController)
    {
        var boss = model.GetEnemyDTO() ?? throw new InvalidOperationException($"Stage {model.StageNumber} has no boss.");
        var arena = PrefabsLoader.LoadBattleField(boss.BattleFieldName)?.Instantiate(Node)
            ?? throw new InvalidOperationException($"There is no arena named \"{boss.BattleFieldName}\".");

        arena.Init(boss);
        _strategy = arena.InitStrategy(model, new Fighter(view, characterController.Node));
        _model = model.BattlePhase;
        _model.SetBattleType(arena.BattleType);
        CameraController.I.EnableBattleCameras(arena.BattleType);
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
}
