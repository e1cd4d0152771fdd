namespace VelvetDune.Engine.Scenes;

/// <summary>A named tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name) => Root = new Node(name);

    public string Name => Root.Name;
    public Node Root { get; }
}

/// <summary>Knows the scenes by name. Loading and unloading happen between frames, in the order asked for.</summary>
public static class SceneManager
{
    // What a load may leave young for play to copy, and the collections it may take to get there.
    private const long SettledBytes = 1 << 20;
    private const int MostSettlingCollections = 6;

    private static readonly Dictionary<string, Action<Node>> Builders = [];
    private static readonly Queue<Action> Changes = [];
    private static readonly List<Scene> Scenes = [Empty("Start")];
    private static readonly List<Task> Awaited = [];
    private static readonly List<Action> Readiers = [];
    private static bool _loadedThisFrame;

    /// <summary>The scene loaded by <see cref="Load"/>; additive scenes lie over it.</summary>
    public static Scene Active => Scenes[0];

    /// <summary>Every loaded scene, and first the one that holds the nodes kept across scenes.</summary>
    public static IEnumerable<Scene> All => Scenes.Prepend(Lasting);

    internal static Scene Lasting { get; } = Empty("Lasting");

    /// <summary>The builder fills the scene's dormant root, and runs anew for every load.</summary>
    public static void Register(string name, Action<Node> build) => Builders[name] = build;

    public static bool IsLoaded(string name) => Scenes.Exists(scene => scene.Name == name);

    /// <summary>Replaces every loaded scene.</summary>
    public static void Load(string name)
    {
        var build = BuilderOf(name);
        Changes.Enqueue(() =>
        {
            for (var i = Scenes.Count - 1; i >= 0; i--)
                Scenes[i].Root.DestroyNow();
            Scenes.Clear();
            Open(name, build);
            _loadedThisFrame = true;
        });
    }

    /// <summary>
    /// Work on other threads, already running, that the frame which loads the scene waits for at its end. Play that began
    /// with it half done would pay for it in its first frames: in the threads' share of the processor, and in collections
    /// that copy what the work keeps.
    /// </summary>
    public static void LoadWaitsFor(Task work) => Awaited.Add(work);

    /// <summary>
    /// Runs in every frame that loads a scene, on the game's thread, once the work the load waits for is done: for what
    /// a first use would otherwise make in the middle of play.
    /// </summary>
    public static void ReadyAtEachLoad(Action ready) => Readiers.Add(ready);

    /// <summary>Ends when the scene is in and its creation steps have run.</summary>
    public static Task LoadAdditive(string name)
    {
        var build = BuilderOf(name);
        return Change(() => Open(name, build));
    }

    /// <summary>Takes an additive scene away again.</summary>
    public static Task Unload(string name) => Change(() =>
    {
        if (Scenes.Skip(1).FirstOrDefault(scene => scene.Name == name) is not { } scene)
            return;
        scene.Root.DestroyNow();
        Scenes.Remove(scene);
    });

    /// <summary>The first component of a kind on an active node. It walks every scene, so keep the answer.</summary>
    public static T? Find<T>() where T : class
    {
        var found = FindIn<T>(Lasting);
        for (var i = 0; found is null && i < Scenes.Count; i++)
            found = FindIn<T>(Scenes[i]);
        return found;
    }

    internal static void ApplyChanges()
    {
        for (var waiting = Changes.Count; waiting > 0; waiting--)
            Faults.Guard(Changes.Dequeue());
    }

    public static List<T> FindAll<T>() where T : class =>
        [.. Scenes.Prepend(Lasting).Where(scene => !scene.Root.IsDestroyed)
            .SelectMany(scene => scene.Root.GetAllInChildren<T>())];

    private static T? FindIn<T>(Scene scene) where T : class => scene.Root.IsDestroyed ? null : scene.Root.GetInChildren<T>();

    private static Action<Node> BuilderOf(string name) =>
        Builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named '{name}'.");

    private static Task Change(Action change)
    {
        var done = new TaskCompletionSource();
        Changes.Enqueue(change + done.SetResult);
        return done.Task;
    }

    private static void Open(string name, Action<Node> build)
    {
        var scene = new Scene(name);
        Scenes.Add(scene);
        build(scene.Root);
        scene.Root.Join(scene);
    }

    /// <summary>
    /// Ends the frame that loaded a scene, once the work it waits for is done. Most of what a load makes, in its first steps
    /// and on other threads, lives as long as its scene. Collected before the frame ends until it is old, it need not be
    /// copied by the collections in the first minutes of play.
    /// </summary>
    /// <remarks>
    /// A young collection moves what it finds alive on to the oldest generation only when the collector judges that worth
    /// it. After two, up to 7 MB of what a stage's load made were still in the middle one, and the first collection there
    /// in play, as the battle began, copied them all in a frame. A few more collections empty it.
    /// </remarks>
    internal static void Settle()
    {
        if (!_loadedThisFrame)
            return;
        _loadedThisFrame = false;
        try
        {
            Task.WaitAll(Awaited);
        }
        catch (AggregateException)
        {
            // Whoever started the work reports its faults; the scene plays without what it would have made.
        }
        Awaited.Clear();
        Readiers.ForEach(Faults.Guard);
        for (var collections = 0; collections < MostSettlingCollections; collections++)
        {
            // The first moves what is young into the middle generation, so it alone says nothing.
            if (collections >= 2 && GC.GetGCMemoryInfo(GCKind.Ephemeral).GenerationInfo[1].SizeAfterBytes <= SettledBytes)
                break;
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        }
    }

    private static Scene Empty(string name)
    {
        var scene = new Scene(name);
        scene.Root.Join(scene);
        return scene;
    }
}
