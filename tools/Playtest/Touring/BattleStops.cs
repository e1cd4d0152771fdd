namespace VelvetDune.Playtest;

/// <summary>Every battle, won by the biggest build and lost by the scrawniest.</summary>
internal static class BattleStops
{
    private const float TapInterval = 0.2f, MidFight = 3.13f;

    public static Stop[] All =>
    [
        Battle("arm-wrestling", BattleType.ArmWrestling, "Bruno"),
        Battle("sprint", BattleType.Runner, "Magma"),
        Battle("truck-pull", BattleType.TruckPull, "Bruno"),
        Battle("weight-lifting", BattleType.WeightLifting, "Bruno"),
        Battle("punch", BattleType.Punch, "Ironjaw"),
    ];

    private static Stop Battle(string name, BattleType type, string boss) => new($"battle-{name}", (game, album) =>
    {
        Bout.Boot(game);
        Visit(game, album, new(type, PowerRatio: 1.2f) { Boss = boss, MuscleRate = 1 }, "entry", "fight", "win");
        Visit(game, album, new(type, PowerRatio: 0.5f) { Boss = boss, MuscleRate = 0 }, "entry-weak", "fight-weak", "loss");
    });

    private static void Visit(GameDriver game, Album album, Matchup matchup, string entry, string fight, string end)
    {
        var bout = new Bout(game, matchup);
        game.Run(0.7f);
        album.Snap(entry);

        bout.WaitForStandBy();
        var midFight = Time.Now + MidFight;
        bout.Fight(() => TapInterval, until: () => Time.Now > midFight);
        album.Snap(fight);

        bout.Fight(() => TapInterval);
        album.Add(game.Strip(6, 0.2f), $"{end}-motion");
        game.RunUntil(() => bout.Results > 0);
        album.Snap(end);
    }
}
