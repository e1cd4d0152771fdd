/*
 * Adds the battle settings that ship with the build to those that master data supplies under the
 * same prefixes. Init passes typeof(MasterTunables) to the reader, so the fields declared here are
 * not among the ones refilled at a stage start. A field without an initializer begins at zero, and
 * in a shared declaration an initializer belongs only to the name it follows.
 */
namespace VelvetDune.Game.Services;

// The fixed tunables of the five battles. The pushes are changes of velocity in the loser's own space.
public sealed partial class ParametersData
{
    // Arm wrestling
    public float BattleArmWrestlingShiveringWeight = 0.04f;
    public float BattleArmWrestlingCharacterMoveSpeed, BattleArmWrestlingStartDelay, BattleArmWrestlingShakeHandsMotionDuration;
    public float BattleArmWrestlingBodyRotationMotionDuration, BattleArmWrestlingPositionRateAmplifier;
    /// <summary>
    /// Body and arm are pushed separately; a zero vector adds no velocity.
    /// </summary>
    public Vector3 BattleArmWrestlingAddForceBodyWhenLosingBattle, BattleArmWrestlingAddForceArmWhenLosingBattle;

    // Punch
    public float BattlePunchWinMotionDelay = 0.2f, BattlePunchPunchAnimationCrossFadeRate = 0.4f;
    /// <summary>
    /// The tap interval here is fixed with the build, unlike BattleTapIntervalMin, which master
    /// data sets.
    /// </summary>
    public float BattlePunchPunchAnimationDuration = 0.1f, BattlePunchIgnoreTapInterval = 0.1f;
    public float BattlePunchHitAnimationDuration = 0.1f, BattlePunchHitAnimationPlayerAdditionalDuration = 0.3f;
    public float BattlePunchPlayerFinishAttackDelay = 0.2f, BattlePunchEnemyFinishAttackDelay = 0.2f;
    public float BattlePunchCounterAttackHpThreshold = 0.01f, BattlePunchSlowdownDelayWin = 0.05f;
    /// <summary>
    /// Delay, duration and rate come in separate win and lose fields. The pairs hold equal values
    /// now, so a change meant for both outcomes has to be made twice.
    /// </summary>
    public float BattlePunchSlowdownDelayLose = 0.05f, BattlePunchSlowdownDurationWin = 1, BattlePunchSlowdownDurationLose = 1;
    public float BattlePunchSlowdownRateWin = 0.07f, BattlePunchSlowdownRateLose = 0.07f;
    public float BattlePunchCharacterMoveSpeed, BattlePunchStartDelay, BattlePunchBodyRotationMotionDuration;
    public Vector3 BattlePunchAddForceBodyWhenLosingBattle;

    // Runner
    public float BattleRunnerCharacterMoveSpeed = 3, BattleRunnerStartDelay = 1, BattleRunnerBodyRotationMotionDuration = 0.5f;
    /// <summary>
    /// Parameters 1 to 5 match those of truck pull; only the sixth differs, 1.2 here and 1.5 there.
    /// The two sets are separate fields, so tuning one battle leaves the other alone.
    /// </summary>
    public float BattleRunnerCalcParameter1 = 0.95f, BattleRunnerCalcParameter2 = 0.12f, BattleRunnerCalcParameter3 = 1.5f;
    public float BattleRunnerCalcParameter4 = 0.5f, BattleRunnerCalcParameter5 = 1.2f, BattleRunnerCalcParameter6 = 1.2f;
    public float BattleRunnerCharacterRunAnimationSpeedDefault = 1, BattleRunnerCharacterRunAnimationSpeedAccelerating = 2;
    public float BattleRunnerWindEffectThreshold = 0.5f, BattleRunnerSweatEffectThreshold = 0.5f;
    public Vector3 BattleRunnerAddForceBodyWhenLosingBattle, BattleRunnerWindEffectPositionOffset;

    // Truck pull
    public float BattleTruckPullCharacterMoveSpeed = 3, BattleTruckPullStartDelay = 1;
    public float BattleTruckPullBodyRotationMotionDuration = 0.5f, BattleTruckPullFieldLengthPerDuration = 0.7916667f;
    /// <summary>
    /// These mirror the runner's parameters in number and order, so compare both sets before
    /// changing one.
    /// </summary>
    public float BattleTruckPullCalcParameter1 = 0.95f, BattleTruckPullCalcParameter2 = 0.12f;
    public float BattleTruckPullCalcParameter3 = 1.5f, BattleTruckPullCalcParameter4 = 0.5f, BattleTruckPullCalcParameter5 = 1.2f;
    public float BattleTruckPullCalcParameter6 = 1.5f, BattleTruckPullCharacterWalkAnimationSpeedDefault = 0.5f;
    /// <summary>
    /// This equals the default walk speed of 0.5, so as set the two states do not differ, whereas
    /// the runner goes from 1 to 2.
    /// </summary>
    public float BattleTruckPullCharacterWalkAnimationSpeedAccelerating = 0.5f, BattleTruckPullSweatEffectThreshold = 0.5f;
    public float BattleTruckPullCharaRedThreshold = 0.5f, BattleTruckPullCharaRedMaxAlpha = 0.5f;
    public float BattleTruckPullRopeMargin = 0.5f, BattleTruckPullShowRopeDelay = 0.3f, BattleTruckPullRopeShowDuration = 0.5f;
    /// <summary>
    /// The weight matches arm wrestling's 0.04 and is four times the 0.01 of weight lifting.
    /// </summary>
    public float BattleTruckPullRopeHideDuration = 0.5f, BattleTruckPullShiveringWeight = 0.04f;
    public Ease BattleTruckPullRopeShowEase = Ease.InSine, BattleTruckPullRopeHideEase = Ease.OutSine;
    public Vector3 BattleTruckPullAddForceBodyWhenLosingBattle;

    // Weight lifting
    public float BattleWeightLiftingCharacterMoveSpeed = 1.5f, BattleWeightLiftingStartDelay = 1;
    /// <summary>
    /// The sign is part of the value: negative Y points down, and -30 is about three times the
    /// map's -9.81.
    /// </summary>
    public float BattleWeightLiftingDumbbellGravityY = -30, BattleWeightLiftingAnimation1BeginTime = 0.12f;
    /// <summary>
    /// The times of the first animation ascend, 0.12, 0.32 and 0.35, which leaves 0.03 between the
    /// start of the fade and the end. Keep that order when moving one.
    /// </summary>
    public float BattleWeightLiftingAnimation1BeginFadeTime = 0.32f, BattleWeightLiftingAnimation1EndTime = 0.35f;
    public float BattleWeightLiftingAnimation2TransitionDuration = 0.5f, BattleWeightLiftingAnimation3TransitionDelay = 0.15f;
    public float BattleWeightLiftingAnimation3TransitionDuration = 0.15f, BattleWeightLiftingStandByDumbbellDelay = 0.2f;
    public float BattleWeightLiftingStandByDumbbellSpeed = 1, BattleWeightLiftingCharaRedMaxAlpha = 0.45f;
    public float BattleWeightLiftingShiveringWeight = 0.01f;
    public Vector3 BattleWeightLiftingAddForceBodyWhenLosingBattle;
}
