/*
 * Registers a battle-field template for each arena and keeps, under the battle type's name, a way
 * to list the meshes it will need. Register has to run before Prepare, which returns null for a
 * name it doesn't find. The other helpers are what the arena classes are built with: Point and
 * Show hang nodes and renderers under a parent, and Model puts off the making of a mesh until its
 * value is first read.
 */
namespace VelvetDune.Assets.Arenas;

/// <summary>The five arenas, and what each of them is put together with. A fighter in them stands 3.6 tall.</summary>
public static class Arena
{
    private static readonly Dictionary<string, Func<IEnumerable<Lazy<Mesh>>>> MeshesOf = [];

    public static void Register()
    {
        Add(BattleType.ArmWrestling, ArmWrestlingArena.Build, () => ArmWrestlingArena.Meshes);
        Add(BattleType.Runner, RunnerArena.Build, () => RunnerArena.Meshes);
        Add(BattleType.TruckPull, TruckPullArena.Build, () => TruckPullArena.Meshes);
        Add(BattleType.WeightLifting, WeightLiftingArena.Build, () => WeightLiftingArena.Meshes);
        Add(BattleType.Punch, PunchArena.Build, () => PunchArena.Meshes);
    }

    /// <summary>Makes an arena's meshes on another thread; made as the battle began, they held its first frame up.</summary>
    public static Task? Prepare(string name) => MeshesOf.TryGetValue(name, out var meshes)
        ? Task.Run(() => { foreach (var mesh in meshes()) _ = mesh.Value; })
        : null;

    public static BattleController Controller() => new Node("Battle").Add(new BattleController());

    public static BattleEnemy Enemy() => new Node("Boss").Add(new BattleEnemy());

    extension(Node parent)
    {
        internal Node Point(string name, float x, float y, float z) =>
            parent.AddChild(new Node(name) { LocalPosition = new(x, y, z) });

        internal Node Show(Lazy<Mesh> mesh, Material? material = null) =>
            parent.Add(new MeshRenderer(mesh.Value, material ?? Material.Matte)).Node;
    }

    /// <summary>
    /// Lazy runs the callback once, even when two threads ask: a battle that starts while Prepare
    /// is at work waits for the same mesh.
    /// </summary>
    internal static Lazy<Mesh> Model(Action<MeshBuilder> model) => new(() =>
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    });

    private static void Add(BattleType type, Template<BaseBattleField> template, Func<IEnumerable<Lazy<Mesh>>> meshes)
    {
        // Dictionary.Add throws on a key it already holds, so Register can't run twice.
        ResourceStore.AddTemplate(PrefabsLoader.BattleFieldFolder + type, template);
        MeshesOf.Add(type.ToString(), meshes);
    }
}
