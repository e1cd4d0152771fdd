/*
 * Checks that the tunables take their values from the Parameter and Word tables. The first test
 * fills those tables by hand and calls ParametersData.Init, which finds rows by key and converts
 * them to each member's type. The second runs the bundled database through the same setup as a
 * stage, and the last guards the key list itself.
 */
namespace VelvetDune.Tests;

public class TunableTests
{
    [Fact]
    public void Tunables_are_read_under_their_master_keys_and_converted() => Isolated.Run(() =>
    {
        (string, float)[] numbers =
        [
            ("damage_blink_count", -2.9f), ("item_collision_enabled", 0.5f), ("collect_phase_gravity", 9.81f),
            ("collect_camera_follow_offset_y", 11), ("battle_punch_lose_camera_angle", 18), ("map_camera_fov", 45),
            ("punch_crash_object_lifetime", 3),
        ];
        (string, string)[] words =
        [
            ("pick_up_se_name", "first"), ("pick_up_se_name", "second"),
            ("skin_tab_name_tab2", "Rare"), ("timer_gauge_color_1", "#F00"),
        ];
        foreach (var (key, number) in numbers)
            DBModel.I.Game.Parameter.Cache.Add(new() { Keyword = key, Number = number });
        foreach (var (key, text) in words)
            DBModel.I.Game.Word.Cache.Add(new() { Keyword = key, Text = text });

        // No row exists for ReviveTimeout, and Init overwrites the 5 with 0. A value set
        // beforehand is therefore no fallback for a missing row.
        var data = new ParametersData { ReviveTimeout = 5 };
        data.Init();

        // Conversion to a whole number cuts towards zero, so -2.9 becomes -2 and not -3. For a
        // switch 0.5 already counts as on.
        Assert.Equal((-2, true), (data.DamageBlinkCount, data.ItemCollisionEnabled));
        // The table holds gravity as a positive strength, and the conversion turns it into a
        // downward vector.
        Assert.Equal(new Vector3(0, -9.81f, 0), data.CollectPhaseGravity);
        Assert.Equal(new Vector3(0, 11, 0), data.PlayingCam.FollowOffset);
        Assert.Equal((18, 45, 3), (data.BattlePunchLoseCam.Angle, data.MapCamera.FOV, data.PunchCrashObjectLifeTime));
        // When a keyword occurs twice the first row wins, hence "first".
        Assert.Equal(("first", "Rare", Color.Hex(0xFF0000)), (data.PickUpSEName, data.SkinTabNameTab2, data.TimerGaugeColor1));
        Assert.Equal((0, "", 20), (data.ReviveTimeout, data.ButtonTextCannotUpgradeSize, data.RotateSpeed));
    });

    [Fact]
    public void The_shipped_rows_set_up_a_stage() => Isolated.Run(() =>
    {
        using var database = TestDatabase.StartBundled();
        StageService.I.RefreshCache();
        Frames.Spawn(ParametersAsset.Build().Node);

        Parameters.Required.Init(StageService.I.GetCurrentStageDTO());

        Assert.Equal(1, Parameters.Required.Stage.StageNumber);
        // Guards the sign of the shipped number: a negative strength in the table would make
        // things fall upwards.
        Assert.True(Parameters.Required.Data.CollectPhaseGravity.Y < 0);
        Assert.InRange(Parameters.Required.Data.ResultPopUpNextButtonYoyoScale, 1.01f, 1.3f);
    });

    [Fact]
    public void No_two_tunables_share_a_key() => Assert.Distinct(MasterTunables.Keys.Select(key => key.Keyword));
}
