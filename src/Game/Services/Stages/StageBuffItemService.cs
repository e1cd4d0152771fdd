/*
 * Looks up buff item rows by stage, attempt, item type and position. RefreshCache turns the text
 * codes of the table into enum values once, through the two code tables, so that later lookups
 * compare types instead of strings. The visibility check builds on the row lookup, and both find
 * nothing before the first refresh.
 */
namespace VelvetDune.Game.Services;

/// <summary>Which of a field's buff items are out, by stage and attempt.</summary>
public sealed class StageBuffItemService : Singleton<StageBuffItemService>
{
    /// <summary>
    /// A row is kept only if its code is listed here, so a new item type needs an entry before its
    /// rows can appear.
    /// </summary>
    public static readonly CodeTable<FieldBuffItemType> ItemTypeCodes = new(
        (FieldBuffItemType.Invincible, "invincible"),
        (FieldBuffItemType.Vehicle, "vehicle"),
        (FieldBuffItemType.TimerUp, "timer_up"),
        (FieldBuffItemType.Magnet, "magnet"),
        (FieldBuffItemType.SpeedUp, "speed_up"));

    public static readonly CodeTable<BuffItemActivationType> ActivationTypeCodes =
        new((BuffItemActivationType.Free, "free"), (BuffItemActivationType.Ad, "ad"));

    private Placements<(FieldBuffItemType Type, int Position), StageBuffItemDTO> _stageBuffItemDTOs = new();

    /// <summary>
    /// The filter runs before the key is built, because the key calls TypeOf and must only meet
    /// known codes. An unknown activation code drops the row as well.
    /// </summary>
    public void RefreshCache() => _stageBuffItemDTOs = new(
        DBModel.I.Game.StageBuffItem.Values
            .Where(row => ItemTypeCodes.Contains(row.ItemType) && ActivationTypeCodes.Contains(row.ActivationType)),
        row => (row.StageNumber, row.AttemptCount, (ItemTypeCodes.TypeOf(row.ItemType), row.PositionNumber)));

    public FieldBuffItemType GetItemTypeOfCode(string code) => ItemTypeCodes.TypeOf(code);
    public string GetItemCodeOfType(FieldBuffItemType type) => ItemTypeCodes.CodeOf(type);
    public BuffItemActivationType GetActivationTypeOfCode(string code) => ActivationTypeCodes.TypeOf(code);
    public string GetActivationCodeOfType(BuffItemActivationType type) => ActivationTypeCodes.CodeOf(type);

    public StageBuffItemDTO? GetBuffItemDTO(int stageNumber, int attemptCount, FieldBuffItemType type, int positionNumber) =>
        _stageBuffItemDTOs.Find(stageNumber, attemptCount, (type, positionNumber));

    /// <summary>
    /// A missing row counts as hidden, just like a row whose Enabled is 0.
    /// </summary>
    public bool ShouldShowBuffItem(int stageNumber, int attemptCount, FieldBuffItemType type, int positionNumber) =>
        GetBuffItemDTO(stageNumber, attemptCount, type, positionNumber) is { Enabled: not 0 };
}
