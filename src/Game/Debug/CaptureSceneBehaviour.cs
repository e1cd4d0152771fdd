namespace VelvetDune.Game.Debug;

/// <summary>Freezes every character of the loaded scenes in one frame of its victory motion, for still pictures.</summary>
public sealed class CaptureSceneBehaviour : Component
{
    private bool _hasStarted;

    /// <summary>From 0 at the motion's first frame to 1 at its end.</summary>
    public float Time
    {
        get;
        set
        {
            field = value;
            if (_hasStarted) MakePose(Time, RotationY);
        }
    }

    public float RotationY
    {
        get;
        set
        {
            field = value;
            if (_hasStarted) MakePose(Time, RotationY);
        }
    }

    public static void MakePose(float time, float rotationY)
    {
        foreach (var animator in SceneManager.FindAll<Animator>().Where(animator => animator.HasState(CharaAnimName.Victory1)))
        {
            animator.Speed = 0;
            animator.Play(CharaAnimName.Victory1, Animator.AnyLayer, time);
            animator.Node.LocalRotation = Quaternion.Euler(0, rotationY, 0);
        }
        foreach (var mesh in SceneManager.FindAll<SkinnedMeshRenderer>())
            mesh.SetBlendShape(CharaBlendShape.Grab, 100);
    }

    protected override void Start()
    {
        _hasStarted = true;
        MakePose(Time, RotationY);
    }
}
