/*
 * Checks how stage rows become a field, what is left out of it, and how a wall breaks. Rows and
 * player state have to be set before Load, which builds the field from them; the tests then
 * inspect the objects found in the yard.
 */
using static VelvetDune.Game.Services.FieldObjectType;

namespace VelvetDune.Tests;

public class FieldTests
{
    [Fact]
    public void The_layout_is_placed_and_its_blocks_and_walls_add_up() => Isolated.Run(() =>
    {
        using var yard = new Playground().With(Item, 1, 2).With(Item, 3, 4, level: 3).With(Wall, 5, 6, level: 2).Load();

        // 1 for the level 1 item, 100 for the level 3 item and 50 for the level 2 wall.
        Assert.Equal(151, yard.Field.TotalPowerOnField);
        Assert.Equal([new(1, 0, 2), new(3, 0, 4), new(5, 0, 6)],
            yard.All<BaseFieldObject>().Select(placed => placed.Node.Position));
    });

    [Fact]
    public void An_object_that_this_build_cannot_show_is_left_out_of_the_field() => Isolated.Run(() =>
    {
        using var yard = new Playground().With(Item, 1, 2).With((FieldObjectType)8, 3, 4).With(Wall, 5, 6);
        // A known type with an unknown prefab number must be skipped just like the unknown type 8,
        // without losing the objects around it.
        yard.Master.StageLayout.Cache.Add(new() { LayoutNumber = 1, PrefabType = (int)Item, PrefabNumber = 999, Scale = 1 });
        yard.Load();

        Assert.Equal([new(1, 0, 2), new(5, 0, 6)], yard.All<BaseFieldObject>().Select(placed => placed.Node.Position));
    });

    [Fact]
    public void Each_kind_of_item_is_numbered_from_near_left_and_shown_only_where_a_row_says_so() => Isolated.Run(() =>
    {
        using var yard = new Playground()
            .With(Magnet, 3, 5).With(Magnet, -1, 5).With(Magnet, -9, 6)
            .With(SpeedUp, 0, 9).With(Diamond, 0, 8).With(Diamond, 0, 7).Load();

        // Numbers run per kind, by z and then by x: the magnet at (-1, 5) comes before (3, 5), and
        // (-9, 6) is last although it is leftmost. Here only the first of each kind has a row.
        Assert.Equal([new(-1, 0, 5), new(0, 0, 9), new(0, 0, 7)],
            yard.All<BaseFieldObject>().Select(shown => shown.Node.Position));
    });

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_skin_box_shows_only_with_a_skin_to_offer(bool isOwned, bool isHidden, bool isShown) => Isolated.Run(() =>
    {
        using var yard = new Playground().With(Skin, 0, 5);
        if (isOwned) SkinService.I.CreatePlayerSkin(2);
        if (isHidden) PlayerService.I.HideFieldSkinsUntilWin();
        yard.Load();

        Assert.Equal((isShown, isShown), (yard.Field.HasSkinBox, yard.All<FieldSkinBox>().Count == 1));
    });

    [Fact]
    public void A_wall_with_a_collider_too_many_is_refused() => Isolated.Run(() =>
    {
        using var yard = new Playground().With(Wall, 0, 5).Load();
        var wall = yard.All<BreakWall>()[0];
        wall.Node.Add(new BoxCollider());

        Assert.StartsWith("BreakWall には", Assert.Throws<InvalidOperationException>(wall.Init).Message);
    });

    [Theory]
    [InlineData(0, -10)]
    [InlineData(1, 10)]
    public void A_brick_behind_the_hero_flies_ahead_only_if_the_hero_is_moving(float runOn, float speed) => Isolated.Run(() =>
    {
        using var yard = new Playground().With(Wall, 0, 5).Load();
        var (wall, hero, breaks) = (yard.All<BreakWall>()[0], Frames.Spawn(new Node { LocalPosition = new(0, 0, 6) }), 0);

        wall.BreakBy(hero, () => breaks++);
        wall.BreakBy(hero, () => breaks++);
        // The hero moves after BreakBy but before the bricks fly, and that movement decides
        // whether the brick behind them gets -10 or 10.
        hero.Position += Vector3.Forward * runOn;
        Frames.RunUntil(() => breaks > 0);
        Near.Equal(new(0, 0, speed), wall.Bricks[1].Node.Get<RigidBody>()!.Velocity);

        Frames.RunFor(0.95f);
        // The brick fades through a material of its own, so the static Matte has to stay at full
        // alpha.
        Assert.True(wall.Bricks[1].Material.Alpha < 0.6f && Material.Matte.Alpha == 1);
        Frames.RunFor(0.1f);
        // The second BreakBy adds no callback, and the wall is gone 1.05 s after breaking.
        Assert.Equal((1, true), (breaks, wall.IsDestroyed));
    });
}
