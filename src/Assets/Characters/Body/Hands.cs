/*
 * Models the right hand twice by the same steps, open at grip 0 and closed at grip 1, and Figure
 * turns the difference into the grab shape. Grip may move joints but not change how many vertices
 * are made or their order, or the two meshes would no longer pair up.
 */
namespace VelvetDune.Assets.Characters;

/// <summary>Chunky hands of three fingers and a thumb. The right one hangs along -y, palm to -x, thumb ahead.</summary>
internal static class Hands
{
    public static Wear Bare => Both(Dye.Skin());

    public static Wear In(uint color) => Both(Dye.Of(color));

    private static Wear Both(Color color) => new([], [new Piece(Socket.Hands, Model(color, 0), Model(color, 1))]);

    private static Mesh Model(Color color, float grip)
    {
        var hand = new MeshBuilder().Smooth().Paint(color).Ellipsoid(new(0.08f, 0.04f, 0), new(0.7f, 0.9f, 0.9f), 12);
        for (var finger = -1; finger <= 1; finger++)
        {
            var knuckle = new Vector3(0.3f, -0.4f - 0.07f * (1 - MathF.Abs(finger)), finger * 0.5f);
            // Both angles are measured from straight down, not from the previous joint, so 165
            // folds the fingertip back up against the palm.
            var (first, second) = (float.Lerp(24, 66, grip), float.Lerp(68 - 6 * finger, 165, grip));
            var middle = knuckle + Curled(first, 0.66f) + new Vector3(0, 0, finger * 0.06f * (1 - grip));
            Digit(hand, knuckle, middle, middle + Curled(second, 0.48f));
        }
        Digit(hand, new(-0.05f, 0.32f, 0.5f),
            Vector3.Lerp(new(-0.4f, -0.02f, 0.92f), new(-0.52f, 0.12f, 0.72f), grip),
            Vector3.Lerp(new(-0.6f, -0.42f, 0.98f), new(-0.72f, -0.2f, 0.34f), grip));
        return hand.Build();
    }

    private static Vector3 Curled(float degrees, float length) => Quaternion.Euler(0, 0, -degrees) * -Vector3.UnitY * length;

    private static void Digit(MeshBuilder hand, Vector3 root, Vector3 joint, Vector3 tip)
    {
        const float radius = 0.32f;
        var (back, ahead) = ((root - joint).Normalized * radius, (tip - joint).Normalized * radius);
        Vector3[] path = [root + back * 0.8f, .. Spline.Through(2, root, joint, tip), tip + ahead * 0.7f];
        // The ends reach past root and tip and narrow to 0.6 of the radius, which rounds them off;
        // between them the digit tapers gently.
        hand.Tube(path, along => radius * (along is 0 or 1 ? 0.6f : 1.1f - along * 0.18f), 7);
    }
}
