/*
 * Steers the in-game view by priority: a switch lifts the wanted camera above both the last one
 * chosen and the live one, and the brain does the rest. Init must come first, because it applies
 * the parameters and records the main shot and the culling mask that later calls scale or restore.
 * The main camera's distance is made of a ratio and a zoom offset, kept apart so that either can
 * change alone, and reaches the camera as one factor through SetMainCameraFactor.
 */
namespace VelvetDune.Game.InGame;

/// <summary>The in-game camera rig: one camera that follows the collect phase, and four for each kind of battle.</summary>
public sealed class CameraController : BXSingletonComponent<CameraController>
{
    private const int BasePriority = 10000;

    private VirtualCamera? _activeVirtualCamera;
    private FollowShot _mainBase;
    private float _mainCameraDistanceRatio = 1, _mainCameraDistanceOffset, _mainCameraFactor = 1;
    private int _mainBaseCullingMask;
    private Tween? _moveTween;

    public CameraController() => IsDontDestroy = false;

    public required CameraBrain Brain { get; init; }
    public required FollowCamera MainVirtualCamera { get; init; }
    public required IReadOnlyDictionary<BattleType, BattleCameras> BattleCameras { get; init; }
    public CameraShake? ImpulseSource { get; init; }

    public Camera MainCamera => Brain.Camera;

    public void Init(ParametersData data)
    {
        _activeVirtualCamera = Brain.Live;
        _mainBaseCullingMask = MainCamera.CullingMask;
        MainVirtualCamera.SetUp(_mainBase = data.PlayingCam);

        BattleCameras[BattleType.ArmWrestling].SetUp(
            data.BattleEnterCam, data.BattleMainCam, data.BattleWinCam, data.BattleLoseCam);
        BattleCameras[BattleType.Punch].SetUp(
            data.BattlePunchEnterCam, data.BattlePunchMainCam, data.BattlePunchWinCam, data.BattlePunchLoseCam);
        BattleCameras[BattleType.Runner].SetUp(
            data.BattleRunnerEnterCam, data.BattleRunnerMainCam, data.BattleRunnerWinCam, data.BattleRunnerLoseCam);
        BattleCameras[BattleType.TruckPull].SetUp(
            data.BattleTruckPullEnterCam, data.BattleTruckPullMainCam, data.BattleTruckPullWinCam, data.BattleTruckPullLoseCam);
        BattleCameras[BattleType.WeightLifting].SetUp(data.BattleWeightLiftingEnterCam, data.BattleWeightLiftingMainCam,
            data.BattleWeightLiftingWinCam, data.BattleWeightLiftingLoseCam);
    }

    public void SetMainFollowingTarget(Node target)
    {
        MainVirtualCamera.Target = target;
        foreach (var camera in BattleCameras.Values.SelectMany(cameras => cameras.All)) camera.Target = target;
    }

    public void UpdateMainCameraDistanceRatio(float ratio, bool withMotion)
    {
        _mainCameraDistanceRatio = ratio;
        // An older motion still under way would go on overwriting the new factor.
        _moveTween?.Kill();

        var data = Parameters.Required.Data;
        // The zoom offset is a distance, so it is divided by the base length to become a share of
        // it. With a base length of 10, a ratio of 1.2 and an offset of 3, the factor is 1.2 + 0.3
        // = 1.5, which puts the camera 15 away.
        var factor = ratio + _mainCameraDistanceOffset / _mainBase.FollowOffset.Length();
        // The motion starts from the factor last applied, even one reached half way through a
        // killed tween, so the camera does not jump.
        if (withMotion)
            _moveTween = Tween
                .Value(this, _mainCameraFactor, factor, data.PlayerMuscleRateCameraMoveDuration, SetMainCameraFactor)
                .SetEase(data.PlayerMuscleRateCameraMoveEase);
        else SetMainCameraFactor(factor);
    }

    public void UpdateMainCameraZoomOut(bool isZoomedOut, bool withMotion)
    {
        _mainCameraDistanceOffset = isZoomedOut ? Parameters.Required.Data.ZoomOutDistance : 0;
        UpdateMainCameraDistanceRatio(_mainCameraDistanceRatio, withMotion);
    }

    public void SwitchToMainCamera() => MaximizePriority(MainVirtualCamera);

    public void SwitchToBattleEnterCamera(BattleType type) => MaximizePriority(BattleCameras[type].Enter);

    public void SwitchToBattleMainCamera(BattleType type) => MaximizePriority(BattleCameras[type].Main);

    public void SwitchToBattleWinCamera(BattleType type) => MaximizePriority(BattleCameras[type].Win);

    public void SwitchToBattleLoseCamera(BattleType type) => MaximizePriority(BattleCameras[type].Lose);

    public void MaximizePriority(VirtualCamera next)
    {
        // The live camera need not be the last one chosen, so the higher of the two counts: with
        // 10003 and 10005 the next gets 10006. With neither present it gets 10001.
        next.Priority = Math.Max(_activeVirtualCamera?.Priority ?? BasePriority, Brain.Live?.Priority ?? BasePriority) + 1;
        _activeVirtualCamera = next;
    }

    public Dictionary<BattleType, List<VirtualCamera>> GetAllBattleCameras() =>
        BattleCameras.ToDictionary(kind => kind.Key, kind => kind.Value.All.ToList());

    public void EnableBattleCameras(BattleType battleType)
    {
        foreach (var (type, cameras) in GetAllBattleCameras())
            foreach (var camera in cameras)
                camera.Node.SetActive(type == battleType);
    }

    /// <summary>
    /// None matches no kind of battle as long as BattleCameras has no entry for it, so all of the
    /// battle cameras are switched off.
    /// </summary>
    public void DisableAllBattleCameras() => EnableBattleCameras(BattleType.None);

    /// <summary>
    /// A mask of 0 draws no layer but leaves the camera itself running; showing it again restores
    /// the mask recorded by Init.
    /// </summary>
    public void SetMainCameraInvisible(bool isInvisible) => MainCamera.CullingMask = isInvisible ? 0 : _mainBaseCullingMask;

    public void GenerateImpulse() => ImpulseSource?.Fire();

    private void SetMainCameraFactor(float factor)
    {
        _mainCameraFactor = factor;
        // Both offsets are scaled alike from the base shot, so the distance changes while the
        // viewing angle stays, and repeated calls do not add up.
        MainVirtualCamera.FollowOffset = _mainBase.FollowOffset * factor;
        MainVirtualCamera.TrackedObjectOffset = _mainBase.TrackedObjectOffset * factor;
    }
}

/// <summary>The cameras of one kind of battle. The races frame their runner from a fixed angle; the duels follow.</summary>
public sealed record BattleCameras(FollowCamera Enter, VirtualCamera Main, FollowCamera Win, FollowCamera Lose)
{
    public IEnumerable<VirtualCamera> All => [Enter, Main, Win, Lose];
}
