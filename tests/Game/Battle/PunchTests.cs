namespace VelvetDune.Tests;

public class PunchTests
{
    private const float FrameSlack = 0.035f;

    // A punch lands 0.2 s after it starts, and one may start only 0.5 s after the last. The boss strikes first at a third of
    // the time he is given, and his punch lands 0.2 s later; the player then reels until 0.4 s after that.
    [Theory]
    [InlineData(1, 60, new[] { 0, 0.1, 0.3 }, new[] { 0.2, 0.7 })]
    [InlineData(0.5, 0.9, new[] { 0, 0.6, 0.95 }, new[] { 0.2, 0.5, 1.15 })]
    [InlineData(1, 0.9, new[] { 0, 0.6 }, new[] { 0.2, 0.5, 0.8 })]
    public void Taps_too_soon_wait_their_turn_and_a_weaker_player_reeling_cannot_punch(
        float ratio, float bossTime, double[] taps, double[] landings) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        Bout.Boot(game);
        var bout = new Bout(game, BattleType.Punch, ratio);
        var data = Parameters.Required.Data;
        (data.BattlePunchIgnoreTapInterval, data.BattlePunchPunchAnimationDuration) = (0.5f, 0.2f);
        data.BattlePunchDurationLose = bossTime;
        (data.BattlePunchHitAnimationDuration, data.BattlePunchHitAnimationPlayerAdditionalDuration) = (0.1f, 0.3f);
        bout.WaitForStandBy();

        // Every blow that lands leaves its spark in the ring.
        var ring = SceneManager.Find<PunchBattleStrategy>()!.Node;
        var sparks = ring.Children.ToHashSet();
        var landed = new List<double>();
        var start = Time.Now + Frames.Length;
        foreach (var tap in taps)
        {
            game.RunUntil(() =>
            {
                Spot();
                return Time.Now >= start + tap - 1e-4;
            });
            InputQueue.Press(Screen.Size / 2);
            InputQueue.Release(Screen.Size / 2);
            game.Step();
            Spot();
        }
        game.RunUntil(() =>
        {
            Spot();
            return Time.Now > start + landings[^1] + 0.1;
        });

        Assert.Equal(landings.Length, landed.Count);
        foreach (var (expected, actual) in landings.Zip(landed)) Assert.InRange(actual, expected - 1e-4, expected + FrameSlack);

        void Spot() => landed.AddRange(ring.Children.Where(sparks.Add).Select(_ => Time.Now - start));
    });

    // A punch knocks the boss out here, so the second ends the fight long before the boss's first blow is due.
    [Fact]
    public void The_boss_throws_nothing_once_the_fight_is_decided() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        Bout.Boot(game);
        var bout = new Bout(game, BattleType.Punch, 25);
        (Parameters.Required.Data.BattlePunchDurationLose, Parameters.Required.Data.BattlePunchDurationWin) = (3, 0.2f);
        bout.WaitForStandBy();
        var boss = SceneManager.Find<PunchBattleField>()!.Enemy.Animator.Animator;
        var start = Time.Now;
        bout.Fight(() => 0.3f);
        Assert.InRange(Time.Now - start, 0, 0.9);

        var states = new HashSet<string>();
        game.RunUntil(() =>
        {
            states.Add(boss.GetCurrentState().Name);
            return bout.Results > 0;
        });
        Assert.Empty(states.Intersect(
            [CharaAnimName.PunchBattle_Punch, CharaAnimName.PunchBattle_Hook, CharaAnimName.PunchBattle_Uppercut]));
    });
}
