namespace VelvetDune.Game.Services;

/// <summary>
/// The tunables that master data sets afresh at every stage start. Declaring a field is all it takes to add one:
/// <c>ItemJumpHeight</c> reads "item_jump_height", <c>BattleWinCam.FollowOffset.X</c> "battle_win_camera_follow_offset_x".
/// </summary>
public abstract class MasterTunables
{
    // The hero, blocks and walls
    public float PlayerScaleMotionDuration, PlayerMuscleRateMotionDuration;
    public float ItemJumpHeight, ItemJumpPower, ItemJumpDuration, ItemJumpHapticsDelay;
    public float PhysicsActivationWidthRatio, DamageBlinkDuration, DamageBlinkAlpha;
    public int DamageBlinkCount;
    public float PunchWallPowerRandomMin, PunchWallPowerRandomMax, PunchWallBricksLifetime;
    public float PunchCrashObjectLifeTime, PunchCrashObjectScaleDuration;
    public bool ItemCollisionEnabled, AttackMotionLevelEnabled;
    [Downward] public Vector3 CollectPhaseGravity, BattlePhaseGravity;

    // The camera on the field
    public FollowShot PlayingCam;
    public float PlayerMuscleRateCameraMoveDuration, PlayerMuscleRateCameraMoveFactor, ZoomOutDistance;

    // Buffs and rewards
    public float InvincibleBuffDuration, VehicleBuffDuration, VehicleBuffMultiplier, FieldMagnetDuration;
    public float RewardSideTimerUpSeconds, RewardSideSpeedUpMultiplier, RewardMagnetEffectSizeRatio, ReviveTimeout;
    public bool ShowSameSkinAfterNoGet, ShowNextSkinAfterGet;

    // The HUD
    public string ButtonTextTimer = "", ButtonTextSize = "", ButtonTextPower = "";
    public string ButtonTextCannotUpgradeTimer = "MAX", ButtonTextCannotUpgradeSize = "MAX", ButtonTextCannotUpgradePower = "MAX";
    public string SizeUpMessage = "", PowerUpMessage = "", SpeedUpMessage = "", ActivateInvincibleMessage = "";
    public Color SizeUpMessageColor, SpeedUpMessageColor, ActivateInvincibleMessageColor;
    public Color TimerGaugeColor1, TimerGaugeColor2, TimerGaugeColor3;
    public float TimerColorChangeRate1, TimerColorChangeRate2, BonusStageCutInDuration;
    public string CollectPhaseEndMessage = "", CollectPhaseEndMessageComplete = "", BattlePhaseStartMessage = "";

    // Popups and the skin list
    public string ResultPopupNextButtonWin = "", ResultPopupNextButtonLose = "", BreakWallTutorialMessage = "";
    public string NotEnoughDiamondPopUpTitle = "", NotEnoughDiamondPopUpMessage = "";
    public float ResultPopUpNoThanksDelay, ClaimSkinPopUpNoThanksDelay, NotEnoughDiamondPopUpNoThanksDelay;
    public string SkinTabNameTab1 = "", SkinTabNameTab2 = "", SkinTabNameTab3 = "";
    public int SkinListButtonRewardDiamondCount, SkinListPopUpRewardDiamondCount;

    // The prize wheel and missions
    public string SpinPopUpTitle = "", FreeSpinWaitTimeMessage = "";
    public float SpinRotationDuration, SpinRotationSpeed, SpinFreeInterval;
    public int MissionSkinAcquiredItemType, MissionSkinAcquiredItemAmount, MissionResetWeekday;

    // Interstitials
    public float ShowAdAfterWinCount, ShowAdAfterLoseCount, ShowAdAfterRetryCount;
    public bool ShowAdAfterRetryCountResetByReboot;

    // Sound and haptics
    public float SEVolume, MainBGMVolume, BattleBGMVolume, HapticsIntervalMin;
    public string MainBGMName = "", BattleBGMName = "";
    public string PickUpSEName = "", BreakWallSEName = "", BreakWallBonusSEName = "";
    public string UpgradeTimerSEName = "", UpgradeSizeSEName = "", UpgradePowerSEName = "";
    public string BattleStartSEName = "", BattlePunchSEName = "", BattleWinSEName = "", BattleLoseSEName = "";
    public string ResultPopupShowSEName = "", NewItemPopupShowSEName = "", ClaimSkinPopupShowSEName = "";

    // The stage map
    public GlideShot MapCamera;
    public float MapCharaScale, MapCharaSpeed, MapCharaJumpSpeed, MapCharaJumpPower;

    // Arm wrestling, whose tap interval the punch battle shares
    public FollowShot BattleEnterCam, BattleMainCam, BattleWinCam;
    public LoseShot BattleLoseCam;
    public float BattleTapIntervalMin, BattleTapApplyDuration, BattleForceWinDuration, BattleCounterFactor;
    public float BattleWinAngle, BattleHandsHeight;
    public float BattleArmWrestlingDurationIdle, BattleArmWrestlingDurationZeroPower;
    public float BattleArmWrestlingDurationLose, BattleArmWrestlingDurationWin;

    // Punch
    public FollowShot BattlePunchEnterCam, BattlePunchMainCam, BattlePunchWinCam;
    public LoseShot BattlePunchLoseCam;
    public float BattlePunchDurationLose, BattlePunchDurationWin, BattlePunchMaxDamageZeroPower;

    // Runner
    public FollowShot BattleRunnerEnterCam, BattleRunnerWinCam;
    public RaceShot BattleRunnerMainCam;
    public LoseShot BattleRunnerLoseCam;
    public float BattleRunnerDurationIdleLose, BattleRunnerDurationIdleWin;
    public float BattleRunnerMaxAccelerationLose, BattleRunnerMaxAccelerationWin, BattleRunnerAccelerationDuration;
    public float BattleRunnerTapApplyDuration, BattleRunnerPlayerMaxProgressZeroPower;

    // Truck pull
    public FollowShot BattleTruckPullEnterCam, BattleTruckPullWinCam;
    public RaceShot BattleTruckPullMainCam;
    public LoseShot BattleTruckPullLoseCam;
    public float BattleTruckPullDurationIdleLose, BattleTruckPullDurationIdleWin;
    public float BattleTruckPullMaxAccelerationLose, BattleTruckPullMaxAccelerationWin, BattleTruckPullAccelerationDuration;
    public float BattleTruckPullTapApplyDuration, BattleTruckPullPlayerMaxProgressZeroPower, BattleTruckPullWinCamSwitchDelay;

    // Weight lifting
    public FollowShot BattleWeightLiftingEnterCam, BattleWeightLiftingMainCam, BattleWeightLiftingWinCam;
    public LoseShot BattleWeightLiftingLoseCam;
    public int BattleWeightLiftingRequiredTapCountZeroPower, BattleWeightLiftingRequiredTapCountWin;
    public float BattleWeightLiftingTapApplyDuration, BattleWeightLiftingPlayerMaxProgressZeroPower;
    public float BattleWeightLiftingWinDropDumbbellDelay;

    /// <summary>Every row that master data must hold.</summary>
    public static IEnumerable<TunableKey> Keys => TunableReader.KeysOf(typeof(MasterTunables));

    public void Init() => TunableReader.Fill(this, typeof(MasterTunables));
}
