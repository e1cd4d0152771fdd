/*
 * Checks that SaveJournal reports a torn write only when the SQLite write-ahead log ends in pages
 * that no commit of the current journal covers, by damaging the last frame of a real log.
 */
using System.Buffers.Binary;

namespace VelvetDune.Tests;

public class SaveJournalTests
{
    [Theory]
    [InlineData("as written", false)]
    [InlineData("last page cut short", true)]
    [InlineData("last page not a commit", true)]
    [InlineData("last page from an earlier journal", false)]
    [InlineData("no journal", false)]
    public void Only_pages_after_the_last_commit_of_the_current_journal_are_a_torn_write(string tail, bool isTorn)
    {
        byte[] written = Isolated.Run(() =>
        {
            using var database = TestDatabase.Start();
            DBModel.I.Player.PlayerProgress.SaveAll();
            DBModel.I.Player.PlayerInfo.SaveAll();
            // Read while the database is still open, because SQLite normally deletes this file
            // when the last connection closes.
            return File.ReadAllBytes(SQLiteHelper.DatabasePath + "-wal");
        });
        // A frame is a 24-byte header plus one page, whose size the log header stores at offset 8.
        // Pages of 4096 bytes give frames of 4120.
        var frameLength = 24 + (int)BinaryPrimitives.ReadUInt32BigEndian(written.AsSpan(8));
        var last = written.Length - frameLength;
        switch (tail)
        {
            case "last page cut short":
                written = written[..^100];
                break;
            case "last page not a commit":
                // A zero here marks a frame as no commit.
                BinaryPrimitives.WriteUInt32BigEndian(written.AsSpan(last + 4), 0);
                break;
            case "last page from an earlier journal":
                // Changes the frame's salt, so it no longer matches the log header.
                written[last + 8] ^= 1;
                break;
        }

        var folder = Directory.CreateTempSubdirectory("velvet-dune-");
        if (tail != "no journal")
            File.WriteAllBytes(Path.Combine(folder.FullName, SQLiteHelper.DB_NAME + "-wal"), written);
        Assert.Equal(isTorn, new SaveJournal(folder.FullName).EndsInTornWrite());
        folder.Delete(recursive: true);
    }
}
