namespace VelvetDune.Assets.Arenas;

/// <summary>Everything round a contest that takes no part in it: floor, trimmings, stands and fireworks.</summary>
internal sealed class Venue
{
    private const float Extent = 600, VictoryScale = 1.4f;

    private static readonly Lazy<Mesh> LandMesh = Arena.Model(b => b.Disc(Vector3.Zero, Extent));

    /// <summary>Of the land that runs out to the haze, beyond the floor.</summary>
    public required Color Land { get; init; }

    public float LandLevel { get; init; }

    /// <summary>Takes shadows and casts none.</summary>
    public required Lazy<Mesh> Floor { get; init; }

    public required Lazy<Mesh> Trimmings { get; init; }
    public required Grandstand[] Stands { get; init; }

    /// <summary>Where the winner will stand.</summary>
    public Vector3 Spotlight { get; init; }

    /// <summary>The bearing that the cameras look along, in degrees from z. The fireworks go up that way.</summary>
    public float Backdrop { get; init; }

    internal IEnumerable<Lazy<Mesh>> Meshes =>
        [LandMesh, Floor, Trimmings, .. Stands.Select(stand => stand.Mesh), .. Spectator.Kinds];

    /// <summary>Returns the node that sets off the celebration when it is shown.</summary>
    public Node PutUp(Node root)
    {
        var land = root.Point("Land", 0, LandLevel - 0.03f, 0);
        land.Add(new MeshRenderer(LandMesh.Value) { Tint = Land, CastsShadows = false });
        land.Add(new BoxCollider { Center = new(0, -0.97f, 0), Size = new(160, 2, 160) });
        root.AddChild(new Node("Floor")).Add(new MeshRenderer(Floor.Value) { CastsShadows = false });
        root.AddChild(new Node("Trimmings")).Show(Trimmings);

        var victory = root.AddChild(BattleEffects.Victory());
        (victory.LocalPosition, victory.LocalEulerAngles) = (Spotlight, new(0, Backdrop, 0));
        victory.LocalScale = new(VictoryScale);
        victory.SetActive(false);
        foreach (var stand in Stands) stand.PutUp(land, victory);
        return victory;
    }
}
