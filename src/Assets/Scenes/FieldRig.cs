namespace VelvetDune.Assets.Scenes;

/// <summary>What a field and the things on it need in order to be played, whatever they look like.</summary>
public static class FieldRig
{
    private const float FenceHeight = 40, FenceThickness = 4, PunchReach = 0.8f;

    // The hero stops dead at a ledge but slides along a fence, so the ground reaches well past the fence.
    private const float GroundMargin = 60, GroundDepth = 4;

    /// <summary>Level, fenced ground from one corner (x, z) to the other, with the containers that a layout fills.</summary>
    public static Field Field(string name, Vector2 min, Vector2 max)
    {
        var root = new Node(name);
        var (center, size) = (new Vector3(min.X + max.X, 0, min.Y + max.Y) / 2, new Vector3(max.X - min.X, 0, max.Y - min.Y));
        root.AddChild(new Node("Ground") { Layer = GameLayer.Ground }).Add(new BoxCollider
        {
            Center = center.WithY(-GroundDepth / 2),
            Size = (size + new Vector3(2 * GroundMargin)).WithY(GroundDepth),
        });

        var fence = root.AddChild(new Node("Fence") { LocalPosition = center });
        var outer = size + new Vector3(2 * FenceThickness, FenceHeight, 2 * FenceThickness);
        foreach (var side in (int[])[-1, 1])
        {
            var offset = side * (size + new Vector3(FenceThickness)) / 2;
            fence.Add(new BoxCollider { Center = new(offset.X, 0, 0), Size = outer.WithX(FenceThickness) });
            fence.Add(new BoxCollider { Center = new(0, 0, offset.Z), Size = outer.WithZ(FenceThickness) });
        }

        T Container<T>(string label) where T : Component, new() => root.AddChild(new Node(label)).Add(new T());
        return root.Add(new Field
        {
            BlockContainer = Container<FieldBlockContainer>("Blocks"),
            WallContainer = Container<FieldWallContainer>("Walls"),
            BuffItemsContainer = Container<FieldBuffItemsContainer>("Buff Items"),
            SkinBoxesContainer = Container<FieldSkinBoxesContainer>("Skin Boxes"),
            DiamondsContainer = Container<FieldDiamondsContainer>("Diamonds"),
        });
    }

    /// <summary>The mesh goes on a child, since only such meshes make up the box through which a block is shoved.</summary>
    public static FieldBlock Block(string name, Mesh mesh, Material material)
    {
        var root = new Node(name);
        root.Add(new MeshCollider { Mesh = mesh });
        root.AddChild(new Node("Model")).Add(new MeshRenderer(mesh, material));
        return root.Add(new FieldBlock());
    }

    /// <summary>The root of a wall on the ground: solid, and with a trigger that starts the punch a little early.</summary>
    public static Node WallRoot(string name, Vector3 size)
    {
        var root = new Node(name);
        var center = Vector3.Up * size.Y / 2;
        root.Add(new BoxCollider { Center = center, Size = size });
        root.Add(new BoxCollider { Center = center, Size = size + Vector3.Forward * 2 * PunchReach, IsTrigger = true });
        return root;
    }
}
