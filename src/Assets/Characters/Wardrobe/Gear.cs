namespace VelvetDune.Assets.Characters;

/// <summary>What stands off the body and changes its outline.</summary>
internal static class Gear
{
    public static Wear Pauldrons(uint color) => Wear.On(Socket.Shoulders, plate => plate.Dyed(color)
        .At(new(0.14f, 0.02f, 0), new(0, 0, -34), shell => shell
            .Dome(default, new(1.2f, 1.12f, 1.16f), 12).Dyed(color, 0.75f).Torus(new(0, 0.03f, 0), 1.17f, 0.11f, 12, 4)));

    /// <summary>On pauldrons.</summary>
    public static Wear Spikes(uint color) => Wear.On(Socket.Shoulders, plate => plate.Dyed(color).Smooth(80)
        .At(new(0.14f, 0.02f, 0), new(0, 0, -34), shell => shell
            .Cone(new(0, 1, 0), new(0, 2, 0), 0.3f, 0, 6)
            .MirrorZ(side => side.Cone(new(0, 0.75f, 0.65f), new(0, 1.3f, 1.25f), 0.24f, 0, 6))));

    public static Wear Gloves(uint color) => Wear.On(Socket.Hands, glove => glove.Dyed(color).Smooth()
        .Ellipsoid(new(0, -0.2f, 0), new(1.15f, 1.3f, 1.2f), 12).Ellipsoid(new(-0.55f, 0, 0.85f), new(0.5f, 0.75f, 0.5f), 8));

    public static Wear Buckle(uint color) => Wear.On(Socket.Waist, buckle => buckle.Dyed(color)
        .Cylinder(new(0, 0.1f, 0.85f), new(0, 0.1f, 1.16f), 0.32f, 10, 0.06f));

    public static Wear Core(uint light, uint rim) => Wear.On(Socket.Chest, chest => chest.MirrorZ(side => side
        .Dyed(rim).Cylinder(new(0, 0, 0.6f), new(0, 0, 1.02f), 0.34f, 10, 0.05f)
        .Dyed(light).Glow().Dome(new(0, 0, 1.02f), new(0.24f, 0.08f, 0.24f), 10, new(90, 0, 0))));

    /// <summary>A fur collar.</summary>
    public static Wear Mantle(uint color) => Wear.On(Socket.Chest, fur =>
    {
        for (var yaw = 60; yaw <= 300; yaw += 40)
            fur.Smooth().Dyed(color, yaw % 80 == 60 ? 1 : 0.9f)
                .Sphere(Face.At(yaw, 0, 0.66f) + new Vector3(0, 0.8f, -0.08f), 0.33f, 7);
    });

    /// <summary>Two, crossed on the back.</summary>
    public static Wear Swords(uint sheath, uint guard) => Wear.On(Socket.Chest, back => back.MirrorX(side => side
        .At(new(0, 0, -1.02f), new(0, 0, 32), sword => sword
            .Dyed(sheath).Capsule(new(0, -1.2f, 0), new(0, 1.9f, 0), 0.085f, 6)
            .Dyed(guard).Cylinder(new(0, 1.25f, 0), new(0, 1.34f, 0), 0.22f, 8).Sphere(new(0, 1.95f, 0), 0.12f, 6))));

    public static Wear Cape(uint color) => Wear.On(Socket.Cape, cape => cape
        .Smooth().Dyed(color).Surface(12, 5, Drape).Dyed(color, 0.65f).Surface(12, 5, (u, v) => Drape(1 - u, v)));

    public static Wear Tail(uint color, uint tip) => Wear.On(Socket.Tail, tail => tail.Smooth(80).Dyed(color)
        .Tube(Spline.Through(3, new(0, 0, 0.3f), new(0, -0.45f, -0.9f), new(0, -0.5f, -2), new(0, 0.2f, -2.7f)), 0.36f, 0.1f)
        .Dyed(tip).Tuft(new(0, 0.1f, -2.65f), new(0, 0.55f, -2.9f), new(0, 1.1f, -2.85f), 0.26f));

    private static Vector3 Drape(float u, float v)
    {
        var (across, down) = (u * 2 - 1, 1 - v);
        var billow = MathF.Sqrt(down);
        var folds = 0.14f * down * MathF.Cos(u * MathF.Tau * 3);
        return new(across * (0.85f + 0.4f * billow), 0.05f - down * (0.95f - 0.08f * across * across),
            0.3f - 0.66f * MathF.Sqrt(billow) + 0.3f * across * across + folds);
    }
}
