/*
 * Holds the settings of the stage map that stay fixed with the build, from the scene and the
 * hero's move to knocked-off objects and cells. The map camera itself, and the hero's scale,
 * speeds and jump power, come from MasterTunables instead, so tuning the map may involve both
 * places.
 */
namespace VelvetDune.Game.Services;

// The fixed tunables of the stage map.
public sealed partial class ParametersData
{
    // The scene
    public Vector3 MapGameGravity = new(0, -9.81f, 0);
    public float MapGamePlayAnimationDelay = 1, MapGamePlayAnimationInterval1 = 0.5f, MapGamePlayAnimationInterval2 = 0.35f;
    public float MapCameraFocusCellDuration = 1;
    public Ease MapCameraFocusCellEase = Ease.InOutSine;
    /// <summary>
    /// Without an initializer an enum field takes the member whose value is 0.
    /// </summary>
    public ShadowQuality MapGameShadow;

    // The hero's move to the next cell
    public float MapCharaJumpBeginDistance = 0.5f, MapCharaJumpEndDistance = 0.5f, MapCharaJumpRollingEndDuration = 0.2f;
    public float MapCharaTouchCallbackTime = 0.2f, MapCharaAttackForce = 5, MapCharaAttackAngle = 45;
    public int MapCharaJumpRollingCount = 3;
    public Ease MapCharaJumpRollingEase = Ease.InOutQuad;
    public Vector3 MapCharaPosition, MapCharaRotation;

    // Things knocked off a cell
    public float MapBonusObjectAttackForceRandomMin = 10, MapBonusObjectAttackForceRandomMax = 20, MapBonusObjectAttackTorque = 5;
    public float MapBonusObjectAttackAngle = 45, MapWeightLiftingObjectAttackForceRandomMin = 8;
    public float MapWeightLiftingObjectAttackForceRandomMax = 16, MapWeightLiftingObjectAttackTorque = 10;
    public float MapWeightLiftingObjectAttackAngle = 60;

    // Cells and the paths between them
    public float MapFloorFadeDuration = 0.5f, MapCellScaleMotionSize = 0.2f, MapCellScaleMotionDuration = 0.3f;
    public float MapCellEdgeUnlockDuration = 0.5f;
    public Ease MapFloorFadeEase = Ease.Linear, MapCellEdgeUnlockEase = Ease.Linear;
    public float MapCellEdgePositionY;
}
