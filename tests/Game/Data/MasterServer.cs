/*
 * Sets up an open save and a local web server that offers a version document and a game document
 * for it. The constructor installs app 1.0.0, opens the save and publishes version 5. After that a
 * test publishes or overwrites documents and calls Boot to see whether the game document was
 * fetched. The static builders make the documents, and Zip masks and packs them.
 */
using System.IO.Compression;
using System.Text;

namespace VelvetDune.Tests;

/// <summary>An open save, and a server with small documents that are written and masked without the game's help.</summary>
public sealed class MasterServer : IDisposable
{
    /// <summary>
    /// The settings file hands this number to the game, and Zip uses it to mask, so both sides
    /// agree.
    /// </summary>
    public const int Mask = 21;
    public const string VersionPath = "master/prd/version.json.encrypted.zip";
    public const string GamePath = "master/prd/1.0.0_and_game.json.encrypted.zip";

    public MasterServer()
    {
        File.WriteAllText(Database.PathOf("settings.json"), $$"""{"contentRoot": "{{Web.Root}}", "masterMask": {{Mask}}}""");
        InstallApp("1.0.0");
        // The game model must be up before Publish, because GameJson asks it for the table names.
        Assert.True(DBModel.I.Init());
        Publish(version: 5, greeting: "hello");
    }

    public TestDatabase Database { get; } = new();
    public LoopbackServer Web { get; } = new();

    public void InstallApp(string version) => Database.StartPhone(options =>
        options with { SettingsFile = Database.PathOf("settings.json"), Facts = new() { AppVersion = version } });

    public void Publish(int version, string greeting, int everyTime = 0)
    {
        Web.Files[VersionPath] = Zip(VersionJson(version, everyTime));
        Web.Files[GamePath] = Zip(GameJson(greeting));
    }

    /// <summary>Restarts and loads; answers whether the game document was asked for.</summary>
    public bool Boot()
    {
        // Without this, a game download from an earlier boot would still count in the answer.
        Web.Requests.Clear();
        Database.Restart();
        Assert.True(TestDatabase.LoadMasterData());
        return Web.Requests.Any(request => request.Contains("game"));
    }

    /// <summary>
    /// Release 0.9.0 carries version 99, so a lookup that takes the wrong row shows at once.
    /// </summary>
    public static string VersionJson(int version, int everyTime = 0, string minimum = "1.0.0") => $$$"""
        {"gameMaster": {
          "version_info": [["id", "every_time_update", "min_version_android"], [], [1, {{{everyTime}}}, "{{{minimum}}}"]],
          "released_master": [["id", "app_version", "android_master_version"], [],
            [1, "0.9.0", 99], [2, "1.0.0", {{{version}}}]]}}
        """;

    /// <summary>Every table is there, and empty but for one word and whatever is given for <c>timer_grade</c>.</summary>
    public static string GameJson(string greeting, string timerGrade = "[[], []]")
    {
        var tables = DBModel.I.Game.Tables.ToDictionary(table => table.TableName, _ => "[[], []]");
        // The second row stands for the column types and is skipped; data starts at the third.
        tables["word"] = $"""[["text", "id", "keyword"], ["not read"], ["{greeting}", 1, "greeting"]]""";
        tables["timer_grade"] = timerGrade;
        return "{\"gameMaster\": {" + string.Join(", ", tables.Select(table => $"\"{table.Key}\": {table.Value}")) + "}}";
    }

    /// <summary>
    /// Each character is XORed with the mask before it is encoded: "h" is 104, and 104 ^ 21 gives
    /// 125, "}". A null text makes an archive without any entry.
    /// </summary>
    public static byte[] Zip(string? json, int mask = Mask)
    {
        var body = new MemoryStream();
        using (var archive = new ZipArchive(body, ZipArchiveMode.Create))
        {
            using var entry = json is null ? null : archive.CreateEntry("any name").Open();
            entry?.Write(Encoding.UTF8.GetBytes([.. (json ?? "").Select(letter => (char)(letter ^ mask))]));
        }
        // The archive writes its directory when it is disposed, so the bytes are taken only after
        // that block.
        return body.ToArray();
    }

    public void Dispose()
    {
        Web.Dispose();
        Database.Dispose();
    }
}
