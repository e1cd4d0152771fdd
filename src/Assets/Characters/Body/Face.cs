/*
 * Builds the head and its features on a ball of radius 1, placed by angles from the nose, as Wear
 * that a character adds together. OnBall and Lips carry simple shapes onto the curved surface. A
 * face holds all its states at once, open and dazed eyes and three mouths, each on its own bone,
 * and Expression shrinks the bones not wanted. Physique sets those bones at PivotOf, fitted to the
 * build's skull.
 */
namespace VelvetDune.Assets.Characters;

/// <summary>The head and its features, modelled on the unit ball. Each feature has a bone that shows and moves it.</summary>
internal static class Face
{
    private const float EyeYaw = 24, EyePitch = 0, BrowPitch = 22, MouthPitch = -30;

    private static readonly Color Ink = Dye.Of(0x2A1630), White = Dye.Of(0xFFFFFF);
    private static readonly Color Tongue = Dye.Of(0xF0627A), Throat = Dye.Of(0x5C1530);

    /// <summary>A point of the ball, by degrees to the right of the nose and above it.</summary>
    public static Vector3 At(float yaw, float pitch, float radius = 1) =>
        Quaternion.Euler(-pitch, yaw, 0) * Vector3.UnitZ * radius;

    /// <summary>
    /// Both eyes share one bone in the middle, so a squint flattens them together towards EyePitch.
    /// A bone not named here gets the mouth's pivot, even the left brow, so callers ask for the
    /// right brow and flip X.
    /// </summary>
    public static Vector3 PivotOf(Bone bone) =>
        bone == Bone.RightBrow ? At(EyeYaw, BrowPitch)
        : bone == Bone.Eyes || bone == Bone.DazedEyes ? At(0, EyePitch)
        : At(0, MouthPitch);

    public static Wear Plain(uint browColor, float brows = 0.07f) => Head() + Eyes() + Brows(browColor, brows) + Mouth();

    public static Wear Earless(uint browColor) => Head(ears: false) + Eyes() + Brows(browColor) + Mouth();

    public static Wear Head(bool ears = true) => Wear.On(Socket.Head, head =>
    {
        head.Smooth().Glow(0.18f).Paint(Complexion).Sphere(default, 1, 20);
        head.Paint(Dye.Skin(0xFFE2D6)).Ellipsoid(At(0, -15, 0.99f), new(0.14f, 0.1f, 0.13f), 8);
        if (ears) head.MirrorX(ear => ear.Ellipsoid(At(90, -6), new(0.17f, 0.22f, 0.1f), 8, new(0, 25, 0)));
    });

    public static Wear Eyes(uint iris = 0x6B3B24, float glow = 0) =>
        Wear.On(Socket.Feature(Bone.Eyes), face => face.Smooth().MirrorX(side => side.OnBall(EyeYaw, EyePitch, eye =>
        {
            // The layers stand ever further out, so none hides the next. A lens reaches its
            // centre's z plus its z radius: 0.03 for the rim, 0.058 for the white, 0.09 for the
            // iris; then come the pupil at 0.093 and the glint at 0.108.
            eye.Paint(Ink).Lens(new(0.004f, 0.03f, -0.03f), new(0.25f, 0.275f, 0.06f));
            eye.Glow(0.45f).Paint(White).Lens(new(0, -0.012f, -0.01f), new(0.235f, 0.262f, 0.068f));
            eye.Glow(glow).Paint(Dye.Of(iris)).Lens(new(-0.03f, 0.004f, 0.05f), new(0.168f, 0.205f, 0.04f));
            eye.Glow(0).Paint(Ink).Disc(new(-0.034f, 0.008f, 0.093f), 0.118f, 12, new(90, 0, 0));
        })).Glow().Paint(White).OnBall(EyeYaw, EyePitch, Glint).OnBall(-EyeYaw + 4, EyePitch, Glint))
        + Crosses(Ink, 0);

    /// <summary>The eyes of a machine.</summary>
    public static Wear Lamps(uint color) =>
        Wear.On(Socket.Feature(Bone.Eyes), face => face.Dyed(color).Glow().MirrorX(side => side.OnBall(EyeYaw, EyePitch, eye =>
            eye.Dome(new(0, 0.02f, 0), new(0.17f, 0.09f, 0.25f), 12, new(90, 0, 0)))))
        + Crosses(Dye.Of(color), 1);

    public static Wear Brows(uint color, float thickness = 0.07f) => Wear.On(Socket.Feature(Bone.RightBrow), brow => brow
        .Smooth().Paint(Dye.Of(color))
        .Tube(Spline.Through(2, At(11, BrowPitch, 1.03f), At(EyeYaw, BrowPitch + 2, 1.04f), At(38, BrowPitch - 1, 1.01f)),
            thickness, thickness * 0.65f, 5));

