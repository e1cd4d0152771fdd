/*
 * Makes the two heaps of loose things that MapCell puts on a stage: treasure and weights. Each
 * call builds fresh nodes and bodies over shared, lazily built meshes, so one heap can be
 * scattered without touching another. Loose makes the single bodies, and Heap hangs them under one
 * root and lists them in MapCellObjects. Positions count from the face of the plinth at 0.
 */
namespace VelvetDune.Assets.Worlds;

/// <summary>What stands on a stage that has no boss, ready to be sent flying.</summary>
internal static class MapHeaps
{
    private static readonly Color Iron = Color.Hex(0x474B6B), Chrome = Color.Hex(0xDDE3F2);

    /// <summary>
    /// Reaches from -0.09 to 0.1, just under the 0.2 between coins in a stack, which leaves a gap
    /// of 0.01.
    /// </summary>
    private static readonly Lazy<Mesh> Coin = new(() => new MeshBuilder().Smooth(40).Glow(0.25f)
        .Bands(Palette.Yellow.Dark, Palette.Yellow.Dark, Palette.Yellow.Light, Palette.Yellow.Dark, Palette.Yellow.Base)
        .Lathe(default,
            [new(0, -0.09f), new(0.42f, -0.09f), new(0.42f, 0.09f), new(0.32f, 0.1f), new(0.3f, 0.06f), new(0, 0.06f)], 12)
        .Build());

    /// <summary>
    /// The ribbon is four arms turned about the upright axis. Each ends at 0.64 and tops out at
    /// 0.62, which is 0.02 beyond the lid both ways, so the faces never coincide.
    /// </summary>
    private static readonly Lazy<Mesh> Gift = new(() => new MeshBuilder()
        .Paint(Palette.Red.Base).Box(default, new(1.1f), bevel: 0.05f)
        .Box(new(0, 0.45f, 0), new(1.24f, 0.3f, 1.24f), bevel: 0.05f)
        .Paint(Palette.Yellow.Light).Radial(4, b => b.Box(new(0, 0.04f, 0.32f), new(0.24f, 1.16f, 0.64f)))
        .MirrorX(b => b.Torus(new(0.24f, 0.78f, 0), 0.2f, 0.08f, sides: 8, tubeSides: 4, euler: new(90, 0, 0)))
        .Build());

    private static readonly Lazy<Mesh> Gem = new(() => new MeshBuilder().Flat().Glow(0.3f)
        .Wedges(Palette.Blue.Light, Palette.Blue.Base)
        .Lathe(default, [new(0, -0.34f), new(0.4f, 0.1f), new(0.25f, 0.3f), new(0, 0.3f)], sides: 6).Build());

    /// <summary>
    /// Only the right-hand plates are written out; MirrorX adds the left. The larger has radius
    /// 0.75, which is also the height Weights sets the bar at, so that it rests on the face.
    /// </summary>
    private static readonly Lazy<Mesh> Barbell = new(() => new MeshBuilder()
        .Paint(Chrome).Cylinder(new(-1.5f, 0, 0), new(1.5f, 0, 0), 0.09f, sides: 6)
        .MirrorX(b => b
            .Paint(Palette.Red.Base).Cylinder(new(0.7f, 0, 0), new(1, 0, 0), 0.75f, sides: 14, bevel: 0.07f)
            .Paint(Iron).Cylinder(new(1.02f, 0, 0), new(1.26f, 0, 0), 0.55f, sides: 12, bevel: 0.06f))
        .Build());

    private static readonly Lazy<Mesh> Kettlebell = new(() => new MeshBuilder()
        .Paint(Iron).Sphere(default, 0.36f)
        .Paint(Chrome).Torus(new(0, 0.38f, 0), 0.22f, 0.06f, sides: 8, tubeSides: 4, euler: new(90, 0, 0))
        .Build());

    /// <summary>
    /// Heights match each mesh's reach below its centre: 0.55 for the gift, 0.34 for the gem. Coins
    /// stack at 0.1, 0.3, 0.5 and so on, with every other one shifted by 0.05 to look hand-piled.
    /// </summary>
    public static MapCellObjects Treasure() => Heap(nameof(Treasure),
    [
        Loose(Gift, new(0, 0.55f, 0.35f), new(0, 25, 0)),
        Loose(Gem, new(0.05f, 0.34f, -0.8f), new(-20, 0, 15)),
        .. Enumerable.Range(0, 4).Select(i => Loose(Coin, new(-0.8f + i % 2 * 0.05f, 0.1f + i * 0.2f, -0.45f))),
        .. Enumerable.Range(0, 3).Select(i => Loose(Coin, new(0.85f - i % 2 * 0.05f, 0.1f + i * 0.2f, -0.45f))),
    ]);

    public static MapCellObjects Weights() => Heap(nameof(Weights),
    [
        Loose(Barbell, new(0, 0.75f, 0.35f), new(0, -12, 0)),
        Loose(Kettlebell, new(-0.4f, 0.36f, -0.75f), new(0, 20, 0)),
        Loose(Kettlebell, new(0.45f, 0.36f, -0.7f), new(0, -25, 0)),
    ]);

    /// <summary>
    /// AddChild gives back the body it is handed, so the array keeps the order of the list.
    /// </summary>
    private static MapCellObjects Heap(string name, RigidBody[] bodies)
    {
        var root = new Node(name);
        return root.Add(new MapCellObjects { ObjectRigidbodies = Array.ConvertAll(bodies, root.AddChild) });
    }

    private static RigidBody Loose(Lazy<Mesh> mesh, Vector3 position, Vector3 euler = default)
    {
        var node = new Node("Loose") { LocalPosition = position, LocalEulerAngles = euler };
        node.Add(new MeshRenderer(mesh.Value, Material.Glossy));
        // Smaller than the mesh, so that close neighbours such as stacked coins do not start out
        // touching: 0.19 high becomes about 0.16.
        node.Add(new BoxCollider { Center = mesh.Value.Bounds.Center, Size = mesh.Value.Bounds.Size * 0.85f });
        // Kinematic, so the body holds its place against gravity and knocks until that is switched
        // off.
        return node.Add(new RigidBody { IsKinematic = true, AngularDrag = 1 });
    }
}
