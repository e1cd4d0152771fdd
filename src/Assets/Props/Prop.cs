namespace VelvetDune.Assets.Props;

/// <summary>A thing to pick up. It is modelled at any size, facing -z, and then fitted to the size of its level.</summary>
public sealed class Prop
{
    /// <summary>How much taller than its footprint a slim prop may stand.</summary>
    private const float Headroom = 1.4f;

    private const int IconPixels = 256;

    private static readonly Material Lacquer = new() { Gloss = 0.3f, Rim = 0.18f };
    private static readonly Vector3 IconView = new(22, 18, 0);
    private static readonly float[] Footprints = [0.8f, 1.15f, 1.5f, 1.9f, 2.4f, 3, 3.7f, 4.5f, 5.4f, 6.5f];

    private readonly Lazy<Mesh> _mesh;

    private Prop(Func<MeshBuilder, MeshBuilder> model, int level)
    {
        (Name, Level) = (model.Method.Name, level);
        _mesh = new(() => Fitted(model(new MeshBuilder()).Build()));
    }

    public string Name { get; }
    public int Level { get; }
    public Mesh Mesh => _mesh.Value;

    /// <summary>One prop for each level from 1, each named after the method that models it.</summary>
    public static Prop[] Family(params Func<MeshBuilder, MeshBuilder>[] models) =>
        [.. models.Select((model, i) => new Prop(model, level: i + 1))];

    public FieldBlock Build() => FieldRig.Block(Name, Mesh, Lacquer);

    public void Register(Template<FieldBlock>? template = null)
    {
        ResourceStore.AddTemplate(PrefabsLoader.GetItemPath(Name), template ?? Build);
        ResourceStore.Add(
            PrefabsLoader.ItemIconFolder + Name, () => new Sprite(Snapshot.Of(() => Build().Node, IconPixels, IconView)));
    }

    private Mesh Fitted(Mesh model)
    {
        var size = model.Bounds.Size;
        float scale = Footprints[Level - 1] / Math.Max(Math.Max(size.X, size.Z), size.Y / Headroom);
        var foot = model.Bounds.Center.WithY(model.Bounds.Min.Y);
        return new MeshBuilder().Scaled(scale, b => b.At(-foot, b => b.Add(model))).Build();
    }
}
