/*
 * Makes one stop per battle type, in which the same battle is fought twice: with 1.2 times the
 * power and full muscle, then with half the power and none. Visit films each bout in a fixed
 * order: the entry, the wait for stand-by, a fight cut short for the middle pictures, and the rest
 * of the fight up to the result.
 */
namespace VelvetDune.Playtest;

/// <summary>Every battle, won by the biggest build and lost by the scrawniest.</summary>
internal static class BattleStops
{
    private const float TapInterval = 0.2f, MidFight = 3.13f;

    public static Stop[] All =>
    [
        Battle("arm-wrestling", BattleType.ArmWrestling),
        Battle("sprint", BattleType.Runner),
        Battle("truck-pull", BattleType.TruckPull),
        Battle("weight-lifting", BattleType.WeightLifting),
        Battle("punch", BattleType.Punch),
    ];

    private static Stop Battle(string name, BattleType type) => new($"battle-{name}", (game, album) =>
    {
        Bout.Boot(game);
        Visit(game, album, new Bout(game, type, powerRatio: 1.2f, muscleRate: 1), "entry", "fight", "win");
        Visit(game, album, new Bout(game, type, powerRatio: 0.5f, muscleRate: 0), "entry-weak", "fight-weak", "loss");
    });

    private static void Visit(GameDriver game, Album album, Bout bout, string entry, string fight, string end)
    {
        game.Run(0.7f);
        album.Snap(entry);
        album.Add(game.Strip(6, 0.25f), $"{entry}-motion");

        bout.WaitForStandBy();
        var midFight = Time.Now + MidFight;
        // This fight ends by the clock, 3.13 s after stand-by, to leave the bout undecided for the
        // picture; the later call sets no such limit.
        bout.Fight(() => TapInterval, until: () => Time.Now > midFight);
        album.Snap(fight);
        album.Add(game.Strip(6, 0.1f), $"{fight}-motion");

        bout.Fight(() => TapInterval);
        album.Add(game.Strip(6, 0.2f), $"{end}-motion");
        game.RunUntil(() => bout.Results > 0);
        album.Snap(end);
    }
}
