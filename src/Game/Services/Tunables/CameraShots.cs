namespace VelvetDune.Game.Services;

/// <summary>A camera that stands at an offset from its target and aims at another.</summary>
public struct FollowShot
{
    public float FOV;
    public Vector3 FollowOffset, TrackedObjectOffset;
}

/// <summary>A camera that keeps one angle and glides along to hold its target at a height on the screen.</summary>
public struct GlideShot
{
    public float FOV, Damping, ScreenY, Distance;
    public Vector3 Rotation;
}

/// <summary>A gliding camera that runs beside a race.</summary>
public struct RaceShot
{
    public float FOV, Damping, ScreenY, Distance;
    public Vector3 Rotation, TrackedObjectOffset;
}

/// <summary>The low, tilted camera on a beaten hero.</summary>
public struct LoseShot
{
    public float SwitchDelay, Angle, PositionY;
}
