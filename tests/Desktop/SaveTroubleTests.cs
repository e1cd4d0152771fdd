using static SQLitePCL.raw;

namespace VelvetDune.Tests;

/// <summary>The troubles that monkey and kill cause must be real ones: the game's own writes fail while they last.</summary>
public class SaveTroubleTests
{
    [Theory]
    [InlineData("locked by another program", SQLITE_BUSY)]
    [InlineData("on a full disk", SQLITE_FULL)]
    public void While_the_trouble_lasts_the_save_cannot_be_written_and_afterwards_it_can(string trouble, int refusal)
    {
        // Without root there is no small disk to fill, and monkey and kill say so.
        if (refusal == SQLITE_FULL && !Environment.IsPrivilegedProcess)
            return;
        Isolated.Run(() =>
        {
            var folder = Directory.CreateTempSubdirectory("velvet-dune-");
            var disk = refusal == SQLITE_FULL ? SmallDisk.TryMount(folder.FullName, out _) : null;
            try
            {
                Phone.Start(new PhoneOptions { DataDirectory = folder.FullName, Facts = new() });
                Assert.True(DBModel.I.Init());
                SQLiteHelper.I.Close();
                using var connection = new Connection(SQLiteHelper.DatabasePath, KeyStoreUtility.GetDBKey()!);
                connection.WriteAhead();

                using (var held = refusal == SQLITE_BUSY ? SaveLock.Take(folder.FullName) : null)
                {
                    disk?.Fill();
                    var refused = Assert.Throws<DatabaseException>(() => Write(connection));
                    Assert.True(refused.Code == refusal, $"The save {trouble} was refused with {refused.Message}.");
                    disk?.Free();
                }
                Write(connection);
            }
            finally
            {
                Phone.Stop();
                disk?.Dispose();
                folder.Delete(recursive: true);
            }
        });
    }

    // More than the journal has room for, so that a full disk cannot take it.
    private static void Write(Connection connection) =>
        connection.Execute("CREATE TABLE IF NOT EXISTS filler(x); INSERT INTO filler VALUES (randomblob(1000000));");
}
