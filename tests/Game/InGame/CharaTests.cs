/*
 * Drives the hero through small yards and checks movement, pickups, growth, walls, buffs and
 * allocations. With lays out objects by type, x, z and level before Play starts the run; Steer
 * then holds a direction for some seconds, and the yard or its model is read. Some numbers recur:
 * the hero runs 5 units a second, items of level 1, 2 and 3 pay 1, 10 and 100, and walls pay 5, 50
 * and 500.
 */
using R3;
using static VelvetDune.Game.Services.FieldObjectType;

namespace VelvetDune.Tests;

public class CharaTests
{
    [Fact]
    public void The_hero_runs_at_full_speed_on_any_deflection_and_turns_before_going_back() => Isolated.Run(() =>
    {
        using var yard = new Playground().Play();

        yard.Steer(0, 0.4f, seconds: 1);
        Near.Equal(new(0, 0, 5), yard.Position);
        // The hero turns round before running back, so just after the stick is reversed z still
        // grows.
        yard.Steer(0, -1, seconds: 0.02f);
        Assert.True(yard.Position.Z > 5);
        yard.Steer(0, -1, seconds: 0.2f);
        Near.Equal(Vector3.Back, yard.Hero.Node.Forward);

        var stoppedAt = yard.Position;
        yard.Hero.TimeUp();
        yard.Steer(1, 0, seconds: 1);
        Assert.Equal(stoppedAt, yard.Position);
    });

    [Fact]
    public void The_hero_slides_along_the_fence_and_stops_with_their_toes_at_a_ledge() => Isolated.Run(() =>
    {
        using var yard = new Playground().Play();
        yard.Hero.Node.Rotation = Quaternion.Euler(0, 45, 0);

        yard.Steer(1, 1, seconds: 6);
        // Six seconds make 30 units, or 30 / √2 = 21.21 along each axis. The fence holds x at 9.46
        // while z keeps its full share.
        Near.Equal(new(9.46f, 0, 21.21f), yard.Position, 0.02f);

        yard.Field.Node.Find("Fence")!.SetActive(false);
        // 14 seconds could carry the hero from 9.46 to 79.46, so it is the ledge that stops them
        // at 69.5.
        yard.Steer(1, 0, seconds: 14);
        Assert.Equal(69.5f, yard.Position.X, 0.001f);
    });

    [Fact]
    public void Light_blocks_are_taken_in_stride_and_pay_a_moment_later() => Isolated.Run(() =>
    {
        using var yard = new Playground().With(Item, 0, 2).With(Item, 0.9f, 4).With(Item, 0, 6).Play();

        yard.Steer(0, 1, seconds: 0.3f);
        // After 1.5 units the block at z 2 has already left the field, but its power has not
        // arrived yet.
        Assert.Equal((2, 0), (yard.All<FieldBlock>().Count, yard.Power));
        yard.Steer(0, 1, seconds: 1.7f);

        Near.Equal(new(0, 0, 10), yard.Position);
        Assert.Equal((3, true), (yard.Power, yard.Model.CollectPhase.CollectedAllItems.CurrentValue));
        Assert.Null(SceneManager.Find<FieldBlock>());
    });

    [Fact]
    public void A_heavy_block_is_shoved_away_and_taken_once_the_hero_has_grown() => Isolated.Run(() =>
    {
        using var yard = new Playground().With(Item, 0, 3, level: 2).Play();
        var block = yard.All<FieldBlock>()[0];

        yard.Steer(0, 1, seconds: 1.5f);
        Assert.Equal(0, yard.Power);
        Assert.True(block.Node.Position.Z > 3.2f && yard.Position.Z < block.Node.Position.Z);
        Frames.RunFor(3);
        Near.Equal(Vector3.Up, block.Node.Up, 0.03f);

        yard.Model.Chara.SetPowerOnField(10);
        yard.Steer(0, 1, seconds: 1.5f);
        // 10 set by hand plus 10 for the level 2 block, which is light enough to take at that
        // power.
        Assert.Equal(20, yard.Power);
    });

