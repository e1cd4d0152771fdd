/*
 * Builds the node tree of one map stage and hands its parts to a MapCellView. Three plinths, one
 * for each state, sit in the same place under the pulsing nodes, while the effects and both heaps
 * stand on a separate top that does not pulse. Meshes and the animator controller are shared by
 * the cells; nodes and animators are made anew for each.
 */
namespace VelvetDune.Assets.Worlds;

/// <summary>A stage on the map: a round plinth that is lilac ahead, gold in hand and green once cleared.</summary>
internal static class MapCell
{
    /// <summary>
    /// The level of the sunken face, where the star and heaps stand; the rim rises 0.07 higher.
    /// </summary>
    public const float Height = 0.3f;

    private const float Radius = 1.4f;
    private const string Resting = nameof(Resting), Scaling = nameof(Scaling);

    public static readonly Tone Locked = new(0xE9E0FA, 0xB9A8DC, 0x7C6AA8);

    private static readonly Lazy<Mesh> Ahead = new(() => Plinth(Locked).Build());
    private static readonly Lazy<Mesh> InHand = new(() => Plinth(Palette.Yellow, glow: 0.4f).Build());

    private static readonly Lazy<Mesh> Cleared = new(() => Plinth(Palette.Green).Paint(Color.White)
        .Extrude(Vector3.Up * Height, Outline.Star(5, 0.85f, 0.45f), 0.08f, euler: new(90, 0, 0)).Build());

    /// <summary>
    /// Scaling swells the plinth sideways by 12% and back in a loop, leaving its height alone so
    /// that the top stays level with what stands on it.
    /// </summary>
    private static readonly AnimatorController<ObjectPose> Beckoning = new(new AnimatorLayer<ObjectPose>("Base",
        new(Resting, Clip<ObjectPose>.Empty),
        new(Scaling, Keyframes.From(ObjectPose.Rest).To(0.5f, ObjectPose.Rest with { Scale = new(1.12f, 1, 1.12f) })
            .To(1, ObjectPose.Rest).Loop(1.2f)))
    {
        Transitions =
        [
            new(Scaling, 0.1f) { When = animator => animator.GetBool(MapCellView.IsScaling) },
            new(Resting, 0.2f) { When = animator => !animator.GetBool(MapCellView.IsScaling) },
        ],
    })
    {
        // Starts at 0, so a new cell rests until the parameter is raised.
        Parameters = { [MapCellView.IsScaling] = 0 },
    };

    public static MapCellView Build(Vector3 position)
    {
        var root = new Node("Cell") { LocalPosition = position };
        var pulse = root.AddChild(new Node("Pulse"));
        // Kept apart from Pulse, which the animator drives, so that a scale set here through
        // CellsScaleOrigin is multiplied with the pulse and not overwritten by it.
        var looks = pulse.AddChild(new Node("Looks"));
        Node Look(Lazy<Mesh> mesh) => looks.AddChild(new Node("Look")).Add(new MeshRenderer(mesh.Value)).Node;

        var top = root.AddChild(new Node("Top") { LocalPosition = Vector3.Up * Height });
        var effects = top.AddChild(FieldEffects.CurrentStage());
        effects.Node.LocalScale = new(Radius);
        return root.Add(new MapCellView
        {
            Radius = Radius,
            ForwardCell = Look(Ahead),
            CurrentCell = Look(InHand),
            BackCell = Look(Cleared),
            CellsScaleOrigin = looks,
            BonusObject = top.AddChild(MapHeaps.Treasure()),
            WeightLiftingObject = top.AddChild(MapHeaps.Weights()),
            CellAnimator = root.Add(new Animator<ObjectPose>(Beckoning, new ObjectRig(pulse))),
            CurrentCellEffects = effects,
        });
    }

    /// <summary>
    /// The profile climbs the side, crosses the rim and drops to the face at radius 1.1. Its six
    /// points leave five stretches, one for each band, so a new point needs a new colour.
    /// </summary>
    private static MeshBuilder Plinth(Tone tone, float glow = 0) => new MeshBuilder().Glow(glow).Smooth(40)
        .Bands(tone.Dark, tone.Light, tone.Light, tone.Dark, tone.Base)
        .Lathe(Vector3.Zero,
        [
            new(Radius + 0.06f, 0), new(Radius + 0.02f, Height), new(Radius - 0.06f, Height + 0.07f),
            new(Radius - 0.24f, Height + 0.07f), new(Radius - 0.3f, Height), new(0, Height),
        ], sides: 28);
}
