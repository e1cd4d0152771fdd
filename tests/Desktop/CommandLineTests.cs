/*
 * Parses argument lists against a set of known options and checks the values read or the message
 * of the StartException.
 */
namespace VelvetDune.Tests;

public class CommandLineTests
{
    private static readonly Option[] Known = [Option.DataDir, Option.Size, Option.DebugMenu];

    [Fact]
    public void Switches_and_values_are_read()
    {
        var line = new CommandLine(["--debug-menu", "--size", "360x640", "--data-dir", "my saves"], Known);
        Assert.True(line.Has(Option.DebugMenu));
        Assert.Equal((360, 640), line.Size(Option.Size));
        Assert.Equal("my saves", line.Text(Option.DataDir));
    }

    /// <summary>
    /// A following option does not count as a value, so --data-dir --debug-menu fails. The throwing
    /// call covers both parsing and Size, so either may raise the complaint.
    /// </summary>
    [Theory]
    [InlineData("--fast", "Unknown option '--fast'")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir --debug-menu", "--data-dir needs a value")]
    [InlineData("--size 540", "not '540'")]
    [InlineData("--size 0x960", "not '0x960'")]
    [InlineData("--size 540x99999", "not '540x99999'")]
    public void A_wrong_option_is_named(string arguments, string complaint) => Assert.Contains(
        complaint, Assert.Throws<StartException>(() => new CommandLine(arguments.Split(' '), Known).Size(Option.Size)).Message);
}
