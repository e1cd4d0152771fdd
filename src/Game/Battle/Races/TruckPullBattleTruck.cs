namespace VelvetDune.Game.Battle;

/// <summary>A truck that rolls along its lane on the end of a rope.</summary>
public sealed class TruckPullBattleTruck : Component
{
    /// <summary>Runs along its y axis and is 2 long.</summary>
    public required Node RopeCylinder { get; init; }

    public required Node RopeConnectPosition { get; init; }

    /// <summary>Each turns about its x axis, and its height over the truck's base is its radius.</summary>
    public required Node[] Wheels { get; init; }

    private static ParametersData Data => Parameters.Required.Data;

    public void ShowRope(bool withMotion)
    {
        if (withMotion) TweenRope(1, Data.BattleTruckPullRopeShowDuration, Data.BattleTruckPullRopeShowEase);
        else SetRopeThickness(1);
    }

    public void HideRope(bool withMotion)
    {
        if (withMotion) TweenRope(0, Data.BattleTruckPullRopeHideDuration, Data.BattleTruckPullRopeHideEase);
        else SetRopeThickness(0);
    }

    public void ConnectRopeWithHand(Vector3 handPosition)
    {
        var rope = handPosition - RopeConnectPosition.Position;
        RopeCylinder.Position = handPosition - rope / 2;
        RopeCylinder.Rotation = Quaternion.FromTo(Vector3.Up, rope);
        RopeCylinder.LocalScale = RopeCylinder.LocalScale.WithY(rope.Length() / 2);
    }

    /// <summary>
    /// Ties the rope again to the hands as they are drawn, once they have been posed. The truck is drawn between the places
    /// that the physics steps gave it, so the rope is laid out on the truck as drawn, and shown so at once.
    /// </summary>
    public void ConnectRopeWithDrawnHand(Vector3 drawnHandPosition)
    {
        var truck = RopeCylinder.Parent ?? throw new InvalidOperationException("A rope hangs from its truck.");
        var rope = drawnHandPosition - RopeConnectPosition.DrawPosition;
        Matrix4x4.Invert(truck.DrawMatrix, out var toTruck);
        RopeCylinder.LocalPosition = Vector3.Transform(drawnHandPosition - rope / 2, toTruck);
        RopeCylinder.LocalRotation = truck.DrawRotation.Inverted * Quaternion.FromTo(Vector3.Up, rope);
        RopeCylinder.LocalScale = RopeCylinder.LocalScale.WithY(rope.Length() / 2);
        RopeCylinder.SkipInterpolation();
    }

    /// <param name="distance">How far the truck has rolled towards the goal.</param>
    public void RotateWheelsByDistance(float distance)
    {
        foreach (var wheel in Wheels)
        {
            var radius = MathF.Abs(wheel.Position.Y - Node.Position.Y);
            wheel.LocalRotation = Quaternion.Euler(float.RadiansToDegrees(distance / radius), 0, 0);
        }
    }

    protected override void Awake() => HideRope(withMotion: false);

    private void TweenRope(float thickness, float duration, Ease ease) =>
        Tween.Value(this, RopeCylinder.LocalScale.X, thickness, duration, SetRopeThickness).SetEase(ease);

    private void SetRopeThickness(float thickness) =>
        RopeCylinder.LocalScale = new(thickness, RopeCylinder.LocalScale.Y, thickness);
}

/// <summary>A truck on its lane, and how far behind the hands its rope lets it trail.</summary>
public sealed class TruckHitch(Lane lane, TruckPullBattleTruck truck, float ropeMargin)
{
    private const float ShortestLane = 1e-5f;

    private readonly Vector3 _initialPosition = truck.Node.Position;
    private readonly float _ropeMaxDistance = Vector3.Distance(truck.Node.Position, lane.StartPoint.Position) + ropeMargin;

    public TruckPullBattleTruck Truck => truck;

    /// <summary>
    /// Keeps the truck on the line of its lane. It stands while the rope is slack, and is dragged along at the rope's length
    /// once the hands are further ahead than that.
    /// </summary>
    public void UpdateTruckPositionByHandPosition(Vector3 handPosition)
    {
        var goal = lane.GoalPoint.Position;
        var behind = lane.StartPoint.Position - goal;
        var trail = behind.Length() > ShortestLane ? behind.Normalized : Vector3.Zero;

        var slack = MathF.Min(MathF.Abs(Vector3.Dot(trail, truck.Node.Position - handPosition)), _ropeMaxDistance);
        var onLine = goal + trail * Vector3.Dot(handPosition + trail * slack - goal, trail);
        truck.Node.Position = onLine;
        truck.RotateWheelsByDistance(-Vector3.Dot(trail, onLine - _initialPosition));
    }
}
