namespace VelvetDune.Engine.Cameras;

/// <summary>A jolt that dies away, felt by the <see cref="CameraBrain"/> on the same node.</summary>
public sealed class CameraShake : Component
{
    private const float RadiansPerSecond = 70;

    private float _age = float.PositiveInfinity;

    /// <summary>The first swing, in metres.</summary>
    public float Amplitude { get; init; } = 0.15f;

    public float Seconds { get; init; } = 0.3f;

    public void Fire() => _age = 0;

    /// <summary>Returns the offset along the camera's own axes.</summary>
    internal Vector3 Advance(float seconds)
    {
        _age += seconds;
        if (_age >= Seconds) return Vector3.Zero;

        var (left, phase) = (1 - _age / Seconds, _age * RadiansPerSecond);
        return new Vector3(MathF.Sin(phase * 0.73f) * 0.6f, -MathF.Sin(phase), 0) * (Amplitude * left * left);
    }
}
