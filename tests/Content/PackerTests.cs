/*
 * Packs an edited push sheet, restarts the database on the same save and loads the result, to show
 * that changed content replaces what the save already holds.
 */
namespace VelvetDune.Tests;

public class PackerTests
{
    [Fact]
    public void An_edited_sheet_reaches_an_existing_save_and_so_does_undoing_the_edit() => Isolated.Run(() =>
    {
        using var content = new ContentCopy();
        using var database = new TestDatabase();
        database.StartPhone(options => options with { PackageDirectory = content.Root });

        int first = PackAndLoad("5,Hello,plain", "prd");
        // The same content must keep its version even when another environment is loaded.
        Assert.Equal(first, PackAndLoad("5,Hello,plain", "stg"));

        // In the sheet, doubled quotes inside a quoted value stand for one quote, and the CRLF
        // must arrive as a single line feed.
        PackAndLoad("5,Hello,\"\"\"Up\"\", 砂丘\r\nand away\"", "testZ");
        Assert.Equal("\"Up\", 砂丘\nand away", DBModel.I.Game.Push.Values[0].Desc);

        PackAndLoad("5,Hello,plain", "Ctrl");
        Assert.Equal("plain", DBModel.I.Game.Push.Values[0].Desc);

        int PackAndLoad(string pushRow, string environment)
        {
            content.SetRows("push", pushRow);
            new Packer(content.Read(), Phone.Settings.MasterMask).Pack(content.Root);
            database.Restart();
            Assert.True(TestDatabase.LoadMasterData(environment));
            return DBModel.I.Player.PlayerInfo.Row.GameVersion;
        }
    });
}
