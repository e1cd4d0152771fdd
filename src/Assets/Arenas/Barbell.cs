/*
 * Makes the barbell: one mesh for bar and plates, a body with a box at either end, and a component
 * that watches for hard landings. Build adds the body before Thud and the
 * WeightLiftingBattleDumbbell, as both are handed it. Plate draws a single plate and is open to
 * other classes.
 */
namespace VelvetDune.Assets.Arenas;

/// <summary>An overloaded bar that lies along x, its ends drooping under the plates.</summary>
internal static class Barbell
{
    public const float PlateRadius = 0.72f;

    private const float Collar = 1.5f, PlateWidth = 0.24f, Load = 4 * PlateWidth;

    public static readonly Tone[] Colors = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green];

    /// <summary>
    /// The middle of each stack of plates, at x = -1.98 and 1.98. The colliders and the dust share
    /// it.
    /// </summary>
    private static readonly Vector3[] Ends = [Vector3.Left * (Collar + Load / 2), Vector3.Right * (Collar + Load / 2)];

    /// <summary>
    /// One half is drawn and mirrored. Turning the sleeve by -90 would lay its y axis along x; the
    /// 3 degrees more make the droop. The radii shrink outwards by the square of the index: 0.72,
    /// 0.685, 0.58, 0.405.
    /// </summary>
    internal static readonly Lazy<Mesh> Mesh = Arena.Model(b => b.MirrorX(half => half
        .Paint(Palette.Grey.Light).Cylinder(Vector3.Zero, new(Collar, 0, 0), 0.075f, sides: 8)
        .At(new(Collar, 0, 0), new(0, 0, -93), sleeve => sleeve
            .Cylinder(new(0, -0.1f, 0), new(0, Load + 0.16f, 0), 0.13f, bevel: 0.03f)
            .Repeat(Colors.Length, new(0, PlateWidth, 0), (stack, i) =>
                Plate(stack, new(0, PlateWidth / 2, 0), PlateRadius - 0.035f * i * i, Colors[i])))));

    /// <summary>Lies flat.</summary>
    public static void Plate(MeshBuilder b, Vector3 centre, float radius, Tone tone) => b.At(centre, plate => plate
        .Paint(tone.Base).Cylinder(new(0, -PlateWidth / 2, 0), new(0, PlateWidth / 2, 0), radius, sides: 20, bevel: 0.06f)
        .Paint(tone.Dark)
        .Cylinder(new(0, -PlateWidth / 2 - 0.005f, 0), new(0, PlateWidth / 2 + 0.005f, 0), radius * 0.62f, sides: 16));

    public static WeightLiftingBattleDumbbell Build(Vector3 toss)
    {
        var root = new Node("Barbell").Show(Mesh, Material.Glossy);

        // Boxes, or it would roll away out of the picture.
        foreach (var end in Ends)
            root.Add(new BoxCollider { Center = end, Size = new(Load, 2 * PlateRadius, 2 * PlateRadius) });

        var body = root.Add(new RigidBody { Mass = 200, AngularDrag = 4 });
        root.Add(new Thud(body));
        return root.Add(new WeightLiftingBattleDumbbell { Rigidbody = body, Toss = toss });
    }

    /// <summary>Raises dust and shakes the picture when the bar comes down.</summary>
    private sealed class Thud(RigidBody body) : Component, IFixedUpdate
    {
        private const float HardLanding = 4;

        private static readonly Template<ParticleSystem> Dust = BattleEffects.DustPuff;

        private float _fallSpeed;

        public void FixedUpdate()
        {
            // The sum is the change in vertical speed since the last step. Falling at 6 and then
            // stopped gives 6, which counts; in free fall 6 becomes about 6.2, and the sum is
            // about -0.2.
            if (_fallSpeed + body.Velocity.Y > HardLanding)
            {
                foreach (var end in Ends) Dust.Instantiate(Node.TransformPoint(end).WithY(0.1f), Quaternion.Identity);
                CameraController.Required.GenerateImpulse();
            }
            _fallSpeed = -body.Velocity.Y;
        }
    }
}
