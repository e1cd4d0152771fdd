namespace VelvetDune.Tests;

public class GameTablesReadAheadTests
{
    private const string Changed = "changed since";

    /// <summary>
    /// Saves that differ only in the greeting or in the master version that they were stored under. The game tables are
    /// read ahead from one of them, and the save that is then opened may be another.
    /// </summary>
    [Theory]
    [InlineData("shipped", "shipped", "shipped")]
    [InlineData("shipped", "changed", "changed")]
    [InlineData("outdated", "outdated", "shipped")]
    public void Rows_read_ahead_are_used_only_while_the_save_and_its_master_version_are_as_read(
        string readAhead, string opened, string shown)
    {
        var folder = Directory.CreateTempSubdirectory("velvet-dune-").FullName;
        var data = Path.Combine(folder, "data");
        var save = Path.Combine(data, SQLiteHelper.DB_NAME);

        string shippedGreeting = Isolated.Run(() =>
        {
            // A first start has no save to read ahead, and must not make one before the game does.
            Phone.Start(new() { DataDirectory = data, Facts = new() });
            GameTablesReadAhead.Start().Wait();
            Assert.False(File.Exists(save));
            Boot();
            Phone.Stop();
            return Greeting;
        });
        var saves = new Dictionary<string, byte[]> { ["shipped"] = File.ReadAllBytes(save) };
        saves["changed"] = Isolated.Run(() =>
        {
            Phone.Start(new() { DataDirectory = data, Facts = new() });
            Boot();
            DBModel.I.Game.Word.Value.Text = Changed;
            Assert.True(DBModel.I.Game.Word.SaveAll());
            Phone.Stop();
            return File.ReadAllBytes(save);
        });
        saves["outdated"] = Isolated.Run(() =>
        {
            Phone.Start(new() { DataDirectory = data, Facts = new() });
            Assert.True(DBModel.I.Init());
            DBModel.I.Player.PlayerInfo.Value.GameVersion = -1;
            Assert.True(DBModel.I.Player.PlayerInfo.SaveAll());
            Phone.Stop();
            return File.ReadAllBytes(save);
        });

        string greeting = Isolated.Run(() =>
        {
            Phone.Start(new() { DataDirectory = data, Facts = new() });
            File.WriteAllBytes(save, saves[readAhead]);
            GameTablesReadAhead.Start().Wait();
            if (opened != readAhead)
                File.WriteAllBytes(save, saves[opened]);
            Boot();
            Phone.Stop();
            return Greeting;
        });

        Assert.Equal(shown == "changed" ? Changed : shippedGreeting, greeting);
        Assert.NotEqual(Changed, shippedGreeting);
        Directory.Delete(folder, recursive: true);
    }

    private static string Greeting => DBModel.I.Game.Word.Value.Text;

    private static void Boot()
    {
        Assert.True(DBModel.I.Init());
        Assert.True(TestDatabase.LoadMasterData());
    }
}
