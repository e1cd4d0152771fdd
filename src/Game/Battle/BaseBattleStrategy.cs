namespace VelvetDune.Game.Battle;

/// <summary>The tunables that every kind of battle has a value of.</summary>
public readonly record struct BattleTunables(
    float MoveSpeed, float StartDelay, Vector3 Push, float LoseCamDelay, int VictoryMotion);

/// <summary>Plays one battle from the walk-in to the result. Each kind fills in only the steps that are its own.</summary>
public abstract class BaseBattleStrategy(InGameModel model, Fighter player, BaseBattleField arena) : Component
{
    private const float ResultDelay = 2;

    protected static ParametersData Data => Parameters.Required.Data;

    protected abstract BattleTunables Tunables { get; }

    protected BattlePhaseModel Phase => model.BattlePhase;
    protected Fighter Player => player;

    /// <summary>As it stood at time-up. It alone decides the battle, for the player from 1 up; taps only set the pace.</summary>
    protected float PowerRatio { get; private set; }

    protected float CurrentPowerRatio => model.EnemyPower > 0 ? model.PlayerPower.CurrentValue / model.EnemyPower : 1;
    protected bool IsFighting => Phase.IsFighting.Value;
    protected bool IsDecided => Phase.WinRate.Value is <= 0 or >= 1;

    public virtual void Init()
    {
        Phase.WinRate.Value = 0.5f;
        PowerRatio = CurrentPowerRatio;
    }

    public async Task Main()
    {
        await Enter();
        await WaitForFirstTap();
        await Fight();
        await (Phase.WinRate.Value > 0 ? Win() : Lose());
        Phase.EndPhase();
        await Wait.Seconds(ResultDelay, Lifetime);
        MessageBroker.Publish(new RequestResultMessage());
    }

    public abstract void OnTap();

    /// <summary>Ends when everyone is in place and in the starting pose.</summary>
    protected abstract Task WalkIn();

    protected virtual void StandBy() { }

    protected abstract void StartFight();

    /// <summary>Runs as soon as the fight is decided, before the model hears of it.</summary>
    protected virtual void EndFight() { }

    /// <summary>What follows a win. It brings on the win camera, and the result waits for it.</summary>
    protected abstract Task Triumph();

    /// <summary>What follows a loss, before the screen darkens.</summary>
    protected abstract Task Collapse();

    protected Task Walk(Fighter fighter, Node point) => fighter.WalkTo(point.Position, Tunables.MoveSpeed, Lifetime);

    protected Task<Ragdoll> KnockDown(Fighter fighter) => fighter.KnockDown(Tunables.Push, Lifetime);

    protected void Cheer(Fighter fighter) => fighter.Cheer(Tunables.VictoryMotion);

    protected void SwitchToWinCamera() => CameraController.Required.SwitchToBattleWinCamera(arena.BattleType);

    protected void After(float seconds, Action action) => Tween.After(this, seconds, action);

    private async Task Enter()
    {
        await Wait.EndOfFrame(Lifetime);
        CameraController.Required.SwitchToBattleEnterCamera(arena.BattleType);
        player.Root.Position = arena.PlayerEnterPoint.Position;
        await WalkIn();
        CameraController.Required.SwitchToBattleMainCamera(arena.BattleType);
        StandBy();
    }

    private async Task WaitForFirstTap()
    {
        await Wait.Seconds(Tunables.StartDelay, Lifetime);
        Phase.StandBy();
        await Wait.Until(() => Pointer.WentDown, Lifetime);
    }

    private async Task Fight()
    {
        Phase.StartFight();
        StartFight();
        await Wait.Until(() => IsDecided, Lifetime);
        EndFight();
        Phase.EndFight();
    }

    private Task Win()
    {
        arena.ActivateWinEffects();
        Announce(Data.BattleWinSEName);
        return Triumph();
    }

    private async Task Lose()
    {
        Announce(Data.BattleLoseSEName);
        await Collapse();
        UIPresenter.Required.BattleBlackOut();
        await Wait.Seconds(Tunables.LoseCamDelay, Lifetime);
        CameraController.Required.SwitchToBattleLoseCamera(arena.BattleType);
    }

    private static void Announce(string sound)
    {
        SEUtil.PlayIfDefied(sound);
        HapticsUtil.Play(VibrateType.Medium);
    }
}
