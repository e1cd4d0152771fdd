namespace VelvetDune.Assets.Arenas;

/// <summary>The five arenas, and what each of them is put together with. A fighter in them stands 3.6 tall.</summary>
public static class Arena
{
    public static void Register()
    {
        Add(BattleType.ArmWrestling, ArmWrestlingArena.Build);
        Add(BattleType.Runner, RunnerArena.Build);
        Add(BattleType.TruckPull, TruckPullArena.Build);
        Add(BattleType.WeightLifting, WeightLiftingArena.Build);
        Add(BattleType.Punch, PunchArena.Build);
    }

    public static BattleController Controller() => new Node("Battle").Add(new BattleController());

    public static BattleEnemy Enemy() => new Node("Boss").Add(new BattleEnemy());

    extension(Node parent)
    {
        internal Node Point(string name, float x, float y, float z) =>
            parent.AddChild(new Node(name) { LocalPosition = new(x, y, z) });

        internal Node Show(Lazy<Mesh> mesh, Material? material = null) =>
            parent.Add(new MeshRenderer(mesh.Value, material ?? Material.Matte)).Node;
    }

    internal static Lazy<Mesh> Model(Action<MeshBuilder> model) => new(() =>
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    });

    private static void Add(BattleType type, Template<BaseBattleField> template) =>
        ResourceStore.AddTemplate(PrefabsLoader.BattleFieldFolder + type, template);
}
