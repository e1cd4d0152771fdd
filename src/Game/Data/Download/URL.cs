using System.Globalization;

namespace VelvetDune.Game.Data;

/// <summary>Where the master documents lie, on a server and in the package alike.</summary>
public static class URL
{
    public const string OS = "and";

    /// <summary>Empty, because the setting that names the host may name a folder on it as well.</summary>
    public const string PROJECT_NAME = "";

    // Below CDN_ROOT; {0} is the environment.
    public const string VERSION_MASTER_URL = "master/{0}/{1}.json.encrypted.zip";
    public const string GAME_MASTER_URL = "master/{0}/{1}_" + OS + "_{2}.json.encrypted.zip";
    public const string AB_TEST_URL = VERSION_MASTER_URL;

    public static string CDN_URL => Phone.Settings.ContentRoot is { Length: > 0 } root ? root : BundledContentHost.Root;
    public static string CDN_ROOT => CDN_URL + PROJECT_NAME;
    public static string SERVER_TIME_URL => Phone.Settings.ServerTimeHost + "api/fst";

    public static string VersionMasterPath(string environment) => Fill(VERSION_MASTER_URL, environment, "version");

    /// <summary>Staging and production keep one game document for each released app version; experiments share one.</summary>
    public static string GameMasterPath(string environment, string appVersion) =>
        environment is GlobalMasterEnv.Stg or GlobalMasterEnv.Prd
            ? Fill(GAME_MASTER_URL, environment, appVersion, "game")
            : Fill(AB_TEST_URL, environment, "game");

    // Names arrive from outside, and must not lead the request to another folder.
    private static string Fill(string template, params string[] names) =>
        string.Format(CultureInfo.InvariantCulture, template, [.. names.Select(Uri.EscapeDataString)]);
}
