using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace VelvetDune.Desktop;

/// <summary>
/// A throwaway world in which one fast body is swept onto a floor. The solver makes what it keeps for sweeps at its first
/// one, which would otherwise fall in a frame in the middle of play.
/// </summary>
internal static class Rehearsal
{
    public static void Run()
    {
        using var world = new World();
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(20, 1, 20));
        (floor.MotionType, floor.Position) = (MotionType.Static, new(0, -0.5f, 0));

        var body = world.CreateRigidBody();
        body.AddShape(new BoxShape(0.5f));
        (body.Position, body.Velocity, body.EnableCcd) = (new(0, 2, 0), new(0, -40, 0), true);
        for (var step = 0; step < 10; step++) world.Step(1 / 60f, multiThread: false);
    }
}
