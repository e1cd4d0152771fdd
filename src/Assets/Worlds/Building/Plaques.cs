namespace VelvetDune.Assets.Worlds;

/// <summary>Numbered roundels, drawn in flat strokes so that they batch with the mesh that carries them.</summary>
internal static class Plaques
{
    private const float Stroke = 0.125f;

    /// <summary>Each digit is one line through points on a grid three wide and seven high, written as pairs of x and y.</summary>
    private static readonly string[] Digits =
    [
        "16 05 01 10 20 31 35 26 16 05", "05 26 20", "05 16 26 35 34 01 00 30", "06 26 35 34 23 13 23 32 31 20 00",
        "20 26 16 02 32", "36 06 04 24 33 31 20 00", "26 16 04 01 10 20 31 32 23 03", "06 36 35 10",
        "13 04 05 16 26 35 34 23 13 02 01 10 20 31 32 23", "10 20 32 35 26 16 05 04 13 33",
    ];

    /// <summary>One unit in radius, facing -z.</summary>
    public static MeshBuilder Plaque(this MeshBuilder b, int number, Color color)
    {
        string text = $"{number}";
        b.Glow(0.6f).Paint(Paints.White).Dot(default, 1, sides: 12)
            .Paint(color.Darker(0.12f)).Dot(new(0, 0, -0.03f), 0.86f, sides: 12);
        float scale = text.Length == 1 ? 1 : 0.78f;
        foreach (var (i, digit) in text.Index())
            b.Paint(Paints.White)
                .At(new((i - (text.Length - 1) / 2f) * 0.66f, 0, -0.06f), default, new(scale), b => b.Digit(digit - '0'));
        return b;
    }

    private static void Digit(this MeshBuilder b, int digit)
    {
        var points = Array.ConvertAll(
            Digits[digit].Split(' '), xy => new Vector3(xy[0] - '0' - 1.5f, xy[1] - '0' - 3, 0) * 0.165f);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var along = Vector3.Normalize(to - from) * Stroke * 0.45f;
            var left = Vector3.Normalize(new(-along.Y, along.X, 0)) * Stroke;
            b.Polygon(from - along - left, from - along + left, to + along + left, to + along - left);
        }
    }
}
