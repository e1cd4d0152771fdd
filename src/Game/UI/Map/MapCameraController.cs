/*
 * Chooses the shot by priority: a switch lifts the next camera one above both the last one chosen
 * and the one live now. Init notes the live camera and sets up the main one.
 */
namespace VelvetDune.Game.UI;

/// <summary>The map's camera, which glides along the path at one angle.</summary>
public sealed class MapCameraController : BXSingletonComponent<MapCameraController>
{
    private const int BasePriority = 10000;

    private VirtualCamera? _activeVirtualCamera;

    public MapCameraController() => IsDontDestroy = false;

    public required CameraBrain Brain { get; init; }
    public required FramingCamera MainVirtualCamera { get; init; }

    public void Init(GlideShot shot)
    {
        _activeVirtualCamera = Brain.Live;
        MainVirtualCamera.SetUp(shot);
    }

    public void SetMainFollowingTarget(Node target) => MainVirtualCamera.Target = target;

    public void SwitchToMainCamera() => MaximizePriority(MainVirtualCamera);

    public void MaximizePriority(VirtualCamera next)
    {
        // With 10000 on the last chosen and 10003 on the live one, next gets 10004.
        next.Priority = Math.Max(_activeVirtualCamera?.Priority ?? BasePriority, Brain.Live?.Priority ?? BasePriority) + 1;
        _activeVirtualCamera = next;
    }
}
