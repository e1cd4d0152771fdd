/*
 * Measures what bare Jitter2 worlds allocate after SolverRoom.Reserve, without the engine's nodes
 * or frame loop. The tests build a world outside the measured part, then count the bytes of
 * stepping it or of removing shapes from it. Reserve is called on a new world before bodies are
 * added, so that the room is there when contacts and sweeps begin.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using World = Jitter2.World;

namespace VelvetDune.Tests;

public class SolverRoomTests
{
    [Fact]
    public void A_world_with_room_takes_new_touches_and_fast_sweeps_without_allocating()
    {
        // The first world compiles the solver and fills what it keeps per thread; only those after it are measured.
        Tumble(Pile(), steps: 100);

        Assert.Equal(0, Allocation.Fewest(() =>
        {
            var world = Pile();
            var bytes = Allocation.Of(() => Tumble(world, steps: 100));
            // Boxes that never met would also allocate nothing, so at least four of the seven
            // bodies must have contacts.
            Assert.True(world.RigidBodies.Count(body => body.Contacts.Count > 0) >= 4, "The boxes never touched.");
            return bytes;
        }));
    }

    [Fact]
    public void A_world_with_room_lets_go_of_a_field_of_obstacles_without_allocating() => Assert.Equal(0, Allocation.Fewest(() =>
    {
        var world = new World { SolveMode = SolveMode.Deterministic };
        SolverRoom.Reserve(world);
        var obstacles = Enumerable.Range(0, 300).Select(i =>
        {
            var (body, shape) = (world.CreateRigidBody(), new BoxShape(0.5f));
            (body.MotionType, body.Position) = (MotionType.Static, new(i % 20 * 2, 0, i / 20 * 2));
            body.AddShape(shape);
            return (Body: body, Shape: shape);
        }).ToList();
        Tumble(world, steps: 2);
        // The first removal stays outside the count, which covers the other 299.
        obstacles[0].Body.RemoveShape(obstacles[0].Shape);

        return Allocation.Of(() =>
        {
            for (var i = 1; i < obstacles.Count; i++)
                obstacles[i].Body.RemoveShape(obstacles[i].Shape);
        });
    }));

    /// <summary>Boxes thrown down fast enough to be swept, onto a floor and onto each other.</summary>
    private static World Pile()
    {
        var world = new World { SolveMode = SolveMode.Deterministic };
        SolverRoom.Reserve(world);
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(40, 1, 40));
        floor.MotionType = MotionType.Static;
        SolverRoom.Reserve(floor);
        // The boxes have an edge of 0.5 and start 0.6 apart in height, so the touches are all made
        // during the steps and none is there at the start.
        for (var i = 0; i < 6; i++)
        {
            var box = world.CreateRigidBody();
            SolverRoom.Reserve(box);
            box.AddShape(new BoxShape(0.5f));
            (box.Position, box.Velocity, box.EnableCcd) = (new(i % 2 * 0.3f, 1 + i * 0.6f, 0), new(0, -25, 0), true);
        }

        return world;
    }

    private static void Tumble(World world, int steps)
    {
        // With multiThread off, the solver's work stays on the calling thread.
        for (var step = 0; step < steps; step++) world.Step(Time.DefaultPhysicsStep, multiThread: false);
    }
}
