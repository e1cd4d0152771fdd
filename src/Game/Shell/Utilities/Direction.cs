/*
 * Maps a direction to a vertical vector or to its opposite, which is worked out from the enum's
 * numbers, so their order matters.
 */
namespace VelvetDune.Game.Shell;

/// <summary>The four ways, clockwise.</summary>
public enum Direction { None = -1, Up, Right, Down, Left }

/// <summary>Turning and reversing a <see cref="Direction"/>.</summary>
public static class DirectionExt
{
    public static Vector3 ObtainRotate(this Direction direction) => direction switch
    {
        Direction.Left => Vector3.Down,
        Direction.Right => Vector3.Up,
        _ => Vector3.Zero,
    };

    /// <summary>
    /// Left is 3, and (3 + 2) % 4 is 1, Right.
    /// </summary>
    public static Direction ObtainReverse(this Direction direction) =>
        direction is >= Direction.Up and <= Direction.Left ? (Direction)(((int)direction + 2) % 4) : Direction.None;
}
