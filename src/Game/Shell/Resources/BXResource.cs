namespace VelvetDune.Game.Shell;

/// <summary>Loads from the built-in resource folder, whichever load type is named. What is missing comes back as null.</summary>
public static class BXResource
{
    public enum LoadType { AssetBundle, BuildIn, Encrypt, WorkSpace }

    /// <summary>The full path, under which a built-in resource is registered.</summary>
    public static string PathOf(string path) => $"{ResourcesData.BuildInPath}/{path}";

    public static T? Load<T>(string path, LoadType type = LoadType.BuildIn) where T : class =>
        ResourceStore.Load<T>(PathOf(path));

    public static Template<T>? LoadPrefab<T>(string path, LoadType type = LoadType.BuildIn) where T : class, ISceneMember =>
        Load<Template<T>>(path, type);

    /// <summary>For templates that are part of every build.</summary>
    public static T Instantiate<T>(string path, Node parent) where T : class, ISceneMember =>
        (LoadPrefab<T>(path) ?? throw new InvalidOperationException($"No {typeof(T).Name} template at {path}."))
            .Instantiate(parent);
}
