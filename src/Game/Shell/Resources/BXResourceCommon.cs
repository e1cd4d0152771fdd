namespace VelvetDune.Game.Shell;

/// <summary>Where a caller expects a resource to come from. Everything is in the package, so it changes nothing.</summary>
public enum AssetLoadType { DL, Builtin, BuiltInEncrypt }

/// <summary>Loads by full path. What is missing, or of another type, comes back as null.</summary>
public static class BXResourceCommon
{
    // Every resource of this build is built in, so the source that a caller names changes nothing.
#pragma warning disable IDE0060
    public static T? Load<T>(string path, AssetLoadType type = AssetLoadType.Builtin) where T : class =>
        ResourceStore.Load<T>(path);
#pragma warning restore IDE0060

    public static Template<T>? LoadPrefab<T>(string path, AssetLoadType type) where T : class, ISceneMember =>
        Load<Template<T>>(path, type);

    public static object? Load(string path, AssetLoadType type) => Load<object>(path, type);
    public static Texture? LoadTexture(string path, AssetLoadType type) => Load<Texture>(path, type);
    public static Texture? LoadTexture2D(string path, AssetLoadType type) => LoadTexture(path, type);
    public static Material? LoadMaterial(string path, AssetLoadType type) => Load<Material>(path, type);
    public static Sprite? LoadSprite(string path, AssetLoadType type) => Load<Sprite>(path, type);
    public static string? LoadTextAsset(string path, AssetLoadType type) => Load<string>(path, type);
    public static AudioClip? LoadAudioClip(string path, AssetLoadType type) => Load<AudioClip>(path, type);

    /// <summary>The sprite at the path, or every sprite below it.</summary>
    public static Sprite[] LoadSpriteAll(string path, AssetLoadType type) =>
    [
        .. ResourceStore.Paths.Where(other => $"{other}/".StartsWith($"{path}/", StringComparison.Ordinal))
            .Select(other => LoadSprite(other, type)).OfType<Sprite>(),
    ];

    /// <summary>Leaves the making of the resource to the next frame.</summary>
    public static async Task<T?> LoadAsyncFromBuiltin<T>(string path) where T : class
    {
        await Wait.NextFrame(CancellationToken.None);
        return Load<T>(path);
    }
}
