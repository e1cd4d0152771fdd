namespace VelvetDune.Engine.Cameras;

/// <summary>One way of looking at the scene. The <see cref="CameraBrain"/> shows the running one of highest priority.</summary>
public abstract class VirtualCamera : Component
{
    internal static readonly ActiveSet<VirtualCamera> Running = new();

    private Vector3? _followed;

    public int Priority { get; set; }

    /// <summary>Seconds that the brain takes to come over to this camera; zero cuts.</summary>
    public float BlendSeconds { get; set; } = 1;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The tilt about the line of sight, in degrees.</summary>
    public float Roll { get; set; }

    /// <summary>The node that is followed and looked at. Without one the camera stays where its own node is.</summary>
    public Node? Target { get; set; }

    /// <summary>From the target to the point looked at, along the world's axes.</summary>
    public Vector3 TrackedObjectOffset { get; set; }

    /// <summary>Seconds in which the camera makes up all but a hundredth of its lag behind the target.</summary>
    public float Damping { get; set; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Forgets any lag, so that a camera coming back on air does not swoop in from where it was left.</summary>
    internal void Snap() => _followed = null;

    internal Shot Shoot(float seconds)
    {
        if (Target is { IsDestroyed: false })
        {
            var drawn = Target.DrawPosition;
            _followed = Damping > 0 && _followed is { } last
                ? Vector3.Lerp(drawn, last, MathF.Pow(0.01f, seconds / Damping))
                : drawn;
        }
        return _followed is { } subject ? Frame(subject) : new Shot(Node.Position, Node.Rotation, 1, FieldOfView, Roll);
    }

    private protected abstract Shot Frame(Vector3 subject);
}
