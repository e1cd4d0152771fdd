namespace VelvetDune.Engine.Animation;

/// <summary>Shapes a pose for a moment <paramref name="t"/>, 0 to 1. The pose arrives as the layers below left it.</summary>
public delegate void Motion<TPose>(float t, ref TPose pose);

/// <summary>A motion and the seconds it takes. A pose is a struct of nothing but floats, so any two can be blended.</summary>
public sealed record Clip<TPose>(float Length, Motion<TPose> Motion, bool Loops = false) where TPose : unmanaged
{
    /// <summary>Leaves the pose as it is: the resting state of a layer.</summary>
    public static readonly Clip<TPose> Empty = new(1, static (float _, ref TPose _) => { }, Loops: true);

    public void Sample(float normalizedTime, ref TPose pose) =>
        Motion(Loops ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0, 1), ref pose);
}
