namespace VelvetDune.Game.Data;

/// <summary>Where the master documents lie, on a server and in the package alike.</summary>
public static class URL
{
    public const string OS = "and";

    public static string CDN_ROOT => Phone.Settings.ContentRoot is { Length: > 0 } root ? root : BundledContentHost.Root;

    public static string VersionMasterPath(string environment) => PathOf(environment, "version");

    /// <summary>Staging and production keep one game document for each released app version; experiments share one.</summary>
    public static string GameMasterPath(string environment, string appVersion) =>
        PathOf(environment, environment is GlobalMasterEnv.Stg or GlobalMasterEnv.Prd ? $"{appVersion}_{OS}_game" : "game");

    // Both names arrive from outside, and must not lead the request to another folder.
    private static string PathOf(string environment, string name) =>
        $"master/{Uri.EscapeDataString(environment)}/{Uri.EscapeDataString(name)}.json.encrypted.zip";
}
