/*
 * Checks rigid bodies, and the joints and scene loading around them, by running frames and reading
 * positions and velocities. Yard's Box gives a collider alone, to which a RigidBody can be added
 * on the same node; Crate does both for a unit cube. Results that depend on the solver are given a
 * tolerance, but two equal throws must match exactly.
 */
using static VelvetDune.Tests.Yard;

namespace VelvetDune.Tests;

public class RigidBodyTests
{
    [Fact]
    public void A_body_lands_on_its_colliders_and_falls_again_when_its_support_goes() => Isolated.Run(() =>
    {
        Floor();
        var table = Box(new(0, 1, 0), new(9, 2, 9));
        var body = Place(new RigidBody(), new(0, 5, 0));
        body.Node.AddChild(new Node { LocalPosition = new(2, 1, 0) }).Add(new BoxCollider());

        Frames.RunFor(4);
        // The only collider sits 1 above the body's origin and reaches 0.5 down from there. It
        // rests on the table top at 2 with the body at 1.5, and later on the floor at 0 with the
        // body at -0.5.
        Near.Equal(new(0, 1.5f, 0), body.Position, 0.05f);

        table.Enabled = false;
        Frames.RunFor(2);
        Near.Equal(new(0, -0.5f, 0), body.Position, 0.05f);
    });

    /// <summary>
    /// For a push of 10 on a mass of 4 and a step of 0.02 s, the speeds are 10 unchanged, 10 / 4 =
    /// 2.5, 10 * 0.02 = 0.2 and 10 * 0.02 / 4 = 0.05.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.VelocityChange, 10)]
    [InlineData(ForceMode.Impulse, 2.5f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Force, 0.05f)]
    public void A_push_counts_mass_and_time_as_its_mode_says(ForceMode mode, float speed) => Isolated.Run(() =>
    {
        var (pushed, struck) = (Crate(default, mass: 4), Crate(new(9, 0, 0), mass: 4));

        pushed.AddForce(new(0, 0, 10), mode);
        struck.AddForceAtPosition(new(0, 0, 10), new(9, 0.5f, 0), mode);

        Near.Equal(new(0, 0, speed), pushed.Velocity, 1e-4f);
        Near.Equal(new(0, 0, speed), struck.Velocity, 1e-4f);
        // The arm of 0.5 makes a turning impulse of 0.5 * 4 * speed, and the inertia of this unit
        // cube is 4 / 6, which gives 3 * speed.
        Near.Equal(new(3 * speed, 0, 0), struck.AngularVelocity, 1e-3f);
    });

    // Each moves further in a step than the wall is thick; only the plate moves more than half its own depth along its way.
    [Theory]
    [InlineData(0.1f, 1, 12)]
    [InlineData(1, 1, 20)]
    [InlineData(2, 0.1f, 40)]
    public void A_fast_body_stops_at_a_thin_wall(float depth, float breadth, float speed) => Isolated.Run(() =>
    {
        var wall = Box(new(10, 0, 0), new(0.1f, 4, 4));
        var body = Box(default, new(depth, breadth, breadth)).Node.Add(new RigidBody { UseGravity = false });
        body.AddForce(new(speed, 0, 0), ForceMode.VelocityChange);

        Frames.RunFor(2);

        // The wall's near face is at 9.95, and the body's centre must stay half its depth before
        // that.
        Assert.InRange(body.Position.X, 0, wall.Node.Position.X - (0.1f + depth) / 2 + 0.05f);
    });

    [Fact]
    public void A_body_that_flies_past_a_row_of_obstacles_takes_each_in_without_allocating() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            // The boxes' near faces lie at z = 0.65 and the body reaches only to 0.5, so it passes
            // close by without touching and gets to 5 * 6.5 = 32.5.
            for (var x = 1; x < 40; x += 2) Box(new(x, 0, 0.9f), new(0.5f));
            var body = Box(default, Vector3.One).Node.Add(new RigidBody { UseGravity = false });
            body.AddForce(new(5, 0, 0), ForceMode.VelocityChange);
            Frames.RunFor(0.5f);

