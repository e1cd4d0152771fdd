using System.Buffers;

namespace VelvetDune.Engine.Scenes;

/// <summary>
/// An object in a scene: a place in the hierarchy, a transform and components. A new tree is dormant, so it can be
/// wired in any order; its components wake together when it joins a scene.
/// </summary>
public partial class Node(string name = "Node") : ISceneMember
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private LifetimeSource _lifetime;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; masks hold one bit for each layer.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>None while the tree is dormant.</summary>
    public Scene? Scene { get; private set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed => _lifetime.HasEnded;
    public CancellationToken Lifetime => _lifetime.Token;

    Node ISceneMember.Node => this;

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        if (Scene is not null)
        {
            component.Wake();
            component.Refresh();
        }
        return component;
    }

    /// <summary>Adopts a node, or the node of a component, at its local placement.</summary>
    public T AddChild<T>(T child) where T : ISceneMember
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Without a parent the node goes to the top of the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        parent ??= SceneManager.Active.Root;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot become its own descendant.");
        if (IsDestroyed)
            return;

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        SkipInterpolation();
        OnParentChanged(keepWorldPlacement);
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, scale / parent.WorldScale);

        if (parent.IsDestroyed)
            DestroyNow();
        else if (parent.Scene is { } scene)
            Join(scene);
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        UpdateActivity();
        RefreshComponents();
    }

    /// <summary>Lets the node outlive the scene that it came with.</summary>
    public void KeepAcrossScenes() => SetParent(SceneManager.Lasting.Root, keepWorldPlacement: true);

    /// <summary>Destroys the node and all below it at the end of a frame, once the delay has passed in game time.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        End();
        Parent?._children.Remove(this);
    }

    public override string ToString() => Name;

    protected virtual void OnParentChanged(bool keepsPlacement) { }

    internal void Remove(Component component) => _components.Remove(component);

    internal void Join(Scene scene)
    {
        // A node that only moves within its scene has nothing to wake, and kept effects and labels move in quiet frames.
        if (Scene == scene)
        {
            UpdateActivity();
            RefreshComponents();
            return;
        }

        List<Component> sleepers = [];
        Enter(scene, sleepers);
        UpdateActivity();
        foreach (var component in sleepers.Where(component => component is not IScenePresenter))
            component.Wake();
        RefreshComponents();
        // A creation step may have moved its own node out of this tree, to outlive the scene.
        foreach (var component in sleepers)
            component.Refresh();
        foreach (var presenter in sleepers.Where(component => component is IScenePresenter))
        {
            presenter.Wake();
            presenter.Refresh();
        }
    }

    private void Enter(Scene scene, List<Component> sleepers)
    {
        if (Scene is null)
            sleepers.AddRange(_components);
        Scene = scene;
        foreach (var child in _children)
            child.Enter(scene, sleepers);
    }

    private void UpdateActivity()
    {
        IsActive = ActiveSelf && Scene is not null && !IsDestroyed && Parent?.IsActive != false;
        foreach (var child in _children)
            child.UpdateActivity();
    }

    // Indexed loops, because a component's hook may add to either list.
    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshComponents();
    }

    private void End()
    {
        if (IsDestroyed)
            return;
        IsActive = false;
        _lifetime.End();
        EndEach(_components, static component => component.End());
        EndEach(_children, static child => child.End());
    }

    // A hook that runs on the way out may change either list, so each is ended from a copy. The copies are borrowed,
    // because a busy field ends nodes in most frames.
    private static void EndEach<T>(List<T> members, Action<T> end)
    {
        var count = members.Count;
        if (count == 0)
            return;
        var copy = ArrayPool<T>.Shared.Rent(count);
        members.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
                end(copy[i]);
        }
        finally
        {
            ArrayPool<T>.Shared.Return(copy, clearArray: true);
        }
    }
}
