namespace VelvetDune.Game.Services;

/// <summary>What a slot of the prize wheel pays.</summary>
public enum SpinItemType { None, Money, Diamond }

/// <summary>The prize wheel: what it shows, where each spin lands, and when the next free one is due.</summary>
public sealed class SpinService : Singleton<SpinService>
{
    public static readonly CodeTable<SpinItemType> SpinItemCodes =
        new((SpinItemType.Money, "money"), (SpinItemType.Diamond, "diamond"));

    private IReadOnlyList<SpinDTO> _sortedSpinDTOs = [];
    private Dictionary<string, IReadOnlyList<SpinItemDTO>> _spinItemDTOs = [];
    private float? _spinRotation;

    /// <summary>Where the wheel last stopped, in degrees; anywhere before the first spin of this run.</summary>
    public float SpinRotation => _spinRotation ??= Rng.Range(0f, 360f);

    public void RefreshCache()
    {
        var game = DBModel.I.Game;
        _sortedSpinDTOs = [.. game.Spin.Values.OrderBy(row => row.Count)];
        _spinItemDTOs = game.SpinItem.Values.Where(row => SpinItemCodes.Contains(row.ItemType)).ToLists(row => row.GroupName);
    }

    public SpinItemType GetSpinItemTypeOfCode(string code) => SpinItemCodes.TypeOf(code);

    public string GetSpinItemCodeOfType(SpinItemType type) => SpinItemCodes.CodeOf(type);

    public SpinDTO GetSpinDTOByCurrentCount(int currentPlayCount) =>
        _sortedSpinDTOs[MiscUtil.UnsignedMod(currentPlayCount, _sortedSpinDTOs.Count)];

    public IReadOnlyList<SpinItemDTO> GetSpinItems(string configName) => _spinItemDTOs.GetValueOrDefault(configName, []);

    public void SetSpinRotation(float degrees) => _spinRotation = degrees;

    public float GetFreeSpinWaitTime() =>
        (float)BXTimeUtil.SecondsLeft(PlayerService.I.LastFreeSpinPlayedAt, Parameters.Required.Data.SpinFreeInterval);

    public bool CanPlayFreeSpin() => GetFreeSpinWaitTime() <= 0;

    public bool CanPlayFreeSpinOrRewardedSpin() => CanPlayFreeSpin() || PlayerService.I.CanPlayRewardedSpin;
}
