namespace VelvetDune.Engine.Cameras;

/// <summary>Drives a real camera from the virtual camera of highest priority, blending whenever that changes.</summary>
public sealed class CameraBrain : Component
{
    private static readonly ActiveSet<CameraBrain> Running = new();

    private VirtualCamera? _outgoing;
    private Shot _shown, _blendStart;
    private float _blend = 1;

    public required Camera Camera { get; init; }

    /// <summary>The virtual camera on air, or being blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    internal static void UpdateAll(float seconds)
    {
        foreach (var brain in Running) brain.Update(seconds);
    }

    private void Update(float seconds)
    {
        if (Choose() is not { } chosen) return;
        if (chosen != Live) SwitchTo(chosen);

        _shown = chosen.Shoot(seconds);
        if (_blend < 1)
        {
            _blend = MathF.Min(1, _blend + seconds / chosen.BlendSeconds);
            _shown = Shot.Blend(_outgoing?.Shoot(seconds) ?? _blendStart, _shown, _blend * _blend * (3 - 2 * _blend));
        }

        var shake = Node.Get<CameraShake>()?.Advance(seconds) ?? Vector3.Zero;
        Camera.Node.Position = _shown.Position + _shown.Rotation * shake;
        Camera.Node.Rotation = _shown.Rotation * Quaternion.Euler(0, 0, _shown.Roll);
        Camera.FieldOfView = _shown.FieldOfView;
    }

    private VirtualCamera? Choose()
    {
        var best = Live is { IsRunning: true } ? Live : null;
        foreach (var camera in VirtualCamera.Running)
            if (best is null || camera.Priority > best.Priority) best = camera;
        return best;
    }

    private void SwitchTo(VirtualCamera next)
    {
        // A blend that is cut short has no one camera to leave, so the next one starts from the picture as it stands.
        _outgoing = _blend >= 1 && Live is { IsRunning: true } ? Live : null;
        _blendStart = _shown;
        _blend = Live is null || next.BlendSeconds <= 0 ? 1 : 0;
        Live = next;
        next.Snap();
    }
}
