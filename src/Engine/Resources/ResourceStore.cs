namespace VelvetDune.Engine.Resources;

/// <summary>Everything that is loaded by path. A resource is made on first use, once, and shared.</summary>
public static class ResourceStore
{
    private static readonly Dictionary<string, Entry> Entries = [];

    public static IEnumerable<string> Paths => Entries.Keys;

    public static void Add<T>(string path, Func<T> make) where T : class => Entries.Add(path, new(typeof(T), new(make)));

    /// <summary>Load it as a <see cref="Template{T}"/> of its root's type or of any base of that type.</summary>
    public static void AddTemplate<T>(string path, Template<T> template) where T : class, ISceneMember =>
        Add(path, () => template);

    /// <summary>A look-up: nothing is made.</summary>
    public static bool Exists<T>(string path) where T : class => Find<T>(path) is not null;

    /// <summary>None when nothing lies at the path, or something of another type.</summary>
    public static T? Load<T>(string path) where T : class => (T?)Find<T>(path)?.Resource.Value;

    private static Entry? Find<T>(string path) =>
        Entries.TryGetValue(path, out var entry) && entry.Type.IsAssignableTo(typeof(T)) ? entry : null;

    private sealed record Entry(Type Type, Lazy<object> Resource);
}
