namespace VelvetDune.Engine.Rendering;

/// <summary>How much the draw list's lists grow when they must.</summary>
internal static class Room
{
    /// <summary>
    /// Half as much again as is needed: a renderer or two more a moment after a load, such as an effect that starts,
    /// would otherwise have every list grown again, a few megabytes in the middle of play.
    /// </summary>
    public static int ToSpare(int needed) => needed + needed / 2;
}
