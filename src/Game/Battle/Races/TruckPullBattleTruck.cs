namespace VelvetDune.Game.Battle;

/// <summary>A truck that rolls along its lane on the end of a rope.</summary>
public sealed class TruckPullBattleTruck : Component
{
    private Vector3 _initialPosition, _heading;
    private float _ropeMaxDistance;

    /// <summary>Runs along its y axis and is 2 long.</summary>
    public required Node RopeCylinder { get; init; }

    public required Node RopeConnectPosition { get; init; }

    /// <summary>Each turns about its x axis, and its height is its radius.</summary>
    public required Node[] Wheels { get; init; }

    private static ParametersData Data => Parameters.I.Data;

    public void LineUp(Lane lane)
    {
        (_initialPosition, _heading) = (Node.Position, lane.Heading);
        _ropeMaxDistance = Vector3.Distance(_initialPosition, lane.StartPoint.Position) + Data.BattleTruckPullRopeMargin;
    }

    public void ShowRope(bool withMotion)
    {
        if (withMotion) TweenRope(1, Data.BattleTruckPullRopeShowDuration, Data.BattleTruckPullRopeShowEase);
        else SetRopeThickness(1);
    }

    public void HideRope() => TweenRope(0, Data.BattleTruckPullRopeHideDuration, Data.BattleTruckPullRopeHideEase);

    /// <summary>Stays put while the rope is slack, and is dragged along once it is taut.</summary>
    public void Follow(Vector3 handPosition)
    {
        Node.Position += _heading * MathF.Max(0, Vector3.Dot(_heading, handPosition - Node.Position) - _ropeMaxDistance);
        RotateWheelsByDistance(Vector3.Dot(_heading, Node.Position - _initialPosition));
        ConnectRopeWithHand(handPosition);
    }

    protected override void Awake() => SetRopeThickness(0);

    private void RotateWheelsByDistance(float distance)
    {
        foreach (var wheel in Wheels)
            wheel.LocalRotation = Quaternion.Euler(float.RadiansToDegrees(distance / (wheel.Position.Y - Node.Position.Y)), 0, 0);
    }

    private void ConnectRopeWithHand(Vector3 handPosition)
    {
        var rope = handPosition - RopeConnectPosition.Position;
        RopeCylinder.Position = handPosition - rope / 2;
        RopeCylinder.Rotation = Quaternion.FromTo(Vector3.Up, rope);
        RopeCylinder.LocalScale = RopeCylinder.LocalScale.WithY(rope.Length() / 2);
    }

    private void TweenRope(float thickness, float duration, Ease ease) =>
        Tween.Value(this, RopeCylinder.LocalScale.X, thickness, duration, SetRopeThickness).SetEase(ease);

    private void SetRopeThickness(float thickness) =>
        RopeCylinder.LocalScale = new(thickness, RopeCylinder.LocalScale.Y, thickness);
}
