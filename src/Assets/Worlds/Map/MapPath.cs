namespace VelvetDune.Assets.Worlds;

/// <summary>What the hero walks on between the map's stages.</summary>
internal static class MapPath
{
    private const float Width = 1.15f;

    // One unit long, since an edge is stretched to reach. Its ends run on a little, under the round rims of the cells.
    private static readonly Lazy<Mesh> Road = new(() => new MeshBuilder()
        .Paint(Palette.Apricot.Dark).Box(new(0, -0.03f, 0.5f), new(Width, 0.2f, 1.14f))
        .Paint(Palette.Yellow.Base)
        .Repeat(4, new(0, 0, 0.25f), b => b.Box(new(0, 0.06f, 0.125f), new(Width - 0.16f, 0.12f, 0.21f)))
        .Build());

    private static readonly Lazy<Mesh> Cover = new(() => new MeshBuilder()
        .Paint(MapCell.Locked.Dark).Box(new(0, 0, -0.55f), new(Width + 0.04f, 0.26f, 1.1f))
        .Paint(MapCell.Locked.Light).Repeat(4, new(0, 0, -0.25f), b => b.Box(new(0, 0.12f, -0.175f), new(0.2f, 0.04f, 0.13f)))
        .Build());

    public static MapCellEdge Edge()
    {
        var root = new Node("Edge");
        root.Add(new MeshRenderer(Road.Value));

        // It hangs from the far end, so that it draws back towards the stage that it unlocks.
        var cover = root.AddChild(new Node("Lock") { LocalPosition = Vector3.Forward * 1.05f });
        cover.Add(new MeshRenderer(Cover.Value) { CastsShadows = false });
        return root.Add(new MapCellEdge { LockOverlay = cover });
    }

    /// <summary>Planks from a stage to the end of the island, and on over the water.</summary>
    public static void Jetty(MeshBuilder b, Vector3 end, Vector3 stage)
    {
        const float plank = 0.5f, overhang = 1.3f;
        var reach = Vector3.Distance(end, stage) + overhang;
        var placement = Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(end - stage)) * Matrix4x4.CreateTranslation(stage);
        b.Within(placement, b => b
            .Repeat((int)(reach / plank) - 1, new(0, 0, plank), (b, i) => b.Paint(i % 2 == 0 ? 0xC98445u : 0xDB9855u)
                .Box(new(0, 0.16f, 2.5f * plank), new(1.5f, 0.2f, plank - 0.06f), euler: new(0, i % 3 * 3 - 3, 0)))
            .Paint(0x8A4F2C).MirrorX(b => b.Repeat(2, new(0, 0, -1.5f), b => b
                .Cylinder(new(0.78f, Sea.Level, reach), new(0.78f, 0.6f, reach), 0.16f, sides: 6))));
    }
}
