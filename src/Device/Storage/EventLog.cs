/*
 * Appends each entry as a JSON line inside DataFolder.Change, whose lock keeps the size check, the
 * move and the append together across threads, and which refuses writes once the folder is
 * released.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VelvetDune.Device;

/// <summary>One line in events.jsonl for each thing handed to a stand-in SDK. Nothing is sent anywhere.</summary>
public sealed class EventLog(DataFolder folder, int maxBytes = 1 << 20)
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.old.jsonl";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly FileInfo _file = new(folder.PathOf(FileName));

    public void Write(string sdk, string name, object? value = null)
    {
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(new { sdk, name, value }, Format), (byte)'\n'];
        try
        {
            folder.Change(() =>
            {
                // FileInfo caches its length, so without this the size check would use stale
                // numbers.
                _file.Refresh();
                // With the default limit of 1,048,576 bytes, a 1,048,500-byte file and a 100-byte
                // line make 1,048,600, so the file first replaces the older one.
                if (_file.Exists && _file.Length + line.Length > maxBytes)
                    File.Move(_file.FullName, folder.PathOf(OlderFileName), overwrite: true);

                using var stream = new FileStream(_file.FullName, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, 0);
                stream.Write(line);
            });
        }
        catch (Exception error) when (FileError.Is(error))
        {
            // A lost line is not worth a lost game.
        }
    }
}
