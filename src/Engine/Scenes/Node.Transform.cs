/*
 * Stores a node's placement relative to its parent and derives the world matrix and rotation from
 * it. The world setters convert their value into the parent's space and go through the local
 * setters, which note the earlier pose for drawing and then call Invalidate. Invalidate drops the
 * cached values of the node and its descendants, and the next read works them out again from the
 * parent down.
 */
namespace VelvetDune.Engine.Scenes;

// Where a node is. World values are worked out on demand and kept until something above moves.
public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private Quaternion _worldRotation;
    private bool _isWorldKnown;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value == _localPosition)
                return;
            // The first move in a physics step keeps the pose from before it, and later moves in
            // that step leave it alone: going from 0 to 1 and then to 2 is drawn from 0 to 2. This
            // must come before the field is overwritten.
            _positionBeforeStep = Time.InPhysicsStep ? _positionBeforeStep ?? Remember(_localPosition) : null;
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (value == _localRotation)
                return;
            _rotationBeforeStep = Time.InPhysicsStep ? _rotationBeforeStep ?? Remember(_localRotation) : null;
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale)
                return;
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            WorkOutWorld();
            return _worldRotation;
        }
        // Undoes the parent's turn, so that parent times local gives the value back. Normalizing
        // keeps rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>Exact unless an ancestor is both turned and scaled unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            WorkOutWorld();
            return ref _world;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// A parent scaled to zero on an axis has no inverse, so the result is zero and a node placed
    /// through Position lands on its parent's origin.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target) => Rotation = Quaternion.LookRotation(target - Position);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    /// <summary>
    /// Scaling the rotation's rows applies scale first, then rotation, then translation.
    /// </summary>
    private Matrix4x4 LocalMatrix(Vector3 position, Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= _localScale.X;
        matrix.Y *= _localScale.Y;
        matrix.Z *= _localScale.Z;
        matrix.Translation = position;
        return matrix;
    }

    private void WorkOutWorld()
    {
        if (_isWorldKnown)
            return;
        var local = LocalMatrix(_localPosition, _localRotation);
        _world = Parent is null ? local : local * Parent.WorldMatrix;
        // Reads the parent's field directly, which is current only because the line above has just
        // asked for the parent's WorldMatrix.
        _worldRotation = Parent is null ? _localRotation : Parent._worldRotation * _localRotation;
        _isWorldKnown = true;
    }

    private void Invalidate()
    {
        // Working out a node also works out its ancestors, so when nothing is known here, nothing
        // is known below and the walk can stop. Components therefore hear of a move only if a
        // matrix was read since the last one.
        if (!_isWorldKnown && !_isDrawnKnown)
            return;
        _isWorldKnown = _isDrawnKnown = false;
        foreach (var component in _components)
            component.OnMoved();
        foreach (var child in _children)
            child.Invalidate();
    }
}
