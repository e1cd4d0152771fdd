namespace VelvetDune.Engine.Maths;

/// <summary>Rotations in degrees. In <c>a * b</c>, b turns first.</summary>
public static class RotationMaths
{
    extension(Quaternion rotation)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.YawPitchRoll(y * Mathf.Deg2Rad, x * Mathf.Deg2Rad, z * Mathf.Deg2Rad);

        /// <summary>Turns by the roll about z, then the pitch about x, then the yaw about y, in radians.</summary>
        /// <remarks>
        /// The library's own takes its sines and cosines as vector code, generic over vector types, which is compiled
        /// when it first runs optimised: a hero's first turns paid 10-28 ms for it in one frame.
        /// </remarks>
        public static Quaternion YawPitchRoll(float yaw, float pitch, float roll)
        {
            var (sy, cy) = MathF.SinCos(yaw / 2);
            var (sp, cp) = MathF.SinCos(pitch / 2);
            var (sr, cr) = MathF.SinCos(roll / 2);
            return new(
                cy * sp * cr + sy * cp * sr,
                sy * cp * cr - cy * sp * sr,
                cy * cp * sr - sy * sp * cr,
                cy * cp * cr + sy * sp * sr);
        }

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Mathf.Deg2Rad);

        public static Quaternion FromTo(Vector3 from, Vector3 to) =>
            Quaternion.AngleAxis(Vector3.Angle(from, to), VectorMaths.TurningAxis(from, to));

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The angle between two rotations, in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Mathf.Rad2Deg;

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                var level = float.Hypot(forward.X, forward.Z);
                var pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll are the same turn; it is all counted as yaw.
                var radians = level > 1e-4f
                    ? new Vector3(pitch, MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : new Vector3(pitch, MathF.Atan2(-right.Z, right.X), 0);
                var degrees = radians * Mathf.Rad2Deg;
                return new(Mathf.Repeat(degrees.X, 360), Mathf.Repeat(degrees.Y, 360), Mathf.Repeat(degrees.Z, 360));
            }
        }
    }
}
