namespace VelvetDune.Engine.Maths;

/// <summary>Directions and everyday operations for vectors in our left-handed space.</summary>
public static class VectorMaths
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at unit length, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        public Vector3 WithX(float x) => vector with { X = x };
        public Vector3 WithY(float y) => vector with { Y = y };
        public Vector3 WithZ(float z) => vector with { Z = z };

        public Vector3 ProjectedOnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

        /// <summary>The angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Mathf.Rad2Deg;

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

        /// <summary>Turns a vector towards a direction and keeps its length.</summary>
        public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians)
        {
            var turn = MathF.Min(Vector3.Angle(current, target), maxRadians * Mathf.Rad2Deg);
            return Quaternion.AngleAxis(turn, TurningAxis(current, target)) * current;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at unit length, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector2.Zero;
    }

    /// <summary>The axis of the shortest turn. An about-turn has none, so it is made upright where it can be.</summary>
    internal static Vector3 TurningAxis(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        if (axis == Vector3.Zero)
            axis = Vector3.Up.ProjectedOnPlane(from.Normalized).Normalized;
        return axis == Vector3.Zero ? Vector3.Right : axis;
    }
}
