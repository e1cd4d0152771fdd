/*
 * Turns the first stage into a showcase for each world by rewriting the loaded master data, then
 * pictures it with the hero at three sizes. The data must be rewritten before Shoot, which reloads
 * the scene to make the changes show. Two further stops build plain scenes of their own, for the
 * item icons and the pick-ups.
 */
namespace VelvetDune.Playtest;

/// <summary>Each world through the game's own camera, with its props and walls on show; then icons and pick-ups.</summary>
internal static class WorldStops
{
    /// <summary>
    /// The hero's size and where he stands for each shot. Showcase reads the same list to keep
    /// props away from these places.
    /// </summary>
    private static readonly (int Size, Vector3 Position)[] Views =
        [(1, new(0, 0, 0)), (5, new(-26, 0, 24)), (10, new(23, 0, 92))];

    public static Stop[] All =>
    [
        .. World.All.Select(
            world => new Stop($"world-{world.Name.ToLowerInvariant()}", (game, album) => Visit(game, album, world))),
        new("props", ShowIcons),
        new("pick-ups", ShowPickUps),
    ];

    private static GameMasterModel Master => DBModel.I.Game;

    private static void Visit(GameDriver game, Album album, World world)
    {
        game.BootToInGame();
        TakeOverFirstStage(world);
        album.Add(Picture.Sheet([.. Views.Select(view => Shoot(game, view.Size, view.Position))], Views.Length, scale: 1));
    }

    private static Picture Shoot(GameDriver game, int size, Vector3 position)
    {
        // The start position is written into the stage's own data, so the scene has to be loaded
        // after it.
        var stage = StageService.I.GetCurrentStageDTO();
        (stage.InitialX, stage.InitialZ) = (position.X, position.Z);
        SceneManager.Load(GlobalSceneName.InGame);
        game.Run(0.5f);
        var grade = GradeService.I.GetSizeGradeDTO(stage.StageNumber, size)!;
        // Power is set after the load because it belongs to the new scene's model. Taking it from
        // the grade gives the hero just what the wanted size requires.
        game.WaitFor<InGamePresenter>().Model.PlayerPowerWithoutSpirit.Value = grade.RequiredPower;

        // A step towards the camera turns the hero round and dismisses the steering hint.
        game.HoldKey(Key.Down, 0.25f);
        game.Run(6);
        return game.Screenshot();
    }

    /// <summary>
    /// Changes the master data in memory for as long as the process lives, so no later step can
    /// have the real first stage back.
    /// </summary>
    private static void TakeOverFirstStage(World world)
    {
        var stage = StageService.I.GetCurrentStageDTO();
        stage.FieldTemplate = world.Name + "Large";
        Master.StageEnemy.Cache.ForEach(enemy => enemy.BattleFieldSkybox = world.Name);
        Master.StageLayout.Cache.Clear();
        Master.StageLayout.Cache.AddRange(Showcase(world));
        // The new rows must carry the stage's layout number to be found as its layout, and the
        // service must refresh its cache to see them.
        Master.StageLayout.Cache.ForEach(row => row.LayoutNumber = stage.LayoutNumber);
        StageLayoutService.I.RefreshCache();
    }

    /// <summary>Rows of props in rising levels up the field, each level closed off by its wall.</summary>
    private static IEnumerable<StageLayoutDTO> Showcase(World world)
    {
        float z = 2;
        foreach (var prop in world.Props)
        {
            // Higher levels stand further apart: 1.75 at level 1, and 4 at level 4.
            float gap = 1 + 0.75f * prop.Level;
            // Starts half a gap off a multiple of the gap, so the row is even on both sides of the
            // middle. With a gap of 1.75, x runs from -27.125 to 27.125.
            for (float x = gap / 2 - gap * MathF.Floor(28 / gap); x < 28; x += gap)
            {
                var spot = new Vector3(x, 0, z + 0.2f * gap * MathF.Cos(x));
                // Leaves a clearing around each place where the hero is put, 8 units in radius for
                // size 10. The cosine above only makes the rows wavy.
                if (Views.All(view => Vector3.Distance(view.Position, spot) > 0.8f * view.Size))
                    yield return Row(FieldObjectType.Item, Master.ItemPrefab.Cache, prop.Name, prop.Level, spot);
            }
            z += 1.1f * gap;
            // No wall stands between -10 and 10, so the middle of the field stays open. For level
            // 1, the first row is at z 2, its wall at 3.925 and the next row at 5.0625.
            foreach (float x in (float[])[-18, -14, -10, 10, 14, 18])
                yield return Row(
                    FieldObjectType.Wall, Master.WallPrefab.Cache, world.Masonry.Name + prop.Level, prop.Level, new(x, 0, z));
            z += 0.65f * gap;
        }
    }

    private static StageLayoutDTO Row(FieldObjectType type, IEnumerable<PrefabVO> prefabs, string name, int level, Vector3 spot)
    {
        // Single throws when a name is missing or there twice, so a prop without its prefab fails
        // the stop instead of leaving a hole.
        int number = prefabs.Single(prefab => prefab.PrefabName == name).PrefabNumber;
        var (x, z) = (spot.X, spot.Z);
        return new() { PrefabType = (int)type, PrefabNumber = number, Level = level, PositionX = x, PositionZ = z, Scale = 1 };
    }

    private static void ShowIcons(GameDriver game, Album album)
    {
        // One row of icons for each world, and a last one for money.
        Prop[][] families = [.. World.All.Select(world => world.Props), MoneyProps.Family];
        static IElement Icon(Prop prop) => Theme.Picture(PrefabsLoader.LoadItemIcon(prop.Name), 58);

        Screen.Resize(1920, 1160);
        game.Stage(root => root.AddChild(Canvas.Create("Icons")).Node.With(
            Theme.Surface(Sprite.Blank).Tinted(Palette.Sand.Base).Stretched(),
            Theme.Column(5, [.. families.Select(family => Theme.Row(5, [.. family.Select(Icon)]))])));
        album.Snap();
    }

    private static void ShowPickUps(GameDriver game, Album album)
    {
        // Relies on the enum's numeric order: whatever is numbered above Wall counts as a pick-up.
        FieldObjectType[] types = [.. Enum.GetValues<FieldObjectType>().Where(type => type > FieldObjectType.Wall)];
        Screen.Resize(1920, 540);
        game.Stage(root =>
        {
            var camera = root.AddChild(new Node("Camera") { LocalPosition = new(0, 9, -10) });
            camera.Add(new Camera { FieldOfView = 27, Sky = World.All[0].Sky }).Node.LookAt(Vector3.Up);
            root.AddChild(World.All[0].BuildField(FieldSize.All[0]));
            foreach (var (i, type) in types.Index())
            {
                // Takes the first resource whose path begins with the type's path, and throws if
                // there is none.
                string path = ResourceStore.Paths.First(
                    path => path.StartsWith(PrefabsLoader.GetFieldObjectPath(type, $"{type}"), StringComparison.Ordinal));
                // Pick-ups stand 3 apart from x = -9, so the fourth is at 0.
                PrefabsLoader.Load<BaseFieldObject>(path)?.Instantiate(root).Node.LocalPosition = new(3 * i - 9, 0, 0);
            }
        });
        game.Run(1.4f);
        album.Snap();
    }
}
