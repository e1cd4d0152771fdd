namespace VelvetDune.Game.Battle;

/// <summary>The battle's HUD: the tap prompt, the gauge of the contest and confetti for a win. It only reads the model.</summary>
public sealed class BattleUIPresenter : BXSingletonComponent<BattleUIPresenter>
{
    public BattleUIPresenter() => IsDontDestroy = false;

    public required BattleGaugeView BattleGauge { get; init; }
    public required BattleHpGaugesView BattleHpGauges { get; init; }
    public required TapInstructionView TapInstructionView { get; init; }
    public required RectNode ConfettiContainer { get; init; }

    public void Init(InGameModel model)
    {
        var phase = model.BattlePhase;
        TapInstructionView.Init();

        // Looked at once a frame, because both are false for an instant as stand-by turns into the fight.
        this.EveryUpdate().Select(_ => phase.IsStandBy.Value || phase.IsFighting.Value).DistinctUntilChanged()
            .Subscribe(TapInstructionView.SetActive);
        phase.WinRate.Select(phase.ConvertWinRateToPositionRate).Subscribe(BattleGauge.SetRate).AddTo(this);
        phase.WinRate.Where(rate => rate >= 1).Take(1).Subscribe(_ => EmitConfetti()).AddTo(this);
        phase.PlayerHp.Subscribe(BattleHpGauges.SetPlayerHp).AddTo(this);
        phase.EnemyHp.Subscribe(BattleHpGauges.SetEnemyHp).AddTo(this);
    }

    public void Show(BattleType battleType)
    {
        Node.SetActive(true);
        BattleGauge.Node.SetActive(battleType == BattleType.ArmWrestling);
        BattleHpGauges.Node.SetActive(battleType == BattleType.Punch);
    }

    public void Hide() => Node.SetActive(false);

    private void EmitConfetti() =>
        UIConfetti.Emit(ConfettiContainer.Position, Parameters.Required.Data.BattleWinConfettiEffectScale, ConfettiContainer);
}
