/*
 * Checks where the main camera ends up after calls that supersede one another: sizes, zoom and
 * camera switches. Each test plays a yard with its own camera data, runs frames until the motion
 * has settled and compares the final pose.
 */
namespace VelvetDune.Tests;

public class CameraControllerTests
{
    [Fact]
    public void Zooming_out_adds_to_the_distance_that_the_size_asks_for() => Isolated.Run(() =>
    {
        using var yard = new Playground().Play();
        var rig = CameraController.Required;
        yard.Data.ZoomOutDistance = 5;

        rig.UpdateMainCameraDistanceRatio(9, withMotion: true);
        Frames.Run(5);
        rig.UpdateMainCameraDistanceRatio(2, withMotion: true);
        rig.UpdateMainCameraZoomOut(true, withMotion: false);
        Frames.RunFor(1);

        // (0, 20, -15) is 25 long: 20 for ratio 2 plus the zoom-out distance of 5. The interrupted
        // move towards ratio 9 leaves no trace.
        Near.Equal(new(0, 20, -15), rig.MainCamera.Node.Position);
    });

    [Fact]
    public void The_last_camera_switched_to_is_shown_and_a_lost_race_is_seen_from_low_behind() => Isolated.Run(() =>
    {
        using var yard = new Playground();
        yard.Data.BattleRunnerMainCam =
            new() { Rotation = new(0, 90, 0), Distance = 7, FOV = 40, TrackedObjectOffset = new(0, 3, 0) };
        yard.Data.BattleRunnerLoseCam = new() { PositionY = 1, Angle = 30 };
        yard.Play();
        var rig = CameraController.Required;

        rig.EnableBattleCameras(BattleType.Runner);
        rig.SwitchToBattleLoseCamera(BattleType.Runner);
        rig.SwitchToBattleMainCamera(BattleType.Runner);
        rig.SwitchToBattleLoseCamera(BattleType.Runner);
        Frames.RunFor(3);

        Assert.Equal(5, rig.Node.GetAllInChildren<VirtualCamera>().Count);
        // The pose is a mix: yaw 90 and distance 7 of the main camera give x -7, while height 1
        // and the 30 degree tilt come from the lose camera.
        Near.Equal(new(-7, 1, 0), rig.MainCamera.Node.Position);
        Assert.Equal(40, rig.MainCamera.FieldOfView);
        Assert.Equal(30, Vector3.Angle(Vector3.Up, rig.MainCamera.Node.Up), 0.01f);
    });
}
