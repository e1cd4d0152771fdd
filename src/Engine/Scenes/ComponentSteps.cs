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
