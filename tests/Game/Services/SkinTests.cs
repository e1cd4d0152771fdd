/*
 * Checks which skins reach the catalogue, which one a field box offers next, and what a skin's
 * effect changes. Skin rows count only if a character template of that name is registered, so
 * AddSkins registers one before adding rows. The tests then call RefreshCache on the service they
 * query, since the lookups depend on it.
 */
namespace VelvetDune.Tests;

public class SkinTests
{
    private static SkinService Skins => SkinService.I;

    [Fact]
    public void The_catalogue_holds_the_visible_skins_of_this_build_in_order() => Isolated.Run(() =>
    {
        AddSkins(12, 3, 7);
        // Skin 1 has no character template and skin 2 is not visible. Both must drop out, leaving
        // the rest sorted by id.
        DBModel.I.Game.Skin.Cache.Add(new() { SkinId = 1, Name = "Missing", IsVisible = 1 });
        DBModel.I.Game.Skin.Cache.Add(new() { SkinId = 2, Name = "Hero", IsVisible = 0 });
        Skins.RefreshCache();
        Assert.Equal([3, 7, 12], Skins.GetAllSkins().Select(skin => skin.SkinId));
        Assert.Null(Skins.GetSkinDTO(1));
    });

    [Fact]
    public void Boxes_offer_the_next_skin_not_owned_and_start_over() => Isolated.Run(() =>
    {
        using var bench = ServiceBench.Start();
        AddSkins(10, 11, 12);
        // Order 4 points at skin 99, which has no row in the catalogue, so the search has to pass
        // over it.
        foreach (var (order, skin) in new[] { (1, 10), (2, 11), (3, 12), (4, 99) })
            bench.Master.FieldSkinOrder.Cache.Add(new() { SkinOrder = order, SkinId = skin });
        Skins.RefreshCache();

        Skins.CreatePlayerSkin(11);
        // With 11 owned, order 1 gives 10, order 2 moves on to 12, and order 4 skips 99 and wraps
        // round to 10.
        Assert.Equal([10, 12, 10], new[] { 1, 2, 4 }.Select(order => Skins.FindNextFieldSkinOrder(order)?.SkinId));
        bench.Player.AdvanceNextFieldSkinOrder();
        Assert.Equal(3, bench.Player.NextFieldSkinOrder);

        // Skin 11 is created a second time here, yet the count stays 3, so a repeated grant must
        // not add another entry.
        foreach (var skin in new[] { 10, 11, 12 })
            Skins.CreatePlayerSkin(skin);
        bench.Restart();
        Assert.Equal(3, Skins.GetPlayerSkinListCount());
        // With every skin owned the search has to end with null instead of circling for ever.
        Assert.Null(Skins.FindNextFieldSkinOrder(1));
    });

    [Theory]
    [InlineData("multiple_power", 1.5f, 1, 0)]
    [InlineData("multiple_speed", 1, 1.5f, 0)]
    [InlineData("add_timer", 1, 1, 1.5f)]
    [InlineData("misspelt", 1, 1, 0)]
    public void An_effect_changes_only_what_it_names(string code, float power, float speed, float time) => Isolated.Run(() =>
    {
        DBModel.I.Game.SkinEffect.Cache.Add(new() { SkinEffectId = "e", SkinEffectCode = code, EffectValue = 1.5f });
        var effects = SkinEffectService.I;
        effects.RefreshCache();
        // Neutral values are 1 for the two multipliers and 0 for the added time. An unknown code
        // or a null skin leaves all three neutral.
        Assert.Equal((power, speed, time), ValuesOf(new() { SkinEffectId = "e" }));
        Assert.Equal((1, 1, 0), ValuesOf(null));

        (float, float, float) ValuesOf(SkinDTO? skin) => (
            effects.GetMultiplePowerValueOfSkin(skin),
            effects.GetMultipleSpeedValueOfSkin(skin),
            effects.GetAddTimerValueOfSkin(skin));
    });

    /// <summary>
    /// The caller must still call RefreshCache afterwards. All the rows share one character name,
    /// so a single template is enough.
    /// </summary>
    private static void AddSkins(params int[] ids)
    {
        ServiceBench.AddCharacters("Hero");
        DBModel.I.Game.Skin.Cache.AddRange(ids.Select(id => new SkinDTO { SkinId = id, Name = "Hero", IsVisible = 1 }));
    }
}
