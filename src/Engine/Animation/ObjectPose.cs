namespace VelvetDune.Engine.Animation;

/// <summary>How far a plain object is from the way it was built: moved, turned (degrees), scaled and faded.</summary>
public readonly record struct ObjectPose(Vector3 Offset, Vector3 Turn, Vector3 Scale, float Alpha)
{
    public static readonly ObjectPose Rest = new(Vector3.Zero, Vector3.Zero, Vector3.One, 1);

    public ObjectPose Scaled(float scale) => this with { Scale = new Vector3(scale) };
}

/// <summary>Poses one node around the place, turn and size that it has when the rig is made.</summary>
public sealed class ObjectRig(Node target, Action<float>? setAlpha = null) : IRig<ObjectPose>
{
    private readonly Vector3 _position = target.LocalPosition;
    private readonly Quaternion _rotation = target.LocalRotation;
    private readonly Vector3 _scale = target.LocalScale;

    public ObjectPose Rest => ObjectPose.Rest;

    public void Apply(in ObjectPose pose)
    {
        target.LocalPosition = _position + pose.Offset;
        target.LocalRotation = _rotation * Quaternion.Euler(pose.Turn);
        target.LocalScale = _scale * pose.Scale;
        setAlpha?.Invoke(Math.Clamp(pose.Alpha, 0, 1));
    }
}
