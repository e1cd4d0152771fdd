namespace VelvetDune.Game.Services;

/// <summary>
/// The tunables that master data sets afresh at every stage start. Declaring a field is all it takes to add one:
/// <c>ItemJumpHeight</c> reads "item_jump_height", <c>BattleWinCam.FollowOffset.X</c> "battle_win_camera_follow_offset_x".
/// </summary>
public abstract class MasterTunables
{
    private const string Music = ResourcesData.BGM + "/", Effect = ResourcesData.SE + "/";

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
    public float RewardSideTimerUpSeconds, RewardSideSpeedUpMultiplier, RewardMagnetEffectSizeRatio;
    [Positive] public float ReviveTimeout;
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
    [Asset(Music, IsOptional = true)] public string MainBGMName = "", BattleBGMName = "";
    [Asset(Effect, IsOptional = true)] public string PickUpSEName = "", BreakWallSEName = "", BreakWallBonusSEName = "";
    [Asset(Effect, IsOptional = true)] public string UpgradeTimerSEName = "", UpgradeSizeSEName = "", UpgradePowerSEName = "";
    [Asset(Effect, IsOptional = true)] public string BattleStartSEName = "", BattlePunchSEName = "";
    [Asset(Effect, IsOptional = true)] public string BattleWinSEName = "", BattleLoseSEName = "";
    [Asset(Effect, IsOptional = true)] public string ResultPopupShowSEName = "", NewItemPopupShowSEName = "";
    [Asset(Effect, IsOptional = true)] public string ClaimSkinPopupShowSEName = "";

    // The stage map
    public GlideShot MapCamera;
    public float MapCharaScale, MapCharaJumpPower;
    [Positive] public float MapCharaSpeed, MapCharaJumpSpeed;

    // Arm wrestling, whose tap interval the punch battle shares
    public FollowShot BattleEnterCam, BattleMainCam, BattleWinCam;
    public LoseShot BattleLoseCam;
    public float BattleTapIntervalMin, BattleWinAngle, BattleHandsHeight;

    // The rates of the hands divide by these, and the counter by the time to lose, which lies between the last two.
    [Positive] public float BattleTapApplyDuration, BattleForceWinDuration, BattleCounterFactor;
    [Positive] public float BattleArmWrestlingDurationIdle, BattleArmWrestlingDurationWin;
    [Positive] public float BattleArmWrestlingDurationZeroPower, BattleArmWrestlingDurationLose;

    // Punch
    public FollowShot BattlePunchEnterCam, BattlePunchMainCam, BattlePunchWinCam;
    public LoseShot BattlePunchLoseCam;
    [Positive] public float BattlePunchDurationLose, BattlePunchDurationWin;
    public float BattlePunchMaxDamageZeroPower;

    // Runner
    public FollowShot BattleRunnerEnterCam, BattleRunnerWinCam;
    public RaceShot BattleRunnerMainCam;
    public LoseShot BattleRunnerLoseCam;
    public float BattleRunnerMaxAccelerationLose, BattleRunnerMaxAccelerationWin;
    [Positive] public float BattleRunnerDurationIdleLose, BattleRunnerDurationIdleWin;
    [Positive] public float BattleRunnerAccelerationDuration, BattleRunnerTapApplyDuration;

    // The boss's pace divides by the reach, and a reach beyond the lane would carry a weaker runner past the goal.
    [Positive, AtMost(1)] public float BattleRunnerPlayerMaxProgressZeroPower;

    // Truck pull
    public FollowShot BattleTruckPullEnterCam, BattleTruckPullWinCam;
    public RaceShot BattleTruckPullMainCam;
    public LoseShot BattleTruckPullLoseCam;
    public float BattleTruckPullMaxAccelerationLose, BattleTruckPullMaxAccelerationWin, BattleTruckPullWinCamSwitchDelay;
    [Positive] public float BattleTruckPullDurationIdleLose, BattleTruckPullDurationIdleWin;
    [Positive] public float BattleTruckPullAccelerationDuration, BattleTruckPullTapApplyDuration;
    [Positive, AtMost(1)] public float BattleTruckPullPlayerMaxProgressZeroPower;

    // Weight lifting
    public FollowShot BattleWeightLiftingEnterCam, BattleWeightLiftingMainCam, BattleWeightLiftingWinCam;
    public LoseShot BattleWeightLiftingLoseCam;
    [Positive] public int BattleWeightLiftingRequiredTapCountZeroPower, BattleWeightLiftingRequiredTapCountWin;
    [Positive] public float BattleWeightLiftingTapApplyDuration;
    public float BattleWeightLiftingWinDropDumbbellDelay;

    // At 1 or more, a weaker lifter who taps on would raise the bar all the way and win.
    [Below(1)] public float BattleWeightLiftingPlayerMaxProgressZeroPower;

    /// <summary>Every row that master data must hold.</summary>
    public static IEnumerable<TunableKey> Keys => TunableReader.KeysOf(typeof(MasterTunables));

    public void Init() => TunableReader.Fill(this, typeof(MasterTunables));
}
