namespace VelvetDune.Game.InGame;

/// <summary>What the hero does with steering and contacts in one <see cref="CharaStateType"/>.</summary>
public interface IState
{
    void OnStart();
    void OnEnd();

    /// <summary>Called every physics step, with a direction of unit length or zero.</summary>
    void OnUpdate(Vector2 direction);

    void OnFrameUpdate();

    /// <summary>Something has come to overlap the hero.</summary>
    void OnEnter(Collider collider);

    /// <summary>The hero has run into something solid.</summary>
    void OnCollide(Collider collider);
}

/// <summary>What a state works on.</summary>
public readonly record struct StateArguments(CharaModel Model, CharaView View, CharacterController Controller, Node Transform);

/// <summary>A state that ignores everything.</summary>
public abstract class BaseState : IState
{
    private StateArguments _arguments;

    protected CharaModel Model => _arguments.Model;
    protected CharaView View => _arguments.View;
    protected CharacterController Controller => _arguments.Controller;
    protected Node Transform => _arguments.Transform;

    public void Init(StateArguments arguments) => _arguments = arguments;

    public void SetView(CharaView view) => _arguments = _arguments with { View = view };

    public virtual void OnStart() { }
    public virtual void OnEnd() { }
    public virtual void OnUpdate(Vector2 direction) { }
    public virtual void OnFrameUpdate() { }
    public virtual void OnEnter(Collider collider) { }
    public virtual void OnCollide(Collider collider) { }
}

/// <summary>Before the first touch.</summary>
public sealed class ReadyState : BaseState;

/// <summary>After the clock has run out.</summary>
public sealed class TimeUpState : BaseState;

/// <summary>In the boss battle, which moves the hero itself.</summary>
public sealed class BattleState : BaseState;
