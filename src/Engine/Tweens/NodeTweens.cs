/*
 * Wraps the node's transform properties in tweens, passing the node as owner, a getter for the
 * start value and a callback that writes each step. Writing through the properties keeps the
 * cached matrices and the physics-step poses right. Jumps and punches compute their own curve from
 * t in Arc and Wobble, so they ask for linear easing. Wobble is zero at both ends, which brings a
 * punched scale back to where it began.
 */
namespace VelvetDune.Engine.Tweens;

/// <summary>Tweens of a node's transform. The node owns them.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public void KillTweens(bool complete = false) => Tween.KillAll(node, complete);

        // The path is in world space: each write is converted through the parent as it stands at
        // that moment.
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tween.Value(node, () => node.Position, to, duration, value => node.Position = value);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tween.Value(node, () => node.LocalPosition, to, duration, value => node.LocalPosition = value);

        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vector3(to), duration);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.Value(node, () => node.LocalScale, to, duration, value => node.LocalScale = value);

        // Slerp takes the shorter way round, so this cannot turn through more than half a circle.
        public Tween TweenRotation(Quaternion to, float duration) =>
            Tween.Custom(node, () => node.Rotation, duration, (from, t) => node.Rotation = Quaternion.Slerp(from, to, t));

        public Tween TweenLocalRotation(Quaternion to, float duration) =>
            Tween.Custom(node, () => node.LocalRotation, duration,
                (from, t) => node.LocalRotation = Quaternion.Slerp(from, to, t));

        /// <summary>Turns by Euler angles about the node's own axes; they may exceed a full turn.</summary>
        public Tween TweenSpin(Vector3 degrees, float duration) =>
            Tween.Custom(node, () => node.LocalRotation, duration,
                (from, t) => node.LocalRotation = from * Quaternion.Euler(degrees * t));

        public Tween TweenJump(Vector3 to, float height, float duration, int jumps = 1) =>
            Tween.Custom(node, () => node.Position, duration, (from, t) => node.Position = Arc(from, to, height, jumps, t))
                .SetEase(Ease.Linear);

        public Tween TweenLocalJump(Vector3 to, float height, float duration, int jumps = 1) =>
            Tween.Custom(node, () => node.LocalPosition, duration,
                    (from, t) => node.LocalPosition = Arc(from, to, height, jumps, t))
                .SetEase(Ease.Linear);

        /// <summary>Swells by the punch and wobbles back to the scale that it had.</summary>
        public Tween PunchScale(Vector3 punch, float duration, int swings = 3) =>
            Tween.Custom(node, () => node.LocalScale, duration, (from, t) => node.LocalScale = from + punch * Wobble(swings, t))
                .SetEase(Ease.Linear);
    }

    private static Vector3 Arc(Vector3 from, Vector3 to, float height, int jumps, float t)
    {
        // Progress within the current hop. With two jumps, t = 0.25 gives 0.5, where 4 * 0.5 * 0.5
        // lifts by the full height; at t = 1 it wraps to 0, so the node ends exactly on the
        // target. The height is measured from the straight line between the two points.
        var hop = t * jumps % 1;
        return Vector3.Lerp(from, to, t) + Vector3.Up * (4 * height * hop * (1 - hop));
    }

    /// <summary>A swing that dies away, with its first peak at 1.</summary>
    private static float Wobble(int swings, float t) => MathF.Sin(t * swings * MathF.PI) * (1 - t) / (1 - 0.5f / swings);
}
