namespace VelvetDune.Tests;

public class GameDriverTests
{
    [Fact]
    public void A_reported_fault_or_a_stall_fails_the_run() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        Assert.Contains("stopped responding", Assert.Throws<PlaytestException>(() => game.RunUntil(() => false, 1)).Message);

        var failure = Assert.Throws<PlaytestException>(() => game.Stage(_ => throw new InvalidDataException()));
        Assert.IsType<InvalidDataException>(failure.InnerException);
    });
}
