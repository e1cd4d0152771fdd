namespace VelvetDune.Tests;

public class GameEndTests
{
    /// <summary>
    /// What is still busy on other threads when the game ends, and what they held on to, no longer reach the folder: the
    /// compile list that the background compiler leaves once it is done, the event log, a crash report, a stored file.
    /// </summary>
    [Fact]
    public void Nothing_changes_in_the_data_folder_once_the_game_has_ended() => Isolated.Run(() =>
    {
        var folder = Directory.CreateTempSubdirectory("velvet-dune-");
        try
        {
            var game = new GameDriver(new DriverOptions { DataDirectory = folder.FullName, Precompiles = true });
            game.Boot();
            var (events, dataFolder) = (Phone.Events, Phone.DataFolder);
            Assert.False(Precompiler.Finished.IsCompleted, "The compiler should still be busy when the game ends.");
            game.Dispose();
            var ended = Listing(folder);

            Precompiler.Finished.Wait();
            Assert.Equal(ended, Listing(folder));
            events.Write("analytics", "late");
            CrashReports.Report(new InvalidOperationException("late"));
            Assert.Throws<IOException>(() => dataFolder.Write("late.json", "{}"u8));

            Assert.Equal(ended, Listing(folder));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    });

    private static string[] Listing(DirectoryInfo folder) =>
    [
        .. folder.EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .Select(entry => $"{entry.FullName} {(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc:O}")
            .Order(StringComparer.Ordinal),
    ];
}
