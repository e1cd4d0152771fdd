/*
 * Builds the skin catalogue and its lookups from master data in RefreshCache, while ownership is
 * read live from the player's saved table. The search for the next field skin joins the two, so
 * its result changes as soon as CreatePlayerSkin adds a row. RefreshCache must run before the
 * catalogue is queried.
 */
namespace VelvetDune.Game.Services;

/// <summary>The skins on offer, the boxes that hand them out on the field, and the ones the player owns.</summary>
public sealed class SkinService : Singleton<SkinService>
{
    private IReadOnlyList<SkinDTO> _catalogue = [];
    private Dictionary<int, SkinDTO> _skinDTOs = [];
    private Dictionary<int, IReadOnlyList<SkinDTO>> _skinDTOsOfType = [];
    private IReadOnlyList<FieldSkinOrderDTO> _fieldSkinOrderDTOs = [];
    private Placements<int, StageSkinDTO> _stageSkinDTOs = new();

    private static PlayerSkinDAO Owned => DBModel.I.Player.PlayerSkin;

    public void RefreshCache()
    {
        var game = DBModel.I.Game;
        // A skin needs both the visible flag and an existing character view. The lookups by id and
        // type and the field order build on this list, so a skin dropped here is missing from them
        // too.
        _catalogue = game.Skin.Values
            .Where(skin => skin.IsVisible != 0 && PrefabsLoader.ExistsCharaView(skin.Name))
            .OrderBy(skin => skin.SkinId)
            .ToList();
        _skinDTOs = _catalogue.ToDictionary(skin => skin.SkinId);
        _skinDTOsOfType = _catalogue.ToLists(skin => skin.SkinType);
        // Needs _skinDTOs filled first; the filter ensures that an order row found later leads to
        // a skin in the catalogue.
        _fieldSkinOrderDTOs = [.. game.FieldSkinOrder.Values.Where(row => _skinDTOs.ContainsKey(row.SkinId))];
        _stageSkinDTOs = new(game.StageSkin.Values, row => (row.StageNumber, row.AttemptCount, row.PositionNumber));
    }

    public SkinDTO? GetSkinDTO(int skinId) => _skinDTOs.GetValueOrDefault(skinId);

    public IReadOnlyList<SkinDTO> GetAllSkins() => _catalogue;

    public IReadOnlyList<SkinDTO> GetSkinsOfType(int skinType) => _skinDTOsOfType.GetValueOrDefault(skinType, []);

    public StageSkinDTO? GetStageSkinDTO(int stageNumber, int attemptCount, int positionNumber) =>
        _stageSkinDTOs.Find(stageNumber, attemptCount, positionNumber);

    /// <summary>The first skin not yet owned from that place in the order on, starting over at the end.</summary>
    public FieldSkinOrderDTO? FindNextFieldSkinOrder(int wantedOrder)
    {
        var unowned = _fieldSkinOrderDTOs.Where(row => !IsUnlocked(row.SkinId)).ToList();
        // With orders 1 to 4 listed in turn and only 1 and 3 unowned, wanting 2 gives 3, and
        // wanting 4 falls back to 1. When all are owned the result is null.
        return unowned.Find(row => row.SkinOrder >= wantedOrder) ?? unowned.FirstOrDefault();
    }

    public SkinDTO? FindNextFieldSkinDTO(int wantedOrder) =>
        FindNextFieldSkinOrder(wantedOrder) is { } next ? GetSkinDTO(next.SkinId) : null;

    public bool IsUnlocked(int skinId) => Owned.Values.Any(row => row.SkinId == skinId);

    public int GetPlayerSkinListCount() => Owned.Values.Count;

    public void CreatePlayerSkin(int skinId)
    {
        // Keeps a skin from being added twice, which would also raise GetPlayerSkinListCount.
        if (IsUnlocked(skinId)) return;
        Owned.Add(new PlayerSkinDTO { Id = Owned.CreateIndex(), SkinId = skinId });
        Owned.SaveAll();
    }
}
