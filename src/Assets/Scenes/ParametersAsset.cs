/*
 * Builds the node that carries the game's settings in two halves: tuning numbers, and references
 * to the effects, materials, pop-ups and models that other code asks for by role. LoadingScene
 * adds it to the first scene, ahead of the pop-up host and the loading screen. To replace a look,
 * change the right-hand side of a reference; to change timing, forces or placement, change a
 * number. The values are plain assignments, so their order within each half has no effect on the
 * result.
 */
namespace VelvetDune.Assets.Scenes;

/// <summary>The game's one <see cref="Parameters"/> object, with the tunables and references that a build fixes.</summary>
public static class ParametersAsset
{
    /// <summary>
    /// Both halves are assigned before the component joins its node, so it is complete by the time
    /// it is added. Nothing is cached: a second call would make another node with its own copies,
    /// and a change to one would not reach the other.
    /// </summary>
    public static Parameters Build() => new Node("Parameters").Add(new Parameters { Data = Tunables(), Prefabs = References() });

    /// <summary>
    /// Ties each role to what fills it. An entry that names a method stores it without calling it,
    /// so its parameters and return type must fit the member, and its work is done only when the
    /// reference is invoked. Some pairs are easily confused: BreakWallTutorialPopUp is the pop-up,
    /// BreakWallTutorial is the demo from WallDemo, and BreakWallForTutorial is that demo's wall.
    /// PunchHitEffect1 takes the ordinary hit and PunchHitEffect2 the finishing one, so their order
    /// matters.
    /// </summary>
    private static PrefabReferencesData References() => new()
    {
        CharaMagnet = PlayerRig.Magnet,

        UpgradeSizeEffect = HeroEffects.SizeUp,
        UpgradeSpiritEffect = HeroEffects.PowerUp,
        SpeedUpEffect = HeroEffects.SpeedUp,
        ActivateInvincibleEffect = HeroEffects.InvincibleBurst,
        ChangeSkinEffect = HeroEffects.ChangeSkin,
        PickUpDiamondEffect = HeroEffects.Diamond,
        SweatingEffect = HeroEffects.Sweat,
        InvincibleEffects = HeroEffects.InvincibleAura,
        PlayerScooter = Scooter.Create,
        DamageMaterial = Overlays.Damage,
        CharaRedOverlayMaterial = Overlays.Strain,
        InvincibleMaterial = Overlays.Invincible,
        InvincibleOverlayMaterial = Overlays.InvincibleShine,

        MapCellEdge = MapPath.Edge,
        BlackEnemyMaterial = Overlays.Unmet,

        FloatingMessage = FloatingTexts.Message,
        UpgradeTimerEffect = FloatingTexts.GainedSeconds,
        AdNotReady = Toasts.AdNotReady,
        NewSkinGet = Toasts.NewSkin,

        ResultPopUp = ResultScreen.Build,
        RevivePopUp = SmallPopUps.Revive,
        ClaimSkinPopUp = SmallPopUps.ClaimSkin,
        NewItemPopUp = SmallPopUps.NewItem,
        BreakWallTutorialPopUp = SmallPopUps.BreakWallTutorial,
        BreakWallTutorial = WallDemo.Build,
        BreakWallForTutorial = WallDemo.Wall,
        SpinPopUp = WheelScreen.Build,
        MissionPopUp = MissionScreen.Build,

        BattleEnemy = Arena.Enemy,
        PunchHitEffect1 = BattleEffects.PunchHit,
        PunchHitEffect2 = BattleEffects.FinishingHit,

        UIConfetti = Confetti.Burst,
    };

