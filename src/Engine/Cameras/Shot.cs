namespace VelvetDune.Engine.Cameras;

/// <summary>Where a camera stands, where it looks, how far off its subject is, and its lens.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float Distance, float FieldOfView, float Roll)
{
    private Vector3 Focus => Position + Rotation * Vector3.UnitZ * Distance;

    /// <summary>Swings round the subject with a level horizon, where a straight line might pass through it or lose it.</summary>
    public static Shot Blend(in Shot from, in Shot to, float t)
    {
        var (a, b) = (from.Rotation * Vector3.UnitZ, to.Rotation * Vector3.UnitZ);
        var yaw = Yaw(a) + MathF.IEEERemainder(Yaw(b) - Yaw(a), MathF.Tau) * t;
        var rotation = Quaternion.YawPitchRoll(yaw, float.Lerp(Pitch(a), Pitch(b), t), 0);
        var distance = float.Lerp(from.Distance, to.Distance, t);
        return new Shot(Vector3.Lerp(from.Focus, to.Focus, t) - rotation * Vector3.UnitZ * distance, rotation, distance,
            float.Lerp(from.FieldOfView, to.FieldOfView, t), float.Lerp(from.Roll, to.Roll, t));
    }

    private static float Yaw(Vector3 sight) => MathF.Atan2(sight.X, sight.Z);

    private static float Pitch(Vector3 sight) => -MathF.Asin(Math.Clamp(sight.Y, -1, 1));
}
