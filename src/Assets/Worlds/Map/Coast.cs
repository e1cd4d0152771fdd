namespace VelvetDune.Assets.Worlds;

/// <summary>The outline of an island, and the rings of turf, cliff, beach and surf that follow it.</summary>
internal sealed class Coast(Vector2 centre, Vector2 radii, float wobble, float bayLength)
{
    private readonly int _steps = (int)(14 + 6 * radii.Y);

    public Vector3 Centre => new(centre.X, 0, centre.Y);

    public MeshBuilder Land(MeshBuilder b, Soil soil)
    {
        b.Paint(soil.Top).Surface(_steps, 1, (u, v) => v > 0 ? Centre : At(u, -0.25f, 0));
        b.Gradient(soil.Top.Darker(0.1f), soil.Top.Lighter(0.15f));
        Ring(b, new(-0.05f, -0.42f), new(0.1f, -0.3f), new(0.05f, -0.08f), new(-0.25f, 0));
        b.Flat().Gradient(soil.Cliff.Darker(0.18f), soil.Cliff);
        Ring(b, new(0.22f, Sea.Level + 0.15f), new(0.1f, -0.85f), new(-0.1f, -0.4f));
        b.Smooth(62).Gradient(soil.Beach.Darker(0.08f), soil.Beach);
        Ring(b, new(0.85f, Sea.Level - 0.02f), new(0.55f, Sea.Level + 0.16f), new(0.1f, Sea.Level + 0.22f));
        return b;
    }

    public MeshBuilder Shallows(MeshBuilder b)
    {
        // The rings rise a hair towards the shore, which is what lets a gradient run across them.
        b.Gradient(Sea.Lagoon.WithAlpha(0), Sea.Lagoon);
        Ring(b, new(2.6f, Sea.Level + 0.02f), new(0.9f, Sea.Level + 0.04f));
        b.Paint(Color.White);
        Ring(b, new(0.98f, Sea.Level + 0.05f), new(0.6f, Sea.Level + 0.05f));
        b.Paint(Color.White.WithAlpha(0.45f));
        Ring(b, new(1.4f, Sea.Level + 0.05f), new(1.3f, Sea.Level + 0.05f));
        return b;
    }

    /// <summary>Runs a profile of (distance out from the outline, height) points round the island, outermost first.</summary>
    private void Ring(MeshBuilder b, params Vector2[] profile) => b.Surface(_steps, profile.Length - 1, (u, v) =>
    {
        var point = profile[(int)MathF.Round(v * (profile.Length - 1))];
        return At(u, point.X, point.Y);
    });

    private Vector3 At(float turn, float outwards, float height)
    {
        var along = (OnOutline(turn + 0.02f) - OnOutline(turn - 0.02f)).Normalized;
        var point = centre + OnOutline(turn) + new Vector2(along.Y, -along.X) * outwards;
        return new(point.X, height, point.Y);
    }

    private Vector2 OnOutline(float turn)
    {
        // A long island is squarer than an ellipse, so that its first and last stages have room.
        var (along, across) = float.SinCosPi(2 * (turn - MathF.Floor(turn)));
        var fullness = MathF.Sqrt(1 - MathF.Pow(MathF.Abs(along), 2 * radii.Y / radii.X));
        var bay = wobble * float.SinPi(along * radii.Y / bayLength);
        return new(fullness * (MathF.Sign(across) * radii.X - bay), radii.Y * along);
    }
}
