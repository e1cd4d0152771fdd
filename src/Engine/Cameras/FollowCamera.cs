namespace VelvetDune.Engine.Cameras;

/// <summary>Keeps an offset from its target and aims at it.</summary>
public sealed class FollowCamera : VirtualCamera
{
    /// <summary>From the target to the camera, along the world's axes, so that a turning target does not swing it.</summary>
    public Vector3 FollowOffset { get; set; } = new(0, 0, -10);

    private protected override Shot Frame(Vector3 subject)
    {
        var sight = TrackedObjectOffset - FollowOffset;
        return new Shot(subject + FollowOffset, Quaternion.LookRotation(sight), sight.Length(), FieldOfView, Roll);
    }
}