            var bytes = Allocation.Of(() => Frames.RunFor(6));
            Assert.InRange(body.Position.X, 30, 35);
            return bytes;
        })));

    [Fact]
    public void A_load_readies_the_prepared_world_on_the_game_thread() => Isolated.Run(() =>
    {
        PhysicsWorld.Prepare();
        Simulation.Preparation!.Wait();
        SceneManager.Register("Stage", _ => { });

        Frames.Run(2);
        // Ordinary frames leave the finished preparation waiting; it is the scene load that makes
        // it ready, even in a frame of zero length.
        Assert.False(Simulation.IsReady);
        SceneManager.Load("Stage");
        Frames.Run(1, 0);
        Assert.True(Simulation.IsReady);
    });

    [Fact]
    public void Kinematic_and_parked_bodies_hang_still_until_released() => Isolated.Run(() =>
    {
        PhysicsWorld.Gravity = new(0, -20, 0);
        var (held, parked) = (Crate(default), Crate(new(5, 0, 0)));
        held.IsKinematic = true;
        parked.Park();
        held.AddForce(Vector3.One, ForceMode.VelocityChange);
        Frames.RunFor(1);
        Assert.Equal((0, 0), (held.Position.Y, parked.Position.Y));

        held.IsKinematic = false;
        // A push of zero is enough to release a parked body.
        parked.AddForce(Vector3.Zero);
        Frames.RunFor(1);

        // One second of falling at 20 covers 20 / 2 = 10. A push kept from the kinematic time
        // would show as x near 1.
        Near.Equal(new(0, -10, 0), held.Position, 0.7f);
        Near.Equal(new(5, -10, 0), parked.Position, 0.7f);
    });

    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    public void Drag_and_drawing_keep_to_game_time_in_slow_motion(float rate) => Isolated.Run(() =>
    {
        (Time.Scale, Time.PhysicsStep) = (rate, Time.DefaultPhysicsStep * rate);
        var body = Crate(default);
        (body.UseGravity, body.Drag) = (false, 1);
        body.AddForce(Vector3.Right, ForceMode.VelocityChange);
        Frames.Run(3);

        while (Time.Now < 1)
        {
            var drawn = body.Node.DrawPosition.X;
            Frames.Run();
            Assert.InRange((body.Node.DrawPosition.X - drawn) / Time.Delta / body.Velocity.X, 0.95f, 1.08f);
        }
        // A drag of 1 leaves e^-1, about 0.368, of the starting speed after one second of game
        // time, at either rate.
        Assert.Equal(1 / MathF.E, body.Velocity.X, 0.01f);
    });

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 50)]
    public void A_limb_droops_to_its_limit_as_measured_from_the_rest_pose(bool isHinge, float limit) => Isolated.Run(() =>
    {
        Floor();
        var post = Box(new(0, 2, 0), new(2, 4, 2)).Node.Add(new RigidBody { Mass = 100 });
        var limb = post.Node.AddChild(new Node { LocalPosition = new(0, 1.5f, 1), LocalEulerAngles = new(20, 0, 0) });
        limb.Add(new CapsuleCollider { From = default, To = Vector3.Forward, Radius = 0.1f });
        limb.Add(new RigidBody());
        // The limb is placed 20 degrees down but its rest pose is level, so the hinge must stop at
        // 30 and not at 20 + 30 = 50.
        var level = Quaternion.Identity;
        limb.Add<Joint>(isHinge
            ? new HingeJoint { Connected = post, Axis = Vector3.Right, MinAngle = -80, MaxAngle = limit, RestRotation = level }
            : new BallJoint { Connected = post, Axis = Vector3.Forward, SwingLimit = limit, RestRotation = level });

        Frames.RunFor(3);

        Near.Equal(new(0, 3.5f, 1), limb.Position, 0.05f);
        Near.Equal(Quaternion.Euler(limit, 0, 0) * Vector3.Forward, limb.Forward, 0.06f);
        post.Node.DestroyNow();
        Frames.Run(3);
    });

    [Fact]
    public void The_same_throw_scatters_a_pile_the_same_way()
    {
        static Vector3[] Scatter()
        {
            Floor();
            var bricks = Enumerable.Range(0, 30).Select(i => Crate(new(i % 6, 0.5f + i / 6, 0))).ToList();
            bricks.ForEach(brick => brick.AddForce(Rng.InsideUnitSphere * 15, ForceMode.VelocityChange));
            Frames.RunFor(4);
            return [.. bricks.Select(brick => brick.Position)];
        }

        var first = Isolated.Run(Scatter);

        // Exact equality needs Rng to give the same numbers in both isolated runs, as well as a
        // solver that repeats itself.
        Assert.Equal(first, Isolated.Run(Scatter));
        Assert.All(first, position => Assert.True(position.Y > 0.45f, "It sank into the floor."));
    }
}
