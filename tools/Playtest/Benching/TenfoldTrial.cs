namespace VelvetDune.Playtest;

/// <summary>The same play on the stage's own field, and on one that holds ten copies of it.</summary>
internal static class TenfoldTrial
{
    private const int Across = 5, Deep = 2;

    // The two fields take turns, so that a machine that grows busier or quieter during the trial weighs on both alike, and
    // each median is taken over several attempts' frames.
    private const int Rounds = 5;

    public static Trial Trial { get; } = new("tenfold", game =>
    {
        var robot = new Robot(game);
        var frames = new FrameMeter(game, robot).Frames;
        game.BootToInGame();
        var stage = StageService.I.GetCurrentStageDTO();
        var (world, size) = World.All.SelectMany(_ => FieldSize.All, (world, size) => (world, size))
            .Single(field => field.world.Name + field.size.Name == stage.FieldTemplate);
        robot.Wants = thing => size.DistanceTo(new(thing.Node.Position.X, thing.Node.Position.Z)) == 0;
        var tenfold = new TenfoldField(stage, world, size);

        // The first attempt also pays for compiling the game.
        Play();
        List<double> plain = [], multiplied = [];
        for (var round = 0; round < Rounds; round++)
        {
            plain.AddRange(Play());
            tenfold.Lay();
            multiplied.AddRange(Play());
            tenfold.Lift();
        }
        return new()
        {
            ["tenfold_field_ratio"] = multiplied.Percentile(50) / plain.Percentile(50),
            ["tenfold_frame_ms_p50"] = multiplied.Percentile(50),
            ["tenfold_frame_ms_p99"] = multiplied.Percentile(99),
        };

        List<double> Play()
        {
            SceneManager.Load(GlobalSceneName.InGame);
            game.Step();
            frames.Clear();
            robot.PlayUntil(() => robot.Attempt!.Model.Chara.CurrentStateType.CurrentValue == CharaStateType.TimeUp);
            return [.. frames.Where(frame => frame.IsCollecting).Select(frame => frame.Milliseconds)];
        }
    });

    /// <summary>
    /// The stage's field five across and two deep, with its layout copied onto each copy, until it is lifted again.
    /// </summary>
    private sealed class TenfoldField
    {
        private readonly StageDTO _stage;
        private readonly string _ownTemplate;
        private readonly FieldSize _size;
        private readonly List<StageLayoutDTO> _copies;

        public TenfoldField(StageDTO stage, World world, FieldSize size)
        {
            (_stage, _ownTemplate) = (stage, stage.FieldTemplate);
            _size = new FieldSize("Tenfold", size.Columns * Across, size.Rows * Deep);
            ResourceStore.AddTemplate(PrefabsLoader.FieldFolder + _size.Name, () => world.BuildField(_size));
            _copies =
            [
                .. from across in Enumerable.Range(-Across / 2, Across)
                   from deep in Enumerable.Range(0, Deep)
                   where (across, deep) != (0, 0)
                   from row in StageLayoutService.I.GetLayout(stage.LayoutNumber)
                   select Moved(row, new Vector2(across, deep) * (size.Max - size.Min)),
            ];
        }

        public void Lay()
        {
            _stage.FieldTemplate = _size.Name;
            DBModel.I.Game.StageLayout.Cache.AddRange(_copies);
            StageLayoutService.I.RefreshCache();
        }

        public void Lift()
        {
            _stage.FieldTemplate = _ownTemplate;
            var rows = DBModel.I.Game.StageLayout.Cache;
            rows.RemoveRange(rows.Count - _copies.Count, _copies.Count);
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
}
