using System.Globalization;

namespace VelvetDune.Tests;

public class SaveReadAheadTests
{
    private const string Changed = "changed since";
    private const int PageSize = 4096;

    /// <summary>
    /// Saves that differ in the greeting, in the master version that they were stored under or in a damaged page. One of
    /// them is read ahead, and the save that is then opened may be another.
    /// </summary>
    [Theory]
    [InlineData("shipped", "shipped", "shipped")]
    [InlineData("shipped", "changed", "changed")]
    [InlineData("outdated", "outdated", "shipped")]
    [InlineData("damaged", "damaged", "shipped, the damaged one moved aside")]
    public void What_was_read_ahead_counts_only_while_the_save_is_whole_and_as_read(string readAhead, string opened, string shown)
    {
        var folder = Directory.CreateTempSubdirectory("velvet-dune-").FullName;
        var data = Path.Combine(folder, "data");
        var save = Path.Combine(data, SQLiteHelper.DB_NAME);

        var (shippedGreeting, versionPage) = Isolated.Run(() =>
        {
            // A first start has no save to read ahead, and must not make one before the game does.
            Phone.Start(new() { DataDirectory = data, Facts = new() });
            SaveReadAhead.Start().Wait();
            Assert.False(File.Exists(save));
            Boot();
            var page = SQLiteHelper.I.GetAllData("sqlite_master", row => row)!.First(row => row[1] is "released_master")[3];
            Stop();
            return (Greeting, Convert.ToInt32(page, CultureInfo.InvariantCulture));
        });
        var saves = new Dictionary<string, byte[]> { ["shipped"] = File.ReadAllBytes(save) };

        // Neither the game tables nor the player's hold the damaged page: only a check of the whole file finds it.
        saves["damaged"] = [.. saves["shipped"]];
        saves["damaged"][(versionPage - 1) * PageSize + 100] ^= 1;
        saves["changed"] = Isolated.Run(() =>
        {
            Phone.Start(new() { DataDirectory = data, Facts = new() });
            Boot();
            DBModel.I.Game.Word.Values[0].Text = Changed;
            Assert.True(DBModel.I.Game.Word.SaveAll());
            Stop();
            return File.ReadAllBytes(save);
        });
        saves["outdated"] = Isolated.Run(() =>
        {
            Phone.Start(new() { DataDirectory = data, Facts = new() });
            Assert.True(DBModel.I.Init());
            DBModel.I.Player.PlayerInfo.Row.GameVersion = -1;
            Assert.True(DBModel.I.Player.PlayerInfo.SaveAll());
            Stop();
            return File.ReadAllBytes(save);
        });

        string greeting = Isolated.Run(() =>
        {
            Phone.Start(new() { DataDirectory = data, Facts = new() });
            File.WriteAllBytes(save, saves[readAhead]);
            SaveReadAhead.Start().Wait();
            if (opened != readAhead)
                File.WriteAllBytes(save, saves[opened]);
            Boot();
            Stop();
            return DBModel.I.SaveProblem?.Kind == SaveProblemKind.MovedAside
                ? $"{Greeting}, the damaged one moved aside"
                : Greeting;
        });

        Assert.Equal(shown.Replace("shipped", shippedGreeting).Replace("changed", Changed), greeting);
        Assert.NotEqual(Changed, shippedGreeting);
        Directory.Delete(folder, recursive: true);
    }

    private static string Greeting => DBModel.I.Game.Word.Values[0].Text;

    // As a game that ends, which leaves the whole save in its one file.
    private static void Stop()
    {
        SQLiteHelper.I.Close();
        Phone.Stop();
    }

    private static void Boot()
    {
        Assert.True(DBModel.I.Init());
        Assert.True(TestDatabase.LoadMasterData());
    }
}
