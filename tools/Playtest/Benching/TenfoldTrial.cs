namespace VelvetDune.Playtest;

/// <summary>The same play on the stage's own field, and on one that holds ten copies of it.</summary>
internal static class TenfoldTrial
{
    private const int Across = 5, Deep = 2;

    public static Trial Trial { get; } = new("tenfold", game =>
    {
        var robot = new Robot(game);
        var frames = new FrameMeter(game, robot).Frames;
        game.BootToInGame();
        var stage = StageService.I.GetCurrentStageDTO();
        var (world, size) = World.All.SelectMany(_ => FieldSize.All, (world, size) => (world, size))
            .Single(field => field.world.Name + field.size.Name == stage.FieldTemplate);
        robot.Wants = thing => size.DistanceTo(new(thing.Node.Position.X, thing.Node.Position.Z)) == 0;

        // The first attempt also pays for compiling the game.
        MedianFrame();
        var plain = MedianFrame();
        Multiply(stage, world, size);
        return new() { ["tenfold_field_ratio"] = MedianFrame() / plain };

        double MedianFrame()
        {
            SceneManager.Load(GlobalSceneName.InGame);
            game.Step();
            frames.Clear();
            robot.PlayUntil(() => robot.Attempt!.Model.Chara.CurrentStateType.CurrentValue == CharaStateType.TimeUp);
            return frames.Where(frame => frame.IsCollecting).Select(frame => frame.Milliseconds).Percentile(50);
        }
    });

    private static void Multiply(StageDTO stage, World world, FieldSize size)
    {
        var tenfold = new FieldSize("Tenfold", size.Columns * Across, size.Rows * Deep);
        ResourceStore.AddTemplate(PrefabsLoader.FieldFolder + (stage.FieldTemplate = tenfold.Name), () => world.BuildField(tenfold));

        DBModel.I.Game.StageLayout.Cache.AddRange(
            from across in Enumerable.Range(-Across / 2, Across)
            from deep in Enumerable.Range(0, Deep)
            where (across, deep) != (0, 0)
            from row in StageLayoutService.I.GetLayout(stage.LayoutNumber)
            select Moved(row, new Vector2(across, deep) * (size.Max - size.Min)));
        StageLayoutService.I.RefreshCache();
    }

    private static StageLayoutDTO Moved(StageLayoutDTO row, Vector2 offset)
    {
        var copy = new StageLayoutDTO();
        foreach (var column in DBModel.I.Game.StageLayout.Schema.Columns)
            column.Write(copy, column.Read(row));
        (copy.PositionX, copy.PositionZ) = (row.PositionX + offset.X, row.PositionZ + offset.Y);
        return copy;
    }
}
