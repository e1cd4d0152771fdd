/*
 * Opens the map at a chosen stage and checks how the hero, the beaten enemy and the covers of the
 * way move from the stage just won to the next. Start boots the game and rewrites the loaded stage
 * and enemy rows to one kind; this has to come before Open, which skips to the map scene and waits
 * for its presenter. The tests then run the game until the current cell lights up, or for a set
 * time, and read positions and materials from the views.
 */
namespace VelvetDune.Tests;

public sealed class MapTests : IDisposable
{
    private const int Boss = 1, Bonus = 2, Lifting = 3, StagesPerIsland = 6;

    private readonly Installation _install = new();

    public void Dispose() => _install.Dispose();

    /// <summary>
    /// Stages 7 and 505 are the first of their islands, as (505 - 1) % 6 is 0, so the hero has to
    /// jump over from the island before. Stage 1 is also a first one, but has no island before it.
    /// Stage 6 is the last of its island and has no edge to the next cell, hence the null expected
    /// for it.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(6, false)]
    [InlineData(7, true)]
    [InlineData(505, true)]
    public void The_hero_takes_the_stage_just_won_and_the_way_on_opens(int won, bool jumps) => Isolated.Run(() =>
    {
        using var game = Start(Boss);
        var map = Open(game, won + 1);
        var (cell, hero) = (map.PrevCell!, map.Player.Node);
        var (beaten, next) = (map.PrevCellEnemy!, map.CurrentCellEnemy!);
        Assert.Equal((won, true, false), (cell.Data.CumulativeStageNumber, IsBlack(next), IsBlack(beaten)));
        Assert.Equal(won == StagesPerIsland ? null : 1, map.PrevEdge?.LockOverlay.LocalScale.Z);

        // The jump and the boss's flight are over by the time the cell lights up, so their
        // extremes are gathered on the way.
        var (peak, wasUpsideDown, bossPeak) = (0f, false, 0f);
        game.RunUntil(() =>
        {
            (peak, bossPeak) = (Math.Max(peak, hero.Position.Y), Math.Max(bossPeak, beaten.SpinePosition.Y));
            // An up vector below -0.5 means a tilt of more than 120 degrees, which only a
            // somersault reaches.
            wasUpsideDown |= hero.Up.Y < -0.5f;
            return map.CurrentCell.CurrentCell.IsActive;
        });
        game.Run(1);

        Assert.Equal((jumps, jumps), (peak > 2, wasUpsideDown));
        Near.Equal(cell.Node.Position.WithY(Parameters.Required.Data.MapCharaPosition.Y), hero.Position);
        Near.Equal(Vector3.Up, hero.Up);
        Assert.True(bossPeak > 4 && beaten.SpinePosition.Z > cell.Node.Position.Z + 3, "The boss did not fly.");
        Assert.Equal((true, false), (cell.BackCell.IsActive, IsBlack(next)));
        Assert.Equal(won == StagesPerIsland ? null : 0, map.PrevEdge?.LockOverlay.LocalScale.Z);

        // Covers up to the stage won are transparent and later ones opaque. For stage 4 the index
        // is 3, so covers 0 to 3 have alpha 0 and the rest 1.
        var covers = map.PrevCellPiece!.LockFloorRenderers;
        Assert.Equal(covers.Select((_, i) => i <= (won - 1) % StagesPerIsland ? 0f : 1),
            covers.Select(cover => cover.Material.Alpha));
    });

    [Theory]
    [InlineData(Bonus)]
    [InlineData(Lifting)]
    public void A_stage_without_a_boss_has_its_own_things_sent_flying(int kind) => Isolated.Run(() =>
    {
        using var game = Start(kind);
        var map = Open(game, 3);
        var cell = map.PrevCell!;
        var (shown, hidden) =
            kind == Bonus ? (cell.BonusObject, cell.WeightLiftingObject) : (cell.WeightLiftingObject, cell.BonusObject);
        // The hero is the only character on the map, so no enemy stands in for the missing boss.
        Assert.Equal([map.Player], SceneManager.FindAll<CharaView>());
        Assert.Equal((true, false), (shown.Node.IsActive, hidden.Node.IsActive));

        game.RunUntil(() => cell.BackCell.IsActive);
        game.Run(0.4f);
        Assert.All(shown.ObjectRigidbodies, body => Assert.True(body.Position.Y > 1 && body.Position.Z > cell.Node.Position.Z));
    });

