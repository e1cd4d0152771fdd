/*
 * Plays whole battles in a booted game and checks how they start, end and look. Each test boots a
 * GameDriver, makes a Bout for a kind and a power ratio, waits for stand-by and, in all but the
 * test of the first press, lets Bout.Fight tap with a given pause. The until callback can end that
 * fight early; some tests return false from it and use it to look at the running fight instead.
 */
namespace VelvetDune.Tests;

public class BattleTests
{
    private const float Steady = 0.2f;

    /// <summary>
    /// Taken from the enum, so a new kind is tested without being listed here.
    /// </summary>
    public static TheoryData<BattleType> Kinds => [.. Enum.GetValues<BattleType>().Where(type => type != BattleType.None)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_fight_ends_in_one_result_and_is_won_exactly_from_equal_power_up(BattleType type) => Isolated.Run(() =>
    {
        using var game = Boot();
        // The seed is fixed so that the irregular pace repeats from run to run. Cubing favours
        // short pauses: 0.5 becomes 0.125 s.
        var luck = new Random(1);
        (string Name, Func<float> Pause)[] paces =
        [
            ("slow", () => 0.9f), ("steady", () => Steady), ("fast", () => 0),
            ("irregular", () => MathF.Pow(luck.NextSingle(), 3)),
        ];

        foreach (var ratio in new[] { 0, 0.5f, 0.999f, 1, 25 })
        {
            foreach (var pace in paces)
            {
                var bout = new Bout(game, type, ratio);
                bout.WaitForStandBy();
                var start = Time.Now;
                bout.Fight(pace.Pause);
                // The length is checked at five taps a second and not for a ratio of 0, so a
                // hopeless bout or an odd pace may be shorter or longer.
                if (pace.Name == "steady" && ratio >= 0.5f) Assert.InRange(Time.Now - start, 4, 8);

                game.RunUntil(() => bout.Results > 0, limitSeconds: 6);
                // The extra half second gives a second result time to arrive, so that the count of
                // 1 means exactly one.
                game.Run(0.5f);
                Assert.Equal((ratio, pace.Name, ratio >= 1 ? 1 : 0, 1),
                    (ratio, pace.Name, bout.Phase.WinRate.Value, bout.Results));
            }
        }
    });

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Leaving_in_the_middle_asks_for_no_result_and_leaves_time_running(BattleType type) => Isolated.Run(() =>
    {
        using var game = Boot();
        var bout = new Bout(game, type, 1);
        bout.WaitForStandBy();
        var leaveAt = Time.Now + 2;
        // A punch bout is left while time is slowed, the moment at which leaving could carry the
        // slow motion over into the next scene. The other kinds are left after 2 s.
        bout.Fight(() => Steady, until: () => type == BattleType.Punch ? Time.Scale < 1 : Time.Now > leaveAt);
        Assert.True(bout.Phase.IsFighting.Value);

        SceneManager.Load(GlobalSceneName.InGame);
        game.Step(2);
        Assert.Equal((1, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep));
        game.Run(15);
        Assert.Equal(0, bout.Results);
    });

    [Fact]
    public void Only_a_press_after_stand_by_starts_the_fight_and_it_counts_as_a_tap() => Isolated.Run(() =>
    {
        using var game = Boot();
        var bout = new Bout(game, BattleType.WeightLifting, 1);
        game.Tap(Screen.Size / 2);
        // This press is held until after stand-by. It must not start the fight then, as it began
        // too early; the prompt stays until a new press.
        game.Press(Screen.Size / 2);
        Assert.False(game.Shows("TAP!"));

        bout.WaitForStandBy();
        game.Run(1);
        game.Release();
        Assert.False(bout.Phase.IsFighting.Value);
        Assert.True(game.Shows("TAP!"));

        game.Tap(Screen.Size / 2);
        game.Run(1);
        var taps = Parameters.Required.Data.BattleWeightLiftingRequiredTapCountWin;
        // One tap out of the number required, so the tap that starts the fight is counted and the
        // two earlier ones are not.
        Assert.Equal(1f / taps, bout.Phase.PlayerProgress.Value, 0.001f);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Hands_stay_on_what_they_hold(float muscleRate) => Isolated.Run(() =>
    {
        using var game = Boot();

        // Two fists side by side are up to 0.3 apart, centre to centre.
        AssertWithin(0.35f, BattleType.ArmWrestling, hero => Vector3.Distance(
            hero.GetRightHandPosition(), SceneManager.Find<ArmWrestlingBattleField>()!.Enemy.Animator.GetRightHandPosition()));
        AssertWithin(0.01f, BattleType.WeightLifting, hero => Vector3.Distance(
            DrawnHands(hero), SceneManager.Find<WeightLiftingBattleDumbbell>()!.Node.DrawPosition));
        AssertWithin(0.01f, BattleType.TruckPull, hero => Vector3.Distance(
            DrawnHands(hero), RopeEnd(SceneManager.Find<TruckPullBattleField>()!.PlayerTruck)));

        // The rope's end is the cylinder's local point (0, 1, 0), carried into the world by the
        // matrix it is drawn with.
        static Vector3 RopeEnd(TruckPullBattleTruck truck) => Vector3.Transform(Vector3.Up, truck.RopeCylinder.DrawMatrix);

        static Vector3 DrawnHands(CharacterAnimator hero) =>
            (hero.Skeleton[HumanBone.LeftHand].DrawPosition + hero.Skeleton[HumanBone.RightHand].DrawPosition) / 2;

        void AssertWithin(float limit, BattleType type, Func<CharacterAnimator, float> gap)
        {
            foreach (var ratio in new[] { 0.5f, 1 })
            {
                var bout = new Bout(game, type, ratio, muscleRate);
                var widest = 0f;
                bout.WaitForStandBy();
                bout.Fight(() => Steady, until: () =>
                {
                    // Gaps count while the bout is undecided; at 0 or 1 the hands may let go.
                    if (bout.Phase.WinRate.Value is > 0 and < 1) widest = MathF.Max(widest, gap(bout.Hero.Animator));
                    return false;
                });
                Assert.True(widest <= limit, $"{type} at {ratio}: a gap of {widest}.");
            }
        }
    });

    [Theory]
    [InlineData(BattleType.Runner)]
    [InlineData(BattleType.TruckPull)]
    public void Both_racers_stay_in_the_picture(BattleType type) => Isolated.Run(() =>
    {
        using var game = Boot();
        // A pause of 100 s amounts to an idle player, so both the weakest and an equal player are
        // seen idle and tapping.
        foreach (var (ratio, pause) in new[] { (0f, 100f), (0, Steady), (1, 100), (1, Steady) })
        {
            var bout = new Bout(game, type, ratio);
            var boss = SceneManager.Find<RaceBattleField>()!.Enemy.View;
            bout.WaitForStandBy();
            bout.Fight(() => pause, until: () =>
            {
                foreach (var racer in new[] { bout.Hero, boss })
                {
                    // Dividing by the screen size gives shares, so the limits hold at any
                    // resolution: on a width of 1000 a racer's spine must stay between 80 and 920.
                    var point = Camera.Main!.WorldToScreen(racer.SpinePosition).AsVector2() / Screen.Size;
                    Assert.True(point is { X: > 0.08f and < 0.92f, Y: > 0.08f and < 0.85f },
                        $"{racer.Node} at {point}, ratio {ratio}.");
                }
                return false;
            });
        }
    });

    /// <summary>
    /// The caller owns the driver and disposes of it with using.
    /// </summary>
    private static GameDriver Boot()
    {
        var game = new GameDriver();
        Bout.Boot(game);
        return game;
    }
}
