/*
 * Joins the build's fixed settings to the inherited ones, so scene code reaches both through one
 * object. The inherited Init refreshes the master data fields; a setting that must vary by stage
 * therefore belongs in MasterTunables, not in this class.
 */
namespace VelvetDune.Game.Services;

/// <summary>All the tunables: those of master data, and these, which are fixed with the build.</summary>
public sealed partial class ParametersData : MasterTunables
{
    // Shadows and music
    public ShadowQuality BattlePhaseShadow = ShadowQuality.Soft;
    public float BGMFadeInDuration = 0.1f, BGMFadeOutDuration = 0.25f;
    /// <summary>
    /// This has no initializer and so starts as the enum's zero member, while the battle phase asks
    /// for soft shadows.
    /// </summary>
    public ShadowQuality CollectPhaseShadow;

    // The hero
    public float RotateSpeed = 20, InvincibleWithTextureMaterialAlpha = 1, InvincibleWithoutTextureMaterialAlpha = 0.3f;
    public float ChangeSkinEffectHeightRate = 0.3f, AttackWallDelay = 0.1f, AttackWallMinInterval = 0.1f;
    /// <summary>
    /// Only the upper bound is a setting; there is no matching minimum field.
    /// </summary>
    public float AttackWallTorqueRandomMax = 5;
    public Ease PlayerScaleMotionEase = Ease.OutQuad, PlayerMuscleRateMotionEase = Ease.OutQuad;
    public Ease PlayerMuscleRateCameraMoveEase = Ease.OutQuad;

    // The wall tutorial's demonstration
    public float BreakWallTutorialPlayerScaleMin = 1, BreakWallTutorialPlayerScaleMax = 1.2f, BreakWallTutorialWallScale = 1.5f;
    /// <summary>
    /// The wall count is declared as a float like its neighbours, so code that needs a whole number
    /// has to convert it.
    /// </summary>
    public float BreakWallTutorialPlayDelay, BreakWallTutorialPlayInterval, BreakWallTutorialWallCount;
    public float BreakWallTutorialWallPositionInitialOffset, BreakWallTutorialWallPositionInterval;
    public float BreakWallTutorialWeakPlayerRunDuration1, BreakWallTutorialWeakPlayerRunDuration2, BreakWallTutorialBreakDelay;
    public float BreakWallTutorialBreakInterval, BreakWallTutorialPlayerSpeed, BreakWallTutorialPlayerStopDelay;
    public float BreakWallTutorialCameraFov;
    public Vector3 BreakWallTutorialCameraPosition, BreakWallTutorialCameraRotation;
}
