using System.Runtime.InteropServices;

namespace VelvetDune.Engine.Animation;

/// <summary>Blends poses float by float.</summary>
public static class Poses
{
    /// <summary>Not clamped, so an ease that overshoots carries the pose past its goal.</summary>
    public static TPose Lerp<TPose>(TPose from, in TPose to, float t) where TPose : unmanaged
    {
        var result = MemoryMarshal.Cast<TPose, float>(new Span<TPose>(ref from));
        var goal = MemoryMarshal.Cast<TPose, float>(new ReadOnlySpan<TPose>(in to));
        for (var i = 0; i < result.Length; i++) result[i] += (goal[i] - result[i]) * t;
        return from;
    }
}