    [Fact]
    public void The_last_of_several_gains_in_one_frame_decides_the_size_and_the_largest_is_shown() => Isolated.Run(() =>
    {
        using var yard = new Playground().Play();
        List<string> said = [];
        yard.Hero.Messages.Subscribe(message => said.Add(message.Text));

        // The totals run 1, 99 and 101 within one frame. The size follows 101, and a single
        // message shows the largest gain, 98.
        foreach (var gain in (float[])[1, 98, 2]) yard.Model.Chara.AddPowerOnField(gain);
        Frames.RunFor(2);
        yard.Model.Chara.AddPowerOnField(0.15f);
        Frames.Run();

        var controller = yard.Hero.Controller;
        Assert.Equal((3, 1.5f, 1.8f * 3), (yard.Model.Chara.SizeLevel.CurrentValue, controller.Radius, controller.Height));
        Near.Equal(new(0, 24, -18), CameraController.Required.MainCamera.Node.Position);
        Assert.Equal(["+98.0", "+0.2"], said);
    });

    [Fact]
    public void In_battle_the_size_stays_put() => Isolated.Run(() =>
    {
        using var yard = new Playground().Play();
        yard.Model.UpgradeSize();
        Assert.Equal(2, yard.Model.Chara.SizeLevel.CurrentValue);

        // From here on power no longer feeds the size: 500 is far past the 101 that gives level 3
        // on the field.
        yard.Hero.EnterBattle();
        yard.Model.Chara.AddPowerOnField(500);
        Frames.Run(5);

        Assert.Equal((2, 0.1f), (yard.Model.Chara.SizeLevel.CurrentValue, yard.Hero.Controller.Radius));
    });

    [Fact]
    public void A_weak_wall_is_run_through_and_a_strong_one_holds_until_the_hero_grows() => Isolated.Run(() =>
    {
        using var yard = new Playground().With(Wall, 0, 3).With(Wall, 0, 12, level: 2).Play();

        yard.Steer(0, 1, seconds: 1);
        Near.Equal(new(0, 0, 5), yard.Position);
        yard.Steer(0, 1, seconds: 2);
        // Two more seconds could reach z 15, but the level 2 wall at z 12 holds the hero 1.04
        // short of it.
        Near.Equal(new(0, 0, 10.96f), yard.Position);
        Assert.Equal(5, yard.Power);

        yard.Model.Chara.AddPowerOnField(5);
        yard.Steer(0, 1, seconds: 1);
        // 5 from the first wall, 5 added by hand and 50 from the second wall.
        Assert.Equal(60, yard.Power);
        Assert.True(yard.Position.Z > 16);
    });

    /// <summary>
    /// The speed is read after the pickup and again two seconds later. The speed-up still holds by
    /// then, the vehicle has dropped from 15 back to 5, and the timer leaves the speed alone but
    /// adds 10 to the clock's 30.
    /// </summary>
    [Theory]
    [InlineData(SpeedUp, 10, 10, 30)]
    [InlineData(Vehicle, 15, 5, 30)]
    [InlineData(TimerUp, 5, 5, 40)]
    public void A_buff_item_works_for_as_long_as_it_should(FieldObjectType item, float speed, float later, float clock)
    {
        var code = (int)item;
        Isolated.Run(() =>
        {
            using var yard = new Playground().With((FieldObjectType)code, 0, 1.5f).Play();

            yard.Steer(0, 1, seconds: 1);
            Assert.Equal(speed, yard.Hero.Controller.Velocity.Z, 0.001f);
            Frames.RunFor(2);

            Assert.Equal((later, clock), (yard.Model.Chara.MoveSpeed, yard.Model.CollectPhase.TotalTime.CurrentValue));
            Assert.Empty(yard.All<BaseBuffItem>());
        });
    }

    [Fact]
    public void A_buff_that_costs_a_video_is_gone_but_gives_nothing_when_there_is_none() => Isolated.Run(() =>
    {
        using var yard = new Playground().With(SpeedUp, 0, 1.5f);
        yard.Master.StageBuffItem.Cache.ForEach(row => row.ActivationType = "ad");
        // Held from before the run, because a buff that was picked up is no longer found in the
        // yard.
        var item = yard.Play().All<BaseBuffItem>()[0];

        yard.Steer(0, 1, seconds: 1);

        Assert.Equal((true, false), (item.IsPickedUp, yard.Model.SpeedUpReward.IsUsed));
    });

