namespace VelvetDune.Engine.Cameras;

/// <summary>Keeps its node's rotation and slides so that its target holds one place on the screen.</summary>
public sealed class FramingCamera : VirtualCamera
{
    /// <summary>How far the target lies ahead, along the line of sight.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>Where the target is held: 0 at the top of the screen, 1 at the bottom.</summary>
    public float ScreenY { get; set; } = 0.5f;

    private protected override Shot Frame(Vector3 subject)
    {
        var viewHeight = 2 * Distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var inView = new Vector3(0, (0.5f - ScreenY) * viewHeight, Distance);
        return new Shot(subject + TrackedObjectOffset - Node.Rotation * inView, Node.Rotation, Distance, FieldOfView, Roll);
    }
}
