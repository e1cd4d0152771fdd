using System.Text.Json;

namespace VelvetDune.Playtest;

/// <summary>Plays the campaign, and prints a line of JSON for each attempt.</summary>
internal static class Play
{
    /// <summary>A stage that takes longer cannot be won, and the robot would try for ever.</summary>
    private const int MostAttempts = 30;

    private static readonly Option Stages = new("--stages", "N", "plays until N more stages are won");
    private static readonly Option Videos = new("--videos", null, "watches the rewarded videos that are offered");

    public static Verb Verb { get; } = new("play", "steers, buys upgrades and fights", [Stages, Videos], Run);

    private static void Run(CommandLine line)
    {
        var stagesLeft = line.Number(Stages);
        using var game = new GameDriver(DriverOptions.From(line));
        var robot = new Robot(game) { WatchesVideos = line.Has(Videos) };
        game.BootToInGame();

        while (stagesLeft > 0)
        {
            var report = robot.PlayAttempt();
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            if (report.Won)
                stagesLeft--;
            else if (report.Attempt >= MostAttempts)
                throw new PlaytestException($"Stage {report.Stage} was not won in {MostAttempts} attempts.");
        }
    }
}
