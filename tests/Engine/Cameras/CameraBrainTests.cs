/*
 * Checks how CameraBrain drives the camera from the virtual cameras in the scene: following,
 * blending by priority, framing and shaking. Rig puts the camera and its brain on one node, the
 * tests spawn virtual cameras around a target, and Frames.Run advances the game before positions
 * are compared.
 */
using R3;
using static VelvetDune.Tests.Yard;

namespace VelvetDune.Tests;

public class CameraBrainTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void A_target_moved_in_physics_steps_is_followed_without_judder(int framesPerSecond) => Isolated.Run(() =>
    {
        var (camera, target) = (Rig().Node, Frames.Spawn(new Node()));
        // The target moves only in physics steps, which do not line up with frames at 144 a
        // second, so the camera has to follow a smoothed position.
        target.EveryPhysicsStep().Subscribe(_ => target.Position += Vector3.Right * (5 * Time.Delta));
        Frames.Spawn(new FollowCamera { Target = target, FollowOffset = new(0, 4, -3), TrackedObjectOffset = new(0, 1, 0) });
        Frames.Run(10);

        // One frame of the new length passes unmeasured, so that every measured move spans equal
        // frames.
        Frames.Run(1, 1f / framesPerSecond);
        for (var i = 0; i < 50; i++)
        {
            var before = camera.Position;
            Frames.Run(1, 1f / framesPerSecond);
            Near.Equal(new(5f / framesPerSecond, 0, 0), camera.Position - before, 1e-4f);
        }
        Near.Equal(target.DrawPosition + new Vector3(0, 4, -3), camera.Position, 0.01f);
        // From the offset (0, 4, -3) to the tracked point (0, 1, 0) is (0, -3, 3), hence equal
        // parts down and forward.
        Near.Equal(new(0, -0.707f, 0.707f), camera.Forward, 0.01f);
    });

    [Fact]
    public void A_higher_priority_takes_over_by_swinging_round_the_subject() => Isolated.Run(() =>
    {
        var (brain, target) = (Rig(), Frames.Spawn(new Node()));
        var front =
            Frames.Spawn(new FollowCamera { Target = target, FollowOffset = new(0, 0, -10), Priority = 1, BlendSeconds = 0 });
        var side = Frames.Spawn(new FollowCamera { Target = target, FollowOffset = new(10, 0, 0), FieldOfView = 40, Roll = 90 });
        Frames.Run();
        Assert.Same(front, brain.Live);

        side.Priority = 2;
        Frames.Run(30);
        // Halfway round the arc the camera is still 10 from the target; a straight blend would
        // pass through (5, 0, -5).
        Near.Equal(new(7.07f, 0, -7.07f), brain.Node.Position, 0.01f);
        Assert.Equal(50, brain.Camera.FieldOfView, 0.01f);

        Frames.Run(31);
        Near.Equal(new(10, 0, 0), brain.Node.Position, 0.01f);
        Near.Equal(Vector3.Up, brain.Node.Right, 0.01f);

        // With side gone, front takes over at once, because its BlendSeconds is 0.
        side.Node.SetActive(false);
        Frames.Run();
        Near.Equal(new(0, 0, -10), brain.Node.Position, 0.01f);
    });

    [Fact]
    public void A_framing_camera_holds_its_target_low_on_the_screen_and_catches_up_within_its_damping() => Isolated.Run(() =>
    {
        var (camera, target) = (Rig().Node, Frames.Spawn(new Node()));
        var framing = new FramingCamera { Target = target, Distance = 10, FieldOfView = 90, ScreenY = 0.75f, Damping = 1 };
        Place(framing, default, yaw: 90);
        Frames.Run();
        // A 90 degree view shows 20 units of height at distance 10. ScreenY 0.75 lies a quarter of
        // that below the middle, so the camera sits 5 above the target.
        Near.Equal(new(-10, 5, 0), camera.Position, 0.01f);

        target.Position = new(0, 0, 100);
        Frames.Run(30);
        // Thirty frames leave a tenth of the 100 units still to go.
        Near.Equal(new(-10, 5, 90), camera.Position, 0.01f);
    });

    [Fact]
    public void A_shake_moves_the_camera_and_leaves_it_where_it_was() => Isolated.Run(() =>
    {
        var camera = Rig().Node;
        Frames.Spawn(new FollowCamera { Target = Frames.Spawn(new Node()), FollowOffset = new(0, 0, -10) });

        camera.Add(new CameraShake { Amplitude = 1, Seconds = 0.3f }).Fire();
        Frames.Run();
        Assert.True(Vector3.Distance(new(0, 0, -10), camera.Position) > 0.5f);

        // Once the shake has run out, no offset may remain, hence the much tighter tolerance.
        Frames.RunFor(0.3f);
        Near.Equal(new(0, 0, -10), camera.Position, 1e-5f);
    });

    private static CameraBrain Rig()
    {
        var camera = Frames.Spawn(new Camera());
        return camera.Node.Add(new CameraBrain { Camera = camera });
    }
}
