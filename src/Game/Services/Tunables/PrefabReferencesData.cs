/*
 * Carries the references to templates, particle effects and materials as plain data, with no
 * behaviour of its own. Each member is required and init-only, so whoever builds the object has to
 * name them all in its initializer, and none can be swapped afterwards. Adding a member therefore
 * stops such initializers from compiling until they supply it. The members are properties, while
 * TunableReader fills public fields, so that reader would pass over them.
 */
namespace VelvetDune.Game.Services;

/// <summary>The templates, effects and materials that scene code uses without knowing what they look like.</summary>
public sealed class PrefabReferencesData
{
    public required Template<CharaMagnetBehaviour> CharaMagnet { get; init; }

    /// <summary>
    /// These share one type, so the compiler cannot notice two of them swapped, such as the size
    /// effect assigned to UpgradeSpiritEffect.
    /// </summary>
    public required Template<ParticleSystem> UpgradeSizeEffect { get; init; }
    public required Template<ParticleSystem> UpgradeSpiritEffect { get; init; }
    public required Template<ParticleSystem> SpeedUpEffect { get; init; }
    public required Template<ParticleSystem> ActivateInvincibleEffect { get; init; }
    public required Template<ParticleSystem> ChangeSkinEffect { get; init; }
    public required Template<ParticleSystem> PickUpDiamondEffect { get; init; }
    /// <summary>
    /// An EffectsContainer drives several particle systems as one, and its Play skips those already
    /// emitting, so it can be called every frame while a state lasts.
    /// </summary>
    public required Template<EffectsContainer> SweatingEffect { get; init; }
    public required Template<EffectsContainer> InvincibleEffects { get; init; }
    public required Template<Node> PlayerScooter { get; init; }
    public required Material DamageMaterial { get; init; }
    public required Material CharaRedOverlayMaterial { get; init; }
    public required Material InvincibleMaterial { get; init; }
    public required Material InvincibleOverlayMaterial { get; init; }

    public required Template<MapCellEdge> MapCellEdge { get; init; }
    public required Material BlackEnemyMaterial { get; init; }

    public required Template<FloatingMessage> FloatingMessage { get; init; }
    public required Template<UpgradeTimerEffect> UpgradeTimerEffect { get; init; }
    public required Template<RectNode> AdNotReady { get; init; }
    public required Template<RectNode> NewSkinGet { get; init; }

    public required Template<ResultPopUp> ResultPopUp { get; init; }
    public required Template<RevivePopUp> RevivePopUp { get; init; }
    public required Template<ClaimSkinPopUp> ClaimSkinPopUp { get; init; }
    public required Template<NewItemPopUp> NewItemPopUp { get; init; }
    public required Template<BreakWallTutorialPopUp> BreakWallTutorialPopUp { get; init; }
    public required Template<SpinPopUp> SpinPopUp { get; init; }
    public required Template<MissionPopUp> MissionPopUp { get; init; }
    public required Template<BreakWallTutorial> BreakWallTutorial { get; init; }
    /// <summary>
    /// Holds a BreakWall, whereas the member above holds a BreakWallTutorial, which is a separate
    /// type.
    /// </summary>
    public required Template<BreakWall> BreakWallForTutorial { get; init; }

    public required Template<BattleEnemy> BattleEnemy { get; init; }
    public required Template<ParticleSystem> PunchHitEffect1 { get; init; }
    public required Template<ParticleSystem> PunchHitEffect2 { get; init; }

    public required Template<ParticleSystem> UIConfetti { get; init; }
}
