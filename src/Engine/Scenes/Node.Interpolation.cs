namespace VelvetDune.Engine.Scenes;

// Where a node is drawn. Whatever a physics step moves is shown between its last two poses, so that fifty steps a
// second look smooth at any frame rate. A move made outside a step shows at once.
public partial class Node
{
    // A character and what it carries move in steps from the first, before any body joins; bodies make more room as they come.
    private const int MoversAhead = 16;

    private static readonly List<Node> MovedInStep = new(MoversAhead);

    private Vector3? _positionBeforeStep;
    private Quaternion? _rotationBeforeStep;
    private Matrix4x4 _drawn;
    private bool _isDrawnKnown;

    public ref readonly Matrix4x4 DrawMatrix
    {
        get
        {
            if (!_isDrawnKnown)
            {
                var position = _positionBeforeStep is { } before
                    ? Vector3.Lerp(before, _localPosition, Time.StepProgress)
                    : _localPosition;
                var local = LocalMatrix(position, DrawnLocalRotation);
                _drawn = Parent is null ? local : local * Parent.DrawMatrix;
                _isDrawnKnown = true;
            }
            return ref _drawn;
        }
    }

    public Vector3 DrawPosition => DrawMatrix.Translation;
    public Quaternion DrawRotation => Parent is null ? DrawnLocalRotation : Parent.DrawRotation * DrawnLocalRotation;

    private Quaternion DrawnLocalRotation =>
        _rotationBeforeStep is { } before ? Quaternion.Slerp(before, _localRotation, Time.StepProgress) : _localRotation;

    /// <summary>For a jump made during a physics step, which would otherwise be drawn as a dash.</summary>
    public void SkipInterpolation()
    {
        (_positionBeforeStep, _rotationBeforeStep) = (null, null);
        Invalidate();
    }

    /// <summary>
    /// Makes room for this many nodes to move in one step, so that the step in which they all move grows nothing.
    /// </summary>
    internal static void MakeRoomForMovesInStep(int count) => MovedInStep.EnsureCapacity(count);

    internal static void BeginStep()
    {
        foreach (var node in MovedInStep)
            node.SkipInterpolation();
        MovedInStep.Clear();
    }

    internal static void Interpolate()
    {
        foreach (var node in MovedInStep)
            node.Invalidate();
    }

    private T Remember<T>(T pose)
    {
        if (_positionBeforeStep is null && _rotationBeforeStep is null)
            MovedInStep.Add(this);
        return pose;
    }
}