    [Fact]
    public void A_silhouette_fills_every_slot_of_a_look_and_gives_the_same_materials_back() => Isolated.Run(() =>
    {
        using var game = Start(Boss);
        var map = Open(game, 3);
        var (painter, boss) = (CharaBlackPainter.Required, map.CurrentCellEnemy!);
        // The enemy of the next stage starts as a silhouette, so it is cleared before it gets
        // three materials of its own.
        painter.ClearPaint(boss);
        var body = boss.SkinnedMeshByLevel[0];
        Material[] own = [body.Material, Material.Overlay(Color.White), Material.Overlay(Color.Black)];
        body.Materials = own;

        painter.Paint(boss);
        // A second coat must not take the black materials for the enemy's own, or clearing would
        // give black back.
        painter.Paint(boss);
        Assert.Equal(Enumerable.Repeat(Parameters.Required.Prefabs.BlackEnemyMaterial, own.Length), body.Materials);
        painter.ClearPaint(boss);
        Assert.Same(own, body.Materials);
    });

    [Fact]
    public void Before_any_win_the_map_just_lights_the_first_stage() => Isolated.Run(() =>
    {
        using var game = Start(Boss);
        var map = Open(game, 1);
        game.Run(3);
        Assert.Equal((1, true), (map.CurrentCell.Data.CumulativeStageNumber, map.CurrentCell.CurrentCell.IsActive));
        Near.Equal(map.CurrentCellPiece!.EnterPosition, map.Player.Node.Position.WithY(0));
    });

    [Fact]
    public void The_map_is_no_larger_five_hundred_stages_on() => Isolated.Run(() =>
    {
        using var game = Start(Boss);
        // Stages 20 and 500 are both second on their island (19 % 6 and 499 % 6 are 1), so their
        // maps are comparable.
        int NodesAt(int stage) => Open(game, stage).Node.SelfAndDescendants().Count();
        Assert.Equal(NodesAt(20), NodesAt(500));

        var cells = SceneManager.FindAll<MapCellView>().Select(cell => cell.Data.CumulativeStageNumber).ToList();
        // The 18 cells are three whole islands, 493 to 498, 499 to 504 and 505 to 510, with stage
        // 500 on the middle one.
        Assert.Equal(Enumerable.Range(493, 18), cells);
    });

    [Fact]
    public void Play_leaves_in_mid_jump_and_only_once() => Isolated.Run(() =>
    {
        using var game = Start(Boss);
        // Stage 8 follows a win of stage 7, the first of its island, so the hero jumps.
        var map = Open(game, StagesPerIsland + 2);
        var loads = 0;
        SceneManager.Register(GlobalSceneName.InGame, _ => loads++);
        game.RunUntil(() => map.Player.Node.Position.Y > 1);

        // The point is taken before the first tap, so that the second lands on the same spot
        // whatever has become of the button.
        var play = game.WaitFor<MapUIView>().PlayButton.Node.ScreenRect.Center;
        game.Tap(play);
        game.Tap(play);
        game.Run(3);
        Assert.Equal((1, GlobalSceneName.InGame), (loads, SceneManager.Active.Name));
    });

    private static MapPresenter Open(GameDriver game, int cumulativeStage)
    {
        game.SkipTo(cumulativeStage, GlobalSceneName.MapGame);
        return game.WaitFor<MapPresenter>();
    }

    /// <summary>
    /// One slot with another material is enough to make this false.
    /// </summary>
    private static bool IsBlack(CharaView chara) =>
        chara.SkinnedMeshByLevel.All(mesh => mesh.Materials.All(slot => slot == Parameters.Required.Prefabs.BlackEnemyMaterial));

    /// <summary>Makes every stage one of a kind.</summary>
    private GameDriver Start(int kind)
    {
        var game = _install.Open();
        game.BootToInGame();
        // The rows are changed in memory after the boot has loaded them. A bonus stage also gets
        // the Punch battle, so its flag alone sets it apart.
        foreach (var stage in DBModel.I.Game.Stage.Values)
            stage.IsBonusStage = kind == Bonus ? 1 : 0;
        foreach (var enemy in DBModel.I.Game.StageEnemy.Values)
            enemy.BattleFieldName = (kind == Lifting ? BattleType.WeightLifting : BattleType.Punch).ToString();
        return game;
    }
}
