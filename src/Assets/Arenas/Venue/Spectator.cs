namespace VelvetDune.Assets.Arenas;

/// <summary>The few kinds of people that a crowd is made of. They face -z, and their shirts take the tint.</summary>
internal static class Spectator
{
    private static readonly Vector3 Raised = new(0.66f, 1.75f, -0.15f), Clapping = new(0.16f, 0.92f, -0.55f);

    public static readonly Lazy<Mesh>[] Kinds =
    [
        Model(skin: 0xFFC9A3, hair: 0x5A2E22, Raised, Raised),
        Model(skin: 0xB9764A, hair: 0x2B2438, Clapping, Raised),
        Model(skin: 0xFFD9BC, hair: 0xFFC531, Clapping, Clapping),
        Model(skin: 0x8A5236, hair: null, Raised, Raised),
        Model(skin: 0xF0B184, hair: null, Raised, Clapping),
    ];

    /// <summary>The crowd sits in the shade, so that the fighters stand out against it.</summary>
    public static Color Muted(Color color) => Color.Lerp(color, Palette.Night.Light, 0.2f);

    /// <param name="hair">None wears a cap to match the shirt.</param>
    private static Lazy<Mesh> Model(uint skin, uint? hair, Vector3 leftHand, Vector3 rightHand) => Arena.Model(b =>
    {
        b.Smooth().Lathe(Vector3.Zero, [new(0.36f, 0), new(0.45f, 0.45f), new(0.36f, 0.9f), new(0, 1.1f)], sides: 7);
        foreach (var hand in (Vector3[])[leftHand * new Vector3(-1, 1, 1), rightHand])
        {
            b.Paint(Color.White).Tube([new(MathF.CopySign(0.3f, hand.X), 0.8f, 0), hand], 0.15f, 0.1f, sides: 4);
            b.Paint(Untinted(skin)).Sphere(hand, 0.16f, sides: 5);
        }

        b.Sphere(new(0, 1.32f, 0), 0.4f, sides: 8);
        b.Paint(hair is { } color ? Untinted(color) : Color.White)
            .Dome(new(0, 1.42f, 0.04f), new(0.43f, 0.36f, 0.43f), 8, new(18, 0, 0));
        b.Paint(Untinted(0x2E1240)).MirrorX(eye => eye.Disc(new(0.14f, 1.37f, -0.39f), 0.055f, sides: 5, euler: new(-90, 0, 0)));
        b.Paint(Untinted(0x8A2238)).Disc(new(0, 1.19f, -0.39f), 0.085f, sides: 6, euler: new(-105, 0, 0));
    });

    private static Color Untinted(uint hex) => Muted(Color.Hex(hex)).WithAlpha(0);
}
