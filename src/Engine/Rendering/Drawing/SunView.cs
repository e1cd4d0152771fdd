namespace VelvetDune.Engine.Rendering;

/// <summary>The sun's view of the ground that a camera sees, as tight as it can be without making shadows crawl.</summary>
public readonly record struct SunView(Matrix4x4 ViewProjection, int Resolution, float TexelSize, float Distance)
{
    private const float DistancePerHeight = 4;

    /// <summary>How far below y = 0 anything may stand that takes a shadow.</summary>
    internal const float BelowGround = 1;

    // What is this close to a camera that looks down is only ever air.
    private const float EmptyShareOfDrop = 0.4f;

    internal static SunView Fit(CameraView view, int resolution)
    {
        var towardsSun = view.Sky.SunDirection.Normalized;
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -towardsSun, Heading(view, towardsSun));
        var distance = Math.Max(view.Camera.ShadowDistance, view.Position.Y * DistancePerHeight);

        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = view.RayThrough(new Vector2(corner & 1, corner >> 1) * 2 - Vector2.One);
            var toGround = ray.Y < 0 && view.Position.Y > 0 ? (view.Position.Y + BelowGround) / -ray.Y : float.MaxValue;
            var near = toGround < distance ? toGround * EmptyShareOfDrop : 0;
            foreach (var depth in (ReadOnlySpan<float>)[near, Math.Min(toGround, distance)])
            {
                var point = Vector3.Transform(view.Position + ray * depth, toSunSpace);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        // The size moves in steps and the centre in whole texels, so a still thing keeps the same shadow as the camera moves.
        var size = new Vector3(StepUp(max.X - min.X), StepUp(max.Y - min.Y), 2 * StepUp(max.Z - min.Z));
        var texel = size / resolution;
        var centre = Vector3.Round((min + max) / 2 / texel) * texel;
        var projection = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2) / size);
        return new SunView(toSunSpace * projection, resolution, Math.Max(texel.X, texel.Y), distance);
    }

    /// <summary>Lines the map up with the camera, to the nearest eighth of a turn, so that few texels fall out of view.</summary>
    private static Vector3 Heading(CameraView view, Vector3 towardsSun)
    {
        const float Eighth = MathF.Tau / 8;
        var (sin, cos) = MathF.SinCos(MathF.Round(MathF.Atan2(-view.Right.Z, view.Right.X) / Eighth) * Eighth);
        var heading = new Vector3(sin, 0, cos);
        return Math.Abs(Vector3.Dot(heading, towardsSun)) < 0.99f ? heading : Vector3.Up;
    }

    private static float StepUp(float size) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(size * 1.02f + 0.1f) * 4) / 4);
}
