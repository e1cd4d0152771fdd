/*
 * Checks that stepping physics allocates nothing once the solver has been given room, both through
 * the game's own frames and on bare Jitter2 worlds furnished by SolverRoom. Each test sets up and
 * warms its scene first, measures only the later steps, and returns the bytes for comparison with
 * zero. Pile and Tumble build and step the bare worlds.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using static VelvetDune.Tests.Yard;
using MotionType = Jitter2.Dynamics.MotionType;
using World = Jitter2.World;

namespace VelvetDune.Tests;

public class SolverRoomTests
{
    [Fact]
    public void A_world_readied_on_another_thread_sweeps_its_first_fast_body_without_allocating() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            GameHost.ReadySolver();
            PhysicsWorld.Prepare();
            // Obstacles stand at x = 2, 4 and so on up to 38, along the path of the body.
            for (var x = 2; x < 40; x += 2) Box(new(x, 0, 0.9f), new(0.5f));
            var body = Box(default, Vector3.One).Node.Add(new RigidBody { UseGravity = false });
            body.AddForce(new(1, 0, 0), ForceMode.VelocityChange);
            // Lets the world step with a slow body first, so that the measured part adds only the
            // fast flight.
            Frames.RunFor(0.5f);

            // Fast enough to cross half of itself in a step, which has the solver sweep it.
            body.AddForce(new(40, 0, 0), ForceMode.VelocityChange);
            var bytes = Allocation.Of(() => Frames.RunFor(0.5f));

            // At about 41 units a second, half a second covers some 20 units. Without this check a
            // body that stayed put would also pass with zero bytes.
            Assert.True(body.Position.X > 12, "The body never flew among the obstacles.");
            return bytes;
        })));

    [Fact]
    public void A_burst_of_bricks_flies_and_lands_on_one_floor_without_allocating() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            GameHost.ReadySolver();
            Floor();
            // Far enough apart that no two ever touch, however the solver breaks its ties.
            var bricks = Enumerable.Range(0, 100).Select(i => Crate(new(i % 10 * 3, 1, i / 10 * 3))).ToList();
            bricks.ForEach(brick => brick.Park());
            // A zero force adds no speed; it only sets the parked bricks moving, so that they
            // fall.
            bricks[..40].ForEach(brick => brick.AddForce(Vector3.Zero));
            Frames.RunFor(2);

            // More move in each step, and more touch the floor, than ever before.
            bricks[40..].ForEach(brick => brick.AddForce(Vector3.Zero));
            var bytes = Allocation.Of(() => Frames.RunFor(3));

            Assert.All(bricks, brick => Assert.InRange(brick.Position.Y, 0.4f, 0.6f));
            return bytes;
        })));

    [Fact]
    public void A_world_with_room_takes_new_touches_and_fast_sweeps_without_allocating()
    {
        // The first world compiles the solver and fills what it keeps per thread; only those after it are measured.
        Tumble(Pile(), steps: 100);

        Assert.Equal(0, Allocation.Fewest(() =>
        {
            // Built outside the measurement, since creating a world and its bodies does allocate.
            var world = Pile();
            var bytes = Allocation.Of(() => Tumble(world, steps: 100));
            Assert.True(world.RigidBodies.Count(body => body.Contacts.Count > 0) >= 4, "The boxes never touched.");
            return bytes;
        }));
    }

    [Fact]
    public void A_world_with_room_lets_go_of_a_field_of_obstacles_without_allocating() => Assert.Equal(0, Allocation.Fewest(() =>
    {
        var world = new World { SolveMode = SolveMode.Deterministic };
        new SolverRoom().Furnish(world);
        var obstacles = Enumerable.Range(0, 300).Select(i =>
        {
            // The shape is kept beside its body because RemoveShape needs that same instance.
            var (body, shape) = (world.CreateRigidBody(), new BoxShape(0.5f));
            (body.MotionType, body.Position) = (MotionType.Static, new(i % 20 * 2, 0, i / 20 * 2));
            body.AddShape(shape);
            return (Body: body, Shape: shape);
        }).ToList();
        Tumble(world, steps: 2);
        // The first removal stays unmeasured, so that compiling its code is not counted; the loop
        // below therefore starts at 1.
        obstacles[0].Body.RemoveShape(obstacles[0].Shape);

        return Allocation.Of(() =>
        {
            for (var i = 1; i < obstacles.Count; i++)
                obstacles[i].Body.RemoveShape(obstacles[i].Shape);
        });
    }));

    /// <summary>Boxes thrown down, each onto the floor alone, fast enough to be swept.</summary>
    private static World Pile()
    {
        var (world, room) = (new World { SolveMode = SolveMode.Deterministic }, new SolverRoom());
        room.Furnish(world);
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(40, 1, 40));
        floor.MotionType = MotionType.Static;
        room.Furnish(floor);
        // Each box starts 0.6 higher than the last, so at 25 units a second they land one after
        // another and new touches keep arriving during the run.
        for (var i = 0; i < 6; i++)
        {
            var box = world.CreateRigidBody();
            room.Furnish(box);
            box.AddShape(new BoxShape(0.5f));
            (box.Position, box.Velocity, box.EnableCcd) = (new(i * 2, 1 + i * 0.6f, 0), new(0, -25, 0), true);
        }

        return world;
    }

    private static void Tumble(World world, int steps)
    {
        // Stepping on the calling thread alone keeps worker threads out of the measurement.
        for (var step = 0; step < steps; step++) world.Step(Time.DefaultPhysicsStep, multiThread: false);
    }
}