    [Fact]
    public void An_invincible_hero_takes_and_breaks_anything() => Isolated.Run(() =>
    {
        using var yard = new Playground().With(Invincible, 0, 1.5f).With(Wall, 0, 4, level: 3).With(Item, 0, 7, level: 3).Play();

        yard.Steer(0, 1, seconds: 2);

        // 500 for the wall and 100 for the block, both of level 3, taken by a hero who starts
        // without power.
        Assert.Equal(600, yard.Power);
    });

    [Fact]
    public void The_magnet_brings_light_blocks_in_reach_to_a_hero_who_stands_still() => Isolated.Run(() =>
    {
        using var yard = new Playground().With(Item, 3, 0).With(Item, -6, 0).With(Item, 0, -3, level: 2).Play();
        Frames.RunFor(1);
        Assert.Equal(0, yard.Power);

        yard.Model.Chara.ActivateBuff(FieldBuffItemType.Magnet);
        Frames.RunFor(1.5f);

        // The light block 3 units away comes in and pays 1. The one 6 away is out of reach, and
        // the level 2 block stays put although it is just as near as the first.
        Assert.Equal(1, yard.Power);
        Assert.Equal([new(-6, 0, 0), new(0, 0, -3)], yard.All<FieldBlock>().Select(block => block.Node.Position));
    });

    [Fact]
    public void A_skin_box_changes_the_hero_and_a_diamond_above_their_level_stands_in_the_way() => Isolated.Run(() =>
    {
        using var yard = new Playground().With(Skin, 0, 2).With(Item, 0, 5).With(Diamond, 0, 8, level: 2).Play();
        var (chara, firstView) = (yard.Model.Chara, yard.Hero.GetCurrentCharaView());

        yard.Steer(0, 1, seconds: 2);
        // With the skin on, the item at z 5 pays 1.5 instead of 1. The diamond at z 8 then holds
        // the hero at 6.96, where two free seconds would reach 10.
        Assert.Equal(("Ninja", 1.5f, 0), (chara.PickedUpSkinDTO?.Name, chara.Power.CurrentValue, chara.PickedUpDiamondCount));
        Assert.Equal((false, true), (firstView.IsRunning, yard.Hero.GetCurrentCharaView().IsRunning));
        Near.Equal(new(0, 0, 6.96f), yard.Position);

        chara.SetPowerOnField(10);
        yard.Steer(0, 1, seconds: 1);
        Assert.Equal(1, chara.PickedUpDiamondCount);
    });

    [Fact]
    public void A_diamond_that_lands_on_the_hero_builds_no_effect() => Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
    {
        var yard = new Playground().With(Diamond, 0, 3).With(Diamond, 0, 6);
        // A diamond is shown only where a row enables its position, so the second one needs this
        // row before Play builds the field.
        yard.Master.StageDiamond.Cache.Add(new() { StageNumber = -1, AttemptCount = -1, PositionNumber = 2, Enabled = 1 });
        using var _ = yard.Play();
        yard.Steer(0, 1, seconds: 1.2f);
        Assert.Equal(1, yard.Model.Chara.PickedUpDiamondCount);
        var effects = SceneManager.FindAll<ParticleSystem>();

        // The first diamond is collected before measuring, so this stretch holds only the second
        // landing, which has to make do with the particle systems that already exist.
        var spent = Allocation.Of(() => yard.Steer(0, 1, seconds: 2));

        Assert.Equal(2, yard.Model.Chara.PickedUpDiamondCount);
        Assert.Equal(effects, SceneManager.FindAll<ParticleSystem>());
        return spent;
    })));

    [Fact]
    public void Running_between_props_allocates_nothing() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            using var yard = new Playground();
            // The props reach to z 38. One second of warm-up and five measured ones cover 30
            // units, so the hero has props alongside throughout.
            for (var z = 0; z < 40; z += 2) yard.With(Item, 1.3f, z).With(Item, -3, z, level: 2);
            yard.Play().Steer(0, 1, seconds: 1);

            return Allocation.Of(() => yard.Steer(0, 1, seconds: 5));
        })));
}
