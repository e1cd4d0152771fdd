namespace VelvetDune.Assets.Worlds;

/// <summary>All that sets one world apart from the others.</summary>
public sealed class World
{
    public static readonly World[] All = [Dunes.World, Meadow.World, Frost.World, Candy.World, Moon.World];

    public required string Name { get; init; }
    public required Sky Sky { get; init; }
    public required Flooring Floor { get; init; }
    public required Surroundings Surroundings { get; init; }
    public required Masonry Masonry { get; init; }
    public required Prop[] Props { get; init; }

    private WallDesign[] Walls => field ??= [.. WallDesign.AllOf(Masonry)];

    public static void Register()
    {
        foreach (var world in All)
        {
            ResourceStore.Add($"{ResourcesData.MaterialPath}/Skybox/{world.Name}", () => world.Sky);
            foreach (var size in FieldSize.All)
                ResourceStore.AddTemplate(PrefabsLoader.FieldFolder + world.Name + size.Name, () => world.BuildField(size));
            foreach (var prop in world.Props) prop.Register();
            foreach (var wall in world.Walls)
                ResourceStore.AddTemplate(PrefabsLoader.GetWallPath(wall.Name), wall.Build);
        }
        MoneyProps.Register();
        PickUps.Register();
    }

    /// <summary>
    /// Starts making, side by side on other threads, the meshes of a field template's world and of the props and walls that
    /// are placed on it. Made as the field was built, they held up the first playable frame.
    /// </summary>
    public static void Prepare(string fieldTemplate, IReadOnlySet<string> placed)
    {
        if (Array.Find(All, world => fieldTemplate.StartsWith(world.Name, StringComparison.Ordinal)) is not { } world)
            return;
        IEnumerable<Action> makers =
        [
            world.Floor.Prepare, world.Surroundings.Prepare,
            .. world.Walls.Where(wall => placed.Contains(wall.Name)).Select(wall => (Action)wall.Prepare),
            .. world.Props.Concat(MoneyProps.Family)
                .Where(prop => placed.Contains(prop.Name))
                .Select(prop => (Action)(() => _ = prop.Mesh)),
        ];
        foreach (var make in makers)
            Task.Run(make).Forget();
    }

    public Field BuildField(FieldSize size)
    {
        var field = FieldRig.Field(Name + size.Name, size.Min, size.Max);
        Floor.Lay(field.Node.AddChild(new Node("Floor")), size);
        Surroundings.Raise(field.Node.AddChild(new Node("Scenery")), size);
        return field;
    }
}
