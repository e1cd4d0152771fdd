using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace VelvetDune.Engine.Physics;

/// <summary>
/// A throwaway tumble through the solver's rarer paths: sweeps, joints and their limits. It has the runtime compile them
/// when nothing else compiles them ahead, and makes what the solver makes at their first run, which would otherwise be
/// made in a frame in the middle of play.
/// </summary>
internal static class Rehearsal
{
    public static void Run(World world)
    {
        world.BroadPhaseFilter = null;
        Cube(new(0, -10, 0), 10).Fix(world.CreateRigidBody());

        var bodies = new SolverBody[6];
        for (var i = 0; i < bodies.Length; i++)
        {
            var body = bodies[i] = world.CreateRigidBody();
            (body.Position, body.Velocity, body.EnableCcd) = (new(0, i * 0.7f, i * 0.1f), new(0, -20, 0), true);
            Cube(default, 0.5f).AttachTo(body, Matrix4x4.Identity);
        }
        world.CreateConstraint<BallSocket>(bodies[0], bodies[1]).Initialize(default);
        world.CreateConstraint<ConeLimit>(bodies[0], bodies[1]).Initialize(Vector3.Up, AngularLimit.FromDegree(0, 10));
        world.CreateConstraint<TwistAngle>(bodies[0], bodies[1]).Initialize(Vector3.Up, Vector3.Up);
        world.CreateConstraint<HingeAngle>(bodies[1], bodies[2]).Initialize(Vector3.Up, AngularLimit.Full);

        for (var step = 0; step < 200; step++) world.Step(Time.DefaultPhysicsStep, multiThread: false);
        foreach (var body in bodies) world.Remove(body);
    }

    private static SolverShape Cube(Vector3 center, float half) =>
        new(new BoxCollider { Shape = new(Hull.Cube, Matrix4x4.CreateScale(half) with { Translation = center }) });
}
