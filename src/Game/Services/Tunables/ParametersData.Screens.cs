/*
 * Gathers the timings, easings, sizes and colours of the interface that are fixed with the build.
 * Texts and several popup delays for the same screens live in MasterTunables, because master data
 * sets them. A delay and a duration are separate fields, so lengthening one pushes back the end of
 * the motion without changing the other.
 */
namespace VelvetDune.Game.Services;

// The fixed tunables of the HUD, the popups and the screens between stages.
public sealed partial class ParametersData
{
    // Buttons and the tutorial hand
    public float InactiveButtonAlpha = 0.7f, TutorialHandSizeUpgrade = 1, TutorialHandSizeReward = 0.7f;
    public float PopUpNoThanksFadeDuration = 0.5f;
    public Vector2 TutorialHandAnchor = new(0.8f, 0.3f);
    public Ease PopUpNoThanksFadeEase = Ease.Linear;
    public float UpgradeButtonMinimizeDuration;
    /// <summary>
    /// An Ease without an initializer is the enum's zero member, and the duration above likewise
    /// starts at 0.
    /// </summary>
    public Ease UpgradeButtonMinimizeEase;

    // Fades, banners and the blackout
    public float TimeUpBarShowDuration = 1.5f, BattleWinConfettiEffectScale = 1, BlackoutDuration = 0.4f, FadeInDuration = 0.2f;
    /// <summary>
    /// With its delay, a fade in ends after 0.1 + 0.2 = 0.3, while the fade out has no delay field
    /// and takes 0.2.
    /// </summary>
    public float FadeInDelay = 0.1f, FadeOutDuration = 0.2f;
    public Ease BlackoutEase = Ease.InOutSine, FadeInEase = Ease.Linear, FadeOutEase = Ease.Linear;
    public Color FadeColor = new(0, 0, 0, 1);
    public Color BlackoutColor;

    // Rising texts
    public float UpgradeTimerEffectLocalMoveY = 150, UpgradeTimerEffectDuration = 0.6f, FloatingMessageLocalMoveY = 150;
    /// <summary>
    /// The offsets of 75 and -75 put the size and power messages 150 apart, so they do not start on
    /// top of each other; the invincible message starts between them at 0.
    /// </summary>
    public float FloatingMessageDuration = 0.6f, FloatingMessageOffsetSizeUp = 75, FloatingMessageOffsetAddPower = -75;
    public Ease UpgradeTimerEffectEase = Ease.OutQuad, FloatingMessageEase = Ease.OutQuad;
    public float FloatingMessageOffsetInvincible;

    // The result
    public Ease ResultPopUpCountUpEase = Ease.Linear, ResultPopUpContainerScaleEase = Ease.OutBack;
    public Ease ResultPopUpButtonScaleEase = Ease.OutBack, ResultPopUpRouletteScaleEase = Ease.OutBack;
    public float ResultPopUpCountUpDuration = 0.3f, ResultPopUpCountUpTiming = 0.8f, ResultPopUpContainerScaleDuration = 0.3f;
    /// <summary>
    /// Delay and duration add up to 0.65 for the buttons and 0.55 for the roulette, so counted from
    /// the same moment the buttons settle last.
    /// </summary>
    public float ResultPopUpButtonScaleDuration = 0.4f, ResultPopUpButtonScaleDelay = 0.25f;
    /// <summary>
    /// This scale is negative, while the wall tutorial's counterpart is 1.1, so do not copy a value
    /// across without checking how each one is applied.
    /// </summary>
    public float ResultPopUpNextButtonYoyoScale = -0.05f, ResultPopUpNextButtonYoyoDuration = 1;
    public float ResultPopUpBonusMoneyPunchScaleSize = 0.12f, ResultPopUpBonusMoneyPunchScaleDuration = 0.2f;
    public float ResultPopUpRouletteScaleDelay = 0.25f, ResultPopUpRouletteScaleDuration = 0.3f;

    // The wall tutorial's popup
    public float BreakWallTutorialPopUpButtonScaleDuration = 0.3f, BreakWallTutorialPopUpButtonScaleDelay = 0.25f;
    public float BreakWallTutorialPopUpNextButtonYoyoScale = 1.1f, BreakWallTutorialPopUpNextButtonYoyoDuration = 1;
    public Ease BreakWallTutorialPopUpButtonScaleEase = Ease.OutCubic;

    // Skin previews
    public float SkinSceneUnlockSkinEffectScale = 0.4f;
    public float SkinScenePreviewAnimationTimeOffset;
    /// <summary>
    /// The three default to zero vectors, which is neutral for a position or rotation but means no
    /// size for a scale.
    /// </summary>
    public Vector3 ClaimSkinPopUpPreviewObjectPosition, ClaimSkinPopUpPreviewObjectRotation, ClaimSkinPopUpPreviewObjectScale;
    public Vector3 SkinScenePreviewObjectPosition, SkinScenePreviewObjectRotation, SkinScenePreviewObjectScale;

    // The prize wheel
    public Ease SpinRotationEase = Ease.InOutCubic, SpinButtonHideEase = Ease.InBack, SpinButtonShowEase = Ease.OutBack;
    public Ease SpinWaitTimeMessageShowEase = Ease.Linear;
    /// <summary>
    /// The delay of 0.2 is shorter than the hiding time of 0.35, so a show timed from the start of
    /// a hide would overlap it.
    /// </summary>
    public float SpinButtonHideDuration = 0.35f, SpinButtonShowDuration = 0.35f, SpinButtonShowDelay = 0.2f;
    public float SpinWaitTimeMessageShowDuration = 0.1f, SpinWaitTimeMessageShowDelay = 0.2f;
}
