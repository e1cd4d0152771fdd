namespace VelvetDune.Engine.Scenes;

/// <summary>Runs in every physics step, before the simulation.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}

/// <summary>Runs once a frame, before tweens and animation.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>Runs once a frame, when bodies are posed and cameras placed.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>Calls the running components at each point of the frame, in the order in which they started.</summary>
internal static class ComponentSteps
{
    private static readonly Queue<Component> Starting = [];
    private static readonly ActiveSet<IFixedUpdate> Fixed = new();
    private static readonly ActiveSet<IUpdate> Regular = new();
    private static readonly ActiveSet<ILateUpdate> Late = new();
    private static int _awake, _startingRoom;

    public static void AwaitFirstFrame(Component component) => Starting.Enqueue(component);

    public static void Enlist(Component component, bool running)
    {
        Enlist(Fixed, component, running);
        Enlist(Regular, component, running);
        Enlist(Late, component, running);
    }

    public static void FirstFrames()
    {
        while (Starting.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    public static void FixedUpdate() => Fixed.ForEach(static component => component.FixedUpdate());
    public static void Update() => Regular.ForEach(static component => component.Update());
    public static void LateUpdate() => Late.ForEach(static component => component.LateUpdate());

    /// <summary>Makes room, or gives it back, for an awake component to be called later.</summary>
    public static void Reserve(Component component, bool reserving)
    {
        // Any number of them may start together, when a screen that hid them is shown.
        if (reserving && ++_awake > _startingRoom)
            Starting.EnsureCapacity(_startingRoom = _awake * 2);
        else if (!reserving)
            _awake--;
        Reserve(Fixed, component, reserving);
        Reserve(Regular, component, reserving);
        Reserve(Late, component, reserving);
    }

    private static void Reserve<T>(ActiveSet<T> set, Component component, bool reserving) where T : class
    {
        if (component is not T)
            return;
        if (reserving)
            set.Reserve();
        else
            set.Release();
    }

    private static void Enlist<T>(ActiveSet<T> set, Component component, bool running) where T : class
    {
        if (component is not T member)
            return;
        if (running)
            set.Add(member);
        else
            set.Remove(member);
    }
}
