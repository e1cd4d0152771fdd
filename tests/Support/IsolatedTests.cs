namespace VelvetDune.Tests;

public sealed class IsolatedTests
{
    /// <summary>A copy that outlives its run keeps a whole game in memory, and a few hundred of them slow every test.</summary>
    [Fact]
    public void A_finished_game_unloads_with_its_copy()
    {
        using var install = new Installation();
        Isolated.Run(() =>
        {
            using var game = install.Open();
            game.BootToInGame();
            game.Run(1);
        });

        var copy = Isolated.LastCopy!;
        for (var collections = 0; copy.IsAlive && collections < 20; collections++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(copy.IsAlive);
    }
}
