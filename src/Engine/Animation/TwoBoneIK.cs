namespace VelvetDune.Engine.Animation;

/// <summary>Bends a limb so that its end meets a goal. Its bones run along their -y and its joint is a hinge about x.</summary>
public static class TwoBoneIK
{
    /// <summary>The joint of a limb that folds forwards, as an elbow does; a knee is the opposite.</summary>
    public const float Elbow = -1, Knee = 1;

    /// <summary>Poses a chain of nodes towards a world goal, with its middle joint on the side of the hint.</summary>
    public static void Reach(Node upper, Node lower, Node end, Vector3 goal, Vector3 hint, float fold, float weight = 1)
    {
        if (weight <= 0) return;

        var (root, joint) = (upper.Position, lower.Position);
        var (upperLength, lowerLength) = (Vector3.Distance(root, joint), Vector3.Distance(joint, end.Position));
        var (rotation, bend) = Solve(goal - root, hint - root, upperLength, lowerLength, fold);
        upper.Rotation = Quaternion.Slerp(upper.Rotation, rotation, weight);
        lower.LocalRotation = Quaternion.Slerp(lower.LocalRotation, bend, weight);
    }

    /// <summary>The upper bone's rotation, and the lower's relative to it. A goal out of reach is pointed at.</summary>
    public static (Quaternion Upper, Quaternion Bend) Solve(Vector3 toGoal, Vector3 toHint, float upper, float lower, float fold)
    {
        var distance = MathF.Min(MathF.Max(toGoal.Length(), MathF.Abs(upper - lower) + 1e-4f), upper + lower);
        var along = toGoal.LengthSquared() > 1e-10f ? Vector3.Normalize(toGoal) : -Vector3.UnitY;
        var aside = Perpendicular(toHint, along);

        var spread = Angle(upper, distance, lower);
        var bone = along * MathF.Cos(spread) + aside * MathF.Sin(spread);
        var jointSide = aside * MathF.Cos(spread) - along * MathF.Sin(spread);
        var bend = (MathF.PI - Angle(upper, lower, distance)) * fold;
        return (Quaternion.LookRotation(jointSide * fold, -bone), Quaternion.CreateFromAxisAngle(Vector3.UnitX, bend));
    }

    private static float Angle(float side, float otherSide, float opposite) =>
        MathF.Acos(Math.Clamp((side * side + otherSide * otherSide - opposite * opposite) / (2 * side * otherSide), -1, 1));

    private static Vector3 Perpendicular(Vector3 wish, Vector3 axis)
    {
        var aside = wish - axis * Vector3.Dot(wish, axis);
        if (aside.LengthSquared() < 1e-10f) aside = Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return Vector3.Normalize(aside);
    }
}
