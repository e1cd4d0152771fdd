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

        // Meshes and pictures that the game began on other threads hold the copy until they are done, which on a busy
        // machine takes a while: only a copy that is still held once they must have finished is a leak.
        var (copy, patience) = (Isolated.LastCopy!, System.Diagnostics.Stopwatch.StartNew());
        while (copy.IsAlive && patience.Elapsed < TimeSpan.FromMinutes(1))
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            if (copy.IsAlive)
                Thread.Sleep(50);
        }
        Assert.False(copy.IsAlive);
    }
}
