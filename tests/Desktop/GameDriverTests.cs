/*
 * Checks the harness that plays the game in tests: that it turns faults and stalls into a
 * PlaytestException, and that the robot player gets past notices. The second test starts the
 * driver on a damaged save, then raises another notice in the middle of an attempt.
 */
namespace VelvetDune.Tests;

public class GameDriverTests
{
    [Fact]
    public void A_reported_fault_or_a_stall_fails_the_run() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        // The condition can never hold, so only the limit of 1 ends the run.
        Assert.Contains("stopped responding", Assert.Throws<PlaytestException>(() => game.RunUntil(() => false, 1)).Message);

        var failure = Assert.Throws<PlaytestException>(() => game.Stage(_ => throw new InvalidDataException()));
        Assert.IsType<InvalidDataException>(failure.InnerException);
    });

    /// <summary>A damaged save is moved aside with a notice before the first stage; another comes up in one.</summary>
    [Fact]
    public void The_player_answers_a_notice_wherever_it_comes_up() => Isolated.Run(() =>
    {
        var folder = Directory.CreateTempSubdirectory("velvet-dune-");
        // The bad save must be in place before the driver starts, since booting is what moves it
        // aside.
        File.WriteAllText(Path.Combine(folder.FullName, SQLiteHelper.DB_NAME), "not a save");
        try
        {
            using var game = new GameDriver(new DriverOptions { DataDirectory = folder.FullName });
            var robot = new Robot(game);
            game.BootToInGame();
            Assert.Equal(SaveProblemKind.MovedAside, DBModel.I.SaveProblem?.Kind);

            // Waiting for the collect phase makes the second notice come up during play, not
            // before it.
            robot.PlayUntil(() => robot.Attempt?.Model.CollectPhase.IsStarted.Value == true);
            var notice = CommonPopup.Notice("Cannot save", "Saving keeps failing.", "Keep playing");
            var report = robot.PlayAttempt();
            Assert.True(notice.IsDestroyed, $"The notice is still up after {report}.");
        }
        finally
        {
            // The driver is disposed at the end of the try block, before its folder is deleted.
            folder.Delete(recursive: true);
        }
    });
}
