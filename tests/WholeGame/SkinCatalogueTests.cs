/*
 * Checks that the skins under each tab can be had as it promises: a price in the shop, a turn in
 * the field boxes, or a mission reward. The ids that boxes and missions yield are gathered and
 * compared with those listed under their tabs.
 */
namespace VelvetDune.Tests;

public sealed class SkinCatalogueTests : IDisposable
{
    private const int ShopTab = 1, BoxTab = 2, MissionTab = 3;

    private readonly Installation _install = new();

    public void Dispose() => _install.Dispose();

    [Fact]
    public void Every_skin_is_listed_and_can_be_had_in_the_way_its_tab_promises() => Isolated.Run(() =>
    {
        using var game = _install.Open();
        game.BootAsVeteran();
        Assert.Equal(Cast.SkinNames.Order(), SkinService.I.GetAllSkins().Select(skin => skin.Name).Order());
        Assert.All(SkinService.I.GetAllSkins(), skin => Assert.Equal(skin.SkinType == ShopTab, skin.PriceDiamond >= 0));

        List<int> boxed = [];
        // Owning the skin is what moves the search on; it ends with null when none is left.
        while (SkinService.I.FindNextFieldSkinOrder(1) is { } next)
        {
            SkinService.I.CreatePlayerSkin(next.SkinId);
            boxed.Add(next.SkinId);
        }
        Assert.Equal(IdsOf(BoxTab), boxed.Order());

        // A set, since several weeks may offer the same skin.
        HashSet<int> offered = [];
        for (var week = 0; week < 6; week++)
        {
            offered.UnionWith(MissionChallengeService.I.GetChallengeEventDataList()
                .Where(mission => mission.RewardType == "skin").Select(mission => mission.SkinId));
            game.LeaveFor(TimeSpan.FromDays(7));
        }
        Assert.Equal(IdsOf(MissionTab), offered.Order());
    });

    private static IEnumerable<int> IdsOf(int tab) => SkinService.I.GetSkinsOfType(tab).Select(skin => skin.SkinId);
}
