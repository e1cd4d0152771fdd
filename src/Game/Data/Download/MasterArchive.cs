using System.IO.Compression;
using System.Text;

namespace VelvetDune.Game.Data;

/// <summary>How a document travels: each character masked, then as UTF-8 in the first entry of a zip archive.</summary>
public static class MasterArchive
{
    /// <summary>Many times the real documents, and little enough to hold in memory.</summary>
    public const int MaxUnpackedBytes = 32 << 20;

    public static byte[] Pack(string json, int mask)
    {
        var body = new MemoryStream();
        using (var archive = new ZipArchive(body, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry("master.json.encrypted").Open())
            entry.Write(Encoding.UTF8.GetBytes(Mask(json, mask)));
        return body.ToArray();
    }

    /// <exception cref="InvalidDataException">The body is no archive, is empty or unpacks to too much.</exception>
    public static string Unpack(byte[] body, int mask)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(body));
            if (archive.Entries is not [{ Length: >= 0 and <= MaxUnpackedBytes } entry, ..])
                throw new InvalidDataException("The archive is empty or too large.");

            // Reading no more than the declared length also stops an archive that lies about it.
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return Mask(Encoding.UTF8.GetString(bytes), mask);
        }
        catch (IOException error)
        {
            throw new InvalidDataException("The archive is cut short.", error);
        }
    }

    private static string Mask(string text, int mask) => string.Create(text.Length, text, (masked, plain) =>
    {
        for (int i = 0; i < plain.Length; i++)
            masked[i] = (char)(plain[i] ^ mask);
    });
}
