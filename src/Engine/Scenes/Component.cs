namespace VelvetDune.Engine.Scenes;

/// <summary>A behaviour on a node. For work in every frame, implement <see cref="IUpdate"/> or one of its kin.</summary>
public abstract class Component : ISceneMember
{
    private Node? _node;
    private LifetimeSource _lifetime;
    private bool _isAwake;
    private bool _hasStarted;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    internal bool IsOnNode => _node is not null;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _lifetime.HasEnded;
    public CancellationToken Lifetime => _lifetime.Token;

    /// <summary>Destroys this component at once and leaves its node standing.</summary>
    public void Remove()
    {
        End();
        Node.Remove(this);
    }

    /// <summary>The creation step: runs once, when the node joins a scene, whether it is active or not.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>The first-frame step: runs once, before any per-frame work of this component.</summary>
    protected virtual void Start() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The node's world or drawn pose went stale. Take a note and no more; reading the pose re-arms the call.</summary>
    protected internal virtual void OnMoved() { }

    internal void Attach(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} is already on '{_node}'.");

    internal void Wake()
    {
        if (_isAwake || IsDestroyed)
            return;
        _isAwake = true;
        // Made while the scene is built, for a component that runs only once its node is shown in a frame of play.
        ComponentSteps.Reserve(this, true);
        Faults.Guard(this, static component => component.Awake());
    }

    internal void Refresh()
    {
        var shouldRun = _isAwake && Enabled && !IsDestroyed && Node.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (_hasStarted)
            ComponentSteps.Enlist(this, shouldRun);
        else if (shouldRun)
            ComponentSteps.AwaitFirstFrame(this);

        if (shouldRun)
            Faults.Guard(this, static component => component.OnEnable());
        else
            Faults.Guard(this, static component => component.OnDisable());
    }

    internal void RunFirstFrame()
    {
        if (_hasStarted || !IsRunning)
            return;
        _hasStarted = true;
        ComponentSteps.Enlist(this, true);
        Faults.Guard(this, static component => component.Start());
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        _lifetime.End();
        Refresh();
        if (!_isAwake)
            return;
        ComponentSteps.Reserve(this, false);
        Faults.Guard(this, static component => component.OnDestroy());
    }
}

/// <summary>Marks the component that sets a scene going: its creation step runs after all the others.</summary>
public interface IScenePresenter;
