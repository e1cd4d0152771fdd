namespace VelvetDune.Assets.Worlds;

/// <summary>Flat marks for the ground, about one unit in radius.</summary>
internal static class Decals
{
    /// <summary>A puddle shape, lopsided by its seed.</summary>
    public static MeshBuilder Blob(this MeshBuilder b, int seed, float radius = 1, int layer = 0) => b.Surface(28, 1, (u, v) =>
    {
        float turn = MathF.Tau * u;
        float reach = radius * (1 - v) * (0.82f + 0.1f * MathF.Sin(2 * turn + seed) + 0.08f * MathF.Sin(3 * turn + 2 * seed));
        return new(MathF.Cos(turn) * reach, FloorPainter.Layer(layer), MathF.Sin(turn) * reach);
    });

    public static MeshBuilder Spot(this MeshBuilder b, float x, float z, float radius, int layer = 0, int sides = 6) =>
        b.Dot(new(x, FloorPainter.Layer(layer), z), radius, tip: 90, sides: sides);

    /// <summary>A thin, curved stroke that tapers at both ends.</summary>
    public static MeshBuilder Ripple(this MeshBuilder b, float z, float length, float width, int layer = 0) =>
        b.Surface(5, 1, (u, v) =>
            new((2 * u - 1) * length, FloorPainter.Layer(layer), z + float.SinPi(u) * (0.2f * length + v * width)));

    /// <summary>Slim petals or rays around the origin.</summary>
    public static MeshBuilder Petals(this MeshBuilder b, int count, float width, int layer = 0) =>
        b.Radial(count, b => b
            .Patch([Vector2.Zero, new(width, 0.65f), new(0, 1), new(-width, 0.65f)], FloorPainter.Layer(layer)));
}
