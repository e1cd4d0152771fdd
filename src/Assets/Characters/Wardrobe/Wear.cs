namespace VelvetDune.Assets.Characters;

/// <summary>Something worn: coats that follow the skin, and pieces that stand off it. Adding two gives both.</summary>
internal sealed record Wear(Coat[] Coats, Piece[] Pieces)
{
    public static Wear On(Socket socket, Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return new([], [new Piece(socket, builder.Build())]);
    }

    public static Wear Over(Zone zone, uint color, float thickness = 0.006f, float glow = 0) =>
        new([new Coat(zone, Dye.Of(color), thickness, glow)], []);

    public static Wear All(IEnumerable<Wear> things) => things.Aggregate((a, b) => a + b);

    public static Wear operator +(Wear a, Wear b) => new([.. a.Coats, .. b.Coats], [.. a.Pieces, .. b.Pieces]);
}

/// <summary>A zone of the body, coloured and raised. A later coat covers an earlier one.</summary>
internal sealed record Coat(Zone Zone, Color Color, float Thickness, float Glow);

/// <summary>A model in a socket's units. <paramref name="Closed"/> is the same model with the hands closed.</summary>
internal sealed record Piece(Socket Socket, Mesh Mesh, Mesh? Closed = null);

/// <summary>Colours for worn things. Alpha says whether the character's skin tone tints them.</summary>
internal static class Dye
{
    public static Color Of(uint hex, float brightness = 1)
    {
        var color = Color.Hex(hex);
        return new(color.R * brightness, color.G * brightness, color.B * brightness, 0);
    }

    public static Color Skin(uint shade = 0xFFFFFF) => Color.Hex(shade);

    public static MeshBuilder Dyed(this MeshBuilder builder, uint hex, float brightness = 1) =>
        builder.Paint(Of(hex, brightness));
}