    /// <summary>
    /// Most values stand alone, but some hang together. The forces on a loser depend on where each
    /// battle is seen from: arm wrestling and punching throw mainly along x and up, the runner
    /// towards +z, truck pull and weight lifting towards -z. Moving a battle's camera therefore
    /// means checking its vector. MapCharaPosition is derived from MapCell.Height, so figures stay
    /// on top when cells change height. The claim pop-up and the skin scene have separate preview
    /// poses that now hold equal values; change both to keep them alike.
    /// </summary>
    private static ParametersData Tunables() => new()
    {
        CollectPhaseShadow = ShadowQuality.Soft,
        MapGameShadow = ShadowQuality.Soft,

        PlayerScaleMotionEase = Ease.OutBack,
        PlayerMuscleRateCameraMoveEase = Ease.InOutSine,
        AttackWallDelay = 0.08f,
        AttackWallTorqueRandomMax = 22,

        // The duels throw the loser along the camera's line of sight, which keeps him in the picture.
        BattleArmWrestlingCharacterMoveSpeed = 3,
        BattleArmWrestlingStartDelay = 0.8f,
        BattleArmWrestlingShakeHandsMotionDuration = 0.4f,
        BattleArmWrestlingBodyRotationMotionDuration = 0.4f,
        BattleArmWrestlingPositionRateAmplifier = 0.4f,
        BattleArmWrestlingAddForceBodyWhenLosingBattle = new(6, 19, 0),
        BattleArmWrestlingAddForceArmWhenLosingBattle = new(4, 5, 0),

        BattlePunchCharacterMoveSpeed = 3,
        BattlePunchStartDelay = 1.1f,
        BattlePunchBodyRotationMotionDuration = 0.4f,
        BattlePunchAddForceBodyWhenLosingBattle = new(4, 11, -3),

        BattleRunnerCharacterMoveSpeed = 5,
        BattleRunnerAddForceBodyWhenLosingBattle = new(1.5f, 8, 11),
        BattleTruckPullAddForceBodyWhenLosingBattle = new(0, 14, -9),
        BattleTruckPullCharacterWalkAnimationSpeedDefault = 0.7f,
        BattleTruckPullCharacterWalkAnimationSpeedAccelerating = 1.8f,
        BattleTruckPullCharaRedMaxAlpha = 0.22f,
        BattleWeightLiftingCharaRedMaxAlpha = 0.3f,
        BattleWeightLiftingCharacterMoveSpeed = 3,
        BattleWeightLiftingAddForceBodyWhenLosingBattle = new(0, 5, -10),

        BreakWallTutorialPlayerScaleMax = 2,
        BreakWallTutorialPlayerSpeed = 4,
        BreakWallTutorialWallScale = 1,
        BreakWallTutorialWallCount = 3,
        BreakWallTutorialWallPositionInitialOffset = 4,
        BreakWallTutorialWallPositionInterval = 2,
        BreakWallTutorialPlayDelay = 0.5f,
        BreakWallTutorialWeakPlayerRunDuration1 = 0.8f,
        BreakWallTutorialWeakPlayerRunDuration2 = 0.9f,
        BreakWallTutorialBreakDelay = 0.6f,
        BreakWallTutorialBreakInterval = 0.5f,
        BreakWallTutorialPlayerStopDelay = 0.1f,
        BreakWallTutorialPlayInterval = 1,
        BreakWallTutorialCameraFov = 42,
        BreakWallTutorialCameraPosition = new(11, 6, -3.5f),
        BreakWallTutorialCameraRotation = new(19, -58, 0),

        InactiveButtonAlpha = 0.92f,
        FadeColor = Palette.Ink,
        BlackoutColor = Color.Hex(0x1E0A2E).WithAlpha(0.55f),
        UpgradeButtonMinimizeDuration = 0.25f,
        UpgradeButtonMinimizeEase = Ease.InBack,
        FloatingMessageLocalMoveY = 90,
        FloatingMessageDuration = 0.8f,
        FloatingMessageOffsetAddPower = -10,
        FloatingMessageOffsetSizeUp = 40,
        FloatingMessageOffsetInvincible = 95,

        // The pulse runs between 1 and this scale.
        ResultPopUpNextButtonYoyoScale = 1.1f,

        ClaimSkinPopUpPreviewObjectPosition = Vector3.Zero,
        ClaimSkinPopUpPreviewObjectRotation = new(0, 165, 0),
        ClaimSkinPopUpPreviewObjectScale = Vector3.One,
        SkinScenePreviewObjectPosition = Vector3.Zero,
        SkinScenePreviewObjectRotation = new(0, 165, 0),
        SkinScenePreviewObjectScale = Vector3.One,
        SkinSceneUnlockSkinEffectScale = 0.7f,
        SkinScenePreviewAnimationTimeOffset = 0.2f,

        MapGameGravity = new(0, -22, 0),
        MapGamePlayAnimationDelay = 0.6f,
        MapGamePlayAnimationInterval1 = 0.3f,
        MapCharaJumpBeginDistance = 2.2f,
        MapCharaJumpEndDistance = 2.8f,
        MapCharaTouchCallbackTime = 0.44f,
        MapCharaAttackAngle = 55,

        // The hips alone are pushed, and must drag the rest of the body along.
        MapCharaAttackForce = 50,
        MapCharaPosition = Vector3.Up * MapCell.Height,
        MapCharaRotation = new(0, 180, 0),
        MapCellEdgePositionY = 0.1f,
    };
}
