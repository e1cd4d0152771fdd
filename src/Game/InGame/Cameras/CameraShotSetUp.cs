/*
 * Copies the camera tunables of a stage onto its virtual cameras. The two overloads for
 * BattleCameras differ in the main camera: one follows the hero, the other frames them from a
 * fixed rotation, and each casts Main to the kind it needs. Both end in SetUpAround, which sets
 * the enter and win shots and derives the lose shot from the main one.
 */
namespace VelvetDune.Game.InGame;

/// <summary>Sets virtual cameras up from the tunables' shots.</summary>
internal static class CameraShotSetUp
{
    public static void SetUp(this FollowCamera camera, FollowShot shot)
    {
        (camera.FollowOffset, camera.TrackedObjectOffset) = (shot.FollowOffset, shot.TrackedObjectOffset);
        camera.FieldOfView = shot.FOV;
    }

    public static void SetUp(this FramingCamera camera, GlideShot shot)
    {
        (camera.Node.Rotation, camera.FieldOfView) = (Quaternion.Euler(shot.Rotation), shot.FOV);
        (camera.ScreenY, camera.Distance, camera.Damping) = (shot.ScreenY, shot.Distance, shot.Damping);
    }

    public static void SetUp(this BattleCameras cameras, FollowShot enter, FollowShot main, FollowShot win, LoseShot lose)
    {
        ((FollowCamera)cameras.Main).SetUp(main);
        cameras.SetUpAround(main, enter, win, lose);
    }

    public static void SetUp(this BattleCameras cameras, FollowShot enter, RaceShot main, FollowShot win, LoseShot lose)
    {
        var framing = (FramingCamera)cameras.Main;
        framing.Node.Rotation = Quaternion.Euler(main.Rotation);
        (framing.TrackedObjectOffset, framing.FieldOfView) = (main.TrackedObjectOffset, main.FOV);
        (framing.ScreenY, framing.Distance, framing.Damping) = (main.ScreenY, main.Distance, main.Damping);

        // A framing camera has no follow offset, so one is worked out for the lose shot: Distance
        // along the camera's own backward axis. Unrotated and at distance 10, that is Vector3.Back
        // * 10.
        var behind = framing.Node.Rotation * Vector3.Back * main.Distance;
        var asFollow = new FollowShot { FollowOffset = behind, TrackedObjectOffset = main.TrackedObjectOffset, FOV = main.FOV };
        cameras.SetUpAround(asFollow, enter, win, lose);
    }

    // The lose camera is the main one, dropped to the floor and tilted.
    private static void SetUpAround(this BattleCameras cameras, FollowShot main, FollowShot enter, FollowShot win, LoseShot lose)
    {
        cameras.Enter.SetUp(enter);
        cameras.Win.SetUp(win);
        // Both heights become PositionY, while X and Z stay those of the main shot.
        main.FollowOffset.Y = main.TrackedObjectOffset.Y = lose.PositionY;
        cameras.Lose.SetUp(main);
        cameras.Lose.Roll = lose.Angle;
    }
}
