/*
 * Shows a stage as one of three cell models, of which UpdateCellType leaves just the matching one
 * active. Init records the data and sets the first look without motion. Later changes of type
 * leave Data.CellType as it was, so Data tells how the map opened and not how the cell looks now.
 * The effects and the scaling animation are switched apart from the type.
 */
namespace VelvetDune.Game.UI;

/// <summary>A stage ahead, the stage in hand, or a cleared one.</summary>
public enum MapCellType { Forward, Current, Back }

/// <summary>What a cell of the map stands for when the map opens.</summary>
public readonly record struct MapCellViewData(
    MapCellType CellType, int CumulativeStageNumber, bool IsBonusStage, bool IsWeightLiftingStage);

/// <summary>One stage on the map.</summary>
public sealed class MapCellView : Component
{
    public const string IsScaling = "Is Scaling";

    public required float Radius { get; init; }
    public required Node ForwardCell { get; init; }
    public required Node CurrentCell { get; init; }
    public required Node BackCell { get; init; }
    public required Node CellsScaleOrigin { get; init; }
    public required MapCellObjects BonusObject { get; init; }
    public required MapCellObjects WeightLiftingObject { get; init; }
    public required Animator CellAnimator { get; init; }
    public required EffectsContainer CurrentCellEffects { get; init; }

    public MapCellViewData Data { get; private set; }

    public void Init(MapCellViewData data)
    {
        Data = data;
        BonusObject.Node.SetActive(data.IsBonusStage);
        WeightLiftingObject.Node.SetActive(data.IsWeightLiftingStage);
        UpdateCellType(data.CellType, withMotion: false);
    }

    public void UpdateCellType(MapCellType cellType, bool withMotion)
    {
        ForwardCell.SetActive(cellType == MapCellType.Forward);
        CurrentCell.SetActive(cellType == MapCellType.Current);
        BackCell.SetActive(cellType == MapCellType.Back);
        if (!withMotion) return;

        var data = Parameters.Required.Data;
        // Completing a punch that still runs brings the scale to its end value, so the new one
        // does not start from a swollen size.
        CellsScaleOrigin.KillTweens(complete: true);
        // Y is zeroed, so the cell swells sideways and keeps its height.
        CellsScaleOrigin.PunchScale(new Vector3(data.MapCellScaleMotionSize).WithY(0), data.MapCellScaleMotionDuration, swings: 1)
            .SetEase(Ease.OutQuart);
    }

    public void SetScalingActive(bool isActive) => CellAnimator.SetBool(IsScaling, isActive);

    public void SetEffectActive(bool isActive)
    {
        if (isActive) CurrentCellEffects.Play();
        else CurrentCellEffects.Stop();
    }

    protected override void Awake() => CurrentCellEffects.Stop();
}
