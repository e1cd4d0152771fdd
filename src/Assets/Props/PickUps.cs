/*
 * Registers a template for each buff and treasure under its field object path. A template builds a
 * fresh node tree: a root with a trigger sphere, the model with its hover animation, a glow, and
 * last the item component that is handed those parts. The model functions come from Tokens; their
 * meshes are lazy and shared, so the first object shown pays for the mesh and later ones reuse it.
 * Buffs also get a stand and a video sign, treasures a solid box.
 */
using static VelvetDune.Assets.Props.Paints;

namespace VelvetDune.Assets.Props;

/// <summary>The five buffs on their stands, the diamond and the skin box.</summary>
internal static class PickUps
{
    /// <summary>
    /// Reach is both the radius and the centre height of the trigger sphere, so the sphere spans
    /// heights 0 to 2 and just touches the ground. It is also the width and depth of a treasure's
    /// box.
    /// </summary>
    private const float Reach = 1, TokenHeight = 1.35f, TreasureHeight = 0.9f;

    /// <summary>
    /// The turn is 28 degrees at t = 0.25, -28 at 0.75 and 0 at whole values of t, so the loop
    /// closes without a jump.
    /// </summary>
    private static readonly AnimatorController<ObjectPose> Swaying = Hovering(t => 28 * float.SinPi(2 * t));
    private static readonly AnimatorController<ObjectPose> Spinning = Hovering(t => 360 * t);

    private static readonly Lazy<Mesh> VideoSign = Made(Tokens.VideoSign);

    /// <summary>
    /// Carries the finished parts to the wire function, since each buff class is constructed
    /// separately but needs the same five references.
    /// </summary>
    private readonly record struct Buff(Node Token, Node Stand, Node Sign, Animator Animator, EffectsContainer Glow);

    public static void Register()
    {
        AddBuff("Invincible", FieldObjectType.Invincible, Tokens.Star, Red, p => new BuffInvincibleItem
        { JumpContainer = p.Token, StandObject = p.Stand, AdSignObject = p.Sign, Animator = p.Animator, Effects = p.Glow });
        AddBuff("Vehicle", FieldObjectType.Vehicle, Tokens.Scooter, Orange, p => new BuffVehicleItem
        { JumpContainer = p.Token, StandObject = p.Stand, AdSignObject = p.Sign, Animator = p.Animator, Effects = p.Glow });
        AddBuff("TimerUp", FieldObjectType.TimerUp, Tokens.Stopwatch, Green, p => new BuffTimerUpItem
        { JumpContainer = p.Token, StandObject = p.Stand, AdSignObject = p.Sign, Animator = p.Animator, Effects = p.Glow });
        AddBuff("Magnet", FieldObjectType.Magnet, Tokens.Magnet, Blue, p => new BuffMagnetItem
        { JumpContainer = p.Token, StandObject = p.Stand, AdSignObject = p.Sign, Animator = p.Animator, Effects = p.Glow });
        AddBuff("SpeedUp", FieldObjectType.SpeedUp, Tokens.Bolt, Navy, p => new BuffSpeedUpItem
        { JumpContainer = p.Token, StandObject = p.Stand, AdSignObject = p.Sign, Animator = p.Animator, Effects = p.Glow });

        AddTreasure("Diamond", FieldObjectType.Diamond, Tokens.Diamond, Ice,
            (solid, spin, glow) => new FieldDiamond { BoxCollider = solid, Animator = spin, Effects = glow });
        AddTreasure("SkinBox", FieldObjectType.Skin, Tokens.Gift, Lemon,
            (solid, spin, glow) => new FieldSkinBox { BoxCollider = solid, Animator = spin, Effects = glow });
    }

    private static void AddBuff(
        string name, FieldObjectType type, Func<MeshBuilder, MeshBuilder> model, Color color, Func<Buff, BaseBuffItem> wire)
    {
        // Both are created outside the template, so that instances of this buff share them;
        // inside, each instance would build its own meshes.
        Lazy<Mesh> token = Made(model), stand = Made(b => Tokens.Stand(b, color));
        ResourceStore.AddTemplate(PrefabsLoader.GetFieldObjectPath(type, name), () =>
        {
            var root = Touchable(name);
            var jumper = root.AddChild(new Node("Token") { LocalPosition = Vector3.Up * TokenHeight });
            // The animation drives the Model node, while the item receives its parent, Token, as
            // JumpContainer. Keep the two nodes apart, so that the hover and a movement of the
            // token add up instead of overwriting each other.
            var sway = root.Add(new Animator<ObjectPose>(Swaying, new ObjectRig(Show(jumper, "Model", token))));
            var glow = root.AddChild(FieldEffects.ItemGlow(color.Lighter(0.4f)));
            return root.Add(wire(new(jumper, Show(root, "Stand", stand), Show(root, "Video Sign", VideoSign), sway, glow)));
        });
    }

    private static void AddTreasure(string name, FieldObjectType type, Func<MeshBuilder, MeshBuilder> model, Color glow,
        Func<BoxCollider, Animator, EffectsContainer, FieldTreasure> wire)
    {
        // The height is baked into the mesh, so the Model node stays at the root's origin, unlike
        // a buff's token, whose node is raised.
        var mesh = Made(b => b.At(Vector3.Up * TreasureHeight, b => model(b)));
        ResourceStore.AddTemplate(PrefabsLoader.GetFieldObjectPath(type, name), () =>
        {
            var root = Touchable(name);
            // Arguments run in order, so collider, animator and glow are in place before the item
            // is made. The box spans heights 0 to 1.8 and is no trigger: it comes on top of the
            // sphere from Touchable.
            return root.Add(wire(
                root.Add(new BoxCollider { Center = Vector3.Up * TreasureHeight, Size = new(Reach, 2 * TreasureHeight, Reach) }),
                root.Add(new Animator<ObjectPose>(Spinning, new ObjectRig(Show(root, "Model", mesh)))),
                root.AddChild(FieldEffects.ItemGlow(glow))));
        });
    }

    private static Node Touchable(string name)
    {
        var root = new Node(name);
        root.Add(new SphereCollider { Center = Vector3.Up * Reach, Radius = Reach, IsTrigger = true });
        return root;
    }

    private static Node Show(Node parent, string name, Lazy<Mesh> mesh) =>
        parent.AddChild(new Node(name)).Add(new MeshRenderer(mesh.Value, Material.Glossy)).Node;

    /// <summary>
    /// Lazy runs the model once, even if several threads ask together. If the model throws, the
    /// same exception returns at each later read.
    /// </summary>
    private static Lazy<Mesh> Made(Func<MeshBuilder, MeshBuilder> model) => new(() => model(new MeshBuilder()).Build());

    /// <summary>
    /// The bob runs at twice the pace of the sway: it peaks at 0.12 when t = 0.125 and is back at 0
    /// by t = 0.25. Only the turn differs between the controllers, and it must match at both ends
    /// of the loop.
    /// </summary>
    private static AnimatorController<ObjectPose> Hovering(Func<float, float> turnAt) => new(new AnimatorLayer<ObjectPose>("Base",
        new AnimatorState<ObjectPose>("Hover", new Clip<ObjectPose>(3, (float t, ref ObjectPose pose) =>
            pose = pose with { Offset = Vector3.Up * 0.12f * float.SinPi(4 * t), Turn = new(0, turnAt(t), 0) }, Loops: true))));
}
