namespace VelvetDune.Assets.Characters;

/// <summary>Chunky hands of three fingers and a thumb. The right one hangs along -y, palm to -x, thumb ahead.</summary>
internal static class Hands
{
    public static Wear Bare => Both(Dye.Skin());

    public static Wear In(uint color) => Both(Dye.Of(color));

    private static Wear Both(Color color) => new([], [new Piece(Socket.Hands, Model(color, 0), Model(color, 1))]);

    private static Mesh Model(Color color, float grip)
    {
        var hand = new MeshBuilder().Smooth().Paint(color).Ellipsoid(new(0.12f, 0.1f, 0), new(0.62f, 0.88f, 0.86f), 10);
        for (var finger = -1; finger <= 1; finger++)
        {
            var knuckle = new Vector3(0.3f, -0.42f - 0.06f * (1 - MathF.Abs(finger)), finger * 0.5f);
            var curl = float.Lerp(30 - 4 * finger, 82, grip);
            var middle = knuckle + Curled(float.Lerp(18, 62, grip), 0.62f) + new Vector3(0, 0, finger * 0.08f * (1 - grip));
            var tip = middle + Curled(float.Lerp(18, 62, grip) + curl * 1.2f, 0.55f);
            Digit(hand, knuckle, middle, tip, 0.3f);
        }
        Digit(hand, new(-0.1f, 0.35f, 0.5f),
            Vector3.Lerp(new(-0.4f, -0.05f, 0.95f), new(-0.55f, 0.05f, 0.78f), grip),
            Vector3.Lerp(new(-0.55f, -0.5f, 1.05f), new(-0.78f, -0.35f, 0.35f), grip), 0.3f);
        return hand.Build();
    }

    private static Vector3 Curled(float degrees, float length) => Quaternion.Euler(0, 0, -degrees) * -Vector3.UnitY * length;

    private static void Digit(MeshBuilder hand, Vector3 root, Vector3 joint, Vector3 tip, float radius)
    {
        var (back, ahead) = ((root - joint).Normalized * radius, (tip - joint).Normalized * radius);
        Vector3[] path =
        [
            root + back * 0.8f, root, Vector3.Lerp(joint, root, 0.25f), Vector3.Lerp(joint, tip, 0.25f), tip, tip + ahead * 0.75f,
        ];
        hand.Tube(path, along => along is 0 or 1 ? radius * 0.55f : radius * (1.1f - along * 0.15f), 6);
    }
}
