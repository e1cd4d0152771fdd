namespace VelvetDune.Assets.Worlds;

/// <summary>Copies of a model, strewn from one distance outside the field to another.</summary>
public sealed record Belt(Func<MeshBuilder, MeshBuilder> Model, float From, float To, float Spacing, float Scale)
{
    public Lazy<Mesh> Mesh { get; } = new(() => Model(new MeshBuilder()).Build());
    public float MaxTurn { get; init; } = 180;
    public bool CastsShadows { get; init; }
}

/// <summary>What lies around a field: a border, belts of scenery, and land or sea to the horizon.</summary>
public sealed class Surroundings(
    Color land, float drop, Func<MeshBuilder, MeshBuilder> border, Func<MeshBuilder, MeshBuilder> corner, Belt[] belts)
{
    /// <summary>A piece of border lies along x, with the field on its -z side.</summary>
    public const float BorderLength = 4;

    private const float Horizon = 1500;

    // The camera looks north and down, so it sees little to the south and not much more to the sides.
    private const float SouthReach = 36, SideReach = 80;

    // Scenery to the south stays under this slope, or it would come between the camera and the hero.
    private const float SightSlope = 0.8f;

    private readonly Lazy<Mesh> _border = new(() => border(new MeshBuilder()).Build());
    private readonly Lazy<Mesh> _corner = new(() => corner(new MeshBuilder()).Build());
    private readonly Lazy<Mesh> _land = new(() => new MeshBuilder().Paint(land)
        .Ground(new(0, -drop, Horizon / 2), new(Horizon), 1, 1).Build());

    public void Prepare()
    {
        (_, _, _) = (_border.Value, _corner.Value, _land.Value);
        foreach (var belt in belts) _ = belt.Mesh.Value;
    }

    public void Raise(Node parent, FieldSize size)
    {
        Vector2[] corners = [new(size.Min.X, size.Max.Y), size.Max, new(size.Max.X, size.Min.Y), size.Min];
        foreach (var (side, from) in corners.Index())
            Edge(parent, from, corners[(side + 1) % corners.Length], turn: 90 * side);
        foreach (var (seed, belt) in belts.Index())
            Strew(parent, size, belt, new Random(seed));
    }

    private void Edge(Node parent, Vector2 from, Vector2 to, float turn)
    {
        var along = Vector2.Normalize(to - from);
        Place(parent, _corner.Value, from, turn, castsShadows: true);
        for (float done = BorderLength / 2; done < Vector2.Distance(from, to); done += BorderLength)
            Place(parent, _border.Value, from + along * done, turn, castsShadows: true);

        // Four sheets make a pinwheel around the field, so that no pixel is painted twice.
        Place(parent, _land.Value, from + along * Horizon / 2, turn, castsShadows: false);
    }

    private void Strew(Node parent, FieldSize size, Belt belt, Random random)
    {
        var bounds = belt.Mesh.Value.Bounds;
        float side = Math.Min(belt.To, SideReach);
        for (float z = size.Min.Y - Math.Min(belt.To, SouthReach); z < size.Max.Y + belt.To; z += belt.Spacing)
        {
            for (float x = size.Min.X - side; x < size.Max.X + side; x += belt.Spacing)
            {
                var inCell = new Vector2(random.Between(0.15f, 0.85f), random.Between(0.15f, 0.85f));
                var spot = new Vector2(x, z) + inCell * belt.Spacing;
                float distance = size.DistanceTo(spot), scale = belt.Scale * random.Between(0.75f, 1.25f);
                if (distance < belt.From || distance > belt.To) continue;

                scale = Math.Min(scale, distance / Math.Max(bounds.Size.X, bounds.Size.Z) * 2);
                if (spot.Y < size.Min.Y && bounds.Max.Y * scale - drop > distance * SightSlope) continue;

                var node = Place(parent, belt.Mesh.Value, spot, random.Between(-belt.MaxTurn, belt.MaxTurn), belt.CastsShadows);
                (node.LocalPosition, node.LocalScale) = (node.LocalPosition.WithY(-drop), new(scale));
            }
        }
    }

    private static Node Place(Node parent, Mesh mesh, Vector2 spot, float turn, bool castsShadows) => parent
        .AddChild(new Node { LocalPosition = new(spot.X, 0, spot.Y), LocalRotation = Quaternion.Euler(0, turn, 0) })
        .Add(new MeshRenderer(mesh) { CastsShadows = castsShadows }).Node;
}
