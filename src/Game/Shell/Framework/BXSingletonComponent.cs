namespace VelvetDune.Game.Shell;

/// <summary>A scene component of which there is one. It is found, never made: with none in the loaded scenes there is none.</summary>
public abstract class BXSingletonComponent<T> : Component where T : BXSingletonComponent<T>
{
    private static T? _instance;

    /// <summary>The first copy outlives its scene, and later copies remove themselves.</summary>
    public bool IsDontDestroy { get; init; } = true;

    public static T? Instance => _instance is { IsDestroyed: false } ? _instance : _instance = SceneManager.Find<T>();

    /// <summary>The same as <see cref="Instance"/>: the loaded scenes' copy, or null.</summary>
    public static T? I => Instance;

    /// <summary>For callers that cannot go on without it: the scene's copy, or an error that names what is missing.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"No loaded scene holds a {typeof(T).Name}.");

    protected override void Awake()
    {
        if (!IsDontDestroy)
            return;
        if (Instance == this)
            Node.KeepAcrossScenes();
        else
            Node.DestroyNow();
    }

    // Kept, a copy that has gone would hold its whole scene until the next one is asked for, which may be never.
    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
