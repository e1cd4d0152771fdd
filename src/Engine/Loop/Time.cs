namespace VelvetDune.Engine.Loop;

/// <summary>The engine's clocks, in seconds. Game time obeys <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>A stall is not caught up with: it would cost the player time and the physics its footing.</summary>
    private const float LongestFrame = 0.1f;

    private static float _frameDelta;
    private static double _unsimulated;

    public static float Scale { get; set; } = 1;
    public static float PhysicsStep { get; set; } = DefaultPhysicsStep;

    public static long Frame { get; private set; }
    public static double Now { get; private set; }
    public static double UnscaledNow { get; private set; }

    /// <summary>The game time that this frame covers, or inside a physics step, that step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : _frameDelta;

    public static float UnscaledDelta { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>The device's calendar clock, which a host may replace with one of its own.</summary>
    public static TimeProvider WallClock { get; set; } = TimeProvider.System;

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal static float StepProgress { get; private set; }

    internal static void Advance(float elapsed)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(elapsed, 0, LongestFrame);
        _frameDelta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += _frameDelta;
        _unsimulated += _frameDelta;
    }

    /// <summary>Enters the next physics step that is due, or leaves the physics phase when there is none.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = _unsimulated >= PhysicsStep;
        if (InPhysicsStep)
            _unsimulated -= PhysicsStep;
        else
            StepProgress = (float)(_unsimulated / PhysicsStep);
        return InPhysicsStep;
    }
}
