/*
 * Checks what the player's save and the stage progress keep, refuse and reset. The tests run
 * inside Isolated.Run and start a ServiceBench, which supplies a new save, empty master tables and
 * a clock that moves only when a test sets it. They change state through PlayerService or
 * ProgressService. Where bench.Restart follows, unsaved state is dropped, so the values asserted
 * afterwards must have reached the database.
 */
namespace VelvetDune.Tests;

public class PlayerTests
{
    [Fact]
    public void First_run_defaults_and_the_user_id_are_set_once() => Isolated.Run(() =>
    {
        using var bench = ServiceBench.Start();
        var player = bench.Player;
        var id = player.UserId;
        Assert.Equal(4, Guid.ParseExact(id, "D").Version);
        Assert.Equal((1, 1, true, true), (player.CurrentStageNum, player.PlayerSkinId, player.Sound, player.Vibe));

        var firstBoot = BXTimeUtil.GetNow();
        player.SaveTime();
        // Vibe starts as true, so the switch leaves false, a value that a lost save or a second
        // round of defaults would turn back to true.
        player.SwitchEnableVibe();
        bench.Restart();
        bench.Now = bench.Now.AddMinutes(1);
        // This Init meets an existing save, so it must keep the user id and the switch instead of
        // writing first-run values again.
        player.Init();
        player.SaveTime();
        Assert.Equal((id, false), (player.UserId, player.Vibe));
        Assert.Equal((firstBoot, firstBoot + 60), (player.FirstBootTime, player.GameStartedAt));
    });

    [Theory]
    [InlineData("prd", "prd", 5)]
    [InlineData("prdCtrl", "prd", 5)]
    [InlineData("testB", "testB", 0)]
    public void Only_a_new_environment_forgets_the_version(string assigned, string env, int version) => Isolated.Run(() =>
    {
        using var bench = ServiceBench.Start();
        bench.Player.SetGameVersion(5);
        // The version is saved before the environment is assigned. "prdCtrl" resolves to "prd" and
        // keeps version 5, while "testB" is a change of environment and resets it to 0.
        RemoteConfigSdk.SetDefault("masterEnv", assigned);

        Assert.Equal(env, bench.Player.SetMasterEnv());
        bench.Restart();
        Assert.Equal((env, version), (bench.Player.MasterEnv, bench.Player.GameVersion));
    });

    [Fact]
    public void A_win_moves_on_and_brings_the_skin_boxes_back() => Isolated.Run(() =>
    {
        using var bench = ServiceBench.Start();
        bench.Master.Stage.Cache.AddRange([new() { StageNumber = 1 }, new() { StageNumber = 2 }]);
        StageService.I.RefreshCache();
        var player = bench.Player;
        player.HideFieldSkinsUntilWin();

        player.ProceedToNextStage(1);
        bench.Restart();
        Assert.Equal((1, 2, false), (player.PreviousStageNum, player.CurrentStageNum, player.ShouldHideFieldSkinsUntilWin));
    });

    [Fact]
    public void Coins_are_never_overdrawn() => Isolated.Run(() =>
    {
        using var bench = ServiceBench.Start();
        var player = bench.Player;
        // Tuple items are evaluated from left to right: adding 10 returns 10, then adding -5
        // returns 0 and leaves the balance at 10.
        Assert.Equal((10, 0, 10), (player.AddCoin(10), player.AddCoin(-5), player.Coin));
        // Paying 11 from 10 is refused without touching the balance, which is why the exact 10 can
        // still be paid and leaves 0.
        Assert.Equal((false, true, 0), (player.PayCoin(11), player.PayCoin(10), player.Coin));
    });

    [Fact]
    public void Progress_starts_at_level_one_and_ignores_saves_between_games() => Isolated.Run(() =>
    {
        using var bench = ServiceBench.Start();
        var progress = ProgressService.I;
        Assert.Equal((1, 1), (progress.CumulativeStageNumber, progress.AttemptCount));
        Assert.Equal(1, progress.GetCurrentProgress().SpiritLevel);

        progress.UpdateProgress(row => row.Money = 100);
        // Updates are dropped from here until the next Init, so Money stays 100 when the row is
        // told to go to 0, and the later +5 gives 105.
        progress.IgnoreUpdatesUntilNextInit();
        progress.UpdateProgress(row => row.Money = 0);
        progress.Init();
        progress.UpdateProgress(row => row.Money += 5);
        bench.Restart();
        Assert.Equal(105, progress.GetCurrentProgress().Money);
    });
}
