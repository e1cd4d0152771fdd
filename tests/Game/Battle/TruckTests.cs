namespace VelvetDune.Tests;

public class TruckTests
{
    private const float WheelRadius = 0.5f, QuarterTurn = MathF.PI * WheelRadius / 2;

    // The truck stands 4 behind the start of a lane that runs along -x, so its rope reaches 4 + the margin.
    [Fact]
    public void A_truck_stays_while_the_rope_is_slack_then_rolls_after_the_hands() => Isolated.Run(() =>
    {
        var parameters = ParametersAsset.Build();
        Frames.Spawn(parameters.Node);
        var reach = 4 + parameters.Data.BattleTruckPullRopeMargin;
        var start = Frames.Spawn(new Node("Start") { Position = new(-4, 0, 0) });
        var lane = new Lane(start, Frames.Spawn(new Node("Goal") { Position = new(-20, 0, 0) }));
        var root = Frames.Spawn(new Node("Truck"));
        var wheel = root.AddChild(new Node("Wheel") { LocalPosition = new(1, WheelRadius, 0) });
        var truck = root.Add(new TruckPullBattleTruck
        {
            RopeCylinder = root.AddChild(new Node("Rope")),
            RopeConnectPosition = root.AddChild(new Node("Hitch") { LocalPosition = new(0, 1, 0) }),
            Wheels = [wheel],
        });
        Frames.Run();
        truck.LineUp(lane);

        truck.Follow(new(-reach + 0.1f, 1, 0));
        Assert.Equal(Vector3.Zero, root.Position);
        Assert.Equal(1, Vector3.Dot(wheel.Rotation * Vector3.Forward, Vector3.Forward), 0.001f);

        var hands = new Vector3(-reach - QuarterTurn, 1, 0);
        truck.Follow(hands);
        Assert.Equal(-QuarterTurn, root.Position.X, 0.001f);
        Assert.Equal(1, MathF.Abs((wheel.Rotation * Vector3.Forward).Y), 0.001f);
        Near.Equal((hands + new Vector3(-QuarterTurn, 1, 0)) / 2, truck.RopeCylinder.Position);
        Assert.Equal(reach / 2, truck.RopeCylinder.LocalScale.Y, 0.001f);

        truck.Follow(hands + new Vector3(2, 0, 0));
        Assert.Equal(-QuarterTurn, root.Position.X, 0.001f);
    });
}