    /// <summary>
    /// Teeth and tongue lie 0.01 further out than the throat, or it would cover them. The throat's
    /// two curves meet at x = -1 and 1, where Round is 0, which closes the corners: the smile spans
    /// 2 to -12.5 in the middle and ends at 6.5.
    /// </summary>
    public static Wear Mouth() =>
        Wear.On(Socket.Feature(Bone.Smile), mouth => mouth
            .Paint(Throat).Lips(23, x => 4.5f * x * x + 2, x => 6.5f - 19 * Round(x, 2), 1.005f)
            .Paint(Tongue).Lips(10, x => -8.5f + 3 * Round(x, 2), x => -8.5f - 2.8f * Round(x, 2), 1.015f)
            .Glow(0.3f).Paint(White).Lips(20, x => 3.4f * x * x + 1.2f, x => 4.2f * x * x - 3.4f + 2 * x * x * x * x, 1.015f))
        + Wear.On(Socket.Feature(Bone.Grit), mouth => mouth
            .Paint(Throat).Lips(27, x => 7 * Round(x, 4) - 2 * x * x, x => -8 * Round(x, 4) - 2 * x * x, 1.005f)
            .Glow(0.3f).Paint(White).Lips(24, x => 5.2f * Round(x, 4) - 1.6f * x * x, x => 0.2f - 1.6f * x * x, 1.015f)
            .Lips(24, x => -1 - 1.6f * x * x, x => -1 - 5.2f * Round(x, 4) - 1.6f * x * x, 1.015f))
        + Wear.On(Socket.Feature(Bone.Shout), mouth => mouth
            .Paint(Throat).Lips(22, x => 4 + 4 * Round(x, 4), x => 4 - 24 * Round(x, 2), 1.005f)
            .Paint(Tongue).Lips(11, x => -13 + 5 * Round(x, 2), x => -13 - 5 * Round(x, 2), 1.015f)
            .Glow(0.3f).Paint(White).Lips(17, x => 4 + 3 * Round(x, 4), x => 4 - 2 * Round(x, 4), 1.015f));

    /// <summary>Models something on the ball's surface, with z pointing out of it.</summary>
    public static MeshBuilder OnBall(this MeshBuilder head, float yaw, float pitch, Action<MeshBuilder> model) =>
        head.At(At(yaw, pitch), new(-pitch, yaw, 0), model);

    /// <summary>A shallow dome that faces out of the head.</summary>
    private static void Lens(this MeshBuilder eye, Vector3 centre, Vector3 radii) =>
        eye.At(centre, default, radii, lens => lens.Lathe(default, [new(1, 0), new(0.8f, 0.72f), new(0, 1)], 16, new(90, 0, 0)));

    // On the same side of both eyes, or he would seem to squint.
    private static void Glint(MeshBuilder eye) => eye.Disc(new(0.02f, 0.09f, 0.108f), 0.058f, 8, new(90, 0, 0));

    /// <summary>
    /// Goes with Eyes and Lamps alike, since Daze shrinks their bone and shows this one instead.
    /// One slanted bar and its mirror image make a cross.
    /// </summary>
    private static Wear Crosses(Color color, float glow) => Wear.On(Socket.Feature(Bone.DazedEyes), face => face
        .Paint(color).Glow(glow).MirrorX(side => side.OnBall(EyeYaw, EyePitch, eye =>
            eye.MirrorX(stroke => stroke.Box(new(0, 0, 0.02f), new(0.55f, 0.11f, 0.1f), 0, new(0, 0, 45))))));

    /// <summary>A patch around the mouth between two curves, which give degrees of pitch for x from -1 to 1.</summary>
    private static MeshBuilder Lips(
        this MeshBuilder mouth, float yaw, Func<float, float> top, Func<float, float> bottom, float radius) =>
        mouth.Surface(8, 2, (u, v) =>
        {
            // The cosine crowds the steps towards the corners, where Round is steepest: an eighth
            // of u moves x by 0.08 from a corner but by 0.38 from the middle.
            var x = MathF.Cos(u * MathF.PI);
            return At(x * yaw, MouthPitch + float.Lerp(bottom(x), top(x), v), radius + 0.008f);
        });

    /// <summary>
    /// Falls from 1 in the middle to 0 at the ends, boxier as squareness grows: x = 0.6 gives 0.8
    /// for 2 and 0.93 for 4. Max prevents a NaN beyond the ends.
    /// </summary>
    private static float Round(float x, float squareness) => MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(MathF.Abs(x), squareness)));

    private static Color Complexion(Vector3 point)
    {
        // Folding X lets one cheek serve for both. The blush fades evenly to plain skin at 0.36
        // from its centre.
        var fromCheek = Vector3.Distance(point with { X = MathF.Abs(point.X) }, At(42, -19));
        return Color.Lerp(Dye.Skin(0xFFC4C0), Dye.Skin(), Math.Clamp(fromCheek / 0.36f, 0, 1));
    }
}
