namespace VelvetDune.Game.Shell;

/// <summary>Loads from the built-in resource folder, whichever load type is named. What is missing comes back as null.</summary>
public static class BXResource
{
    public enum LoadType { AssetBundle, BuildIn, Encrypt, WorkSpace }

    /// <summary>The full path, under which a built-in resource is registered.</summary>
    public static string PathOf(string path) => $"{ResourcesData.BuildInPath}/{path}";

    // Every resource of this build is built in, so the source that a caller names changes nothing.
#pragma warning disable IDE0060
    public static T? Load<T>(string path, LoadType type = LoadType.BuildIn) where T : class =>
        BXResourceCommon.Load<T>(PathOf(path));
#pragma warning restore IDE0060

    public static Template<T>? LoadPrefab<T>(string path, LoadType type = LoadType.BuildIn) where T : class, ISceneMember =>
        Load<Template<T>>(path, type);

    public static Material? LoadMaterial(string path, LoadType type) => Load<Material>(path, type);
    public static AudioClip? LoadAudioClip(string path, LoadType type) => Load<AudioClip>(path, type);
    public static Texture? LoadTexture(string path, LoadType type) => Load<Texture>(path, type);
    public static Sprite? LoadSprite(string path, LoadType type) => Load<Sprite>(path, type);
    public static Font? LoadFont(string path, LoadType type) => Load<Font>(path, type);
    public static string? LoadTextAsset(string path, LoadType type) => Load<string>(path, type);

    public static AnimatorController<TPose>? LoadAnimatorController<TPose>(string path, LoadType type) where TPose : unmanaged =>
        Load<AnimatorController<TPose>>(path, type);

    /// <summary>For templates that are part of every build.</summary>
    public static T Instantiate<T>(string path, Node parent) where T : class, ISceneMember =>
        (LoadPrefab<T>(path) ?? throw new InvalidOperationException($"No {typeof(T).Name} template at {path}."))
            .Instantiate(parent);
}
