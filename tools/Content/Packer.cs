using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace VelvetDune.Content;

/// <summary>Writes the documents of every environment under master/, laid out as a static web server needs them.</summary>
public sealed class Packer(ContentFolder content, int mask)
{
    private const string RevisionFile = "revision.txt";
    private const string VersionColumn = "android_master_version";

    private static readonly DateTime Epoch = new(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public void Pack(string outDirectory)
    {
        string gameJson = ToJson(content.Game, revision: 0);
        int revision = RevisionOf(gameJson, Path.Combine(Directory.CreateDirectory(outDirectory).FullName, RevisionFile));
        byte[] game = MasterArchive.Pack(gameJson, mask);
        byte[] version = MasterArchive.Pack(ToJson(content.Version, revision), mask);

        foreach (var environment in GlobalMasterEnv.All)
        {
            foreach (var release in content["released_master"].Cells("app_version"))
                Write(Path.Combine(outDirectory, URL.GameMasterPath(environment, release.Text)), game);
            Write(Path.Combine(outDirectory, URL.VersionMasterPath(environment)), version);
        }
    }

    /// <summary>
    /// The game imports only a higher version than it has, so changed tables take the time as theirs:
    /// unlike a hash or a counter, that also rises when an edit is undone or the output folder is deleted.
    /// </summary>
    private static int RevisionOf(string gameJson, string revisionFile)
    {
        string hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(gameJson)));
        int previous = 0;
        if (File.Exists(revisionFile) && File.ReadAllText(revisionFile).Split(' ') is [var number, var previousHash] &&
            int.TryParse(number, out previous) && previousHash == hash)
            return previous;

        int revision = Math.Max(previous + 1, (int)(DateTime.UtcNow - Epoch).TotalSeconds);
        File.WriteAllText(revisionFile, $"{revision} {hash}");
        return revision;
    }

    private string ToJson(MasterModel group, int revision) => JsonSerializer.Serialize(new Dictionary<string, object>
    {
        [MasterDocument.RootName] = group.Tables.ToDictionary(table => table.TableName, table => Entries(table.Schema, revision)),
    });

    private IEnumerable<IEnumerable<object>> Entries(TableSchema table, int revision) =>
    [
        table.Columns.Select(column => column.Name),
        [],
        .. content[table.Name].Rows.Select((row, index) => table.Columns.Select(column => column switch
        {
            { IsPrimaryKey: true } => index + 1,
            { Name: VersionColumn } => (int)row[VersionColumn].Number + revision,
            _ => column.ToFieldType(row.Texts[column.Name]),
        })),
    ];

    private static void Write(string file, byte[] document)
    {
        new FileInfo(file).Directory?.Create();
        File.WriteAllBytes(file, document);
    }
}
