namespace VelvetDune.Game.Shell;

/// <summary>Loads from the built-in resource folder, whichever load type is named. What is missing comes back as null.</summary>
public static class BXResource
{
    public enum LoadType { AssetBundle, BuildIn, Encrypt, WorkSpace }

    /// <summary>The full path, under which a built-in resource is registered.</summary>
    public static string PathOf(string path) => $"{ResourcesData.BuildInPath}/{path}";

    public static T? Load<T>(string path, LoadType type = LoadType.BuildIn) where T : class => ResourceStore.Load<T>(PathOf(path));

    public static Template<T>? LoadPrefab<T>(string path, LoadType type = LoadType.BuildIn) where T : class, ISceneMember =>
        Load<Template<T>>(path, type);
}
