/*
 * Checks how a hitch pulls a truck along a lane, with one scene and three hand positions in a row.
 * Each step starts from where the last one left the truck, so the order of the steps matters.
 */
namespace VelvetDune.Tests;

public class TruckTests
{
    /// <summary>
    /// A wheel that rolls pi * 0.5 / 2, about 0.785, has turned by 90 degrees.
    /// </summary>
    private const float WheelRadius = 0.5f, QuarterTurn = MathF.PI * WheelRadius / 2;

    // The truck stands 4 behind the start of a lane that runs along -x and a little off its line, so its rope reaches a little
    // over 4 + the margin. One of its wheels hangs below its base.
    [Fact]
    public void A_truck_stays_on_its_lane_while_the_rope_is_slack_then_rolls_after_the_hands() => Isolated.Run(() =>
    {
        var parameters = ParametersAsset.Build();
        Frames.Spawn(parameters.Node);
        var start = Frames.Spawn(new Node("Start") { Position = new(-4, 0, 0) });
        var lane = new Lane(start, Frames.Spawn(new Node("Goal") { Position = new(-20, 0, 0) }));
        var root = Frames.Spawn(new Node("Truck") { Position = new(0, 0, 0.25f) });
        Node[] wheels =
        [
            root.AddChild(new Node("Wheel") { LocalPosition = new(1, WheelRadius, 0) }),
            root.AddChild(new Node("Low Wheel") { LocalPosition = new(-1, -WheelRadius, 0) }),
        ];
        var truck = root.Add(new TruckPullBattleTruck
        {
            RopeCylinder = root.AddChild(new Node("Rope")),
            RopeConnectPosition = root.AddChild(new Node("Hitch") { LocalPosition = new(0, 1, 0) }),
            Wheels = wheels,
        });
        Frames.Run();
        var reach = new Vector2(4, 0.25f).Length() + parameters.Data.BattleTruckPullRopeMargin;
        var hitch = new TruckHitch(lane, truck, parameters.Data.BattleTruckPullRopeMargin);

        hitch.UpdateTruckPositionByHandPosition(new(-reach + 0.1f, 1, 2));
        // Hands 0.1 short of the reach don't pull, though they are 2 off to the side. The truck
        // has only come from z 0.25 onto the lane's line.
        Near.Equal(Vector3.Zero, root.Position);
        foreach (var wheel in wheels) Assert.Equal(1, Vector3.Dot(wheel.Rotation * Vector3.Forward, Vector3.Forward), 0.001f);

        var hands = new Vector3(-reach - QuarterTurn, 1, 0);
        hitch.UpdateTruckPositionByHandPosition(hands);
        truck.ConnectRopeWithHand(hands);
        Near.Equal(new(-QuarterTurn, 0, 0), root.Position);
        var (high, low) = (wheels[0].Rotation * Vector3.Forward, wheels[1].Rotation * Vector3.Forward);
        // After 90 degrees a wheel's forward points straight up or down, and the wheel below the
        // base must turn the same way.
        Assert.Equal(1, MathF.Abs(high.Y), 0.001f);
        Near.Equal(high, low);
        Near.Equal((hands + new Vector3(-QuarterTurn, 1, 0)) / 2, truck.RopeCylinder.Position);
        // Hitch and hands are now one reach apart, and the scale is half of that.
        Assert.Equal(reach / 2, truck.RopeCylinder.LocalScale.Y, 0.001f);

        // Hands that come back slacken the rope and must not push the truck back.
        hitch.UpdateTruckPositionByHandPosition(hands + new Vector3(2, 0, 0));
        Assert.Equal(-QuarterTurn, root.Position.X, 0.001f);
    });
}
